using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// The patches a path search has yet to look beyond, least estimate first: a heap of four branches, with the estimates in
/// an array of their own so that sifting reads only them. Ties come out in the same order as from the runtime's own queue.
/// </summary>
sealed class Frontier
{
    float[] estimates = new float[64];
    int[] patches = new int[64];
    int count;

    public int Count => count;

    /// <summary>The estimate of the patch that <see cref="Dequeue"/> gives next.</summary>
    public float LeastEstimate => estimates[0];

    public void Clear() => count = 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Enqueue(int patch, float estimate)
    {
        if (count == estimates.Length)
        {
            Array.Resize(ref estimates, count * 2);
            Array.Resize(ref patches, count * 2);
        }
        int at = count++;
        while (at > 0)
        {
            int parent = (at - 1) >> 2;
            if (estimate >= estimates[parent])
                break;
            (estimates[at], patches[at]) = (estimates[parent], patches[parent]);
            at = parent;
        }
        (estimates[at], patches[at]) = (estimate, patch);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Dequeue()
    {
        if (count == 0)
            throw new InvalidOperationException("The search ran out of floor before it reached its goal.");
        int first = patches[0];
        int last = --count;
        if (last > 0)
        {
            (float estimate, int patch) = (estimates[last], patches[last]);
            int at = 0;
            int child;
            while ((child = (at << 2) + 1) < count)
            {
                int least = child;
                float leastEstimate = estimates[child];
                for (int next = child + 1, end = Math.Min(child + 4, count); next < end; next++)
                {
                    if (estimates[next] < leastEstimate)
                        (least, leastEstimate) = (next, estimates[next]);
                }
                if (estimate <= leastEstimate)
                    break;
                (estimates[at], patches[at]) = (leastEstimate, patches[least]);
                at = least;
            }
            (estimates[at], patches[at]) = (estimate, patch);
        }
        return first;
    }
}
