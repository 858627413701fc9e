namespace Velmora;

/// <summary>Keeps its object at another's position.</summary>
public sealed class FollowBone : Component
{
    public SceneObject? Target;

    public bool Follow;

    protected override void OnFrame()
    {
        if (Follow && Target.Exists())
            Position = Target.Position;
    }
}
