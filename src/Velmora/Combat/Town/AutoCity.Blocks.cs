using System.Collections.Immutable;

namespace Velmora;

// Filling a block: rows -3 to 3 and columns 0 to 7 of slots, each with a house, a large building or a back street.
public sealed partial class AutoCity
{
    /// <summary>The side of the square that a house stands within.</summary>
    public const float HousePlot = 6.8f;

    public const float BuildingPlot = 11;

    /// <summary>The building that always faces the same way and has no large neighbour.</summary>
    const int Landmark = 1;

    const int FirstOrdinaryHouse = 2;
    const float Jitter = 2;

    /// <summary>Terraced houses; the first is the corner model.</summary>
    public static readonly ImmutableArray<string> house =
    [
        "House/cornerterrace1c", "House/cornerterrace1cm", "House/terraced1a", "House/terraced1am", "House/terraced1c",
        "House/terraced1cm", "House/terraced3c", "House/terraced3cm", "House/terraced4a", "House/terraced4am",
    ];

    /// <summary>Three-storey houses; the first is the corner model.</summary>
    public static readonly ImmutableArray<string> house3 =
    [
        "House3/terracedcorner3story1", "House3/modernterrace3story1cm", "House3/modernterrace3story1",
        "House3/modernterrace3story1c", "House3/modernterrace3story1m", "House3/modernterrace3story2",
        "House3/modernterrace3story2m", "House3/modernterrace3story3", "House3/modernterrace3story3m",
        "House3/modernterrace3story4b", "House3/modernterrace3story4c",
    ];

    public static readonly ImmutableArray<string> building = ["building/build_1", "building/build_2", "building/build_3"];

    static readonly ImmutableArray<Site> Sites =
    [
        new(-2, 0, Offset: -38, Chance: 7000, AvoidsLandmark: false, IsRemembered: true, Yaws: (0, -90, 180)),
        new(-2, 2, Offset: -17, Chance: 5000, AvoidsLandmark: true, IsRemembered: false, Yaws: (0, 90, 180)),
        new(3, 0, Offset: -38, Chance: 7000, AvoidsLandmark: false, IsRemembered: true, Yaws: (180, -90, 0)),
        new(3, 2, Offset: -17, Chance: 5000, AvoidsLandmark: true, IsRemembered: false, Yaws: (180, -90, 0)),
        new(3, 4, Offset: 14, Chance: 7000, AvoidsLandmark: false, IsRemembered: true, Yaws: (180, -90, 0)),
        new(3, 6, Offset: 40, Chance: 7000, AvoidsLandmark: true, IsRemembered: true, Yaws: (180, -90, 0)),
    ];

    /// <summary>Fills the block whose centre is at x and, as z, y.</summary>
    public void putHouse(int x, int y)
    {
        // Slots lie closer than their buildings are wide, and the outer blocks overlap: the larger building wins.
        foreach (var lot in PlanBlock(x, y).OrderByDescending(lot => lot.Size))
        {
            var ground = Rect.Around(new Vector2(x, y) + lot.Offset, new Vector2(lot.Size));
            if (!Taken.Exists(ground.Overlaps))
            {
                Taken.Add(ground);
                put(ground.Centre.X, ground.Centre.Y, lot.Template, new Vector3(0, lot.Yaw, 0));
            }
        }
    }

    static float HouseYaw(int r, int c, bool tall) => (r, c) switch
    {
        (-3 or 3, 0) => tall ? 0 : -90,
        (-3, 7) => 180,
        (3, 7) => 0,
        (_, 0) => -90,
        (_, 7) => 90,
        (-3 or 0, _) => 180,
        (-1 or 2, 1 or 4) => 90,
        (-1 or 2, 3 or 6) => -90,
        _ => 0,
    };

    IEnumerable<Lot> PlanBlock(int x, int y)
    {
        var streetsRunNorth = Random.Below(2) == 0;
        int? lastKind = null;
        var cornerIsBuilt = false;
        foreach (var (r, c) in SlotsOf(x, y))
        {
            var common = Random.Chance(3000) ? 0 : 2;
            var kind = Random.Chance(1000) ? Landmark : common;
            var site = Sites.FirstOrDefault(site => site.Row == r && site.Column == c);
            var isBackStreet = streetsRunNorth ? c is 2 or 5 : r is -1 or 2;
            if (site is not null && !(site.AvoidsLandmark && lastKind == Landmark) && Random.Chance(site.Chance))
            {
                lastKind = site.IsRemembered ? kind : lastKind;
                cornerIsBuilt |= (r, c) == (3, 0);
                var yaw = kind == Landmark ? site.Yaws.Landmark : Random.Chance(3000) ? site.Yaws.Rare : site.Yaws.Usual;
                yield return new Lot(building[kind], new Vector2(site.Offset, 10.5f * r), yaw, BuildingPlot);
            }
            else if (!isBackStreet && !(cornerIsBuilt && (r, c) == (3, 1)))
            {
                yield return PlanHouse(r, c, streetsRunNorth);
            }
        }
    }

    // The outer blocks keep only the slots nearest to the town.
    IEnumerable<(int Row, int Column)> SlotsOf(int x, int y)
    {
        var (east, south) = CentreOf(Rows - 1, Columns - 1);
        return from r in Enumerable.Range(-3, 7)
               from c in Enumerable.Range(0, 8)
               where (x != topx || c >= 6) && (x != east || c <= 1) && (y != topy || r <= -2) && (y != south || r == 3)
               select (r, c);
    }

    Lot PlanHouse(int r, int c, bool streetsRunNorth)
    {
        var tall = !Random.Chance(7000);
        var models = tall ? house3 : house;
        var isCorner = r is -3 or 3 && c is 0 or 7;
        var model = isCorner ? 0 : Random.Between(FirstOrdinaryHouse, models.Length - 1);
        var shift = isCorner ? 0 : Random.Between(-Jitter, Jitter);
        var slot = new Vector2(6 + 12.5f * (c - 4), 10 * r);
        return new Lot(models[model], slot + shift * (streetsRunNorth ? Vector2.UnitY : Vector2.UnitX), HouseYaw(r, c, tall),
            HousePlot);
    }

    /// <summary>A slot that may take a large building; the chance is in ten thousand.</summary>
    sealed record Site(
        int Row, int Column, float Offset, int Chance, bool AvoidsLandmark, bool IsRemembered,
        (float Landmark, float Rare, float Usual) Yaws);

    sealed record Lot(string Template, Vector2 Offset, float Yaw, float Size);
}
