/*
 * Lays out a paved square with two facing rows of stalls, a fountain, a bicycle on show and cherry
 * trees. Build cuts the shop's stock into groups of four and gives each group a stall: DrawStall
 * makes the mesh, then PutStand sets a stand on the counter for each ware. Build and DrawStall
 * work out the places along the counter by the same formula, so mats, price boards and stands line
 * up only while both agree. A stall must be placed before its stands, which take their world pose
 * from it.
 */
using System.Collections.Immutable;

namespace Velmora.Content;

/// <summary>The market square beside the ring road, whose stalls hold the shop stands.</summary>
static class Market
{
    const int WaresPerStall = 4;
    const float WareGap = 1.1f;
    const float CounterHeight = 0.8f;
    const float SmallWare = 0.3f;
    const float Tile = 2;

    /// <summary>
    /// Four places 1.1 apart plus a margin of 0.2 make the counter 4.6 wide; its depth is 0.9.
    /// </summary>
    static readonly Vector2 Counter = new(WaresPerStall * WareGap + 0.2f, 0.9f);
    static readonly ImmutableArray<Colour> Canopies = [Palette.Purple, Palette.Teal, Palette.Rose, Palette.Orange];

    static Plot Square => Layout.Market;

    public static void Build(SceneObject outdoors)
    {
        var market = outdoors.AddChild(nameof(Market));
        market.Surface("Paving", DrawPaving, Finishes.Tiled);
        foreach (var (index, wares) in ShopStock.All.Chunk(WaresPerStall).Index())
        {
            // Even stalls stand in the north row and are turned by 180, so that their fronts face
            // those of the south row. Each pair shares a column: stalls 0 and 1 stand at 0.76 of
            // the width, 2 and 3 at 0.46.
            var north = index % 2 == 0;
            var canopy = Canopies[index % Canopies.Length];
            var stall = market.Scenic($"Stall {index}", b => DrawStall(b, canopy))
                .Placed(Square.At(0.76f - index / 2 * 0.3f, north ? 0.76f : 0.24f), north ? 180 : 0)
                .Blocking(Counter.X, CounterHeight, Counter.Y).Shaded(8, 4.5f);
            // The order is that of the slots in the drawing code: slot 0 is plain, slot 1 carries
            // the printed groceries. Blocking and Shaded both return the stall itself, so this is
            // its own renderer and not that of the shade.
            stall.Get<MeshRenderer>()!.Materials = [Materials.Toon, Printed.Material];
            // The places lie at -1.65, -0.55, 0.55 and 1.65. A short last group fills them from
            // the first one on, and the rest keep their mats and boards but get no stand.
            foreach (var (place, ware) in wares.Index())
                PutStand(stall, ware, (place - (WaresPerStall - 1) / 2f) * WareGap);
        }

        // Two boxes, so that the wide basin is solid only up to 0.55 while the narrow column
        // reaches 1.8.
        var fountain = market.Scenic("Fountain", DrawFountain).Placed(Square.At(0.2f, 0.5f)).Blocking(3.6f, 0.55f, 3.6f)
            .Blocking(0.6f, 1.8f, 0.6f);
        fountain.Get<MeshRenderer>()!.Materials = [Materials.Toon, Materials.Water, Materials.Translucent];
        PutShowBicycle(market);
        var dice = new Dice(6);
        foreach (var (east, north) in new[] { (0.07f, 0.1f), (0.07f, 0.9f), (0.35f, 0.04f), (0.62f, 0.04f), (0.9f, 0.08f),
            (0.92f, 0.92f) })
        {
            Greenery.Plant(market, Greenery.Cherry, Square.At(east, north), dice);
        }
    }

    // Up on a plinth, where nobody takes it for the one to ride.
    static void PutShowBicycle(SceneObject market)
    {
        var size = new Vector3(0.9f, 0.9f, 2);
        var plinth = market.Scenic("Plinth", b => b
                .Paint(Palette.Cream).RoundedBox(Vector3.Up * size.Y / 2, size, 0.05f)
                .Paint(Palette.Iron).Cylinder(Vector3.Up * size.Y, Vector3.Up * (size.Y + 0.45f), 0.03f, 6))
            .Placed(Square.At(0.22f, 0.82f), 90).Blocking(size.X, size.Y, size.Z);
        // Read after the plinth is placed, because the bicycle takes its pose from it. The post
        // ends 0.45 above the plinth, and the bicycle's origin sits 0.02 above that.
        market.Scene.Instantiate("Mobiles/mountine_bike2", plinth.Position + Vector3.Up * (size.Y + 0.47f), plinth.Rotation, market)
            .Add<bikeTear>();
    }

    static void PutStand(SceneObject stall, Ware ware, float x)
    {
        var stand = stall.Scene.Ensure("/ShopItems").AddChild(ItemName.ShopStand);
        // The stand hangs under /ShopItems and not under the stall, so its pose is carried over in
        // world space. A height of 0.82 is exactly the top of the mat that DrawStall lays there.
        stand.SetPose(stall.ToWorld(new Vector3(x, CounterHeight + 0.02f, 0.12f)), stall.Rotation);
        stand.Add(ware.Offer());

        // Narrow, so that the pickup sensor never touches two neighbours at once.
        stand.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.45f, 0.5f, Counter.Y) });
        var shown = ItemModels.Display(stand, ware.Name);
        // Compares the diagonal of the mesh's own bounds, before any scale. The offset is doubled
        // with the size, so an item held 0.05 above the stand's origin ends up 0.1 above it.
        if (shown.Get<MeshRenderer>()!.Mesh!.Bounds.Size.Length() < SmallWare)
        {
            // Shown larger than life, so that it can be told from across the square.
            (shown.LocalPosition, shown.LocalScale) = (shown.LocalPosition * 2, new Vector3(2));
        }

        if (ware.Liquid is { } liquid)
            Medicines.Tint(shown, liquid);

        // The place is given in the stall's space and converted to the stand's, since the
        // lettering is a child of the stand. At z = 0.5 it floats just before the price board,
        // whose face is at 0.465.
        stand.Lettering($"${ware.Price / 100}", stand.ToLocal(stall.ToWorld(new Vector3(x, 0.55f, Counter.Y / 2 + 0.05f))), 0,
            0.16f, Palette.Ink);
    }

    static void DrawPaving(MeshBuilder b)
    {
        // Whole tiles are laid from the south-west corner, so a side that is no multiple of Tile
        // gets a last row that runs past the edge.
        for (var x = Square.West; x < Square.East; x += Tile)
        {
            for (var z = Square.South; z < Square.North; z += Tile)
            {
                b.Paint((int)((x + z) / Tile) % 2 == 0 ? Colour.Lerp(Palette.Peach, Palette.Paper, 0.5f) : Palette.Paper)
                    .Flat(new Plot(x, z, x + Tile, z + Tile), 0);
            }
        }
    }

    static void DrawStall(MeshBuilder b, Colour canopy)
    {
        b.Paint(Palette.Wood).Box(new(0, CounterHeight / 2 - 0.02f, 0),
            new(Counter.X - 0.1f, CounterHeight - 0.04f, Counter.Y - 0.04f));
        b.Paint(Palette.PaleWood).Box(new(0, CounterHeight - 0.02f, 0), new(Counter.X, 0.05f, Counter.Y));
        for (var place = 0; place < WaresPerStall; place++)
        {
            var x = (place - (WaresPerStall - 1) / 2f) * WareGap;
            b.Paint(canopy.Lighter(0.6f)).Box(new(x, CounterHeight + 0.01f, 0.12f), new(0.8f, 0.02f, 0.6f));
            b.Paint(Palette.White).Box(new(x, 0.55f, Counter.Y / 2), new(0.45f, 0.24f, 0.03f));
        }

        // The front posts are 2.44 tall and the rear ones 3, which leaves room for the awning to
        // slope down to the front.
        b.Mirrored(() => b.Paint(Palette.DarkWood)
            .Box(new(Counter.X / 2 - 0.02f, 1.22f, 0.42f), new(0.08f, 2.44f, 0.08f))
            .Box(new(Counter.X / 2 - 0.02f, 1.5f, -0.9f), new(0.08f, 3, 0.08f))
            .Paint(Palette.Tan).Box(new(1.5f, 0.25f, -0.85f), new(0.7f, 0.5f, 0.55f)));
        b.Paint(canopy.Lighter(0.3f)).TwoSided(() => b.Panel(new(0, 1.75f, -0.93f), Vector3.UnitZ, Counter.X, 2.4f));
        // Lasts to the end of the method, so both the stock and the awning are measured from z =
        // -0.98, just behind the cloth.
        using var back = b.At(new Vector3(0, 0, -0.98f));
        DrawStock(b, canopy);
        b.Awning(0, 3.05f, Counter.X + 0.3f, 1.9f, canopy);
    }

    /// <summary>Two shelves of packets, bottles and jars on the back cloth, under a string of pennants.</summary>
    static void DrawStock(MeshBuilder b, Colour canopy)
    {
        // The canopy's place in the list seeds the choice, so stalls of different colours are
        // stocked differently.
        var dice = new Dice(Canopies.IndexOf(canopy));
        var (first, kinds) = Printed.Groceries.GetOffsetAndLength(Printed.Wares);
        foreach (var y in new[] { 1.25f, 1.8f })
        {
            b.Paint(Palette.PaleWood).Stand(0, y - 0.04f, 0.2f, Counter.X - 0.1f, 0.04f, 0.3f);
            foreach (var x in Shapes.Row(8, 0.53f))
            {
                int ware = first + dice.Below(kinds);
                // At most 0.3 across and 0.45 tall, which fits between neighbours 0.53 apart and
                // under the upper shelf, whose underside is 0.51 above the lower one.
                float across = dice.Between(0.26f, 0.3f), tall = across * 1.5f;
                if (Printed.BoxOf(ware) is { } box)
                {
                    // Only the front carries the print; the rest of the box is its plain colour.
                    b.Slot(1).Map(_ => Printed.Blank).Paint(box).Stand(x, y, 0.2f, across, tall, 0.2f).Map(null);
                }
                // The box's front is at z = 0.3, so the print lies 0.002 before it and does not
                // flicker. Going back to slot 0 matters: the pennants and the awning that follow
                // would otherwise take the print material.
                b.Slot(1).Paint(Palette.White).Sheet(x, y, 0.302f, across, tall, Printed.Ware(ware)).Slot(0);
            }
        }

        foreach (var (i, x) in Shapes.Row(11, 0.4f).Index())
        {
            b.Paint(i % 2 == 0 ? Palette.Butter : Palette.White)
                .Polygon([new(x - 0.15f, 2.6f), new(x + 0.15f, 2.6f), new(x, 2.33f)], 0.08f);
        }
    }

    /// <summary>
    /// Stone bowls with rippling water. Eight streams arc from the upper bowl, thick where they leave it and spreading where
    /// they land in foam; water bubbles up in its middle, and a thin sheet spills over its rim.
    /// </summary>
    static void DrawFountain(MeshBuilder b)
    {
        b.Paint(Palette.Concrete).Lathe(Vector3.Zero, [new(2, 0), new(2, 0.55f), new(1.7f, 0.55f), new(1.7f, 0.3f)], 16)
            .Lathe(Vector3.Zero, [new(0.35f, 0.3f), new(0.2f, 1.2f), new(0.9f, 1.5f), new(0.8f, 1.55f)], 10);
        // The lower disc is 0.05 wider than the basin's inner wall, so no gap shows at the edge.
        b.Slot(1).Paint(Palette.Water).Disc(new(0, 0.42f, 0), Vector3.Up, 1.75f, 16).Disc(new(0, 1.53f, 0), Vector3.Up, 0.84f, 10);
        var stream = Palette.Ice.WithAlpha(0.8f);
        var foam = Colour.White.WithAlpha(0.85f);
        // Points are distance from the axis and height. The stream ends at 1.35 out and 0.44 up,
        // just over the water at 0.42, and the wider foam ring below has the same radius; change
        // them together.
        var arc = Curve.Bend(new(0.25f, 1.58f), new(0.65f, 3.2f), new(1.35f, 0.44f), steps: 12);
        var path = arc.Select(point => new Vector3(0, point.Y, point.X)).ToArray();
        // Slot 2 stays chosen to the end, so the streams, the bubbling middle, the spilling sheet
        // and the foam are all translucent.
        b.Slot(2).Paint(stream).Around(8, _ => b.Tube(path, [0.045f, 0.035f, 0.03f, 0.04f, 0.07f], 6));
        b.Tube([new(0, 1.53f, 0), new(0, 1.75f, 0), new(0, 1.9f, 0)], [0.09f, 0.07f, 0.06f], 6)
            .Paint(foam).Ellipsoid(new(0, 1.92f, 0), new(0.12f, 0.08f, 0.12f), 8);
        b.Paint(Palette.Ice.WithAlpha(0.45f)).Lathe(Vector3.Zero, [new(0.9f, 1.5f), new(0.97f, 1.25f), new(1.03f, 0.43f)], 16);
        b.Paint(foam).Torus(new(0, 0.43f, 0), 1.35f, 0.07f, 24, 4).Torus(new(0, 0.43f, 0), 1.05f, 0.04f, 20, 4)
            .Torus(new(0, 1.54f, 0), 0.12f, 0.05f, 10, 4);
    }
}
