namespace Velmora;

public static partial class Templates
{
    /// <summary>The folder of the body models, and the endings of the two variants that a swappable one comes in.</summary>
    public const string BodyFolder = "Velmora/", AnimatedEnding = "_noRag", LimpEnding = "_rag";
}

// The switch between the animated body and the limp one.
public sealed partial class Character
{
    /// <summary>How far above the floor the hips of someone getting up may be.</summary>
    const float GettingUpDrop = 3f;

    /// <summary>A wader who goes limp bobs up to here, above the feet's level, so that the legs are clear of the pool's bed.</summary>
    const float BobbingHeight = 0.2f;

    /// <summary>The body is a ragdoll just now.</summary>
    public bool IsLimp => rb is { IsKinematic: false };

    /// <summary>The body is limp and has come to rest.</summary>
    public bool LiesStill => IsLimp && playerHipmaster.IfExists()?.Get<RigidBody>()?.Ragdoll is { IsAtRest: true };

    /// <summary>Stands this character's body up (true, true) or lets it fall limp (false, false).</summary>
    /// <param name="no2">This character's own slot.</param>
    /// <param name="flag">The body is animated.</param>
    /// <param name="flag2">The limbs pass through the world.</param>
    public void restoreRagDoll(int no2, bool flag, bool flag2)
    {
        bool getsUp = flag && IsLimp, falls = !flag && !IsLimp;
        rb?.IsKinematic = flag;
        SmileImage.IfExists()?.Enabled = false;
        NamidaImage.IfExists()?.Enabled = false;
        WarnImage.IfExists()?.Enabled = false;
        if (getsUp)
            FindFooting();
        if (flag)
            dropPositionY = null;

        if (OtherModel(flag) is { } resource)
            SwapModel(resource, flag);
        anim.IfExists()?.Enabled = flag;

        if (Owner.GetInChildren<Ragdoll>() is not { } doll)
            return;
        if (falls && doll.Hips.Position.Y < Position.Y)
            doll.Hips.Position = doll.Hips.Position.WithY(Position.Y + BobbingHeight);
        foreach (RigidBody limb in doll.Limbs)
        {
            (limb.IsKinematic, limb.Drag) = (flag, ragDrag);
            limb.Owner.Get<Collider>()?.IsTrigger = flag2;
        }
        Owner.Get<FixedJoint>()?.Connected = flag ? null : doll.Hips;
    }

    /// <summary>Gives the hips and the torso of a limp body a push each.</summary>
    public void PushBody(Vector3 impulse)
    {
        playerHipmaster.IfExists()?.Get<RigidBody>()?.AddImpulse(impulse);
        playerTorso.IfExists()?.Get<RigidBody>()?.AddImpulse(impulse);
    }

    /// <summary>A limp body's object lies at its hips; someone standing has it on the floor.</summary>
    void FindFooting()
    {
        SlipFromPlayersHold();
        Rotation = Euler.Yaw(Euler.YawOf(Forward));
        if (Scene.Navigation.Sample(Position, 1, out Vector3 clearOfFurniture))
            Position = clearOfFurniture;
        else if (Scene.Physics.Raycast(Position + Vector3.Up * 0.1f, Vector3.Down, GettingUpDrop, out RayHit floor))
            Position = floor.Point;
        if (!IsPlayerSlot)
            cc?.Enabled = !isExit;
    }

    /// <summary>The model to change into; null when the present one is right, or is switched in place.</summary>
    string? OtherModel(bool animated)
    {
        var (present, wanted) = animated
            ? (Templates.LimpEnding, Templates.AnimatedEnding)
            : (Templates.AnimatedEnding, Templates.LimpEnding);
        return !IsPlayerSlot && mecanim.Exists() && mecanim.Name.EndsWith(present, StringComparison.Ordinal)
            ? Templates.BodyFolder + mecanim.Name[..^present.Length] + wanted
            : null;
    }

    void SwapModel(string resource, bool animated)
    {
        SceneObject old = mecanim!;
        SceneObject fresh = Scene.Instantiate(resource, Owner);
        fresh.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        fresh.LocalScale = old.LocalScale;
        if (!animated)
            CopyPose(old, fresh);
        foreach (SceneObject? carried in (SceneObject?[])[holdItem, holdItem2, kasa])
        {
            if (carried.Exists() && carried.IsWithin(old))
                carried.SetParent(fresh.Descendant(carried.Parent!.Name) ?? fresh, keepWorldPose: false);
        }
        old.ActiveSelf = false;
        old.SetParent(null);
        old.Destroy();

        mecanim = fresh;
        setupNPC(no, animated);
    }

    /// <summary>The limp body starts out as the animated one stood.</summary>
    static void CopyPose(SceneObject from, SceneObject to)
    {
        foreach (SceneObject bone in to.Children)
        {
            if (from.Child(bone.Name) is not { } twin)
                continue;
            bone.SetLocalPose(twin.LocalPosition, twin.LocalRotation);
            CopyPose(twin, bone);
        }
    }
}
