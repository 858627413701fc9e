/*
 * Fills the title screen's accessory grid and hands its padlocks to the game. Build makes one
 * entry for each of Main.AccessoryNames, with a button, a picture looked up by name and a padlock
 * on top. Furnish then finds those entries again by path and gives Main their padlock images, so
 * it has to run after Build.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The title screen's grid of accessories, each with its padlock.</summary>
static class AccessoryList
{
    const string PadlockName = "Lock";

    static readonly Line Heading = Words("配饰", "Accesorios");

    /// <summary>
    /// Keys must match Main.AccessoryNames letter for letter, odd spellings included: Build indexes
    /// this table directly, and a name without an entry throws. A key written twice raises no
    /// error; the later picture replaces the earlier one.
    /// </summary>
    static readonly Dictionary<string, Texture> Pictures = new()
    {
        ["NekoMimi01"] = LookIcons.CatEars(Charcoal),
        ["NekoMimi02"] = LookIcons.CatEars(Mist),
        ["SatomiHair01"] = LookIcons.Hairdo(HairColours.Girls[3].Hair, length: 84f),
        ["BlackBlue"] = LookIcons.Uniform(Charcoal, Palette.Sky, Navy),
        ["Black"] = LookIcons.Uniform(Charcoal, Silver, Charcoal),
        ["BlackPink"] = LookIcons.Uniform(Charcoal, Rose, Rose),
        ["BlackWhite"] = LookIcons.Uniform(Charcoal, Grey, Silver),
        ["PinkBlue"] = LookIcons.Uniform(Pink, Blue, Blue),
        ["Pink"] = LookIcons.Uniform(Pink, Wine, Rose),
        ["Green"] = LookIcons.Uniform(Forest, Yellow, Olive),
        ["Rose"] = LookIcons.Uniform(Gold, Brown, Brown),
        ["Stripe_B"] = LookIcons.Uniform(Blue, Navy, Navy, stripes: Ice),
        ["Stripe_B&W"] = LookIcons.Uniform(Mist, Ink, Charcoal, stripes: Charcoal),
        ["SkyBlue"] = LookIcons.Uniform(Palette.Sky, Blue, Blue),
        ["Headphone"] = LookIcons.Headphones(Mist),
        ["Headphone (1)"] = LookIcons.Headphones(Pink),
        ["Headphone (2)"] = LookIcons.Headphones(Palette.Sky),
        ["Headphone (3)"] = LookIcons.Headphones(Lime),
        ["Headphone (4)"] = LookIcons.Headphones(Red),
        ["Headphone (5)"] = LookIcons.Headphones(Charcoal),
        ["KohakuHair"] = LookIcons.Hairdo(HairColours.Blonde, length: 60f, tails: 2),
        ["helmet"] = LookIcons.Helmet,
        ["HairBand"] = LookIcons.Hairband,
        ["SakuraHair"] = LookIcons.Hairdo(HairColours.Guard, length: 60f, tails: 1),
        ["NaokoHair"] = LookIcons.Hairdo(HairColours.Maid, length: 78f),
        ["LongSkirt"] = LookIcons.Uniform(Ink, Red, Navy, hem: 92f),
        ["zHair1"] = LookIcons.Hairdo(HairColours.Zombie, length: 88f),
        ["zHair2"] = LookIcons.Hairdo(Colour.Hex(0x8FB59A), length: 62f),
        ["PoliceCap"] = LookIcons.PoliceCap,
    };

    public static void Build(SceneObject panel, Anchoring place)
    {
        panel.AddHeading(place.At(2f, 0f, 352f, 34f), LookIcons.Hairband, Heading);
        var content = panel.AddList(place.At(0f, 42f, 364f, 300f), rowHeight: 76f, columns: 4);
        foreach (string name in Main.AccessoryNames)
        {
            var entry = content.AddWidget(name);
            entry.AddBlankButton("Button", Anchoring.Fill(), Theme.Plain)
                .AddPicture("Icon", Anchoring.Centre(-3f, 2f, 58f, 58f), Pictures[name]);
            // Each entry starts out showing the locked picture. Furnish looks the image up by this
            // same name.
            entry.AddPicture(PadlockName, Anchoring.BottomRight(1f, 7f, 26f, 26f), Icons.Locked);
        }
    }

    public static void Furnish(Main main)
    {
        // The path ties this to the title panel's object names, so renaming any of them breaks the
        // lookup.
        var content = main.Scene.Find($"{Main.CanvasPath}/{Panel.Title}/ScrollView/Content")!;
        // LockItems follows the order of the grid's children, which Build adds in the order of
        // Main.AccessoryNames, so an index means the same accessory in both. A child without a
        // padlock would fail here.
        main.LockItems = [.. content.Children.Select(entry => entry.Child(PadlockName)!.Get<UiImage>()!)];
        (main.LockSprite, main.UnLockSprite) = (Icons.Locked, Icons.Unlocked);
    }
}
