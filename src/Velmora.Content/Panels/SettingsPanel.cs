/*
 * Lays out the settings as two cards of equal size, pinned to the left and right. Build places the
 * cards and gives each helper an area inside them, and the helpers work only in offsets from that
 * area. The buttons go through Add, which names them from the SettingsButton value and passes no
 * caption; the few with fixed labels have their text set afterwards.
 */
namespace Velmora.Content;

using static Theme;

/// <summary>The settings page: two cards, with the player in view between them to try looks on.</summary>
static class SettingsPanel
{
    const float CardWidth = 470f;
    /// <summary>
    /// A margin of 20 on both sides: 470 - 40 leaves 430.
    /// </summary>
    const float Inner = CardWidth - 40f;

    static readonly Line LooksHeading = Words("形象", "Aspecto");
    static readonly Line GameHeading = Words("游戏", "Partida");
    static readonly Line OptionsHeading = Words("设置", "Ajustes");
    static readonly Line OwnNameHint = Words("你的名字", "Tu nombre");
    static readonly Line LoverNameHint = Words("恋人的名字", "Nombre de tu pareja");

    static readonly SettingsButton[] LookButtons =
    [
        SettingsButton.Costume, SettingsButton.PreviousHair, SettingsButton.NextHair,
        SettingsButton.HairColour, SettingsButton.EyeColour, SettingsButton.Glasses,
    ];

    /// <summary>The options, three to a row. A switch is lit while it is on; the others step through their values.</summary>
    static readonly (SettingsButton Button, bool IsSwitch)[] Options =
    [
        (SettingsButton.Quality, false), (SettingsButton.Shadows, true), (SettingsButton.Outlines, true),
        (SettingsButton.CameraSpeed, false), (SettingsButton.AutoCamera, true), (SettingsButton.FirstPerson, true),
        (SettingsButton.RightStickAxes, false), (SettingsButton.SplitScreen, true), (SettingsButton.AutoTalk, true),
        (SettingsButton.Zombies, false), (SettingsButton.Blood, true), (SettingsButton.Stains, true),
        (SettingsButton.Guards, false), (SettingsButton.Cat, true), (SettingsButton.ChatButton, true),
        (SettingsButton.Ghosts, false), (SettingsButton.MusicVolume, false), (SettingsButton.EffectsVolume, false),
    ];

    public static void Build(SceneObject panel)
    {
        var left = Anchoring.TopLeft(14f, WindowTop, CardWidth, 610f);
        panel.AddCard(left);
        AddLooks(panel, left.At(20f, 14f, Inner, 220f));
        AddGame(panel, left.At(20f, 244f, Inner, 350f));
        var right = Anchoring.TopRight(14f, WindowTop, CardWidth, 610f);
        panel.AddCard(right);
        AddOptions(panel, right.At(20f, 14f, Inner, 580f));
    }

    static SceneObject Add(SceneObject panel, SettingsButton button, Anchoring place, Colour colour, Texture? icon = null,
        float size = 19f) =>
        panel.AddButton(Panel.ButtonName(button), place, colour, icon: icon, size: size);

    static void AddLooks(SceneObject panel, Anchoring area)
    {
        panel.AddHeading(area.At(0f, 0f, Inner, 34f), Icons.Sparkle, LooksHeading);
        foreach (var (index, button) in LookButtons.Index())
            Add(panel, button, area.At(0f, 42f, Inner, 116f).Cell(index, 3, 2), Pink);
        var names = area.At(0f, 168f, Inner, 48f);
        panel.AddField("UserName", names.Cell(0, 2, 1), OwnNameHint);
        panel.AddField("LoverName", names.Cell(1, 2, 1), LoverNameHint);
    }

    static void AddGame(SceneObject panel, Anchoring area)
    {
        panel.AddHeading(area.At(0f, 0f, Inner, 34f), Icons.Clock, GameHeading);
        var rows = area.At(0f, 42f, Inner, 240f);
        // One area is cut in two ways. The speed strip and the boost button take rows 0 and 3 of a
        // single column, while the pairs between them use cells 2 to 5 of two columns; cells 0 and
        // 1 are skipped because they lie under the strip.
        var speed = rows.Cell(0, 1, 4);
        panel.AddPlate("SpeedStrip", speed, Sunk);
        // The readout runs from x 100 to 330, between buttons that end at 96 and start at 334. The
        // heights of 54 are set by hand, so they must follow any change to the rows.
        panel.AddText("Speed", speed.At(100f, 0f, Inner - 200f, 54f), 21f);
        // The sign goes straight into the button's own text, so this relies on AddButton making a
        // UiText even when it gets no caption.
        Add(panel, SettingsButton.Slower, speed.At(0f, 0f, 96f, 54f), Blue, size: 28f).GetInChildren<UiText>()!.Text = "－";
        Add(panel, SettingsButton.Faster, speed.At(Inner - 96f, 0f, 96f, 54f), Blue, size: 28f).GetInChildren<UiText>()!.Text = "＋";
        Add(panel, SettingsButton.Autopilot, rows.Cell(2, 2, 4), Blue, Icons.Play);
        Add(panel, SettingsButton.ReviveAll, rows.Cell(3, 2, 4), Blue, Icons.Heart);
        Add(panel, SettingsButton.SaveSlot1, rows.Cell(4, 2, 4), Butter, Icons.Folder);
        Add(panel, SettingsButton.SaveSlot2, rows.Cell(5, 2, 4), Butter, Icons.Folder);
        Add(panel, SettingsButton.Boost, rows.Cell(3, 1, 4), Lilac, Icons.Video);
        panel.AddText("Text (3)", area.At(0f, 284f, Inner, 22f), 15f, colour: FaintInk);
        panel.AddText("Text (5)", area.At(0f, 320f, Inner, 26f), 16f, colour: FaintInk).Flows = true;
    }

    static void AddOptions(SceneObject panel, Anchoring area)
    {
        panel.AddHeading(area.At(0f, 0f, Inner, 34f), Icons.Gear, OptionsHeading);
        foreach (var (index, (number, isSwitch)) in Options.Index())
        {
            var button = Add(panel, number, area.At(0f, 42f, Inner, 454f).Cell(index, 3, 6), Blue, size: 18f);
            // Only switches get the lamp, with its two colours; the others keep the blue given
            // above.
            if (isSwitch)
                button.Add(new OptionLamp(Mint, Plain));
        }
        var foot = area.At(0f, 516f, Inner, 62f);
        // The label is a plain string rather than a pair from Words. The first third of the 430
        // ends by x 144, so the close button starts clear of it at 146.
        Add(panel, SettingsButton.Language, foot.Cell(0, 3, 1), Plain, Icons.Bubble).GetInChildren<UiText>()!.Text = "中文";
        Add(panel, SettingsButton.Close, foot.At(146f, 0f, Inner - 146f, 62f), Accent, size: 24f);
    }
}
