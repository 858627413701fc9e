/*
 * Registers the templates of three large town buildings that share one square plan. Add builds the
 * common parts: a block with a flat roof, its collider, and the trim on the walls. What differs
 * comes in as two methods, one that draws a wall's upper storey and one that draws what stands on
 * the roof. Both draw in a frame that is already moved to their place, so they count heights from
 * their own floor or from the roof.
 */
namespace Velmora.Content;

/// <summary>The town's three large buildings: an office, the clock tower and a block of flats.</summary>
static class TownBuildings
{
    static readonly Vector2 Plan = new(10.4f, 10.4f);

    public static void Register(Assets assets)
    {
        Add(assets, 0, storeys: 6, Palette.Mist, Palette.Slate, DrawOfficeStorey, DrawWaterTank);
        Add(assets, 1, storeys: 3, Palette.Brick, Palette.Cream, DrawHallStorey, DrawClockTower);
        Add(assets, 2, storeys: 4, Palette.Cream, Palette.Tan, DrawFlatsStorey, DrawWaterTank);
    }

    static void Add(Assets assets, int kind, int storeys, Colour walls, Colour rim, Action<MeshBuilder, int, int> storey,
        Action<MeshBuilder> top)
    {
        var height = storeys * Facades.Storey;
        assets.AddTemplate(AutoCity.building[kind], building =>
        {
            building.Blocking(Plan.X, height + 0.34f, Plan.Y).ShadedAlong(Plan).Scenic($"Building {kind}", b =>
            {
                // The walls start 0.1 below the ground and end exactly at height, where the roof
                // is laid.
                b.Paint(walls).Box(new(0, height / 2 - 0.05f, 0), new(Plan.X, height + 0.1f, Plan.Y)).FlatRoof(Plan, height, rim);
                using var roof = b.At(Vector3.Up * (height + 0.3f));
                top(b);
            });
            // The trim is an object of its own, so that it can vanish at a shorter distance than
            // the block and cast no shadow.
            building.Scenic($"Building {kind} trim", b => DrawTrim(b, storeys, rim, storey), Facades.DetailDistance * 1.5f,
                castsShadow: false);
        });
    }

    static void DrawTrim(MeshBuilder b, int storeys, Colour rim, Action<MeshBuilder, int, int> storey) =>
        b.EachWall(Plan, (wall, width) =>
    {
        b.Patch(rim, 0, Facades.Storey - 0.1f, width + 0.04f, 0.3f).Door(0, rim.Darker(0.3f), width: 1.6f);
        b.Mirrored(() => b.Window(3.1f, 1.4f, 2.8f, 1.6f, Palette.White, lit: wall % 2 == 0));
        if (wall % 2 == 0)
            b.Awning(0, 2.7f, 2.6f, 1, wall == 0 ? Palette.Red : Palette.Teal);

        // Starts at 1 because the ground floor, with door, shop windows and awnings, is drawn
        // above and is the same for all three buildings.
        for (var floor = 1; floor < storeys; floor++)
        {
            using var level = b.At(Vector3.Up * floor * Facades.Storey);
            storey(b, wall, floor);
        }
    });

    static void DrawOfficeStorey(MeshBuilder b, int wall, int floor)
    {
        // The remainder scatters the lit windows: on wall 0, floor 3 lights bay 1 (1 + 0 + 6 = 7)
        // and floor 4 lights bay -1 (-1 + 0 + 8 = 7).
        for (var bay = -1; bay <= 1; bay++)
            b.Window(bay * 3.1f, 1.5f, 2.85f, 1.6f, Palette.Slate, lit: (bay + wall + floor * 2) % 7 == 0);
    }

    static void DrawHallStorey(MeshBuilder b, int wall, int floor)
    {
        // Half steps give four windows, at -3.6, -1.2, 1.2 and 3.6, with none in the middle.
        for (var bay = -1.5f; bay < 2; bay++)
            b.Window(bay * 2.4f, 1.4f, 1, 1.7f, Palette.Cream, lit: (wall + floor) % 4 == 0 && bay > 0);
    }

    static void DrawFlatsStorey(MeshBuilder b, int wall, int floor) => b.Mirrored(side =>
    {
        // The balcony is 4 wide round 2.6, so it spans 0.6 to 4.6 and leaves 1.2 between it and
        // its mirror image.
        b.Window(2.6f, 1.5f, wall % 2 == 0 ? 2.8f : 1.5f, 1.4f, Palette.White, lit: (side + wall + floor) % 5 == 0);
        if (wall % 2 == 0)
            b.Balcony(2.6f, 0, 4, Palette.Coral.Lighter(0.2f));
    });

    static void DrawWaterTank(MeshBuilder b) => b
        .Paint(Palette.Concrete).Box(new(-2.5f, 1.1f, -2.5f), new(3, 2.2f, 3))
        .Paint(Palette.Steel).Cylinder(new(2.5f, 0, -2), new(2.5f, 1.8f, -2), 1, 8);

    static void DrawClockTower(MeshBuilder b)
    {
        b.Paint(Palette.Cream).Box(new(0, 3, 0), new(3.6f, 6, 3.6f));
        b.Paint(Palette.Teal).Taper(new(0, 6, 0), new(4.4f), new(0.05f), 4);
        // Dial, rim and hands lie in steps in front of the wall, so that none flickers through
        // another. Both hands cross the dial's centre at y = 4.2, and the time they show is fixed.
        b.EachWall(new Vector2(3.6f), (_, _) => b
            .Paint(Palette.Charcoal).Disc(new(0, 4.2f, 0.04f), Vector3.UnitZ, 1.3f)
            .Paint(Palette.White, shine: 0.8f).Disc(new(0, 4.2f, 0.08f), Vector3.UnitZ, 1.12f)
            .Patch(Palette.Ink, 0, 4.6f, 0.12f, 0.9f, layer: 4).Patch(Palette.Ink, -0.28f, 4.2f, 0.65f, 0.14f, layer: 4));
    }
}
