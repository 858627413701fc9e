/*
 * Builds four flats side by side under one shell and roof, then furnishes each from the same plan
 * in the colour of its entry in Units. Draw centres the row on the site and hands each flat a site
 * at its own middle. Flat furnishes first, because the sites it gets back become the marks of the
 * OneRoom object it places last.
 */
namespace Velmora.Content;

/// <summary>A row of four one-room flats, for the students of slots 4 to 7.</summary>
static class Flats
{
    const int FirstTenant = 4;

    static readonly Plot Unit = Plot.Centred(5.5f, 8);

    /// <summary>A flat's name says whether it is at the left end, in the middle or at the right end.</summary>
    static readonly (char Position, Colour Colour)[] Units =
        [('L', Palette.Coral), ('M', Palette.Teal), ('M', Palette.Yellow), ('R', Palette.Blue)];

    public static void Draw(Site site)
    {
        var block = Plot.Centred(Unit.Width * Units.Length, Unit.Depth);
        site.Facade(block, House.Height, new Finish(Palette.White, Palette.Tan, Palette.Wood, LowerHeight: 0.7f));
        site.Up(House.Height).GableRoof(block, 1.8f, Palette.Teal, Palette.White, overhang: 0.9f);
        site.Pave(new(block.West, block.North, block.East, block.North + 5));
        site.At(block.West - 0.8f, block.North + 4).Signpost(Signs.Flats);
        foreach (var (i, x) in Shapes.Row(Units.Length, Unit.Width).Index())
            Flat(site.At(x, 0), i);
    }

    static void Flat(Site site, int index)
    {
        // The entry's place in Units sets the letter, the door number and the tenant: index 0
        // gives OneRoomL4 with door 101, index 3 gives OneRoomR7 with door 104. Reordering Units
        // therefore moves the tenants too.
        var (position, colour) = Units[index];
        var room = Room.Build(site, Unit, new Finish(Palette.Cream, colour.Lighter(0.6f), Palette.Wood), Flooring.Boards,
            House.Height, colour);
        room.North(-1.5f).HingedDoor(colour);
        room.North(1.1f).Window(1.6f, sill: 1.1f, top: 2.3f, curtains: colour);
        room.South(0.6f).Window(2.2f, top: 2.3f, curtains: colour);
        var front = site.At(0, Unit.North + Walls.Half);
        front.At(-0.55f, 0).Up(1.7f).Plaque(Signs.Number(101 + index), 0.12f);
        front.At(1.1f, 0.45f).FlowerBed(1.6f);

        room.East(1.9f).Kitchenette(2.2f, colour.Lighter(0.4f));
        room.East(0.3f).Fridge(Palette.White);
        room.At(0.4f, -1).Rug(2.2f, 2, colour);
        room.East(-1.6f).Poster();
        room.West(0.6f).Picture(0.9f);
        var bed = room.South(1.45f, 0.75f).Bed(colour, Palette.Wood);
        // Turned to face the wall, so that the desk built from the chair's site stands between the
        // two.
        var chair = room.West(0.6f, 0.9f).Turned(180).Chair(colour);
        chair.Desk(Palette.PaleWood, Palette.White).Computer();
        var toilet = room.South(-1.85f).Toilet();
        room.South(-1.85f).Stall(colour, openSide: 1);

        var arrival = room.At(-0.2f, 1.6f, 180);
        site.Place($"/OneRooms/OneRoom{position}{FirstTenant + index}", flat =>
        {
            // A spot's origin and yaw are the world's, while a child is placed relative to its
            // flat, so both are converted. Without that, marks would be right only for an unturned
            // flat at the world's origin.
            SceneObject Mark(string name, Site spot) =>
                flat.AddChild(name, site.ToLocal(spot.Origin), new(0, spot.Yaw - site.Yaw, 0));
            flat.Add(new OneRoom
            {
                home = Mark("home", arrival),
                chair = Mark("chair", chair),
                bed = Mark("bed", bed),
                toilet = Mark("toilet", toilet),
            });
        });
    }
}
