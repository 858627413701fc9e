namespace Velmora.Content;

/// <summary>Where an arm reaches. It moves with the chest, and x points outwards on either side.</summary>
/// <param name="Wrist">Where the wrist would be if the body stood upright.</param>
/// <param name="Elbow">The way the elbow points.</param>
/// <param name="Fingers">The way the hand points; zero leaves the wrist straight.</param>
/// <param name="Thumb">The way the thumb points.</param>
readonly record struct ArmPose(Vector3 Wrist, Vector3 Elbow, Vector3 Fingers = default, Vector3 Thumb = default)
{
    public static ArmPose Hanging => At(0.215f, 0.792f, 0.015f);

    /// <summary>The wrist at a point, the elbow back and down.</summary>
    public static ArmPose At(float x, float y, float z) => new(new(x, y, z), new(0.25f, -0.45f, -1));

    /// <summary>The same with the elbow lifted to the side.</summary>
    public ArmPose Wide => this with { Elbow = new(1, -0.5f, -0.25f) };

    /// <summary>The same with the elbow underneath, for a hand in front of the body or above it.</summary>
    public ArmPose Tucked => this with { Elbow = new(0.45f, -1, -0.1f) };

    public ArmPose Hand(Vector3 fingers, Vector3 thumb) =>
        this with { Fingers = Vector3.Normalize(fingers), Thumb = Vector3.Normalize(thumb) };

    public static ArmPose Lerp(ArmPose a, ArmPose b, float t) => new(
        Vector3.Lerp(a.Wrist, b.Wrist, t), Vector3.Lerp(a.Elbow, b.Elbow, t),
        Vector3.Lerp(a.Fingers, b.Fingers, t), Vector3.Lerp(a.Thumb, b.Thumb, t));
}

/// <summary>Where a leg stands, whatever the hips do. x points outwards on either side.</summary>
/// <param name="Ankle">Where the ankle is.</param>
/// <param name="Knee">The way the knee points.</param>
/// <param name="Foot">Euler angles of the foot; a positive pitch points the toes down.</param>
readonly record struct LegPose(Vector3 Ankle, Vector3 Knee, Vector3 Foot)
{
    const float ToesOut = 6;

    public static LegPose Standing => Planted(Figure.Ankle.X, 0);

    public static LegPose Planted(float x, float z) => At(x, Figure.Ankle.Y, z);

    public static LegPose At(float x, float y, float z, float pitch = 0) =>
        new(new(x, y, z), new(0, 0.2f, 1), new(pitch, ToesOut, 0));

    /// <summary>Knee and toes turned outwards by some degrees.</summary>
    public LegPose Splayed(float degrees) =>
        this with { Knee = Knee with { X = MathF.Tan(float.DegreesToRadians(degrees)) }, Foot = Foot with { Y = degrees } };

    public static LegPose Lerp(LegPose a, LegPose b, float t) =>
        new(Vector3.Lerp(a.Ankle, b.Ankle, t), Vector3.Lerp(a.Knee, b.Knee, t), Vector3.Lerp(a.Foot, b.Foot, t));
}

/// <summary>A pose of the <see cref="Figure"/>, told by where its hands and feet are. Angles are Euler degrees.</summary>
sealed record Stance
{
    public static Stance Standing { get; } = new();

    /// <summary>How far the hips move while the feet stay.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>The bend of the back, shared between spine and chest.</summary>
    public Vector3 Back { get; init; }

    public Vector3 Head { get; init; }

    public ArmPose LeftArm { get; init; } = ArmPose.Hanging;

    public ArmPose RightArm { get; init; } = ArmPose.Hanging;

    public LegPose LeftLeg { get; init; } = LegPose.Standing;

    public LegPose RightLeg { get; init; } = LegPose.Standing;

    /// <summary>Turns the finished pose, feet and all, about the hips.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Moves the finished pose, feet and all.</summary>
    public Vector3 Lift { get; init; }

    public ArmPose Arms
    {
        init => LeftArm = RightArm = value;
    }

    public LegPose Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    public static Stance Lerp(Stance a, Stance b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Back = Vector3.Lerp(a.Back, b.Back, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        LeftArm = ArmPose.Lerp(a.LeftArm, b.LeftArm, t),
        RightArm = ArmPose.Lerp(a.RightArm, b.RightArm, t),
        LeftLeg = LegPose.Lerp(a.LeftLeg, b.LeftLeg, t),
        RightLeg = LegPose.Lerp(a.RightLeg, b.RightLeg, t),
        Spin = Vector3.Lerp(a.Spin, b.Spin, t),
        Lift = Vector3.Lerp(a.Lift, b.Lift, t),
    };

    /// <summary>Puts the hands at places in the room, such as a desk or the floor, however the body is bent.</summary>
    public Stance Reaching(ArmPose? left = null, ArmPose? right = null) => this with
    {
        LeftArm = left is { } l ? Mirrored().FromChest(l) : LeftArm,
        RightArm = right is { } r ? FromChest(r) : RightArm,
    };

    /// <summary>The pose seen in a mirror.</summary>
    public Stance Mirrored()
    {
        var flip = new Vector3(1, -1, -1);
        return new()
        {
            Shift = Figure.Mirrored(Shift),
            Hips = Hips * flip,
            Back = Back * flip,
            Head = Head * flip,
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
            Spin = Spin * flip,
            Lift = Figure.Mirrored(Lift),
        };
    }

    ArmPose FromChest(ArmPose arm)
    {
        var hips = Euler.Of(Hips);
        var spine = hips * Euler.Of(Back / 2);
        var undo = Quaternion.Inverse(spine * Euler.Of(Back / 2));
        var chestAt = Figure.Hips + Shift + Vector3.Transform(Figure.Spine - Figure.Hips, hips)
            + Vector3.Transform(Figure.Chest - Figure.Spine, spine);
        return new(Figure.Chest + Vector3.Transform(arm.Wrist - chestAt, undo), Vector3.Transform(arm.Elbow, undo),
            Vector3.Transform(arm.Fingers, undo), Vector3.Transform(arm.Thumb, undo));
    }
}
