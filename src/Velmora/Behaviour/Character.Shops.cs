/*
 * Runs the two meal errands as step routines that yield their waits. Each state first eats food
 * already in hand, then turns away anyone too poor or too full, and otherwise walks to a shop
 * through HurryToShop and pays through BuyMeal. At school a clerk must be at the counter and is
 * paid, and the meal is eaten at a seat that getSeat picks; in town nobody is paid and only house
 * owners sit down to eat. Whatever happens on the way, both states end in HandOver.
 */
namespace Velmora;

public sealed partial class Character
{
    const int MealPrice = 120;
    const int PeckishFrom = 15;
    const float LongestQueue = 120;
    const float CounterReach = 2;

    static readonly Line NoMoneyAtSchool = new("没有足够的钱.", "お金がない");
    static readonly Line NoMoneyInTown = new("钱不够.", "お金がない");
    static readonly Line NotHungry = new("我不饿.", "お腹すいてない");
    static readonly Line OffToSchoolShop = new("我需要赶紧去商店", "購買に急げ");
    static readonly Line OffToTownShop = new("快去商店", "お店に急げ");
    static readonly Line ThisOnePlease = new("我要这个.", "これください");
    /// <summary>
    /// The amounts are fixed text, so they must be changed together with MealPrice.
    /// </summary>
    static readonly Line PaidForMeal = new("-$1.2", "-120円");
    static readonly Line StomachAcheAtSchool = new("是胃痛", "お腹が痛い");
    static readonly Line StomachAcheInTown = new("胃痛", "お腹が痛い");

    /// <summary>Lunch: something from the school shop, or a visit to the cafe.</summary>
    public IEnumerable<Wait> stateGotoShop()
    {
        if (IsHoldingFood)
        {
            yield return Wait.For(EatFoodInHand(StomachAcheAtSchool));
        }
        else if (money < MealPrice || hungry < PeckishFrom)
        {
            // Lack of money is named first here, while the town shop names lack of hunger first:
            // with money 50 and hungry 5 the answer is NoMoneyAtSchool here and NotHungry there.
            Say(money < MealPrice ? NoMoneyAtSchool : NotHungry);
        }
        else
        {
            yield return PauseBetween(0, 8, plus: 1);
            bool eatOut = Percent(40) && money >= CafePrice;
            Become(eatOut ? st.cafe : st.gotoShop);
            yield return Wait.For(eatOut ? stateCafe() : BuyAtSchoolShop());
        }

        HandOver(st.freetime);
    }

    /// <summary>Supper from the town shop, eaten on the sofa by those who have one.</summary>
    public IEnumerable<Wait> stateGotoShop2()
    {
        if (IsHoldingFood)
            yield return Wait.For(EatFoodInHand());
        else if (hungry < PeckishFrom || money < MealPrice)
            Say(hungry < PeckishFrom ? NotHungry : NoMoneyInTown);
        else
            yield return Wait.For(BuyAtTownShop());

        HandOver(st.home);
    }

    IEnumerable<Wait> BuyAtSchoolShop()
    {
        yield return Wait.For(HurryToShop(OffToSchoolShop));
        if (!isGoal || Main.At(Main.shopperNo) is not { } clerk)
            yield break;

        // The wait below ends 120 seconds from now at the latest, so an unattended counter cannot
        // hold the customer for good.
        float patience = Time.Now + LongestQueue;
        yield return Wait.Until(() => clerk.IsMindingCounter || clerk.isDead || Time.Now > patience);
        // The wait also ends on a dead clerk or lost patience, so the clerk is checked again
        // before anything is bought.
        if (!clerk.IsMindingCounter)
            yield break;

        ItemDrop();
        Face(clerk);
        yield return clerk.EndOf(AnimStates.Greet);
        clerk.emotion += 10;
        clerk.Perform(Triggers.Greet);
        yield return Wait.For(BuyMeal());
        // BuyMeal takes the 120 from the buyer alone; this line passes it on to the clerk.
        clerk.money += MealPrice;

        // getSeat sets the goal, to a shared seat or the character's own, so it has to run before
        // SetOff.
        getSeat();
        SetOff();
        yield return Arrival();
        if (goal.Exists())
            SitOn(goal);

        yield return Wait.Seconds(10);
        yield return Wait.For(Dine());
    }

    bool IsMindingCounter => InPlay && IsWithin(CounterReach, shop);

    IEnumerable<Wait> BuyAtTownShop()
    {
        yield return Wait.For(HurryToShop(OffToTownShop));
        if (!isGoal)
            yield break;

        ItemDrop();
        yield return Wait.For(BuyMeal());
        pointText(Main.Translate(PaidForMeal), Colour.Red);
        if (HasHouse)
        {
            // Houses is indexed by roster slot, which is why HasHouse is tested first.
            SceneObject sofa = Main.Marker(Houses[no].Sofa);
            yield return WalkTo(sofa);
            SitOn(sofa);
            yield return Pause(2);
            yield return Wait.For(Dine());
        }
    }

    /// <summary>Ends at the counter, or short of it when the appetite has gone or there is no way.</summary>
    IEnumerable<Wait> HurryToShop(Line announcement)
    {
        emotion += 10;
        LeaveSeat();
        yield return EndOf(AnimStates.SitDown);
        Depart();
        Say(announcement);
        // The walk has three ways to end, and only isGoal means the counter was reached; callers
        // test it before buying.
        yield return Wait.Until(() => isGoal || isGoal2 || hungry < PeckishFrom);
        if (isGoal)
        {
            AlignWithGoal();
            personalSpace();
        }
    }

    IEnumerable<Wait> BuyMeal()
    {
        Say(ThisOnePlease);
        emotion += 10;
        yield return PauseBetween(1, 3);
        playSound(Main.se11);
        // No check is made here: both states compare money with MealPrice before they set out.
        money -= MealPrice;
        ItemDrop();
        TakeFood(DrawDish());
    }
}
