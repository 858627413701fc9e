namespace Velmora.Engine;

/// <summary>One running game: its scene, its clock and devices, and the frame that drives them. It needs no window.</summary>
public sealed class Game : IDisposable
{
    static readonly DateTime MadeUpMorning = new(2026, 4, 14, 9, 0, 0);

    readonly Dictionary<Type, object> shared = [];
    SceneRecipe? nextScene;
    float physicsOwed;
    bool ended;

    /// <summary>Makes a game with an empty scene; <see cref="Open"/> gives it a real one.</summary>
    public Game(Launch launch)
    {
        Launch = launch;
        Log = new Log(launch.Log, launch.Quietest);
        Time = new Clock(launch.WallClock ?? (seconds => MadeUpMorning.AddMilliseconds(launch.Seed).AddSeconds(seconds)));
        Random = new Dice(launch.Seed);
        Preferences = new Preferences(launch.Storage, Log);
        Loop = new ComponentLoop(Time);
        Scheduler = new Scheduler(Time);
        Scene = new Scene(this, "");
    }

    public Launch Launch { get; }

    public Assets Assets => Launch.Assets;

    public Log Log { get; }

    public Clock Time { get; }

    public Dice Random { get; }

    public Input Input { get; } = new();

    public Screen Screen { get; } = new();

    public Preferences Preferences { get; }

    public Scene Scene { get; private set; }

    /// <summary>The current scene's place in <see cref="Assets.Scenes"/>, or -1.</summary>
    public int SceneIndex => IndexOf(Scene.Name);

    /// <summary>Someone has called <see cref="Quit"/>; the window closes after this frame.</summary>
    public bool WantsToQuit { get; private set; }

    internal ComponentLoop Loop { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>The launch's one object of this type: the place for state that outlives a scene.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? state))
            shared[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>The service of this type that the launcher handed in, if any.</summary>
    public T? Service<T>() where T : class
    {
        for (int i = 0; i < Launch.Services.Count; i++)
        {
            if (Launch.Services[i] is T service)
                return service;
        }
        return null;
    }

    /// <summary>Replaces the scene at once. For launchers and tests, between frames; rules call <see cref="LoadScene(string)"/>.</summary>
    public void Open(SceneRecipe recipe)
    {
        var scene = new Scene(this, recipe.Name);
        Scene.Unload(scene);
        Loop.ForgetTheDestroyed();
        Scene = scene;
        Loop.Construct(() => recipe.Build(scene));
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
            Log.Error($"There is no scene named \"{name}\"");
        else
            LoadScene(index);
    }

    /// <inheritdoc cref="LoadScene(string)"/>
    public void LoadScene(int index) => nextScene = Assets.Scenes[index];

    /// <summary>Builds the current scene afresh at the end of this frame.</summary>
    public void ReloadScene() => LoadScene(Scene.Name);

    public void Quit() => WantsToQuit = true;

    /// <summary>Runs one frame that lasts so many seconds.</summary>
    public void Step(float seconds)
    {
        float delta = MathF.Min(seconds, Clock.LongestFrame);
        Time.Frame++;
        Time.Elapsed += delta;
        Time.RealElapsed += seconds;
        StepPhysics(delta);
        Time.Delta = delta;
        EachSystem(static system => system.DeliverInput());
        Loop.StartNewComponents();
        Loop.RunAll(Hook.Frame);
        Scheduler.Run();
        EachSystem(static system => system.Animate());
        Loop.RunAll(Hook.Pose);
        EachSystem(static system => system.FinishPoses());
        Loop.RunAll(Hook.LateFrame);
        Loop.DestroyWhatIsDue();
        EachSystem(static system => system.EndFrame());
        Input.EndFrame();
        if (nextScene is { } recipe)
        {
            nextScene = null;
            Open(recipe);
        }
    }

    /// <summary>Ends the game: components get their last word, and unsaved preferences are written.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        foreach (var component in Scene.All<Component>())
            component.Run(Hook.Quit);
        Scene.Unload(null);
        Preferences.Save();
    }

    void StepPhysics(float delta)
    {
        physicsOwed += delta;
        while (physicsOwed >= Time.PhysicsStep)
        {
            physicsOwed -= Time.Delta = Time.PhysicsStep;
            Loop.RunAll(Hook.PhysicsStep);
            EachSystem(static system => system.StepPhysics(system.Game.Time.Delta));
        }
    }

    void EachSystem(Action<SceneSystem> phase)
    {
        var systems = Scene.Systems;
        for (int i = 0; i < systems.Count; i++)
            phase(systems[i]);
    }

    int IndexOf(string name) => Assets.Scenes.Select(recipe => recipe.Name).ToList().IndexOf(name);
}
