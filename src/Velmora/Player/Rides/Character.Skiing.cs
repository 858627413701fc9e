namespace Velmora;

// The ski board and the lift.
public sealed partial class Character
{
    const float SkiTopPush = 3.5f;

    /// <summary>From this push on, the stick counts as pushed all the way.</summary>
    const float SkiFullPushFrom = 3;

    /// <summary>Below this speed, in metres a second, the board gets a stronger push.</summary>
    const float SkiCruisingSpeed = 5;

    const float SkiStartingGain = 20;
    const float SkiCruisingGain = 4;
    const float SlopeSearch = 2;
    const float BoardThickness = 0.04f;

    /// <summary>How far into a floor the board may be found and still be put back on it: more than a floor slab is thick.</summary>
    const float DeepestSink = 0.25f;
    const float LiftReach = 2;

    /// <summary>The share of the remaining way that the lift covers in a second.</summary>
    const float LiftRate = 0.3f;

    static readonly Line BoardPrompt = new("板\n(A)乘坐 (B)起来", "ボード\n(A)乗る (B)拾う");
    static readonly Line LeaveBoardPrompt = new("(A)下车", "(A)ボードを降りる");
    static readonly Line LiftPrompt = new("(A)骑乘升降机", "(A)リフトに乗る");

    Routine? liftRide;

    /// <summary>Whether the lift is carrying this character.</summary>
    public bool IsOnLift { get; private set; }

    /// <summary>The ride up the lift, with the board if the player stands on one.</summary>
    public IEnumerable<Wait> moveLift() => RideLift(Main.liftStart!, Main.liftGoal!);

    /// <summary>The ride down the lift.</summary>
    public IEnumerable<Wait> moveLift2() => RideLift(Main.liftGoal!, Main.liftStart!);

    /// <summary>Steps off the ski board.</summary>
    public void GetOffBoard()
    {
        if (!isSki)
            return;

        skiRb?.IsKinematic = false;
        skiRb = null;
        isSki = false;
        speed = 0;
        SetDown(Position, Position);
        cc?.Enabled = true;
    }

    /// <summary>Pushes the ski board the way the stick points.</summary>
    protected override void OnPhysicsStep()
    {
        if (!isSki || freeze || isDead || !skiRb.Exists())
            return;

        skiRb.AngularVelocity = Vector3.Zero;
        default(LocalPose).ApplyTo(Owner);
        EndFlight();
        KeepBoardOnSlope(skiRb);
        if (!StickIsPushed || Main.pause)
        {
            speed = 0;
            return;
        }

        var board = Owner.Root;
        SwingTowardsStick(board);
        speed = StickPush * SkiTopPush;
        if (speed >= SkiFullPushFrom)
            speed = SkiTopPush;

        var gain = skiRb.Velocity.Length() < SkiCruisingSpeed ? SkiStartingGain : SkiCruisingGain;
        skiRb.Velocity += board.Forward * speed * gain * Time.PhysicsStep;
    }

    // The slope is a mere sheet, which a thin, fast board can cut through between two steps. A knock against a fence can also
    // press the board down into the floor it slides on, and from there it would sink through the world.
    void KeepBoardOnSlope(RigidBody board)
    {
        if (Scene.Physics.Raycast(board.Position + Vector3.Up * SlopeSearch, Vector3.Down, SlopeSearch, out var slope)
            && (slope.Collider is MeshCollider || IsSunkInto(board, slope)))
        {
            board.Position = slope.Point + Vector3.Up * BoardThickness;
            board.Velocity -= slope.Normal * MathF.Min(0, Vector3.Dot(board.Velocity, slope.Normal));
        }
    }

    /// <summary>The board's middle has gone below the top of a floor, by no more than a floor is thick.</summary>
    static bool IsSunkInto(RigidBody board, RayHit floor) =>
        floor.Point.Y > board.Position.Y && floor.Point.Y - board.Position.Y < DeepestSink;

    bool OfferBoard()
    {
        if (!Reaches(ItemName.Ski) || Holds(ItemName.Ski) || Stows(ItemName.Ski) || IsPiggyBack)
            return false;

        var board = pickupItemObj!;
        if (Accepts(BoardPrompt))
        {
            MountBoard(board);
        }
        else if (Clicked(Main.buttonB()))
        {
            TrailOf(board)?.Enabled = false;
            PickUpWithinReach();
        }

        return true;
    }

    TrailRenderer? TrailOf(SceneObject board) => FindDeep(board, "SkiTrail")?.Get<TrailRenderer>();

    void MountBoard(SceneObject board)
    {
        skiTrail = TrailOf(board);
        skiTrail?.Enabled = true;
        StopWalkAnimation();
        LetFall(board);
        board.Rotation = Rotation;
        cc?.Enabled = false;
        default(LocalPose).Attach(Owner, board);
        skiRb = board.Get<RigidBody>();
        isSki = true;
        isBus = false;
    }

    bool OfferLeavingBoard()
    {
        if (!isSki)
            return false;

        PromptBelow(LeaveBoardPrompt);
        if (Clicked(Main.buttonA()))
            GetOffBoard();

        return true;
    }

    bool OfferLift()
    {
        if (!IsNear(Main.liftStart, LiftReach))
            return false;

        if (Accepts(LiftPrompt))
        {
            showActionText1("");
            liftRide = StartRoutine(moveLift());
        }

        return true;
    }

    IEnumerable<Wait> RideLift(SceneObject from, SceneObject to)
    {
        Owner.Root.Position = from.Position;
        Owner.Root.Rotation = Heading(to.Position - from.Position);
        SitInLift(true);
        try
        {
            while (Vector3.Distance(Owner.Root.Position, to.Position) >= LiftReach)
            {
                Owner.Root.Position = Vector3.Lerp(Owner.Root.Position, to.Position, Main.pause ? 0 : Time.Delta * LiftRate);
                yield return Wait.Frame;
            }

            Owner.Root.Position = to.Position;
        }
        finally
        {
            SitInLift(false);
        }
    }

    void SitInLift(bool seated)
    {
        IsOnLift = freeze = seated;
        Pose(AnimBools.SitDown, seated);
        skiRb?.IsKinematic = seated;
    }
}
