namespace Velmora.Content;

/// <summary>Where the vehicles, the ski boards, the goat and the fish are when the game begins.</summary>
static class Parking
{
    const int Shoal = 8;

    public static void Build(Scene scene)
    {
        Vehicles.Park(scene, Vehicle.Bicycle, Layout.HomeParking.At(0.35f, 0.5f), 90);
        Vehicles.Park(scene, Vehicle.Scooter, Layout.HomeParking.At(0.75f, 0.5f), 90);
        Vehicles.Park(scene, Vehicle.Yacht, Seaside.Mooring, 180);
        Vehicles.Park(scene, Vehicle.Jeep, Layout.SchoolParking.Centre, 0);
        Vehicles.Park(scene, Vehicle.Helicopter, Layout.Helipad, 180);
        scene.Instantiate("goat", Layout.Paddock.Centre, Quaternion.Identity).Get<Goat>()!.pasture =
            new Bounds(new(Layout.Paddock.West, -1, Layout.Paddock.South), new(Layout.Paddock.East, 1, Layout.Paddock.North));

        ItemModels.Lay(scene, ItemName.Ski, SkiLift.Foot + new Vector3(-2.5f, 0, -3), 90);
        LayOnSlope(scene, ItemName.Ski, SkiLift.Top + new Vector3(4, 0, -5), -90);
        ReleaseFish(scene);
    }

    /// <summary>Lays a thing on the mountain, tilted with the slope so that neither end sinks into the snow.</summary>
    static void LayOnSlope(Scene scene, string name, Vector3 spot, float yaw)
    {
        var surface = Mountain.OnSlope(spot);
        var thing = ItemModels.Lay(scene, name, surface, yaw);
        var tilt = Euler.FromTo(Vector3.Up, Mountain.SlopeUp(spot));
        (thing.Position, thing.Rotation) = (surface + tilt.Turn(thing.Position - surface), tilt * thing.Rotation);
    }

    static void ReleaseFish(Scene scene)
    {
        var dice = new Dice(4);
        foreach (var name in Enumerable.Repeat(ItemName.Fish, Shoal).Concat([ItemName.Tuna, ItemName.Tuna, ItemName.Shark]))
        {
            // The big ones swim low enough for a swimmer's feet to find their backs.
            var depth = name == ItemName.Fish ? dice.Between(-1.6f, -1f) : -1.85f;
            var spot = new Vector3(Seaside.Mooring.X + dice.Between(-25f, 15f), depth, Seaside.Mooring.Z - dice.Between(3f, 16f));
            scene.Instantiate(name, spot, Euler.Yaw(dice.Between(0f, 360f)));
        }
    }
}
