namespace Velmora.Tests;

public class FrontierTests
{
    /// <summary>Plans must not change with the queue under them, so even equal estimates come out in the runtime's order.</summary>
    [Fact]
    public void Patches_come_out_in_the_same_order_as_from_the_runtime_queue()
    {
        var random = new Random(11);
        var frontier = new Frontier();
        var reference = new PriorityQueue<int, float>();
        for (int round = 0; round < 20; round++)
        {
            frontier.Clear();
            reference.Clear();
            for (int step = 0; step < 500; step++)
            {
                if (reference.Count > 0 && random.Next(3) == 0)
                {
                    Assert.Equal(reference.Dequeue(), frontier.Dequeue());
                    continue;
                }
                // Few distinct estimates, so that many tie.
                float estimate = random.Next(12) * 0.5f;
                frontier.Enqueue(step, estimate);
                reference.Enqueue(step, estimate);
            }
            while (reference.Count > 0)
                Assert.Equal(reference.Dequeue(), frontier.Dequeue());
        }
    }
}
