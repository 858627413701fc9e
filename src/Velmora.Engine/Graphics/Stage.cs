namespace Velmora.Engine;

/// <summary>Everything in a scene that can be seen, and the cameras, sun and sky it is seen by.</summary>
public sealed class Stage : SceneSystem
{
    readonly List<Renderer> scenery = [];
    readonly List<Renderer> movers = [];

    /// <summary>The live static mesh renderers.</summary>
    public IReadOnlyList<Renderer> Scenery => scenery;

    /// <summary>Changes whenever the scenery does.</summary>
    public int SceneryVersion { get; internal set; }

    /// <summary>All other live renderers.</summary>
    public IReadOnlyList<Renderer> Movers => movers;

    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>The live camera whose object is tagged "MainCamera".</summary>
    public Camera? MainCamera => CameraList.Find(static camera => camera.Owner.Tag == Camera.MainTag);

    public Sun? Sun { get; internal set; }

    public Sky Sky { get; set; } = new();

    /// <summary>The insides of buildings. Whoever stands in one is lit by lamps, and no rain or snow falls there.</summary>
    public List<Bounds> Interiors { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    public bool IsIndoors(Vector3 point)
    {
        foreach (var interior in Interiors)
        {
            if (interior.Contains(point))
                return true;
        }
        return false;
    }

    public bool Shows(Showing showing) => showing switch
    {
        Showing.AtNight => Sky.LampsLit,
        Showing.WithoutShadows => Sun is not { CastsShadows: true },
        _ => true,
    };

    /// <summary>The box lies at least partly in some camera's field of view.</summary>
    public bool Sees(Bounds bounds)
    {
        foreach (var camera in CameraList)
        {
            if (camera.Frustum.Touches(bounds))
                return true;
        }
        return false;
    }

    internal void Add(Renderer renderer)
    {
        var list = ListToChange(renderer);
        renderer.StageIndex = list.Count;
        list.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var list = ListToChange(renderer);
        var last = list[^1];
        last.StageIndex = renderer.StageIndex;
        list[last.StageIndex] = last;
        list.RemoveAt(list.Count - 1);
    }

    List<Renderer> ListToChange(Renderer renderer)
    {
        if (renderer is not MeshRenderer { IsStatic: true })
            return movers;
        SceneryVersion++;
        return scenery;
    }
}

public sealed partial class Scene
{
    public Stage Stage => field ??= System<Stage>();
}
