namespace Velmora.Content;

/// <summary>
/// The map of the world: x runs east, z north, and level ground is at y = 0. The school lies in the middle with the
/// ring road around it, the neighbourhood and the town to the west, the sea to the south and the mountain to the east.
/// </summary>
public static class Layout
{
    /// <summary>All dry land, down to where the beach begins.</summary>
    public static readonly Plot Land = new(-640, -160, 440, 380);

    /// <summary>Inside the school fence. The grounds bring their own floor, because the pool is sunk into it.</summary>
    public static readonly Plot SchoolGrounds = new(-44, -124, 50, 33);

    /// <summary>The middle of the main gate, in the west fence.</summary>
    public static readonly Vector3 SchoolGate = new(-44, 0, 9);

    /// <summary>The middle of the gate that leads towards the beach, in the south fence.</summary>
    public static readonly Vector3 BeachGate = new(-17, 0, -124);

    /// <summary>The centre line of the road around the school, which the bus drives.</summary>
    public static readonly Plot RingRoad = SchoolGrounds.Grown(8);

    /// <summary>The ring road's carriageway; a pavement of <see cref="PavementWidth"/> runs along each side.</summary>
    public const float RoadWidth = 8;

    public const float PavementWidth = 4;

    /// <summary>Where passengers wait, on the pavement north of the main gate.</summary>
    public static readonly Vector3 BusStop = new(-46.5f, 0, 24);

    /// <summary>The homes, the flats, the cafe and the town shop, with their lane and gardens.</summary>
    public static readonly Plot Neighbourhood = new(-112, -40, -60, 50);

    /// <summary>The lane through the neighbourhood; it points at the main gate and goes on west to the town.</summary>
    public static readonly Plot Lane = new(-112, 5, -60, 13);

    /// <summary>The square for the shop stands, beside the ring road.</summary>
    public static readonly Plot Market = new(-84, -64, -60, -42);

    /// <summary>Where the bicycle and the scooter stand, beside the player's house.</summary>
    public static readonly Plot HomeParking = new(-72, 26, -62, 31);

    /// <summary>Where the jeep and the helicopter stand, inside the school grounds.</summary>
    public static readonly Plot SchoolParking = new(-42, -26, -32, -6);

    public static readonly Vector3 Helipad = new(38, 0, -44);

    /// <summary>The lawn with the animal pen, east of the pool.</summary>
    public static readonly Plot Paddock = new(35, -28, 47, -12);

    /// <summary>The x of the town grid's first column.</summary>
    public const int TownWest = -580;

    /// <summary>The z of the town grid's first row; this puts one of its streets in line with the lane.</summary>
    public const int TownNorth = 324;

    public static readonly Plot Beach = new(Land.West, -200, Land.East, Land.South);

    public static readonly Plot Sea = new(Land.West, -620, Land.East, Beach.South);

    public const float SeaLevel = -0.5f;

    /// <summary>Where a trip to the sea arrives.</summary>
    public static readonly Vector3 Seaside = new(-17, 0, -168);

    public static readonly Plot Mountain = new(100, -150, 400, 150);

    /// <summary>The lower end of the lift, at the mountain's foot.</summary>
    public static readonly Vector3 LiftFoot = new(92, 0, 0);

    /// <summary>Holds every place that people walk to by themselves.</summary>
    public static readonly Plot Walked = new(-116, -140, 66, 54);
}
