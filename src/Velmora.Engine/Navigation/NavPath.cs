namespace Velmora.Engine;

/// <summary>A planned walk: straight lines from corner to corner. Keep one and plan into it again.</summary>
public sealed class NavPath
{
    internal List<Vector3> Points { get; } = [];

    /// <summary>The start, each turn or change of slope, and the end. Empty when the start is far from any floor.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>The path ends at the goal; otherwise it ends as near to it as one can walk.</summary>
    public bool IsComplete { get; internal set; }

    public void Clear()
    {
        Points.Clear();
        IsComplete = false;
    }
}
