namespace Velmora;

// Reading the sticks, and moving on foot.
public sealed partial class Character
{
    /// <summary><see cref="speed"/> at full stick.</summary>
    const float FullStride = 3;

    /// <summary>Metres a second for each unit of <see cref="speed"/>, in the third-person view.</summary>
    const float StrideLength = 1.5f;

    const float Famished = 90;
    const float FamishedPace = 0.7f;
    const float CrouchingPace = 0.5f;

    const float KneeHeight = 0.55f;

    /// <summary>How far in front of a sitter's spot a table or desk that the knees go under can begin.</summary>
    const float TableReach = 0.45f;

    /// <summary>Half a desk and a body's breadth: enough to stand clear of the desk and chair in between.</summary>
    const float StepAsideFromTable = 0.55f;

    const float BodyRadius = 0.2f;

    bool StickIsPushed => ax != 0 || ay != 0;

    /// <summary>
    /// The square of how far the left stick is pushed, so that small pushes give fine control. Two keys at once are no faster
    /// than one.
    /// </summary>
    float StickPush => MathF.Min(1, ax * ax + ay * ay);

    bool StickIsSideways => ax * ax > ay * ay;

    bool InFirstPerson => Main.env1.Fps;

    /// <summary>Whether the animation has to finish before the player can walk on.</summary>
    bool IsHeldByAnimation =>
        isAnime(AnimStates.Greet) || isAnime(AnimStates.Greet2) || isAnime(AnimStates.Apprehended)
        || isAnime(AnimStates.Surprised) || isAnime(AnimStates.Damage)
        || isAnimeTransit(AnimTransitions.SitDownToIdle) || isAnimeTransit(AnimTransitions.SitDown2ToIdle)
        || isAnimeTransit(AnimTransitions.IdleToSitDown) || isAnimeTransit(AnimTransitions.IdleToSitDown2);

    /// <summary>Moves the player by the sticks, on foot or on whatever it rides.</summary>
    public void PlayerControl()
    {
        if (!IsPlayerSlot || Main.Auto || wait || sleep || freeze || isCommunicate || Main.isGameOver)
            return;

        (ax, ay) = (Main.joystickLx(), Main.joystickLy());
        var right = Main.RightStick();
        (ax2, ay2) = (right.X, right.Y);
        if (isSki)
            return;

        if (isMobile)
            Drive();
        else if (IsPiggyBack)
            SteerCarrier();
        else if (IsZombie)
            ShambleByStick();
        else
            WalkByStick();
    }

    void WalkByStick()
    {
        var free = !IsHeldByAnimation;
        if (free && InStereo)
            TurnByStick(Owner, ax2);

        if (free && StickIsPushed)
        {
            GiveUpPlace();
            speed = SteerOnFoot() * (hungry > Famished ? FamishedPace : 1);
            speed *= isJump ? FlyLevel() : PoseForWalking();
        }
        else
        {
            speed = 0;
        }

        anim?.SetFloat(AnimFloats.AnimSpeed, speed > 0 ? 1 : 0);
        SetStride(isJump ? 0 : speed);
        FitControllerToPosture();
        StepOnFoot();
    }

    /// <summary>Turns the player as the view demands and answers the speed that the stick asks for.</summary>
    float SteerOnFoot()
    {
        if (!InStereo && !InFirstPerson)
            Rotation = StickHeading();
        else if (StickIsSideways)
            TurnByStick(Owner, ax);

        return FullStride * (InStereo ? ay * ay : StickPush);
    }

    /// <summary>Sets the walking pose and answers the factor that it puts on the speed.</summary>
    float PoseForWalking()
    {
        var aiming = isAimWeapon();
        var oneHanded = isItemHave == Item.Pistol || Holds(ItemName.Uzi) || Holds(ItemName.Revolver);
        Pose(AnimBools.Aim, aiming && !oneHanded);
        Pose(AnimBools.AimP, aiming && oneHanded);
        Pose(AnimBools.Swim, false);
        return isCrouch ? CrouchingPace : 1;
    }

    void StepOnFoot()
    {
        var pace = InStereo || InFirstPerson ? (ay * ay > ax * ax ? ay * FullStride : 0) : speed * StrideLength;
        var step = Forward * pace * Time.Delta;
        if (agent is { Enabled: true })
            Position += step;
        else if (cc is { Enabled: true })
            cc.Move(step + Vector3.Up * upspeed * Time.Delta);
    }

    /// <summary>Gets up from any seat, bed or foot bath and frees it for others.</summary>
    void GiveUpPlace()
    {
        if (isSitdown)
            StepOutFromTable();

        ReleaseSharedSeats();
        ForgetCafeVisit();
        ReleaseChair();
        LeaveSeat();
        if (isAnime(AnimStates.Seiza))
        {
            sitType = Posture.Standing;
            anim?.CrossFade(AnimStates.Idle, 0);
        }

        if (isSleep || isBath)
        {
            isSleep = isBath = false;
            delayedChange();
        }

        EndPoses(AnimBools.Bath, AnimBools.Sleep);
    }

    /// <summary>
    /// A seat at a desk or a table leaves its sitter's knees under the top, so getting up on the spot would stand the body in
    /// the table and the chair: the sitter steps out to the side instead, to whichever side is clear.
    /// </summary>
    void StepOutFromTable()
    {
        var knees = Position + Vector3.Up * KneeHeight;
        if (!Scene.Physics.Raycast(knees, Forward, TableReach, out _, AnythingButPeople))
            return;

        foreach (var side in (ReadOnlySpan<Vector3>)[Owner.Right, -Owner.Right])
        {
            var spot = Position + side * StepAsideFromTable;
            if (!Scene.Physics.Raycast(knees, side, StepAsideFromTable + BodyRadius, out _, AnythingButPeople)
                && (IsHandControlled || CanWalkBackFrom(spot)))
            {
                Position = spot;
                return;
            }
        }
    }

    /// <summary>Where the sitter stood before sitting down: a getting-up step must lead somewhere it can walk back from.</summary>
    Vector3 cameFrom;

    static readonly NavPath StepBack = new();

    /// <summary>
    /// Whether a walker stepping out from a table to a spot would be on floor that leads back to where it came from, and not in a
    /// pocket between desks that no path leaves.
    /// </summary>
    bool CanWalkBackFrom(Vector3 spot) =>
        Scene.Navigation.Sample(spot, 0.1f, out var floor) && Scene.Navigation.Plan(floor, cameFrom, StepBack) && StepBack.IsComplete;

    /// <summary>The heading that the left stick points in, as seen from the camera.</summary>
    Quaternion StickHeading()
    {
        input = cameraTransform!.Right * ax + cameraTransform.Forward * ay;
        return Heading(input);
    }

    void TurnByStick(SceneObject turned, float push) =>
        turned.Rotate(0, MathF.Sign(push) * cameraRotateSpeed * Time.Delta, 0);

    /// <summary>Steps forward while hugging the ground, as a zombie and a carried player do.</summary>
    void Trudge(float pace)
    {
        var step = Forward * pace * Time.Delta;
        if (cc is { Enabled: true })
            cc.Move(step - Vector3.Up);
        else
            Position += step;
    }
}
