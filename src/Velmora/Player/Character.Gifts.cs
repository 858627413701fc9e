/*
 * Takes the held item out of the character's hand by selling it, giving it away or sending it to a
 * ghost. PartWithItem chooses between SellTo and GiveTo, then closes the talk panel unless the
 * gift was declined. OfferFoodToGhost is a separate path that returns true while a hungry ghost is
 * in reach, whether or not the food is handed over. These paths read holdItem without a null check
 * of their own or after one at the top, so what they need from it is read before the hand is
 * emptied.
 */
namespace Velmora;

// Giving the item in the hand away, or selling it to the clerk.
public sealed partial class Character
{
    const float GhostReach = 0.7f;

    static readonly Line ClerkIsBroke = new("对不起，我没钱，所以买不到", "所持金が足りないので\n今は買えません");
    static readonly Line ClerkBoughtIt = new("非常感谢。\n我买了", "ありがとう\n買い取った");
    static readonly Line SaleTakings = new("+${1}", "+{0}円");
    static readonly Line GiftDeclined = new("不适合我", "いらない");
    static readonly Line ThanksForGift = new("谢谢!", "ありがとう");
    static readonly Line NoTextbooksNeeded = new("你不需要课本?", "教科書\n無くても\nいいのか？");
    static readonly Line FeedGhostPrompt = new("(A)给 ", "(A){0}を渡す");

    /// <summary>Whether the hand holds something from the food table. Goes by name: a pupil's own bag has a food's code.</summary>
    bool HoldsGroceries => holdItem.Exists() && Item.IsFood(Item.CodeOf(holdItem.Name));

    /// <summary>
    /// Needs an item in the hand; a name without its own arm costs 60.
    /// </summary>
    int PriceOfHeldFood => holdItem!.Name switch
    {
        ItemName.Cauldron or ItemName.Tuna => 300,
        ItemName.Pumpkin or ItemName.Shark => 200,
        _ => 60,
    };

    void PartWithItem(Character partner, bool selling)
    {
        // Tested first, because a sale or a gift empties the hand and HoldsGroceries would then be
        // false.
        if (HoldsGroceries)
            Main.SetMissionComplete(Mission.GiveSweet);

        if (selling)
        {
            SellTo(partner);
        }
        else if (getReputation(partner.no) < 0)
        {
            // A reputation of exactly 0 still accepts. Returning here leaves the panel open and
            // the item in the hand.
            partner.Say(GiftDeclined);
            return;
        }
        else
        {
            GiveTo(partner);
        }

        CloseTalkPanel();
    }

    void SellTo(Character clerk)
    {
        var price = PriceOfHeldFood;
        playSound(Main.se11);
        // A clerk with exactly the price can pay: 300 for a tuna leaves 0.
        if (clerk.money < price)
        {
            clerk.Say(ClerkIsBroke);
            return;
        }

        clerk.money -= price;
        money += price;
        pointText(Main.Fill(SaleTakings, price, WholeDollars(price)), Colour.Yellow);
        itemDelete();
        clerk.Perform(Triggers.Greet);
        clerk.LookAtNow(no);
        clerk.Say(ClerkBoughtIt);
    }

    void GiveTo(Character friend)
    {
        var gift = holdItem!;
        ArmIfExplosive(gift);
        // Cat ears are worn at once by a friend who has none on; a second pair goes into the hand
        // like other gifts.
        if (gift.Name is ItemName.CatEars1 or ItemName.CatEars2 && friend.nekoMimi == 0)
        {
            EmptyHand();
            friend.AcceEquip(gift);
            friend.nekoMimi = 1;
        }
        else
        {
            PassItemTo(friend);
            friend.LookAtNow(no);
            friend.Say(gift.Name == ItemName.Bag && friend.type.IsSchoolStaff() ? NoTextbooksNeeded : ThanksForGift);
        }

        friend.sendEval0(no, Random.Between(15, 34));
    }

    /// <summary>Puts the held item into someone else's hand; a gun goes with its ammunition.</summary>
    void PassItemTo(Character receiver)
    {
        var (item, code) = (holdItem!, isItemHave);
        LowerGun();
        EmptyHand();
        receiver.TakeInHand(item, code);
        receiver.itemPickup();
        // The receiver's counts come from the gun itself: 5 bullets and 2 magazines give reload 5
        // and magazine 2.
        if (item.Get<weapon>() is { } gun)
        {
            receiver.gunfire = FindDeep(item, MuzzleName);
            receiver.reload = gun.bullets;
            receiver.magazine = gun.magazine;
        }
    }

    bool OfferFoodToGhost()
    {
        if (!HoldsSomething || !isFoods(holdItem) || HungryGhostName() is not { } ghost)
            return false;

        if (Accepts(Main.Fill(FeedGhostPrompt, holdItem!.Name)) && (Main.GhostNameField ?? Main.ChatNameField)?.Text is { } sender)
        {
            Main.webPosSendNow(sender);
            // Has to precede itemDelete, because the command carries the held item's name.
            Main.webCmdSend(sender, ghost, "give," + holdItem.Name);
            itemDelete();
        }

        return true;
    }

    string? HungryGhostName()
    {
        // The smaller bound keeps i inside netGhost: with ghostMax 8 and 5 slots, i ends at 4. The
        // first match wins, not the nearest.
        for (var i = 0; i < Math.Min(Main.env1.ghostMax, Main.netGhost.Length); i++)
        {
            if (IsNear(Main.netGhost[i], GhostReach) && Main.netGhostIsItemHave[i] == Item.None
                && Main.netGhostName[i]?.Text is { Length: > 0 } name)
            {
                return name;
            }
        }

        return null;
    }
}
