namespace Velmora.Tests;

public class NeighbourhoodTests
{
    [Fact]
    public void Everyone_within_reach_of_a_spot_is_found_whichever_square_they_stand_in_and_in_slot_order()
    {
        using var lane = new QuietLane();

        // A spot on the corner of four squares, with someone just inside the reach on every side of it.
        var lanePoint = QuietLane.Spot(0f);
        var corner = new Vector3(MathF.Floor(lanePoint.X / 2.5f) * 2.5f, 0f, MathF.Floor(lanePoint.Z / 2.5f) * 2.5f);
        var (east, north) = (corner.X - lanePoint.X, corner.Z - lanePoint.Z);
        float reach = Neighbourhood.Reach - 0.05f;
        var around = new[]
        {
            lane.Stand(14, east + reach, north),
            lane.Stand(11, east - reach, north),
            lane.Stand(13, east, north + reach),
            lane.Stand(10, east - 0.7f * reach, north - 0.7f * reach),
        };
        var far = lane.Stand(12, east + 8f, north);
        var spot = QuietLane.Spot(east, north);

        var found = lane.Main.PeopleNear(spot).ToList();
        Assert.Superset(around.ToHashSet(), found.ToHashSet());
        Assert.DoesNotContain(far, found);
        Assert.Equal(found.OrderBy(person => person.no), found);

        // Filed once a frame: someone who steps up to the spot after that, in the same frame, is found all the same.
        lane.Play.Step();
        var stepper = around[1];
        stepper.Position = QuietLane.Spot(east - reach - 1f, north);
        Assert.DoesNotContain(far, lane.Main.PeopleNear(spot));
        stepper.Position = QuietLane.Spot(east - reach, north);
        Assert.Contains(stepper, lane.Main.PeopleNear(spot));
    }
}
