/*
 * Lays out a window of buttons for jumping to a place, a time or a weather. Build sets positions
 * as offsets within one card, and the three tables decide which button gets which icon and, by
 * their order, which cell of its grid. Buttons are named through Panel.ButtonName and the headings
 * get no caption here, only a name; nothing in the class reacts to a press.
 */
namespace Velmora.Content;

using static Theme;

/// <summary>The move menu: places on the left, time and weather on the right.</summary>
static class MovePanel
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Weathers; below it, the
    /// table would copy the caption before it had a value.
    /// </summary>
    static readonly Line SnowCaption = Words("雪", "Nieve");
    static readonly Line HourBackCaption = Words("－1小时", "－1 hora");
    static readonly Line HourForwardCaption = Words("＋1小时", "＋1 hora");

    /// <summary>
    /// Seventeen entries go into a grid of five by four, which leaves room for three more.
    /// </summary>
    static readonly (MoveButton Button, Texture Icon)[] Places =
    [
        (MoveButton.Home, PlaceIcons.House),
        (MoveButton.Wardrobe, LookIcons.Outfit),
        (MoveButton.Gate, PlaceIcons.Gate),
        (MoveButton.OwnSeat, PlaceIcons.Chair),
        (MoveButton.TeachersRoom, PlaceIcons.Blackboard),
        (MoveButton.NursesRoom, PlaceIcons.FirstAid),
        (MoveButton.Roof, PlaceIcons.School),
        (MoveButton.Shop, PlaceIcons.Shop),
        (MoveButton.ComputerRoom, PlaceIcons.Computer),
        (MoveButton.Gym, PlaceIcons.Basketball),
        (MoveButton.Dojo, PlaceIcons.KarateSuit),
        (MoveButton.TennisCourt, PlaceIcons.Racket),
        (MoveButton.Pool, PlaceIcons.SwimRing),
        (MoveButton.Incinerator, PlaceIcons.Flame),
        (MoveButton.Cafe, PlaceIcons.Cup),
        (MoveButton.Sea, PlaceIcons.Yacht),
        (MoveButton.Mountain, PlaceIcons.Mountain),
    ];

    static readonly (MoveButton Button, Texture Icon)[] Times =
    [
        (MoveButton.Lunch, SkyIcons.RiceBall),
        (MoveButton.Clubs, SkyIcons.Pennant),
        (MoveButton.AfterSchool, SkyIcons.Sunset),
        (MoveButton.Tomorrow, SkyIcons.Moon),
    ];

    static readonly (MoveButton Button, Texture Icon, Line? Caption)[] Weathers =
    [
        (MoveButton.ClearSky, SkyIcons.Sunshine, null),
        (MoveButton.SunShower, SkyIcons.SunShower, null),
        (MoveButton.Rain, SkyIcons.Rain, null),
        (MoveButton.Thunderstorm, SkyIcons.Storm, null),
        (MoveButton.Snow, SkyIcons.Snowflake, SnowCaption),
    ];

    public static void Build(SceneObject panel)
    {
        // The columns start at x 24 and 736 and end at 704 and 1228, which leaves 24 at the card's
        // right edge; the tiles and the close button both end at y 588.
        var card = Anchoring.Top(0f, WindowTop, 1252f, 610f);
        panel.AddCard(card);
        panel.AddHeading(card.At(24f, 16f, 660f, 36f), Icons.Pin, null, "Text");
        foreach (var (index, (button, icon)) in Places.Index())
            panel.AddTile(Panel.ButtonName(button), card.At(24f, 62f, 680f, 526f).Cell(index, 5, 4), Plain, icon, size: 18f);
        AddTimes(panel, card.At(736f, 16f, 492f, 270f));
        panel.AddHeading(card.At(736f, 290f, 492f, 36f), SkyIcons.SunShower, null, "Text (2)");
        foreach (var (index, (button, icon, caption)) in Weathers.Index())
            panel.AddTile(Panel.ButtonName(button), card.At(736f, 334f, 492f, 176f).Cell(index, 3, 2), Blue, icon, caption);
        panel.AddButton(Panel.ButtonName(MoveButton.Close), card.At(736f, 526f, 492f, 62f), Accent, size: 24f);
    }

    static void AddTimes(SceneObject panel, Anchoring area)
    {
        panel.AddHeading(area.At(0f, 0f, 492f, 36f), Icons.Clock, null, "Text (1)");
        var hours = area.At(0f, 46f, 492f, 62f);
        panel.AddPlate("ClockStrip", hours, Sunk);
        // The middle of three cells; the hour buttons take the cells at either side. ClockLabel
        // sits on the same object as the text.
        panel.AddText("Clock", hours.Cell(1, 3, 1), 34f).Owner.Add<ClockLabel>();
        panel.AddButton(Panel.ButtonName(MoveButton.HourBack), hours.Cell(0, 3, 1), Butter, HourBackCaption);
        panel.AddButton(Panel.ButtonName(MoveButton.HourForward), hours.Cell(2, 3, 1), Butter, HourForwardCaption);
        var jumps = area.At(0f, 116f, 492f, 140f);
        foreach (var (index, (button, icon)) in Times.Index())
            panel.AddButton(Panel.ButtonName(button), jumps.Cell(index, 2, 2), Butter, icon: icon, size: 21f);
    }
}
