namespace Velmora.Engine;

/// <summary>
/// Text that stands in the world, centred on its object and read by someone looking along the object's forward direction.
/// </summary>
public sealed class WorldText : Renderer
{
    /// <summary>As a share of the picture's height, so that someone passing the camera does not fill it with their words.</summary>
    const float LargestBubbleLetter = 0.036f;

    /// <summary>In pixels; anything smaller is not drawn.</summary>
    const float SmallestReadable = 2.5f;

    /// <summary>How far the plate reaches past the letters, in letters.</summary>
    const float PlateMargin = 0.4f;

    /// <summary>How far the rim of a bubble and its tail reach past its plate, in letters.</summary>
    const float BubbleRim = 0.13f;

    /// <summary>How far the rim round the letters, and the side bearings of the widest glyphs, reach past their line boxes.</summary>
    const float LetterRim = 0.12f;

    /// <summary>How far the tip of a bubble's tail hangs below its plate, in letters.</summary>
    const float TailLength = 0.58f;

    (string Text, float Room, Font? Font) wrappedFor;

    /// <summary>Room for the longest balloon from the start, so that the first text to be laid out allocates nothing.</summary>
    readonly List<Range> lines = new(8);
    string wrapped = "";
    float width;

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

    /// <summary>How it stands in a camera's picture, or nothing when it faces away or is too small to read there.</summary>
    public TextSheet? SheetIn(Camera camera, Font font)
    {
        var turned = FacesCamera ? camera.Owner : Owner;
        var away = Position - camera.Position;
        var scale = Vector3.Abs(Owner.WorldScale) * Size;
        float depth = MathF.Max(Vector3.Dot(away, camera.Forward), 0.1f);
        float shareOfPicture = scale.Y * camera.Projection.M22 * 0.5f / depth;
        float shrink = HasTail ? MathF.Min(1f, LargestBubbleLetter / shareOfPicture) : 1f;
        float pixels = shareOfPicture * shrink * camera.PixelRect.Height;
        scale *= shrink;
        if (pixels < SmallestReadable || Vector3.Dot(away, turned.Forward) <= 0f)
            return null;
        Wrap(font);
        float height = lines.Count * Font.LineHeight;
        float bottom = !GrowsUpward ? -height * 0.5f : Plate is null ? 0f : HasTail ? 0.9f : 0.4f;
        var letters = new Rect(-width * 0.5f, bottom, width, height);
        var plate = new Rect(letters.X - 0.2f, letters.Y, letters.Width + 0.4f, letters.Height).Grown(PlateMargin);
        return new TextSheet(Position, turned.Right * scale.X, turned.Up * scale.Y, pixels, wrapped, lines, letters, plate);
    }

    /// <summary>
    /// The part of a camera's picture that it covers, plate and tail included, in pixels; nothing while it shows nothing. As
    /// planned, it is where it would show though hidden.
    /// </summary>
    public Rect? ExtentIn(Camera camera, Font font, bool planned = false)
    {
        if ((!IsLive && !planned) || string.IsNullOrWhiteSpace(Text) || SheetIn(camera, font) is not { } sheet)
            return null;
        var covered = Plate is not null ? sheet.Plate : Rim is not null ? sheet.Letters.Grown(LetterRim) : sheet.Letters;
        if (Plate is not null && HasTail)
        {
            var rimmed = sheet.Plate.Grown(BubbleRim);
            float tip = sheet.Plate.Y - TailLength;
            covered = rimmed with { Y = tip, Height = rimmed.Top - tip };
        }
        ReadOnlySpan<Vector2> corners = [covered.Min, covered.Min + covered.Size, new(covered.X, covered.Top), new(covered.Right, covered.Y)];
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var corner in corners)
        {
            var seen = camera.WorldToScreen(sheet.At(corner));
            if (seen.Z <= 0f)
                return null;
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    void Wrap(Font font)
    {
        var wanted = (Text, MaxWidth / Size, font);
        if (wrappedFor == wanted)
            return;
        wrappedFor = wanted;
        // The lines leave out trailing white space, so they lie in the text itself and no trimmed copy is made.
        wrapped = Text;
        var shown = Text.AsSpan().TrimEnd();
        font.Wrap(shown, 1f, MaxWidth / Size, lines);
        width = 0f;
        foreach (var line in lines)
            width = MathF.Max(width, font.Width(shown[line], 1f));
    }
}

/// <summary>
/// A world text laid on a sheet through its position, on which a letter is 1 high; <see cref="Letters"/> and <see cref="Plate"/>
/// are in the sheet's own measure. <see cref="Lines"/> are where the lines lie in <see cref="Text"/>.
/// </summary>
public readonly record struct TextSheet(
    Vector3 Origin, Vector3 Right, Vector3 Up, float Pixels, string Text, IReadOnlyList<Range> Lines, Rect Letters, Rect Plate)
{
    public Vector3 At(Vector2 point) => Origin + Right * point.X + Up * point.Y;
}
