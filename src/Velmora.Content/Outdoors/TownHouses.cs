/*
 * Registers the templates of the town's two- and three-storey houses from two tables of designs.
 * Add pairs each name with a design and builds the house from two objects: a shell of walls and
 * roof that is seen from afar, and a trim of windows, doors and balconies for close by. The shell
 * comes first, as the collider's height is read from its finished mesh. DrawTrim goes round the
 * walls and leaves the front's ground floor to DrawGroundFloor.
 */
using System.Collections.Immutable;

namespace Velmora.Content;

/// <summary>The town's houses: one design, varied in storeys, colours, roof and what the ground floor holds. They face +z.</summary>
static class TownHouses
{
    const float DrawDistance = 340;

    static readonly Vector2 Plan = new(6.4f, 5.8f);

    /// <summary>
    /// A design belongs to the house name at the same place in AutoCity.house, so a row put in the
    /// middle changes the look of those after it.
    /// </summary>
    static readonly ImmutableArray<Design> TwoStoreys =
    [
        new(Palette.Cream, Palette.Brick, Palette.Red, Roof.Hipped, Front.Shop),
        new(Palette.Mint, Palette.Slate, Palette.Teal, Roof.Hipped, Front.Shop),
        new(Palette.Plaster, Palette.Brick, Palette.Forest, Roof.Pitched, Front.Porch),
        new(Palette.Butter, Palette.Slate, Palette.Blue, Roof.Gabled, Front.Porch),
        new(Palette.Blush, Palette.Wine, Palette.DarkWood, Roof.Hipped, Front.Balcony),
        new(Palette.Ice, Palette.Navy, Palette.Red, Roof.Pitched, Front.Balcony),
        new(Palette.Peach, Palette.DarkWood, Palette.Teal, Roof.Gabled, Front.Porch),
        new(Palette.White, Palette.Blue, Palette.Orange, Roof.Hipped, Front.Porch),
        new(Palette.Mint, Palette.Forest, Palette.Wine, Roof.Pitched, Front.Porch),
        new(Palette.Cream, Palette.Red, Palette.Navy, Roof.Gabled, Front.Balcony),
    ];

    static readonly ImmutableArray<Design> ThreeStoreys =
    [
        new(Palette.Brick, Palette.Charcoal, Palette.Green, Roof.Hipped, Front.Shop),
        new(Palette.Mist, Palette.Slate, Palette.Blue, Roof.Flat, Front.Balcony),
        new(Palette.White, Palette.Slate, Palette.Wood, Roof.Flat, Front.Balcony),
        new(Palette.Sand, Palette.DarkWood, Palette.Orange, Roof.Flat, Front.Shop),
        new(Palette.Lavender, Palette.Navy, Palette.White, Roof.Gabled, Front.Porch),
        new(Palette.Coral, Palette.Cream, Palette.Cream, Roof.Flat, Front.Balcony),
        new(Palette.Sky, Palette.Slate, Palette.White, Roof.Pitched, Front.Balcony),
        new(Palette.Plaster, Palette.Teal, Palette.Rose, Roof.Hipped, Front.Shop),
        new(Palette.Tan, Palette.Brown, Palette.Forest, Roof.Gabled, Front.Porch),
        new(Palette.Butter, Palette.White, Palette.Teal, Roof.Flat, Front.Balcony),
        new(Palette.Pink, Palette.Wine, Palette.Blue, Roof.Pitched, Front.Shop),
    ];

    enum Roof
    {
        Flat,
        Hipped,

        /// <summary>The ridge runs along the street.</summary>
        Pitched,

        /// <summary>The gable faces the street.</summary>
        Gabled,
    }

    /// <summary>
    /// Porch is what remains when neither Shop nor Balcony is asked for. A house with Balcony has
    /// the same ground floor as one with Porch and differs only above it.
    /// </summary>
    enum Front
    {
        Porch,
        Balcony,
        Shop,
    }

    public static void Register(Assets assets)
    {
        Add(assets, AutoCity.house, TwoStoreys, 2);
        Add(assets, AutoCity.house3, ThreeStoreys, 3);
    }

    static void Add(Assets assets, ImmutableArray<string> names, ImmutableArray<Design> designs, int storeys)
    {
        // Zip stops at the end of the shorter list, so a name without a design gets no template,
        // and no error is raised.
        foreach (var (name, design) in names.Zip(designs))
        {
            var height = storeys * Facades.Storey;
            // Takes what follows the first slash. For a name without one, IndexOf gives -1 and the
            // whole name is kept.
            var model = name[(name.IndexOf('/') + 1)..];
            assets.AddTemplate(name, house =>
            {
                var shell = house.Scenic($"{model} shell", b => DrawShell(b, design, height), DrawDistance);
                // Small details get a shorter drawing distance and no shadow, which keeps a street
                // of houses cheap to draw.
                house.Scenic($"{model} trim", b => DrawTrim(b, design, storeys), Facades.DetailDistance, castsShadow: false);

                var top = shell.Get<MeshRenderer>()!.Mesh!.Bounds.Max.Y;
                // A flat roof blocks up to its rim. For the others the block ends 0.6 below the
                // mesh's highest point: a hipped roof rises 1.9, so it blocks to height + 1.3. On
                // a pitched roof the highest point is the chimney, at height + 2.5, which gives
                // height + 1.9.
                house.Blocking(Plan.X, design.Roof == Roof.Flat ? height + 0.34f : top - 0.6f, Plan.Y).ShadedAlong(Plan);
            });
        }
    }

    static void DrawShell(MeshBuilder b, Design design, float height)
    {
        b.Paint(design.Walls).Box(new(0, height / 2 - 0.05f, 0), new(Plan.X, height + 0.1f, Plan.Y));
        switch (design.Roof)
        {
            case Roof.Flat:
                b.FlatRoof(Plan, height, design.Tiles);
                break;
            case Roof.Hipped:
                // The eaves stand out 0.4 on each side, and the top narrows to a short ridge 1.6
                // long.
                b.Paint(design.Tiles).Taper(new(0, height, 0), Plan + new Vector2(0.8f), new(1.6f, 0.1f), 1.9f);
                break;
            case Roof.Pitched:
                b.GableRoof(Plan, height, 2, design.Walls, design.Tiles);
                b.Paint(Palette.Brick).Box(new(1.8f, height + 1.7f, -1), new(0.6f, 1.6f, 0.6f));
                break;
            case Roof.Gabled:
                // GableRoof runs its ridge along x, so the frame is turned to point the gable at
                // the street. The turn swaps the sides of the house, and the plan is swapped to
                // match; otherwise the roof would not fit the walls.
                using (b.At(Vector3.Zero, new Vector3(0, 90, 0)))
                {
                    b.GableRoof(new(Plan.Y, Plan.X), height, 2.3f, design.Walls, design.Tiles);
                }

                break;
        }
    }

    static void DrawTrim(MeshBuilder b, Design design, int storeys) => b.EachWall(Plan, (wall, width) =>
    {
        b.Patch(Palette.Stone, 0, 0.15f, width + 0.04f, 0.45f);
        // Wall 0 is the front. Its ground floor has the door and shop window instead, so its rows
        // of windows start one storey up.
        for (var storey = wall == 0 ? 1 : 0; storey < storeys; storey++)
        {
            var floor = storey * Facades.Storey;
            // Only the left window can be lit: on wall 0 at storey 1, on wall 1 at storey 0, and
            // on wall 3 at storey 2, which two-storey houses lack. Wall 2 stays dark.
            b.Window(-width / 4, floor + 1.6f, 1.3f, 1.2f, Palette.White, lit: (wall + storey) % 4 == 1);
            b.Window(width / 4, floor + 1.6f, 1.3f, 1.2f, Palette.White);
            if (wall == 0 && design.Front == Front.Balcony)
                b.Balcony(0, floor, width - 1, design.Accent);
        }

        if (wall == 0)
            DrawGroundFloor(b, design);
    });

    /// <summary>
    /// Draws in the frame of the front wall, where z counts outwards from the wall.
    /// </summary>
    static void DrawGroundFloor(MeshBuilder b, Design design)
    {
        b.Door(-1.7f, design.Accent);
        if (design.Front == Front.Shop)
        {
            b.Window(1, 1.3f, 3.2f, 1.4f, design.Accent, lit: true).Awning(0, 2.9f, Plan.X - 0.4f, 1.1f, design.Accent);
            // The forecourt reaches from the wall to 4.4 in front of it. It lies 0.01 below the
            // level of the tar, so the tar wins where they overlap.
            b.Paint(Palette.Concrete).Panel(new(0, Landscaping.AsphaltLevel - 0.01f, 2.2f), Vector3.Up, Plan.X, 4.4f);
            return;
        }

        b.Window(1.3f, 1.5f, 2, 1.3f, Palette.White);
        b.Paint(design.Tiles).Box(new(-1.7f, 2.42f, 0.4f), new(1.8f, 0.12f, 0.8f));
        b.Paint(Palette.Concrete).Panel(new(-1.7f, Landscaping.AsphaltLevel - 0.01f, 2.2f), Vector3.Up, 1.3f, 4.4f);
        b.Paint(Palette.DarkLeaf).Box(new(1.3f, 0.25f, 0.45f), new(3, 0.7f, 0.6f));
        // The flowers sit at z = 0.77, just in front of the hedge's face at 0.45 + 0.3 = 0.75, and
        // alternate in colour and height.
        for (var i = 0; i < 4; i++)
        {
            b.Paint(i % 2 == 0 ? Palette.Pink : Palette.Butter)
                .Disc(new(0.25f + i * 0.7f, 0.3f + i % 2 * 0.15f, 0.77f), Vector3.UnitZ, 0.11f, 5);
        }
    }

    /// <summary>
    /// Tiles also colours the hood over the door and a flat roof's rim, and Accent the door,
    /// awning, balconies and shop window.
    /// </summary>
    sealed record Design(Colour Walls, Colour Tiles, Colour Accent, Roof Roof, Front Front);
}
