namespace Velmora.Engine;

/// <summary>Text that wraps at its widget's width and shrinks until it fits the height.</summary>
public sealed class UiText : UiGraphic
{
    const float ShrinkStep = 0.94f;
    const int BadgeLength = 3;
    const float BadgeSize = 1.14f;

    static readonly Vector2 PlateMargin = new(0.6f, 0.28f);

    (int Edition, Vector2 Room, float Size) laidOutFor = (-1, default, 0f);
    TextLayout layout = new() { Fits = true };

    /// <summary>The text as a string, or null while it stands only in <see cref="written"/>.</summary>
    string? text = "";

    /// <summary>The letters of a text given by <see cref="Write"/>, kept from one text to the next.</summary>
    char[] written = [];

    int writtenLength;

    /// <summary>Counts the changes of the text, so that the layout knows when it is out of date.</summary>
    int edition;

    public string Text
    {
        get => text ??= new string(written, 0, writtenLength);
        set
        {
            if (value == text)
                return;
            text = value ?? "";
            edition++;
        }
    }

    /// <summary>
    /// Shows a text that changes often, copied out of the caller's letters into a buffer that the next text reuses.
    /// <see cref="Text"/> turns it into a string only when someone asks for one.
    /// </summary>
    public void Write(ReadOnlySpan<char> letters)
    {
        if (letters.SequenceEqual(Letters))
            return;
        if (written.Length < letters.Length)
            written = new char[Math.Max(letters.Length, 2 * written.Length)];
        letters.CopyTo(written);
        (writtenLength, text) = (letters.Length, null);
        edition++;
    }

    /// <summary>There is nothing but white space to show.</summary>
    public bool IsBlank => Letters.IsWhiteSpace();

    ReadOnlySpan<char> Letters => text is null ? written.AsSpan(0, writtenLength) : text;

    /// <summary>The height of an ideograph, in units.</summary>
    public float Size { get; set; } = 22f;

    /// <summary>It shrinks no further than this.</summary>
    public float SmallestSize { get; set; } = 13f;

    /// <summary>Where the text sits in the widget: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>A rounded backing that hugs the text and vanishes with it.</summary>
    public Colour? Plate { get; set; }

    /// <summary>Line breaks count as spaces.</summary>
    public bool Flows { get; set; }

    /// <summary>
    /// Lines break only at spaces, so that a label written in ideographs stays whole and beside its figure; the text shrinks
    /// instead.
    /// </summary>
    public bool KeepsWords { get; set; }

    /// <summary>
    /// Letters that are drawn as round buttons of these colours wherever the text has them in brackets, as in "(A)".
    /// </summary>
    public IReadOnlyDictionary<char, Colour>? Badges { get; set; }

    /// <summary>The text's lines as they are laid out in the widget.</summary>
    public List<string> Lines
    {
        get
        {
            var laid = LayOut(Widget.Frame.Size);
            var lines = new List<string>(laid.Lines.Count);
            foreach (var line in laid.Lines)
                lines.Add(laid.Text[line].ToString());
            return lines;
        }
    }

    /// <summary>The whole text shows inside the widget, with no word cut in two.</summary>
    public bool Fits => LayOut(Widget.Frame.Size).Fits;

    /// <summary>The part of the screen that the letters cover.</summary>
    public Rect Extent => ExtentIn(Widget.Frame);

    /// <summary>The part of the screen that the letters and their plate cover.</summary>
    public Rect Covered => Plate is null ? Extent : Backing(Widget.Frame);

    Font Font => Game.Assets.Font;

    protected internal override void Paint(IPainter painter, WidgetFrame frame)
    {
        if (IsBlank)
            return;
        var block = ExtentIn(frame);
        float size = layout.Size * frame.Unit;
        if (Plate is { } plate)
            painter.Fill(Backing(frame), plate, size * 0.7f);
        float middle = block.Top - size * Font.LineHeight / 2f;
        foreach (var range in layout.Lines)
        {
            var line = layout.Text[range];
            float left = block.X + (block.Width - Font.Width(line, size)) * Alignment.X;
            PaintLine(painter, line, new Vector2(left, middle - size * Font.Middle), size);
            middle -= size * Font.LineHeight;
        }
    }

    void PaintLine(IPainter painter, ReadOnlySpan<char> line, Vector2 pen, float size)
    {
        for (int at = NextBadge(line); at >= 0; at = NextBadge(line))
        {
            painter.Text(line[..at], pen, size, Colour);
            pen.X += Font.Width(line[..at], size);
            float width = Font.Width(line.Slice(at, BadgeLength), size);
            PaintBadge(painter, line.Slice(at + 1, 1), pen + new Vector2(width / 2f, size * Font.Middle), size);
            pen.X += width;
            line = line[(at + BadgeLength)..];
        }
        painter.Text(line, pen, size, Colour);
    }

    void PaintBadge(IPainter painter, ReadOnlySpan<char> letter, Vector2 centre, float size)
    {
        painter.Fill(Rect.Around(centre, new Vector2(size * BadgeSize)), Badges![letter[0]], size * BadgeSize / 2f);
        size *= 0.8f;
        painter.Text(letter, centre - new Vector2(Font.Width(letter, size) / 2f, size * Font.Middle), size, Colour.White);
    }

    int NextBadge(ReadOnlySpan<char> line)
    {
        for (int i = 0; Badges is not null && i + BadgeLength <= line.Length; i++)
        {
            if (line[i] == '(' && line[i + 2] == ')' && Badges.ContainsKey(line[i + 1]))
                return i;
        }
        return -1;
    }

    Rect Backing(WidgetFrame frame)
    {
        var block = ExtentIn(frame);
        return Rect.Around(block.Centre, block.Size + 2f * LayOut(frame.Size).Size * frame.Unit * PlateMargin);
    }

    Rect ExtentIn(WidgetFrame frame)
    {
        var laid = LayOut(frame.Size);
        var size = new Vector2(laid.Width, laid.Lines.Count * laid.Size * Font.LineHeight) * frame.Unit;
        var min = frame.Bounds.Min + (frame.Bounds.Size - size) * Alignment;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    TextLayout LayOut(Vector2 room)
    {
        if (laidOutFor == (edition, room, Size))
            return layout;
        laidOutFor = (edition, room, Size);
        var text = layout.Take(Letters.Trim(), Flows);
        float longestWord = LongestWord(text);
        var lines = layout.Lines;
        for (float size = Size; ; size = MathF.Max(size * ShrinkStep, SmallestSize))
        {
            Font.Wrap(text, size, room.X, lines, KeepsWords);
            bool fits = lines.Count * size * Font.LineHeight <= room.Y && longestWord * size <= room.X;
            if (fits || size <= SmallestSize)
            {
                float width = 0f;
                foreach (var line in lines)
                    width = MathF.Max(width, Font.Width(text[line], size));
                (layout.Size, layout.Width, layout.Fits) = (size, width, fits);
                return layout;
            }
        }
    }

    /// <summary>The width of the widest word at size 1, leaving out words with ideographs, which may break anywhere.</summary>
    float LongestWord(ReadOnlySpan<char> text)
    {
        float longest = 0f;
        foreach (var range in text.SplitAny(' ', '\n'))
        {
            var word = text[range];
            if (KeepsWords || !HasIdeographs(word))
                longest = MathF.Max(longest, Font.Width(word, 1f));
        }
        return longest;
    }

    static bool HasIdeographs(ReadOnlySpan<char> word)
    {
        foreach (char letter in word)
        {
            if (letter >= '\u2E80')
                return true;
        }
        return false;
    }

    /// <summary>The text as laid out last, and where its lines lie in it; kept and refilled, as the text changes often.</summary>
    sealed class TextLayout
    {
        char[] letters = [];
        int length;

        /// <summary>Room for a long text from the start, so that the first layout allocates nothing.</summary>
        public List<Range> Lines { get; } = new(8);

        public ReadOnlySpan<char> Text => letters.AsSpan(0, length);

        /// <summary>Copies in the text to lay out, with its line breaks made spaces if it flows.</summary>
        public ReadOnlySpan<char> Take(ReadOnlySpan<char> text, bool flows)
        {
            if (letters.Length < text.Length)
                letters = new char[Math.Max(text.Length, 2 * letters.Length)];
            text.CopyTo(letters);
            length = text.Length;
            if (flows)
                letters.AsSpan(0, length).Replace('\n', ' ');
            return Text;
        }

        public float Size { get; set; }

        public float Width { get; set; }

        public bool Fits { get; set; }
    }
}
