namespace Velmora.Playtest;

/// <summary>A real game without a window, played through its devices at 30 frames a simulated second.</summary>
public sealed partial class Playthrough : IDisposable
{
    public const float FrameSeconds = 1f / 30f;

    static readonly Assets SharedAssets = GameContent.Create();

    /// <summary>Launches a game and opens a scene: the named one, or else the first.</summary>
    /// <param name="launch">Begin with <see cref="Defaults"/> and change what matters.</param>
    public Playthrough(Launch? launch = null, string? scene = null)
        : this(launch, assets => assets.Scenes.First(recipe => scene is null || recipe.Name == scene))
    {
    }

    /// <summary>Launches a game in a small scene built for the occasion.</summary>
    public Playthrough(Action<Scene> build, Launch? launch = null)
        : this(launch, _ => new SceneRecipe("Small scene", build))
    {
    }

    Playthrough(Launch? launch, Func<Assets, SceneRecipe> choose)
    {
        Game = new Game((launch ?? Defaults) with { Log = Note, Quietest = LogLevel.Warning });
        Game.Open(choose(Game.Assets));
    }

    /// <summary>The real content on fresh storage.</summary>
    public static Launch Defaults => new(SharedAssets);

    public Game Game { get; }

    public Scene Scene => Game.Scene;

    public Input Input => Game.Input;

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Only collect logged errors. Otherwise the first one ends the run, and so fails a test.</summary>
    public bool ToleratesErrors { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Game.Step(FrameSeconds);
            if (Errors.Count > 0 && !ToleratesErrors)
                throw new InvalidOperationException($"The game logged an error: {Errors[0]}");
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds; false when the time runs out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (double end = Game.Time.Elapsed + seconds; !condition(); Step())
        {
            if (Game.Time.Elapsed >= end)
                return false;
        }
        return true;
    }

    /// <summary>Holds a pad button for a frame, or for so many seconds, and lets go.</summary>
    public void Press(PadButton button, float seconds = FrameSeconds) => Hold(down => Input.Pad.Set(button, down), seconds);

    /// <summary>Holds a key for a frame, or for so many seconds, and lets go.</summary>
    public void Press(Key key, float seconds = FrameSeconds) => Hold(down => Input.Keys.Set(key, down), seconds);

    /// <summary>Clicks a screen point, in pixels from the bottom left.</summary>
    public void Click(Vector2 point)
    {
        Input.MoveMouse(point);
        Hold(down => Input.SetMouseButton(MouseButton.Left, down), FrameSeconds);
    }

    /// <summary>Leans the left stick, where it stays until it is set again.</summary>
    public void SetLeftStick(float right, float forward)
    {
        Input.SetPadAxis(PadAxis.LeftX, right);
        Input.SetPadAxis(PadAxis.LeftY, forward);
    }

    /// <summary>Leans the right stick, where it stays until it is set again.</summary>
    public void SetRightStick(float right, float up)
    {
        Input.SetPadAxis(PadAxis.RightX, right);
        Input.SetPadAxis(PadAxis.RightY, up);
    }

    /// <summary>The object at a path, which must be there.</summary>
    public SceneObject Find(string path) => Scene.Find(path) ?? throw new KeyNotFoundException($"There is no object at {path}");

    public void Dispose() => Game.Dispose();

    void Hold(Action<bool> set, float seconds)
    {
        set(true);
        Run(seconds);
        set(false);
        Step();
    }

    void Note(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            (entry.Level == LogLevel.Error ? Errors : Warnings).Add(entry.Text);
    }
}
