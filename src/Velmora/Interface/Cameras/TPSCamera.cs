namespace Velmora;

/// <summary>
/// The game's camera. It steers a pivot round the player and glides after it, always on the player's side of any wall.
/// </summary>
public sealed class TPSCamera : GameComponent
{
    public const string PivotName = "Target";

    const float LookBelowHead = 0.2f;
    const float OverShoulder = 0.5f;
    const float LowestPitch = -20f;
    const float HighestPitch = 70f;
    const float YawBoost = 1.2f;
    const float AutoTurnRate = 50f;
    const float LeftEyeOffset = 0.2f;

    /// <summary>A pivot that a wall pushes closer than this to the look point steps back by <see cref="StepBack"/>.</summary>
    const float TooClose = 0.4f;

    const float StepBack = 0.2f;

    /// <summary>A little more than the distance from the lens to the corners of the nearest thing it can draw.</summary>
    const float LensRoom = 0.2f;

    /// <summary>Closer to the player's head than this, the camera would show hair and hats from the inside.</summary>
    const float InsideHead = 0.5f;

    /// <summary>Nearer the look point than this the way back runs through the player's own head, where nobody else stands.</summary>
    const float OwnRoom = 0.3f;

    /// <summary>Degrees by which the orbit tries rising over the people behind the player, one step at a time.</summary>
    const float LiftStep = 10f;

    /// <summary>Rising over people by this many degrees is worth as much as a metre more between the camera and the player.</summary>
    const float LiftPerMetre = 40f;

    /// <summary>How fast the orbit rises over people and settles again, and how fast it comes in before someone and goes out.</summary>
    const float LiftRate = 6f, ComeInRate = 10f, GoOutRate = 1.5f;

    static readonly Vector3 TitlePosition = new(-71.74f, 1.41f, 22.85f);
    static readonly Vector3 TitleAngles = new(7.82f, -250f, 0f);

    /// <summary>Degrees a second for a stick pushed all the way.</summary>
    public float cameraRotateSpeed = 80f;

    /// <summary>The orbit's yaw, and its pitch, which looks down when positive.</summary>
    public float horizontalAngle, verticalAngle;

    /// <summary>How far from the look point the pivot wants to be, and how far the walls let it.</summary>
    public float distance = 5f, dist;

    /// <summary>The look point, from the player's position.</summary>
    public Vector3 Offset;

    SceneObject? target;
    Camera lens = null!;

    /// <summary>The player, while the camera is in or against their head.</summary>
    Character? tooNear;

    readonly BodyRoom bodies = new();

    /// <summary>Degrees that the orbit has risen over people close behind the player.</summary>
    float lift;

    /// <summary>How far from the look point the people round the player let the pivot be.</summary>
    float peopleReach = float.MaxValue;

    bool IsSplit => Main.vr == 1;

    protected override void OnStart()
    {
        lens = Owner.Get<Camera>()!;
        foreach (var eye in Owner.GetAllInChildren<Camera>())
            eye.Overlooks = IsInTheWay;
        target = HasMain ? Scene.Find(PivotName) : null;
        if (target is null || !Main.isTopMenu)
            return;
        Owner.SetPose(TitlePosition, Euler.Of(TitleAngles));
        target.SetPose(Position, Rotation);
    }

    protected override void OnLateFrame()
    {
        if (target is null || Main.isTopMenu || !Main.loadComplete || Main.At(Character.playerNo) is not { } player
            || !player.playerHead.Exists())
            return;
        var stick = Main.RightStick();
        Frame(player);
        if (Main.env1.autoCam && stick == Vector2.Zero)
            SwingBehind(player);
        if (!IsSplit)
            Turn(stick);
        bool mindsWalls = !(Main.iOS && player.isSleep) && !(player.isCrouch && !player.IsStudent);
        var lookPoint = player.Position + Offset;
        bool mindsPeople = !Main.env1.Fps;
        if (mindsPeople)
            KeepClearOfPeople(player, lookPoint);
        else
            (lift, peopleReach) = (0f, float.MaxValue);
        PlacePivot(target, player, lookPoint, mindsWalls);
        Follow(target, player, stick);
        if (mindsPeople)
            Position = bodies.PushOut(Position, lookPoint);
        if (mindsWalls && !Main.env1.Fps)
        {
            PullIn(lookPoint);
            KeepOutOfWalls(player.playerHead.Position);
        }
        tooNear = Vector3.Distance(Position, player.playerHead.Position) < InsideHead ? player : null;
    }

    /// <summary>Another camera driver that takes over sees the player whole, wherever this one last stood.</summary>
    protected override void OnDisable() => tooNear = null;

    /// <summary>The body and all that is worn on the head; what the hands hold stays in view.</summary>
    bool IsInTheWay(Renderer part) =>
        tooNear is not null && part.Owner.IsWithin(part is SkinnedMeshRenderer ? tooNear.Owner : tooNear.playerHead);

    void Frame(Character player)
    {
        bool aiming = Main.isGunUse;
        var head = player.playerHead.Position - player.Position;
        cameraRotateSpeed = Math.Clamp(Main.env1.cameraSpeed, 0.2f, 1.5f) * (aiming ? 45f : 70f);
        distance = Main.env1.Fps ? 0.5f
            : player is { isMobile: true, mobileNo: Vehicle.Yacht or Vehicle.Helicopter } ? 10f
            : Main.iOS && player is { isSleep: true, IsFemale: true } ? 5f
            : IsSplit ? 2f
            : aiming ? 2.5f
            : 3f;
        Offset = Main.env1.Fps
            ? head + player.Forward * 0.1f
            : head + Vector3.Down * LookBelowHead + (aiming ? Owner.Right * OverShoulder : Vector3.Zero);
    }

    /// <summary>Follows a player who has turned aside, but not one who faces the camera or nearly has their back to it.</summary>
    void SwingBehind(Character player)
    {
        float gap = MathEx.DeltaAngle(horizontalAngle, player.Owner.Angles.Y);
        if (MathF.Abs(gap) is >= 30f and <= 150f)
            horizontalAngle = MathEx.Repeat(horizontalAngle + MathF.Sign(gap) * AutoTurnRate * Time.Delta, 360f);
    }

    void Turn(Vector2 stick)
    {
        var turn = stick * cameraRotateSpeed * Time.Delta;
        horizontalAngle = MathEx.Repeat(horizontalAngle + turn.X * YawBoost, 360f);
        verticalAngle = Math.Clamp(verticalAngle - turn.Y, LowestPitch, HighestPitch);
    }

    void PlacePivot(SceneObject pivot, Character player, Vector3 lookPoint, bool mindsWalls)
    {
        var ahead = IsSplit ? player.Forward : Ahead(lift);
        pivot.Position = lookPoint - ahead * MathF.Min(distance, peopleReach);
        pivot.LookAt(lookPoint);
        if (IsSplit)
        {
            pivot.Translate(-LeftEyeOffset, 0f, 0f);
            if (Input.Attitude is { } held)
                pivot.Rotation *= Euler.Of(90f, 0f, 0f) * new Quaternion(-held.X, -held.Y, held.Z, held.W);
        }
        var free = pivot.Position;
        if (mindsWalls && Scene.Physics.SphereCast(lookPoint, free, LensReach, out var wall))
            pivot.Position = MathEx.MoveTowards(lookPoint, free, wall.Distance);
        dist = Vector3.Distance(pivot.Position, lookPoint);
        if (mindsWalls && dist < TooClose)
            pivot.Position += (free - pivot.Position).Normalized() * StepBack;
    }

    Vector3 Ahead(float rise) => Euler.Of(MathF.Min(verticalAngle + rise, HighestPitch), horizontalAngle, 0f).Turn(Vector3.Forward);

    /// <summary>
    /// Someone standing behind the player would have the camera inside them, or their head over the whole picture. The orbit
    /// rises over them, or comes in before them, whichever keeps more of the view the player chose. Both ease in and out, so
    /// that people walking past make the camera breathe rather than jump.
    /// </summary>
    void KeepClearOfPeople(Character player, Vector3 lookPoint)
    {
        bodies.Gather(Main, player, lookPoint, distance, LensReach);
        float wantedLift = 0f, wantedReach = distance;
        if (bodies.Count > 0 && !IsSplit)
        {
            float best = float.MinValue;
            for (float rise = 0f; rise <= MathF.Max(0f, HighestPitch - verticalAngle); rise += LiftStep)
            {
                float reach = bodies.Reach(lookPoint, -Ahead(rise), OwnRoom, distance);
                if (reach - rise / LiftPerMetre > best)
                    (best, wantedLift, wantedReach) = (reach - rise / LiftPerMetre, rise, reach);
                if (reach >= distance - 0.01f)
                    break;
            }
        }
        else if (bodies.Count > 0)
            wantedReach = bodies.Reach(lookPoint, -player.Forward, OwnRoom, distance);
        wantedReach = MathF.Max(wantedReach, OwnRoom);
        lift += (wantedLift - lift) * MathF.Min(1f, Time.Delta * LiftRate);
        peopleReach = MathF.Min(peopleReach, distance);
        float rate = wantedReach < peopleReach ? ComeInRate : GoOutRate;
        peopleReach += (wantedReach - peopleReach) * MathF.Min(1f, Time.Delta * rate);
    }

    void Follow(SceneObject pivot, Character player, Vector2 stick)
    {
        if (Main.env1.Fps)
        {
            Owner.SetPose(player.playerHead.Position, stick == Vector2.Zero ? player.Rotation : pivot.Rotation);
            return;
        }
        float share = Time.Delta * (IsSplit ? 15f : 3f);
        Owner.SetPose(MathEx.Lerp(Position, pivot.Position, share), MathEx.Slerp(Rotation, pivot.Rotation, share));
    }

    /// <summary>How far the corners of the nearest picture the lens can draw lie from it, with a little to spare.</summary>
    float LensReach
    {
        get
        {
            float high = lens.Near * MathF.Tan(lens.FieldOfView * 0.5f * MathEx.DegToRad);
            return new Vector3(high * lens.Aspect, high, lens.Near).Length() + 0.02f;
        }
    }

    /// <summary>
    /// The camera glides after the pivot, and on its way it could end inside a deck or a door frame that the pivot kept out of.
    /// Wherever it is, a ball as large as its lens sent out from the look point must reach it, or it comes in to where the ball
    /// stopped: at once, so that no frame shows the inside of a wall, while letting it out again stays smooth.
    /// </summary>
    void PullIn(Vector3 lookPoint)
    {
        if (Scene.Physics.SphereCast(lookPoint, Position, LensReach, out var wall))
            Position = MathEx.MoveTowards(lookPoint, Position, wall.Distance);
    }

    /// <summary>
    /// The pivot minds the walls, but the camera trails it and cuts corners. So it is brought back in sight of the player's head,
    /// and then eased off whatever its lens would poke through.
    /// </summary>
    void KeepOutOfWalls(Vector3 head)
    {
        if (Scene.Physics.Linecast(head, Position, out var wall))
            Position = MathEx.MoveTowards(wall.Point, head, LensRoom / 4f);
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Forward, Vector3.Up])
        {
            EaseOff(side);
            EaseOff(-side);
        }
        // The edge of a door frame can slip between those six; it must not reach the picture's corners.
        var view = lens.PixelRect;
        ReadOnlySpan<Vector2> corners = [view.Min, new(view.Right, view.Y), new(view.X, view.Top), new(view.Right, view.Top)];
        foreach (var corner in corners)
            EaseOff(lens.DirectionThrough(corner));
        if (Scene.Physics.Linecast(head, Position, out wall))
            Position = MathEx.MoveTowards(wall.Point, head, LensRoom);
    }

    void EaseOff(Vector3 toward)
    {
        if (Scene.Physics.Raycast(Position, toward, LensRoom, out var wall))
            Position -= toward * (LensRoom - wall.Distance);
    }
}
