/*
 * Keeps the Spanish translation complete and its table tidy, using one game started in Spanish.
 * LookedUp gathers the texts that need Spanish, taking the first of every three entries of
 * missionE, and is compared with Main.MultiLang in both directions: texts without a translation,
 * and translations without a text. Two more tests watch the running game, one through a school day
 * and one through the settings panel. AssertNone reports the offending texts.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tests;

public sealed partial class SpanishTests() : GameTest(Playthrough.NewGame(Playthrough.Defaults with { Language = SystemLanguage.Spanish }))
{
    /// <summary>Names and noises that read the same in Spanish.</summary>
    static readonly string[] Universal =
        ["Itoh", "Satoshi", "Sakura", "Naoko", "Sora", "Asato", "Kyota", "Keiya", "Rin", "ZZzzz", "E=mc^2", "F=ma", "f'=3x^2+x"];

    /// <summary>Everything that a Spanish game looks up in the table.</summary>
    IEnumerable<string> LookedUp =>
    [
        .. GameTexts.Lines.Select(Main.Pick),
        .. Character.goodE, .. Character.badE, .. Character.good2E, .. Character.bad2E, .. Character.teach, .. Character.clubNameE,
        .. Main.missionE.Where((_, index) => index % 3 == 0),
    ];

    [Fact]
    public void Every_text_has_its_Spanish()
    {
        // A text is missing if its translation still holds Chinese or Japanese, or if nothing
        // translates it although it contains a word. Two letters in a row make a word, so "F=ma"
        // would be flagged were it not in Universal, while a bare number passes.
        var ownSpanish = GameTexts.Lines.Select(line => line.Spanish).ToHashSet();
        bool IsMissing(string text) => ChineseOrJapanese().IsMatch(Main.transLang(text))
            || (!ownSpanish.Contains(text) && !Main.MultiLang.ContainsKey(text) && Word().IsMatch(text) && !Universal.Contains(text));

        // Guards against an empty list, with which the next check would pass without testing
        // anything.
        Assert.True(GameTexts.Lines.Count() > 400);
        AssertNone("Add these to MultiLang.txt", LookedUp.Where(IsMissing));
    }

    [Fact]
    public void The_table_holds_nothing_stale_repeated_or_cut_short_by_a_comma()
    {
        AssertNone("No longer used", Main.MultiLang.Keys.Except(LookedUp));
        // Repeats and surplus fields are looked for in the raw rows of qq, since a dictionary
        // holds each key only once.
        AssertNone("Repeated", Main.qq.CountBy(fields => fields[0]).Where(key => key.Value > 1).Select(key => key.Key));
        // A row is a text and its translation, so a third field means that a comma inside one of
        // them split it.
        AssertNone("Too many commas", Main.qq.Where(fields => fields.Length > 2).Select(fields => fields[0]));
        AssertNone("Gaps or buttons differ", Main.MultiLang.Where(pair => Slots(pair.Key) != Slots(pair.Value)).Select(pair => pair.Key));
    }

    [Fact]
    public void A_school_day_shows_no_Chinese_in_any_balloon_or_on_the_HUD()
    {
        Main.speed4 = 7;
        var hud = Play.Find("/Canvas/Game").GetAllInChildren<UiText>();
        HashSet<string> shown = [];
        while (Main.datetime < TimeOfDay.Closing)
        {
            Play.Run(0.3f);
            // Samples the screen every 0.3 seconds. Places in chcc may be null, as may a person's
            // balloon, and both count as empty text.
            shown.UnionWith([.. Main.chcc.Select(person => person?.fukidasi?.Text ?? ""), .. hud.Select(label => label.Text)]);
        }

        // Proves that the loop caught a real lesson balloon, without which finding no Chinese
        // would mean little.
        Assert.Contains("Empecemos la clase", shown);
        AssertNone("Shown untranslated", shown.Where(text => ChineseOrJapanese().IsMatch(text)));
    }

    [Fact]
    public void The_language_button_switches_the_open_settings_to_Chinese()
    {
        const string Close = "/Canvas/SetupMenu/Button18";
        Play.Click(HudButton.Settings);
        Assert.Equal("Volver al juego", Play.TextOf(Close));

        Play.Click(SettingsButton.Language);
        Assert.Equal("返回游戏", Play.TextOf(Close));
        Assert.Contains("SetupMenu", Play.OpenPanels);
    }

    static void AssertNone(string complaint, IEnumerable<string> texts) =>
        Assert.False(texts.Any(), $"{complaint}:\n{string.Join('\n', texts.Distinct().Select(text => text.Replace("\n", "\\n")))}");

    // Sorted, so a translation may move its gaps and buttons: "{0} (A)" and "(A) {0}" give the
    // same string, but a dropped or altered one does not.
    static string Slots(string text) => string.Concat(GapOrButton().Matches(text).Select(match => match.Value).Order());

    // Spans the block of CJK radicals up to the full-width forms, so kana and Chinese characters
    // both match.
    [GeneratedRegex(@"[\u2E80-\uFFEF]")]
    private static partial Regex ChineseOrJapanese();

    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex Word();

    [GeneratedRegex(@"\{[^}]*\}|\([ABXYLR]\)")]
    private static partial Regex GapOrButton();
}
