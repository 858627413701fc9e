namespace Velmora.Content;

/// <summary>One thing for sale, at a price in yen.</summary>
/// <param name="Name">The item's name.</param>
/// <param name="Price">In yen.</param>
/// <param name="Liquid">What a bottle of medicine holds.</param>
public sealed record Ware(string Name, int Price, int? Liquid = null)
{
    /// <summary>The offer of a stand that sells it.</summary>
    public buy Offer() => new() { itemName = Name, price = Price, no = Liquid ?? Item.CodeOf(Name) };
}

/// <summary>What the market's stands sell.</summary>
public static class ShopStock
{
    public static readonly Ware[] All =
    [
        new(ItemName.Medicine, 300, Liquid.Poison),
        new(ItemName.Medicine, 500, Liquid.Revive),
        new(ItemName.Medicine, 200, Liquid.Sleep),
        new(ItemName.Medicine, 400, Liquid.Zombify),
        new(ItemName.Medicine, 400, Liquid.AntiZombie),
        new(ItemName.Syringe, 100),
        new(ItemName.Cauldron, 500),
        new(ItemName.Mask, 500),
        new(ItemName.CatEars1, 300),
        new(ItemName.CatEars2, 300),
        new(ItemName.Shield, 800),
        new(ItemName.Lighter, 100),
        new(ItemName.Mine, 500),
        new(ItemName.BigMine, 1000),
        new(ItemName.TimeBomb, 500),
        new(ItemName.BigTimeBomb, 1000),
    ];
}
