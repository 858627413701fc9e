namespace Velmora.Content;

/// <summary>The five vehicles' templates, and parking them.</summary>
public static class Vehicles
{
    const string Folder = "Mobiles";

    /// <summary>In the order of <see cref="Vehicle"/>.</summary>
    static readonly (string Name, Action<SceneObject> Build)[] Fleet =
    [
        ("mountine_bike2", Bicycle.Build),
        ("Vespa", Scooter.Build),
        ("yacht", Yacht.Build),
        ("Jeep", Jeep.Build),
        ("Heli", Helicopter.Build),
    ];

    public static void Register(Assets assets)
    {
        foreach (var (name, build) in Fleet)
            assets.AddTemplate($"{Folder}/{name}", build);
    }

    /// <summary>Makes a vehicle under "/Mobiles", with its wheels (or its waterline) on a spot.</summary>
    public static SceneObject Park(Scene scene, Vehicle kind, Vector3 ground, float yaw)
    {
        var vehicle = scene.Instantiate($"{Folder}/{Fleet[(int)kind].Name}", ground, Euler.Yaw(yaw), scene.Ensure($"/{Folder}"));
        vehicle.Position += ground - vehicle.Children[0].Position;
        return vehicle;
    }
}
