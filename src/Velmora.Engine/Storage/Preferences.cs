using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Engine;

/// <summary>Texts and whole numbers by key, kept between launches once <see cref="Save"/> has succeeded.</summary>
public sealed class Preferences
{
    static readonly JsonSerializerOptions Layout = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly IStorage storage;
    readonly Log log;
    readonly JsonObject values = [];
    bool changed;
    bool mustNotWrite;

    public Preferences(IStorage storage, Log log)
    {
        this.storage = storage;
        this.log = log;
        try
        {
            if (storage.Read() is { } text)
                values = Parse(text);
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException or FormatException)
        {
            KeepUnreadableText();
        }
    }

    public string GetString(string key, string fallback = "") =>
        values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public int GetInt(string key, int fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public void SetString(string key, string text) => Set(key, text);

    public void SetInt(string key, int number) => Set(key, number);

    /// <summary>Writes what has changed. False, with a line in the log, when it could not be written.</summary>
    public bool Save()
    {
        if (!changed)
            return true;
        try
        {
            if (mustNotWrite)
                throw new IOException("the unreadable preferences are still in the way");
            storage.Write(values.ToJsonString(Layout));
            changed = false;
            return true;
        }
        catch (IOException failure)
        {
            log.Warning($"The preferences could not be saved: {failure.Message}");
            return false;
        }
    }

    static JsonObject Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var parsed = new JsonObject();
        foreach (var entry in document.RootElement.EnumerateObject())
            parsed[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : entry.Value.GetInt32();
        return parsed;
    }

    void Set(string key, JsonNode value)
    {
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }

    void KeepUnreadableText()
    {
        try
        {
            log.Warning($"The preferences could not be read; they are kept in {storage.SetAside()} and the game starts from its defaults.");
        }
        catch (IOException failure)
        {
            mustNotWrite = true;
            log.Warning($"The preferences could be neither read nor moved aside ({failure.Message}); nothing will be saved.");
        }
    }
}
