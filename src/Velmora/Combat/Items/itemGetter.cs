using System.Collections.Immutable;

namespace Velmora;

/// <summary>The player's pickup sensor: a trigger that records the one item within reach.</summary>
public sealed class itemGetter : GameComponent
{
    const float Period = 0.2f;

    public readonly ImmutableArray<string> foods = Item.Foods, weapons = Item.Weapons, items = Item.Others;

    /// <summary>Seconds until the next thing in the trigger is looked at.</summary>
    public float timer = Period;

    Character? Player => HasMain ? Main.At(Character.playerNo) : null;

    protected override void OnFrame()
    {
        // A thing that is used up or taken never leaves the trigger, and would keep every other out of reach.
        if (Player is { pickupItemObj: { } recorded } player && (!recorded.Exists() || player.Carries(recorded)))
            Forget(player);
    }

    protected override void OnTouchStay(Collider other)
    {
        timer -= Time.Delta;
        int code = Item.CodeOf(other.Name);

        // Only an item uses up a turn: otherwise a doorway's trigger, reported in step with the timer, would take them all.
        if (timer > 0 || code == Item.None || Player is not { } player || player.Carries(other.Owner) || IsWornBag(other.Owner))
            return;
        timer = Period;

        if (player.pickupItem == Item.None)
            Record(player, code, other.Owner);
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (Player is { pickupItem: not Item.None } player && Item.CodeOf(other.Name) == player.pickupItem)
            Forget(player);
    }

    /// <summary>It cannot be stolen, and would hide what its wearer holds, which can.</summary>
    static bool IsWornBag(SceneObject thing) => thing.Name == ItemName.Bag && thing.GetInParents<Character>() != null;

    static void Record(Character player, int code, SceneObject thing)
    {
        player.pickupItem = code;
        player.pickupItemObj = thing;
        player.pickupBuy = code == Item.ShopStand ? thing.Get<buy>() : null;
        if (code == Item.Medicine || !Item.IsFood(code))
            player.pickupMed = thing.Get<Medicine>();
        if (code == Item.Seat)
            player.pickupChair = thing.Get<chair>();
    }

    static void Forget(Character player) => (player.pickupItem, player.pickupItemObj, player.pickupMed) = (Item.None, null, null);
}
