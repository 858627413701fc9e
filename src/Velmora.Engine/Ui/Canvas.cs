namespace Velmora.Engine;

/// <summary>
/// The root of a tree of widgets. It scales with the window, so that at least <see cref="SmallestSize"/> always fits.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>In canvas units; a window of another shape adds room along one side.</summary>
    public static readonly Vector2 SmallestSize = new(1280f, 720f);

    /// <summary>A canvas with a higher order is drawn over one with a lower, and gets the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>Keeps the canvas inside this camera's part of the screen; without one it lies over the whole screen.</summary>
    public Camera? Camera { get; set; }

    internal override WidgetFrame Measure()
    {
        var area = Camera.Exists() ? Camera.PixelRect : new Rect(0f, 0f, Game.Screen.Size.X, Game.Screen.Size.Y);
        float scale = MathF.Max(MathF.Min(area.Width / SmallestSize.X, area.Height / SmallestSize.Y), 0.01f);
        return new WidgetFrame(area.Centre, area.Size / scale, new Vector2(scale));
    }

    protected override void OnEnable() => Scene.Ui.Add(this);

    protected override void OnDisable() => Scene.Ui.Remove(this);
}
