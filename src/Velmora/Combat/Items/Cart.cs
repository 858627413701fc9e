using System.Collections.Immutable;

namespace Velmora;

/// <summary>The shopping cart: loose items that it touches go into its basket.</summary>
public sealed class Cart : GameComponent
{
    const float Scatter = 0.2f;

    /// <summary>The names of the things it takes.</summary>
    public static readonly ImmutableArray<string> target =
        [.. Item.Foods, .. Item.Weapons.Remove(ItemName.Cart), ItemName.Seat, ItemName.Bag];

    /// <summary>The middle of the basket.</summary>
    public required SceneObject center;

    protected override void OnTouchBegin(Collider other)
    {
        var thing = other.Owner;
        if (!HasMain || thing.IsWithin(Owner) || thing.Tag == Tags.CafeFood || !target.Contains(thing.Name) || IsSomeones(thing)
            || thing.Get<RigidBody>() is null)
        {
            return;
        }
        Item.SetLoose(thing, false);
        thing.SetParent(Owner);
        thing.LocalPosition = center.LocalPosition + Random.InCube(Scatter);
    }

    /// <summary>Worn or held by anyone, or about to be: the player's hand takes half a second to close.</summary>
    bool IsSomeones(SceneObject thing) => thing.GetInParents<Character>() is not null
        || Main.At(Character.playerNo)?.Carries(thing) == true;
}
