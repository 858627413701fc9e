namespace Velmora;

/// <summary>A shop stand's offer. Its object is named "item".</summary>
public sealed class buy : Component
{
    /// <summary>The template that a purchase makes.</summary>
    public string itemName = "";

    /// <summary>In yen.</summary>
    public int price;

    /// <summary>The item code that the buyer's hand gets; for medicine, the <see cref="Liquid"/> in the bottle.</summary>
    public int no;
}
