namespace Velmora;

/// <summary>
/// The dishes of meals that have been eaten or cleared away, kept out of sight for the next meal of the same food, as the
/// shop and the cafe hand out dishes all day long. Only dishes that were handed out here come back.
/// </summary>
public sealed class SpareDishes(Scene scene)
{
    const string ShelfName = "SpareDishes";

    readonly Dictionary<string, Stack<SceneObject>> byFood = [];
    readonly HashSet<SceneObject> handedOut = [];
    SceneObject? shelf;

    /// <summary>A dish of the food, taken from the shelf when one is there, at the top of the scene.</summary>
    public SceneObject Take(string food)
    {
        SceneObject? dish = null;
        if (byFood.TryGetValue(food, out var kept))
        {
            while (dish is null && kept.TryPop(out var spare))
                dish = spare.Exists() ? spare : null;
        }
        if (dish is null)
            dish = scene.Instantiate(Templates.Food(food));
        else
            dish.SetParent(null);
        handedOut.Add(dish);
        return dish;
    }

    /// <summary>Puts a dish that was handed out here back on the shelf, where it is neither drawn nor touched; false for any other thing.</summary>
    public bool PutAway(SceneObject dish)
    {
        if (!handedOut.Remove(dish) || !dish.Exists())
            return false;
        if (!shelf.Exists())
        {
            shelf = scene.Create(ShelfName);
            shelf.ActiveSelf = false;
        }
        dish.SetParent(shelf);
        if (!byFood.TryGetValue(dish.Name, out var kept))
            byFood[dish.Name] = kept = new Stack<SceneObject>();
        kept.Push(dish);
        return true;
    }
}

public sealed partial class Main
{
    SpareDishes? spareDishes;

    public SpareDishes Dishes => spareDishes ??= new SpareDishes(Scene);
}
