/*
 * Scrolling is kept as one number, which dragging, the wheel and Reveal change without moving a
 * row. Arrange then clamps it, anchors the active rows in a grid shifted by it, and stores the
 * content height from which Paint sizes the bar. A change therefore shows only after the next
 * Arrange.
 */
namespace Velmora.Engine;

/// <summary>
/// Lays the children of its child "Content" out in rows, shows those that fit, and scrolls by drag and wheel. It draws its scroll
/// bar in its colour.
/// </summary>
public sealed class UiScrollList : UiGraphic
{
    public const string ContentName = "Content";

    const float BarWidth = 6f;
    const float BarRoom = 14f;

    SceneObject? firstRow;
    float contentHeight;

    public UiScrollList() => TakesPointer = true;

    public int Columns { get; set; } = 1;

    public float RowHeight { get; set; } = 48f;

    public float Gap { get; set; } = 6f;

    /// <summary>Units of content that have gone past the top.</summary>
    public float Scrolled { get; set; }

    /// <summary>Scrolls just far enough for a row, or the row that holds an object, to show whole.</summary>
    public void Reveal(SceneObject target)
    {
        // Run first, so that a changed first row resets the scroll now and not after the new
        // position is set.
        Arrange();
        int index = Owner.Child(ContentName)?.Children.Where(row => row.ActiveSelf).ToList().FindIndex(target.IsWithin) ?? -1;
        float top = index / Columns * (RowHeight + Gap);
        if (index >= 0)
            Scrolled = MathF.Min(top, MathF.Max(Scrolled, top + RowHeight - Widget.Frame.Size.Y));
    }

    internal void Turn(float notches) => Scrolled -= notches * (RowHeight + Gap);

    internal void Arrange()
    {
        if (Owner.Child(ContentName) is not { } content)
            return;
        var view = Widget.Frame.Size;
        var rows = content.Children;
        int shown = 0;
        for (int i = 0; i < rows.Count; i++)
            shown += rows[i].ActiveSelf ? 1 : 0;
        // Rounds up to whole lines: 7 rows in 3 columns make 3 lines, 156 units high by default.
        // With no rows it is -Gap, so no bar is painted.
        contentHeight = (shown + Columns - 1) / Columns * (RowHeight + Gap) - Gap;
        ForgetPlaceInOldRows(rows.Count > 0 ? rows[0] : null);
        Scrolled = Math.Clamp(Scrolled, 0f, MathF.Max(0f, contentHeight - view.Y));
        // Adding one Gap offsets the one after the last column: 314 units in 2 columns give a
        // pitch of 153 and cells 147 wide.
        float pitch = (view.X - BarRoom + Gap) / Columns;
        for (int i = 0, slot = 0; i < rows.Count; i++)
        {
            if (!rows[i].ActiveSelf || rows[i].Get<Widget>() is not { } row)
                continue;
            row.Anchoring = Anchoring.TopLeft(slot % Columns * pitch, slot / Columns * (RowHeight + Gap) - Scrolled, pitch - Gap,
                RowHeight);
            slot++;
        }
    }

    protected internal override void Paint(IPainter painter, WidgetFrame frame)
    {
        if (contentHeight <= frame.Size.Y)
            return;
        float width = BarWidth * frame.Unit;
        var track = frame.Bounds with { X = frame.Bounds.Right - width, Width = width };
        float length = track.Height * frame.Size.Y / contentHeight;
        painter.Fill(track, Colour.WithAlpha(0.2f), width / 2f);
        // Y points up, so this is the thumb's foot; at full scroll it meets the track's foot.
        painter.Fill(track with { Y = track.Top - length - track.Height * Scrolled / contentHeight, Height = length }, Colour,
            width / 2f);
    }

    protected override void OnCreate() => Widget.Dragged += pointer => Scrolled += pointer.Movement.Y / Widget.Frame.Unit;

    void ForgetPlaceInOldRows(SceneObject? first)
    {
        // The first fill keeps a position set beforehand.
        if (firstRow is not null && first != firstRow)
            Scrolled = 0f;
        firstRow = first;
    }
}
