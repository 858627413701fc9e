using System.Collections.Immutable;

namespace Velmora;

public sealed partial class Main
{
    /// <summary>The help button's tips in Japanese.</summary>
    public static readonly ImmutableArray<string> help = [.. HelpTips.All.Select(tip => tip.Japanese)];

    /// <summary>The tips in Chinese.</summary>
    public static readonly ImmutableArray<string> helpE = [.. HelpTips.All.Select(tip => tip.Chinese).OfType<string>()];

    /// <summary>The tips in Spanish.</summary>
    public static readonly ImmutableArray<string> HelpSpa = [.. HelpTips.All.Select(tip => tip.Spanish).OfType<string>()];

    /// <summary>The tips shown on iOS, in Japanese.</summary>
    public static readonly ImmutableArray<string> help_iOS = [.. HelpTips.Basics.Select(tip => tip.Japanese)];

    /// <summary>The tips shown on iOS, in English.</summary>
    public static readonly ImmutableArray<string> helpE_iOS = [.. HelpTips.ForPhones.Select(tip => tip.English).OfType<string>()];

    /// <summary>The tips shown on iOS, in Spanish.</summary>
    public static readonly ImmutableArray<string> HelpSpa_iOS = [.. HelpTips.ForPhones.Select(tip => tip.Spanish).OfType<string>()];
}
