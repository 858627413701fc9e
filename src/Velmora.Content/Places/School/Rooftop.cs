/*
 * Dresses the flat roof on a site raised by two storeys but still in the world's x and z, so the
 * plots of the building and the stairwell can be used as they are. Draw lays the floor, fences the
 * edge through Parapet, and then sets out the furniture and machines. Floor and fence both leave
 * room for the stairwell, whose little house fills the gap.
 */
namespace Velmora.Content;

/// <summary>The fenced roof of the main building, with benches, planters and the water tank.</summary>
static class Rooftop
{
    static readonly Flooring Slabs = Flooring.Tiles(Colour.Hex(0xCBD8C8), Colour.Hex(0xC0CEBD), 2);

    public static void Draw(Site roof)
    {
        // The floor is laid in parts that go round the well. A slab across it would shut off the
        // stairs, whose own top landing is the floor there.
        foreach (var part in MainBuilding.Footprint.Around(Stairwell.Well))
        {
            roof.Lay(part, Slabs);
            roof.Walkable(part, thickness: 0.1f);
        }
        // The well touches the east edge, so the fence is left open there for the well's depth of
        // 5, centred on z = 11.5. The house's outer wall closes that stretch.
        var eastEdge = new Vector3(MainBuilding.Footprint.East - 0.15f, 0, Stairwell.Well.Centre.Z);
        roof.Enclose(MainBuilding.Footprint.Grown(-0.15f), Parapet, Stairwell.Well.Depth, eastEdge);
        // Benches on the west side come at z -10, -4 and 2 and flower beds at -13, -7 and -1, so
        // they take turns every 3.
        foreach (float z in Shapes.Row(3, 6))
        {
            roof.At(-26.6f, z - 4, 90).Bench();
            roof.At(-26.9f, z - 7, 90).FlowerBed(2.4f);
            roof.At(-7.4f, z - 4, 270).Bench();
        }
        roof.At(-17, 22.8f).FlowerBed(5);
        WaterTank(roof.At(-10, -21));
        Pergola(roof.At(-17, -10));
        foreach (float x in Shapes.Row(3, 1.9f))
            AirConditioner(roof.At(x - 11, Stairwell.Well.South - 0.7f, 180));
        roof.At(-24, -24).KeepFor(ItemSpot.Roof, 4, 1.2f);
        roof.At(-18, 6, 180).WayPoint("way2");
    }

    static void Parapet(Site edge, float length)
    {
        const float Height = 0.5f;
        // The fence line runs 0.15 inside the footprint, so a wall 0.3 thick ends flush with the
        // facade. The extra 0.3 of length fills the corners where two runs meet.
        edge.Paint(Palette.Plaster).Stand(0, 0, 0, length + 0.3f, Height, 0.3f);
        edge.Obstacle(0, 0, 0, length, Height, 0.3f);
        edge.Up(Height).WireFence(length, 1.6f, Palette.Teal);
    }

    /// <summary>Two benches in the shade of a trellis.</summary>
    static void Pergola(Site site)
    {
        const float Side = 4.4f, Height = 2.7f;
        // Raised a little so that the boards do not flicker against the roof slabs.
        site.Up(0.012f).Lay(Plot.Centred(Side + 0.6f, Side + 0.6f), Flooring.DarkBoards);
        foreach (float z in Shapes.Row(8, 0.66f))
            site.Paint(Palette.PaleWood).Stand(0, Height + 0.14f, z, Side + 0.8f, 0.12f, 0.08f);
        // One side is described once and drawn again after a half turn, which sets the two benches
        // face to face.
        foreach (var half in new[] { site, site.Turned(180) })
        {
            half.Paint(Palette.White).Stand(Side / 2, Height, 0, 0.12f, 0.14f, Side + 0.6f);
            half.At(Side / 2 - 0.4f, 0, 270).Bench(2.6f);
            foreach (float z in Shapes.Row(2, Side))
            {
                half.Paint(Palette.White).Stand(Side / 2, 0, z, 0.14f, Height, 0.14f)
                    .Paint(Palette.Leaf).Ellipsoid(new(Side / 2 - 0.3f, Height + 0.25f, z * 0.8f), new(0.9f, 0.25f, 1), 6);
                half.Obstacle(Side / 2, 0, z, 0.14f, Height, 0.14f);
            }
        }
    }

    static void WaterTank(Site site)
    {
        site.Paint(Palette.Iron).Legs(1.8f, 1.8f, 0.8f, 0.14f).Stand(0, 0.75f, 0, 2.2f, 0.1f, 2.2f)
            .Paint(Palette.Ice).Lathe(new(0, 0.85f, 0), [new(1.2f, 0), new(1.2f, 1.7f), new(0.3f, 2.1f), new(0, 2.1f)], 14)
            .Paint(Palette.Blue).Lathe(new(0, 1.9f, 0), [new(1.22f, 0), new(1.22f, 0.25f)], 14);
        site.GroundShade(4.6f);
        // The box reaches from the ground to the top of the tank, so nobody can walk in between
        // the legs.
        site.Obstacle(0, 0, 0, 2.2f, 2.9f, 2.2f);
    }

    static void AirConditioner(Site site)
    {
        site.Paint(Palette.Mist).Stand(0, 0, 0, 1.3f, 0.95f, 0.55f)
            .Paint(Palette.Slate).Disc(new(0.2f, 0.5f, 0.28f), Vector3.UnitZ, 0.34f, 10)
            .Paint(Palette.Silver).Polygon(Outline.Star(new(0.2f, 0.5f), 0.3f, 0.08f, 4), 0.29f);
        site.GroundShade(2.4f);
        site.Obstacle(0, 0, 0, 1.3f, 0.95f, 0.55f);
    }
}
