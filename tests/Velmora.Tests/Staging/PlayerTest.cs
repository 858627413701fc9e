/*
 * Starts a new game for tests that act through pad buttons and read the two prompt lines.
 */
namespace Velmora.Tests;

/// <summary>A new game in the real world, played with the pad.</summary>
public abstract class PlayerTest(Launch? launch = null) : GameTest(Playthrough.NewGame(launch))
{
    /// <summary>Level, empty snow that no one else comes to.</summary>
    protected static readonly Vector3 OpenGround = new(84, 0, -30);

    protected static readonly Vector3 North = Vector3.UnitZ, East = Vector3.UnitX;

    protected string Prompt => Player.ActionText1.Text;

    protected string LowerPrompt => Player.ActionText2.Text;

    protected void Press(params ReadOnlySpan<PadButton> buttons)
    {
        // A step after each button lets the game react before the next one is pressed.
        foreach (var button in buttons)
        {
            Play.Press(button);
            Play.Step();
        }
    }

    protected void AssertStandsFree(Character person)
    {
        Assert.Null(person.Owner.Parent);
        Assert.False(person.freeze || person.wait);
        Assert.Equal(1, person.Owner.Up.Y, tolerance: 0.001f);
        // The ray starts 0.1 above the feet and reaches 0.25, so ground must lie within 0.15 below
        // them.
        Assert.True(Play.Scene.Physics.Raycast(person.Position + Vector3.Up * 0.1f, Vector3.Down, 0.25f, out _, mask: ~0),
            $"{person.Position}");
    }
}
