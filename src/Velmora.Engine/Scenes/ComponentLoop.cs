using System.Reflection;

namespace Velmora.Engine;

/// <summary>Keeps track of which component is owed which hook, and of what is about to be destroyed.</summary>
internal sealed class ComponentLoop(Clock time)
{
    static readonly Hook[] Repeating = [Hook.Frame, Hook.PhysicsStep, Hook.Pose, Hook.LateFrame];

    readonly Dictionary<Type, Hook[]> overridden = [];
    readonly List<Component>[] listeners = [[], [], [], []];
    readonly List<Component> unstarted = [];
    readonly List<(Entity Entity, double Due)> doomed = [];
    List<Component>? underConstruction;

    /// <summary>The components being started, kept from one frame to the next so that starting allocates nothing.</summary>
    readonly List<Component> starting = [];

    /// <summary>Runs a builder with all hooks held back, then lets the finished objects wake together.</summary>
    public void Construct(Action build)
    {
        if (underConstruction is not null)
        {
            build();
            return;
        }
        var made = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            underConstruction = null;
        }
        foreach (var component in made.OrderBy(each => each.FrameOrder))
            component.Settle();
    }

    public void Wake(Component component)
    {
        if (underConstruction is null)
            component.Settle();
        else
            underConstruction.Add(component);
    }

    public void AwaitStart(Component component) => unstarted.Add(component);

    public void StartNewComponents()
    {
        while (unstarted.Count > 0)
        {
            // A start that starts others meets a batch already in hand, and takes a list of its own.
            var batch = starting.Count == 0 ? starting : [];
            batch.AddRange(unstarted);
            unstarted.Clear();
            SortByFrameOrder(batch);
            foreach (var component in batch)
            {
                if (component.IsLive && !component.HasStarted)
                    Start(component);
            }
            batch.Clear();
        }
    }

    /// <summary>Puts components in frame order, keeping the order of arrival among equals.</summary>
    static void SortByFrameOrder(List<Component> batch)
    {
        // A scene that has just been built starts thousands at once; a running game a few.
        if (batch.Count > 64)
        {
            var ordered = batch.OrderBy(each => each.FrameOrder).ToList();
            batch.Clear();
            batch.AddRange(ordered);
            return;
        }
        for (int i = 1; i < batch.Count; i++)
        {
            var component = batch[i];
            int j = i - 1;
            for (; j >= 0 && batch[j].FrameOrder > component.FrameOrder; j--)
                batch[j + 1] = batch[j];
            batch[j + 1] = component;
        }
    }

    public void RunAll(Hook hook)
    {
        foreach (var component in listeners[(int)hook])
        {
            if (component.IsLive)
                component.Run(hook);
        }
    }

    public void Doom(Entity entity, float delay) => doomed.Add((entity, time.Elapsed + delay));

    public void DestroyWhatIsDue()
    {
        bool any = false;
        for (int i = 0; i < doomed.Count; i++)
        {
            var (entity, due) = doomed[i];
            if (entity.IsGone || due > time.Elapsed)
                continue;
            any = true;
            if (entity is Component component)
            {
                component.End();
                component.Owner.Detach(component);
            }
            else
            {
                ((SceneObject)entity).DestroyNow();
            }
        }
        if (any)
            ForgetTheDestroyed();
    }

    public void ForgetTheDestroyed()
    {
        doomed.RemoveAll(static each => each.Entity.IsGone);
        foreach (var list in listeners)
            list.RemoveAll(static each => each.IsGone);
    }

    void Start(Component component)
    {
        component.HasStarted = true;
        if (!component.IsHooked)
        {
            component.IsHooked = true;
            foreach (var hook in HooksOf(component.GetType()))
            {
                var list = listeners[(int)hook];
                int place = list.Count;
                while (place > 0 && list[place - 1].FrameOrder > component.FrameOrder)
                    place--;
                list.Insert(place, component);
            }
        }
        component.Run(Hook.Start);
    }

    // Looked up for every component that starts; the search, and the closure it needs, only for a type not seen before.
    Hook[] HooksOf(Type type) => overridden.TryGetValue(type, out var hooks) ? hooks : overridden[type] = FindHooks(type);

    static Hook[] FindHooks(Type type) => [.. Repeating.Where(hook => Overrides(type, hook))];

    static bool Overrides(Type type, Hook hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
