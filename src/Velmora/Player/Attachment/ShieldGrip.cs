namespace Velmora;

/// <summary>
/// Hangs a shield worn on the torso from the wearer's left forearm: the hand closes on the handle behind it, whenever the
/// hand has nothing else to do.
/// </summary>
public sealed class ShieldGrip : Component
{
    /// <summary>The handle's point on the shield's model, turned as the hand should be.</summary>
    public const string HandleName = "LeftGrip";

    SceneObject? handle;

    protected override void OnStart() => handle = Owner.Descendant(HandleName);

    protected override void OnPose()
    {
        if (!handle.Exists() || Owner.Parent is not { } bone || Owner.GetInParents<Character>() is not { } wearer
            || bone != wearer.playerTorso || wearer.LeftHandTaken)
            return;
        var anim = wearer.anim.IfExists() ?? Owner.GetInParents<Animator>();
        if (anim is { IsLive: true })
            anim.SetIKTarget(IKGoal.LeftHand, handle);
    }
}
