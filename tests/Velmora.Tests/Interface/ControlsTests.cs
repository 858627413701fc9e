/*
 * Tests the on-screen sticks and buttons, the pad's axis setting and the pinch gesture by feeding
 * raw input and reading what the game makes of it. Touch places or lifts a finger and then steps
 * the game, so each change arrives in a frame of its own, and the order of the calls is the order
 * of the gesture.
 */
namespace Velmora.Tests;

public sealed class ControlsTests() : GameTest(Playthrough.NewGame())
{
    Vector2 LeftStick => new(Main.joystickLx(), Main.joystickLy());

    [Fact]
    public void Each_finger_works_the_stick_on_its_own_side_until_it_is_lifted()
    {
        var (left, right) = (new Vector2(300f, 300f), new Vector2(600f, 300f));
        // The stick's radius is in canvas units, and the frame's unit turns it into the pixels
        // that touches are given in. A finger moved by 0.3 and 0.4 of this travel must therefore
        // read as 0.3 and 0.4, while one moved three radii is held at 1.
        float travel = Main._joystickL!._radius * Main.canvas.Get<Canvas>()!.Frame.Unit;
        var start = Player.Position;
        Touch(0, left);
        Touch(1, right);
        Touch(0, left + new Vector2(0.3f, 0.4f) * travel);
        Touch(1, right + new Vector2(3f, 0f) * travel);
        AssertNear(new Vector2(0.3f, 0.4f), LeftStick);
        AssertNear(Vector2.UnitX, Main.RightStick());
        Play.Run(1f);
        Assert.True(Vector3.Distance(start, Player.Position) > 0.2f);

        // Lifted on the other side of the screen.
        Touch(0, right);
        // The finger still belongs to the left stick although it ends on the right side, so
        // lifting it there must let the left stick go.
        Touch(0, right, down: false);
        Assert.Equal(Vector2.Zero, LeftStick);
        Assert.Equal(Vector3.Zero, Main._joystickL.Owner.LocalScale);
    }

    [Theory]
    [InlineData(0, 0.3f, 0.4f)]
    [InlineData(1, 0.5f, 0.3f)]
    [InlineData(2, 0.5f, 0.4f)]
    public void The_axis_setting_chooses_the_pads_right_stick_but_leaves_the_arrow_keys_alone(int mapping, float x, float y)
    {
        // With the pad's stick at 0.3, 0.4 and the fifth axis at 0.5, setting 0 reads the stick
        // alone, 1 takes the fifth axis as X and the stick's X as Y, and 2 takes the fifth axis as
        // X but keeps the stick's Y.
        Main.axis = mapping;
        Play.SetRightStick(0.3f, 0.4f);
        Play.Input.SetPadAxis(PadAxis.Fifth, 0.5f);
        Assert.Equal(new Vector2(x, y), Main.RightStick());
        Play.SetRightStick(0f, 0f);
        Play.Input.Keys.Set(Key.Left, true);
        Assert.Equal(-Vector2.UnitX, Main.RightStick());
    }

    [Fact]
    public void An_on_screen_button_acts_once_per_click_and_not_when_the_finger_slides_off()
    {
        var button = Main._joypadB!;
        var middle = button.Owner.Get<Widget>()!.Bounds.Centre;
        Touch(0, middle);
        Assert.True(button.onDown);
        Touch(0, new Vector2(500f, 300f), down: false);
        Assert.False(button.onDown || Player.isCrouch);

        Play.ClickWidget(button.Owner);
        Play.Run(1f);
        Assert.True(Player.isCrouch);
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
    }

    [Fact]
    public void Two_fingers_on_one_side_pinch_until_one_is_lifted()
    {
        var surface = Main._joystickL!.touchEventHandler;
        var events = new List<string>();
        surface.onBeginPinch += () => events.Add("begin");
        surface.onPinch += change => events.Add($"{change}");
        surface.onEndPinch += () => events.Add("end");
        // The gap between the fingers goes 50, 60, 70, 100. The small first movements give only
        // the beginning, and the last one reports its own change, 100 - 70 = 30.
        foreach (var (finger, x) in new[] { (0, 200f), (1, 250f), (0, 190f), (1, 260f), (1, 290f) })
            Touch(finger, new Vector2(x, 200f));
        Touch(1, new Vector2(290f, 200f), down: false);
        Assert.Equal(["begin", "30", "end"], events);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual}");

    void Touch(int finger, Vector2 point, bool down = true)
    {
        Play.Input.SetTouch(finger, point, down);
        Play.Step();
    }
}
