namespace Velmora.Engine;

/// <summary>A named place in the scene's hierarchy that carries components. It is its own transform.</summary>
public sealed partial class SceneObject : Entity
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    string name;
    string tag = "";
    bool activeSelf = true;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        this.name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        IsGone = parent?.IsGone ?? false;
        Siblings.Add(this);
        scene.NoteChange();
    }

    public Scene Scene { get; private set; }

    public string Name
    {
        get => name;
        set
        {
            name = value;
            Scene.NoteChange();
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            tag = value;
            Scene.NoteChange();
        }
    }

    /// <summary>0 to 31; bit n of a layer mask selects layer n. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The absolute path, such as "/School/ClassRoom/Chair".</summary>
    public string Path => $"{Parent?.Path}/{name}";

    /// <summary>The object's own switch. Switching it off stops the routines of everything below it.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            Scene.NoteChange();
            RefreshActivity();
        }
    }

    /// <summary>This object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool SurvivesLoads { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public SceneObject AddChild(string childName, Vector3 localPosition = default, Vector3 localAngles = default) =>
        new(Scene, childName, this) { LocalPosition = localPosition, LocalRotation = Euler.Of(localAngles) };

    /// <summary>Moves under another parent, or to the top with null, staying where it is in the world unless told not to.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsGone || parent == Parent)
            return;
        if (parent is not null && (parent.IsGone || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Scene.NoteChange();
        Moved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale / NonZero(parent?.WorldScale ?? Vector3.One);
        }
        RefreshActivity();
        AnnounceNewParent();
    }

    /// <summary>This is the given object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A direct child by name, or a deeper one by a path such as "Panel/Text"; hidden ones too.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path) => Descend(children, path);

    /// <summary>The first object below this one with exactly this name, depth first; hidden ones too.</summary>
    public SceneObject? Descendant(string wanted)
    {
        foreach (var child in children)
        {
            if ((child.name == wanted ? child : child.Descendant(wanted)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, depth first. Not for per-frame code.</summary>
    public List<SceneObject> Tree()
    {
        var all = new List<SceneObject>();
        Collect(all);
        return all;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Its first hooks run now, or at the end of the scene or template being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (component is Widget widget)
            FirstWidget ??= widget;
        if (component is UiScrollList list)
            FirstScrollList ??= list;
        Scene.Game.Loop.Wake(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    /// <summary>The first such component on this object or below it, hidden objects included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object or below it, hidden objects included. Not for per-frame code.</summary>
    public List<T> GetAllInChildren<T>() => [.. Tree().SelectMany(each => each.components).OfType<T>()];

    /// <summary>Destroys this object and all below it at the end of the frame, or of the frame so many seconds from now.</summary>
    public void Destroy(float delay = 0f) => Scene.Game.Loop.Doom(this, delay);

    /// <summary>Lets this top-level object live on when another scene is loaded.</summary>
    public void KeepAcrossLoads() => SurvivesLoads = true;

    public override string ToString() => Path;

    internal static SceneObject? Descend(List<SceneObject> level, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var candidate in level)
        {
            if (first.SequenceEqual(candidate.name) && (slash < 0 ? candidate : candidate.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (component == FirstWidget)
            FirstWidget = Get<Widget>();
        if (component == FirstScrollList)
            FirstScrollList = Get<UiScrollList>();
    }

    /// <summary>
    /// What <c>Get&lt;Widget&gt;()</c> and <c>Get&lt;UiScrollList&gt;()</c> would find, kept at hand: every widget asks for its
    /// parent's at every measure, and the panels are measured many times a frame.
    /// </summary>
    internal Widget? FirstWidget { get; private set; }

    /// <inheritdoc cref="FirstWidget"/>
    internal UiScrollList? FirstScrollList { get; private set; }

    internal void DestroyNow()
    {
        var doomed = Tree();
        foreach (var each in doomed)
        {
            foreach (var component in each.components.ToArray())
                component.End();
        }
        foreach (var each in doomed)
        {
            each.IsGone = true;
            each.IsActive = false;
        }
        Siblings.Remove(this);
        Scene.NoteChange();
    }

    /// <summary>Carries a surviving object into the next scene; its components sign off from one and on to the other.</summary>
    internal void MoveTo(Scene scene)
    {
        var live = GetAllInChildren<Component>().FindAll(component => component.IsLive);
        live.ForEach(component => component.Enabled = false);
        foreach (var each in Tree())
            each.Scene = scene;
        scene.RootList.Add(this);
        live.ForEach(component => component.Enabled = true);
    }

    void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children)
            child.Collect(all);
    }

    void RefreshActivity()
    {
        // All flags change first, so that a hook sees the whole branch in its new state.
        if (SpreadActivity())
            WakeComponents();
    }

    bool SpreadActivity()
    {
        bool active = activeSelf && !IsGone && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    void WakeComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (!IsActive)
                components[i].StopAllRoutines();
            Scene.Game.Loop.Wake(components[i]);
        }
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].activeSelf)
                children[i].WakeComponents();
        }
    }

    void AnnounceNewParent()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Run(Hook.Reparent);
        for (int i = 0; i < children.Count; i++)
            children[i].AnnounceNewParent();
    }
}
