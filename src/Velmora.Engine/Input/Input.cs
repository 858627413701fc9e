namespace Velmora.Engine;

/// <summary>The player's devices. The window or a test feeds them between frames; the game reads them during one.</summary>
public sealed class Input
{
    /// <summary>The keys that stand in for each pad button, the one to show on screen first.</summary>
    static readonly Key[][] ButtonKeys =
    [
        [Key.E, Key.Enter], [Key.Q, Key.Backspace], [Key.F], [Key.Space], [Key.Z], [Key.C],
        [Key.Escape], [Key.Up], [Key.Down], [Key.Left], [Key.Right],
    ];

    /// <summary>A stick leaned less than this counts as let go.</summary>
    const float StickAtRest = 0.25f;

    readonly float[] padAxes = new float[Enum.GetValues<PadAxis>().Length];
    readonly List<Touch> touches = [];
    readonly List<Touch> touchEvents = [];
    readonly List<PadButton> spared = [];
    bool sticksWithheld;

    public Switches<Key> Keys { get; } = new();

    public Switches<PadButton> Pad { get; } = new();

    /// <summary>Feed it through <see cref="SetMouseButton"/>, which also makes the touch.</summary>
    public Switches<MouseButton> Mouse { get; } = new();

    /// <summary>The mouse, or the last finger, in pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer has moved since the last frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches the mouse wheel has turned since the last frame; away from the player is positive.</summary>
    public float Wheel { get; set; }

    /// <summary>The characters typed since the last frame; '\b' rubs one out.</summary>
    public string Typed { get; set; } = "";

    /// <summary>A text field has the keyboard, so keys do not act as sticks and buttons.</summary>
    public bool IsTyping { get; set; }

    /// <summary>
    /// A panel has the keys and the pad in this frame, so the game's buttons and sticks read as let go. What was down for the panel
    /// stays away from the game until it comes up, and a stick until it has come back to rest.
    /// </summary>
    public bool IsNavigating { get; private set; }

    /// <summary>The fingers that are down now.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>What the fingers did since the last frame, in order.</summary>
    public IReadOnlyList<Touch> TouchEvents => touchEvents;

    public bool GyroscopeOn { get; set; }

    /// <summary>How the device is held; null when it has no gyroscope.</summary>
    public Quaternion? Attitude { get; set; }

    /// <summary>The key to print on a button.</summary>
    public static Key KeyFor(PadButton button) => ButtonKeys[(int)button][0];

    /// <summary>The pad button, or a key that stands in for it, is down.</summary>
    public bool IsHeld(PadButton button) =>
        ForGame(button, static (pad, which) => pad.IsHeld(which)) || AnyKey(button, static (keys, key) => keys.IsHeld(key));

    public bool WasPressed(PadButton button) =>
        ForGame(button, static (pad, which) => pad.WasPressed(which)) || AnyKey(button, static (keys, key) => keys.WasPressed(key));

    public bool WasReleased(PadButton button) =>
        ForGame(button, static (pad, which) => pad.WasReleased(which)) || AnyKey(button, static (keys, key) => keys.WasReleased(key));

    /// <summary>How far the pad's stick leans, whoever has it.</summary>
    public float Lean(PadAxis axis) => padAxes[(int)axis];

    /// <summary>A named axis, with right and up positive. WASD is the left stick and the arrow keys are the right.</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => Stick(PadAxis.LeftX, Key.A, Key.D),
        "Vertical" => Stick(PadAxis.LeftY, Key.S, Key.W),
        "Horizontal2" => Stick(PadAxis.RightX, Key.Left, Key.Right),
        "Vertical2" => Stick(PadAxis.RightY, Key.Down, Key.Up),
        "Horizontal3" => sticksWithheld ? 0f : padAxes[(int)PadAxis.Fifth],
        "Mouse ScrollWheel" => Wheel * 0.1f,
        _ => throw new ArgumentException($"There is no axis named \"{name}\""),
    };

    public void SetPadAxis(PadAxis axis, float value) => padAxes[(int)axis] = Math.Clamp(value, -1f, 1f);

    public void MoveMouse(Vector2 position)
    {
        PointerDelta += position - Pointer;
        Pointer = position;
        if (Mouse.IsHeld(MouseButton.Left))
            SetTouch(Touch.MouseId, position, down: true);
    }

    public void SetMouseButton(MouseButton button, bool down)
    {
        Mouse.Set(button, down);
        if (button == MouseButton.Left)
            SetTouch(Touch.MouseId, Pointer, down);
    }

    /// <summary>Puts a finger down, moves it or lifts it.</summary>
    public void SetTouch(int id, Vector2 position, bool down)
    {
        int index = touches.FindIndex(touch => touch.Id == id);
        if (index < 0 ? !down : down && touches[index].Position == position)
            return;
        var touch = new Touch(id, position, index < 0 ? TouchPhase.Began : down ? TouchPhase.Moved : TouchPhase.Ended);
        touchEvents.Add(touch);
        Pointer = position;
        if (index < 0)
            touches.Add(touch);
        else if (down)
            touches[index] = touch;
        else
            touches.RemoveAt(index);
    }

    /// <summary>The panels take the keys and the pad for this frame, but for the buttons that the game still answers.</summary>
    internal void Withhold(IReadOnlyList<PadButton> spare)
    {
        // What was kept from the game in an earlier frame stays kept until it comes up, even if it is spared now.
        IsNavigating = sticksWithheld = true;
        spared.Clear();
        spared.AddRange(spare);
        Keys.Withhold(spared.SelectMany(button => ButtonKeys[(int)button]));
        Pad.Withhold(spared);
    }

    internal void EndFrame()
    {
        IsNavigating = false;
        spared.Clear();
        sticksWithheld &= Array.Exists(padAxes, static lean => MathF.Abs(lean) >= StickAtRest);
        Keys.EndFrame();
        Pad.EndFrame();
        Mouse.EndFrame();
        touchEvents.Clear();
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Moved };
        PointerDelta = Vector2.Zero;
        Wheel = 0f;
        Typed = "";
    }

    bool AnyKey(PadButton button, Func<Switches<Key>, Key, bool> test)
    {
        foreach (var key in ButtonKeys[(int)button])
        {
            if (IsForGame(button) && IsKeyForGame(key) && test(Keys, key))
                return true;
        }
        return false;
    }

    bool ForGame(PadButton button, Func<Switches<PadButton>, PadButton, bool> test) =>
        IsForGame(button) && !Pad.IsWithheld(button) && test(Pad, button);

    bool IsForGame(PadButton button) => !IsNavigating || spared.Contains(button);

    bool IsKeyForGame(Key key) => !IsTyping && !Keys.IsWithheld(key);

    float Stick(PadAxis axis, Key less, Key more)
    {
        float keys = (!IsNavigating && IsKeyForGame(more) && Keys.IsHeld(more) ? 1f : 0f)
            - (!IsNavigating && IsKeyForGame(less) && Keys.IsHeld(less) ? 1f : 0f);
        return keys != 0f ? keys : sticksWithheld ? 0f : padAxes[(int)axis];
    }
}
