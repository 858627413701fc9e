/*
 * Describes greetings, moods and small actions as stances at set times, which Move.Keys eases
 * between; HoldHands is the one loop. Where a gesture repeats a shape with variations, a local
 * function takes the varying amount, often from -1 to 1. Repeating a stance at two times holds it
 * still. Several moves do not finish in Stand, so whatever plays next starts from the stance they
 * end in.
 */
using static System.Numerics.Vector3;

namespace Velmora.Content;

/// <summary>Greetings, feelings and everyday actions.</summary>
static class Gestures
{
    static readonly Stance Stand = Stance.Standing;

    /// <summary>
    /// Sad starts from this pose and replaces the wrist position, so changes to the hand's
    /// direction reach it but changes to the position do not.
    /// </summary>
    public static ArmPose HandOverTheFace => ArmPose.At(0.05f, 1.31f, 0.175f).Tucked.Hand(new(0, 1, 0.15f), UnitX);

    /// <summary>
    /// Serves either arm: Salute uses it for the left and Twirl for both.
    /// </summary>
    static ArmPose HandOnTheHip => ArmPose.At(0.16f, 0.95f, 0.02f).Wide.Hand(new(-0.5f, -0.6f, 0.7f), -UnitZ);

    public static Move Bow
    {
        get
        {
            var ready = Stand with { Arms = ArmPose.At(0.09f, 0.85f, 0.13f).Wide };
            // The bends add up along the body, 30 at the hips, 14 in the back and 10 at the head,
            // while the hips move back 0.07 to balance the weight going forward.
            var down = ready with
            {
                Shift = new(0, -0.005f, -0.07f),
                Hips = new(30, 0, 0),
                Back = new(14, 0, 0),
                Head = new(10, 0, 0)
            };
            // Ends in ready, with the hands still in front, and not in Stand.
            return Move.Keys(Stand, (0.2f, ready), (0.65f, down), (1f, down), (1.5f, ready));
        }
    }

    public static Move Wave
    {
        get
        {
            // A lean of -1 puts the wrist at x 0.28 and 1 puts it at 0.44. The hand drops slightly
            // and tips outwards as it goes, so it follows an arc about the elbow.
            static Stance Waving(float lean) => Stand with
            {
                Back = new(0, 0, 5),
                Head = new(-3, 0, 6),
                RightArm = ArmPose.At(0.36f + 0.08f * lean, 1.50f - 0.03f * lean, 0.12f).Tucked.Hand(new(0.5f * lean, 1, 0),
                    -UnitX),
            };
            return Move.Keys(Stand, (0.3f, Waving(-1)), (0.5f, Waving(1)), (0.7f, Waving(-1)), (0.9f, Waving(1)),
                (1.1f, Waving(-1)),
                (1.5f, Stand));
        }
    }

    public static Move Salute
    {
        get
        {
            var pose = Stand with
            {
                Shift = new(-0.02f, -0.005f, 0),
                Back = new(2, 8, 6),
                Head = new(0, -6, -12),
                LeftArm = HandOnTheHip,
                RightArm = ArmPose.At(0.23f, 1.44f, 0.14f).Wide.Hand(new(-1, 0.6f, 0.1f), -UnitZ),
                RightLeg = LegPose.At(0.15f, 0.08f, 0.08f, -15).Splayed(20),
            };
            return Move.Keys(Stand, (0.35f, pose), (1.2f, pose), (1.6f, Stand));
        }
    }

    /// <summary>Two hops with the arms thrown up.</summary>
    public static Move Joy
    {
        get
        {
            // Serves as the crouch before a hop and as the landing after it, so one dip joins the
            // two hops.
            var ready = Stand with
            {
                Shift = new(0, -0.11f, -0.02f),
                Back = new(10, 0, 0),
                Arms = ArmPose.At(0.17f, 1.2f, 0.2f).Tucked
            };
            var up = Stand with
            {
                Lift = new(0, 0.17f, 0),
                Back = new(-8, 0, 0),
                Head = new(-12, 0, 0),
                Arms = ArmPose.At(0.36f, 1.63f, 0.1f).Tucked,
                Legs = LegPose.At(0.09f, 0.15f, -0.13f, 45),
            };
            return Move.Keys(Stand, (0.2f, ready), (0.45f, up), (0.7f, ready), (0.95f, up), (1.2f, ready), (1.45f, Stand));
        }
    }

    public static Move Sad
    {
        get
        {
            // Only the head's turn varies: the keys go 0, 12, -12, 0, a slow shake of a bowed
            // head.
            static Stance Drooping(float turn) => Stand with
            {
                Shift = new(0, -0.02f, -0.02f),
                Back = new(20, 0, 0),
                Head = new(22, turn, 0),
                LeftArm = ArmPose.At(0.17f, 0.83f, 0.16f),
                RightArm = HandOverTheFace with { Wrist = new(0.06f, 1.29f, 0.19f) },
            };
            return Move.Keys(Stand, (0.45f, Drooping(0)), (0.8f, Drooping(12)), (1.15f, Drooping(-12)), (1.5f, Drooping(0)),
                (2f, Stand));
        }
    }

    public static Move Surprised
    {
        get
        {
            var shock = Stand with
            {
                Shift = new(0, -0.05f, -0.11f),
                Back = new(-14, 0, 0),
                Head = new(6, 0, 0),
                Arms = ArmPose.At(0.27f, 1.31f, 0.17f).Tucked.Hand(new(0.3f, 1, 0), -UnitX),
                RightLeg = LegPose.Planted(0.11f, -0.24f),
            };
            // The lift is in the first key alone, so the figure starts upwards for 0.15 s, drops
            // back by 0.32 s and then stays frozen in shock until 1.1 s.
            return Move.Keys(Stand, (0.15f, shock with { Lift = new(0, 0.09f, 0) }), (0.32f, shock), (1.1f, shock),
                (1.5f, Stand));
        }
    }

    /// <summary>The hand is at the floor at half a second, when the item comes into it.</summary>
    public static Move Pickup
    {
        get
        {
            // Goes lower than the usual crouch, with the back twisted by -16 to help the right
            // hand down to 0.2 above the floor.
            var down = (Gaits.Crouching with { Back = new(30, -16, 0), Head = new(-10, 0, 0) })
                .Reaching(right: ArmPose.At(0.12f, 0.2f, 0.38f));
            // Held from 0.42 to 0.55 s, so the hand is still when the item arrives at 0.5 s. Keep
            // that moment inside the hold if the times change.
            return Move.Keys(Stand, (0.42f, down), (0.55f, down), (0.95f, Stand));
        }
    }

    public static Move Eat
    {
        get
        {
            // At -1 the hand waits at height 1.17 and z 0.28; at 1 it is at the mouth, 1.31 and
            // 0.18. The head goes from 14 degrees down to 6 degrees up to meet it.
            static Stance Biting(float near) => Stand with
            {
                Head = new(4 - 10 * near, 0, 0),
                RightArm = ArmPose.At(0.085f, 1.24f + 0.07f * near, 0.23f - 0.05f * near).Tucked
                    .Hand(new(-1, 0.2f * near, 0.5f), new(0, 1, -0.7f * near)),
            };
            // Starts and ends with the food held ready, and not in Stand. Between the three bites
            // the hand only drops back to 0, halfway.
            return Move.Keys(Biting(-1), (0.3f, Biting(1)), (0.55f, Biting(0)), (0.8f, Biting(1)), (1.05f, Biting(0)),
                (1.3f, Biting(1)),
                (1.6f, Biting(-1)));
        }
    }

    /// <summary>One turn on the spot; the new outfit appears at 1.4 s, as it ends.</summary>
    public static Move Twirl
    {
        get
        {
            var open = Stand with { Arms = ArmPose.At(0.52f, 1.02f, 0.03f), RightLeg = LegPose.At(0.05f, 0.2f, -0.12f, 50) };
            var round = new Vector3(0, 360, 0);
            // Spin stays at 360 after the turn. It looks the same as 0, but easing back to 0 would
            // unwind the whole turn in view.
            return Move.Keys(Stand, (0.2f, open), (1.3f, open with { Spin = round }),
                (1.5f, Stand with { Spin = round, Arms = HandOnTheHip }),
                    (1.9f, Stand with { Spin = round, Arms = HandOnTheHip }));
        }
    }

    /// <summary>A tuck jump with both hands on the box; the rules carry the body along its arc.</summary>
    public static Move Vault
    {
        get
        {
            // Used again at 1.4 s as the landing, with the arms swung forward from z -0.25 to
            // 0.42.
            var spring = Stand with { Shift = new(0, -0.15f, 0), Hips = new(20, 0, 0), Arms = ArmPose.At(0.2f, 0.9f, -0.25f) };
            // Over the top the leap carries the feet about half a metre off the floor, level with the middle of the box: the
            // body sinks towards them so that the hands, a third of a metre above, press on the pad.
            var over = (Stand with
            {
                Shift = new(0, -0.36f, -0.1f),
                Hips = new(45, 0, 0),
                Back = new(20, 0, 0),
                Head = new(-45, 0, 0),
                Legs = LegPose.At(0.1f, 0.62f, -0.32f, 70),
            }).Reaching(ArmPose.At(0.13f, 0.33f, 0.25f), ArmPose.At(0.13f, 0.33f, 0.25f));
            var proud = Stand with { Arms = ArmPose.At(0.42f, 1.6f, 0.03f).Tucked, Head = new(-8, 0, 0) };
            // Holds the tuck from 0.55 to 0.95 s for the crossing, and finishes in the proud pose
            // without returning to Stand.
            return Move.Keys(Stand, (0.15f, spring), (0.55f, over), (0.95f, over),
                (1.4f, spring with { Arms = ArmPose.At(0.2f, 1.2f, 0.42f) }),
                (1.75f, proud), (2.1f, proud));
        }
    }

    /// <summary>The hands make a heart, swing it to either side and push it out.</summary>
    public static Move HeartCharm
    {
        get
        {
            // The side argument leans and turns the body, from -1 to 1, and ahead is how far out
            // the hands are. The head turns back by 18 against the back's 22 but tilts the same
            // way as the body, so the face stays to the front while the figure sways.
            static Stance Heart(float side, float ahead) => Stand with
            {
                Shift = new(0, -0.02f, 0),
                Back = new(0, 22 * side, -8 * side),
                Head = new(0, -18 * side, -10 * side),
                Arms = ArmPose.At(0.085f, 1.15f, ahead).Wide.Hand(new(-0.75f, 0.8f, 0.1f), new(-0.8f, -0.75f, 0)),
            };
            var sent = Heart(0, 0.41f) with { Head = new(0, 0, 12) };
            // The hands draw in from 0.24 to 0.2 before going out to 0.41, a small wind-up that
            // makes the push clearer.
            return Move.Keys(Stand, (0.4f, Heart(1, 0.24f)), (0.85f, Heart(-1, 0.24f)), (1.2f, Heart(0, 0.2f)), (1.5f, sent),
                (2.3f, sent),
                (2.7f, Stand));
        }
    }

    /// <summary>
    /// Hands behind the back, a lean in with the face turned a little to the left for a quick peck on the cheek of someone
    /// standing just to that side, then a bashful look away.
    /// </summary>
    public static Move Peck
    {
        get
        {
            var shy = Stand with { Shift = new(0, 0, -0.04f), Arms = ArmPose.At(0.07f, 0.9f, -0.135f).Wide, Head = new(8, 0, 0) };
            // Copied from shy, so the hands stay behind the back. The hips and back lean in by 5
            // degrees each, and the head's -6 lifts the face again for the kiss.
            var peck = shy with
            {
                Shift = new(0, -0.002f, -0.03f),
                Hips = new(5, 0, 0),
                Back = new(5, -6, 0),
                Head = new(-6, -16, 6),
            };
            // The later stances change only the head of shy, down and away at 2.7 s and then up
            // with a tilt, so the move ends with the hands still behind the back.
            return Move.Keys(Stand, (0.5f, shy), (1.1f, peck), (1.45f, peck), (2f, shy),
                (2.7f, shy with { Head = new(14, -22, 6) }),
                (3.4f, shy with { Head = new(4, 0, -8) }));
        }
    }

    /// <summary>
    /// The hands rise and fall twice for each sway of the head from side to side, and both return
    /// to their start every 2.4 s.
    /// </summary>
    public static Move HoldHands => Move.Cycle(2.4f, phase => Stand with
    {
        Head = new(0, 0, 7 * MathF.Sin(phase)),
        Arms = ArmPose.At(0.16f, 0.95f + 0.03f * MathF.Sin(2 * phase), 0.24f),
    });
}
