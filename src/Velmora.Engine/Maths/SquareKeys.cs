namespace Velmora.Engine;

/// <summary>
/// Keys for squares of a grid on the ground. A long's own hash folds its halves together, which gives every square on a
/// diagonal band the same one; mixing the bits keeps each look-up to its own bucket.
/// </summary>
public sealed class SquareKeys : IEqualityComparer<long>
{
    public static readonly SquareKeys Instance = new();

    public static long Of(int x, int z) => ((long)x << 32) | (uint)z;

    public bool Equals(long a, long b) => a == b;

    public int GetHashCode(long key) => (int)((ulong)(key * -7046029254386353131L) >> 32);
}
