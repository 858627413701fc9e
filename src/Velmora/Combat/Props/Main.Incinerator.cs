namespace Velmora;

public sealed partial class Main
{
    /// <summary>The school incinerator.</summary>
    public incinerator? incinerator;
}
