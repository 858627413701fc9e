using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>Every body mesh and material that the rules dress people from, in the order they index them.</summary>
public sealed class Wardrobe
{
    const int UniformMesh = 1;
    const int CoatMesh = 7;
    const int CostumeCount = 32;

    /// <summary>The second body wears these two in place of the nurse's and the town colours.</summary>
    const int SecondNurse = 28, SecondTown = 29;

    /// <summary>By mesh number.</summary>
    static readonly Action<Tailor>[] GirlsOutfits =
    [
        SchoolClothes.SailorUniform, SchoolClothes.Blazer, TownClothes.Suit, SchoolClothes.Swimwear, SchoolClothes.TrackSuit,
        SchoolClothes.GymWear, TownClothes.Pyjamas, TownClothes.LongCoat, SchoolClothes.KarateWear, SchoolClothes.Blazer,
        SchoolClothes.BlazerWithLongSkirt, TownClothes.Yukata, TownClothes.Dungarees,
    ];

    /// <summary>By costume number.</summary>
    static readonly Action<Tailor>[] BoysOutfits =
    [
        SchoolClothes.BoysUniform, SchoolClothes.Swimwear, SchoolClothes.GymWear, SchoolClothes.ShirtAndTie,
        SchoolClothes.KarateWear,
        SchoolClothes.TrackSuit, TownClothes.Hoodie,
    ];

    static readonly Colour[] EyeColours = [Colour.Hex(0xA0663A), Blue, Colour.Hex(0x7A4E3A), Green, Purple, Gold, Rose];

    Wardrobe()
    {
        Girls = Outfits(Physique.Girl, mesh => mesh == CoatMesh);
        CoarseGirls = [.. Girls.Select((mesh, i) =>
            i > UniformMesh ? mesh : Tailor.Make(Physique.Girl, Rig.Plain, GirlsOutfits[i], coarse: true))];
    }

    public Mesh[] Girls { get; }

    /// <summary>The same with the two uniforms in fewer triangles.</summary>
    public Mesh[] CoarseGirls { get; }

    public Mesh[] SmallGirls { get; } = Outfits(Physique.SmallGirl, mesh => mesh is not (0 or 2 or 4 or 5 or 6 or CoatMesh));

    public Mesh[] Boys { get; } = [.. BoysOutfits.Select((outfit, costume) => Tailor.Make(Physique.Boy, Rig.Plain, tailor =>
    {
        outfit(tailor);
        tailor.HairFromTheFaceSheet(ShortHair.Boyish);
    }, faceFirst: costume is MaleCostume.Uniform or MaleCostume.TrackSuit))];

    /// <summary>A girl in uniform as she is drawn from afar.</summary>
    public Mesh DistantGirl { get; } = Tailor.Make(Physique.Girl, Rig.Plain, SchoolClothes.Blazer, faceFirst: true, coarse: true);

    public Material[] Costumes { get; } =
        [.. Enumerable.Range(0, CostumeCount).Select(number => ColoursOf(number).ToMaterial($"costume {number}"))];

    public Material[] Faces { get; } =
        [.. EyeColours.Select((eyes, number) => FaceSheet.Make($"face {number}", eyes, null, Features.Girl, Features.Woman))];

    public Material[] BoysFaces { get; } =
        [.. HairColours.Boys.Select((boy, number) => FaceSheet.Make($"boy's face {number}", boy.Eyes, boy.Hair, Features.Boy))];

    public Material[] Hair { get; } = HairMaterials("hair", 0);

    public Material[] HairLinings { get; } = HairMaterials("hair lining", 0.4f);

    public static Wardrobe Of(Assets assets) => assets.Cached(nameof(Wardrobe), () => new Wardrobe());

    /// <summary>Hands the controller its dressing tables. They are copies, since the outline option changes them.</summary>
    public static void Furnish(Main main)
    {
        var wardrobe = Of(main.Scene.Assets);
        main.humanoidMeshes = wardrobe.Girls;
        main.humanoidMeshesLOD = main.humanoidMeshesLOD2 = wardrobe.CoarseGirls;
        main.humanoidMeshes2 = wardrobe.SmallGirls;
        main.maleMesh = wardrobe.Boys;
        main.LODMESH_L = wardrobe.DistantGirl;
        main.LODFaceMat = wardrobe.Faces[0];
        main.costuneMaterials = [.. wardrobe.Costumes];
        main.maleCos = wardrobe.Costumes[..BoysOutfits.Length];
        main.faceMaterials = [.. wardrobe.Faces];
        main.maleHairFace = [.. wardrobe.BoysFaces];
        main.hairMaterials = [.. wardrobe.Hair];
        main.hair01 = [.. wardrobe.Hair];
        main.hair02 = [.. wardrobe.Hair];
        main.NakahairMaterials = [.. wardrobe.HairLinings];
        main.armBands = [.. new[] { Green, Blue, Red, Yellow }.Select(colour =>
            new Material { Name = "arm band", Colour = colour })];
    }

    static Mesh[] Outfits(Physique physique, Func<int, bool> faceFirst) =>
        [.. GirlsOutfits.Select((outfit, mesh) => Tailor.Make(physique, Rig.Plain, outfit, faceFirst(mesh)))];

    static Material[] HairMaterials(string name, float darker) => [.. HairColours.Girls.Select(
        (colours, number) => new Colourway(colours.Hair.Darker(darker), White, colours.Ribbon).ToMaterial($"{name} {number}"))];

    /// <summary>Only the blazer and the long coat take their colours from here; other outfits have their own.</summary>
    static Colourway ColoursOf(int costume) => costume switch
    {
        Costume.TownWear or SecondTown => new(Tan, DarkWood, Tan, Forest, Brown, Brown),
        Costume.NurseWear or SecondNurse => new(White, Mist, Green, Pink, Cream, White),
        Costume.FirstBodyOnly => Uniform(Cream, Tan, Wine, Brown),
        9 => Uniform(Wine, Cream, Yellow, Charcoal),
        Costume.UniformB => Uniform(Colour.Hex(0xDDB98A), DarkWood, Red, Colour.Hex(0xA5505A)),
        Costume.UniformC => Uniform(Colour.Hex(0x54679E), White, Yellow, Colour.Hex(0x8791AD)),
        14 => Uniform(Charcoal, Blue, Palette.Sky, Navy),
        15 => Uniform(Charcoal, Slate, Silver, Charcoal),
        16 => Uniform(Charcoal, Pink, Rose, Rose),
        17 => Uniform(Charcoal, White, Ink, Mist),
        18 => Uniform(Pink, Palette.Sky, Blue, Blue),
        19 => Uniform(Pink, White, Wine, Rose),
        20 => Uniform(Forest, Butter, Yellow, Olive),
        21 => Uniform(Rose, Blush, Wine, Wine),
        22 => Uniform(Blue, White, Navy, Navy) with { Stripe = Palette.Sky },
        23 => Uniform(White, Ink, Ink, Ink) with { Stripe = White },
        24 => Uniform(Palette.Sky, White, Blue, Blue),
        Costume.LongSkirt => Uniform(Ink.Lighter(0.08f), Wine, Red, Navy),
        _ => Uniform(Colour.Hex(0x41528C), Ice, Red, Colour.Hex(0x7189BD)),
    };

    static Colourway Uniform(Colour blazer, Colour trim, Colour ribbon, Colour skirt) =>
        new(blazer, trim, ribbon, skirt, Charcoal, Brown);
}
