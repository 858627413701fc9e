namespace Velmora.Content;

/// <summary>
/// Everything about one item but its rules. A weapon is drawn as a fist holds it: the grip at the origin, a blade rising along
/// +y, a barrel pointing along +z. Anything else stands on the origin. Slot 1 of the mesh is see-through.
/// </summary>
public sealed record ItemDesign(string Name, Action<MeshBuilder> Draw)
{
    /// <summary>Lying on one side, for things that cannot stand.</summary>
    public static readonly Vector3 OnItsSide = new(0, 0, 90);

    /// <summary>Across the back from the right shoulder to the left hip, for blades and sticks.</summary>
    public static readonly Placement Slung = new(new(0.17f, 0.36f, -0.135f), Euler.Of(0, 0, 148) * Euler.Yaw(90), Vector3.One);

    /// <summary>Across the back with the muzzle up, for long guns.</summary>
    public static readonly Placement Shouldered = new(new(0.02f, 0.02f, -0.135f), new Vector3(-58, -90, 0));

    /// <summary>At the right hip, pointing down, for pistols.</summary>
    public static readonly Placement Holstered = new(new(0.185f, -0.06f, -0.04f), new Vector3(90, 0, 0));

    /// <summary>Tucked into the belt at the small of the back, for short blades and small things.</summary>
    public static readonly Placement Tucked = new(new(0.1f, 0f, -0.12f), Euler.Of(0, 0, 115) * Euler.Yaw(90), Vector3.One);

    /// <inheritdoc cref="FittedModel.InHand"/>
    public Placement InHand { get; init; } = Placement.Identity;

    /// <inheritdoc cref="FittedModel.OnBody"/>
    public Placement OnBody { get; init; } = Slung;

    public float Mass { get; init; } = 1;

    /// <summary>It rolls; anything else collides as the box round its mesh.</summary>
    public bool IsRound { get; init; }

    /// <summary>In a hand it stays upright, however the hand is turned.</summary>
    public bool StaysLevel { get; init; }

    /// <summary>The angles at which it lies still on a table.</summary>
    public Vector3 Resting { get; init; }

    /// <summary>Where a gun's shots come out.</summary>
    public Vector3? Muzzle { get; init; }

    /// <summary>Adds the components and parts that only this item has.</summary>
    public Action<SceneObject>? Finish { get; init; }

    /// <summary>Held against the palm at this height above its foot, when it is so thick.</summary>
    public static Placement Palmed(float height, float radius) => new(new Vector3(0.01f - radius * 0.45f, -height, radius * 0.9f));

    /// <summary>
    /// Held on its edge by the lower rim, with its faces to the sides, as a burger is brought up to the mouth: too wide to wrap a
    /// fist round and too soft to lie on a palm.
    /// </summary>
    public static Placement OnEdge(float radius, float thickness) =>
        new(new Vector3(thickness / 2, radius * 0.8f, radius * 0.35f), OnItsSide);

    /// <summary>Held out level by its rim, like a plate of this radius.</summary>
    public static Placement ByTheRim(float radius) => new(new Vector3(0, 0, radius * 0.95f));

    public Mesh MeshIn(Assets assets) => assets.Mesh($"Items/{Name}", Draw);
}
