namespace Velmora;

// Everything the rules know of buttons and sticks: the on-screen controls, the game pad, and the keys that stand in for it.
public sealed partial class Main
{
    /// <summary>The floating sticks.</summary>
    public Joystick? _joystickL;

    public JoystickR? _joystickR;

    /// <summary>The on-screen buttons.</summary>
    public Joypad? _joypadA, _joypadB, _joypadX, _joypadY, _joypadL, _joypadR;

    /// <summary>The frame whose clicks have been used up, and are not reported again.</summary>
    int spentFrame = -1;

    bool ArrowKeyHeld =>
        Input.Keys.IsHeld(Key.Left) || Input.Keys.IsHeld(Key.Right) || Input.Keys.IsHeld(Key.Up) || Input.Keys.IsHeld(Key.Down);

    /// <summary>Clicked on screen, or released on the pad, in this frame.</summary>
    public bool buttonA() => WasClicked(_joypadA, PadButton.A);

    /// <inheritdoc cref="buttonA"/>
    public bool buttonB() => WasClicked(_joypadB, PadButton.B);

    /// <inheritdoc cref="buttonA"/>
    public bool buttonX() => WasClicked(_joypadX, PadButton.X, nameof(buttonX));

    /// <inheritdoc cref="buttonA"/>
    public bool buttonY() => WasClicked(_joypadY, PadButton.Y);

    /// <inheritdoc cref="buttonA"/>
    public bool buttonL() => WasClicked(_joypadL, PadButton.L);

    /// <inheritdoc cref="buttonA"/>
    public bool buttonR() => WasClicked(_joypadR, PadButton.R, nameof(buttonR));

    /// <summary>Held, on screen or on the pad.</summary>
    public bool buttonAdown() => IsHeld(_joypadA, PadButton.A);

    /// <inheritdoc cref="buttonAdown"/>
    public bool buttonXdown() => IsHeld(_joypadX, PadButton.X);

    /// <inheritdoc cref="buttonAdown"/>
    public bool buttonLdown() => IsHeld(_joypadL, PadButton.L);

    /// <inheritdoc cref="buttonAdown"/>
    public bool buttonRdown() => IsHeld(_joypadR, PadButton.R);

    /// <summary>The left stick: the touch stick while it is moved, else the pad's.</summary>
    public float joystickLx() => FirstMoved(_joystickL?.Position.X, Input.Axis("Horizontal"));

    /// <inheritdoc cref="joystickLx"/>
    public float joystickLy() => FirstMoved(_joystickL?.Position.Y, Input.Axis("Vertical"));

    /// <summary>The pad's third axis.</summary>
    public float joystickRx() => Input.Axis("Horizontal2");

    /// <summary>The pad's fourth axis.</summary>
    public float joystickRy() => Input.Axis("Vertical2");

    /// <summary>The pad's fifth axis.</summary>
    public float joystickAxis3() => Input.Axis("Horizontal3");

    /// <summary>The camera and turn input: the pad axes that the settings choose, filled in by the right touch stick.</summary>
    public Vector2 RightStick()
    {
        // The choice of axes is for pads that number theirs differently; the arrow keys always mean the same.
        var (horizontal, vertical) = (ArrowKeyHeld ? 0 : axis) switch
        {
            0 => (joystickRx(), joystickRy()),
            1 => (joystickAxis3(), joystickRx()),
            _ => (joystickAxis3(), joystickRy()),
        };
        var touch = _joystickR?.Position ?? Vector2.Zero;
        return new Vector2(FirstMoved(horizontal, touch.X), FirstMoved(vertical, touch.Y));
    }

    static float FirstMoved(float? preferred, float fallback) => preferred is { } value and not 0f ? value : fallback;

    bool WasClicked(Joypad? onScreen, PadButton button, string? logAs = null)
    {
        if (Time.Frame == spentFrame)
            return false;
        if (onScreen is not { onClicked: true })
            return Input.WasReleased(button);
        if (logAs is not null)
            Log.Info(logAs);
        return true;
    }

    bool IsHeld(Joypad? onScreen, PadButton button) => onScreen is { onDown: true } || Input.IsHeld(button);
}
