namespace Velmora.Engine;

// Corrections of a human figure's pose. Ask for them in OnPose; each holds for that frame only.
public partial class Animator
{
    HumanBender? bender;

    /// <summary>Some correction was asked for since the last pass.</summary>
    bool bendingAsked;

    /// <summary>How far above the hips <see cref="BodyPosition"/> lies.</summary>
    public float BodyHeight { get; init; } = 0.12f;

    /// <summary>The middle of the body in the world. Setting it carries the whole posed figure there.</summary>
    public Vector3 BodyPosition
    {
        get => bender?.Body ?? Position;
        set
        {
            bender?.Body = value;
            bendingAsked = true;
        }
    }

    /// <summary>Where a hand or foot is pinned in this frame, or else where the clip has put it.</summary>
    public Vector3 GetIKPosition(IKGoal goal) => bender?.PositionOf(goal) ?? Position;

    /// <summary>Pins a wrist or ankle to a place in the world, as far as the limb reaches.</summary>
    public void SetIKPosition(IKGoal goal, Vector3 position)
    {
        bender?.Pin(goal, position);
        bendingAsked = true;
    }

    /// <summary>Turns a hand or foot in the world. With no rotation it points along z, palm or sole down.</summary>
    public void SetIKRotation(IKGoal goal, Quaternion rotation)
    {
        bender?.Turn(goal, rotation);
        bendingAsked = true;
    }

    /// <summary>
    /// Pins a hand or foot to an object and turns it as the object is turned (along z, palm or sole down), wherever the rest
    /// of this frame's corrections carry the object: a handle on something worn on the body moves with the body and the gaze.
    /// </summary>
    public void SetIKTarget(IKGoal goal, SceneObject target)
    {
        bender?.Hold(goal, target);
        bendingAsked = true;
    }

    /// <summary>Looks at a place in the world.</summary>
    /// <param name="point">What to look at.</param>
    /// <param name="weight">How much of the look is applied, 0 to 1.</param>
    /// <param name="body">The share of the turn that the upper body makes.</param>
    /// <param name="head">The share of the rest that the head makes.</param>
    public void LookAt(Vector3 point, float weight, float body, float head)
    {
        bender?.LookAt(point, weight, body, head);
        bendingAsked = true;
    }

    /// <summary>Bends a fresh pose as asked. An unposed figure only forgets what was asked, if anything was.</summary>
    internal void FinishPose(float seconds)
    {
        bool bends = IsPosed && IsLive;
        if (bends || bendingAsked)
            bender?.Finish(seconds, bends);

        bendingAsked = false;
    }
}
