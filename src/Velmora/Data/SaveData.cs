using System.Globalization;

namespace Velmora;

/// <summary>How much of a stored record could be read.</summary>
public enum RecordState
{
    /// <summary>Nothing is stored under the key.</summary>
    Missing,
    Sound,

    /// <summary>Read in part: what was damaged has its default.</summary>
    Mended,

    /// <summary>Stored, but nothing of it could be read.</summary>
    Lost,
}

/// <summary>
/// Everything kept between launches: the JSON text of each record under a short key, all in one preference entry.
/// The entry is read once; from then on the copy in memory is the truth.
/// </summary>
public sealed class SaveData
{
    /// <summary>The preference entry that holds the store.</summary>
    public const string Entry = "DATA";

    /// <summary>The text resource that a fresh install starts from.</summary>
    public const string DefaultsResource = "SDATA";

    /// <summary>Far longer than any record of the game. A longer one is taken for damage, so that it cannot stall every save.</summary>
    public const int LongestRecord = 4 << 20;

    readonly OrderedDictionary<string, string> saveDictionary = [];
    readonly OrderedDictionary<string, RecordState> damage = [];
    readonly Preferences preferences;
    readonly Log log;
    bool copyTried;

    public SaveData(Preferences preferences, string? defaults, Log log)
    {
        this.preferences = preferences;
        this.log = log;
        string stored = preferences.GetString(Entry);
        string text = stored.Length > 0 ? stored : defaults ?? "";
        // An entry of the wrong kind where the store belongs hides all of it.
        FoundUnnamedDamage = preferences.HoldsOther(Entry);
        if (FoundUnnamedDamage || (text.Length > 0 && !Load(text)))
            KeepDamagedCopy("The saved data");
    }

    /// <summary>Damage hid which records were stored.</summary>
    public bool FoundUnnamedDamage { get; private set; }

    /// <summary>The records found damaged so far, in the order found.</summary>
    public IEnumerable<string> DamagedKeys => damage.Keys;

    /// <summary>Where the damaged store was copied, as it stood; null when it was not.</summary>
    public string? CopyPlace { get; private set; }

    public IReadOnlyList<string> Keys => saveDictionary.Keys;

    /// <summary>A new record read from the store, or <paramref name="fallback"/> when there is none.</summary>
    public T GetClass<T>(string key, T fallback)
        where T : class, ISavedRecord
    {
        if (!saveDictionary.TryGetValue(keyCheck(key), out string? json))
            return fallback;

        T? whole = RecordJson.Read<T>(json);
        T? salvaged = whole ?? RecordJson.Salvage<T>(json);
        T record = salvaged ?? fallback;
        var mender = new RecordMender();
        record.Mend(mender);
        var state = salvaged == null ? RecordState.Lost : whole == null || mender.FoundDamage ? RecordState.Mended : RecordState.Sound;
        if (state != RecordState.Sound && damage.TryAdd(key, state))
            KeepDamagedCopy($"The saved record '{key}'");

        return record;
    }

    /// <summary>How much of the record under the key could be read, as far as it has been read.</summary>
    public RecordState StateOf(string key) =>
        damage.GetValueOrDefault(key, saveDictionary.ContainsKey(keyCheck(key)) ? RecordState.Sound : RecordState.Missing);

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

    public void SetString(string key, string value)
    {
        saveDictionary[keyCheck(key)] = value;
        damage.Remove(key);
    }

    public int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A list of texts, integers or floats.</summary>
    public List<T> GetList<T>(string key, List<T> fallback) => RecordJson.Read<List<T>>(GetString(key)) ?? fallback;

    public void SetList<T>(string key, List<T> list) => SetString(key, RecordJson.Write(list));

    public bool ContainsKey(string key) => saveDictionary.ContainsKey(keyCheck(key));

    public void Remove(string key)
    {
        saveDictionary.Remove(keyCheck(key));
        damage.Remove(key);
    }

    public void Clear()
    {
        saveDictionary.Clear();
        damage.Clear();
    }

    static string keyCheck(string key) => string.IsNullOrEmpty(key) ? throw new ArgumentException("invalid key!!") : key;

    T GetNumber<T>(string key, T fallback)
        where T : struct, INumber<T> => T.TryParse(GetString(key), CultureInfo.InvariantCulture, out T value) ? value : fallback;

    /// <summary>Takes in every pair that can be read whole, the first of a repeated key, and notes what is left out.</summary>
    /// <returns>False when anything of the text had to be given up.</returns>
    bool Load(string text)
    {
        var (keys, values, keysWhole, whole) = StoreText.Read(text, LongestRecord);
        FoundUnnamedDamage = !keysWhole || values.Count > keys.Count;
        for (int i = 0; i < Math.Max(keys.Count, values.Count); i++)
        {
            string? key = i < keys.Count ? keys[i] : null;
            string? value = i < values.Count ? values[i] : null;
            if (string.IsNullOrEmpty(key))
                FoundUnnamedDamage = true;
            else if (value == null || !saveDictionary.TryAdd(key, value))
                damage.TryAdd(key, saveDictionary.ContainsKey(key) ? RecordState.Mended : RecordState.Lost);
        }
        return whole && !FoundUnnamedDamage && damage.Count == 0;
    }

    void KeepDamagedCopy(string what)
    {
        if (!copyTried)
            CopyPlace = preferences.KeepCopy();
        copyTried = true;
        log.Warning($"{what} is damaged: loading what is sound. " + (CopyPlace is { } place ? $"A copy is kept in {place}." : ""));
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
