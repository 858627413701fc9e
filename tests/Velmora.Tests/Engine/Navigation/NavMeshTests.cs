/*
 * Bakes navigation meshes from hand-placed boxes and checks which points count as floor, how paths
 * run, how many patches cover the ground and when cached tiles are renewed. Several tests share
 * the mesh baked once from Yard, while the others bake their own scenery. Paths come from Plan,
 * which uses a fresh PathFinder for each call, and are then judged by their length, their last
 * corner and samples taken along each leg.
 */
namespace Velmora.Tests;

public class NavMeshTests
{
    /// <summary>
    /// Top of the slab over the room and head of the ramp; the two must share this height for the
    /// ramp to lead onto the deck.
    /// </summary>
    const float UpperFloor = 3.5f;

    /// <summary>
    /// A walled room with one narrow door, a table, a pen without a gate, and a ramp up to a deck above the room.
    /// </summary>
    static readonly NavShape[] Yard =
    [
        Block(-60, -1, -60, 60, 0, 60),
        Block(0, 0, 0, 4.03f, 3.3f, 0.2f), Block(4.65f, 0, 0, 10, 3.3f, 0.2f),
        Block(0, 0, 0, 0.2f, 3.3f, 10), Block(9.8f, 0, 0, 10, 3.3f, 10), Block(0, 0, 9.8f, 10, 3.3f, 10),
        Block(0, 3.3f, 0, 10, UpperFloor, 10),
        Block(4, 0.7f, 4, 6, 0.75f, 5),
        Ramp(new Vector3(17, 0, 5), new Vector3(10, UpperFloor, 5), width: 2),
        Block(-30, 0, 0, -20, 2, 0.2f), Block(-30, 0, 10, -20, 2, 10.2f), Block(-30, 0, 0, -29.8f, 2, 10),
            Block(-20.2f, 0, 0, -20, 2, 10),
        Block(20, 0, 20, 30, 8, 30),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Yard,
    /// or Bake would be given null.
    /// </summary>
    static readonly NavMesh Mesh = NavMesh.Bake(Yard);

    /// <summary>
    /// Takes two opposite corners, the smaller coordinates first, since swapped ones would give a
    /// negative size. The ground slab from (-60, -1, -60) to (60, 0, 60) becomes a box of size
    /// (120, 1, 120) centred on (0, -0.5, 0).
    /// </summary>
    static NavShape Block(float x0, float y0, float z0, float x1, float y1, float z1) =>
        NavShape.Box(new Vector3(x0 + x1, y0 + y1, z0 + z1) / 2, new Vector3(x1 - x0, y1 - y0, z1 - z0), Quaternion.Identity);

    static NavShape Ramp(Vector3 foot, Vector3 head, float width)
    {
        // The slope is measured in X and Y only, so foot and head must share their Z. The foot
        // must also have the larger X, or the box would turn upside down and its top would miss
        // both points. For the yard's ramp the run is (7, -3.5, 0), a tilt of about -27 degrees.
        Vector3 run = foot - head;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(run.Y, run.X));
        // The centre is lowered by half the thickness along the tilted up axis, so that the top
        // face, not the middle of the box, passes through foot and head.
        return NavShape.Box((foot + head) / 2 - Vector3.Transform(Vector3.UnitY, tilt) * 0.1f,
            new Vector3(run.Length(), 0.2f, width), tilt);
    }

    static NavPath Plan(Vector3 from, Vector3 to, NavMesh? mesh = null)
    {
        var path = new NavPath();
        new PathFinder(mesh ?? Mesh).Plan(from, to, path);
        return path;
    }

    /// <summary>
    /// Pairs each corner with the next one; a path with fewer than two corners has length 0.
    /// </summary>
    static float Length(NavPath path) => path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum();

    static void AssertStaysOnTheFloor(NavPath path, NavMesh mesh)
    {
        foreach ((Vector3 from, Vector3 to) in path.Corners.Zip(path.Corners.Skip(1)))
        {
            // Steps by a share of the leg, not by a distance: samples lie 0.2 m apart on a leg of
            // 10 m and 1 m apart on one of 50 m.
            for (float along = 0; along <= 1; along += 0.02f)
            {
                Vector3 point = Vector3.Lerp(from, to, along);
                Assert.True(mesh.Sample(point, 0.14f, out _), $"{point} is off the floor between {from} and {to}");
            }
        }
    }

    /// <summary>
    /// The room's wall ends at x = 0.2, so x = 0.5 leaves 0.3 m to stand in and x = 0.3 only 0.1 m.
    /// The point at x = 13.5 is halfway along the ramp, where the height is half of 3.5.
    /// </summary>
    [Theory]
    [InlineData(-3.37f, 0, -41.13f, true)]
    [InlineData(2.34f, UpperFloor, 7.77f, true)]
    [InlineData(0.5f, 0, 5, true)]
    [InlineData(13.5f, 1.75f, 5, true)]
    [InlineData(0.3f, 0, 5, false)] // Against the wall.
    [InlineData(5, 0, 4.5f, false)] // Under the table.
    [InlineData(5, 0.75f, 4.5f, false)] // On it.
    [InlineData(25, 0, 25, false)] // Inside a solid building.
    public void A_point_with_room_to_stand_is_on_the_mesh_exactly(float x, float y, float z, bool walkable)
    {
        var point = new Vector3(x, y, z);
        Assert.Equal(walkable, Mesh.Sample(point, 0, out Vector3 nearest));
        // This holds for the unwalkable rows too, so a failed Sample must still hand back the
        // point it was asked about.
        Assert.True(Vector3.Distance(point, nearest) < 0.005f);
    }

    [Fact]
    public void Open_ground_is_crossed_in_one_straight_line()
    {
        Vector3[] ends = [new(-50, 0, -55), new(55, 0, -8)];
        // Compares the whole list, so a needless corner on the line between the ends fails as
        // well.
        Assert.Equal(ends, Plan(ends[0], ends[1]).Corners);
    }

    [Fact]
    public void The_way_upstairs_leads_through_the_narrow_door_and_follows_the_ramp()
    {
        var upstairs = new Vector3(5, UpperFloor, 8);
        NavPath path = Plan(new Vector3(5, 0, 8), upstairs);

        Assert.True(path.IsComplete);
        Assert.True(Vector3.Distance(upstairs, path.Corners[^1]) < 0.001f);
        // The goal is 3.5 m straight above the start, so the length shows the detour: roughly 8 m
        // to the door, 6 along the front, 9 to the foot of the ramp, 8 up it and 6 across the
        // deck, about 37 in all.
        Assert.InRange(Length(path), 33, 39);
        AssertStaysOnTheFloor(path, Mesh);
    }

    [Fact]
    public void A_path_to_a_closed_place_ends_as_near_as_one_can_get()
    {
        NavPath path = Plan(new Vector3(-25, 0, -20), new Vector3(-22, 0, 5));

        Assert.False(path.IsComplete);
        // The pen's nearest wall ends at x = -20, so the closest standing place to the goal is
        // just outside it, level with the goal at z = 5.
        Assert.True(Vector3.Distance(new Vector3(-19.8f, 0, 5), path.Corners[^1]) < 0.11f);
        Assert.Empty(Plan(new Vector3(0, 50, 0), Vector3.Zero).Corners);
    }

    [Fact]
    public void Paths_through_scattered_furniture_never_cut_a_corner()
    {
        // A fixed seed gives the same furniture and the same journeys on each run, so a failure
        // can be repeated.
        var random = new Random(7);
        Vector3 Anywhere() => new(random.NextSingle() * 40 - 20, 0, random.NextSingle() * 40 - 20);
        var size = new Vector3(1.5f, 2, 0.6f);
        (Vector3 Centre, Quaternion Turn)[] furniture = [.. Enumerable.Range(0, 150)
            .Select(_ => (Anywhere(), Quaternion.CreateFromYawPitchRoll(random.Next(4) * 0.5f, 0, 0)))];
        // Takes the ground alone from Yard, which therefore has to remain its first entry.
        NavMesh mesh = NavMesh.Bake([Yard[0], .. furniture.Select(piece => NavShape.Box(piece.Centre, size, piece.Turn, false))]);

        for (int i = 0; i < 200; i++)
        {
            NavPath path = Plan(Anywhere(), Anywhere(), mesh);
            AssertStaysOnTheFloor(path, mesh);
            // Measured between the path's own ends, as a requested point may lie inside furniture.
            // Ends 20 m apart allow 28 m of path. An empty path would throw here, so each plan
            // must find floor.
            Assert.True(Length(path) < Vector3.Distance(path.Corners[0], path.Corners[^1]) * 1.2f + 4);
            // Joining the floor into large patches must not carry it over the furniture.
            foreach ((Vector3 from, Vector3 to) in path.Corners.Zip(path.Corners.Skip(1)))
            {
                for (float along = 0; along <= 1; along += 0.02f)
                {
                    Vector3 point = Vector3.Lerp(from, to, along);
                    Assert.All(furniture, piece => Assert.True(Clearance(point, piece.Centre, piece.Turn) > 0.12f, $"{point}"));
                }
            }
        }

        // Distance in plan from a point to the footprint of a turned piece, and 0 inside it. The
        // point is first brought into the piece's own axes: local (1, 0.5) lies 0.25 and 0.2
        // beyond the half sizes 0.75 and 0.3, which gives 0.32.
        float Clearance(Vector3 point, Vector3 centre, Quaternion turn)
        {
            Vector3 local = Vector3.Transform(point - centre, Quaternion.Inverse(turn));
            var outside = Vector2.Max(new Vector2(MathF.Abs(local.X), MathF.Abs(local.Z)) - new Vector2(size.X, size.Z) / 2, Vector2.Zero);
            return outside.Length();
        }
    }

    [Theory]
    [InlineData(false, 1)] // Open ground over many tiles.
    [InlineData(true, 60)] // A crate turned aslant stands in the middle.
    public void Floor_is_covered_by_few_large_patches(bool crate, int most)
    {
        NavShape ground = Block(-30, -1, -30, 30, 0, 30);
        NavMesh mesh = NavMesh.Bake(crate
            ? [ground, NavShape.Box(new Vector3(0, 1, 0), new Vector3(3, 2, 3), Quaternion.CreateFromYawPitchRoll(0.4f, 0, 0), false)]
            : [ground]);

        // The lower bound matters too: a bake that yields no floor at all would otherwise pass.
        Assert.InRange(mesh.PatchCount, 1, most);
    }

    /// <summary>A walled corridor that turns a corner, and a flight of stairs up to a landing from its far end.</summary>
    static readonly NavShape[] Corridor =
    [
        Block(-10, -1, -10, 40, 0, 30),
        Block(0, 0, -0.2f, 20.2f, 3, 0), Block(0, 0, 2, 18, 3, 2.2f), Block(20, 0, -0.2f, 20.2f, 3, 20.2f),
        Block(17.8f, 0, 2, 18, 3, 20.2f), Block(-0.2f, 0, -0.2f, 0, 3, 2.2f),
        .. Enumerable.Range(0, 8).Select(step => Block(18, 0, 20.2f + step * 0.3f, 20, 0.25f * (step + 1), 22.6f)),
        Block(18, 0, 22.6f, 24, 2, 26),
    ];

    /// <summary>
    /// Along the middle, the first goal is 18 + 18 = 36 m away, so a limit of 35 demands that the
    /// path cuts close to the inner corner.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 19, 33.5f, 35)] // Round the corner.
    [InlineData(21, 2, 24, 40, 44)] // Round it and up the stairs.
    public void A_corridor_is_followed_round_its_corner_and_up_the_stairs(float x, float y, float z, float shortest, float longest)
    {
        NavMesh mesh = NavMesh.Bake(Corridor);
        var goal = new Vector3(x, y, z);
        NavPath path = Plan(new Vector3(1, 0, 1), goal, mesh);

        Assert.True(path.IsComplete);
        Assert.True(Vector3.Distance(goal, path.Corners[^1]) < 0.001f);
        Assert.InRange(Length(path), shortest, longest);
        AssertStaysOnTheFloor(path, mesh);
    }

    /// <summary>
    /// The gaps are centred on z = -10 and z = 20. For the goal at z = 15 the far one costs about
    /// 26 m and the near one about 35; for z = -15 the near one costs about 18.
    /// </summary>
    [Theory]
    [InlineData(15, 25.5f, 27.5f)] // Through the gap at the far end, though the near one is nearer in a straight line.
    [InlineData(-15, 17.5f, 19)]
    public void Of_two_gaps_in_a_long_wall_the_way_through_the_shorter_is_taken(float goalZ, float shortest, float longest)
    {
        NavMesh mesh = NavMesh.Bake([Block(-20, -1, -40, 20, 0, 40),
            Block(-0.1f, 0, -40, 0.1f, 2, -11), Block(-0.1f, 0, -9, 0.1f, 2, 19), Block(-0.1f, 0, 21, 0.1f, 2, 40)]);
        var goal = new Vector3(5, 0, goalZ);
        NavPath path = Plan(new Vector3(-5, 0, 0), goal, mesh);

        Assert.True(path.IsComplete);
        Assert.InRange(Length(path), shortest, longest);
        AssertStaysOnTheFloor(path, mesh);
    }

    [Fact]
    public void The_nearest_floor_is_found_however_far_the_point_and_whichever_island_is_asked_for()
    {
        var random = new Random(5);
        // Nowhere stands for any island in the search; the other two are the open ground and the
        // inside of the closed pen.
        int[] islands = [NavMesh.Nowhere, .. new[] { new Vector3(-40, 0, -40), new Vector3(-25, 0, 5) }
            .Select(point => Mesh.Islands[Mesh.Locate(point, 0.1f, NavMesh.Nowhere, out _)])];
        for (int i = 0; i < 2000; i++)
        {
            var point = new Vector3(random.NextSingle() * 200 - 100, random.NextSingle() * 10 - 2, random.NextSingle() * 200 - 100);
            float radius = random.Next(3) switch { 0 => 0.5f, 1 => 8, _ => 1024 };
            int island = islands[random.Next(islands.Length)];
            // The reference answer tries each patch that belongs to a wanted island, without any
            // shortcut. NaN marks that none lies within the radius, which must go together with
            // Nowhere from Locate.
            float nearest = Enumerable.Range(0, Mesh.PatchCount)
                .Where(patch => Mesh.Islands[patch] != NavMesh.Nowhere && (island == NavMesh.Nowhere || Mesh.Islands[patch] == island))
                .Select(patch => Vector3.Distance(Mesh.Patches[patch].At(Mesh.NearestInPlan(patch, new Vector2(point.X, point.Z))), point)).Where(distance => distance <= radius)
                .DefaultIfEmpty(float.NaN).Min();

            int found = Mesh.Locate(point, radius, island, out Vector3 floor);

            Assert.Equal(float.IsNaN(nearest), found == NavMesh.Nowhere);
            if (found != NavMesh.Nowhere)
                Assert.Equal(nearest, Vector3.Distance(floor, point), 0.0001f);
        }
    }

    [Fact]
    public void Cached_tiles_are_baked_again_when_their_scenery_changes()
    {
        var cache = new NavTileCache();
        var spot = new Vector3(-40, 0, -40);
        Assert.True(NavMesh.Bake(Yard, cache).Sample(spot, 0.1f, out _));
        // The new block covers the spot and rises 1 m, out of reach of the 0.1 m radius, so a
        // stale tile from the first bake would wrongly report floor here.
        Assert.False(NavMesh.Bake([.. Yard, Block(-41, 0, -41, -39, 1, -39)], cache).Sample(spot, 0.1f, out _));
    }
}
