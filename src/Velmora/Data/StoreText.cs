using System.Text.Json;

namespace Velmora;

/// <summary>
/// Reads the store's text as far as it is sound. Each key and value that is whole comes out as it was written, each that is not
/// as a gap in its place, so that damage in one place costs only the records there.
/// </summary>
static class StoreText
{
    /// <param name="Keys">The keys in their order; null for one that could not be read.</param>
    /// <param name="Values">The values in their order; null for one that could not be read or was too long.</param>
    /// <param name="KeysWhole">Every key was read, so that what is missing can be named.</param>
    /// <param name="Whole">Nothing had to be given up.</param>
    public sealed record Reading(List<string?> Keys, List<string?> Values, bool KeysWhole, bool Whole);

    public static Reading Read(string text, int longestValue)
    {
        var reader = new Reader(text, longestValue);
        reader.ReadStore();
        return new Reading(reader.Keys, reader.Values, reader.KeysWhole, reader.Whole);
    }

    sealed class Reader(string text, int longestValue)
    {
        int at;

        public List<string?> Keys { get; } = [];

        public List<string?> Values { get; } = [];

        public bool Whole { get; private set; } = true;

        public bool KeysWhole { get; private set; }

        bool AtEnd => at >= text.Length;

        char Next => text[at];

        public void ReadStore()
        {
            bool keysSeen = false, valuesSeen = false;
            if (!Take('{'))
            {
                Whole = false;
                return;
            }
            while (!Take('}'))
            {
                if (AtEnd || Next != '"' || ReadString(int.MaxValue) is not (string name, true) || !Take(':'))
                {
                    Whole = false;
                    return;
                }
                SkipSpace();
                bool sound = name switch
                {
                    "keys" when !AtEnd && Next == '[' => ReadKeys(),
                    "values" when !AtEnd && Next == '[' => ReadTexts(Values),
                    _ => SkipValue(),
                };
                (keysSeen, valuesSeen) = (keysSeen || name == "keys", valuesSeen || name == "values");
                if (!sound || !(Take(',') || (SkipSpace() && !AtEnd && Next == '}')))
                {
                    Whole = false;
                    return;
                }
            }
            Whole &= keysSeen && valuesSeen && Keys.Count == Values.Count;
        }

        bool ReadKeys()
        {
            bool sound = ReadTexts(Keys);
            KeysWhole = sound && !Keys.Contains(null);
            return sound;
        }

        /// <summary>An array of texts. False when it ends before its bracket or is broken between its items.</summary>
        bool ReadTexts(List<string?> into)
        {
            at++;
            if (Take(']'))
                return true;
            do
            {
                SkipSpace();
                if (AtEnd)
                    return Whole = false;
                if (Next == '"')
                {
                    (string? value, bool closed) = ReadString(longestValue);
                    into.Add(value);
                    Whole &= value != null;
                    if (!closed)
                        return false;
                }
                else
                {
                    // A number, null or anything else where a text belongs.
                    into.Add(null);
                    Whole = false;
                    if (!SkipValue())
                        return false;
                }
            }
            while (Take(','));
            return Take(']') || (Whole = false);
        }

        /// <summary>The text that starts here, or null when it is broken or too long; and whether its closing quote came.</summary>
        (string? Value, bool Closed) ReadString(int longest)
        {
            int start = at++;
            while (!AtEnd && Next != '"')
                at += Next == '\\' ? 2 : 1;
            if (AtEnd)
            {
                at = text.Length;
                return (null, false);
            }
            at++;
            if (at - start - 2 > longest)
                return (null, true);
            try
            {
                using var document = JsonDocument.Parse(text.AsMemory(start, at - start));
                return (document.RootElement.GetString(), true);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                return (null, true);
            }
        }

        /// <summary>Passes over one value of any kind. False when the text ends inside it.</summary>
        bool SkipValue()
        {
            int depth = 0;
            while (!AtEnd)
            {
                char c = Next;
                if (c == '"')
                {
                    if (!ReadString(0).Closed)
                        return false;
                    continue;
                }
                if (depth == 0 && c is ',' or '}' or ']')
                    return true;
                depth += c is '{' or '[' ? 1 : c is '}' or ']' ? -1 : 0;
                at++;
            }
            return false;
        }

        bool Take(char expected)
        {
            SkipSpace();
            if (AtEnd || Next != expected)
                return false;
            at++;
            return true;
        }

        bool SkipSpace()
        {
            while (!AtEnd && char.IsWhiteSpace(Next))
                at++;
            return true;
        }
    }
}
