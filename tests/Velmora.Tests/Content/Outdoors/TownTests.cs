/*
 * Builds the outdoor world alone and checks its layout and its bus. Each test gets a fresh world
 * from OutdoorsOnly and disposes of it. The streets and houses are judged by the positions of the
 * pieces after one step, the bus by following it through many.
 */
namespace Velmora.Tests;

public class TownTests
{
    static Playthrough OutdoorsOnly()
    {
        var play = new Playthrough(Outdoors.Build);
        play.Step();
        return play;
    }

    [Fact]
    public void The_streets_are_laid_from_the_plan_and_every_junction_opens_onto_its_roads()
    {
        using var play = OutdoorsOnly();
        // The prefix makes the keys match the names held by AutoCity.
        var pieces = play.Find("/AutoCity/Road").Children.ToLookup(piece => "Road/" + piece.Name);

        Assert.Equal([10, 10, 15, 16],
            new[] { AutoCity.crossX, AutoCity.crossT, AutoCity.road90, AutoCity.road60 }.Select(name => pieces[name].Count()));
        var straights = pieces[AutoCity.road90].Concat(pieces[AutoCity.road60]).ToList();
        foreach (var junction in pieces[AutoCity.crossT])
        {
            // The stem of a T points against its right side. The neighbour lies one column away if
            // that runs along X, otherwise one row away, and a straight road must be centred
            // there.
            var stem = -junction.Right * (MathF.Abs(junction.Right.X) > 0.5f ? AutoCity.ColumnWidth : AutoCity.RowDepth);
            Assert.Contains(straights, road => Vector3.Distance(road.Position, junction.Position + stem) < 0.1f);
        }
    }

    [Fact]
    public void Hundreds_of_houses_stand_clear_of_each_other_and_of_the_roads()
    {
        using var play = OutdoorsOnly();
        // A box collider on the piece itself marks a house, and pieces without one are roads.
        var built = play.Find("/AutoCity/Road").Children.ToLookup(piece => piece.Get<BoxCollider>() is null);
        var plots = built[false].Select(house => Footprint(house, house.Get<BoxCollider>()!.Size)).ToList();
        var roads = built[true].Select(road => road.Children[0].Children[0])
            .Select(surface => Footprint(surface, surface.Get<MeshRenderer>()!.Mesh!.Bounds.Size))
            .Where(road => MathF.Max(road.Width, road.Height) > 50);
        var lane = new Rect(-160, Layout.Lane.South, 60, Layout.Lane.Depth);

        Assert.InRange(plots.Count, 400, 900);
        // Every plot overlaps itself, so exactly one match means that it touches no other.
        Assert.All(plots, plot => Assert.Single(plots, plot.Overlaps));
        // Roads are shrunk by 0.1 first, so a house may stand right at the edge.
        Assert.All(roads.Append(lane), road => Assert.DoesNotContain(plots, road.Grown(-0.1f).Overlaps));

        static Rect Footprint(SceneObject thing, Vector3 size)
        {
            // Turning the size and dropping its signs swaps width and depth on a quarter turn: 10
            // by 6 becomes 6 by 10.
            var turned = Vector3.Abs(thing.Rotation.Turn(size));
            return Rect.Around(new Vector2(thing.Position.X, thing.Position.Z), new Vector2(turned.X, turned.Z));
        }
    }

    [Fact]
    public void The_bus_keeps_to_the_ring_road_and_waits_at_its_stop_on_every_round()
    {
        using var play = OutdoorsOnly();
        var vehicle = play.Find("/bus");
        var (framesAtStop, southernmost) = (0, 0f);
        // At 30 frames a second this covers 130 seconds.
        for (var frame = 0; frame < 130 * 30; frame++)
        {
            var before = vehicle.Position;
            play.Step();
            // Only frames in which the bus did not move and was within 4 of the stop are counted,
            // so passing by adds nothing.
            framesAtStop += vehicle.Position == before && Vector3.Distance(before, Layout.BusStop) < 4 ? 1 : 0;
            southernmost = MathF.Min(southernmost, vehicle.Position.Z);
            // Inside the ring but outside the same ring shrunk by 4 means within the outer band of
            // the road.
            Assert.True(Layout.RingRoad.Contains(vehicle.Position) && !Layout.RingRoad.Grown(-4)
                .Contains(vehicle.Position), $"{vehicle.Position}");
        }

        // Getting south of the school grounds proves that the bus really travels and does not just
        // sit at its stop.
        Assert.True(southernmost < Layout.SchoolGrounds.South);
        // The frames at rest must add up to 10 seconds, give or take 0.2.
        Assert.Equal(10, framesAtStop / 30f, tolerance: 0.2f);
    }
}
