using System.Globalization;

namespace Velmora;

public sealed partial class Main
{
    /// <summary>The text resource that holds the Spanish translations.</summary>
    public const string TranslationsResource = "MultiLang";

    const int OtherLanguage = 0;
    const int JapaneseLanguage = 1;
    const int SpanishLanguage = 2;

    /// <summary>The lines of the translation resource, each split at its commas.</summary>
    public readonly List<string[]> qq = [];

    /// <summary>The Spanish for each Chinese text.</summary>
    public readonly Dictionary<string, string> MultiLang = [];

    /// <summary>The system's language: 1 Japanese, 2 Spanish, 0 any other.</summary>
    public int Lang;

    /// <summary>Set: the Chinese texts, with romanised names. Clear: the Japanese texts.</summary>
    public bool English = true;

    /// <summary>Texts pass through the translation table.</summary>
    public bool Spanish;

    /// <summary>Sets the language flags from the system's language.</summary>
    public void ChooseLanguage()
    {
        Lang = Game.Launch.Language switch
        {
            SystemLanguage.Japanese => JapaneseLanguage,
            SystemLanguage.Spanish => SpanishLanguage,
            _ => OtherLanguage,
        };
        English = Lang != JapaneseLanguage;
        Spanish = Lang == SpanishLanguage;
    }

    /// <summary>Reads the translation table: one "key,translation" a line, with \n for a line break.</summary>
    public void loadMultiLang()
    {
        foreach (string line in (Game.Assets.Find<string>(TranslationsResource) ?? "").Split('\n'))
        {
            string[] fields = line.TrimEnd('\r').Replace("\\n", "\n").Split(',');
            if (fields is [string key, string translation, ..])
            {
                qq.Add(fields);
                MultiLang[key] = translation;
            }
        }
    }

    /// <summary>The Spanish for a whole text when Spanish is on and the table has it; otherwise the text itself.</summary>
    public string transLang(string text) => Spanish ? MultiLang.GetValueOrDefault(text, text) : text;

    /// <summary>A line as the player will read it. For pieces of a longer text, which the table cannot match as a whole.</summary>
    public string Translate(Line line) => transLang(Pick(line));

    /// <summary>Translates a line with {0}-style gaps, then fills them.</summary>
    public string Fill(Line line, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(line), values);
}
