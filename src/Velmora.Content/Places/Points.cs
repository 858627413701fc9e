namespace Velmora.Content;

static class Points
{
    /// <summary>Marks an entry. People tell by its name what to do there: "sofa", "bed" and "shop" are sat or lain on.</summary>
    public static void Mark(this Site site, RoomPoint point, string name = "point") => site.Place($"/Points/{point}/{name}");

    public static SceneObject[] All(Scene scene) =>
        [.. Enum.GetValues<RoomPoint>().Select(point => scene.Find($"/Points/{point}")!.Children[0])];
}
