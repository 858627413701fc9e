using System.Text.Json;

namespace Velmora.Tests;

public sealed class SaveDataTests
{
    readonly MemoryStorage storage = new();
    readonly List<string> warnings = [];
    readonly Log log;
    Preferences preferences;

    public SaveDataTests()
    {
        log = new Log(entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Text] : []));
        preferences = new Preferences(storage, log);
    }

    [Fact]
    public void Records_are_stored_as_one_text_of_keys_and_values_in_the_order_first_set()
    {
        var store = Open();
        store.SetClass("env1", new Main.envData { userName = "花\"子" });
        store.SetClass("mis1", new Main.missionData());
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
        store.GetClass("mis1", new Main.missionData()).GP = 1;
        var fallback = new Main.missionData();

        Assert.Equal(60, store.GetClass("mis1", fallback).GP);
        Assert.Same(fallback, Open().GetClass("mis1", fallback));
        Assert.Equal("invalid key!!", Assert.Throws<ArgumentException>(() => store.SetClass("", fallback)).Message);
    }

    [Fact]
    public void The_shipped_defaults_count_only_until_the_first_save()
    {
        string defaults = Store(("mis1", """{"GP":7}"""));
        var store = Open(defaults);
        Assert.Equal(7, store.GetClass("mis1", new Main.missionData()).GP);

        store.Remove("mis1");
        store.SetList("scores", [1.5f, 2f]);
        store.Save();

        Assert.Equal(["scores"], Open(defaults).Keys);
        Assert.Equal([1.5f, 2f], Open(defaults).GetList<float>("scores", []));
    }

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
        Assert.Equal(text, new Preferences(storage, log).GetString(SaveData.DamagedEntry));
    }

    [Fact]
    public void Impossible_values_give_way_to_defaults_and_arrays_get_their_length_back()
    {
        string tooLong = string.Join(',', Enumerable.Repeat(1, 90));
        Damage(Store(
            ("env1", $$"""{"sex":7,"hairColor":-3,"polMax":900,"vol1":1e99,"megane":2,"email":[1,1],"lockItem":[{{tooLong}}]}"""),
            ("p1", """{"day":4,"lover":[5,70,-9],"money":[1234]}""")));
        var settings = Open().GetClass("env1", new Main.envData());
        var slot = Open().GetClass("p1", new Main.user());

        Assert.Equal((0, 0, 2, 1f, 2), (settings.sex, settings.hairColor, settings.polMax, settings.vol1, settings.megane));
        Assert.Equal((70, 2, 50), (settings.email.Length, settings.email.Sum(), settings.lockItem.Length));
        Assert.Equal([5, .. Enumerable.Repeat(-1, 69)], slot.lover);
        Assert.Equal((4, 1234, 70), (slot.day, slot.money[0], slot.money.Length));
        Assert.Equal(2, warnings.Count);
    }

    static string Store(params (string Key, string Record)[] records) =>
        JsonSerializer.Serialize(new { keys = records.Select(each => each.Key), values = records.Select(each => each.Record) });

    void Damage(string text)
    {
        preferences.SetString(SaveData.Entry, text);
        preferences.Save();
    }

    SaveData Open(string? defaults = null) => new(preferences = new Preferences(storage, log), defaults, log);
}
