/*
 * Builds the on-screen pad under a controls object and later hands its parts to Main. Build must
 * run first, since Furnish finds the parts again by name alone: sticks by the name of their type,
 * buttons by their letter. Each touch surface is made before its stick, because the stick is given
 * that surface when it is created.
 */
namespace Velmora.Content;

/// <summary>The two floating sticks and the six round buttons, each marked with the keys that stand in for it.</summary>
static class TouchControls
{
    const float StickTravel = 64f;
    const float ButtonSize = 72f;
    const float Round = float.MaxValue;

    /// <summary>Each button's centre, in from the bottom right corner.</summary>
    static readonly (PadButton Button, float X, float Y)[] Buttons =
    [
        (PadButton.A, 142f, 66f),
        (PadButton.B, 64f, 134f),
        (PadButton.X, 220f, 134f),
        (PadButton.Y, 142f, 202f),
        (PadButton.L, 220f, 276f),
        (PadButton.R, 64f, 276f),
    ];

    public static void Build(SceneObject controls)
    {
        // Both surfaces take their shared edge from this point: the left one ends at x = LeftShare
        // and the right one starts there, so they neither overlap nor leave a gap.
        var divide = new Vector2(TouchControl.LeftShare, 0f);
        var left = AddSurface<TouchEventHandler>(controls, Anchoring.Fill() with { AnchorMax = divide with { Y = 1f } });
        var right = AddSurface<TouchEventHandlerR>(controls, Anchoring.Fill() with { AnchorMin = divide });
        AddStick<Joystick>(controls, Anchoring.BottomLeft(60f, 56f, 150f, 150f), left, "WASD");
        AddStick<JoystickR>(controls, Anchoring.BottomRight(67f, 356f, 150f, 150f), right, "←↑↓→");
        // The table holds centres, but the anchoring takes the near edges, so half the size comes
        // off: A at (142, 66) is placed at (106, 30).
        foreach (var (button, x, y) in Buttons)
            AddButton(controls, button, Anchoring.BottomRight(x - ButtonSize / 2f, y - ButtonSize / 2f, ButtonSize, ButtonSize));
    }

    public static void Furnish(Main main)
    {
        var controls = main.Scene.Find($"{Main.CanvasPath}/{Panel.Hud}/Joypad")!;
        (main._joystickL, main._joystickR) = (Named<Joystick>(nameof(Joystick)), Named<JoystickR>(nameof(JoystickR)));
        (main._joypadA, main._joypadB, main._joypadX) = (Named<Joypad>("A"), Named<Joypad>("B"), Named<Joypad>("X"));
        (main._joypadY, main._joypadL, main._joypadR) = (Named<Joypad>("Y"), Named<Joypad>("L"), Named<Joypad>("R"));

        // Nothing here copes with a missing child or component, so a name changed in AddStick or
        // AddButton must change in Furnish too.
        T Named<T>(string name) where T : class => controls.Child(name)!.Get<T>()!;
    }

    /// <summary>A little key that names the keyboard's stand-in for a button.</summary>
    public static void AddKeyCap(SceneObject parent, Anchoring place, PadButton button, float size)
    {
        var cap = parent.AddPlate("Key", place, Theme.Plain, 7f);
        cap.Lip = 3f;
        cap.Owner.AddText("Text", Anchoring.Fill(0f, 0f, 0f, 2f), size).Text = $"{Input.KeyFor(button)}";
    }

    static T AddSurface<T>(SceneObject controls, Anchoring place) where T : TouchEventHandler, new()
    {
        var surface = controls.AddPlate(typeof(T).Name, place, Colour.Clear);
        surface.TakesPointer = true;
        return surface.Owner.Add<T>();
    }

    static void AddStick<T>(SceneObject controls, Anchoring place, TouchEventHandler surface, string keys) where T : Joystick, new()
    {
        var ring = controls.AddPlate(typeof(T).Name, place, Theme.Smoke.WithAlpha(0.2f), Round);
        (ring.RimWidth, ring.RimColour) = (3f, Theme.Paper.WithAlpha(0.6f));
        var cursor = ring.Owner.AddPlate("Cursor", Anchoring.Centre(0f, 0f, 80f, 80f), Theme.Accent.WithAlpha(0.6f), Round);
        var knob = ring.Owner.AddPlate(Joystick.STICK_NAME, Anchoring.Centre(0f, 0f, 72f, 72f), Theme.Paper.WithAlpha(0.85f), Round);
        knob.Owner.AddText("Text", Anchoring.Fill(), 15f).Text = keys;
        // The initialiser fills the stick in before Add attaches it. The knob is not handed over;
        // it is only marked by the name STICK_NAME.
        ring.Owner.Add(new T { _cursor = cursor.Owner, touchEventHandler = surface, _radius = StickTravel });
    }

    static void AddButton(SceneObject controls, PadButton button, Anchoring place)
    {
        string letter = $"{button}";
        // The letter is both the child's name, by which Furnish finds it, and the key to its
        // colour, so PadColours needs an entry for each button in the table.
        var face = controls.AddPlate(letter, place, Theme.PadColours[letter[0]].WithAlpha(0.85f), Round);
        (face.RimWidth, face.RimColour, face.Shading, face.Shadow, face.TakesPointer) = (3f, Theme.Paper, 0.12f, 8f, true);
        face.Owner.Add<Joypad>();
        face.Owner.AddText("Text", Anchoring.Fill(0f, 6f, 0f, 14f), 32f, colour: Colour.White).Text = letter;
        // The space bar's longer name needs a wider cap.
        float width = Input.KeyFor(button) == Key.Space ? 54f : 26f;
        AddKeyCap(face.Owner, Anchoring.Bottom(0f, -8f, width, 23f), button, 15f);
    }
}
