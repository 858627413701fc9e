namespace Velmora.Engine;

/// <summary>
/// Text that stands in the world, centred on its object and read by someone looking along the object's forward direction.
/// </summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of a letter in the object's own units.</summary>
    public float Size { get; set; } = 0.1f;

    /// <summary>Lines wrap at this width, in the object's own units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The text stands on its object and grows upward, instead of being centred on it.</summary>
    public bool GrowsUpward { get; set; }

    /// <summary>It always turns to the camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>A rim round each letter, to keep it readable on any ground.</summary>
    public Colour? Rim { get; set; }

    /// <summary>A rounded plate behind the text, as large as the text needs; not drawn while the text is empty.</summary>
    public Colour? Plate { get; set; }

    /// <summary>The plate is a speech bubble with a tail below it.</summary>
    public bool HasTail { get; set; }

    public override Bounds Bounds => Bounds.Around(Position, new Vector3(Size * MathF.Abs(Owner.WorldScale.Y) * (Text.Length + 2)));
}
