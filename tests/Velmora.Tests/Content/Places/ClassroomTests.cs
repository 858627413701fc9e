/*
 * Plans a route between each ordered pair of seats in a new game and checks that no point along it
 * enters the space of a third person's desk and chair.
 */
namespace Velmora.Tests;

public sealed class ClassroomTests
{
    [Fact]
    public void The_way_between_any_two_seats_of_a_class_leads_round_all_other_desks_and_chairs()
    {
        using var play = Playthrough.NewGame();
        var path = new NavPath();
        var seats = Enumerable.Range(0, Main.classStudentMax).Select(slot => play.Person(slot).myChair!).ToList();
        // In a chair's own space, deeper towards +Z; a height from -1 to 1 keeps small differences
        // in level from mattering.
        var furniture = new Bounds(new(-0.31f, -1, -0.34f), new(0.31f, 1, 0.54f));
        foreach (var (from, to) in seats.SelectMany(from => seats.Select(to => (from, to))))
        {
            play.Scene.Navigation.Plan(from.Position, to.Position, path);

            Assert.True(path.IsComplete);
            // Pairs each corner with the point before it and samples the leg at 0/50 to 49/50; its
            // end is sampled as the start of the next leg.
            var steps = path.Corners.Prepend(from.Position).Zip(path.Corners)
                .SelectMany(leg => Enumerable.Range(0, 50).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 50f)));
            Assert.All(seats.Except([from, to]), seat =>
                Assert.DoesNotContain(steps, step => furniture.Contains(seat.ToLocal(step))));
        }
    }
}
