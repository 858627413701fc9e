/*
 * Starts the game on damaged save files and checks what is still loaded, what the player is told
 * and where the unreadable data is kept. Small files are held in MemoryStorage, while the
 * oversized one needs a real file in a temporary folder. Records are JSON texts inside a JSON list
 * that is itself a text under DATA, so damage can sit at any of three levels, and each level has
 * its own message.
 */
using System.Text;
using System.Text.Json;

namespace Velmora.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    const string Notice = $"{Main.CanvasPath}/{Main.NoticePath}";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora");
    readonly MemoryStorage storage = new();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A file whose outer JSON is cut short is reported as kept under "memory"; one whose outer
    /// JSON is whole but holds bad records, under "copy 1". The second case breaks off after DATA
    /// is complete, so its records still load. The last has nothing to report and must give no
    /// notice.
    /// </summary>
    [Theory]
    [InlineData("""{"DA""", "存档文件无法读取，游戏从头开始。\n原文件已另存为 memory")]
    [InlineData("""{"DATA":"{\"keys\":[],\"values\":[]}","volume":[0.""", "存档文件已损坏，能读的都已载入。\n原文件已另存为 memory")]
    [InlineData("""{"DATA":"{\"keys\":[\"env1\",\"p2\"],\"values\":[\"{}\",\"{\\\"day""",
        "有些存档数据无法读取：存档2。\n能读的都已载入，其余恢复默认。\n损坏的数据已另存为 memory")]
    [InlineData("""{"DATA":"{\"keys\":[\"env1\",\"p2\"],\"values\":[\"{}\",\"{\\\"day"}""",
        "有些存档数据无法读取：存档2。\n能读的都已载入，其余恢复默认。\n损坏的数据已另存为 copy 1")]
    [InlineData("""{"DATA":{"keys":[]}}""", "有些存档数据无法读取：其他数据。\n能读的都已载入，其余恢复默认。\n损坏的数据已另存为 copy 1")]
    [InlineData("""{"DATA":"{\"keys\":[\"mis1\",\"p1\"],\"values\":[\"{\\\"locked\\\":\\\"none\\\"}\",\"[]\"]}"}""",
        "有些存档数据无法读取：任务、存档1。\n能读的都已载入，其余恢复默认。\n损坏的数据已另存为 copy 1")]
    [InlineData("""{"DATA":"{\"keys\":[\"mis1\"],\"values\":[\"{\\\"GP\\\":7}\"]}","volume":0.5}""", "")]
    public void The_title_screen_says_once_what_could_not_be_read_and_where_it_was_kept(string file, string notice)
    {
        storage.Text = file;
        using var play = new Playthrough(Playthrough.Defaults with { Storage = storage }).FinishLoading();

        Assert.Equal(notice, play.TextOf(Notice));
        Assert.True(play.Find(Notice).Get<UiText>()!.Fits);
        Assert.Equal(notice.Length > 0, play.Warnings.Count > 0);

        // Starting a game and returning to the title must clear the notice, or it would be
        // repeated on each visit.
        play.StartNewGame();
        play.Click(HudButton.ToTitle, ConfirmButton.Yes);
        play.FinishLoading();
        Assert.Equal("", play.TextOf(Notice));
    }

    [Fact]
    public void A_slot_that_cannot_be_read_is_not_loaded_and_one_read_in_part_says_so()
    {
        // Slot 1 is well-formed but has text where money should be a number, so its day can still
        // be read; slot 2 breaks off in the middle and yields nothing.
        storage.Text = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["DATA"] = JsonSerializer.Serialize(new
            {
                keys = new[] { "p1", "p2" },
                values = new[] { """{"day":4,"money":"lots"}""", """{"day":6,"money":[""" },
            }),
        });
        using var play = new Playthrough(Playthrough.Defaults with { Storage = storage }).FinishLoading();

        play.Click(TitleButton.LoadSlot2);
        // A refused load leaves the player on the title screen with the day untouched at 0.
        Assert.Equal((true, 0), (play.Main.isTopMenu, play.Main.day));
        Assert.Equal("存档2无法读取，没有载入。\n损坏的数据已另存为 copy 1", play.TextOf(Notice));

        play.Click(TitleButton.LoadSlot1);
        Assert.Equal((false, 4), (play.Main.isTopMenu, play.Main.day));
        Assert.Equal("存档1已损坏：只载入了能读的部分。\n损坏的数据已另存为 copy 1", play.Player.gameMessage!.Text);
        // Both slots were reported as damaged, yet one copy of the whole data is kept, not one for
        // each slot or each click.
        Assert.Single(storage.KeptAside);
    }

    [Fact]
    public void A_record_too_long_for_any_save_is_kept_aside_and_the_game_opens_without_it()
    {
        // Longer than the JSON writer takes as one text.
        const int Huge = 200 << 20;
        var files = new FileStorage(folder.FullName);
        // The @ marks where the long name belongs. Splitting there gives the text before and after
        // it with its nested escapes already right, and x needs no escaping at any level, so the
        // filler can go straight between.
        string[] around = JsonSerializer.Serialize(new
        {
            DATA = JsonSerializer.Serialize(new { keys = new[] { "mis1", "env1" }, values = new[] { """{"GP":7}""", """{"userName":"@"}""" } }),
        }).Split('@');
        using (var file = File.Create(files.FilePath))
        {
            file.Write(Encoding.UTF8.GetBytes(around[0]));
            byte[] filler = Encoding.ASCII.GetBytes(new string('x', 1 << 20));
            // Written in 200 pieces of one megabyte, so the whole text is never held in memory
            // here.
            for (int megabyte = 0; megabyte < Huge >> 20; megabyte++)
                file.Write(filler);
            file.Write(Encoding.UTF8.GetBytes(around[1]));
        }
        long length = new FileInfo(files.FilePath).Length;

        // The game must be closed before the file is examined again, hence the block.
        using (var play = new Playthrough(Playthrough.Defaults with { Storage = files }).FinishLoading())
        {
            Assert.Equal(("", 7), (play.Main.env1.userName, play.Main.mis1.GP));
            Assert.Contains("设置", play.TextOf(Notice));
            play.StartNewGame();
        }

        // Equal lengths show that the copy kept aside was not cut short.
        Assert.Equal(length, new FileInfo($"{files.FilePath}.damaged-1").Length);
        var saved = new SaveData(new Preferences(files, new Log(_ => { })), null, new Log(_ => { }));
        // Read back through a new SaveData: the sound record has kept its value, and the oversized
        // one has been replaced by one that can be read.
        Assert.Equal((7, RecordState.Sound), (saved.GetClass("mis1", new Main.missionData()).GP, saved.StateOf("env1")));
    }
}
