namespace Velmora.DevTools;

/// <summary>Slides a figure forward and back with the left stick, and turns it slowly.</summary>
public sealed class Player : Component
{
    const float Speed = 3f;
    const float TurnRate = 10f;

    /// <summary>The left stick, as last read.</summary>
    public float ax, ay;
    public SceneObject? doll;
    public RigidBody? rb;

    protected override void OnStart() => (rb, doll) = (Owner.Get<RigidBody>(), Scene.Find("halfup_sailor"));

    protected override void OnFrame()
    {
        (ax, ay) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        Position += Forward * ay * Speed * Time.Delta;
        Owner.Rotate(0f, ax * TurnRate * Time.Delta, 0f);
    }
}
