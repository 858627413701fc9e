namespace Velmora.Engine;

/// <summary>A picture tinted by its colour or, without one, a rounded plate of that colour.</summary>
public sealed class UiImage : UiGraphic
{
    const float ShadowDrop = 0.35f;

    public Texture? Sprite { get; set; }

    /// <summary>Degrees the picture is turned anticlockwise.</summary>
    public float Turn { get; set; }

    /// <summary>The radius of the plate's corners, in units; anything large makes it round.</summary>
    public float Rounding { get; set; }

    /// <summary>How much darker the plate gets toward its foot, 0 to 1.</summary>
    public float Shading { get; set; }

    /// <summary>The height of the darker edge that a raised plate stands on, in units.</summary>
    public float Lip { get; set; }

    public float RimWidth { get; set; }

    public Colour RimColour { get; set; } = Colour.White;

    /// <summary>How far the plate's shadow spreads, in units.</summary>
    public float Shadow { get; set; }

    protected internal override void Paint(IPainter painter, WidgetFrame frame)
    {
        var colour = Colour.WithAlpha(MathEx.Clamp01(Colour.A));
        if (Owner.Get<UiButton>() is { } button)
            colour = button.Tint(colour);
        if (Sprite is not null)
            painter.Image(Sprite, frame.Bounds, colour, Turn);
        else if (colour.A > 0f || RimWidth > 0f)
            PaintPlate(painter, frame.Bounds, frame.Unit, colour);
    }

    void PaintPlate(IPainter painter, Rect rect, float unit, Colour colour)
    {
        float radius = MathF.Min(Rounding * unit, MathF.Min(rect.Width, rect.Height) / 2f);
        if (Shadow > 0f)
            painter.Blur(rect with { Y = rect.Y - Shadow * ShadowDrop * unit }, Colour.Hex(0x3A2420, 0.3f * colour.A), radius,
                Shadow * unit);
        if (Lip > 0f)
        {
            painter.Fill(rect, colour * Colour.Hex(0xD2BCB4), radius);
            rect = rect with { Y = rect.Y + Lip * unit, Height = rect.Height - Lip * unit };
            radius = MathF.Min(radius, rect.Height / 2f);
        }
        if (colour.A > 0f)
            painter.Fill(rect, colour, radius, Shading > 0f ? colour.Darker(Shading) : null);
        if (RimWidth > 0f)
            painter.Frame(rect, RimColour, radius, RimWidth * unit);
    }
}
