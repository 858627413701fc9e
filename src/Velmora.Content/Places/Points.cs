namespace Velmora.Content;

/// <summary>The entries of <see cref="Main.points"/>, in order. A home is named after the roster slot that lives in it.</summary>
enum RoomPoint
{
    Shopkeeper, TownShop, PlayerSofa, PlayerBed, PlayerChair, PlayerBath,
    Home0Bed, Home0Sofa, Home0Bath, Home0Hall, Home1Chair, Home1Hall, Home1Sofa, Home1Bed, Home3Bed, Home3Sofa, Home3Hall,
    NurseSofa, NurseBed, PlayerToilet, Market, Park, Incinerator, GuardPost,
}

static class Points
{
    /// <summary>Marks an entry. People tell by its name what to do there: "sofa", "bed" and "shop" are sat or lain on.</summary>
    public static void Mark(this Site site, RoomPoint point, string name = "point") => site.Place($"/Points/{point}/{name}");

    public static SceneObject[] All(Scene scene) =>
        [.. Enum.GetValues<RoomPoint>().Select(point => scene.Find($"/Points/{point}")!.Children[0])];
}
