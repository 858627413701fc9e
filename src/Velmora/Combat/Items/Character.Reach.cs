namespace Velmora;

// What the pickup sensor knows about the item within reach, besides its code.
public sealed partial class Character
{
    /// <summary>The bottle within reach.</summary>
    public Medicine? pickupMed;

    /// <summary>The shop stand last within reach.</summary>
    public buy? pickupBuy;

    /// <summary>The seat last within reach.</summary>
    public chair? pickupChair;

    /// <summary>The seat last claimed.</summary>
    public chair? lastSittingChair;
}
