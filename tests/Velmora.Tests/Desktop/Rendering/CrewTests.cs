/*
 * Checks that Crew.For runs its action exactly once for every index, burst after burst, and passes
 * an exception on to the caller. Each index has its own counter, so a skipped or repeated one
 * shows up.
 */
using Velmora.Desktop;

namespace Velmora.Tests;

public class CrewTests
{
    [Fact]
    public void Works_every_index_once_in_burst_after_burst()
    {
        // With a count of 0 there is nothing to work, and the call must simply return.
        foreach (int count in (int[])[0, 1, 2, 15, 16, 1000])
        {
            for (int burst = 0; burst < 20; burst++)
            {
                var times = new int[count];
                Crew.For(count, i => Interlocked.Increment(ref times[i]));
                Assert.All(times, worked => Assert.Equal(1, worked));
            }
        }
    }

    [Fact]
    public void A_failure_reaches_the_caller_and_the_crew_goes_on_working()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Crew.For(500, i =>
        {
            Thread.SpinWait(200);
            if (i == 321)
                throw new InvalidOperationException("the 321st");
        }));
        Assert.Equal("the 321st", failure.Message);

        // A second burst after the failure shows that no index is lost or left over from the
        // broken one.
        var times = new int[300];
        Crew.For(times.Length, i => Interlocked.Increment(ref times[i]));
        Assert.All(times, worked => Assert.Equal(1, worked));
    }
}
