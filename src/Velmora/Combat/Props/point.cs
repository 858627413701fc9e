namespace Velmora;

/// <summary>A floating text that rises for a few seconds.</summary>
public sealed class point : GameComponent
{
    const float Scatter = 0.1f;
    const float RiseSpeed = 0.15f;
    const float Linger = 0.3f;

    /// <summary>How far the letters stand out towards the camera from the chest, at most and as a share of the camera's distance.</summary>
    const float StandOut = 0.8f, StandOutShare = 0.3f;

    public string text = "";
    public Colour col = Colour.White;

    /// <summary>Seconds of display left.</summary>
    public float timer = 3;

    public SceneObject? mainCameraTransform;

    SceneObject? letters;

    protected override void OnStart()
    {
        // Only sideways: the speaker stacks its texts one above the other.
        var scatter = Random.InCube(Scatter);
        Position += new Vector3(scatter.X, 0f, scatter.Z);
        mainCameraTransform = Scene.Stage.MainCamera?.Owner;
        if (Owner.GetInChildren<WorldText>() is { } label)
        {
            (label.Text, label.Colour) = (text, col);
            letters = label.Owner;
        }
    }

    protected override void OnFrame()
    {
        Position += Vector3.Up * RiseSpeed * Time.Delta;
        if (mainCameraTransform.Exists())
        {
            Rotation = Euler.Look(Position - mainCameraTransform.Position);
            // Clear of the body, but not so near a close camera that the letters fill the picture.
            float nearer = MathF.Min(StandOut, StandOutShare * Vector3.Distance(Position, mainCameraTransform.Position));
            letters?.LocalPosition = letters.LocalPosition with { Z = -nearer };
        }
        if (timer > 0 && (timer -= Time.Delta) <= 0)
        {
            Owner.Destroy(Linger);
        }
    }
}
