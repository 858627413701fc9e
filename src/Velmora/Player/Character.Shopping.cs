/*
 * Handles trade at the vending machines, the school counter and the town shop, and pays a bounty
 * for zombies dragged to the school counter. Each Offer method first checks place and hands and
 * answers false if they do not fit; otherwise it shows a prompt and answers true, even when
 * nothing is sold. Buys compares the money with the price and Deals shows the offer and reads A.
 * The actual change of money comes afterwards in the caller or in PayForSnack, which do not check
 * the balance again. At the school counter AskForClerk must first find someone minding it.
 */
namespace Velmora;

// Buying at the counters and the vending machines, and selling zombies.
public sealed partial class Character
{
    const int MagazinePrice = 500;
    const int ZombieBounty = 100;
    const int ZombieGirlBounty = 200;
    const float TillReach = 0.6f;
    const float ShopkeeperRange = 2.5f;
    const int ShopkeeperNo = Main.TeacherStartNo + Main.classMax + 4;

    /// <summary>How far above a machine or a counter its goods come out.</summary>
    const float DeliveryHeight = 0.5f;

    static readonly Line NoClerkPrompt = new("因为没有店员,你不能买", "店員がいないので\n買えない", "No hay nadie que te atienda");
    static readonly Line NoShopkeeperPrompt = NoClerkPrompt with { Chinese = "因为没有店员，你不能买" };
    static readonly Line CannotAffordSnack = new("钱不够($1.2)", "所持金が足りない(120円)");
    static readonly Line CannotAffordMagazine = new("钱不够($5)", "所持金が足りない(500円)");
    static readonly Line BuyFoodPrompt = new("(A)购买食物($1.2)", "(A)食品を買う(120円)");
    static readonly Line BuyDrinkPrompt = new("(A)购买 ", "(A){0}を買う");
    static readonly Line BuyMagazinePrompt = new("(A)购买子弹($5)", "(A)弾丸を買う(500円)");
    static readonly Line SellZombiePrompt = new("(A)卖僵尸(+$1)", "(A)ゾンビを売る(+{0}円)");
    static readonly Line MagazinePaid = new("-$5", "-500円");
    static readonly Line BountyEarned = new("+$1", "+{0}円");
    static readonly Line ThanksForZombie = new("谢谢", "ありがとう\n買い取りました");

    bool AtSchoolCounter => IsNear(shop, TillReach);

    /// <summary>Offers one vending machine's drink, and answers whether the player stands at that machine.</summary>
    public bool autoBender(SceneObject? machine, string name)
    {
        if (!IsNear(machine, ArmsLength))
            return false;

        if (Buys(Main.Fill(BuyDrinkPrompt, name), MealPrice, CannotAffordSnack))
        {
            PayForSnack();
            Scene.Instantiate(Templates.Food(name)).Position = machine!.Position + Vector3.Up * DeliveryHeight;
        }

        return true;
    }

    /// <summary>
    /// Integer division drops the rest, so a price below YenPerDollar shows as 0.
    /// </summary>
    static int WholeDollars(int yen) => yen / (int)YenPerDollar;

    /// <summary>
    /// The first machine within reach ends the chain, so at most one drink is offered per call even
    /// where machines stand close together.
    /// </summary>
    bool OfferVendingMachines() =>
        HandIsFree && (autoBender(drink, ItemName.Cola) || autoBender(drink2, ItemName.WaterBottle)
            || autoBender(drink3, ItemName.Cola));

    bool OfferSchoolShop()
    {
        if (!AtSchoolCounter || !HandIsFree)
            return false;

        // AskForClerk shows its own prompt when it finds nobody, so a null here needs no further
        // answer.
        if (AskForClerk() is { } clerk && Buys(Main.Translate(BuyFoodPrompt), MealPrice, CannotAffordSnack))
        {
            // The clerk gains here what the player loses in BuyShopFood.
            clerk.RingUp(MealPrice);
            Main.SetMissionComplete(Mission.BuySweet);
            BuyShopFood();
        }

        return true;
    }

    bool OfferTownShop()
    {
        var counter = Main.Marker(RoomPoint.TownShop);
        if (!IsNear(counter, TillReach) || !HandIsFree)
            return false;

        // Comparing with true also covers a shopkeeper who does not exist, where the call yields
        // null.
        if (Main.At(ShopkeeperNo)?.IsNear(counter, ShopkeeperRange) != true)
            Prompt(NoShopkeeperPrompt);
        else if (Buys(Main.Translate(BuyFoodPrompt), MealPrice, CannotAffordSnack))
            BuyShopFood();

        return true;
    }

    bool OfferAmmunition()
    {
        if (!AtSchoolCounter || !HoldsGun)
            return false;

        if (AskForClerk() is { } clerk && Buys(Main.Translate(BuyMagazinePrompt), MagazinePrice, CannotAffordMagazine))
        {
            clerk.RingUp(MagazinePrice);
            money -= MagazinePrice;
            pointText(Main.Translate(MagazinePaid), Colour.Red);
            // The player's count and the held weapon's count go up together; changing one alone
            // would make them differ.
            magazine++;
            holdItem!.Get<weapon>()?.magazine += 1;
        }

        return true;
    }

    bool OfferZombieSale()
    {
        // The pattern also fails when Main.At finds no one for isDrag, so with nothing dragged
        // there is no offer.
        if (!AtSchoolCounter || Main.At(isDrag) is not { IsZombie: true } zombie)
            return false;

        // With Main.English set a zombie brings 100. Otherwise a ZombieGirl brings 200 and other
        // zombies 100, and the sum fills {0} in the wordings that have it.
        var bounty = !Main.English && zombie.type == Kind.ZombieGirl ? ZombieGirlBounty : ZombieBounty;
        if (AskForClerk() is { } clerk && Deals(Main.Fill(SellZombiePrompt, bounty)))
        {
            clerk.Say(ThanksForZombie);
            clerk.Perform(Triggers.Greet);
            money += bounty;
            pointText(Main.Fill(BountyEarned, bounty), Colour.Yellow);
            makeDeadbodyToExit(zombie.no);
        }

        return true;
    }

    Character? AskForClerk()
    {
        if (Main.At(Main.shopperNo) is { IsMindingCounter: true } clerk)
            return clerk;

        Prompt(NoClerkPrompt);
        return null;
    }

    /// <summary>Shows an offer, or that it costs too much, and answers whether A took it up.</summary>
    bool Buys(string offer, int price, Line tooDear)
    {
        // Having exactly the price is enough: with 500 a magazine is offered, with 499 the tooDear
        // line appears and A is not read.
        if (money < price)
        {
            Prompt(tooDear);
            return false;
        }

        return Deals(offer);
    }

    /// <summary>
    /// Shows the offer and reads A in the same call, so a caller must carry out the deal at once
    /// when this answers true.
    /// </summary>
    bool Deals(string offer)
    {
        showActionText1(offer);
        if (Main.buttonA())
            playSound(Main.se11);

        return Main.buttonA();
    }

    /// <summary>
    /// Runs on the clerk, so money here is the clerk's own. The buyer's money has to be lowered
    /// separately.
    /// </summary>
    void RingUp(int price)
    {
        Perform(Triggers.Greet);
        money += price;
    }

    /// <summary>
    /// Subtracts without a check, so callers must have passed Buys with MealPrice first.
    /// </summary>
    void PayForSnack()
    {
        money -= MealPrice;
        pointText(Main.Translate(PaidForMeal), Colour.Red);
    }

    void BuyShopFood()
    {
        PayForSnack();
        ItemDrop();
        TakeFood(DrawDish());
    }

    /// <summary>Has something new in the hand a moment after paying for it.</summary>
    void ReceivePurchase(SceneObject goods, int code)
    {
        // It waits out of sight and out of everyone's way.
        goods.Position = Vector3.Down * GroundRayLength;
        Acquire(goods, code);
        After(PickupDelay, itemPickup);
    }
}
