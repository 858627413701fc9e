namespace Velmora;

/// <summary>
/// A camera that follows someone's head, zooms in when the view is blocked, and drifts round by itself when left alone. It also
/// works in a scene without a controller, where it follows the test body.
/// </summary>
public sealed class FPScamera : GameComponent
{
    public const string LoneBodyName = "f02_h_ragdoll";

    const string HeadName = "Head";
    const float HandsOffSeconds = 5f;
    const int BlockedFramesToSwitchSide = 50;
    const float ZoomStep = 0.1f;

    static readonly Vector3 TitlePosition = new(-70.75f, 1.61f, 22.95f);
    static readonly Vector3 TitleAngles = new(10f, 110f, 0f);

    /// <summary>The roster slot to follow.</summary>
    public int targetNo = Character.playerNo;

    /// <summary>The share of the offset that is used: 1 is all the way out.</summary>
    public float focus = 1f;

    /// <summary>Frames the view has been blocked for, and the side, 0 or 1, that the drift favours.</summary>
    public int NGcount, cameraSw;

    /// <summary>The offset from the pivot: right, up and back.</summary>
    public float cameraX = 0.5f, cameraY = -0.5f, cameraZ = 2f;

    /// <summary>How fast the camera follows the pivot, and the pivot a moving body.</summary>
    public float speed = 4f, speed2 = 0.6f;

    /// <summary>The pivot's pitch, looking up when positive.</summary>
    public float rotationY = -10f;

    /// <summary>How briskly the zoom reacts: input raises it, and it dies away.</summary>
    public float alpha = 1f;

    /// <summary>Seconds until the drift may act again.</summary>
    public float freeTimer;

    SceneObject target = null!;
    SceneObject? targetChara, Head;
    Character? targetCharaCC;

    bool IsAiming => HasMain && Main.isGunUse;

    Vector3 offset => target.Rotation.Turn(new Vector3(cameraX, cameraY, -cameraZ));

    /// <summary>The first object in a branch whose name contains the text.</summary>
    public SceneObject? FindDeep(SceneObject root, string name)
    {
        Log.Info($"finddeep {root.Tree().Count}");
        return Character.FindDeep(root, name);
    }

    protected override void OnStart()
    {
        target = Scene.Find(TPSCamera.PivotName)!;
        if (target is null)
            return;
        if (!HasMain)
        {
            TakeOn(Scene.Find(LoneBodyName));
            Log.Info($"{Head}");
        }
        Owner.SetPose(target.Position + offset, target.Rotation);
        Pitch(-10f);
        if (HasMain && Main.isTopMenu)
            Owner.SetPose(TitlePosition, Euler.Of(TitleAngles));
    }

    protected override void OnFrame()
    {
        if (!target.Exists() || (HasMain && Main.isTopMenu))
            return;
        if (!targetChara.Exists() || !Head.Exists())
        {
            TakeOn(HasMain ? Main.At(targetNo)?.Owner : null);
            return;
        }
        var walk = HasMain ? new Vector2(Main.joystickLx(), Main.joystickLy()) : Axes("Horizontal", "Vertical");
        bool moving = walk != Vector2.Zero;
        var turn = HasMain ? Main.RightStick() : Axes("Horizontal2", "Vertical2");
        ChooseOffset(moving);
        if (turn != Vector2.Zero)
            Turn(turn);
        var reach = offset;
        alpha = Math.Clamp(alpha, 0.001f, 1f);
        freeTimer -= Time.Delta;
        Zoom(handsOff: !moving && turn == Vector2.Zero && freeTimer <= 0f);
        target.Position = Head.Position + Vector3.Up * 0.05f;
        if (moving)
            DriftToward(-15f, speed2);
        float share = Time.Delta * speed;
        Owner.SetPose(MathEx.Lerp(Position, target.Position + reach * focus, share),
            MathEx.Slerp(Rotation, target.Rotation, share));
    }

    protected override void OnTouchBegin(Collider other) => BackAwayFrom(other);

    protected override void OnTouchStay(Collider other) => BackAwayFrom(other);

    protected override void OnCollision(Collision collision) => BackAwayFrom(collision.Other);

    Vector2 Axes(string horizontal, string vertical) => new(Input.Axis(horizontal), Input.Axis(vertical));

    void TakeOn(SceneObject? body)
    {
        targetChara = body;
        targetCharaCC = body?.Get<Character>();
        Head = body is null ? null : FindDeep(body, HeadName);
    }

    void ChooseOffset(bool moving)
    {
        (cameraX, cameraY, cameraZ) = IsAiming ? (0.5f, 0.1f, moving ? 1.6f : 2f) : (0f, -0.4f, 4f);
        if (IsAiming && moving)
            alpha *= 3f;
    }

    void Turn(Vector2 turn)
    {
        freeTimer = HandsOffSeconds;
        alpha *= 3f;
        target.Rotate(0f, turn.X * (IsAiming ? 2.5f : 4f), 0f);
        Pitch(Math.Clamp(rotationY + turn.Y, -60f, 30f));
    }

    void Pitch(float degrees)
    {
        rotationY = degrees;
        target.LocalAngles = new Vector3(-rotationY, target.LocalAngles.Y, 0f);
    }

    void Zoom(bool handsOff)
    {
        bool blocked = (Scene.Physics.IsBlocked(target.Position, Position) || Scene.Physics.IsBlocked(Position, target.Position))
            && targetCharaCC is not { inPool: true };
        focus = Math.Clamp(focus + alpha * (blocked ? -ZoomStep : ZoomStep), 0.2f, 1f);
        alpha *= 0.92f;
        if (!HasMain)
            return;
        if (blocked && ++NGcount >= BlockedFramesToSwitchSide)
            (NGcount, cameraSw) = (0, 1 - cameraSw);
        else if (!blocked && handsOff)
            DriftRound();
    }

    /// <summary>
    /// A little to one side of someone on their way; round to the front of someone whom the autopilot has brought to a stop.
    /// </summary>
    void DriftRound()
    {
        float side = cameraSw == 1 ? 1f : -1f;
        if (targetCharaCC is { isGoal: false })
            DriftToward(20f * side, 1f);
        else if (Main.Auto)
            DriftToward(-160f * side, 1f);
    }

    void DriftToward(float yawFromBody, float rate) =>
        target.Rotation = MathEx.Slerp(target.Rotation, targetChara!.Rotation * Euler.Yaw(yawFromBody), Time.Delta * rate);

    void BackAwayFrom(Collider other)
    {
        if (other.Owner.Name == HeadName)
            focus += alpha * 2f * ZoomStep;
    }
}
