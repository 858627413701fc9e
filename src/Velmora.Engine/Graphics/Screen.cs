namespace Velmora.Engine;

/// <summary>The surface the game is shown on.</summary>
public sealed class Screen
{
    /// <summary>In pixels; the window keeps it up to date.</summary>
    public Vector2 Size { get; set; } = new(1024f, 576f);

    /// <summary>The 3D picture is drawn at most this many pixels wide and stretched to fit; panels stay sharp.</summary>
    public int MaxPictureWidth { get; set; } = int.MaxValue;
}
