using static System.MathF;
using static System.Numerics.Vector3;

namespace Velmora.Content;

/// <summary>Poses that are held: sitting, kneeling, lying and working at something.</summary>
static class Postures
{
    /// <summary>On a seat 0.45 m high, a little behind the marker.</summary>
    public static Stance Sitting { get; } = new Stance
    {
        Shift = new(0, -0.30f, -0.15f),
        Hips = new(-6, 0, 0),
        Back = new(8, 0, 0),
        Legs = LegPose.Planted(0.065f, 0.21f),
    }.Reaching(OnTheLap(0.60f, 0.02f), OnTheLap(0.60f, 0.02f));

    static Stance Kneeling { get; } = new Stance
    {
        Shift = new(0, -0.585f, -0.10f),
        Legs = LegPose.At(0.07f, 0.06f, -0.17f, 155) with { Knee = new(0, -0.2f, 1) },
    }.Reaching(OnTheLap(0.29f, 0.06f), OnTheLap(0.29f, 0.06f));

    public static Move Sit => Breathing(Sitting);

    public static Move Kneel => Breathing(Kneeling);

    /// <summary>Riding on a goat's or a friend's back, which is level with the floor of the pose, and holding on.</summary>
    public static Move Ride => Breathing((Stance.Standing with
    {
        Shift = new(0, -0.73f, 0),
        Hips = new(6, 0, 0),
        Back = new(16, 0, 0),
        Legs = LegPose.At(0.26f, -0.29f, -0.04f, 35).Splayed(36),
    }).Reaching(ArmPose.At(0.14f, 0.24f, 0.36f).Wide, ArmPose.At(0.14f, 0.24f, 0.36f).Wide));

    /// <summary>
    /// On a friend's back: the thighs forward round the friend's hips, the knees bent and the shins hanging in front, the
    /// trunk leaning on the friend's back and over one shoulder, so that the head comes beside the friend's.
    /// </summary>
    public static Move PiggyBack => Move.Cycle(7, phase => new Stance
    {
        Hips = new(8, 0, 0),
        Back = new(14 + 1.2f * Sin(2 * phase), 0, -36),
        Head = new(-18, 4 * Sin(phase), 22),
        Legs = LegPose.At(0.33f, 0.42f, 0.27f, 40) with { Knee = new(1, 0.3f, 0.4f) },
    }.Reaching(OverAShoulder, OverAShoulder));

    static ArmPose OverAShoulder => ArmPose.At(0.1f, 1.2f, 0.38f).Tucked;

    public static Move Write => Move.Cycle(4, phase => (Sitting with
    {
        Hips = new(4, 0, 0),
        Back = new(14, -4, 0),
        Head = new(10 + 6 * Sin(phase), 4 * Sin(phase), 5),
    }).Reaching(
        OnTheDesk(0.10f, 0.17f),
        OnTheDesk(0.12f + 0.03f * Sin(phase) + 0.008f * Sin(12 * phase), 0.19f + 0.01f * Cos(12 * phase))
            .Hand(new(-0.4f, 0, 1), new(-0.2f, 1, -0.3f))));

    public static Move Piano => Move.Cycle(2, phase => (Sitting with
    {
        Back = new(14, 0, 4 * Sin(phase)),
        Head = new(12, 0, -6 * Sin(phase)),
    }).Reaching(Tapping(phase), Tapping(phase + PI / 4)));

    /// <summary>Leaning back on the hands and paddling the feet in a basin.</summary>
    public static Move FootBath => Move.Cycle(3, phase => (Sitting with
    {
        Back = new(-6, 0, 0),
        Head = new(-8, 0, 7 * Sin(phase)),
        RightLeg = LegPose.At(0.07f, 0.11f + 0.02f * Sin(2 * phase), 0.30f + 0.04f * Sin(2 * phase), 10),
        LeftLeg = LegPose.At(0.07f, 0.11f - 0.02f * Sin(2 * phase), 0.30f - 0.04f * Sin(2 * phase), 10),
    }).Reaching(ArmPose.At(0.22f, 0.51f, -0.2f), ArmPose.At(0.22f, 0.51f, -0.2f)));

    /// <summary>On the back, along the bed that stands behind the marker.</summary>
    public static Move Sleep => Move.Cycle(4, phase => new()
    {
        Spin = new(-90, 90, 0),
        Lift = new(-0.17f, -0.27f, -0.65f),
        Back = new(3 + 1.5f * Sin(phase), 0, 0),
        Head = new(-4, 20, 0),
        Arms = ArmPose.At(0.09f, 0.96f, 0.125f).Wide.Hand(new(-1, -0.3f, 0), UnitY),
        Legs = LegPose.At(0.07f, 0.07f, -0.03f, 30),
    });

    public static Move BlackBoard => Move.Cycle(3, phase => new()
    {
        Back = new(0, -6 + 4 * Sin(phase), 0),
        Head = new(-12, 12 + 6 * Sin(phase), 0),
        LeftArm = ArmPose.At(0.08f, 0.96f, -0.12f).Wide,
        RightArm = ArmPose.At(0.20f + 0.08f * Sin(phase) + 0.015f * Sin(8 * phase), 1.45f + 0.025f * Cos(8 * phase), 0.32f)
            .Tucked.Hand(new(-0.5f, 1, 0.5f), new(0, -0.3f, 1)),
    });

    /// <summary>Sunk to the knees and sobbing into the hands.</summary>
    public static Move Apprehended => Move.Cycle(1.6f, phase => Kneeling with
    {
        Back = new(20 + 3 * Sin(3 * phase), 0, 0),
        Head = new(14, 7 * Sin(phase), 0),
        Arms = Gestures.HandOverTheFace,
    });

    /// <summary>A gesture of the upper body, made without leaving the seat.</summary>
    public static Stance Seated(Stance gesture) => Sitting with
    {
        Back = Sitting.Back + gesture.Back + gesture.Hips * 0.25f,
        Head = gesture.Head,
        LeftArm = Raised(Sitting.LeftArm, gesture.LeftArm),
        RightArm = Raised(Sitting.RightArm, gesture.RightArm),
    };

    /// <summary>An arm that would hang through the seat stays on the lap.</summary>
    static ArmPose Raised(ArmPose onTheLap, ArmPose arm) =>
        ArmPose.Lerp(onTheLap, arm, Math.Clamp((arm.Wrist.Y - 0.9f) / 0.2f, 0, 1));

    static Move Breathing(Stance stance) => Move.Cycle(7, phase => stance with
    {
        Back = stance.Back + new Vector3(1.2f * Sin(2 * phase), 0, 0),
        Head = new(2 - stance.Back.X / 2, 7 * Sin(phase), 2 * Sin(phase + 1)),
    });

    static ArmPose OnTheLap(float y, float z) => ArmPose.At(0.11f, y, z).Hand(new(-0.35f, -0.2f, 1), -UnitX);

    static ArmPose OnTheDesk(float x, float z) => ArmPose.At(x, 0.735f, z).Wide.Hand(new(-0.8f, 0, 1), -UnitX);

    static ArmPose Tapping(float phase) =>
        ArmPose.At(0.15f + 0.06f * Sin(phase), 0.78f + 0.015f * Sin(4 * phase), 0.19f).Hand(new(0, -0.2f, 1), -UnitX);
}
