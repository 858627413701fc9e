using System.Globalization;

namespace Velmora;

/// <summary>
/// Everything kept between launches: the JSON text of each record under a short key, all in one preference entry.
/// The entry is read once; from then on the copy in memory is the truth.
/// </summary>
public sealed class SaveData
{
    /// <summary>The preference entry that holds the store.</summary>
    public const string Entry = "DATA";

    /// <summary>The preference entry that keeps the last store in which damage was found.</summary>
    public const string DamagedEntry = "DATA.damaged";

    /// <summary>The text resource that a fresh install starts from.</summary>
    public const string DefaultsResource = "SDATA";

    readonly OrderedDictionary<string, string> saveDictionary = [];
    readonly Preferences preferences;
    readonly Log log;
    readonly string loadedText;

    public SaveData(Preferences preferences, string? defaults, Log log)
    {
        this.preferences = preferences;
        this.log = log;
        string stored = preferences.GetString(Entry);
        loadedText = stored.Length > 0 ? stored : defaults ?? "";
        if (loadedText.Length > 0 && !Load(loadedText))
            KeepDamagedCopy("The saved data");
    }

    public IReadOnlyList<string> Keys => saveDictionary.Keys;

    /// <summary>A new record read from the store, or <paramref name="fallback"/> when there is none.</summary>
    public T GetClass<T>(string key, T fallback)
        where T : class, ISavedRecord
    {
        if (!saveDictionary.TryGetValue(keyCheck(key), out string? json))
            return fallback;

        T? whole = RecordJson.Read<T>(json);
        T record = whole ?? RecordJson.Salvage<T>(json) ?? fallback;
        var mender = new RecordMender();
        record.Mend(mender);
        if (whole == null || mender.FoundDamage)
            KeepDamagedCopy($"The saved record '{key}'");

        return record;
    }

    /// <summary>Puts a record into the store; it lasts from the next <see cref="Save"/> on.</summary>
    public void SetClass<T>(string key, T record)
        where T : class, ISavedRecord => SetString(key, RecordJson.Write(record));

    /// <summary>Writes the whole store. False when the storage refused it.</summary>
    public bool Save()
    {
        string text = RecordJson.Write(new Serialization { keys = [.. saveDictionary.Keys], values = [.. saveDictionary.Values] });
        log.Info(text);
        return Store(Entry, text);
    }

    public string GetString(string key, string fallback = "") => saveDictionary.GetValueOrDefault(keyCheck(key), fallback);

    public void SetString(string key, string value) => saveDictionary[keyCheck(key)] = value;

    public int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A list of texts, integers or floats.</summary>
    public List<T> GetList<T>(string key, List<T> fallback) => RecordJson.Read<List<T>>(GetString(key)) ?? fallback;

    public void SetList<T>(string key, List<T> list) => SetString(key, RecordJson.Write(list));

    public bool ContainsKey(string key) => saveDictionary.ContainsKey(keyCheck(key));

    public void Remove(string key) => saveDictionary.Remove(keyCheck(key));

    public void Clear() => saveDictionary.Clear();

    static string keyCheck(string key) => string.IsNullOrEmpty(key) ? throw new ArgumentException("invalid key!!") : key;

    T GetNumber<T>(string key, T fallback)
        where T : struct, INumber<T> => T.TryParse(GetString(key), CultureInfo.InvariantCulture, out T value) ? value : fallback;

    /// <summary>Takes in every sound pair, the first of a repeated key. False when anything had to be left out.</summary>
    bool Load(string text)
    {
        if (RecordJson.Read<Serialization>(text) is not { keys: { } keys, values: { } values })
            return false;

        foreach ((string? key, string? value) in keys.Zip(values))
        {
            if (!string.IsNullOrEmpty(key) && value != null)
                saveDictionary.TryAdd(key, value);
        }

        return saveDictionary.Count == Math.Max(keys.Count, values.Count);
    }

    void KeepDamagedCopy(string what)
    {
        bool kept = Store(DamagedEntry, loadedText);
        log.Warning($"{what} is damaged: loading what is sound. " + (kept ? $"A copy is kept as '{DamagedEntry}'." : ""));
    }

    bool Store(string entry, string text)
    {
        preferences.SetString(entry, text);
        return preferences.Save();
    }

    /// <summary>The stored form of the whole store: two lists of the same length.</summary>
    internal sealed class Serialization
    {
        public List<string?>? keys;
        public List<string?>? values;
    }
}
