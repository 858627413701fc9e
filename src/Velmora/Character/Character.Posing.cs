/*
 * Overrides the animated pose with body, hand, foot and gaze positions worked out from what the
 * character is doing, holding or riding. A body whose animator sits on its own object is corrected
 * by OnPose; one with the animator on a child takes CorrectModelPose, a shorter run of the same
 * steps. Body positions are counted afresh from Position or a seat object, so a later step
 * replaces an earlier one and the order decides the result. RecordHands leaves the hand positions
 * in fields that the player's HoldHands reads from the partner.
 */
namespace Velmora;

// Corrections to the animated pose: where the body sits, what the hands hold and where the head turns.
public sealed partial class Character
{
    /// <summary>After so many looks at one person, the interest is gone.</summary>
    const int MostLooks = 4;

    /// <summary>Where the hands were in the last pose; a sweetheart reaches for them.</summary>
    public Vector3 RightHandPos, LeftHandPos;

    /// <summary>Pins a hand or foot to a point for this frame.</summary>
    public void SetIk3(IKGoal limb, Vector3 point) => anim.SetIKPosition(limb, point);

    /// <summary>Shifts a hand or foot for this frame.</summary>
    public void SetIk(IKGoal limb, Vector3 offset) => SetIk3(limb, anim.GetIKPosition(limb) + offset);

    /// <summary>Shifts and turns a hand or foot for this frame.</summary>
    public void SetIk2(IKGoal limb, Vector3 offset, Quaternion rotation)
    {
        // The offset is added to the limb's present goal, while the rotation replaces it. To reach
        // a fixed point, pass that point minus GetIKPosition.
        SetIk(limb, offset);
        anim.SetIKRotation(limb, rotation);
    }

    /// <summary>The shorter correction, for a body whose animator is on a child object.</summary>
    internal void CorrectModelPose()
    {
        // Recorded before HoldUmbrella moves the left hand, whereas OnPose records after it.
        RecordHands();
        SettleOnSeat();
        HoldOnAsPassenger();
        HoldUpRider();
        if (inWater && inPool)
            Wade();
        HoldUmbrella();
        Gaze(lowerBy: inPool ? 0.8f : 0f);
    }

    protected override void OnPose()
    {
        // A missing skinRender does not stop the pose; only one that is switched off does.
        if (anim is not { IsLive: true } || anim.Owner != Owner || skinRender is { Enabled: false })
            return;
        if (isRagDoll || !Main.loadComplete || !InPlay)
            return;
        // Runs before the game-over check, so the body keeps its seat or depth when the later
        // steps stop.
        PlaceBody();
        if (Main.isGameOver)
            return;
        if (isJump)
            RaiseBody(0.9f);
        HoldUmbrella();
        if (holdItem.IfExists()?.Name == ItemName.Cart && BikeRightGrip.Exists())
        {
            // The cart takes both hands, so the pose ends here and no later step can move them;
            // the hand record and the gaze are skipped too.
            HoldGrips();
            return;
        }
        if (IsPlayerSlot && isMobile)
            SitOnVehicle();
        else
            HoldOnAsPassenger();
        HoldUpRider();
        if (IsPlayerSlot)
        {
            SitWithLegsOut();
            ReachBackForDragged();
        }
        // Must come before HoldHands, or the record would hold the partner's hand position instead
        // of the player's own.
        RecordHands();
        if (IsPlayerSlot)
        {
            HoldHands();
            TakeAim();
        }
        if (!IsHandControlled)
            Gaze(lowerBy: 0f);
    }

    void PlaceBody()
    {
        SettleOnSeat();
        if (inWater && !isSki)
        {
            Wade();
            if (IsPlayerSlot)
                Main.shadow.Position = Position + Vector3.Down * 1.8f;
        }
        // Comes after Wade to replace its height: a swimmer at -1.5 gets a body at -0.5, not
        // Wade's -2.3.
        if (IsPlayerSlot && Position.Y <= -1.2f)
            RaiseBody(isAnime(AnimStates.Swim) ? 1f : 0.6f); // Lying flat, a swimmer would be wholly under water.
        if (IsPlayerSlot && skinRender.IfExists() is { } skin)
            Astride.Sit(skin, isStraddle != -1);
        if (IsPlayerSlot && isStraddle != -1)
            RideOnBack();
        if (isSki && isAnime(AnimStates.Idle))
            BalanceOnBoard();
    }

    /// <summary>Knees bent, one foot ahead of the other, arms out.</summary>
    void BalanceOnBoard()
    {
        var (right, up, ahead) = (Owner.Right, Owner.Up, Forward);
        anim.BodyPosition = Position + up * 0.86f - ahead * 0.1f;
        Plant(IKGoal.LeftFoot, -right * 0.08f + ahead * 0.05f);
        Plant(IKGoal.RightFoot, right * 0.08f - ahead * 0.07f);
        SetIk3(IKGoal.LeftHand, Position - right * 0.48f + up * 0.9f + ahead * 0.12f);
        SetIk3(IKGoal.RightHand, Position + right * 0.5f + up * 0.87f - ahead * 0.1f);

        // Subtracting the present goal cancels the one SetIk adds: a foot at height 0.3 bound for
        // 0.1 gets an offset of -0.2.
        void Plant(IKGoal foot, Vector3 spot) => SetIk2(foot, Position + spot + up * 0.075f - anim.GetIKPosition(foot), Rotation);
    }

    void RaiseBody(float metres) => anim.BodyPosition = Position + Vector3.Up * metres;

    void Wade() => RaiseBody(isCrouch ? -1.35f : -0.8f);

    void SettleOnSeat()
    {
        if (!isGoal || _stateInfo.Name is not (AnimStates.SitDown or AnimStates.SitDown2))
            return;
        if (isAnime(AnimStates.SitDown2))
            anim.LookAt(Position + Forward * 4f, 1f, 0.4f, 0.3f);
        if (!IsMale)
            return;
        var (back, up) = IsHandControlled ? (0.155f, 0.62f) : (0.165f, 0.71f);
        anim.BodyPosition = Position - Forward * back + Vector3.Up * up;
    }

    void HoldUmbrella()
    {
        if (kasa.Exists())
            SetIk3(IKGoal.LeftHand, kasa.Position + Vector3.Down * 0.72f - Forward * 0.2f);
    }

    void HoldGrips()
    {
        Grip(IKGoal.RightHand, BikeRightGrip);
        Grip(IKGoal.LeftHand, BikeLeftGrip);

        void Grip(IKGoal hand, SceneObject? grip)
        {
            if (grip.Exists())
                SetIk2(hand, grip.Position - anim.GetIKPosition(hand), grip.Rotation);
        }
    }

    void SitOnVehicle()
    {
        HoldGrips();
        // The feet are pinned both or not at all, unlike the grips, which are checked one by one.
        if (BikeRightFoot.Exists() && BikeLeftFoot.Exists())
        {
            SetIk3(IKGoal.RightFoot, BikeRightFoot.Position);
            SetIk3(IKGoal.LeftFoot, BikeLeftFoot.Position);
        }
        // Replaces the seat, water or jump height set earlier in the pose.
        if (gravity.Exists())
            anim.BodyPosition = gravity.Position;
        if (BikeLookAt.Exists())
            anim.LookAt(BikeLookAt.Position, 1f, 1f, 0f);
    }

    /// <summary>Only the player's sweetheart is ever reached for.</summary>
    void RecordHands()
    {
        if (IsPlayerSlot || lover == playerNo)
            (RightHandPos, LeftHandPos) = (anim.GetIKPosition(IKGoal.RightHand), anim.GetIKPosition(IKGoal.LeftHand));
    }

    void HoldHands()
    {
        if (!isHandShake || isMobile || isSki || isStraddle != -1 || Main.At(lover) is not { } partner)
            return;
        bool onTheRight = Vector3.Dot(Owner.Right, partner.Position - Position) > 0f;
        bool sideBySide = Vector3.Dot(Forward, partner.Forward) > 0f;
        // The partner's nearer hand depends on side and facing: on the right and facing the same
        // way it is the left hand, on the right but face to face it is the right.
        SetIk3(
            onTheRight ? IKGoal.RightHand : IKGoal.LeftHand,
            onTheRight == sideBySide ? partner.LeftHandPos : partner.RightHandPos);
    }

    /// <summary>A look fades in over a second and ends at once.</summary>
    void Gaze(float lowerBy)
    {
        // Leaving here keeps lookWeight, so the look resumes at the strength it had.
        if (Main.At(lookTarget) is not { } target || !target.playerHead.Exists() || MathF.Abs(target.Position.Y - Position.Y) >= 2f)
            return;
        float distance = getDistance(lookTarget);
        // Between 4 and 10 metres the target is kept, so a look can start again from zero; only
        // beyond 10 is it dropped.
        if (distance is <= 1f or >= 4f || getDot(lookTarget) <= 0f || lookCount >= MostLooks)
        {
            lookWeight = 0f;
            if (distance > 10f)
                lookTarget = -1;
            return;
        }
        // Counts a look once, in the frame its weight reaches 1, so one broken off sooner costs
        // nothing. The fourth ends on the next call.
        if (lookWeight < 1f && lookWeight + Time.Delta >= 1f)
            lookCount++;
        lookWeight = MathF.Min(lookWeight + Time.Delta, 1f);
        // The aim drops with the target's sunken body: 0.2 above the head on land, 0.4 below it in
        // water, 1.2 below when crouched there.
        float sunk = !target.inWater ? 0f : target.isCrouch ? 1.4f : 0.6f;
        anim.LookAt(target.playerHead.Position + Vector3.Up * (0.2f - sunk - lowerBy), lookWeight, 0.2f, 0.5f);
    }
}
