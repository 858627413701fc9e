/*
 * Photographs a fixed list of spots in one running game. Take starts a new game, runs it to 8:15
 * and goes through Views in order, handing each camera spot and target to the Photographer, which
 * holds the main camera there for two frames before it draws. One game serves the whole list, so
 * time moves on from view to view, and the order of the entries affects what the people in each
 * picture are doing.
 */
namespace Velmora.Playtest;

/// <summary>Every room, yard and home from eye level, during the first lesson.</summary>
public sealed class PlacesTour : ITour
{
    /// <summary>
    /// Heights of the camera above y = 0, with storeys 3.6 apart: Upstairs is 3.6 + 1.6 = 5.2 and
    /// Roof is 7.2 + 1.6 = 8.8.
    /// </summary>
    const float Eye = 1.6f, Upstairs = 3.6f + Eye, Roof = 7.2f + Eye;

    /// <summary>
    /// Toward is a point to look at, not a direction. Name goes into the file name, so "gym" is
    /// saved as places-gym.png, and two entries with one name would write to the same file.
    /// </summary>
    static readonly (string Name, Vector3 From, Vector3 Toward)[] Views =
    [
        ("map", new(-95, 60, -70), new(-25, 0, -8)),
        ("title", new(-71.74f, 1.41f, 22.85f), new(-62.4f, 0.05f, 19.45f)),
        ("gate", new(-54, Eye, 12), new(-28, 4, 8)),
        ("entrance", new(-19.5f, Eye, 7), new(-27, 1.2f, 12)),
        ("corridor", new(-17, Eye, 22), new(-17, 1.4f, 0)),
        ("stairs", new(-17.5f, Eye, 10.5f), new(-8, 2, 12)),
        ("landing", new(-15.5f, Upstairs, 12.5f), new(-8, 4, 11)),
        ("lounge", new(-15.5f, Upstairs, 7.5f), new(-8, 4.6f, 6)),
        ("classroom", new(-20, Upstairs, 15), new(-25, 4.8f, 23)),
        ("classroom-back", new(-26, Upstairs, 23), new(-22, 4.8f, 14)),
        ("nurse", new(-20, Eye, 16), new(-25, 1.2f, 23)),
        ("nurse-beds", new(-22, Eye, 22), new(-24, 0.8f, 14)),
        ("staff", new(-20, Eye, -5), new(-25, 1, 2)),
        ("canteen", new(-26.5f, Eye, -24), new(-22, 1.2f, -10)),
        ("counter", new(-21.5f, Eye, -12), new(-25, 1.4f, -7)),
        ("game", new(-14, Eye, -17.5f), new(-8, 1, -24)),
        ("toilet", new(-14.5f, Eye, 19.6f), new(-8, 1.2f, 23.5f)),
        ("store", new(-14.3f, Eye, 18), new(-7, 1, 15.5f)),
        ("lockers", new(-14.3f, Eye, -2), new(-7, 1.2f, -4)),
        ("lockers-boys", new(-14.3f, Eye, -9.5f), new(-8, 1.2f, -7)),
        ("library", new(-20, Upstairs, -17), new(-25, 4.6f, -24)),
        ("laboratory", new(-14, Upstairs, -7.5f), new(-9, 4.6f, -14)),
        ("music", new(-14, Upstairs, -17), new(-9, 4.6f, -24)),
        ("roof", new(-12, Roof, -18), new(-18, 8.5f, 10)),
        ("courtyard", new(-4, Eye, 2), new(1, 2, 18)),
        ("gym", new(6, Eye, 27), new(17, 2.4f, 4)),
        ("gym-court", new(21, 2.5f, 4), new(11, 2, 24)),
        ("pool", new(3.5f, Eye, -8), new(18, -0.5f, -17)),
        ("tennis", new(-6, Eye, -36), new(-21, 0.5f, -45)),
        ("dojo-outside", new(0, Eye, -29), new(14, 2.5f, -38)),
        ("dojo", new(17, Eye, -36), new(12, 1.2f, -48)),
        ("field", new(-8, 2.5f, -62), new(8, 0, -90)),
        ("shrine", new(35, Eye, -111), new(43, 1.2f, -117)),
        ("incinerator", new(35, Eye, 4), new(38, 1.8f, 12)),
        ("paddock", new(33, 2.5f, -54), new(40, 0, -26)),
        ("lane", new(-60, Eye, 10), new(-90, 2, 6)),
        ("home-outside", new(-64, Eye, 25), new(-80, 2.2f, 21)),
        ("home", new(-77.8f, Eye, 21.5f), new(-84, 1, 26.5f)),
        ("home-bedroom", new(-81.5f, Eye, 20), new(-78.5f, 0.8f, 16.5f)),
        ("home-washroom", new(-83, Eye, 20.1f), new(-85, 0.6f, 16.5f)),
        ("flats", new(-54, Eye, -14), new(-66, 1.8f, -26)),
        ("flat", new(-65.6f, Eye, -17.5f), new(-72, 0.9f, -18.5f)),
        ("cafe-outside", new(-61, Eye, 11), new(-70, 2.2f, 1)),
        ("cafe", new(-65, Eye, 0.2f), new(-70, 1, -9)),
        ("shop", new(-88, Eye, 0.4f), new(-86, 1.1f, -6)),
        ("park", new(-83, Eye, -22), new(-97, 1.2f, -27)),
    ];

    public void Take(Photographer photographer)
    {
        using var play = Playthrough.NewGame();
        play.RunUntilTime(8, 15);
        // No view is left out here, even when it was not asked for, because Snap steps the game
        // before it checks the name. "gate", the third view, thus comes after the same four
        // earlier frames whatever --only says.
        foreach (var (name, from, toward) in Views)
            photographer.Snap(play, name, from, toward);
    }
}
