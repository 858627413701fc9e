namespace Velmora.Engine;

/// <summary>The objects of one loaded scene and the systems that serve them.</summary>
public sealed partial class Scene
{
    readonly Dictionary<string, (SceneObject? Found, int Version)> byPath = [];
    readonly Dictionary<string, (SceneObject? Found, int Version)> byTag = [];
    readonly List<SceneSystem> systems = [];
    int version;

    internal Scene(Game game, string name)
    {
        Game = game;
        Name = name;
    }

    public Game Game { get; }

    public string Name { get; }

    public Assets Assets => Game.Assets;

    public IReadOnlyList<SceneObject> Roots => RootList;

    public IReadOnlyList<SceneSystem> Systems => systems;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The scene's one system of this type.</summary>
    public T System<T>() where T : SceneSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T found)
                return found;
        }
        var made = new T { Scene = this };
        systems.Add(made);
        made.OnCreate();
        return made;
    }

    /// <summary>Makes an empty object at the top of the hierarchy.</summary>
    public SceneObject Create(string name, Vector3 position = default, Vector3 angles = default) =>
        new(this, name, null) { LocalPosition = position, LocalRotation = Euler.Of(angles) };

    /// <summary>The object at an absolute path; whatever is missing along it is made, empty.</summary>
    public SceneObject Ensure(string path)
    {
        int slash = path.LastIndexOf('/');
        string name = path[(slash + 1)..];
        return SceneObject.Descend(RootList, path.AsSpan(1)) ?? (slash == 0 ? Create(name) : Ensure(path[..slash]).AddChild(name));
    }

    /// <summary>Makes an object from a template, in the template's own local pose.</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null) => Make(template, parent, null);

    /// <summary>Makes an object from a template at a pose in the world.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Make(template, parent, (position, rotation));

    /// <summary>Makes an object from the template of this resource name, in the template's own local pose.</summary>
    public SceneObject Instantiate(string resource, SceneObject? parent = null) => Make(Assets.Get<Template>(resource), parent, null);

    /// <summary>Makes an object from the template of this resource name at a pose in the world.</summary>
    public SceneObject Instantiate(string resource, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Make(Assets.Get<Template>(resource), parent, (position, rotation));

    /// <summary>
    /// Finds an object by absolute path ("/School/gate"), shown or hidden. Without the leading slash the path may start at
    /// any active object. Cheap enough to ask every frame.
    /// </summary>
    public SceneObject? Find(string path)
    {
        bool absolute = path.StartsWith('/');
        if (byPath.TryGetValue(path, out var known)
            && (known.Version == version || (known.Found.Exists() && (absolute || known.Found.IsActive) && IsAt(known.Found, path))))
            return known.Found;
        var found =
            absolute ? SceneObject.Descend(RootList, path.AsSpan(1)) : FirstActive(RootList, path, static (each, end) => IsAt(each, end));
        byPath[path] = (found, version);
        return found;
    }

    /// <summary>An active object with this tag.</summary>
    public SceneObject? FindByTag(string tag)
    {
        if (byTag.TryGetValue(tag, out var known)
            && (known.Version == version || (known.Found is { IsActive: true } && known.Found.Tag == tag)))
            return known.Found;
        var found = FirstActive(RootList, tag, static (each, wanted) => each.Tag == wanted);
        byTag[tag] = (found, version);
        return found;
    }

    /// <summary>Every such component in the scene, hidden objects included. Not for per-frame code.</summary>
    public List<T> All<T>() => [.. RootList.SelectMany(root => root.GetAllInChildren<T>())];

    internal void NoteChange() => version++;

    internal void Unload(Scene? next)
    {
        foreach (var root in RootList.ToArray())
        {
            if (root.SurvivesLoads && next is not null)
                root.MoveTo(next);
            else
                root.DestroyNow();
        }
        foreach (var system in systems)
            system.OnUnload();
    }

    static bool IsAt(SceneObject? candidate, ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return candidate is not null && path[(slash + 1)..].SequenceEqual(candidate.Name)
            && (slash < 0 || (slash == 0 ? candidate.Parent is null : IsAt(candidate.Parent, path[..slash])));
    }

    static SceneObject? FirstActive(IReadOnlyList<SceneObject> level, string key, Func<SceneObject, string, bool> matches)
    {
        for (int i = 0; i < level.Count; i++)
        {
            if (level[i].IsActive && (matches(level[i], key) ? level[i] : FirstActive(level[i].Children, key, matches)) is { } found)
                return found;
        }
        return null;
    }

    SceneObject Make(Template template, SceneObject? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var made = new SceneObject(this, template.Name, parent) { Layer = 0 };
        Game.Loop.Construct(() =>
        {
            template.Build(made);
            if (pose is var (position, rotation))
                made.SetPose(position, rotation);
        });
        return made;
    }
}
