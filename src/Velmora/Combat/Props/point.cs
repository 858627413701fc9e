namespace Velmora;

/// <summary>A floating text that rises for a few seconds.</summary>
public sealed class point : GameComponent
{
    const float Scatter = 0.1f;
    const float RiseSpeed = 0.15f;
    const float Linger = 0.3f;

    public string text = "";
    public Colour col = Colour.White;

    /// <summary>Seconds of display left.</summary>
    public float timer = 3;

    public SceneObject? mainCameraTransform;

    protected override void OnStart()
    {
        Position += Random.InCube(Scatter);
        mainCameraTransform = Scene.Stage.MainCamera?.Owner;
        if (Owner.GetInChildren<WorldText>() is { } label)
        {
            (label.Text, label.Colour) = (text, col);
        }
    }

    protected override void OnFrame()
    {
        Position += Vector3.Up * RiseSpeed * Time.Delta;
        if (mainCameraTransform.Exists())
        {
            Rotation = Euler.Look(Position - mainCameraTransform.Position);
        }
        if (timer > 0 && (timer -= Time.Delta) <= 0)
        {
            Owner.Destroy(Linger);
        }
    }
}
