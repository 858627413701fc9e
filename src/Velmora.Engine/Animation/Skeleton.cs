/*
 * Records each bone's rest pose once, then turns poses given along the model's axes into local
 * ones. The constructor reads the bones as they stand, so it must run before anything poses them.
 */
namespace Velmora.Engine;

/// <summary>The objects that a graph's bones stand for, with the pose they had at rest.</summary>
internal sealed class Skeleton
{
    readonly Joint[] joints;
    readonly float size;

    public Skeleton(SceneObject model, IReadOnlyList<string> bones, Func<string, string>? rename, float size)
    {
        this.size = size;
        var toModel = Quaternion.Conjugate(model.Rotation);
        joints = new Joint[bones.Count];
        for (int i = 0; i < joints.Length; i++)
        {
            string name = rename?.Invoke(bones[i]) ?? bones[i];
            var bone = model.Descendant(name) ?? throw new InvalidOperationException($"{model.Path} has no bone \"{name}\"");
            // IntoParent takes directions from the model's axes to those of the parent at rest;
            // Rest is the bone's own turn seen from the model.
            joints[i] = new(bone, bone.LocalPosition, Quaternion.Conjugate(toModel * bone.Parent!.Rotation),
                toModel * bone.Rotation);
        }
    }

    public int Count => joints.Length;

    public SceneObject this[int slot] => joints[slot].Bone;

    /// <summary>How a bone was turned at rest, seen from the model.</summary>
    public Quaternion RestTurn(int slot) => joints[slot].Rest;

    public void Apply(ReadOnlySpan<BonePose> pose)
    {
        for (int i = 0; i < joints.Length; i++)
        {
            ref readonly var joint = ref joints[i];
            var move = pose[i].Move == Vector3.Zero ? Vector3.Zero : joint.IntoParent.Turn(pose[i].Move * size);
            // With an identity turn this is IntoParent * Rest, exactly the local rotation at rest.
            // Each bone is overwritten, so earlier bending does not pile up.
            joint.Bone.SetLocalPose(joint.Position + move, joint.IntoParent * pose[i].Turn * joint.Rest);
        }
    }

    readonly record struct Joint(SceneObject Bone, Vector3 Position, Quaternion IntoParent, Quaternion Rest);
}
