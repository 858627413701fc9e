/*
 * Offers whatever pickupItemObj points at and moves it into the hand. Each Offer method returns
 * false when it does not apply and true while its prompt stands, even if no button was pressed.
 * OfferPickup handles loose items and passes owned ones to OfferTheft, while OfferSecondItem first
 * moves the held item to the back. PickUpWithinReach and SnatchWithinReach both go through Acquire
 * and differ only in the bend and in when itemPickup runs.
 */
namespace Velmora;

// Taking the item within reach: off the floor, or off someone else.
public sealed partial class Character
{
    /// <summary>How long bending down takes before the item is in the hand.</summary>
    const float PickupDelay = 0.5f;

    /// <summary>
    /// Passed to sendEval0 like the 15 to 34 of a gift, so a single gift at the low end does not
    /// make up for a theft.
    /// </summary>
    const float TheftGrudge = -30;
    const float LooseChairSeatGap = 0.3f;
    const int FilledSyringeLook = 1;

    static readonly Line CartPrompt = new("(A)使用购物车 ", "(A)カートを使う");
    static readonly Line StealPrompt = new("(B)窃 {0}", "(B)盗む {0}");
    static readonly Line PickUpPrompt = new("(A)拾取 ", "(A)拾う ", "(A)Recoger {0}");
    /// <summary>
    /// Static fields are set in textual order, so this must stay below PickUpPrompt; above it, the
    /// copy would be made from null and throw. Only the Japanese text differs, by naming the item.
    /// </summary>
    static readonly Line PickUpByNamePrompt = PickUpPrompt with { Japanese = "(A)拾う {0}" };
    static readonly Line LooseChairPrompt = new("(A)拾取 \n(B)坐下", "(A)拾う {0}\n(B)座る", "(A)Recoger {0}\n(B)Sentarse");
    static readonly Line DrawLiquidPrompt = new("(A)吮吸 ", "(A)吸う {0}", "(A)Aspirar {0}");
    static readonly Line DrewLiquid = new("我用注射器吸了{0}", "{0}を吸った");
    static readonly Line RobbedOutcry = new("我永远不会原谅你", "ゆるせない！");

    static readonly Line SyringeHint = new("你可以在吸完药后注射", "薬液を注射器で吸えば注射できる");
    static readonly Line CauldronHint = new("你可以将僵尸同学恢复为人类", "ゾンビ同級生を人間に戻せる");
    static readonly Line AxeHint = new("你可以用斧头攻击爬行僵尸", "斧なら這いずるゾンビを攻撃できる");
    static readonly Line PistolHint = new("如果你给一把手枪，同学们就会攻击僵尸", "ピストルを渡せば同級生も戦う");
    static readonly Line RifleHint = new("你可以在学校的商店里买到备用子弹", "追加弾丸は売店で買えます");

    /// <summary>Whether the item within reach is one that can be carried off.</summary>
    bool ReachesLooseItem =>
        pickupItemObj.Exists() && !Carries(pickupItemObj)
        && pickupItemObj is { Name: not (ItemName.ShopStand or ItemName.Seat or ItemName.Ski), Tag: not Tags.CafeFood };

    bool Reaches(string itemName) => pickupItemObj.Exists() && pickupItemObj.Name == itemName;

    /// <summary>
    /// Answers the first other person who carries the item, or null when it lies loose or only this
    /// character has it.
    /// </summary>
    Character? OwnerOf(SceneObject? item)
    {
        foreach (var other in Main.People)
        {
            if (other != this && other.Carries(item))
                return other;
        }

        return null;
    }

    bool OfferCart()
    {
        if (!HandIsFree || !Reaches(ItemName.Cart))
            return false;

        if (Accepts(CartPrompt))
            SnatchWithinReach();

        return true;
    }

    bool OfferPickup()
    {
        if (!HandIsFree || !ReachesLooseItem)
            return false;

        var item = pickupItemObj!;
        // False for a bag or a classmate's empty pistol leaves the buttons to other offers.
        if (OwnerOf(item) is { } owner)
        {
            // An empty pistol is within reach whenever its holder is, and the theft would always hide the reload.
            return item.Name != ItemName.Bag && owner != ClassmateToReload && OfferTheft(item, owner);
        }

        // Medicine is named after its liquid when that is known, otherwise after the object like
        // the rest.
        var prompt = item.Name switch
        {
            ItemName.LooseChair => Main.Fill(LooseChairPrompt, item.Name),
            ItemName.Medicine when pickupMed is not null => Main.Fill(PickUpByNamePrompt, pickupMed.name),
            _ => Main.Fill(PickUpPrompt, item.Name),
        };
        if (Accepts(prompt))
        {
            PickUpWithinReach();
            ShowHintAbout(item);
        }
        else if (Clicked(Main.buttonB() && item.Name == ItemName.LooseChair))
        {
            TakeSeat(item, AnimBools.SitDown);
            Position += item.Forward * LooseChairSeatGap;
        }

        return true;
    }

    bool OfferTheft(SceneObject item, Character owner)
    {
        // The prompt claims the turn even without a click, hence the true below.
        showActionText1(Main.Fill(StealPrompt, item.Name));
        if (!Clicked(Main.buttonB()))
            return true;

        owner.Say(RobbedOutcry);
        if (Item.IsFood(pickupItem))
            Main.SetMissionComplete(Mission.StealSweet);

        owner.sendEval0(no, TheftGrudge);
        owner.LookAtNow(no);
        // The owner has to let go before the snatch, or two characters would carry the same item.
        owner.LetGoOf(item);
        SnatchWithinReach();
        return true;
    }

    bool OfferDrawingLiquid()
    {
        if (!Holds(ItemName.Syringe) || !Reaches(ItemName.Medicine) || pickupMed is not { } liquid)
            return false;

        if (Accepts(Main.Fill(DrawLiquidPrompt, liquid.name)))
        {
            // CanInject reads syr and its empty flag, so setting both here is what makes the
            // injection available.
            syr = holdItem!.Get<Syringe>()!;
            (syr.mname, syr.no, syr.empty) = (liquid.name, liquid.no, false);
            showTalkText(Main.Fill(DrewLiquid, liquid.name));
            holdItem.GetInChildren<MeshRenderer>()?.Material = Main.syringeMat[FilledSyringeLook];
            // The medicine is used up: one object fills the syringe once.
            pickupItemObj!.Destroy();
        }

        return true;
    }

    /// <summary>
    /// Covers a full hand with a free back. Owned items are left out, so nothing can be stolen this
    /// way.
    /// </summary>
    bool OfferSecondItem()
    {
        if (!HoldsSomething || Holds(ItemName.Cart) || !BackIsFree || !ReachesLooseItem || OwnerOf(pickupItemObj) is not null)
            return false;

        if (Accepts(Main.Fill(PickUpByNamePrompt, pickupItemObj!.Name)))
        {
            // The swap comes first to free the hand: holding a pistol with an axe in reach ends
            // with the pistol on the back and the axe in the hand. Snatching first would replace
            // the pistol.
            SwapHandAndBack();
            SnatchWithinReach();
        }

        return true;
    }

    /// <summary>Bends down for the item within reach.</summary>
    void PickUpWithinReach()
    {
        Pose(AnimBools.SitDown, false);
        Perform(Triggers.Pickup);
        Acquire(pickupItemObj!, pickupItem);
        // The item is already claimed by Acquire; only itemPickup waits for the bend.
        After(PickupDelay, itemPickup);
    }

    /// <summary>Has the item within reach in the hand at once.</summary>
    void SnatchWithinReach()
    {
        Acquire(pickupItemObj!, pickupItem);
        itemPickup();
    }

    /// <summary>
    /// TakeInHand comes first because ReadyHeldItem looks at what is in the hand. Callers run
    /// itemPickup themselves, as its timing differs.
    /// </summary>
    void Acquire(SceneObject item, int code)
    {
        TakeInHand(item, code);
        ReadyHeldItem();
    }

    /// <summary>
    /// Items without an arm here give null and show no message.
    /// </summary>
    void ShowHintAbout(SceneObject item)
    {
        var hint = item.Name switch
        {
            ItemName.Syringe or ItemName.Medicine => SyringeHint,
            ItemName.Cauldron => CauldronHint,
            ItemName.Axe => AxeHint,
            ItemName.Pistol => PistolHint,
            ItemName.Rifle => RifleHint,
            _ => null,
        };
        if (hint is not null)
            showMessage(Main.Pick(hint));
    }
}
