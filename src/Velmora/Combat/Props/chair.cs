namespace Velmora;

/// <summary>A seat that knows who has claimed it.</summary>
public sealed class chair : Component
{
    /// <summary>The roster slot of whoever sits here or is about to; -1 while it is free.</summary>
    public int reserveNo = -1;
}
