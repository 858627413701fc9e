namespace Velmora;

public static partial class Templates
{
    /// <summary>The template of a food, by the name its objects carry.</summary>
    public static string Food(string name) => "foods/" + name;
}

// Eating. Game speed does not hurry a meal.
public sealed partial class Character
{
    static readonly Line BeforeTheMeal = new("我开动了!", "いただきます！");
    static readonly Line AfterTheMeal = new("多谢款待!", "ごちそうさま！");
    static readonly Line HungerStilled = new("-{0}饥饿");

    bool IsHoldingFood => holdItem.Exists() && isFoods(holdItem);

    /// <summary>One of the foods that the shops and the cafe sell.</summary>
    string DrawDish() => foods[Random.Between(Item.Cola, Item.Fish)];

    void TakeFood(string name) => ReceiveFood(Main.Dishes.Take(name));

    void ReceiveFood(SceneObject food)
    {
        holdItem = food;
        isItemHave = Item.CodeOf(food.Name);
        itemEquipRightHand(food, playerRightHand);
    }

    /// <summary>Gets rid of the food, unless it has meanwhile gone to someone else.</summary>
    void ClearAway(SceneObject food)
    {
        if (holdItem == food)
        {
            LetGoOf(food);
            if (!Main.Dishes.PutAway(food))
                food.Destroy();
        }
    }

    void TakeABite()
    {
        Perform(Triggers.Eat);
        EatOrDrinkSound();
    }

    void EnjoyMeal()
    {
        emotion += 30;
        BeFed();
    }

    void BeFed(float filling = 50, float strength = 30)
    {
        hungry = Math.Max(hungry - filling, 0);
        if (CanFloatText)
            pointText(Main.Fill(HungerStilled, filling), Colour.White);
        power = Math.Min(power + strength, Full);
        hp = Math.Min(hp + strength, hpMax);
    }

    /// <summary>Eats a bought meal at the table, from the first word to the last.</summary>
    IEnumerable<Wait> Dine()
    {
        if (IsHoldingFood)
        {
            Say(BeforeTheMeal);
            yield return Wait.Seconds(5);
            yield return Wait.For(EatFoodInHand());
        }
    }

    /// <summary>A food taken away halfway feeds nobody. A pumpkin is deadly.</summary>
    IEnumerable<Wait> EatFoodInHand(Line? stomachAche = null)
    {
        SceneObject? food = holdItem;
        TakeABite();
        yield return Wait.Seconds(5);
        if (!food.Exists() || holdItem != food)
            yield break;

        EnjoyMeal();
        if (food.Name == ItemName.Pumpkin)
        {
            ClearAway(food);
            yield return Wait.For(DieOfPoisoning(stomachAche ?? StomachAcheInTown));
            yield break;
        }

        yield return Wait.Seconds(5);
        ClearAway(food);
        yield return Wait.Seconds(10);
        Say(AfterTheMeal);
    }

    IEnumerable<Wait> DieOfPoisoning(Line lastWords, float onset = 3, float agony = 3)
    {
        yield return Wait.Seconds(onset);
        Say(lastWords);
        yield return Wait.Seconds(agony);
        kill(Forward, 10, 0);
        EndGameIfPlayer();
    }
}
