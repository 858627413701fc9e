/*
 * Checks the lookup of people near a spot, which files them by ground square once a frame: that it
 * misses nobody across square borders, keeps slot order, notices late movers and settles into
 * running without allocations. People are stood at offsets along a QuietLane, so world positions
 * are first turned into lane offsets.
 */
namespace Velmora.Tests;

public class NeighbourhoodTests
{
    [Fact]
    public void Everyone_within_reach_of_a_spot_is_found_whichever_square_they_stand_in_and_in_slot_order()
    {
        using var lane = new QuietLane();

        // A spot on the corner of four squares, with someone just inside the reach on every side of it.
        var lanePoint = QuietLane.Spot(0f);
        // Rounds down to a multiple of 2.5, so an X of 6.1 becomes 5.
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
        // The expected people come first. Others may be found too, so equality would be too
        // strict.
        Assert.Superset(around.ToHashSet(), found.ToHashSet());
        Assert.DoesNotContain(far, found);
        Assert.Equal(found.OrderBy(person => person.no), found);

        // Filed once a frame: someone who steps up to the spot after that, in the same frame, is found all the same.
        lane.Play.Step();
        var stepper = around[1];
        stepper.Position = QuietLane.Spot(east - reach - 1f, north);
        // This lookup also does the frame's filing, with the stepper still out of reach. No step
        // may come between it and the next lookup.
        Assert.DoesNotContain(far, lane.Main.PeopleNear(spot));
        stepper.Position = QuietLane.Spot(east - reach, north);
        Assert.Contains(stepper, lane.Main.PeopleNear(spot));
    }

    [Fact]
    public void Filing_walkers_who_step_onto_new_ground_every_frame_allocates_nothing_once_the_filing_has_grown()
    {
        using var lane = new QuietLane();
        var walkers = new[] { lane.Stand(10, 0f), lane.Stand(11, 1f), lane.Stand(12, 8f) };
        var neighbourhood = new Neighbourhood(lane.Main.chcc);
        long allocated = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            // Three metres a frame is more than the 2.5 of a square, so the walkers change squares
            // each time.
            for (int i = 0; i < walkers.Length; i++)
                walkers[i].Position = QuietLane.Spot(3f * frame + i, 3f * (frame % 7));
            long before = GC.GetAllocatedBytesForCurrentThread();
            neighbourhood.Near(walkers[0].Position, frame);
            // The first 20 frames are left out, as the filing may still be growing then.
            if (frame >= 20)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }
}
