namespace Velmora;

// Dragging a limp body by one limb, throwing it, and clearing it away.
public sealed partial class Character
{
    const float ThrowForward = 150f;
    const float ThrowUpward = 60f;

    /// <summary>Where the hand that drags a body reaches for, from the player's feet: behind, out to the right, and up.</summary>
    static readonly Vector3 DragReach = new(0.85f, 0.4f, -0.7f);

    /// <summary>Where the other hand steadies the crouching player, out to the left and a little ahead.</summary>
    static readonly Vector3 SteadyingHand = new(-0.4f, 0.42f, 0.12f);

    /// <summary>The slot of whoever is being dragged, dead or alive; -1 for nobody.</summary>
    int DraggedNo => isDrag >= 0 ? isDrag : isDrag2;

    /// <summary>Takes hold of a body by the named bone.</summary>
    public void dragConnect(int no2, string name)
    {
        dragPart = name;
        if (Main.At(no2) is not { } body || body.GripNamed(name) is not { } grip)
        {
            Log.Warning("dragConnect : rb=null error");
            return;
        }
        if (!body.IsLimp)
        {
            body.GoLimp();
            grip = body.GripNamed(name)!;
        }
        grip.Owner.Get<Collider>()?.IsTrigger = true;
        body.LayOutBehind(this, grip);
        if (playerRightHand.Get<LimbJoint>() is { } hand)
            (hand.HeldAt, hand.Connected) = (body.ByTheCollar(grip), grip);
    }

    /// <summary>
    /// Where a hand takes hold of a limb. The trunk is held at the top, by the collar, so that it trails from the shoulders
    /// lying down; held by the middle it would fold there, and the body would sit up behind the carrier.
    /// </summary>
    Vector3 ByTheCollar(RigidBody grip)
    {
        var neck = playerHead.IfExists()?.GetInParents<RigidBody>();
        if (neck is null || neck == grip || neck.Owner.Get<LimbJoint>()?.Connected != grip)
            return Vector3.Zero;
        return Quaternion.Conjugate(grip.Rotation).Turn(neck.Position - grip.Position);
    }

    /// <summary>Lets go of a body. The caller clears <see cref="isDrag"/>.</summary>
    public void dragDisConnect(int no2)
    {
        if (no2 < 0)
            return;
        playerRightHand.Get<FixedJoint>()?.Connected = null;
        playerRightHand.Get<LimbJoint>()?.Connected = null;
        if (Main.At(no2)?.GripNamed(dragPart) is not { } grip)
            return;
        grip.Locks = Locks.None;
        grip.Owner.Get<Collider>()?.IsTrigger = grip.IsKinematic;
    }

    /// <summary>Swings the dragged body and lets it fly.</summary>
    public IEnumerable<Wait> BodyThrow()
    {
        if (DraggedNo < 0)
            yield break;
        SetCrouching(false);
        yield return Wait.Frame;
        Perform(Triggers.Swing3);
        yield return Wait.Frame;
        yield return Wait.Seconds(0.4f);
        Character? body = Main.At(DraggedNo);
        DropDraggedBody();
        body?.PushBody(Forward * ThrowForward + Vector3.Up * ThrowUpward);
    }

    /// <summary>Takes a dead body out of play; a zombie that came with a wave goes for good.</summary>
    public void makeDeadbodyToExit(int no2)
    {
        if (Main.At(no2) is not { isDead: true } body)
            return;
        body.SlipFromPlayersHold();
        if (!body.type.IsWaveZombie())
        {
            body.isExit = true;
            return;
        }
        body.StopAllRoutines();
        body.Owner.Destroy();
        (Main.ch[no2], Main.chcc[no2]) = (null, null);
    }

    void SlipFromPlayersHold()
    {
        if (ThePlayer.DraggedNo == no)
            ThePlayer.DropDraggedBody();
    }

    void DropDraggedBody()
    {
        // Only the frozen get up on landing, and a jab or a cure may have thawed them on the way.
        if (Main.At(DraggedNo) is { isDead: false, sleep: false, IsLimp: true } awake)
            awake.freeze = true;
        dragDisConnect(DraggedNo);
        isDrag = isDrag2 = -1;
    }

    /// <summary>The limb that a bone belongs to; the hips, in a rig without such a bone.</summary>
    RigidBody? GripNamed(string bone)
    {
        SceneObject model = mecanim.IfExists() ?? Owner;
        RigidBody? limb = (FindDeep2(model, bone) ?? FindDeep(model, bone))?.GetInParents<RigidBody>();
        return limb?.Ragdoll is not null ? limb : Owner.GetInChildren<Ragdoll>()?.Hips;
    }

    /// <summary>
    /// Crouched over a body that it drags, the player holds it by an arm reached back and out past the heels, so that the body
    /// trails clear of the legs, and holds the other hand out to the side for balance.
    /// </summary>
    void ReachBackForDragged()
    {
        if (!IsDragging || !isCrouch)
            return;
        SetIk3(IKGoal.RightHand, FromFeet(DragReach));
        SetIk3(IKGoal.LeftHand, FromFeet(SteadyingHand));

        Vector3 FromFeet(Vector3 offset) => Position + Owner.Right * offset.X + Vector3.Up * offset.Y + Forward * offset.Z;
    }

    /// <summary>
    /// Turns the body to trail behind the carrier, with the held limb in the hand and the rest clear of the floor.
    /// </summary>
    void LayOutBehind(Character carrier, RigidBody grip)
    {
        Vector3 trail = playerHead.Position - grip.Position;
        if (MathF.Abs(trail.Y) > trail.Flat().Length())
            Rotation = Euler.FromTo(trail, -carrier.Forward) * Rotation;
        Position += carrier.playerRightHand.Position - grip.Position;
    }
}
