/*
 * Saves and reopens preferences in a temporary folder to check that values survive and damaged
 * files are handled without losing their contents. Open builds a new Preferences over the same
 * storage, which stands for another launch, and log entries from each of them gather in one list.
 * A save goes through a draft beside the real file, named with ".new", and some tests plant or
 * block that draft. Files that cannot be read whole are set aside before anything is written in
 * their place.
 */
namespace Velmora.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora");
    readonly List<LogEntry> said = [];
    readonly FileStorage storage;

    public PreferencesTests() => storage = new FileStorage(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_was_saved_comes_back_and_a_half_written_draft_does_no_harm()
    {
        var first = Open();
        // Quotes, a backslash and letters beyond ASCII must survive being escaped inside the
        // stored JSON.
        first.SetString("DATA", "{\"名\":\"Ñu\\n\"}");
        first.SetInt("Level", -3);
        Assert.True(first.Save());
        // Imitates a save cut short while writing its draft; the next launch must ignore it and
        // log nothing.
        File.WriteAllText(storage.FilePath + ".new", "{\"DA");

        var second = Open();
        Assert.Equal("{\"名\":\"Ñu\\n\"}", second.GetString("DATA"));
        Assert.Equal(-3, second.GetInt("Level"));
        Assert.Equal(7, second.GetInt("DATA", 7));
        Assert.Empty(said);
    }

    [Theory]
    [InlineData("0.5")]
    [InlineData("1e99")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("\"half a \\ud800 character\"")]
    [InlineData("""{ "volume": [0.5, { "music": "低" }] }""")]
    public void An_entry_of_another_kind_is_written_back_as_it_stood_and_the_rest_loads(string odd)
    {
        File.WriteAllText(storage.FilePath, $$"""{"DATA":"存档","volume":{{odd}},"Level":3}""");
        var preferences = Open();
        Assert.Equal(("存档", 3, 7, ""), (preferences.GetString("DATA"), preferences.GetInt("Level"), preferences.GetInt("volume", 7),
            preferences.GetString("volume")));

        preferences.SetInt("Level", 4);
        Assert.True(preferences.Save());
        var kept = System.Text.Json.JsonDocument.Parse(File.ReadAllText(storage.FilePath)).RootElement;
        // GetRawText compares the entry character by character, so 1e99 or a lone surrogate must
        // be written back unparsed and not reformatted.
        Assert.Equal((odd, 4, "存档"), (kept.GetProperty("volume").GetRawText(), Open().GetInt("Level"), Open().GetString("DATA")));
        // Neither a draft nor a copy set aside may remain, as nothing was damaged.
        Assert.Single(folder.GetFiles());
        Assert.Empty(said);
    }

    [Theory]
    [InlineData("""{"Level":3,"DATA":"cut \u00e9 of""", 0, "cut é of")]
    [InlineData("""{"Level":3,"DATA":"cut \u00e""", 0, "cut ")]
    [InlineData("""{"Level":3,"DATA":"cut 花""", 1, "cut ")]
    [InlineData("""{"Level":3,"DATA":"cut","volume":[0.5,""", 0, "cut")]
    [InlineData("""{"Level":3,"DATA":"cut" @ "volume":1}""", 0, "cut")]
    public void A_cut_or_broken_file_gives_up_only_what_follows_the_damage_and_is_kept_aside_whole(string content, int cutBytes,
        string text)
    {
        // The last character of the third case takes three bytes in UTF-8; dropping one leaves a
        // broken sequence at the end. A cut of 0 keeps the whole array.
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(content)[..^cutBytes];
        File.WriteAllBytes(storage.FilePath, bytes);
        var preferences = Open();
        Assert.Equal((3, text, true), (preferences.GetInt("Level"), preferences.GetString("DATA"), preferences.SalvagedSome));
        Assert.True(preferences.Save());

        Assert.Equal((3, text), (Open().GetInt("Level"), Open().GetString("DATA")));
        Assert.Equal(bytes, File.ReadAllBytes(preferences.SetAsidePlace!));
        // Only the first opening complains; the two after the save read a whole file.
        Assert.Single(said);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"DA")]
    [InlineData("[1,2]")]
    [InlineData("\u00ff\u00c0\0\u0001")]
    public void An_unreadable_file_is_kept_aside_each_time_and_the_game_starts_from_defaults(string content)
    {
        // Latin1 turns each character into one byte, which lets the last case hold bytes that are
        // not valid UTF-8.
        byte[] bytes = System.Text.Encoding.Latin1.GetBytes(content);
        for (int launch = 1; launch <= 2; launch++)
        {
            File.WriteAllBytes(storage.FilePath, bytes);
            var preferences = Open();
            Assert.Empty(preferences.GetString("DATA"));
            preferences.SetInt("Level", 1);
            Assert.True(preferences.Save());
            Assert.Equal(launch, said.Count);
            // The saved file now differs from these bytes, so only copies set aside are counted;
            // the second launch must not overwrite the first one's copy.
            Assert.Equal(launch, folder.GetFiles().Count(file => File.ReadAllBytes(file.FullName).SequenceEqual(bytes)));
        }
    }

    [Fact]
    public void A_save_that_fails_says_so_keeps_the_old_file_and_is_tried_again()
    {
        var preferences = Open();
        preferences.SetInt("Level", 1);
        preferences.Save();
        // A directory with the draft's name makes writing the draft fail.
        var obstacle = Directory.CreateDirectory(storage.FilePath + ".new");
        preferences.SetInt("Level", 2);

        Assert.False(preferences.Save());
        Assert.Equal(1, Open().GetInt("Level"));

        obstacle.Delete();
        // Nothing has been set since the failure, so the failed save must have left the change
        // pending.
        Assert.True(preferences.Save());
        Assert.Equal(2, Open().GetInt("Level"));
    }

    [Fact]
    public void An_unreadable_text_that_cannot_be_moved_aside_is_never_written_over()
    {
        var stuck = new StuckStorage();
        var preferences = new Preferences(stuck, new Log(said.Add));
        preferences.SetInt("Level", 1);

        // The tuple is evaluated from left to right, so Read shows what the storage holds after
        // the refused save.
        Assert.Equal((false, "{\"DA"), (preferences.Save(), stuck.Read()));
    }

    Preferences Open() => new(storage, new Log(said.Add));

    sealed class StuckStorage : IStorage
    {
        string stored = "{\"DA";

        public string Read() => stored;

        public void Write(string text) => stored = text;

        public string SetAside() => throw new IOException("In use");

        public string KeepCopy() => throw new IOException("In use");
    }
}
