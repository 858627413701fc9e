namespace Velmora;

/// <summary>One text in each of the game's languages. Without a Spanish form, Spanish comes from the translation table.</summary>
public sealed record Line(string Chinese, string Japanese, string? Spanish = null)
{
    /// <summary>A text that reads the same in both text sets.</summary>
    public Line(string text)
        : this(text, text)
    {
    }

    /// <summary>A text that is Chinese in both text sets, and its Spanish.</summary>
    public static Line Words(string chinese, string spanish) => new(chinese, chinese, spanish);
}
