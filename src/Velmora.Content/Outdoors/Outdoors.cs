namespace Velmora.Content;

/// <summary>Everything beyond the school fence: the roads, the town, the market, the seaside and the mountain.</summary>
public static class Outdoors
{
    public static void Register(Assets assets)
    {
        Streets.Register(assets);
        TownHouses.Register(assets);
        TownBuildings.Register(assets);
    }

    public static void Build(Scene scene)
    {
        var outdoors = scene.Create(nameof(Outdoors));
        Countryside.Build(outdoors);
        WorldEdge.Build(outdoors);
        RingRoad.Build(outdoors);
        Market.Build(outdoors);
        Seaside.Build(outdoors);
        Mountain.Build(outdoors);
        SkiLift.Build(outdoors);
        BusLine.Build(outdoors);
        MarkObstacles(outdoors);
        Parking.Build(scene);

        var town = scene.Create(nameof(AutoCity)).Add(new AutoCity { topx = Layout.TownWest, topy = Layout.TownNorth });
        town.Taken.Add(RingRoad.TownLink.ToRect());
    }

    // Paths are planned only where people walk by themselves; baking the whole country would take too long.
    static void MarkObstacles(SceneObject outdoors)
    {
        foreach (var box in outdoors.GetAllInChildren<BoxCollider>())
        {
            var middle = box.Owner.ToWorld(box.Centre);
            if (box.NavRole == NavRole.Ignored && (Layout.Walked.Contains(middle) || Seaside.Promenade.Contains(middle)))
                box.NavRole = NavRole.Obstacle;
        }
    }
}
