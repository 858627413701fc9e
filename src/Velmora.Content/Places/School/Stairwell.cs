/*
 * Builds the staircase in the southern half of a bay, from the ground floor to the roof. For both
 * storeys Draw makes the walls and calls Flights, which climbs from the corridor side to a half
 * landing at the outer wall and back to the next floor. The upper storey's last slab lies at roof
 * level and is the floor of RoofHouse. The flights and landings are measured from the same few
 * plots, so a change to one of those moves the steps, slabs and rails together.
 */
using static Velmora.Content.MainBuilding;

namespace Velmora.Content;

/// <summary>Two flights to a storey, from the ground floor up to a little house on the roof.</summary>
static class Stairwell
{
    /// <summary>Where it comes through the roof.</summary>
    public static readonly Plot Well = new(-15, 9, -6, 14);

    const float HouseHeight = 3;
    const float RailHeight = 0.95f;
    const float Rise = Storey / 2;

    static readonly Finish Plain = new(Palette.Cream, Palette.Cream, Palette.Cream);
    static readonly Plot Landing = SouthHalf with { West = 2.5f };
    static readonly Plot HalfLanding = SouthHalf with { East = -1.9f };
    /// <summary>
    /// 2.5 - (-1.9) = 4.4, the length left between the landings. The plots it reads must be
    /// declared above it.
    /// </summary>
    static readonly float Run = Landing.West - HalfLanding.East;
    static readonly float Middle = SouthHalf.Centre.Z;
    static readonly float FlightWidth = SouthHalf.Depth / 2 - Walls.Half;

    public static void Draw(Site bay)
    {
        bay.Shell.Lay(SouthHalf, HallFloor);
        bay.Shell.Paint(Palette.Mint)
            .Stand(HalfLanding.Centre.X + 0.1f, 0, Middle, HalfLanding.Width - 0.25f, Rise - 0.2f, 4.75f);
        // Closes off the space under the lowest half landing, behind the painted block.
        bay.Obstacle(HalfLanding.Centre.X, 0, Middle, HalfLanding.Width, Rise - 0.2f, SouthHalf.Depth);
        bay.Indoors.At(-1.5f, -3.8f, 90).Cartons();
        for (int storey = 0; storey < 2; storey++)
        {
            var floor = bay.Up(storey * Storey);
            // The room gives walls only. Floors are laid apart, because a full floor or ceiling
            // would block the flights.
            var room = new Room(floor, SouthHalf, Plain, Storey);
            room.East(Middle).Doorway(4.2f);
            room.West(Middle).Window(4.2f, sill: 2.6f, top: 3.35f);
            room.South(HalfLanding.Centre.X).Up(Rise).Poster();
            room.North(HalfLanding.Centre.X).Up(Rise).Picture();
            room.West(Middle).Up(Rise + 1.9f).Bunting(4.4f);
            room.South(3.45f).NoticeBoard(1.4f);
            room.North(3.5f).Up(1.9f).Plaque(Signs.Number(storey + 1), 0.35f);
            Flights(floor.Shell);
        }
        RoofHouse(bay.Up(2 * Storey));
    }

    static void Flights(Site floor)
    {
        // Comes to 5 / 4 = 1.25, since FlightWidth is 2.5 less Walls.Half. The flights' centre
        // lines are then a quarter of the depth from either side, with a gap of Walls.Half between
        // them.
        float aside = (FlightWidth + Walls.Half) / 2;
        Flight(floor.At(Landing.West, Middle + aside, 270));
        Slab(floor.Up(Rise), HalfLanding);
        Flight(floor.At(HalfLanding.East, Middle - aside, 90).Up(Rise));
        Slab(floor.Up(Storey), Landing);
        Wainscot(floor.Up(Rise), HalfLanding);
        Wainscot(floor, Landing);
        // Stands between the two flights and 1 above the next floor, so nobody can step across
        // from one to the other.
        floor.Obstacle(Landing.West - Run / 2, 0, Middle, Run, Storey + 1, 0.3f);
    }

    /// <summary>Steps with a low wall and a handrail on their left.</summary>
    static void Flight(Site foot)
    {
        float left = 0.03f - FlightWidth / 2;
        foot.Steps(FlightWidth, Run, Rise, Palette.PaleWood);
        // Slope(-0.1f, RailHeight) gives the corners (0, -0.1), (0, 0.95), (4.4, 2.75) and (4.4,
        // 1.7). The flights run opposite ways, so the left is the side towards the middle for
        // both, and the thin band on the right lies along the side wall.
        foot.Paint(Palette.Mint)
            .Profile(Slope(-0.42f, RailHeight), 0.12f, left).Profile(Slope(-0.1f, RailHeight), 0.03f, FlightWidth / 2 - 0.05f)
            .Paint(Palette.Cream, 0.4f).Profile(Slope(-0.4f, -0.12f), FlightWidth - 0.02f)
            .Paint(Palette.Wood).Beam(new(left, RailHeight, -0.05f), new(left, Rise + RailHeight, Run + 0.05f), 0.15f, 0.07f);
    }

    /// <summary>Carries the flights' coloured band on along both side walls of a landing.</summary>
    static void Wainscot(Site level, Plot landing)
    {
        foreach (float z in new[] { SouthHalf.South + Walls.Half, SouthHalf.North - Walls.Half })
            level.Paint(Palette.Mint).Stand(landing.Centre.X, 0, z, landing.Width, RailHeight, 0.06f);
    }

    /// <summary>The side view of a band that follows a flight, between two heights above it.</summary>
    static Vector2[] Slope(float from, float to) => [new(0, from), new(0, to), new(Run, Rise + to), new(Run, Rise + from)];

    static void Slab(Site level, Plot plot)
    {
        level.Lay(plot, HallFloor);
        // The body ends 0.01 below the floor laid on it, so the two surfaces do not clash.
        level.Paint(Palette.Cream, 0.2f).Stand(plot.Centre.X, -0.4f, plot.Centre.Z, plot.Width, 0.39f, plot.Depth - 0.1f);
        level.Walkable(plot);
    }

    static void RoofHouse(Site roof)
    {
        var room = new Room(roof, SouthHalf, Plain, HouseHeight);
        room.AddCeiling(Palette.Wood);
        room.East(Middle).SlidingDoor(Palette.Teal);
        room.East(Middle).Up(2.62f).Plaque(Signs.Roof);
        room.West(Middle).Window(3.3f, top: 2.4f);
        // No flight goes on up from here, so the rail closes the half of the landing's edge where
        // one would begin. The other half stays open for the flight that arrives.
        roof.Shell.At(Landing.West + 0.05f, Middle / 2, 90).Railing(FlightWidth, 1, Palette.Wood);
        roof.Facade(SouthHalf, HouseHeight, SchoolFront.Plaster with { Lower = Palette.Peach });
        roof.Up(HouseHeight).FlatRoof(SouthHalf, Palette.Coral);
    }
}
