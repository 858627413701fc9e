/*
 * Builds the school and its surroundings without starting a game, then checks that people can get
 * about in them. Some tests ask the navigation for routes or nearby floor; others push a
 * CharacterController through doors and up the stairs, so that collision is tried too.
 * Destinations gathers the places people are sent to, and Walk measures the route to one of them.
 * Walk leaves its route in the shared path field, which the stairs test then follows corner by
 * corner.
 */
namespace Velmora.Tests;

public sealed class PlacesTests : IDisposable
{
    readonly Playthrough play = new(scene =>
    {
        Places.Build(scene);
        Outdoors.Build(scene);
    });

    /// <summary>
    /// Overwritten by each call of Walk, so its corners belong to the latest route.
    /// </summary>
    readonly NavPath path = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Everywhere_that_people_are_sent_is_reached_exactly_from_the_gate()
    {
        var gate = At("/WayPoint/SpawnP");
        // Missed places are collected first and reported together, so one failure lists them all
        // by name.
        var missed = Destinations().Where(place => float.IsInfinity(Walk(gate, place.Position))).Select(place => place.Name)
            .ToList();

        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }

    [Fact]
    public void Whoever_plays_ball_can_get_to_it_anywhere_within_its_fence()
    {
        const float KickingDistance = 0.8f;
        var fences = play.Scene.All<BallFence>();
        Assert.Equal(3, fences.Count);
        foreach (var fence in fences)
        {
            for (float x = -fence.Size.X / 2; x <= fence.Size.X / 2; x += 0.4f)
            {
                for (float z = -fence.Size.Y / 2; z <= fence.Size.Y / 2; z += 0.4f)
                {
                    // Size is flat: its Y is the extent along the world's z. Floor must be found
                    // within 0.4 of each grid point, half the kicking distance.
                    var ball = fence.Position + new Vector3(x, 0, z);
                    Assert.True(play.Scene.Navigation.Sample(ball, KickingDistance / 2, out _), $"{fence.BallPath} at {ball}");
                }
            }
        }
    }

    [Fact]
    public void Every_door_lets_a_walker_through_and_shuts_again()
    {
        var walker = AddWalker();
        foreach (var door in play.Find("/Doors").Children.Where(door => door.Get<DoorAnim>() is null))
        {
            // A point one metre up and 0.2 to the side of the door's origin; the probe through it
            // is 0.3 long and crosses the closed leaf.
            var chest = door.Position + Vector3.UnitY + door.Right * 0.2f;
            bool IsShut() => play.Scene.Physics.IsBlocked(chest - door.Forward * 0.15f, chest + door.Forward * 0.15f);
            Assert.True(IsShut(), $"{door.Name} at {door.Position} starts open");

            walker.Position = door.Position - door.Forward * 0.9f;
            // Sixty moves of 0.03 make 1.8 metres, so from 0.9 before the door an unhindered
            // walker ends 0.9 beyond it. Getting 0.3 past is enough, which allows for being slowed
            // by the opening door.
            for (int frame = 0; frame < 60; frame++)
            {
                walker.Move(door.Forward * 0.03f);
                play.Step();
            }
            Assert.True(Vector3.Dot(walker.Position - door.Position, door.Forward) > 0.3f,
                $"{door.Name} at {door.Position} is in the way");

            // The walker must leave the doorway first, or its presence could keep the door open.
            walker.Position = Layout.SchoolGate;
            Assert.True(play.RunUntil(IsShut, 4), $"{door.Name} at {door.Position} stays open");
            play.Run(1);
        }
    }

    [Fact]
    public void A_stall_stays_shut_while_it_is_in_use()
    {
        var seat = play.Find("/School/Toilet/Toilet01");
        AddWalker().Position = seat.Position;
        play.Run(2);

        Assert.True(play.Scene.Physics.IsBlocked(seat.Position + Vector3.UnitY,
            seat.Position + Vector3.UnitY + seat.Forward * 2.5f));
    }

    [Fact]
    public void A_walker_climbs_the_stairs_to_the_roof()
    {
        var walker = AddWalker();
        var roof = At("/WayPoint/way2");
        // Called for the route it leaves in path; the length it returns is not needed.
        Walk(walker.Position, roof);
        foreach (var corner in path.Corners)
        {
            // The frame limit keeps a stuck walker from looping forever. Distance to a corner is
            // measured flat, so height is judged by the final check alone.
            for (int frame = 0; frame < 600 && (corner - walker.Position).Flat().Length() > 0.2f; frame++)
            {
                // A tenth of a metre forwards per frame, with a small push down that keeps the
                // walker on the steps.
                walker.Move((corner - walker.Position).Flat().Normalized() * 0.1f - Vector3.UnitY * 0.05f);
                play.Step();
            }
        }

        Assert.InRange(Vector3.Distance(walker.Position, roof), 0, 0.3f);
    }

    IEnumerable<(string Name, Vector3 Position)> Destinations()
    {
        string[] groups = ["/School", "/WayPoint", "/Waypoint", "/Points", "/OneRooms", "/SCHOOL_ALL/RESTAURANT"];
        // Cameras among the markers, and markers outside the area people walk in, are not places
        // to go and would fail for no reason.
        var markers = groups.SelectMany(Markers).Concat(play.Find("/Cafe").Children)
            .Where(marker => marker.Get<Camera>() is null && Layout.Walked.Contains(marker.Position));
        string[] lockerRooms = ["/SCHOOL_ALL/SCHOOL_EQUIP", "/SCHOOL_ALL/lockers", "/SCHOOL_ALL/Menslockers"];
        var lockers = lockerRooms.SelectMany(room => play.Find(room).Children);
        // Rows of eight, using integer division: slot 10 is in column 2 of row 1, so it stands at
        // x -3, z 1.2 from the marker.
        var students = Enumerable.Range(0, Main.TeacherStartNo)
            .Select(slot => ($"assembly place {slot}", At("/WayPoint/Gym1") + new Vector3(slot % 8 * -1.5f, 0, slot / 8 * 1.2f)));
        var staff = Enumerable.Range(0, 10).Select(i => ($"staff place {i}", At("/WayPoint/Gym2") + new Vector3(0, 0, i * 0.5f)));
        return [.. markers.Select(marker => (marker.Path, marker.Position)),
            .. lockers.Select(locker => (locker.Path, Ahead(locker))), .. students, .. staff];
    }

    /// <summary>
    /// Objects with children merely group others, so the ends of the tree alone are taken.
    /// </summary>
    IEnumerable<SceneObject> Markers(string group) => play.Find(group).Tree().Where(marker => marker.Children.Count == 0);

    Vector3 At(string marker) => play.Find(marker).Position;

    /// <summary>
    /// Half a metre before a locker. Before a shoe locker that lies over the floor kept clear for its doors, so whoever is sent
    /// there goes to the nearest floor, a step away.
    /// </summary>
    Vector3 Ahead(SceneObject locker)
    {
        const float DoorsRoom = 0.3f;
        var spot = locker.Position + locker.Forward * 0.5f;
        return locker.Name.StartsWith("shoesLocker", StringComparison.Ordinal)
            && play.Scene.Navigation.Sample(spot, DoorsRoom, out var floor) ? floor : spot;
    }

    /// <summary>The length of the way there; infinite unless it ends right on the spot.</summary>
    float Walk(Vector3 from, Vector3 to)
    {
        play.Scene.Navigation.Plan(from, to, path);
        // IsComplete is tested first, so the last corner is read only from a finished route. A
        // complete route can still end on floor near the spot, hence the distance check.
        bool arrives = path.IsComplete && Vector3.Distance(path.Corners[^1], to) < 0.05f;
        return arrives ? path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum() : float.PositiveInfinity;
    }

    CharacterController AddWalker()
    {
        var walker = play.Scene.Create("Walker", Layout.SchoolGate);
        walker.Layer = People.Layer;
        // The centre is half the height, which puts the bottom of the walker at its object's
        // position.
        return walker.Add(new CharacterController { Radius = 0.25f, Height = 1.6f, Centre = new(0, 0.8f, 0) });
    }
}
