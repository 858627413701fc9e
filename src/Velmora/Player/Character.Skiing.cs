namespace Velmora;

// The ski board and the lift.
public sealed partial class Character
{
    /// <summary>Whether the lift is carrying this character.</summary>
    public bool IsOnLift { get; private set; }
}
