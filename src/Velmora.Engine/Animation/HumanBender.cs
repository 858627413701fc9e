/*
 * The setters only store wishes; Finish then applies them in a fixed order, hips, gaze, limbs,
 * because each step can move the bones that the next one measures from. Wishes last until the next
 * Finish, so they must be made anew each frame, whereas the eased gaze carries over. TwoBones
 * solves the limbs, and bones are reached through slots, which maps each HumanBone to its index in
 * the skeleton.
 */
namespace Velmora.Engine;

/// <summary>
/// Collects one frame's wishes for a human figure's body, gaze, hands and feet, and bends the posed bones to them.
/// </summary>
internal sealed class HumanBender(Animator animator, Skeleton skeleton, int[] slots)
{
    const float WidestTurn = 80f;
    const float SteepestTilt = 45f;

    /// <summary>How fast the head follows a change of gaze, per second.</summary>
    const float GazeRate = 10f;

    const float NoticeableDegrees = 0.1f;

    static readonly string[] BoneNames = Enum.GetNames<HumanBone>();
    /// <summary>
    /// Indexed by IKGoal, as goals and holds are, so the order must match that enum.
    /// </summary>
    static readonly HumanBone[] Ends = [HumanBone.LeftFoot, HumanBone.RightFoot, HumanBone.LeftHand, HumanBone.RightHand];

    readonly (Vector3? Position, Quaternion? Rotation)[] goals = new (Vector3?, Quaternion?)[Ends.Length];

    /// <summary>Goals held to objects, which are read only once the body and the gaze are set.</summary>
    readonly SceneObject?[] holds = new SceneObject?[Ends.Length];
    Vector3? body;
    bool limbsWished;
    (Vector3 Point, float Weight, float Body, float Head) look;

    /// <summary>Pitch and yaw of the upper body, then of the head.</summary>
    Vector4 gaze;

    public Vector3 Body
    {
        get => body ?? Bone(HumanBone.Hips).Position + AboveHips;
        set => body = value;
    }

    Vector3 AboveHips => animator.Owner.Up * (animator.BodyHeight * animator.Owner.WorldScale.Y);

    /// <summary>A bender for an animator whose graph moves every human bone; none for any other.</summary>
    public static HumanBender? For(Animator animator, Skeleton skeleton)
    {
        var bones = animator.Graph.Bones.ToList();
        // IndexOf gives -1 for a name that the graph lacks, and a single such gap means no bender.
        int[] slots = Array.ConvertAll(BoneNames, bones.IndexOf);
        return slots.Contains(-1) ? null : new HumanBender(animator, skeleton, slots);
    }

    public Vector3 PositionOf(IKGoal goal) =>
        holds[(int)goal] is { } held ? held.Position : goals[(int)goal].Position ?? Bone(Ends[(int)goal]).Position;

    /// <summary>
    /// Drops a hold on this limb but keeps a rotation set through Turn, so the two combine; Hold
    /// replaces both.
    /// </summary>
    public void Pin(IKGoal goal, Vector3 position) =>
        (goals[(int)goal].Position, holds[(int)goal], limbsWished) = (position, null, true);

    public void Turn(IKGoal goal, Quaternion rotation) =>
        (goals[(int)goal].Rotation, holds[(int)goal], limbsWished) = (rotation, null, true);

    public void Hold(IKGoal goal, SceneObject target) => (holds[(int)goal], goals[(int)goal], limbsWished) = (target, default, true);

    public void LookAt(Vector3 point, float weight, float bodyShare, float headShare) =>
        look = (point, weight, bodyShare, headShare);

    /// <summary>Applies the wishes to a fresh pose, and forgets them either way.</summary>
    public void Finish(float seconds, bool isPosed)
    {
        if (isPosed)
        {
            if (body is { } middle)
                Bone(HumanBone.Hips).Position = middle - AboveHips;

            TurnToGaze(seconds);
            for (int goal = 0; limbsWished && goal < goals.Length; goal++)
            {
                // Hold emptied the goal, so if its object is gone the limb simply keeps its
                // animated pose.
                if (holds[goal] is { } held && held.Exists())
                    goals[goal] = (held.Position, held.Rotation);
                BendLimb((IKGoal)goal);
            }
        }

        (body, look) = (null, default);
        if (limbsWished)
        {
            Array.Clear(goals);
            Array.Clear(holds);
            limbsWished = false;
        }
    }

    SceneObject Bone(HumanBone bone) => skeleton[slots[(int)bone]];

    void TurnToGaze(float seconds)
    {
        // Closes a share of the remaining gap: a fifth in a 0.02 s frame, all of it from 0.1 s up.
        // Without a look wished, the gaze eases back to the animation.
        gaze = Vector4.Lerp(gaze, look.Weight > 0f ? WantedGaze() : Vector4.Zero, MathF.Min(1f, seconds * GazeRate));
        if (gaze.Length() < NoticeableDegrees)
            return;

        var facing = animator.Rotation;
        var (spine, head) = (Bone(HumanBone.Spine), Bone(HumanBone.Head));
        // Read before the spine turns and swings the head along, so that the head's angles are
        // totals, not additions to the spine's.
        var headBefore = head.Rotation;
        // Facing and its conjugate make the turn act about the figure's axes, whichever way the
        // bone itself points.
        spine.Rotation = facing * Euler.Of(gaze.X, gaze.Y, 0f) * Quaternion.Conjugate(facing) * spine.Rotation;
        head.Rotation = facing * Euler.Of(gaze.Z, gaze.W, 0f) * Quaternion.Conjugate(facing) * headBefore;
    }

    Vector4 WantedGaze()
    {
        var towards = Quaternion.Conjugate(animator.Rotation).Turn(look.Point - Bone(HumanBone.Head).Position);
        float yaw = Math.Clamp(Euler.YawOf(towards), -WidestTurn, WidestTurn);
        float pitch = Math.Clamp(MathF.Atan2(-towards.Y, towards.Flat().Length()) * MathEx.RadToDeg, -SteepestTilt, SteepestTilt);
        // At full weight, with shares of 0.3 for the body and 0.5 for the head, a yaw of 60
        // degrees turns the spine by 18 and the head by 39, which is 0.65 of it.
        return look.Weight * new Vector4(pitch * look.Body, yaw * look.Body, pitch * look.Head,
            yaw * float.Lerp(look.Body, 1f, look.Head));
    }

    void BendLimb(IKGoal goal)
    {
        var (position, rotation) = goals[(int)goal];
        var last = Ends[(int)goal];
        bool isHand = goal >= IKGoal.LeftHand;
        float side = goal is IKGoal.LeftFoot or IKGoal.LeftHand ? -1f : 1f;
        if (position is { } target)
        {
            // Relies on HumanBone listing each limb's three bones in a row: LeftHand less 2 is
            // LeftArm.
            var (upper, lower, end) = (Bone(last - 2), Bone(last - 1), Bone(last));
            var footBefore = end.Rotation;
            var bend = animator.Rotation.Turn(isHand ? new(0.5f * side, -1f, -0.6f) : new(0.1f * side, 0.6f, 1f));
            var limb = TwoBones.Solve(target - upper.Position, Vector3.Distance(upper.Position, lower.Position),
                Vector3.Distance(lower.Position, end.Position), bend);
            upper.Rotation = Euler.FromTo(lower.Position - upper.Position, limb.Upper) * upper.Rotation;
            // Must follow the upper bone's turn, which has already moved both of the positions
            // read here.
            lower.Rotation = Euler.FromTo(end.Position - lower.Position, limb.Lower) * lower.Rotation;
            // A foot keeps its animated angle while the leg bends; a hand goes with the forearm.
            if (!isHand)
                end.Rotation = footBefore;
        }

        if (rotation is { } turn)
        {
            // At rest the hands point sideways.
            Bone(last).Rotation = turn * Euler.Yaw(isHand ? -90f * side : 0f) * skeleton.RestTurn(slots[(int)last]);
        }
    }
}
