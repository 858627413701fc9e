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
    Task<(NavShape[] Shapes, NavMesh Mesh)>? ahead;

    public NavMesh Mesh => mesh ??= BakedAhead() ?? NavMesh.Bake(Scenery(), Tiles);

    NavTileCache Tiles => Scene.Assets.Cached(Scene.Name, () => new NavTileCache());

    /// <summary>
    /// Starts baking the floor on other threads from the scenery as it stands now, for the first time it is needed. Should the
    /// scenery have changed by then, the floor is baked afresh.
    /// </summary>
    public void BakeMeanwhile()
    {
        if (mesh is not null || ahead is not null)
            return;
        NavShape[] shapes = [.. Scenery()];
        var tiles = Tiles;
        ahead = Task.Run(() => (shapes, NavMesh.Bake(shapes, tiles)));
    }

    NavMesh? BakedAhead()
    {
        if (ahead is null)
            return null;
        var (shapes, baked) = ahead.GetAwaiter().GetResult();
        ahead = null;
        return Same(shapes, [.. Scenery()]) ? baked : null;
    }

    static bool Same(NavShape[] before, NavShape[] now)
    {
        if (before.Length != now.Length)
            return false;
        for (int i = 0; i < before.Length; i++)
        {
            if (before[i].IsSolid != now[i].IsSolid || before[i].IsWalkable != now[i].IsWalkable
                || !before[i].Corners.AsSpan().SequenceEqual(now[i].Corners))
                return false;
        }
        return true;
    }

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
