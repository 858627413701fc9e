/*
 * Turns pad and key input into animator parameters and movement, frame by frame. OnStart fetches
 * the animator and body; without an animator OnFrame stops at once, so neither vane nor figure
 * moves. Walk shifts both by one shared step.
 */
namespace Velmora.DevTools;

/// <summary>Walks a figure with the left stick, plays two actions on 1 and 2, and turns a wind vane on Q and E.</summary>
public sealed class BodyController : Component
{
    public const string JumpFlag = "Jump", ActionNumber = "Action", SpeedShare = "Speed", ActionTag = "spActions";

    /// <summary>The vane, which goes along with the figure.</summary>
    public required SceneObject windObj;
    public Animator? animator;
    public RigidBody? rig;

    /// <summary>The last frame's step.</summary>
    public Vector3 velocity;
    public float MoveSpeed = 5f;

    public void ButtonDown() => Game.LoadScene(0);

    protected override void OnStart() => (animator, rig) = (Owner.Get<Animator>(), Owner.Get<RigidBody>());

    protected override void OnFrame()
    {
        if (animator is null)
            return;
        var keys = Input.Keys;
        animator.SetBool(JumpFlag, Input.IsHeld(PadButton.Y));
        if (keys.WasPressed(Key.One))
            animator.SetInt(ActionNumber, 1);
        if (keys.WasPressed(Key.Two))
            animator.SetInt(ActionNumber, 2);
        windObj.Rotate(0f, (keys.IsHeld(Key.Q) ? 1f : 0f) - (keys.IsHeld(Key.E) ? 1f : 0f), 0f);
        // The number stays set until the animator reports a state with the action tag, then
        // returns to 0. A press during such a state is cleared in the same frame.
        if (animator.State().Tag == ActionTag)
            animator.SetInt(ActionNumber, 0);

        var stick = new Vector3(Input.Axis("Horizontal"), 0f, Input.Axis("Vertical"));
        // Capped so that a diagonal of (1, 1), length 1.41, counts as 1.
        float push = MathF.Min(stick.Length(), 1f);
        animator.SetFloat(SpeedShare, push);
        if (push > 0.1f)
            Walk(Euler.YawOf(stick), push);
    }

    void Walk(float heading, float push)
    {
        rig?.UseGravity = true;
        Rotation = MathEx.Slerp(Rotation, Euler.Yaw(heading), Time.Delta * 10f);
        // A distance for this frame, not a rate: full push at speed 5 over 0.02 s gives 0.1.
        velocity = Forward * push * MoveSpeed * Time.Delta;
        Position += velocity;
        windObj.Position += velocity;
    }
}
