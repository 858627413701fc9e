/*
 * Checks that a key tapped within one frame still counts as a pad button press and release, and
 * that typing mutes buttons and axes.
 */
namespace Velmora.Tests;

public class InputTests
{
    [Fact]
    public void A_tap_between_two_frames_counts_once_and_keys_are_no_buttons_while_typing()
    {
        using var play = new Playthrough(_ => { });
        var input = play.Input;
        input.Keys.Set(Key.E, true);
        input.Keys.Set(Key.E, false);
        input.Keys.Set(Key.W, true);
        Assert.True(input.WasPressed(PadButton.A) && input.WasReleased(PadButton.A));
        Assert.Equal(1f, input.Axis("Vertical"));

        input.IsTyping = true;
        Assert.False(input.WasReleased(PadButton.A));
        Assert.Equal(0f, input.Axis("Vertical"));

        input.IsTyping = false;
        // A step begins a new frame, so the earlier release must be gone.
        play.Step();
        Assert.False(input.WasReleased(PadButton.A));
    }
}
