namespace Velmora.Content;

/// <summary>The colours and sizes that all panels share: brown ink on cream paper, with pastel buttons.</summary>
public static class Theme
{
    public const float CardRounding = 22f;
    public const float ButtonRounding = 14f;

    /// <summary>Windows begin this far down, so that the HUD's buttons stay in reach above them.</summary>
    public const float WindowTop = 96f;

    public static readonly Colour Ink = Colour.Hex(0x553B35);
    public static readonly Colour FaintInk = Colour.Hex(0x94766B);
    public static readonly Colour Paper = Colour.Hex(0xFFF6E6);
    public static readonly Colour Sunk = Colour.Hex(0xF4E4CC);
    public static readonly Colour Plain = Colour.Hex(0xFFFFFF);

    /// <summary>The colour of the one thing to do; it takes white letters.</summary>
    public static readonly Colour Accent = Colour.Hex(0xEE7066);

    public static readonly Colour Pink = Colour.Hex(0xFCD5D9);
    public static readonly Colour Mint = Colour.Hex(0xC5EBD2);
    public static readonly Colour Blue = Colour.Hex(0xCFE6F9);
    public static readonly Colour Butter = Colour.Hex(0xFFE9AD);
    public static readonly Colour Lilac = Colour.Hex(0xE4D9F6);

    /// <summary>Behind light text over the 3D picture.</summary>
    public static readonly Colour Smoke = Colour.Hex(0x3B2A2C, 0.68f);

    /// <summary>The six buttons' colours, on the buttons themselves and wherever a prompt names one.</summary>
    public static readonly IReadOnlyDictionary<char, Colour> PadColours = new Dictionary<char, Colour>
    {
        ['A'] = Accent,
        ['B'] = Colour.Hex(0xE29A2E),
        ['X'] = Colour.Hex(0x4F94DC),
        ['Y'] = Colour.Hex(0x4DAE7C),
        ['L'] = Colour.Hex(0x9778CF),
        ['R'] = Colour.Hex(0x3FA9B0),
    };
}
