namespace Velmora;

/// <summary>Where one accessory's object goes on the head bone.</summary>
/// <param name="Plain">The pose on the plain rigs, for a girl of normal height.</param>
/// <param name="MaleScale">How much bigger it is made for a boy.</param>
/// <param name="MaleLift">How much higher it sits on a boy.</param>
/// <param name="Special">The pose on the special rigs.</param>
public sealed record AccessoryPose(LocalPose Plain, float MaleScale, float MaleLift, LocalPose Special)
{
    static readonly AccessoryPose CatEars = new(new(0, -0.396f, 0.013f), 1, 0.015f, new(0.385f, -0.0323f, 0.0067f, -90, -180, -90));

    static readonly Dictionary<string, AccessoryPose> ByName = new()
    {
        ["PoliceCap"] = new(new(0, -1.946f, 0), 1.1f, -0.198f, new(2.083f, -0.526f, -0.0011f, 283, 90, 0))
        {
            SpecialScale = new(1.11f, 1.1f, 1.1f),
        },
        ["ArmyHat"] = new(new(0.001f, 0.0708f, 0.013f, -92.6f, 5.824f, -5.92f), 1.1f, 0.004f,
            new(-0.09f, -0.0032f, -0.0003f, 2, -90, -180))
        {
            SpecialScale = new(1.45f, 1.55f, 1.25f),
        },
        ["CapHat"] = new(
            new(0.0051f, 0.0961f, 0.0152f, -92.9f, 3.45f, -3.42f), 1.1f, 0.005f,
                new(-0.1023f, -0.0027f, -0.0052f, -177.57f, 93.63f, -34.32f))
        {
            SpecialScale = new(1.4f, 1.3f, 0.9f),
        },
        ["CowboyHat"] = new(new(0, 0.092f, 0.0161f, -90), 1.1f, 0.017f, new(-0.12f, 0.001f, 0.0052f, -3.87f, -90, 5.7f)),
        ["EarFlapsHat"] = new(new(0, 0.0984f, 0.0136f, -90), 1.1f, 0.005f, new(-0.12f, -0.0014f, 0, -8.987f, -92, 0))
        {
            SpecialScale = new(0.92f, 1.13f, 1.25f),
        },
        ["WinterHat"] = new(new(0, 0.107f, 0.0159f, -90), 1.1f, 0.005f, new(-0.12f, 0, 0, -166, 88, -180)),
        [ItemName.CatEars1] = CatEars,
        [ItemName.CatEars2] = CatEars,
        ["Headphone"] = new(new(0, 0.215f, 0), 1, 0.015f, new(-0.21f, -0.0021f, 0.0011f, -90, 90, 0)) { PlainOnStaff = true },
        ["Hairband"] = new(new(0, -0.017f, 0), 1, 0.015f, new(0, 0, 0, -90, 90, 0)) { PlainOnStaff = true },
        ["Soldier_helmet"] = new(new(0, -1.37f, 0.05f), 1.05f, 0.006f, new(1.34f, 0.0228f, 0, -90, 90, 0)) { PlainOnStaff = true },
    };

    /// <summary>The local scale on the special rigs, where it has one.</summary>
    public Vector3? SpecialScale { get; init; }

    /// <summary>Guards and maids take the plain pose; the special one is only for a player in one of their bodies.</summary>
    public bool PlainOnStaff { get; init; }

    public static AccessoryPose? Of(string name) => ByName.GetValueOrDefault(name);
}
