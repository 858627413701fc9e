namespace Velmora.Content;

/// <summary>The text resources: the Spanish translations, and the save store of a fresh install.</summary>
public static class Texts
{
    public static void Register(Assets assets)
    {
        assets.Add(Main.TranslationsResource, ReadTranslations);
        assets.Add(SaveData.DefaultsResource, () => """{"keys":[],"values":[]}""");
    }

    /// <summary>
    /// MultiLang.txt has one "text,Spanish" a line, with \n for a line break. Neither side can hold a comma: a line that needs one
    /// carries its own Spanish instead.
    /// </summary>
    static string ReadTranslations()
    {
        using var reader = new StreamReader(typeof(Texts).Assembly.GetManifestResourceStream("MultiLang.txt")!);
        return reader.ReadToEnd();
    }
}
