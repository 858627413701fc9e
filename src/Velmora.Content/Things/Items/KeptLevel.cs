/*
 * Looks up the character above the item whenever its parent changes and runs only while there is
 * one. Late in each frame it re-poses the fitted model in world space, so that the model takes the
 * holder's heading but none of the hand's tilt.
 */
namespace Velmora.Content;

/// <summary>Keeps a dish or a drink upright in a swinging hand.</summary>
public sealed class KeptLevel : Component
{
    Character? holder;
    FittedModel? fit;

    protected override void OnCreate()
    {
        fit = Owner.Get<FittedModel>();
        OnReparent();
    }

    protected override void OnReparent()
    {
        holder = Owner.GetInParents<Character>();
        Enabled = holder is not null;
    }

    protected override void OnLateFrame()
    {
        bool right = Owner.Parent == holder!.playerRightHand;
        if (Owner.Parent is not { } hand || !(right || hand == holder.playerLeftHand))
            return;
        var fist = right ? BoneFrames.InRightHand(hand, Placement.Identity) : BoneFrames.InLeftHand(hand, Placement.Identity);
        // InHand is written for the right fist, so x is negated for the left: -0.0089 becomes
        // 0.0089.
        var offset = fit!.InHand.Position * new Vector3(right ? 1 : -1, 1, 1);
        var heading = Euler.Yaw(Euler.YawOf(holder.Forward));
        fit.Model.SetPose(hand.ToWorld(fist.Position) + heading.Turn(offset), heading * fit.InHand.Rotation);
    }
}
