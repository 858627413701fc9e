namespace Velmora;

/// <summary>The tags by which the rules tell objects that have no telling name.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string CafeChair = "CafeChair";

    /// <summary>A dish on the cafe's counter, which can be ordered but not taken.</summary>
    public const string CafeFood = "CafeFood";

    /// <summary>A cafe table, with chairs on its near side only; its child "Top" holds the box of its top.</summary>
    public const string CafeTable = "CafeTable";
}
