/*
 * Holds the resting stances and the looping ways of moving, written as sines of a phase that runs
 * from 0 to 2π. Walking gaits pass that phase to Stride for the right leg and the phase plus π for
 * the left, which puts the legs half a cycle apart. Whole multiples of the phase, with or without
 * an offset, let the loops close without a jump. Crouching and Carrying are built once and serve
 * as bases here, and other moves borrow the crouch too.
 */
using static System.MathF;

namespace Velmora.Content;

/// <summary>Standing, and the ways of getting about.</summary>
static class Gaits
{
    /// <summary>Metres a second at which the walk's feet do not slide.</summary>
    public const float WalkSpeed = 1.25f;

    public const float RunSpeed = 2.7f;

    /// <summary>
    /// Hips and back bend forward by 32 and 22 degrees, and the head tips back by 42 so that the
    /// face still looks ahead.
    /// </summary>
    public static Stance Crouching { get; } = new Stance
    {
        Shift = new(0, -0.41f, -0.13f),
        Hips = new(32, 0, 0),
        Back = new(22, 0, 0),
        Head = new(-42, 0, 0),
        Legs = LegPose.Planted(0.11f, -0.02f).Splayed(8),
    }.Reaching(ArmPose.At(0.15f, 0.47f, 0.25f).Wide, ArmPose.At(0.15f, 0.47f, 0.25f).Wide);

    /// <summary>
    /// Knees a little bent and leaning a little forward under a friend on the back, the hands beside the hips where the
    /// friend's knees come round.
    /// </summary>
    public static Stance Carrying { get; } = new Stance
    {
        Shift = new(0, -0.04f, -0.03f),
        Hips = new(9, 0, 0),
        Back = new(11, 0, 0),
        Head = new(-12, 0, 0),
        Legs = LegPose.Planted(0.095f, 0.01f),
    }.Reaching(UnderAKnee, UnderAKnee);

    /// <summary>
    /// Computed on each read, so Carrying can use it in its initialiser although it is declared
    /// further down.
    /// </summary>
    static ArmPose UnderAKnee => ArmPose.At(0.235f, 0.75f, 0.04f) with { Elbow = new(0.7f, -0.2f, -1) };

    public static Move CarryIdle => Move.Cycle(4, phase => Carrying with
    {
        Back = Carrying.Back + new Vector3(1.2f * Sin(phase), 0, 0),
        Head = Carrying.Head + new Vector3(0, 6 * Sin(phase), 0),
    });

    /// <summary>
    /// The bob runs at twice the phase, once for each step, and is lowest when the feet are
    /// furthest apart. The arms are left as in Carrying, since they are holding the friend.
    /// </summary>
    public static Move CarryWalk => Move.Cycle(1, phase => Carrying with
    {
        Shift = Carrying.Shift + new Vector3(0.015f * Sin(phase), -0.015f - 0.012f * Cos(2 * phase), 0),
        Hips = Carrying.Hips + new Vector3(0, -4 * Cos(phase), 0),
        RightLeg = Stride(phase, 0.2f, 0.06f, 0.02f),
        LeftLeg = Stride(phase + PI, 0.2f, 0.06f, 0.02f),
    });

    /// <summary>
    /// The back leans against the hips, -2.5 to their 1.5, so the weight shifts from side to side
    /// without the whole figure tilting.
    /// </summary>
    public static Move Idle => Move.Cycle(6, phase => new()
    {
        Shift = new(0.012f * Sin(phase), 0, 0),
        Hips = new(0, 0, 1.5f * Sin(phase)),
        Back = new(-1 + 1.2f * Sin(2 * phase), 2 * Sin(phase), -2.5f * Sin(phase)),
        Head = new(1 - Sin(2 * phase), 5 * Sin(phase + 1), 2 * Sin(phase)),
        Arms = ArmPose.At(0.215f + 0.003f * Sin(2 * phase), 0.792f, 0.02f),
    });

    /// <summary>
    /// A foot goes back 0.54 m in the 0.45 s it is down, about 1.2 m/s, close to WalkSpeed. Change
    /// the cycle time or the reach and that constant has to follow. The arms take the opposite sign
    /// to the legs on their own side.
    /// </summary>
    public static Move Walk => Move.Cycle(0.9f, phase => new()
    {
        Shift = new(0.012f * Sin(phase), -0.02f - 0.015f * Cos(2 * phase), 0),
        Hips = new(2, -6 * Cos(phase), 0),
        Back = new(0, 12 * Cos(phase), 1.5f * Sin(phase)),
        Head = new(-1, -6 * Cos(phase), 0),
        RightLeg = Stride(phase, 0.27f, 0.085f, 0.03f),
        LeftLeg = Stride(phase + PI, 0.27f, 0.085f, 0.03f),
        RightArm = Swinging(-Cos(phase)),
        LeftArm = Swinging(Cos(phase)),
    });

    /// <summary>
    /// Unlike in Walk, the cosine of the bob is added, so the body is high when the legs are
    /// spread, as in a leap, and low as they pass.
    /// </summary>
    public static Move Run => Move.Cycle(0.68f, phase => new()
    {
        Shift = new(0, -0.035f + 0.028f * Cos(2 * phase + 0.5f), 0.03f),
        Hips = new(9, -8 * Cos(phase), 0),
        Back = new(3, 20 * Cos(phase), 0),
        Head = new(-9, -12 * Cos(phase), 0),
        RightLeg = Stride(phase, 0.37f, 0.24f, 0.17f),
        LeftLeg = Stride(phase + PI, 0.37f, 0.24f, 0.17f),
        RightArm = Pumping(-Cos(phase)),
        LeftArm = Pumping(Cos(phase)),
    });

    public static Move CrouchIdle => Move.Cycle(3, phase => Crouching with
    {
        Back = Crouching.Back + new Vector3(1.5f * Sin(phase), 0, 0),
        Head = Crouching.Head + new Vector3(0, 8 * Sin(phase), 0),
    });

    /// <summary>
    /// Rises 0.07 out of the crouch to give the legs room, so the shift in height stays between
    /// -0.352 and -0.328. The back's 22 is written out again here and does not follow a change to
    /// Crouching.
    /// </summary>
    public static Move CrouchWalk => Move.Cycle(0.7f, phase => Crouching with
    {
        Shift = Crouching.Shift + new Vector3(0.02f * Sin(phase), 0.07f + 0.012f * Cos(2 * phase), 0.03f),
        Back = new(22, 8 * Cos(phase), 0),
        RightLeg = Stride(phase, 0.24f, 0.07f, 0.03f),
        LeftLeg = Stride(phase + PI, 0.24f, 0.07f, 0.03f),
        RightArm = ArmPose.At(0.19f, 1.08f - 0.06f * Cos(phase), 0.24f).Tucked,
        LeftArm = ArmPose.At(0.19f, 1.08f + 0.06f * Cos(phase), 0.24f).Tucked,
    });

    /// <summary>The crawl: face down, arms wheeling, legs fluttering.</summary>
    public static Move Swim => Move.Cycle(1.4f, phase => Fluttering(3 * phase, 0.10f) with
    {
        Spin = new(80, 0, 0),
        Hips = new(0, 12 * Sin(phase), 0),
        Back = new(-10, 20 * Sin(phase), 0),
        Head = new(-35, 0, 0),
        RightArm = Wheeling(phase),
        LeftArm = Wheeling(phase + PI),
    });

    /// <summary>Upright with the arms sculling, in the air or in water.</summary>
    public static Move Hover => Move.Cycle(1.6f, phase => new()
    {
        Lift = new(0, 0.02f * Sin(phase), 0),
        Back = new(4, 0, 0),
        Head = new(-8, 0, 0),
        Arms = ArmPose.At(0.50f + 0.04f * Cos(phase), 1.02f + 0.03f * Sin(phase), 0.10f - 0.12f * Cos(phase)),
        RightLeg = LegPose.At(0.08f, 0.18f + 0.07f * Sin(phase), -0.08f + 0.08f * Cos(phase), 45),
        LeftLeg = LegPose.At(0.08f, 0.18f - 0.07f * Sin(phase), -0.08f - 0.08f * Cos(phase), 45),
    });

    public static Move Glide => Move.Cycle(2, phase => new()
    {
        Spin = new(8, 0, 3 * Sin(phase)),
        Head = new(12, 0, 0),
        Arms = ArmPose.At(0.56f, 1.24f + 0.05f * Sin(2 * phase), 0.02f),
        RightLeg = LegPose.At(0.06f, 0.09f, 0, 45),
        LeftLeg = LegPose.At(0.06f, 0.26f, -0.14f, 65),
    });

    /// <summary>
    /// The legs flutter twice a cycle. The multiple must be whole, or the legs would jump where the
    /// loop restarts.
    /// </summary>
    public static Move Fly => Move.Cycle(1.6f, phase => Fluttering(2 * phase, 0.03f) with
    {
        Spin = new(68, 0, 0),
        Lift = new(0, 0.02f * Sin(phase), 0),
        Back = new(-12, 5 * Sin(phase), 0),
        Head = new(-42, 0, 0),
        Arms = ArmPose.At(0.54f, 1.03f + 0.03f * Sin(phase), -0.08f),
    });

    /// <summary>One leg of a gait: on the ground from front to back for half the cycle, then carried forward.</summary>
    public static LegPose Stride(float phase, float reach, float carry, float heelKick)
    {
        // Cosine places the foot: 1 is furthest forward, -1 furthest back. The negative half of
        // the sine, from π to 2π, is when the foot is carried forward.
        float ahead = Cos(phase);
        float carried = Max(0, -Sin(phase));
        // Peaks at phase π + 0.5, just after the foot leaves the ground, but begins near 2.07, so
        // the heel peels up while the toes are still down.
        float pushingOff = Pow(Max(0, -Cos(phase - 0.5f)), 2);
        float height = carry * carried * 0.7f + (heelKick + 0.035f) * pushingOff;
        // The fourth power keeps the raised toes to the moment of landing: -16 degrees at phase 0,
        // but only about -1.4 of that by phase 1. For Walk at 3π/2 the foot is about 0.074 up and
        // pitched 25 degrees.
        float pitch = 48 * pushingOff + 14 * carried - 16 * Pow(Max(0, ahead), 4);
        return LegPose.At(0.065f, Figure.Ankle.Y + height, reach * ahead - 0.02f, pitch);
    }

    /// <summary>
    /// The squared term lifts the hand at both ends of the swing, like a pendulum: height 0.815
    /// behind, 0.80 in the middle and 0.855 in front.
    /// </summary>
    static ArmPose Swinging(float ahead) =>
        ArmPose.At(0.22f, 0.80f + 0.035f * ahead * ahead + 0.02f * ahead, 0.03f + 0.16f * ahead);

    static ArmPose Pumping(float ahead) => ArmPose.At(0.205f - 0.04f * ahead, 1.02f + 0.09f * ahead, 0.09f + 0.17f * ahead);

    /// <summary>
    /// The hand goes round an ellipse, overhead at phase 0, and swings wider on the half where the
    /// sine is negative, to clear the body.
    /// </summary>
    static ArmPose Wheeling(float phase) =>
        ArmPose.At(0.27f + 0.08f * Max(0, -Sin(phase)), 1.27f + 0.42f * Cos(phase), 0.08f + 0.27f * Sin(phase)).Wide;

    /// <summary>
    /// Sets only the legs, moving in opposition about z -0.04. Callers add the rest of the body
    /// using "with".
    /// </summary>
    static Stance Fluttering(float phase, float reach) => new()
    {
        RightLeg = LegPose.At(0.07f, 0.09f, reach * Sin(phase) - 0.04f, 65),
        LeftLeg = LegPose.At(0.07f, 0.09f, -reach * Sin(phase) - 0.04f, 65),
    };
}
