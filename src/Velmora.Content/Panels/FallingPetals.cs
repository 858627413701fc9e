/*
 * Works out each petal's place, size and turn afresh from its index and the clock, so nothing is
 * stored between frames.
 */
namespace Velmora.Content;

/// <summary>Cherry petals drifting across its widget.</summary>
sealed class FallingPetals : UiGraphic
{
    const int Count = 22;

    protected override void Paint(IPainter painter, WidgetFrame frame)
    {
        var area = frame.Bounds.Grown(30f * frame.Unit);
        for (int i = 0; i < Count; i++)
        {
            // Irrational steps scatter the petals evenly without any state.
            var (across, down, depth) = (i * 0.754f % 1f, i * 0.569f % 1f, i * 0.318f % 1f);
            // Nearer petals, with a greater depth, fall faster: a full drop takes about 29 seconds
            // at depth 0 and 13 at depth 1.
            float fallen = down + Time.Now * MathEx.Lerp(0.035f, 0.075f, depth);
            float blown = across + fallen * 0.4f + 0.012f * MathF.Sin(Time.Now * 1.3f + i);
            // The remainder wraps petals round, out of sight thanks to the grown margin.
            var centre = new Vector2(area.X + blown % 1f * area.Width, area.Top - fallen % 1f * area.Height);
            var size = new Vector2(MathEx.Lerp(14f, 28f, depth) * frame.Unit);
            painter.Image(Icons.Petal, Rect.Around(centre, size), Colour.WithAlpha(0.9f),
                i * 47f + Time.Now * 50f * (depth - 0.4f));
        }
    }
}
