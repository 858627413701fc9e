namespace Velmora;

// The player eats or drinks what is in the hand.
public sealed partial class Character
{
    const float MealJoy = 10;

    static readonly Line Delicious = new("美味", "うまい");
    static readonly Line MealEnjoyed = new("+10情感");

    /// <summary>Eats the food in the hand. A pumpkin is the eater's last meal.</summary>
    public IEnumerable<Wait> stateEat() => Consume(ChewHeldFood);

    /// <summary>Drinks the drink in the hand.</summary>
    public IEnumerable<Wait> stateDrink() => Consume(SipHeldDrink);

    // The food stays in the hand without a code, so that nothing else can be done with it meanwhile.
    IEnumerable<Wait> Consume(Func<SceneObject, IEnumerable<Wait>> meal)
    {
        if (!HoldsSomething || !IsHoldingFood)
            yield break;

        var (food, code) = (holdItem!, isItemHave);
        isStateEat = true;
        isItemHave = Item.None;
        Perform(Triggers.Eat);
        try
        {
            yield return Wait.For(meal(food));
        }
        finally
        {
            isStateEat = false;
            isItemHave = holdItem == food ? code : isItemHave;
        }
    }

    IEnumerable<Wait> ChewHeldFood(SceneObject food)
    {
        yield return Wait.Seconds(1.5f);
        EatOrDrinkSound();
        yield return Wait.Seconds(4);
        if (!FinishMeal(food, filling: 50, strength: 30))
            yield break;

        emotion += MealJoy;
        pointText(Main.Translate(MealEnjoyed), Colour.Yellow);
        if (food.Name == ItemName.Pumpkin)
            yield return Wait.For(DieOfPoisoning(StomachAcheInTown, onset: 4, agony: 2.5f));
    }

    IEnumerable<Wait> SipHeldDrink(SceneObject bottle)
    {
        yield return Wait.Seconds(2);
        playSound(Main.se23);
        yield return Wait.Seconds(3.5f);
        FinishMeal(bottle, filling: 30, strength: 20);
    }

    bool FinishMeal(SceneObject food, float filling, float strength)
    {
        if (!food.Exists() || holdItem != food)
            return false;

        BeFed(filling, strength);
        Say(Delicious);
        ClearAway(food);
        return true;
    }
}
