namespace Velmora.DevTools;

/// <summary>A camera that swings round behind a ship and looks down on it.</summary>
public sealed class FollowShip : Component
{
    public SceneObject? target;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        var view = Game.Shared<View>();
        float yaw = MathEx.LerpAngle(Owner.Angles.Y, target.Angles.Y, rotationDamping * Time.Delta);
        float height = MathEx.Lerp(Position.Y, target.Position.Y + view.height, heightDamping * Time.Delta);
        Position = (target.Position - Euler.Yaw(yaw).Turn(Vector3.Forward) * view.distance).WithY(height);
        Owner.LookAt(target.Position);
    }

    /// <summary>How far above and behind the ship all such cameras keep; it outlasts the scene.</summary>
    public sealed class View
    {
        public float height = 14f;
        public float distance = 10f;
    }
}
