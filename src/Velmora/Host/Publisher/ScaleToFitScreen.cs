namespace Velmora;

/// <summary>Stretches a background picture over the whole view when it starts.</summary>
public sealed class ScaleToFitScreen : Component
{
    /// <summary>The picture.</summary>
    public UiImage sr = null!;

    protected override void OnStart()
    {
        sr = Owner.Get<UiImage>()!;
        Owner.LocalScale = Vector3.One;
        Owner.LocalScale = new Vector3(Game.Screen.Size / sr.Widget.Bounds.Size, 1f);
    }
}
