/*
 * Builds the lane, houses, park and shops, and leaves markers in them for other code to find by
 * path. Draw lays the lawn, then hands shifted or turned sites to the other methods, which work in
 * local coordinates, so moving a house moves its fittings and markers with it. Mark puts a
 * RoomPoint under /Points, where Points.All later looks up every value of that enum, so each point
 * marked here has to stay marked somewhere.
 */
namespace Velmora.Content;

/// <summary>The lane across from the school gate, and everything that stands along it.</summary>
static class Neighbourhood
{
    /// <summary>Spawn points lie just off the ground, so that the search for a free spot beside them does not graze it.</summary>
    const float SpawnHeight = 0.02f;

    /// <summary>Where the title camera sees the player, with the school behind.</summary>
    static readonly Vector3 TitleSpot = new(-69.5f, 0, 22.03f);

    public static void Draw(Site world)
    {
        world.Lawn(Layout.Neighbourhood.Grown(0.2f));
        Lane(world);
        PlayerHome(world);
        ClassmatesHomes(world);
        Flats.Draw(world.At(-69, -26.5f, 90));
        Cafe.Draw(world.At(-69, -5));
        TownShop.Draw(world.At(-86, -3));
        Park(world.At(-94, -26));

        world.At(-78, 9, 90).Up(SpawnHeight).WayPoint("Spawn");
        world.At(-46, -8).Up(SpawnHeight).WayPoint("Spawn2");
        world.At(-92, 9).Up(SpawnHeight).WayPoint("mob3");
        world.At(Layout.Market.East - 1, Layout.Market.Centre.Z, 270).Mark(RoomPoint.Market);
    }

    static void Lane(Site world)
    {
        world.Pave(Layout.Lane, Flooring.Tiles(Colour.Hex(0xDDC9B4), Colour.Hex(0xD3BDA6), 1.6f));
        foreach (float x in Shapes.Row(3, 17))
            world.At(x - 92, Layout.Lane.North + 0.4f).StreetLamp();
        Vector2[] trees = [new(-93, 18), new(-92, 33), new(-104, 36), new(-86, 44), new(-99, 45), new(-109, 45), new(-93.5f, -8)];
        // Indices 0, 3 and 6 divide by three, so three of the seven trees blossom; inserting a
        // tree can recolour those after it.
        foreach (var (i, at) in trees.Index())
            world.At(at.X, at.Y).RoundTree(i % 3 == 0 ? Palette.Blossom : Palette.Leaf);
    }

    static void PlayerHome(Site world)
    {
        var home = House.Draw(world.At(-82, 22, 90), new(Palette.Cream, Palette.Coral, Palette.Pink), pathLength: 17);
        home.Sofa.Mark(RoomPoint.PlayerSofa, "sofa");
        home.Bed.Mark(RoomPoint.PlayerBed, "bed");
        home.Chair.Mark(RoomPoint.PlayerChair, "chair");
        home.Bath.Mark(RoomPoint.PlayerBath, "bath");
        home.Toilet.Mark(RoomPoint.PlayerToilet, "toilet");
        home.Wardrobe.WayPoint("myDress");
        home.Worktop.KeepFor(ItemSpot.Kitchen, 2, 0.5f);
        home.Desk.KeepFor(ItemSpot.Bedroom);
        var doorstep = home.Hall.Outdoors.Turned(180).At(0, 6);
        doorstep.WayPoint("home");
        doorstep.Up(Floors.PavingLevel).Chalk(Palette.Coral).Arc(default, 0.7f, 0.12f);

        world.At(TitleSpot, 260).WayPoint("TopMenu");
        world.At(TitleSpot, 100).Place("/PlayerPos");
        world.PaveInSlabs(Layout.HomeParking, Palette.Concrete, slab: 1.5f);
        world.At(-75, 13.8f).PicketFence(26, Palette.White);
        world.At(-76, 32.5f).Hedge(28);
        world.At(-67, 14.8f).FlowerBed(6);
        world.At(-72.5f, 16.5f).CherryTree();
        world.At(-61.5f, 16.5f).Bush();
        Vector2[] patches = [new(-67.5f, 18.6f), new(-65.5f, 22.4f), new(-63.5f, 19), new(-62, 22), new(-74, 20.5f)];
        foreach (var patch in patches)
            world.At(patch.X, patch.Y).Wildflowers(0.9f);
    }

    static void ClassmatesHomes(Site world)
    {
        var first = House.Draw(world.At(-102, 22, 180), new(Palette.Ice, Palette.Navy.Lighter(0.2f), Palette.Sky), pathLength: 4);
        MarkHome(first, RoomPoint.Home0Hall, RoomPoint.Home0Bed, RoomPoint.Home0Sofa);
        first.Bath.Mark(RoomPoint.Home0Bath, "bath");

        var second = House.Draw(world.At(-102, -4), new(Palette.Butter.Lighter(0.3f), Palette.Forest, Palette.Green),
            pathLength: 4);
        MarkHome(second, RoomPoint.Home1Hall, RoomPoint.Home1Bed, RoomPoint.Home1Sofa);
        second.Chair.Mark(RoomPoint.Home1Chair, "chair");

        var third = House.Draw(world.At(-72, 41, 90), new(Palette.Blush, Palette.Wine, Palette.Lavender), pathLength: 7);
        MarkHome(third, RoomPoint.Home3Hall, RoomPoint.Home3Bed, RoomPoint.Home3Sofa);
    }

    /// <summary>
    /// The three points have the same type, so swapping two still compiles but sends people to the
    /// wrong furniture. The hall is named "home", which is not a name that people sit or lie on,
    /// while "bed" and "sofa" are.
    /// </summary>
    static void MarkHome(House.Spots home, RoomPoint hall, RoomPoint bed, RoomPoint sofa)
    {
        home.Hall.Mark(hall, "home");
        home.Bed.Mark(bed, "bed");
        home.Sofa.Mark(sofa, "sofa");
    }

    static void Park(Site centre)
    {
        centre.Up(Floors.PavingLevel).Grained(Palette.Sand, Finishes.Rippled).Disc(default, Vector3.UnitY, 8, 36).Map(null);
        // The path ends at the lane's south side, a world coordinate, so the centre's own z is
        // taken off to make it local. That works because the park is not turned. In world x it
        // runs from -79.5 to -76.5, clear of the shop's footprint, which ends at -81.
        centre.Pave(new(14.5f, 0, 17.5f, Layout.Lane.South - centre.Origin.Z), Palette.Sand, Finishes.Rippled);
        // This arm starts at 7.5, inside the sand disc of radius 8. At its corners, 1.5 off the
        // axis, the disc still reaches about 7.86, so no gap opens between them.
        centre.Pave(new(7.5f, -1.5f, 17.5f, 1.5f), Palette.Sand, Finishes.Rippled);
        centre.At(2, 0).Mark(RoomPoint.Park);
        Swings(centre.At(-3.5f, 0, 90));
        Slide(centre.At(3, -4.6f, 270));
        Seesaw(centre.At(2.5f, 4.4f, 70));
        centre.At(0, 7, 180).Bench();
        centre.At(0, -7).Bench();
        centre.At(8.5f, -2.2f).StreetLamp();
        // The trees stand 11 from the centre, outside the disc, and the widest gap, from 30 to 140
        // degrees, leaves the path's side open. Only 140 and 200 divide by 20 and get leaves; the
        // other four blossom.
        foreach (int bearing in new[] { 30, 140, 200, 250, 290, 335 })
        {
            var spot = centre.Turned(bearing).At(0, 11);
            spot.RoundTree(bearing % 20 == 0 ? Palette.Leaf : Palette.Blossom);
            spot.At(3, -1).Bush();
        }
    }

    static void Swings(Site site)
    {
        const float Height = 2.5f;
        var b = site.Paint(Palette.Red).Cylinder(new(-1.9f, Height, 0), new(1.9f, Height, 0), 0.06f, 6);
        // Mirrored repeats one side's legs, chains and seat on the other. The chains start at 0.5,
        // level with the seat's top (0.46 + 0.04), and are 2 long, so they end at the bar.
        b.Mirrored(() => b.Paint(Palette.Blue)
            .Cylinder(new(1.9f, -0.05f, -0.9f), new(1.8f, Height, 0), 0.05f, 6)
            .Cylinder(new(1.9f, -0.05f, 0.9f), new(1.8f, Height, 0), 0.05f, 6)
            .Paint(Palette.Iron).Post(0.5f, 0.5f, 0, 0.012f, Height - 0.5f, 4).Post(1, 0.5f, 0, 0.012f, Height - 0.5f, 4)
            .Paint(Palette.Yellow).Stand(0.75f, 0.46f, 0, 0.58f, 0.04f, 0.24f));
        site.Obstacle(-1.85f, 0, 0, 0.15f, Height, 1.6f);
        site.Obstacle(1.85f, 0, 0, 0.15f, Height, 1.6f);
    }

    /// <summary>A little tower with a ladder behind and a chute ahead.</summary>
    static void Slide(Site site)
    {
        const float Deck = 1.4f, Eaves = 2.7f, Run = 3;
        var b = site.Paint(Palette.Teal).Legs(1, 1, Eaves, 0.09f)
            .Paint(Palette.Coral).Taper(new(0, Eaves, 0), new(1.4f), new(0.05f), 0.65f)
            .Paint(Palette.PaleWood).Stand(0, Deck - 0.06f, 0, 1.05f, 0.06f, 1.05f)
            .Paint(Palette.Yellow).Beam(new(0, Deck - 0.03f, 0.5f), new(0, 0.1f, Run), 0.7f, 0.05f);
        b.Mirrored(() => b.Paint(Palette.Orange).Beam(new(0.37f, Deck + 0.05f, 0.5f), new(0.37f, 0.15f, Run), 0.05f, 0.22f)
            .Paint(Palette.Sky).Stand(0.5f, Deck, 0, 0.04f, 0.55f, 0.9f));
        foreach (float y in Shapes.Row(4, 0.28f))
            b.Paint(Palette.White).Stand(0, y + Deck / 2 - 0.05f, -0.5f, 1, 0.05f, 0.05f);
        site.At(0, 0.8f).GroundShade(4.5f);
        site.Obstacle(0, 0, 0, 1.1f, Eaves, 1.1f);
        // The chute's obstacle is centred at 1.75 and 2.5 long, so it covers 0.5 to 3. The tower's
        // reaches 0.55, so the two overlap and leave no gap.
        site.Obstacle(0, 0, Run / 2 + 0.25f, 0.8f, 0.7f, Run - 0.5f);
    }

    static void Seesaw(Site site)
    {
        var b = site.Paint(Palette.Blue).Profile([new(-0.3f, -0.05f), new(0, 0.48f), new(0.3f, -0.05f)], 0.36f);
        // Inside this block everything is tilted by 14 degrees about the top of the stand. Half
        // the plank is 1.7 long, so its low end drops about 0.41 from 0.48 and stays just above
        // the ground. The shade and obstacle below use the untilted site.
        using (b.At(new(0, 0.48f, 0), new(14, 0, 0)))
        {
            b.Paint(Palette.Red).Box(default, new(0.28f, 0.06f, 3.4f)).Around(2, _ => b
                .Paint(Palette.Yellow).Stand(0, 0.03f, 1.48f, 0.34f, 0.04f, 0.42f)
                .Paint(Palette.Iron).Post(0, 0, 1.15f, 0.02f, 0.3f, 4).Stand(0, 0.28f, 1.15f, 0.32f, 0.04f, 0.04f));
        }
        site.GroundShade(2.6f);
        site.Obstacle(0, 0, 0, 0.36f, 0.6f, 3.2f);
    }
}
