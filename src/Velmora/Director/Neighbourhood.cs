namespace Velmora;

/// <summary>
/// Everyone filed by the square of ground they stood on when the frame's first walker asked who was near. Every walker asks at
/// every step, so it tries those of the squares round the spot rather than the whole roster.
/// </summary>
/// <remarks>
/// A square is wider than the reach asked about by more than anyone walks in a frame, so someone who has taken their step since
/// being filed is still found in the squares round the spot. Those found come in the order of their slots, as the roster gives them.
/// </remarks>
public sealed class Neighbourhood(List<Character?> slots)
{
    /// <summary>How far round a spot, along the ground, those asked for stand: no walker's room reaches farther.</summary>
    public const float Reach = 1.2f;

    /// <summary>Metres a side: the reach and as far again as a runner goes in a slow frame.</summary>
    const float Side = 2.5f;

    /// <summary>Only the squares someone stands on this frame, so the filing stays as small as the crowd wherever it walks.</summary>
    readonly Dictionary<long, List<int>> squares = new(SquareKeys.Instance);

    /// <summary>Emptied squares' lists, for the next filing to take.</summary>
    readonly Stack<List<int>> spare = [];
    readonly List<Character> found = [];
    int[] nearSlots = new int[64];
    int filedAt = -1;

    /// <summary>
    /// Everyone who may stand within <see cref="Reach"/> of the spot along the ground, and some farther. The list is reused by
    /// the next question.
    /// </summary>
    public List<Character> Near(Vector3 spot, int frame)
    {
        if (frame != filedAt)
            File(frame);
        found.Clear();
        int count = 0;
        var (x, z) = SquareOf(spot);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (!squares.TryGetValue(Key(x + dx, z + dz), out var square))
                    continue;
                foreach (int slot in square)
                {
                    if (count == nearSlots.Length)
                        Array.Resize(ref nearSlots, count * 2);
                    nearSlots[count++] = slot;
                }
            }
        }
        var near = nearSlots.AsSpan(0, count);
        near.Sort();
        foreach (int slot in near)
        {
            // Whoever has left the roster since is passed over, as the roster would.
            if (slot < slots.Count && slots[slot] is { } person && person.Exists())
                found.Add(person);
        }
        return found;
    }

    void File(int frame)
    {
        filedAt = frame;
        foreach (var square in squares.Values)
        {
            square.Clear();
            spare.Push(square);
        }
        squares.Clear();
        for (int slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] is not { } person || !person.Exists())
                continue;
            var at = person.Position;
            if (!at.IsFinite())
                continue;
            var (x, z) = SquareOf(at);
            if (!squares.TryGetValue(Key(x, z), out var square))
                squares[Key(x, z)] = square = spare.TryPop(out var emptied) ? emptied : [];
            square.Add(slot);
        }
    }

    static (int X, int Z) SquareOf(Vector3 spot) =>
        ((int)Math.Clamp(MathF.Floor(spot.X / Side), -1e6f, 1e6f), (int)Math.Clamp(MathF.Floor(spot.Z / Side), -1e6f, 1e6f));

    static long Key(int x, int z) => SquareKeys.Of(x, z);
}
