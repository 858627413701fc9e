/*
 * Describes fighting moves as key stances that Move eases between, or as loops for aiming. Most
 * stances are copies of Stand or OnGuard with a few parts replaced, so a change to either base
 * spreads through the moves. Punch and Stab share Lunge, the three wide arm strokes share Swing,
 * and the gun moves get their stances from LongGun, Pistol or the crouch in Gaits. The properties
 * build a new Move at each read.
 */
using static System.Numerics.Vector3;

namespace Velmora.Content;

/// <summary>Blows, throws and guns. Each lands at the moment the rules time its effect for.</summary>
static class Fighting
{
    /// <summary>
    /// Must stay above OnGuard: static fields are initialised in textual order, and OnGuard copies
    /// this one.
    /// </summary>
    static readonly Stance Stand = Stance.Standing;

    /// <summary>
    /// The left foot and hand lead. The head's turn of -12 offsets the back's 12, so the face stays
    /// towards the opponent.
    /// </summary>
    static readonly Stance OnGuard = Stand with
    {
        Shift = new(0, -0.05f, 0),
        Back = new(4, 12, 0),
        Head = new(0, -12, 0),
        LeftArm = ArmPose.At(0.12f, 1.2f, 0.27f).Tucked,
        RightArm = ArmPose.At(0.15f, 1.14f, 0.15f).Tucked,
        LeftLeg = LegPose.Planted(0.09f, 0.08f),
        RightLeg = LegPose.Planted(0.11f, -0.16f).Splayed(20),
    };

    public static Move Kick
    {
        get
        {
            var back = OnGuard with { RightLeg = LegPose.At(0.09f, 0.28f, -0.3f, 70) };
            // Copied from OnGuard and not from back, so the left arm and the standing left leg
            // keep their guard. The right arm goes behind as the right foot shoots forward.
            var hit = OnGuard with
            {
                Shift = new(0, -0.02f, 0.09f),
                Hips = new(-14, -10, 0),
                Back = new(6, 22, 0),
                RightArm = ArmPose.At(0.33f, 0.95f, -0.2f),
                RightLeg = LegPose.At(0.06f, 0.52f, 0.76f, -25) with { Knee = new(0, 1, 0.4f) },
            };
            // Times are seconds from the start of the move, not durations. Repeating hit at 0.4
            // and 0.5 holds it for a tenth of a second, and the last time, 1, is the length of the
            // move.
            return Move.Keys(Stand, (0.2f, back), (0.4f, hit), (0.5f, hit), (0.8f, OnGuard), (1f, Stand));
        }
    }

    public static Move Roundhouse
    {
        get
        {
            var wound = OnGuard with { Hips = new(0, 25, 0), RightLeg = LegPose.At(0.32f, 0.42f, -0.08f, 60).Splayed(40) };
            var hit = OnGuard with
            {
                Shift = new(-0.02f, -0.02f, 0.1f),
                Hips = new(0, -65, 28),
                Back = new(0, 25, -6),
                Head = new(0, 35, -14),
                RightArm = ArmPose.At(0.42f, 1.02f, -0.16f),
                LeftLeg = LegPose.Planted(0.04f, 0.06f).Splayed(55),
                RightLeg = new(new(0.02f, 0.74f, 0.87f), new(-1, 0.6f, 0), new(-15, 0, 60)),
            };
            // Spin turns the whole figure a further 25 degrees with the leg still out, so the kick
            // sweeps on after 0.42 s instead of stopping dead.
            var through = hit with { Spin = new(0, -25, 0) };
            return Move.Keys(Stand, (0.2f, wound), (0.42f, hit), (0.58f, through), (0.95f, OnGuard), (1.15f, Stand));
        }
    }

    public static Move Punch => Lunge(ArmPose.At(0.19f, 1.03f, -0.04f), ArmPose.At(0.10f, 1.2f, 0.52f).Hand(UnitZ, -UnitX));

    public static Move Stab =>
        Lunge(ArmPose.At(0.22f, 0.94f, -0.1f).Hand(new(0, -1, 0.3f), UnitZ),
            ArmPose.At(0.08f, 1.04f, 0.45f).Hand(new(0, -1, 0.5f), UnitZ));

    /// <summary>Takes hold, turns in and heaves an imagined partner over the shoulder.</summary>
    public static Move ShoulderThrow
    {
        get
        {
            var hold = OnGuard with { Arms = ArmPose.At(0.13f, 1.26f, 0.42f).Tucked };
            var loaded = OnGuard with
            {
                Shift = new(0, -0.2f, 0),
                Back = new(0, 35, 0),
                Legs = LegPose.Planted(0.17f, 0).Splayed(22),
                LeftArm = ArmPose.At(-0.05f, 1.3f, 0.2f).Tucked,
                RightArm = ArmPose.At(0.22f, 1.42f, 0.08f).Tucked,
            };
            // Copied from loaded, so the bent legs stay planted while the hips fold forward, the
            // back unwinds from 35 to -30 and both arms are replaced.
            var heaved = loaded with
            {
                Shift = new(0, -0.1f, -0.1f),
                Hips = new(38, -10, 0),
                Back = new(25, -30, 0),
                Arms = ArmPose.At(0.08f, 1.15f, 0.4f).Tucked,
            };
            return Move.Keys(Stand, (0.25f, hold), (0.6f, loaded), (0.85f, heaved), (1.1f, heaved), (1.5f, Stand));
        }
    }

    public static Move Flinch
    {
        get
        {
            var hit = Stand with
            {
                Shift = new(0, -0.07f, -0.13f),
                Hips = new(10, 0, 0),
                Back = new(22, 10, 0),
                Head = new(-12, 0, 8),
                Arms = ArmPose.At(0.26f, 1.1f, 0.3f).Tucked,
                RightLeg = LegPose.Planted(0.1f, -0.25f),
            };
            return Move.Keys(Stand, (0.1f, hit), (0.3f, hit), (0.65f, Stand));
        }
    }

    /// <summary>
    /// The middle stance makes the hand travel in an arc. Halfway between the outer two it would be
    /// at z 0.225, cutting straight down close to the body; here it is pushed out to 0.42.
    /// </summary>
    public static Move Chop => Swing(
        Stand with { Back = new(-14, 20, 0), RightArm = ArmPose.At(0.2f, 1.6f, 0.05f).Wide.Hand(new(0, 1, 0.2f), -UnitZ) },
        Stand with { Back = new(8, 0, 0), RightArm = ArmPose.At(0.1f, 1.36f, 0.42f).Tucked.Hand(new(0, -0.1f, 1), UnitY) },
        Stand with { Back = new(30, -16, 0), RightArm = ArmPose.At(0.04f, 1.06f, 0.4f).Hand(new(0, -1, 0.5f), UnitZ) });

    public static Move Slash => Swing(
        Stand with
        {
            Back = new(0, 50, 0),
            RightArm = ArmPose.At(0.45f, 1.27f, 0.05f).Tucked.Hand(new(0.7f, 0, 0.7f), new(0.7f, 0.4f, -0.7f))
        },
        Stand with
        {
            Back = new(8, 0, 0),
            RightArm = ArmPose.At(0.18f, 1.17f, 0.43f).Tucked.Hand(new(-0.6f, 0, 0.8f), new(0.8f, 0.1f, 0.6f))
        },
        Stand with { Back = new(14, -55, 0), RightArm = ArmPose.At(0, 1.12f, 0.38f).Wide.Hand(new(-1, 0, 0.1f), UnitZ) });

    public static Move Throw => Swing(
        Stand with { Back = new(-8, 42, 0), RightArm = ArmPose.At(0.36f, 1.46f, -0.1f).Wide.Hand(new(0.2f, 1, 0), -UnitZ) },
        Stand with
        {
            Back = new(6, -5, 0),
            RightArm = ArmPose.At(0.2f, 1.4f, 0.4f).Tucked.Hand(new(-0.3f, 0, 1), new(0.4f, 1, 0))
        },
        Stand with { Back = new(22, -38, 0), RightArm = ArmPose.At(0.02f, 1.05f, 0.36f).Hand(new(-0.6f, -1, 0.4f), UnitZ) });

    /// <summary>
    /// The sine drifts the kick by 0.004 either way, a slight sway like breathing, and meets itself
    /// at the end of the loop.
    /// </summary>
    public static Move AimLongGun => Move.Cycle(3, phase => LongGun(0.004f * MathF.Sin(phase)));

    public static Move AimPistol => Move.Cycle(3, phase => Pistol(0.004f * MathF.Sin(phase)));

    public static Move AimCrouching => Move.Cycle(3, phase => Gaits.Crouching.Reaching(
        ArmPose.At(0, 0.72f, 0.55f).Tucked,
            ArmPose.At(0.085f, 0.75f + 0.004f * MathF.Sin(phase), 0.58f).Tucked.Hand(UnitZ, UnitY)));

    /// <summary>
    /// Starts and ends at LongGun(0), which is also the stance at phase zero of AimLongGun. The
    /// kick takes 0.05 s and the recovery 0.2 s.
    /// </summary>
    public static Move Recoil => Move.Keys(LongGun(0), (0.05f, LongGun(0.06f)), (0.25f, LongGun(0)));

    /// <summary>Raises a gun, shoots at half a second and lowers it.</summary>
    public static Move DrawAndFire
    {
        get
        {
            // Takes arms, back and head from Pistol but the lowered body and spread feet from
            // OnGuard, so the kick moves the upper body over still legs.
            static Stance Braced(float kick) =>
                Pistol(kick) with { Shift = OnGuard.Shift, LeftLeg = OnGuard.LeftLeg, RightLeg = OnGuard.RightLeg };
            return Move.Keys(Stand, (0.3f, Braced(0)), (0.5f, Braced(0)), (0.56f, Braced(0.07f)), (0.8f, Braced(0)),
                (1.2f, Stand));
        }
    }

    /// <summary>
    /// Both hands move back by the same kick, so the 0.26 between them along z is kept and the gun
    /// does not stretch. A kick of 0.06 also tips the back from 2 to -1.6 degrees.
    /// </summary>
    static Stance LongGun(float kick) => (Stand with { Back = new(2 - 60 * kick, 32, 0), Head = new(4, -30, -4) }).Reaching(
        ArmPose.At(-0.07f, 1.13f, 0.42f - kick).Tucked.Hand(new(-0.6f, 0.2f, 1), new(1, 0.4f, 0.4f)),
        ArmPose.At(0.15f, 1.14f, 0.16f - kick).Wide.Hand(UnitZ, UnitY));

    /// <summary>
    /// The kick lifts both hands as well as pulling them back, and tilts the direction of the
    /// second hand upwards: at 0.07 it becomes (0, 0.28, 1).
    /// </summary>
    static Stance Pistol(float kick) => (Stand with { Back = new(2, -8, 0), Head = new(3, 8, 0) }).Reaching(
        ArmPose.At(0, 1.21f + kick, 0.39f - kick).Tucked.Hand(new(-0.5f, 0, 1), UnitY),
        ArmPose.At(0.085f, 1.24f + kick, 0.44f - kick).Tucked.Hand(new(0, 4 * kick, 1), UnitY));

    /// <summary>
    /// The back swings from 30 to -28 while the head turns the other way, so the eyes stay on the
    /// target. The blow goes from drawn back at 0.28 s to full reach at 0.46 s, and is held until
    /// 0.68 s.
    /// </summary>
    static Move Lunge(ArmPose drawnBack, ArmPose thrust)
    {
        var ready = OnGuard with { Back = new(0, 30, 0), Head = new(0, -30, 0), RightArm = drawnBack };
        var hit = (OnGuard with
        {
            Shift = new(0, -0.08f, 0.06f),
            Back = new(8, -28, 0),
            Head = new(-6, 28, 0),
            LeftArm = ArmPose.At(0.18f, 1.03f, 0.02f),
            LeftLeg = LegPose.Planted(0.1f, 0.24f),
        }).Reaching(right: thrust);
        return Move.Keys(Stand, (0.28f, ready), (0.46f, hit), (0.68f, hit), (1.05f, Stand));
    }

    /// <summary>Winds up, whips through the middle stance at 0.4 s without stopping, and follows through.</summary>
    static Move Swing(Stance wound, Stance middle, Stance through)
    {
        const float Start = 0.28f;
        const float End = 0.52f;
        // Supplies everything outside the stroke. At exactly Start it gives wound and from End it
        // gives through, so it joins the replaced part without a jump.
        var ends = Move.Keys(Stand, (Start, wound), (End, through), (0.7f, through), (1f, Stand));
        // Time between Start and End is stretched to 0 to 2, with the middle stance at 1. Squaring
        // speeds up towards the middle and slows down after it: at 0.34 s the value is 0.5, a
        // quarter of the way from wound to middle, and at 0.46 s it is 1.5, three quarters of the
        // way from middle to through. The fallback calls the original ends, not the copy, so it
        // does not recurse. Finally the head is set against the back, replacing any head turn in
        // the stances passed in.
        return (ends with
        {
            At = time => ((time - Start) / (End - Start) * 2) switch
            {
                > 0 and <= 1 and var part => Stance.Lerp(wound, middle, part * part),
                > 1 and < 2 and var part => Stance.Lerp(through, middle, (2 - part) * (2 - part)),
                _ => ends.At(time),
            },
        }).With(stance => stance with { Head = stance.Back * -0.7f });
    }
}
