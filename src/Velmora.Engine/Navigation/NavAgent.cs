namespace Velmora.Engine;

/// <summary>
/// Puts its object on the walkable floor whenever it is switched on, if there is floor close by. It never steers: the game
/// walks its people itself.
/// </summary>
public sealed class NavAgent : Component
{
    const float Reach = 1f;

    protected override void OnStart() => Snap();

    protected override void OnEnable()
    {
        // Before its first frame the scene may be unfinished, and the object not yet placed.
        if (HasStarted)
            Snap();
    }

    void Snap()
    {
        if (Scene.Navigation.Sample(Position, Reach, out Vector3 floor) && floor != Position)
            Position = floor;
    }
}
