namespace Velmora.Engine;

public sealed partial class Scene
{
    public SceneNavigation Navigation => field ??= System<SceneNavigation>();
}

/// <summary>Where people can walk in a scene. The mesh is baked from the scene's colliders when it is first needed.</summary>
public sealed class SceneNavigation : SceneSystem
{
    NavMesh? mesh;
    PathFinder? finder;

    public NavMesh Mesh => mesh ??= NavMesh.Bake(Scenery(), Scene.Assets.Cached(Scene.Name, () => new NavTileCache()));

    /// <summary>Bakes the floor from the scene's colliders as they stand, without the tiles remembered from before.</summary>
    public NavMesh BakeAfresh() => NavMesh.Bake(Scenery());

    /// <inheritdoc cref="NavMesh.Sample"/>
    public bool Sample(Vector3 point, float radius, out Vector3 nearest) => Mesh.Sample(point, radius, out nearest);

    /// <inheritdoc cref="PathFinder.Plan"/>
    public bool Plan(Vector3 from, Vector3 to, NavPath path) => (finder ??= new PathFinder(Mesh)).Plan(from, to, path);

    static bool IsScenery(Collider collider) => collider.Enabled && collider.Owner.IsActive && collider.NavRole switch
    {
        NavRole.Auto => collider is { IsTrigger: false, Owner.Layer: 0, Body: null }
            && collider.Owner.GetInParents<CharacterController>() is null && collider.Owner.GetInParents<NavAgent>() is null,
        var role => role != NavRole.Ignored,
    };

    IEnumerable<NavShape> Scenery() =>
        Scene.All<Collider>().Where(IsScenery).Select(collider => collider.ToNavShape(collider.NavRole != NavRole.Obstacle));
}
