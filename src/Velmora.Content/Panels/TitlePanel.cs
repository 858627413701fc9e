/*
 * Builds the title screen largely from tables. Build places the logo, the start buttons, a key
 * hint, a notice and the look editor, each in an area of its own, and the helpers turn the rows of
 * Starts, Cycles and Steppers into controls in table order. Buttons are named through
 * Panel.ButtonName and get no handler here, and the accessory list is left to AccessoryList.
 */
namespace Velmora.Content;

using static Theme;

/// <summary>
/// The title screen: the ways into the game on the left, the look editor on the right, and the player between them.
/// </summary>
static class TitlePanel
{
    static readonly Line Tagline = Words("自由自在的校园生活", "Vive el colegio a tu manera");
    static readonly Line LooksHeading = Words("形象", "Aspecto");
    static readonly Line KeysHint = Words("WASD 移动　方向键 转动视角", "WASD: andar · Flechas: cámara");

    /// <summary>
    /// A null shortcut means that the button gets no key cap; only the first two have one.
    /// </summary>
    static readonly (TitleButton Button, Line Caption, Texture Icon, Colour Colour, PadButton? Shortcut)[] Starts =
    [
        (TitleButton.NewGame, Words("开始游戏", "Nueva partida"), Icons.Play, Accent, PadButton.A),
        (TitleButton.NewGameWithoutZombies, Words("无僵尸模式", "Sin zombis"), Icons.Blossom, Butter, PadButton.B),
        (TitleButton.LoadSlot1, Words("读取存档 1", "Cargar partida 1"), Icons.Folder, Paper, null),
        (TitleButton.LoadSlot2, Words("读取存档 2", "Cargar partida 2"), Icons.Folder, Paper, null),
    ];

    /// <summary>Looks that step both ways.</summary>
    static readonly (TitleButton Back, TitleButton Forward, Line Caption, Texture Icon)[] Steppers =
    [
        (TitleButton.PreviousCostume, TitleButton.NextCostume, Words("服装", "Ropa"), LookIcons.Outfit),
        (TitleButton.PreviousHair, TitleButton.NextHair, Words("发型", "Peinado"), LookIcons.Hair),
        (TitleButton.TurnRight, TitleButton.TurnLeft, Words("转身", "Girar"), Icons.Turn),
    ];

    /// <summary>Looks that go round.</summary>
    static readonly (TitleButton Button, Line? Caption, Texture Icon)[] Cycles =
    [
        (TitleButton.Body, null, LookIcons.Body),
        (TitleButton.HairColour, Words("发色", "Tinte"), LookIcons.Dye),
        (TitleButton.EyeColour, Words("眼色", "Ojos"), LookIcons.Eye),
        (TitleButton.Glasses, Words("眼镜", "Gafas"), LookIcons.Glasses),
        (TitleButton.Hat, Words("帽子", "Gorro"), LookIcons.Hat),
    ];

    public static void Build(SceneObject panel)
    {
        panel.AddWidget("Petals").Add<FallingPetals>();
        AddLogo(panel, Anchoring.Left(36f, 215f, 440f, 210f));
        AddStarts(panel, Anchoring.Left(64f, -105f, 330f, 312f));
        var hint = panel.AddText("Keys", Anchoring.Left(64f, -305f, 330f, 26f), 16f, KeysHint, Colour.White);
        hint.Plate = Smoke;
        AddNotice(panel, Anchoring.Top(10f, 14f, 404f, 150f));
        AddLookEditor(panel, Anchoring.Right(28f, 0f, 392f, 664f));
    }

    static void AddLogo(SceneObject panel, Anchoring place)
    {
        panel.AddPicture("Logo", place.At(0f, 0f, 440f, 165f), Logo.Picture);
        // The ribbon starts at y 160 and the picture ends at 165, so they overlap by 5 pixels. Its
        // rounding of 20 is half its height, which makes the ends round.
        var ribbon = panel.AddPlate("Ribbon", place.At(48f, 160f, 290f, 40f), Paper, 20f);
        ribbon.Shadow = 10f;
        ribbon.Owner.AddText("Text", Anchoring.Fill(12f, 2f, 12f, 2f), 21f, Tagline);
    }

    static void AddStarts(SceneObject panel, Anchoring place)
    {
        foreach (var (index, (number, caption, icon, colour, shortcut)) in Starts.Index())
        {
            var row = place.Cell(index, 1, Starts.Length, 12f);
            var button = panel.AddButton(Panel.ButtonName(number), row, colour, caption, icon, 25f);
            button.Get<UiImage>()!.Shadow = 12f;
            // The caption is moved in from both sides to clear its neighbours: 54 on the right
            // leaves room for a key cap that takes 14 + 32 = 46. The lookup needs the child that
            // AddButton names "Text".
            button.Child("Text")!.Get<Widget>()!.Anchoring = Anchoring.Fill(60f, 1f, 54f, 5f);
            if (shortcut is { } pad)
                TouchControls.AddKeyCap(button, Anchoring.Right(14f, 2f, 32f, 30f), pad, 18f);
        }
    }

    /// <summary>News of saves that could not be read. The rules write it, and it shows only while it has words.</summary>
    static void AddNotice(SceneObject panel, Anchoring place)
    {
        var notice = panel.AddText("Notice", place, 16f, alignment: new(0.5f, 1f));
        notice.Plate = Paper;
    }

    static void AddLookEditor(SceneObject panel, Anchoring card)
    {
        panel.AddCard(card);
        panel.AddHeading(card.At(20f, 14f, 352f, 34f), Icons.Sparkle, LooksHeading);
        var tiles = card.At(18f, 56f, 356f, 76f);
        foreach (var (index, (number, caption, icon)) in Cycles.Index())
            panel.AddTile(Panel.ButtonName(number), tiles.Cell(index, Cycles.Length, 1, 6f), Pink, icon, caption, 16f);
        foreach (var (index, (back, forward, caption, icon)) in Steppers.Index())
        {
            // Three rows share 150 pixels: less two gaps of 6, that is 46 each, the height the
            // arrows are given below. A fourth row would need that number changed too.
            var row = card.At(18f, 142f, 356f, 150f).Cell(index, 1, Steppers.Length, 6f);
            // Icon and caption are children of the strip, but the arrows belong to the panel and
            // are placed by the same row. The caption starts at 146, past the icon's end at 142,
            // and stops 100 short of the right edge, clear of the 76 wide arrow.
            var strip = panel.AddPlate("Stepper", row, Sunk).Owner;
            strip.AddPicture("Icon", Anchoring.Left(108f, 0f, 34f, 34f), icon);
            strip.AddText("Text", Anchoring.Fill(146f, 0f, 100f, 0f), 20f, caption);
            AddArrow(panel, back, row.At(0f, 0f, 76f, 46f), 180f);
            AddArrow(panel, forward, row.At(280f, 0f, 76f, 46f), 0f);
        }
        AccessoryList.Build(panel, card.At(18f, 304f, 364f, 342f));
    }

    /// <summary>
    /// One picture serves both directions, turned by 180 degrees for back and 0 for forward.
    /// </summary>
    static void AddArrow(SceneObject panel, TitleButton button, Anchoring place, float turn) =>
        panel.AddBlankButton(Panel.ButtonName(button), place, Blue)
            .AddPicture("Icon", Anchoring.Centre(0f, 2f, 26f, 26f), Icons.Arrow).Turn = turn;
}
