namespace Velmora.Content;

/// <summary>The kinds of place that are kept clear for loose things.</summary>
public enum ItemSpot
{
    TennisCourt, Pool, BasketballCourt, Stage,
    StoreFloor, StoreBench, Laboratory, NurseCabinet, StaffDesk, GameTable, CanteenTable, ClassCorner, DojoRack, Roof,
    Kitchen, Bedroom, ShopFloor, Garden, Shrine,
}

/// <summary>Empty objects that lie exactly on a floor or a table top, in the order they were made.</summary>
public static class ItemSpots
{
    public static IReadOnlyList<SceneObject> All(Scene scene, ItemSpot kind) => scene.Find($"/Spots/{kind}")!.Children;

    internal static void KeepFor(this Site site, ItemSpot kind) => site.Place($"/Spots/{kind}/spot");

    /// <summary>Keeps a row of spots along x.</summary>
    internal static void KeepFor(this Site site, ItemSpot kind, int count, float step)
    {
        foreach (float x in Shapes.Row(count, step))
            site.At(x, 0).KeepFor(kind);
    }
}
