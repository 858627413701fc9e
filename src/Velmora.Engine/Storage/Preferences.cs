using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Engine;

/// <summary>Texts and whole numbers by key, kept between launches once <see cref="Save"/> has succeeded.</summary>
/// <remarks>An entry of any other kind, left by another program or an editor, is kept as it stands and ignored.</remarks>
public sealed class Preferences
{
    static readonly JsonSerializerOptions Layout = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly IStorage storage;
    readonly Log log;
    readonly OrderedDictionary<string, Entry> entries = [];
    bool changed;
    bool mustNotWrite;

    public Preferences(IStorage storage, Log log)
    {
        this.storage = storage;
        this.log = log;
        string? text = null;
        try
        {
            text = storage.Read();
            if (text is not null)
                Parse(text);
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException)
        {
            entries.Clear();
            if (text is not null)
                Salvage(text);
            KeepUnreadableText();
        }
    }

    /// <summary>Where the unreadable text was moved at the start, if it was.</summary>
    public string? SetAsidePlace { get; private set; }

    /// <summary>Some entries of the unreadable text were read all the same: those before the damage.</summary>
    public bool SalvagedSome { get; private set; }

    /// <summary>The unreadable text could not be moved out of the way, so nothing will be written over it.</summary>
    public bool IsStuck => mustNotWrite;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key)?.Text ?? fallback;

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key)?.Number ?? fallback;

    /// <summary>There is an entry of this key, but it is neither a text nor a whole number.</summary>
    public bool HoldsOther(string key) => entries.GetValueOrDefault(key) is { Text: null, Number: null };

    public void SetString(string key, string text) => Set(key, new Entry(text, null, null));

    public void SetInt(string key, int number) => Set(key, new Entry(null, number, null));

    /// <summary>Writes what has changed. False, with a line in the log, when it could not be written.</summary>
    public bool Save()
    {
        if (!changed)
            return true;
        try
        {
            if (mustNotWrite)
                throw new IOException("the unreadable preferences are still in the way");
            storage.Write(Compose());
            changed = false;
            return true;
        }
        catch (Exception failure) when (failure is IOException or ArgumentException)
        {
            log.Warning($"The preferences could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>Copies what is stored aside, as it stands, and says where it went; null when there was nothing to copy.</summary>
    public string? KeepCopy()
    {
        // The text as it was read is there already.
        if (SetAsidePlace is { } place)
            return place;
        try
        {
            return storage.KeepCopy();
        }
        catch (IOException failure)
        {
            log.Warning($"The preferences could not be copied aside: {failure.Message}");
            return null;
        }
    }

    void Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var member in document.RootElement.EnumerateObject())
            entries[member.Name] = Read(member.Value);
    }

    /// <summary>Takes in the entries that are whole before the damage, and a text that the damage cuts short as far as it goes.</summary>
    void Salvage(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                int start = (int)reader.BytesConsumed;
                bool whole = reader.Read();
                if (whole && reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    whole = reader.TrySkip();
                var value = ValueIn(bytes.AsSpan(start, (whole ? (int)reader.BytesConsumed : bytes.Length) - start));
                if (!whole)
                {
                    if (CutText(value) is { } cut)
                        entries[key] = new Entry(cut, null, null);
                    break;
                }
                using var document = JsonDocument.Parse(value.ToArray());
                entries[key] = Read(document.RootElement);
            }
        }
        catch (JsonException)
        {
            // What follows the damage is lost.
        }
        SalvagedSome = changed = entries.Count > 0;
    }

    /// <summary>What follows a key: its value, after the colon.</summary>
    static ReadOnlySpan<byte> ValueIn(ReadOnlySpan<byte> afterKey)
    {
        afterKey = afterKey.TrimStart(" \t\r\n"u8);
        return (afterKey.StartsWith(":"u8) ? afterKey[1..] : afterKey).TrimStart(" \t\r\n"u8);
    }

    /// <summary>A text whose closing quote was cut off, up to the cut; null when the value is no text.</summary>
    static string? CutText(ReadOnlySpan<byte> value)
    {
        if (!value.StartsWith("\""u8))
            return null;
        string body = Encoding.UTF8.GetString(value[1..]);
        // The cut may fall inside an escape such as \u00e9.
        for (int dropped = 0; dropped <= Math.Min(body.Length, 5); dropped++)
        {
            try
            {
                using var document = JsonDocument.Parse($"\"{body[..^dropped]}\"");
                return document.RootElement.GetString();
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException)
            {
            }
        }
        return null;
    }

    static Entry Read(JsonElement value)
    {
        string stored = value.GetRawText();
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number))
            return new Entry(null, number, stored);
        try
        {
            return new Entry(value.ValueKind == JsonValueKind.String ? value.GetString() : null, null, stored);
        }
        catch (InvalidOperationException)
        {
            // A text with half of a character in it.
            return new Entry(null, null, stored);
        }
    }

    /// <summary>The file's text: entries read are written back as they were read, and only those set are written anew.</summary>
    string Compose()
    {
        var text = new StringBuilder("{");
        foreach (var (index, (key, entry)) in entries.Index())
        {
            text.Append(index == 0 ? "\n  " : ",\n  ").Append(JsonValue.Create(key).ToJsonString(Layout)).Append(": ");
            text.Append(entry.Stored ?? Written(entry));
        }
        return text.Append(entries.Count == 0 ? "}" : "\n}").ToString();
    }

    static string Written(Entry entry) =>
        (entry.Text is { } words ? JsonValue.Create(words) : JsonValue.Create(entry.Number!.Value)).ToJsonString(Layout);

    void Set(string key, Entry entry)
    {
        if (entries.GetValueOrDefault(key) is { } old && old.Text == entry.Text && old.Number == entry.Number)
            return;
        entries[key] = entry;
        changed = true;
    }

    void KeepUnreadableText()
    {
        try
        {
            SetAsidePlace = storage.SetAside();
            log.Warning(SalvagedSome
                ? $"The preferences are damaged; what comes before the damage is loaded, and all of them are kept in {SetAsidePlace}."
                : $"The preferences could not be read; they are kept in {SetAsidePlace} and the game starts from its defaults.");
        }
        catch (IOException failure)
        {
            mustNotWrite = true;
            log.Warning($"The preferences could be neither read nor moved aside ({failure.Message}); nothing will be saved.");
        }
    }

    /// <param name="Text">The entry's text, when it is one.</param>
    /// <param name="Number">The entry's number, when it is a whole one.</param>
    /// <param name="Stored">The entry as it was read, written back unchanged until the entry is set anew.</param>
    sealed record Entry(string? Text, int? Number, string? Stored);
}
