/*
 * Pins down how SaveData stores records, reads them back and salvages damaged ones. The store is
 * one preferences entry: a JSON object with a list of keys and a parallel list of values, where
 * each value is itself JSON text inside a string. The tests share one MemoryStorage, and Open
 * builds new Preferences and a new SaveData over it, so a reopened store sees only what was really
 * saved. Damage plants broken text in the entry, and warnings gathers what the log reports while
 * it is read.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Tests;

public sealed class SaveDataTests
{
    static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly MemoryStorage storage = new();
    readonly List<string> warnings = [];
    readonly Log log;
    Preferences preferences;

    public SaveDataTests()
    {
        // Only entries of warning level are kept, so lesser log lines cannot upset the counts
        // asserted below.
        log = new Log(entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Text] : []));
        preferences = new Preferences(storage, log);
    }

    [Fact]
    public void Records_are_stored_as_one_text_of_keys_and_values_in_the_order_first_set()
    {
        var store = Open();
        store.SetClass("env1", new Main.envData { userName = "花\"子" });
        store.SetClass("mis1", new Main.missionData());
        // Setting a key again replaces its value but keeps its place, so env1 stays first and
        // values[1] is still the record of mis1.
        store.SetClass("env1", new Main.envData { userName = "花\"子", vol1 = 0.7f });
        Assert.True(store.Save());

        var stored = JsonDocument.Parse(preferences.GetString("DATA")).RootElement;
        Assert.Equal(["keys", "values"], stored.EnumerateObject().Select(member => member.Name));
        Assert.Equal(["env1", "mis1"], stored.GetProperty("keys").EnumerateArray().Select(key => key.GetString()));
        Assert.StartsWith("""{"GP":50,"locked":[0,""", stored.GetProperty("values")[1].GetString());
        var settings = Open().GetClass("env1", new Main.envData());
        Assert.Equal(("花\"子", 0.7f), (settings.userName, settings.vol1));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_record_is_read_afresh_each_time_and_lasts_only_once_saved()
    {
        var store = Open();
        store.SetClass("mis1", new Main.missionData { GP = 60 });
        // The change is made to the object handed out, not to the store, so the next read still
        // gives 60.
        store.GetClass("mis1", new Main.missionData()).GP = 1;
        var fallback = new Main.missionData();

        Assert.Equal(60, store.GetClass("mis1", fallback).GP);
        // Nothing was saved, so the reopened store has no mis1 and hands back the very fallback
        // object it was given.
        Assert.Same(fallback, Open().GetClass("mis1", fallback));
        Assert.Equal("invalid key!!", Assert.Throws<ArgumentException>(() => store.SetClass("", fallback)).Message);
    }

    [Fact]
    public void The_shipped_defaults_count_only_until_the_first_save()
    {
        string defaults = Store(("mis1", """{"GP":7}"""));
        var store = Open(defaults);
        Assert.Equal(7, store.GetClass("mis1", new Main.missionData()).GP);

        // Once a save exists it replaces the defaults entirely. Otherwise the removed mis1 would
        // come back from them on the next Open.
        store.Remove("mis1");
        store.SetList("scores", [1.5f, 2f]);
        store.Save();

        Assert.Equal(["scores"], Open(defaults).Keys);
        Assert.Equal([1.5f, 2f], Open(defaults).GetList<float>("scores", []));
    }

    /// <summary>
    /// 50 is the default, expected where the record cannot be used. With a repeated key the first
    /// value wins, giving 1. A null key or a missing value costs only its own pair, so mis1 keeps
    /// 3. A record cut short is dropped whole, although its GP of 4 came before the cut. A member
    /// of the wrong type or null falls back alone, so GP stays 5 or 6 while locked gets its default
    /// 50 entries.
    /// </summary>
    [Theory]
    [InlineData("not json", 50)]
    [InlineData("[1,2]", 50)]
    [InlineData("""{"keys":null}""", 50)]
    [InlineData("""{"keys":["mis1","mis1"],"values":["{\"GP\":1}","{\"GP\":2}"]}""", 1)]
    [InlineData("""{"keys":["mis1",null,"p1"],"values":["{\"GP\":3}","{}"]}""", 3)]
    [InlineData("""{"keys":["mis1"],"values":["{\"GP\":4,\"locked\":[1,"]}""", 50)]
    [InlineData("""{"keys":["mis1"],"values":["{\"GP\":5,\"locked\":\"none\"}"]}""", 5)]
    [InlineData("""{"keys":["mis1"],"values":["{\"locked\":null,\"GP\":6}"]}""", 6)]
    [InlineData("""{"keys":["mis1"],"values":["null"]}""", 50)]
    public void Damage_is_logged_and_kept_aside_and_what_is_sound_is_loaded(string text, int points)
    {
        Damage(text);
        var store = Open();
        var missions = store.GetClass("mis1", new Main.missionData());
        store.Save();

        Assert.Equal((points, 50), (missions.GP, missions.locked.Length));
        Assert.Single(warnings);
        // The entry has been saved over by now, so the damaged text must survive in the copy kept
        // aside, which is a JSON object holding the preferences entries by name.
        Assert.Equal(text, JsonDocument.Parse(storage.KeptAside.Single()!).RootElement.GetProperty(SaveData.Entry).GetString());
    }

    /// <summary>
    /// Each row names the damage, then the keys that must still load and the keys that must be
    /// reported lost, both in stored order.
    /// </summary>
    [Theory]
    [InlineData("cut at three quarters", "env1 mis1", "p1 p2")]
    [InlineData("a stray character in one record", "env1 mis1 p2", "p1")]
    [InlineData("a number for one record", "env1 p1 p2", "mis1")]
    [InlineData("a record far too long", "env1 mis1 p2", "p1")]
    public void Damage_in_one_place_costs_only_the_records_there(string damage, string sound, string lost)
    {
        string whole = Store(
            ("env1", """{"userName":"花子"}"""), ("mis1", """{"GP":7}"""),
            ("p1", """{"day":5,"money":[400]}"""), ("p2", """{"day":9,"money":[700]}"""));
        // The cut falls at character 106 of 142, inside the record of p1, so p2 behind it goes
        // too. The raw control character makes the whole text invalid JSON, yet only p1 may
        // suffer. The bare 7 is valid JSON but no string. The spaces leave p1 valid but push it
        // over LongestRecord.
        Damage(damage switch
        {
            "cut at three quarters" => whole[..(whole.Length * 3 / 4)],
            "a stray character in one record" => whole.Replace("""day\":5""", "day\\\":\u00015"),
            "a number for one record" => whole.Replace("\"{\\\"GP\\\":7}\"", "7"),
            _ => whole.Replace("""day\":5""", $"""day\":5{new string(' ', SaveData.LongestRecord)}"""),
        });
        var store = Open();
        (string Key, bool Read)[] records =
        [
            ("env1", store.GetClass("env1", new Main.envData()).userName == "花子"),
            ("mis1", store.GetClass("mis1", new Main.missionData()).GP == 7),
            ("p1", store.GetClass("p1", new Main.user()).day == 5),
            ("p2", store.GetClass("p2", new Main.user()).day == 9),
        ];

        Assert.Equal(sound, string.Join(' ', records.Where(record => record.Read).Select(record => record.Key)));
        Assert.Equal(lost, string.Join(' ', store.DamagedKeys));
        Assert.All(lost.Split(' '), key => Assert.Equal(RecordState.Lost, store.StateOf(key)));
        Assert.Single(storage.KeptAside);
        // Saving writes the surviving records only, so lost keys are gone from the next Open
        // instead of being reported again.
        Assert.True(store.Save());
        Assert.Equal(sound, string.Join(' ', Open().Keys));
    }

    [Fact]
    public void Impossible_values_give_way_to_defaults_and_arrays_get_their_length_back()
    {
        // 90 entries are more than the 50 that lockItem holds, so the surplus must be cut off.
        string tooLong = string.Join(',', Enumerable.Repeat(1, 90));
        Damage(Store(
            ("env1", $$"""{"sex":7,"hairColor":-3,"polMax":900,"vol1":1e99,"megane":2,"email":[1,1],"lockItem":[{{tooLong}}]}"""),
            ("p1", """{"day":4,"lover":[5,70,-9],"money":[1234]}""")));
        var settings = Open().GetClass("env1", new Main.envData());
        var slot = Open().GetClass("p1", new Main.user());

        Assert.Equal((0, 0, 2, 1f, 2), (settings.sex, settings.hairColor, settings.polMax, settings.vol1, settings.megane));
        // The two stored ones are kept and the other 68 places filled with 0, so the sum stays 2.
        Assert.Equal((70, 2, 50), (settings.email.Length, settings.email.Sum(), settings.lockItem.Length));
        // 5 is kept. 70 is one past the last index of a 70-entry array and -9 is below -1, so both
        // become -1, as do the places that were not stored.
        Assert.Equal([5, .. Enumerable.Repeat(-1, 69)], slot.lover);
        Assert.Equal((4, 1234, 70), (slot.day, slot.money[0], slot.money.Length));
        Assert.Equal(2, warnings.Count);
    }

    static string Store(params (string Key, string Record)[] records) =>
        JsonSerializer.Serialize(new { keys = records.Select(each => each.Key), values = records.Select(each => each.Record) }, Relaxed);

    /// <summary>
    /// Writes the text past SaveData, so nothing checks or repairs it. The Save is needed because
    /// Open reads from the storage, not from these preferences.
    /// </summary>
    void Damage(string text)
    {
        preferences.SetString(SaveData.Entry, text);
        preferences.Save();
    }

    /// <summary>
    /// Replaces the preferences field too, so later reads and Damage go through the same instance
    /// as the newest store.
    /// </summary>
    SaveData Open(string? defaults = null) => new(preferences = new Preferences(storage, log), defaults, log);
}
