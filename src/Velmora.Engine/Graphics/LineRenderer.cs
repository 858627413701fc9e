namespace Velmora.Engine;

/// <summary>A ribbon through points in the world, always turned to the camera.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.02f;

    /// <summary>The width at the last point, when it differs.</summary>
    public float? EndWidth { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour at the last point, when it differs.</summary>
    public Colour? EndColour { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Points.Count > 0 ? Points[0] : Position, Vector3.Zero);
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}

/// <summary>A line from its object back through where it has lately been.</summary>
public sealed class TrailRenderer : LineRenderer
{
    readonly List<double> times = [];

    /// <summary>How long a piece of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    protected override void OnDisable()
    {
        base.OnDisable();
        Points.Clear();
        times.Clear();
    }

    protected override void OnLateFrame()
    {
        Points.Insert(0, Position);
        times.Insert(0, Time.Elapsed);
        while (Time.Elapsed - times[^1] > Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }
}
