using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Velmora.Engine;

/// <summary>A TrueType typeface: which characters it has and how wide they are. A size is the height of its square, the em.</summary>
public sealed class Font
{
    /// <summary>The distance between two baselines, as a multiple of the size.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>How far the middle of a line lies above its baseline, as a multiple of the size.</summary>
    public const float Middle = 0.37f;

    const string NeverStartsALine = "，。、！？：；）」』…ー～,.!?:;)";

    readonly int groups;
    readonly int groupCount;
    readonly int advances;
    readonly int advanceCount;
    readonly float unitsPerEm;

    public Font(ReadOnlyMemory<byte> file)
    {
        File = file;
        int header = Table("hhea");
        unitsPerEm = U16(Table("head") + 18);
        Extent = ((short)U16(header + 4) - (short)U16(header + 6)) / unitsPerEm;
        Ascent = (short)U16(header + 4) / unitsPerEm;
        advanceCount = U16(header + 34);
        advances = Table("hmtx");
        int maps = Table("cmap");
        int fullRange = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + 8 * i)).First(map => U16(map) == 12);
        groupCount = I32(fullRange + 12);
        groups = fullRange + 16;
    }

    public ReadOnlyMemory<byte> File { get; }

    /// <summary>
    /// Reads a typeface from a stream. One that lies in memory already, as a resource of a loaded assembly does, is read
    /// where it lies rather than copied: the file is large, and only its tables and the letters shown are ever looked at.
    /// </summary>
    public static unsafe Font From(Stream stream)
    {
        if (stream is UnmanagedMemoryStream { PositionPointer: var first } inPlace)
            return new Font(new InPlace(first, (int)inPlace.Length).Memory);
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return new Font(file);
    }

    /// <summary>From the highest to the lowest point any letter may reach, as a multiple of the size.</summary>
    public float Extent { get; }

    /// <summary>The part of <see cref="Extent"/> above the baseline.</summary>
    public float Ascent { get; }

    public bool HasGlyph(Rune character) => GlyphOf(character.Value) != 0;

    /// <summary>How far a character moves the pen, as a multiple of the size.</summary>
    public float Advance(Rune character) =>
        Rune.IsControl(character) ? 0f : U16(advances + 4 * Math.Min(GlyphOf(character.Value), advanceCount - 1)) / unitsPerEm;

    public float Width(ReadOnlySpan<char> line, float size)
    {
        float width = 0f;
        foreach (var character in line.EnumerateRunes())
            width += Advance(character);
        return width * size;
    }

    /// <summary>Splits a text at its line breaks and wherever it gets too wide: between words, or between any two ideographs.</summary>
    public List<string> Wrap(string text, float size, float maxWidth)
    {
        var ranges = new List<Range>();
        Wrap(text, size, maxWidth, ranges);
        return ranges.ConvertAll(range => range.GetOffsetAndLength(text.Length) == (0, text.Length) ? text : text[range]);
    }

    /// <summary>
    /// As <see cref="Wrap(string, float, float)"/>, but into where each line lies in the text, so that laying out a text
    /// again costs nothing once the list has room for its lines; with <paramref name="atSpacesOnly"/>, a line breaks only
    /// between words, never inside a run of ideographs.
    /// </summary>
    public void Wrap(ReadOnlySpan<char> text, float size, float maxWidth, List<Range> lines, bool atSpacesOnly = false)
    {
        lines.Clear();
        int start = 0;
        while (true)
        {
            int end = text[start..].IndexOf('\n') is var breakAt and >= 0 ? start + breakAt : text.Length;
            int at = start;
            do
            {
                var rest = text[at..end];
                int length = FittingLength(rest, maxWidth / size, atSpacesOnly);
                lines.Add(new Range(at, at + rest[..length].TrimEnd().Length));
                at += length;
                while (at < end && text[at] == ' ')
                    at++;
            }
            while (at < end);
            if (end == text.Length)
                return;
            start = end + 1;
        }
    }

    static bool IsIdeographic(char character) => character >= '\u2E80';

    int FittingLength(ReadOnlySpan<char> text, float room, bool atSpacesOnly)
    {
        int length = 0;
        int lastBreak = 0;
        foreach (var character in text.EnumerateRunes())
        {
            char next = text[length];
            if (length > 0 && !NeverStartsALine.Contains(next) && (next == ' ' || (!atSpacesOnly && (IsIdeographic(next) || IsIdeographic(text[length - 1])))))
                lastBreak = length;
            room -= Advance(character);
            if (room < -1e-3f && length > 0)
                return lastBreak > 0 ? lastBreak : length;
            length += character.Utf16SequenceLength;
        }
        return length;
    }

    int GlyphOf(int codePoint)
    {
        for (int low = 0, high = groupCount - 1; low <= high;)
        {
            int middle = (low + high) / 2;
            int group = groups + 12 * middle;
            if (codePoint < I32(group))
                high = middle - 1;
            else if (codePoint > I32(group + 4))
                low = middle + 1;
            else
                return I32(group + 8) + codePoint - I32(group);
        }
        return 0;
    }

    int Table(string tag) =>
        I32(Enumerable.Range(0, U16(4)).Select(i => 12 + 16 * i).First(entry => Encoding.ASCII.GetString(File.Span.Slice(entry, 4)) == tag) + 8);

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.Span[at..]);

    int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(File.Span[at..]);

    /// <summary>Bytes that stay where they are for as long as the process lives.</summary>
    sealed unsafe class InPlace(byte* first, int length) : MemoryManager<byte>
    {
        public override Span<byte> GetSpan() => new(first, length);

        public override MemoryHandle Pin(int elementIndex = 0) => new(first + elementIndex);

        public override void Unpin()
        {
        }

        protected override void Dispose(bool disposing)
        {
        }
    }
}
