namespace Velmora;

// The two places where anyone carries things, the hand and the back, and letting go of them.
public sealed partial class Character
{
    const float ThrowWindUp = 0.4f;
    const float RollWindUp = 0.9f;

    /// <summary>Whether the hand holds an item that is not on its way out: being eaten, dropped or thrown.</summary>
    bool HoldsSomething => isItemHave != Item.None && holdItem.Exists();

    bool HandIsFree => !HoldsSomething && !isStateEat;

    /// <summary>Drops or throws the item in the hand.</summary>
    public IEnumerable<Wait> ItemDrop(bool throwMode)
    {
        if (!HoldsSomething)
            return [];

        LowerGun();
        ArmIfExplosive(holdItem!);
        return throwMode ? Hurl(ThrowWindUp, forward: 10, up: 3) : Hurl(windUp: null, 0, 0);
    }

    /// <summary>Rolls the item in the hand along the ground.</summary>
    public IEnumerable<Wait> ItemRolling() => HoldsSomething ? Hurl(RollWindUp, forward: 25, up: -4) : [];

    /// <summary>Lets go of the item in the hand at once.</summary>
    public void ItemDrop()
    {
        if (holdItem.Exists())
        {
            ArmIfExplosive(holdItem);
            LetFall(holdItem);
            LowerGun();
        }

        EmptyHand();
    }

    /// <summary>Lets go of the item on the back at once.</summary>
    public void ItemDrop2()
    {
        if (holdItem2.Exists())
        {
            ArmIfExplosive(holdItem2);
            LetFall(holdItem2);
        }

        EmptyBack();
        UpdateStatusName();
    }

    /// <summary>Fits the item that was just taken into the hand.</summary>
    public void itemPickup()
    {
        if (holdItem.Exists())
            itemEquipRightHand(holdItem, playerRightHand);
    }

    /// <summary>Uses up the item in the hand.</summary>
    public void itemDelete()
    {
        if (isItemHave != Item.None)
        {
            holdItem?.Destroy();
            EmptyHand();
        }
    }

    static void ArmIfExplosive(SceneObject item)
    {
        item.Get<TimeBomb>()?.trigger = true;
        item.Get<Mime>()?.trigger = true;
    }

    static void LetFall(SceneObject item)
    {
        item.SetParent(null);
        Item.SetLoose(item, true);
    }

    bool Holds(string itemName) => holdItem.Exists() && holdItem.Name == itemName;

    bool Stows(string itemName) => holdItem2.Exists() && holdItem2.Name == itemName;

    internal bool Carries(SceneObject? item) => item is not null && (item == holdItem || item == holdItem2);

    void EmptyHand() => (holdItem, isItemHave) = (null, Item.None);

    void EmptyBack() => (holdItem2, isItemHave2) = (null, Item.None);

    /// <summary>Makes an item the one in the hand, dropping whatever was still there.</summary>
    void TakeInHand(SceneObject item, int code)
    {
        ItemDrop();
        (holdItem, isItemHave) = (item, code);
    }

    /// <summary>Stops aiming, if it is the player who holds a gun.</summary>
    void LowerGun()
    {
        if (IsPlayerSlot && isAimWeapon())
            AimWeaponOff();
    }

    IEnumerable<Wait> Hurl(float? windUp, float forward, float up)
    {
        var item = holdItem!;
        isItemHave = Item.None;
        yield return Wait.Frame;
        if (windUp is { } seconds)
        {
            Perform(Triggers.Swing3);
            yield return Wait.Frame;
            yield return Wait.Seconds(seconds);
        }

        if (item.Exists() && holdItem == item)
        {
            LetFall(item);
            Shove(item, forward, up);
            EmptyHand();
        }
    }

    /// <summary>Gives an object an impulse the way this character faces, and upwards.</summary>
    void Shove(SceneObject? target, float forward, float up) =>
        target?.Get<RigidBody>()?.AddImpulse(Forward * forward + Vector3.Up * up);
}
