/*
 * Photographs fixed places outdoors from a table of viewpoints, in a single game set to noon. Take
 * goes through the table in order, and each row gives a picture's name, the camera's position and
 * the point it looks at, so a new picture needs only a new row.
 */
using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>The town, the roads, the seaside and the mountain.</summary>
public sealed class OutdoorsTour : ITour
{
    static readonly (string Name, Vector3 From, Vector3 Toward)[] Views =
    [
        ("town-approach", new(-116, 1.7f, 10), new(-200, 4, 9)),
        ("town-street", new(-215, 1.7f, 104.5f), new(-260, 4, 96)),
        ("town-crossing", new(-274, 1.7f, -12), new(-284, 3, 20)),
        ("town-air", new(-110, 55, -60), new(-260, 0, 60)),
        ("ring-road", new(-56, 1.7f, -30), new(-50, 2, 20)),
        ("bus-stop", new(-56, 2.2f, 33), new(-47, 1.5f, 21)),
        ("market", new(-59, 2.2f, -53), new(-80, 0.5f, -53)),
        ("market-fountain", new(-74.3f, 2.1f, -55.4f), new(-79.2f, 1, -53)),
        ("market-stall", new(-66.5f, 1.6f, -51), new(-65.8f, 0.9f, -47)),
        ("beach", new(-10, 1.8f, -166), new(-26, 0, -200)),
        ("beach-from-sea", new(-14, 4, -226), new(-22, 0, -170)),
        ("lift-foot", new(74, 1.8f, -9), new(130, 12, 0)),
        ("slope", new(226, 44.5f, -12), new(100, 0, -8)),
        ("mountain-top", new(247, 46.3f, -2), new(238, 44.6f, -12)),
        ("mountain-air", new(30, 50, -130), new(230, 30, 0)),
        ("world-edge", new(20, 12, 310), new(-60, 0, 400)),
    ];

    public void Take(Photographer photographer)
    {
        using var play = Playthrough.NewGame();
        play.Main.datetime = TimeOfDay.Noon;
        // The clock is set before this run, so the game has had time to act on the new hour when
        // the first picture is taken.
        play.Run(8);
        foreach (var (name, from, toward) in Views)
            photographer.Snap(play, name, from, toward);
    }
}
