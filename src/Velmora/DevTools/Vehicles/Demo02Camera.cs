namespace Velmora.DevTools;

/// <summary>A camera that drifts after something, always from the same side of the world.</summary>
public sealed class Demo02Camera : Component
{
    public required SceneObject follow;

    /// <summary>How far above the followed object it looks.</summary>
    public float followHeight = 1.3f;
    public float distanceAway = 5f;
    public float distanceUp = 2f;
    public float smooth = 1f;

    /// <summary>It keeps ahead instead of behind.</summary>
    public bool Inverse;

    protected override void OnLateFrame()
    {
        var targetPosition = follow.Position + new Vector3(0f, distanceUp, Inverse ? distanceAway : -distanceAway);
        Position = MathEx.Lerp(Position, targetPosition, Time.Delta * smooth);
        Owner.LookAt(follow.Position + Vector3.Up * followHeight);
    }
}
