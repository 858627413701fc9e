namespace Velmora;

/// <summary>Values of <see cref="Character.sitType"/>, in the order that B steps through them.</summary>
public static class Posture
{
    public const int Standing = 0;
    public const int Crouching = 1;
    public const int LegsOut = 2;
    public const int Kneeling = 3;
}

// B steps from standing to crouching, sitting, kneeling and back.
public sealed partial class Character
{
    const float StandingControllerHeight = 1.2f;
    const float CrouchingControllerHeight = 0.15f;
    const float CrouchingControllerCentre = 0.2f;

    /// <summary>How far above what it sits on the hip joint lies.</summary>
    const float HipsAboveSeat = 0.1f;

    /// <summary>Anything lower than this under the hips is sat on; the floor is sat on when nothing is.</summary>
    const float HighestSeat = 0.55f;

    const float LowestSeat = 0.1f;

    /// <summary>How far behind the hips a seat can begin and still be sat on.</summary>
    const float SeatBehind = 0.3f;

    /// <summary>How far back the hips go onto such a seat.</summary>
    const float BackOntoSeat = 0.22f;

    const float AnkleAboveFloor = 0.06f;
    const float FeetApart = 0.1f;

    /// <summary>From hip joint to ankle, measured on the rig, whose height the looks can change.</summary>
    float LegLength =>
        (FindDeep(RigRoot, "RightUpLeg"), FindDeep(RigRoot, "RightLeg"), FindDeep(RigRoot, "RightFoot")) is ({ } hip, { } knee, { } ankle)
            ? Vector3.Distance(hip.Position, knee.Position) + Vector3.Distance(knee.Position, ankle.Position)
            : 0.7f;

    static readonly LocalPose CrouchingShield = new(-0.143f, 0.589f, 0.106f, -52, -19.4f, 5.97f);
    static readonly LocalPose StandingShield = new(-0.216f, 0.065f, 0.2f, 0, -39.5f);

    bool ChangePostureOnB()
    {
        if (!Main.buttonB())
            return false;

        // iOS has no sitting with the legs out: it kneels in that place, and the cycle is one shorter.
        var last = Main.iOS ? Posture.LegsOut : Posture.Kneeling;
        sitType = sitType >= last ? Posture.Standing : sitType + 1;
        var kneeling = sitType == last;
        SetCrouching(sitType == Posture.Crouching);
        Pose(AnimBools.Bath, sitType == Posture.LegsOut && !kneeling);
        Pose(AnimBools.Astride, false);
        anim?.CrossFade(kneeling ? AnimStates.Seiza : AnimStates.Idle, 0);
        if (Holds(ItemName.Shield))
            (isCrouch ? CrouchingShield : StandingShield).ApplyTo(holdItem!);

        FitControllerToPosture();
        return true;
    }

    // Attacks, seats and flight end a crouch too, so the walking step asks for this as well.
    void FitControllerToPosture()
    {
        var wanted = isCrouch ? CrouchingControllerHeight : StandingControllerHeight;
        if (cc is { Enabled: true } && cc.Height != wanted)
        {
            cc.Height = wanted;
            cc.Centre = Vector3.Up * (isCrouch ? CrouchingControllerCentre : wanted / 2);
        }
    }

    /// <summary>
    /// The legs-out posture is the foot bath's sitting pose, whose seat is not there on open ground: the hips come down onto
    /// whatever lies under them, a bench or else the floor, and the legs stretch out along the floor.
    /// </summary>
    void SitWithLegsOut()
    {
        if (sitType != Posture.LegsOut || isBath || isMobile || isSki || isJump || !isAnime(AnimStates.Bath))
            return;

        var up = Owner.Up;
        var hips = anim.BodyPosition - up * anim.BodyHeight;
        var floor = Position.Y;
        var seat = floor;

        // A bench just behind is sat on rather than leant against: the hips go back onto its edge.
        foreach (var back in (ReadOnlySpan<float>)[0, SeatBehind])
        {
            var spot = hips - Forward * back;
            if (Scene.Physics.Raycast(spot.WithY(floor + HighestSeat), Vector3.Down, HighestSeat, out var top, AnythingButPeople)
                && top.Point.Y > floor + LowestSeat)
            {
                (hips, seat) = (hips - Forward * MathF.Min(back, BackOntoSeat), top.Point.Y);
                break;
            }
        }

        hips.Y = seat + HipsAboveSeat;
        anim.BodyPosition = hips + up * anim.BodyHeight;

        // Straight legs, heels on the floor as far out as they reach.
        var drop = hips.Y - floor - AnkleAboveFloor;
        var reach = MathF.Sqrt(MathF.Max(LegLength * LegLength * 0.97f - drop * drop, 0.04f));
        foreach (var (foot, side) in (ReadOnlySpan<(IKGoal, float)>)[(IKGoal.RightFoot, 1f), (IKGoal.LeftFoot, -1f)])
        {
            var heel = hips.WithY(floor + AnkleAboveFloor) + Forward * reach + Owner.Right * side * FeetApart;
            SetIk2(foot, heel - anim.GetIKPosition(foot), Rotation * Euler.Of(-60, 0, 0));
        }
    }
}
