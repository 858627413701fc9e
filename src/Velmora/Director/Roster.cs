namespace Velmora;

/// <summary>Walks the roster's occupied slots in order, without making garbage. People may be added on the way.</summary>
public struct Roster(List<Character?> slots)
{
    int index = -1;

    public readonly Character Current => slots[index]!;

    public readonly Roster GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < slots.Count)
        {
            if (slots[index].Exists())
                return true;
        }
        return false;
    }
}
