namespace Velmora.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine,
    Up, Down, Left, Right, Space, Enter, Escape, Backspace, Delete, Tab, Home, End,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}

/// <summary>
/// The game pad's buttons: "joystick button 0" to "joystick button 5" in this order, then the ones that work the panels. A is the
/// bottom face button and B the right one; L and R are the shoulders.
/// </summary>
public enum PadButton { A, B, X, Y, L, R, Start, Up, Down, Left, Right }

/// <summary>The game pad's axes, -1 to 1, with right and up positive.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, Fifth }

public enum MouseButton { Left, Right, Middle }

public enum TouchPhase { Began, Moved, Ended }

/// <summary>A finger on the screen, in pixels from the bottom left. The mouse with its left button held is one too.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase)
{
    public const int MouseId = -1;
}
