using Raylib_cs;
using MouseButton = Velmora.Engine.MouseButton;

namespace Velmora.Desktop;

/// <summary>Feeds the keyboard, mouse, touch screen and first game pad into the game.</summary>
internal sealed class Controls
{
    const float DeadZone = 0.18f;

    static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    /// <summary>
    /// In the order of <see cref="PadButton"/>. The window library names the buttons by where they lie on a pad of the usual
    /// layout, whatever is printed on them: A is the bottom face button and B the right one.
    /// </summary>
    static readonly GamepadButton[] PadButtons =
    [
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1, GamepadButton.MiddleRight,
        GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight,
    ];

    readonly QuickTaps taps = new();

    public void Feed(Game game)
    {
        FeedKeys(game.Input);
        FeedMouse(game.Input, game.Screen.Size);
        FeedPad(game.Input);
    }

    static void FeedKeys(Input input)
    {
        // The queue also has the keys that went down and up again within one frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (key, native) in Keys)
            {
                if ((int)native == pressed)
                    input.Keys.Set(key, true);
            }
            if (pressed == (int)KeyboardKey.Backspace)
                input.Typed += '\b';
        }
        foreach (var (key, native) in Keys)
            input.Keys.Set(key, Raylib.IsKeyDown(native));
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Typed += '\b';
        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            input.Typed += char.ConvertFromUtf32(typed);
        bool control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (control && Raylib.IsKeyPressed(KeyboardKey.V))
            input.Typed += Pasted();
    }

    /// <summary>What the clipboard holds, on one line; the field itself drops what it cannot take.</summary>
    static string Pasted() => Raylib.GetClipboardText_()?.ReplaceLineEndings(" ") ?? "";

    static void FeedPad(Input input)
    {
        bool present = Raylib.IsGamepadAvailable(0);
        for (int button = 0; button < PadButtons.Length; button++)
            input.Pad.Set((PadButton)button, present && Raylib.IsGamepadButtonDown(0, PadButtons[button]));
        input.SetPadAxis(PadAxis.LeftX, Lean(GamepadAxis.LeftX));
        input.SetPadAxis(PadAxis.LeftY, -Lean(GamepadAxis.LeftY));
        input.SetPadAxis(PadAxis.RightX, Lean(GamepadAxis.RightX));
        input.SetPadAxis(PadAxis.RightY, -Lean(GamepadAxis.RightY));
        input.SetPadAxis(PadAxis.Fifth, (Lean(GamepadAxis.RightTrigger) - Lean(GamepadAxis.LeftTrigger)) * 0.5f);

        float Lean(GamepadAxis axis)
        {
            float raw = present ? Raylib.GetGamepadAxisMovement(0, axis) : 0f;
            return MathF.CopySign(MathEx.InverseLerp(DeadZone, 1f, MathF.Abs(raw)), raw);
        }
    }

    void FeedMouse(Input input, Vector2 screen)
    {
        var point = Raylib.GetMousePosition();
        input.MoveMouse(new Vector2(point.X, Raylib.GetScreenHeight() - point.Y) * (screen.X / Math.Max(1, Raylib.GetScreenWidth())));
        if (taps.Happened(Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left)) && Raylib.IsCursorOnScreen())
            input.SetMouseButton(MouseButton.Left, true);
        for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
            input.SetMouseButton(button, Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button));
        input.Wheel += Raylib.GetMouseWheelMove();
    }
}
