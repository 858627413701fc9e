namespace Velmora.Content;

/// <summary>The skeleton and the gaits that the cat and the goat share. Places are in the animal's own space.</summary>
/// <param name="Shoulder">The top of the right foreleg; the other legs mirror it.</param>
/// <param name="Neck">What the head turns about.</param>
/// <param name="Rump">What the tail turns about.</param>
public sealed record Quadruped(Vector3 Shoulder, Vector3 Neck, Vector3 Rump)
{
    public const string Body = "Trunk", Head = "Skull", Tail = "Tail";

    static readonly string[] Legs = ["ForeRight", "ForeLeft", "HindRight", "HindLeft"];
    static readonly string[] Bones = [Body, Head, Tail, .. Legs];

    Vector3[] Joints =>
    [
        new(0, Shoulder.Y, 0), Neck, Rump,
        Shoulder, Shoulder * new Vector3(-1, 1, 1), Shoulder * new Vector3(1, 1, -1), Shoulder * new Vector3(-1, 1, -1),
    ];

    /// <summary>The index of a bone, for <see cref="MeshBuilder.Bone"/>.</summary>
    public static int Index(string bone) => Array.IndexOf(Bones, bone);

    /// <summary>A trot, the legs swinging in diagonal pairs; or a bound, the forelegs together.</summary>
    public static Clip Gait(string name, float seconds, float swing, float bounce, bool bounds = false)
    {
        float Wave(float time, float phase) => MathEx.Sin(360 * (time / seconds + phase));
        float[] phases = bounds ? [0, 0.08f, 0.5f, 0.58f] : [0, 0.5f, 0.5f, 0];
        var clip = new Clip(name, seconds, loops: true)
            .Move(Body, time => new(0, bounce * Wave(bounds ? time : time * 2, 0.25f), 0))
            .Turn(Head, time => new(4 * Wave(time * 2, 0), 0, 0))
            .Turn(Tail, time => new(bounds ? -40 : 0, 0, 12 * Wave(time, 0)));
        foreach (var (leg, phase) in Legs.Zip(phases))
            clip.Turn(leg, time => new(swing * Wave(time, phase), 0, 0));
        return clip;
    }

    /// <summary>Draws each leg on its own bone, hanging from the origin.</summary>
    public void DrawLegs(MeshBuilder b, Action draw)
    {
        foreach (string leg in Legs)
        {
            using var hip = b.Bone(Index(leg)).At(Joints[Index(leg)]);
            draw();
        }
    }

    /// <summary>Gives an object the bones and a child that shows the skin.</summary>
    public void Embody(SceneObject animal, string skinName, Action<MeshBuilder> draw)
    {
        var joints = Joints;
        var trunk = animal.AddChild(Body, joints[0]);
        var mesh = animal.Scene.Assets.Cached(skinName, () =>
        {
            var builder = new MeshBuilder();
            draw(builder);
            return builder.Build(skinName, [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint))]);
        });
        animal.AddChild(skinName).Add(new SkinnedMeshRenderer(mesh)
        {
            Bones = [trunk, .. Bones.Zip(joints).Skip(1).Select(bone => trunk.AddChild(bone.First, bone.Second - joints[0]))],
            DrawDistance = 80,
            BlobShadow = new Vector2(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) * new Vector2(2.2f, 1.3f),
        });
    }
}
