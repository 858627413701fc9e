namespace Velmora.Content;

/// <summary>Marks an object on a head as hair.</summary>
public sealed class HairDo : Component
{
    internal HairDo(MeshRenderer renderer, HairModel model) => (Renderer, Bows) = (renderer, (model.Bows, model.Distant.Bows));

    public MeshRenderer Renderer { get; }

    /// <summary>How many indices at the end of the model's last part draw bows, near and at a distance.</summary>
    public (int Near, int Distant) Bows { get; }
}

/// <summary>A style's mesh, with its bows drawn last, so that a hat can leave them out.</summary>
sealed record HairModel(Mesh Mesh, int Bows, HairModel? Far = null)
{
    public HairModel Distant => Far ?? this;
}

/// <summary>The 25 hair objects that the rules hang on girls' and women's heads.</summary>
public static class HairStyles
{
    const int FirstSwaying = 18;

    /// <summary>By style number, from 1. A style with a colour of its own keeps it whatever the wearer's hair colour.</summary>
    static readonly (Action<Hairdresser> Draw, Colour? Own)[] Styles =
    [
        (LongHair.Straight, null), (TiedHair.Chignon, null), (ShortHair.Bob, null), (TiedHair.SidePonytail, null),
        (TiedHair.LowBunches, null), (ShortHair.Pixie, null), (ShortHair.Flipped, null), (LongHair.Princess, null),
        (TiedHair.TwinPlaits, null), (TiedHair.DoubleBuns, null), (TiedHair.LongPlait, null), (ShortHair.Curls, null),
        (ShortHair.Lopsided, null), (TiedHair.Ponytail, null), (TiedHair.TwinTails, null), (LongHair.Wavy, null),
        (LongHair.HalfUp, HairColours.Girls[3].Hair), (LongHair.StraightWithBow, null),
        (TiedHair.LongTwinTails, HairColours.Blonde),
        (TiedHair.TwinTailsWithBows, null), (LongHair.LongHalfUp, HairColours.Girls[3].Hair),
        (TiedHair.ShortPonytail, HairColours.Guard),
        (LongHair.Ringlets, HairColours.Maid), (LongHair.Tangled, HairColours.Zombie), (ShortHair.Wild, Colour.Hex(0x8FB59A)),
    ];

    public static int Count => Styles.Length;

    public static void Register(Assets assets)
    {
        foreach (int style in Enumerable.Range(1, Count))
            assets.AddTemplate(Templates.HairFolder + Templates.HairName(style), hair => Build(hair, style));
    }

    /// <summary>The pose that the rules give a style under the head bone.</summary>
    public static Placement AppliedPose(int style) => new(Main.HairPose(style).Position, Main.HairPose(style).Angles);

    /// <summary>The underside of these styles takes a material of its own, ahead of the main one.</summary>
    static bool HasLining(int style) => style is >= 7 and <= 13;

    static void Build(SceneObject hair, int style)
    {
        var assets = hair.Scene.Assets;
        var wardrobe = Wardrobe.Of(assets);
        var model = assets.Cached($"hair {style}", () => Model(style, distant: Model(style, distant: null)));
        var mesh = model.Mesh;
        Material[] materials = HasLining(style) ? [wardrobe.HairLinings[0], wardrobe.Hair[0]] : [wardrobe.Hair[0]];
        if (style < FirstSwaying)
        {
            hair.Add(new HairDo(hair.Add(new MeshRenderer(mesh, materials)), model));
            return;
        }

        var skinned = hair.AddChild("Hair");
        var scalp = skinned.AddChild("Scalp", -AppliedPose(style).Position);
        var ends = scalp.AddChild("Ends", HairSway.Pivot).Add<HairSway>().Owner;
        var renderer = skinned.Add(new SkinnedMeshRenderer(mesh, materials)
        {
            Bones = [scalp, ends],
            BoundsCentre = scalp,
            BoundsRadius = 0.6f
        });
        hair.Add(new HairDo(renderer, model));
    }

    /// <summary>Given no distant form, it models that.</summary>
    static HairModel Model(int style, HairModel? distant)
    {
        var (draw, own) = Styles[style - 1];
        var builder = new MeshBuilder();
        bool sways = style >= FirstSwaying;
        int main = HasLining(style) ? 1 : 0;
        void Use(Cloth cloth, int slot) => builder.Slot(slot).Paint(cloth.Tint).Map(_ => cloth.Uv);

        using (builder.Skin(point => (0, 1, sways ? HairSway.Share(point) : 0))
            .At(sways ? Matrix4x4.Identity : Pivot.Matrix(AppliedPose(style), Placement.Identity)))
        {
            draw(new Hairdresser(builder, cloth => Use(cloth, main), own is { } colour ? colour : Swatch.Top,
                own is null ? Swatch.Accent : Palette.Red, HasLining(style) ? cloth => Use(cloth, 0) : null,
                cloth => Use(cloth, main + 1))
            { IsCoarse = distant is null });
        }

        Matrix4x4[]? bindPoses = sways ? [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-HairSway.Pivot)] : null;
        var mesh = builder.Build($"hair {style}", bindPoses, distant: distant?.Mesh);
        if (mesh.Parts.Length <= main + 1)
            return new HairModel(mesh, 0, distant);

        // The bows' own part follows the hair's, so the two are drawn as one, and a hat draws the hair alone.
        var bows = mesh.Parts[^1];
        var parts = mesh.Parts[..^1];
        parts[^1] = parts[^1] with { Count = parts[^1].Count + bows.Count };
        return new HairModel(new Mesh(mesh.Vertices, mesh.Indices, parts)
        {
            Name = mesh.Name,
            BindPoses = mesh.BindPoses,
            Distant = mesh.Distant,
        }, bows.Count, distant);
    }
}
