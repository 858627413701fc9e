/*
 * Poses the zombies' moves, which PersonGraph bakes into states. All but the pounce are cycles
 * whose stance is computed from a phase through sines and cosines, so that the end joins the
 * start; the pounce runs once through timed keys. Groping and Clawing place the arms for several
 * of them, and unequal numbers for left and right give the lopsided look.
 */
using static System.MathF;
using static System.Numerics.Vector3;

namespace Velmora.Content;

/// <summary>How zombies move.</summary>
static class Shambling
{
    /// <summary>
    /// The arms sway against each other, the right wrist between 0.99 and 1.05 and the left between
    /// 0.89 and 0.95. The negative splay turns the right knee and toes inwards.
    /// </summary>
    public static Move Idle => Move.Cycle(3.2f, phase => new()
    {
        Shift = new(0.03f * Sin(phase), -0.04f, 0),
        Back = new(16, 6 * Sin(phase), 6 * Sin(phase)),
        Head = new(0, 0, 18 + 6 * Cos(phase)),
        RightArm = Groping(1.02f + 0.03f * Sin(phase), 0.3f),
        LeftArm = Groping(0.92f - 0.03f * Sin(phase), 0.24f),
        RightLeg = LegPose.Planted(0.12f, -0.08f).Splayed(-16),
        LeftLeg = LegPose.Planted(0.1f, 0.05f),
    });

    /// <summary>
    /// The left leg runs half a cycle behind the right. The hips sink twice a cycle, once for each
    /// step, between 0.035 and 0.065 below standing.
    /// </summary>
    public static Move Walk => Move.Cycle(1.25f, phase => new()
    {
        Shift = new(0.04f * Sin(phase), -0.05f - 0.015f * Cos(2 * phase), 0),
        Hips = new(4, -9 * Cos(phase), 0),
        Back = new(8, 6 * Cos(phase), 9 * Sin(phase)),
        Head = new(-6, 0, 16 - 8 * Sin(phase)),
        RightArm = Groping(1.29f + 0.04f * Sin(phase), 0.44f),
        LeftArm = Groping(1.22f - 0.04f * Sin(phase), 0.43f),
        RightLeg = Gaits.Stride(phase, 0.2f, 0.015f, 0).Splayed(-20),
        LeftLeg = Gaits.Stride(phase + PI, 0.22f, 0.07f, 0),
    });

    /// <summary>Flat on the belly, clawing along.</summary>
    public static Move Crawl => Move.Cycle(1.4f, phase => new()
    {
        Spin = new(86, 0, 0),
        Lift = new(0, -0.73f, -0.1f),
        Back = new(-38, 10 * Sin(phase), 9 * Cos(phase)),
        Head = new(-30, 0, -8 * Cos(phase)),
        RightArm = Clawing(phase),
        LeftArm = Clawing(phase + PI),
        RightLeg = LegPose.At(0.12f, 0.11f - 0.04f * Cos(phase), 0, 70).Splayed(60),
        LeftLeg = LegPose.At(0.12f, 0.11f + 0.04f * Cos(phase), 0, 70).Splayed(60),
    });

    /// <summary>
    /// Back and head nod twice a cycle while the hands take turns once, each reaching between 0.20
    /// and 0.44 forward.
    /// </summary>
    public static Move Eat => Move.Cycle(1, phase => Gaits.Crouching with
    {
        Shift = new(0, -0.5f, -0.2f),
        Back = new(28 + 7 * Sin(2 * phase), 0, 0),
        Head = new(-22 + 8 * Sin(2 * phase), 0, 0),
        RightArm = ArmPose.At(0.11f, 1.27f, 0.32f + 0.12f * Sin(phase)).Wide,
        LeftArm = ArmPose.At(0.11f, 1.27f, 0.32f - 0.12f * Sin(phase)).Wide,
    });

    /// <summary>Claws in the air, it lunges and snaps. The rules stand it on its victim's spot, so it keeps a step back.</summary>
    public static Move Pounce
    {
        get
        {
            var reared = new Stance
            {
                Lift = new(0, 0, -0.58f),
                Back = new(-12, 0, 0),
                Arms = ArmPose.At(0.33f, 1.55f, 0.16f).Tucked.Hand(new(0, 0.3f, 1), -UnitX),
            };
            // Built on reared, so it keeps the Lift that holds the whole body 0.58 back.
            Stance Chomping(float turn) => reared with
            {
                Shift = new(0, -0.07f, 0.04f),
                Back = new(22, 0, 0),
                Head = new(-10, turn, 15),
                Arms = ArmPose.At(0.36f, 1.57f, 0.08f).Tucked.Hand(new(0, 0.2f, 1), -UnitX),
                LeftLeg = LegPose.Planted(0.1f, 0.2f),
            };
            return Move.Keys(reared, (0.35f, reared), (0.55f, Chomping(0)), (0.8f, Chomping(20)), (1.05f, Chomping(-20)),
                (1.3f, Chomping(20)), (1.8f, Chomping(0)));
        }
    }

    static ArmPose Groping(float y, float z) => ArmPose.At(0.16f, y, z).Tucked.Hand(new(0, -0.6f, 1), -UnitX);

    /// <summary>
    /// Lying face down, the body has the floor in front of it, so a smaller z lifts the hand. From
    /// phase 0 to PI the hand pulls from 1.55 down to 1.21; on the way forward again the Max term
    /// raises it by up to 0.07.
    /// </summary>
    static ArmPose Clawing(float phase) =>
        ArmPose.At(0.24f, 1.38f + 0.17f * Cos(phase), 0.22f + 0.1f * Cos(phase) - 0.07f * Max(0, -Sin(phase))).Wide
            .Hand(new(0, 1, -0.4f), -UnitX);
}
