/*
 * Builds a bungalow and tells the caller where its people can be put. Draw makes the shell, then
 * furnishes the living room, bedroom and washroom, whose methods each return the sites of the
 * furniture that matters; these are gathered into Spots. The three rooms are cut from one
 * Footprint, and places along their walls are measured from the middle of the house, not of the
 * room. A change to a room's plot thus leaves its furniture where it was.
 */
namespace Velmora.Content;

/// <summary>A family's bungalow, its door facing ahead: a living room with the kitchen, a bedroom and a washroom.</summary>
static class House
{
    public const float Height = 3;
    /// <summary>
    /// The middle of the living room's north wall, (-6 + 1.5) / 2. The door, the hall spot and the
    /// path outside all use it, so they stay in line.
    /// </summary>
    const float DoorX = -2.25f;

    /// <summary>
    /// Each plot is derived from those above it and static fields are set in written order, so the
    /// order matters. The living room gets 7.5 by 10 m, the bedroom 4.5 by 5.5 and the washroom 4.5
    /// by 4.5.
    /// </summary>
    static readonly Plot Footprint = Plot.Centred(12, 10);
    static readonly Plot Living = Footprint with { East = 1.5f };
    static readonly Plot Bedroom = Footprint with { West = Living.East, South = -0.5f };
    static readonly Plot Washroom = Footprint with { West = Living.East, North = Bedroom.South };

    public sealed record Colours(Colour Walls, Colour Roof, Colour Fabric);

    /// <summary>Where the people who live here stand, sit and lie, and where they keep things.</summary>
    public sealed record Spots(Site Hall, Site Sofa, Site Chair, Site Worktop, Site Bed, Site Wardrobe, Site Desk, Site Bath,
        Site Toilet);

    /// <summary>
    /// The path's length counts from the footprint's north edge, not from the wall's outer face.
    /// </summary>
    public static Spots Draw(Site site, Colours colours, float pathLength)
    {
        Outside(site, colours, pathLength);
        var (hall, sofa, chair, worktop) = LivingRoom(site, colours);
        var (bed, wardrobe, desk) = DrawBedroom(site, colours.Fabric);
        var (bath, toilet) = DrawWashroom(site);
        // The nine values share one type, so two that are swapped would still compile and send
        // people to the wrong place.
        return new Spots(hall, sofa, chair, worktop, bed, wardrobe, desk, bath, toilet);
    }

    static void Outside(Site site, Colours colours, float pathLength)
    {
        site.Facade(Footprint, Height, new Finish(colours.Walls, colours.Walls.Darker(0.1f), Palette.White, LowerHeight: 0.7f));
        site.Up(Height).GableRoof(Footprint, 2.6f, colours.Roof, colours.Walls);
        // The chimney starts at y = 4, below the roof's slope there, so that no gap shows under
        // it.
        site.Paint(Palette.Brick).Stand(3.5f, Height + 1, -1.8f, 0.8f, 2.1f, 0.8f)
            .Paint(Palette.Concrete).Stand(3.5f, Height + 3.1f, -1.8f, 1, 0.12f, 1);
        // Each side draws a post at one of its ends only, so the four sides give every corner one
        // post.
        foreach (var (side, length) in site.Sides(Footprint))
            side.Paint(Palette.White).Stand(length / 2 + 0.03f, -0.05f, 0.03f, 0.22f, Height, 0.22f);
        foreach (var gable in new[] { site.Turned(90), site.Turned(270) })
        {
            // The same distance serves both gables because the footprint is centred on the site.
            // The discs step outwards by 0.02 so that neither lies in the plane of another.
            var vent = new Vector3(0, Height + 1.1f, Footprint.East + Walls.Half);
            gable.Paint(Palette.White).Stand(0, Height - 0.1f, vent.Z, Footprint.Depth, 0.18f, 0.06f)
                .Disc(vent + Vector3.UnitZ * 0.02f, Vector3.UnitZ, 0.5f)
                .Paint(colours.Roof).Disc(vent + Vector3.UnitZ * 0.04f, Vector3.UnitZ, 0.38f);
        }
        // The trellises take up the east wall, so a window added on the east of the bedroom or the
        // washroom would end up behind them.
        foreach (float x in Shapes.Row(3, 3))
            Trellis(site.Turned(90).At(x, Footprint.East + Walls.Half), colours.Fabric);
        var door = site.At(DoorX, Footprint.North + Walls.Half);
        door.Pave(new(-0.9f, 0, 0.9f, pathLength - Walls.Half), Flooring.Paving with { Width = 0.9f, Length = 0.9f });
        door.Paint(Palette.Butter, 1).Cushion(0.95f, 1.9f, 0.08f, 0.16f, 0.26f, 0.16f);
        door.At(1.4f, pathLength - 0.6f).Mailbox(colours.Roof);
        door.At(6, 0.5f).FlowerBed(3);
        door.At(-2.3f, 0.8f).Bush();
    }

    /// <summary>A climber in flower, for the wall that has no windows.</summary>
    static void Trellis(Site wall, Colour bloom)
    {
        var b = wall.Paint(Palette.Wood);
        // One loop makes both directions: the uprights stand at -0.5, 0 and 0.5, and the same
        // offsets put the crossbars at 1.0, 1.6 and 2.2.
        foreach (float offset in Shapes.Row(3, 0.5f))
            b.Sheet(offset, 0, 0.02f, 0.05f, 2.5f).Sheet(0, 1.6f + 1.2f * offset, 0.025f, 1.4f, 0.05f);
        for (int i = 0; i < 5; i++)
        {
            // Clumps climb from 0.35 to 2.03 while they shrink, and each lies 8 mm further out
            // than the last, so overlapping leaves do not share a plane.
            var clump = new Vector3(wall.Dice.Between(-0.4f, 0.4f), 0.35f + 0.42f * i, 0.035f + 0.008f * i);
            b.Paint(i % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf).Disc(clump, Vector3.UnitZ, 0.44f - 0.04f * i, 7)
                .Paint(bloom.Lighter(0.3f)).Disc(clump + new Vector3(0.1f, -0.05f, 0.05f), Vector3.UnitZ, 0.09f, 5);
        }
    }

    static (Site Hall, Site Sofa, Site Chair, Site Worktop) LivingRoom(Site site, Colours colours)
    {
        var room = Room.Build(site, Living, new Finish(Palette.Cream, Palette.White, Palette.Wood), Flooring.Boards, Height,
            Palette.Butter);
        room.North(DoorX).HingedDoor(colours.Roof, width: 1.2f);
        room.North(DoorX, 0.6f).Rug(1.3f, 0.8f, Palette.Tan);
        room.North(-4.5f).Window(1.6f, top: 2.3f, curtains: colours.Fabric);
        room.North(0).Window(1.6f, top: 2.3f, curtains: colours.Fabric);
        room.West(-2.4f).Window(2.2f, top: 2.3f, curtains: colours.Fabric);
        room.North(1, 0.45f).PotPlant();

        // Turned west towards the screen, which stands at the same z = 1 on the west wall.
        var sofa = room.At(-2.9f, 1, 270).Sofa(colours.Fabric);
        sofa.At(0, 1.1f).Rug(2.8f, 2.2f, colours.Fabric.Lighter(0.45f));
        sofa.At(0, 1.1f).CoffeeTable(Palette.Wood).BookPile(2);
        room.West(1).Cabinet(1.7f, 0.5f, Palette.Wood).Screen(1.2f);
        room.West(2.5f, 0.35f).FloorLamp();
        room.West(3.7f).Shelves(1.4f, 4, Palette.Wood);
        room.East(0).Picture(1.2f);
        // The cabinet ends at z = 0.8 and -0.8, clear of the bedroom door at 2.2 and the washroom
        // door at -2.2, which the other two methods set in this same wall.
        room.East(0).Cabinet(1.6f, 0.8f, Palette.Wood, depth: 0.4f).Vase(Palette.Yellow);
        room.West(1).Picture(0.8f, bottom: 1.8f);

        var worktop = room.South(-2.2f).Kitchenette(3.3f, colours.Fabric.Lighter(0.4f));
        room.South(0).Fridge(Palette.White);
        var table = room.At(-3.9f, -2.3f);
        // The dining set gives back its chairs, and the second one becomes the Chair spot.
        var chair = table.DiningSet(Palette.PaleWood, colours.Roof)[1];
        table.Up(Seating.TableHeight).Vase(Palette.Rose);
        return (room.North(DoorX, 1.9f), sofa, chair, worktop);
    }

    static (Site Bed, Site Wardrobe, Site Desk) DrawBedroom(Site site, Colour fabric)
    {
        var room = Room.Build(site, Bedroom, new Finish(fabric.Lighter(0.7f), Palette.White, Palette.Wood), Flooring.Boards,
            Height, Palette.Butter);
        room.West(2.2f).HingedDoor(Palette.PaleWood);
        room.North(3.75f).Window(2.2f, top: 2.3f, curtains: fabric);
        room.At(4, 2.3f).Rug(2, 1.8f, fabric);
        var bed = room.North(4.75f, 0.75f).Bed(fabric, Palette.Wood);
        room.East(3).Poster();
        var wardrobe = room.South(2.6f);
        wardrobe.Cabinet(1.6f, 2, Palette.PaleWood, depth: 0.55f);
        var desk = room.East(0.7f, 0.9f).Turned(180).Chair(fabric).Desk(Palette.PaleWood, Palette.White);
        desk.At(0.5f, 0.1f).BookPile();
        room.East(0.7f).Up(0.2f).NoticeBoard(1.3f);
        // The wardrobe's spot is 1 m before its wall and turned round, so that whoever stands
        // there faces the doors.
        return (bed, wardrobe.At(0, 1, 180), desk);
    }

    static (Site Bath, Site Toilet) DrawWashroom(Site site)
    {
        var room = Room.Build(site, Washroom, new Finish(Palette.White, Palette.Ice, Palette.Sky, LowerHeight: 1.2f),
            Flooring.Tiles(Palette.White, Palette.Ice, 0.5f), Height, Palette.Sky);
        room.West(-2.2f).HingedDoor(Palette.PaleWood);
        room.South(4).Window(1.2f, sill: 1.7f, top: 2.4f);
        // The basin's cabinet and the board above it share x = 3.6 and have to move together.
        room.North(3.6f).Cabinet(1.1f, 0.8f, Palette.White, Palette.Mist).Basin();
        room.North(3.6f).Board(0.8f, 0.7f, Palette.Ice, bottom: 1.3f);
        room.South(5.4f, 0.45f).PotPlant();
        room.East(-3).Picture(0.7f, bottom: 1.5f);
        room.At(3.6f, -1.6f).Rug(1.2f, 0.7f, Palette.Mint);
        return (room.South(3.3f, 0.9f).Turned(-20).FootBath(), room.East(-1.3f).Toilet());
    }
}
