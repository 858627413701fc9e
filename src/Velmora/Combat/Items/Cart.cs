using System.Collections.Immutable;

namespace Velmora;

/// <summary>The shopping cart: loose items that it touches go into its basket.</summary>
public sealed class Cart : GameComponent
{
    const string CafeFoodTag = "CafeFood";
    const float Scatter = 0.2f;

    /// <summary>The names of the things it takes.</summary>
    public static readonly ImmutableArray<string> target =
        [.. Item.Foods, .. Item.Weapons.Remove(ItemName.Cart), ItemName.Seat, ItemName.Bag];

    /// <summary>The middle of the basket.</summary>
    public required SceneObject center;

    protected override void OnTouchBegin(Collider other)
    {
        var thing = other.Owner;
        if (!HasMain || thing.IsWithin(Owner) || thing.Tag == CafeFoodTag || !target.Contains(thing.Name) || IsSomeones(thing)
            || thing.Get<RigidBody>() is not { } body)
        {
            return;
        }
        body.IsKinematic = true;
        (thing.Get<BoxCollider>() ?? thing.Get<CapsuleCollider>() ?? (Collider?)thing.Get<SphereCollider>())?.IsTrigger = true;
        thing.SetParent(Owner);
        thing.LocalPosition = center.LocalPosition + Random.InCube(Scatter);
    }

    /// <summary>Worn or held by anyone, or about to be: the player's hand takes half a second to close.</summary>
    bool IsSomeones(SceneObject thing) => thing.GetInParents<Character>() is not null
        || (Main.At(Character.playerNo) is { } player && (thing == player.holdItem || thing == player.holdItem2));
}
