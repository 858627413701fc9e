namespace Velmora.Engine;

/// <summary>Random draws. The same seed gives the same draws on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    public void Reseed(int seed) => state = (ulong)seed;

    /// <summary>A whole number from min to max, both included.</summary>
    public int Between(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min + 1)));

    /// <summary>A real number from min to max.</summary>
    public float Between(float min, float max) => min + (max - min) * ((Next() >> 40) / 16777215f);

    /// <summary>A whole number from 0 up to, but not including, the count.</summary>
    public int Below(int count) => Between(0, count - 1);

    /// <summary>True so many times out of ten thousand.</summary>
    public bool Chance(int inTenThousand) => Below(10000) < inTenThousand;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>A point with each axis from -reach to reach.</summary>
    public Vector3 InCube(float reach) => new(Between(-reach, reach), Between(-reach, reach), Between(-reach, reach));

    /// <summary>A point inside the ball of radius 1.</summary>
    public Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
