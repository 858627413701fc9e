namespace Velmora.Content;

/// <summary>The triggers that people carry about.</summary>
public static class Sensors
{
    /// <summary>Lets a person notice the pool and tread on mines.</summary>
    public static void AddWaterSensor(SceneObject person)
    {
        var sensor = person.AddChild("water");
        sensor.Add(new SphereCollider { IsTrigger = true, Centre = new(0, 0.2f, 0), Radius = 0.25f });
        sensor.Add<water>();
    }

    /// <summary>Lets the player reach what lies at their feet or on a table just ahead.</summary>
    public static void AddPickupSensor(SceneObject player)
    {
        var sensor = player.AddChild("itemGetter");
        sensor.Add(new BoxCollider
        {
            IsTrigger = true,
            TouchesOtherPeople = true,
            Centre = new(0, 0.7f, 0.35f),
            Size = new(0.6f, 1.8f, 1.1f),
        });
        sensor.Add<itemGetter>();
    }
}
