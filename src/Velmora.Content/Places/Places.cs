namespace Velmora.Content;

/// <summary>The school, its grounds and the neighbourhood, with every marker that people walk to.</summary>
public static class Places
{
    public static void Build(Scene scene) => scene.Assets.Cached(nameof(Places), () => Blueprint.Draft(Draw)).Raise(scene);

    /// <summary>Hands the controller the places that it cannot find by name.</summary>
    public static void Furnish(Main main)
    {
        main.points = Points.All(main.Scene);
        main.incinerator = main.Scene.Find(IncineratorYard.Path)!.Get<incinerator>();
        main.ClockLong = main.Scene.Find(SchoolFront.ClockPath + "/long");
        main.ClockShort = main.Scene.Find(SchoolFront.ClockPath + "/short");
    }

    static void Draw(Site world)
    {
        MainBuilding.Draw(world);
        Grounds.Draw(world);
        Neighbourhood.Draw(world);
    }
}
