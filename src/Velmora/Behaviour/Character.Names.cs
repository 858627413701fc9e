namespace Velmora;

// What people are called in speech.
public sealed partial class Character
{
    static readonly Line MaskedName = new("Unknown", "不明");
    static readonly Line BoyPlayerFamilyName = new("Itoh", "伊藤");
    static readonly Line BoyPlayerGivenName = new("Satoshi", "さとし");

    /// <summary>Teachers name no names when they talk about grades.</summary>
    public string getName(int no2) => "";

    /// <summary>The family name of character no2.</summary>
    public string getFname(int no2) => Main.At(no2) is not { } person ? ""
        : person.Alias() ?? (person is { IsPlayerSlot: true, IsMale: true } ? Main.Pick(BoyPlayerFamilyName) : Main.getFname(no2));

    /// <summary>The given name of character no2.</summary>
    public string getLname(int no2) => Main.At(no2) is not { } person ? ""
        : person.Alias() ?? (person.SpokenGivenName() is { } name ? Main.Pick(name) : Main.getLname(no2));

    bool IsMasked => IsPlayerSlot && holdItem2.IfExists()?.Name == ItemName.Mask;

    /// <summary>The mask, or a name the player has typed, stands for both names.</summary>
    string? Alias() =>
        IsMasked ? Main.Translate(MaskedName)
        : ThePlayer.lover == no && Main.env1.loverName.Length > 0 ? Main.env1.loverName
        : IsPlayerSlot && Main.env1.userName.Length > 0 ? Main.env1.userName
        : null;

    Line? SpokenGivenName() => no switch
    {
        Main.playerNo when IsMale => BoyPlayerGivenName,
        34 => new("Hayato", "はやと"),
        36 => new("Daiki", "だいき"),
        40 => new("Yoshiki", "よしき"),
        _ => null,
    };
}
