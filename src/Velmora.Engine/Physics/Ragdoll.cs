namespace Velmora.Engine;

public enum Limb { Hips, Torso, Head, Thigh, Shin, Foot, UpperArm, Forearm }

/// <summary>
/// The limbs of a body model. While they are kinematic they follow the animation and cost nothing, yet can be hit; once
/// they are not, the body falls limp.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>No limb of an animated body is farther than this from the model's origin, sitting, swimming or riding.</summary>
    internal const float Reach = 2.4f;

    /// <summary>The part of a blow that moves the whole body; the rest moves the limb that was struck.</summary>
    const float SharedImpulse = 0.85f;

    /// <summary>The knees give way first; straight legs would keep the body standing, or fell it like a plank.</summary>
    const float BucklingSpeed = 1.2f;

    const float RestingSpeed = 0.35f;
    const float RestingDrag = 25f;

    /// <summary>A body wedged in furniture would tremble for ever, so one that gets no farther than this is put to sleep.</summary>
    const float LingeringRadius = 0.15f;

    const float LongestLingering = 1.6f;

    readonly List<Part> parts = [];
    float calmSeconds;
    float lingeringSeconds;
    Vector3 lingeringAt;

    /// <param name="Bend">The way the limb folds, in the model's space.</param>
    /// <param name="Lean">Degrees from the T-pose to the middle of its range.</param>
    record struct Build(float Mass, float Radius, Vector3 Bend, float Lean, float Swing, float? Twist);

    record struct Part(Limb Limb, RigidBody Body, ConvexCollider Collider, LimbJoint? Joint, Vector3 RestPosition,
        Quaternion RestRotation);

    /// <summary>The limb that all others hang from.</summary>
    public RigidBody Hips => parts[0].Body;

    public IEnumerable<RigidBody> Limbs => parts.Select(part => part.Body);

    /// <summary>It has lain almost still for a moment since it was last pushed, dragged or let go.</summary>
    public bool IsAtRest => calmSeconds > 0.2f;

    /// <summary>The longer the body has lain almost still, the stiffer it gets, until it sleeps.</summary>
    internal float ExtraDrag => MathF.Min(calmSeconds, 1) * RestingDrag;

    /// <summary>
    /// Gives a bone its rigid body, its collider and a joint to the nearest limb above it. Call it in the T-pose, for
    /// parents first.
    /// </summary>
    /// <param name="tip">Where the limb ends, in the model's space.</param>
    public RigidBody AddLimb(SceneObject bone, Limb limb, Vector3 tip)
    {
        Build build = BuildOf(limb);
        Vector3 end = bone.ToLocal(Owner.ToWorld(tip));
        Quaternion modelToBone = Quaternion.Conjugate(bone.Rotation) * Rotation;
        RigidBody? parent = bone.Parent?.GetInParents<RigidBody>() is { } above && above.Ragdoll == this ? above : null;

        RigidBody body = bone.Add(new RigidBody { IsKinematic = true, Mass = build.Mass, AngularDrag = 3, Ragdoll = this });
        ConvexCollider collider = bone.Add(Shape(limb, build.Radius, end, modelToBone));
        (collider.Centre, collider.IsTrigger, collider.Friction) = (end / 2, true, 0.7f);

        Vector3 along = end.Normalized();
        Vector3 middle = Euler.Around(Vector3.Cross(along, modelToBone.Turn(build.Bend)), build.Lean).Turn(along);
        LimbJoint? joint = parent is null ? null : bone.Add(new LimbJoint
        {
            Connected = parent,
            Range = new JointRange(along, middle, build.Swing, build.Twist),
            RestRotation = Quaternion.Conjugate(parent.Rotation) * bone.Rotation,
        });
        parts.Add(new Part(limb, body, collider, joint, bone.LocalPosition, bone.LocalRotation));
        return body;
    }

    internal void Stir() => calmSeconds = lingeringSeconds = 0;

    internal void Switched(RigidBody limb)
    {
        Stir();
        Part part = parts.Find(each => each.Body == limb);
        part.Joint?.Register();

        // The fall has pulled the bones out of place, and an animation may only turn them.
        if (limb.IsKinematic)
            limb.Owner.SetLocalPose(part.RestPosition, part.RestRotation);
        else if (part.Limb is Limb.Thigh or Limb.Shin)
            limb.Velocity = Forward * BucklingSpeed;
    }

    internal void ShareImpulse(RigidBody struck, Vector3 impulse)
    {
        Stir();
        float mass = parts.Sum(part => part.Body.Mass);
        foreach (Part part in parts)
            part.Body.AddVelocity(impulse * SharedImpulse / mass);
        struck.AddVelocity(impulse * (1 - SharedImpulse) / struck.Mass);
    }

    internal void Settle(float seconds)
    {
        if (parts.Count == 0 || Hips.Sim is not { IsActive: true } hips)
            return;
        calmSeconds = parts.TrueForAll(static part => part.Body.Velocity.Length() < RestingSpeed) ? calmSeconds + seconds : 0;
        lingeringSeconds += seconds;
        if (Vector3.Distance(Hips.Position, lingeringAt) > LingeringRadius)
            (lingeringAt, lingeringSeconds) = (Hips.Position, 0);
        if (lingeringSeconds > LongestLingering)
        {
            hips.World.ForceSleepIsland(hips.Island);
            (calmSeconds, lingeringSeconds) = (1, 0);
        }
    }

    internal void AddAnimatedLimbs(List<Piece> pieces)
    {
        foreach (Part part in parts)
        {
            if (part.Collider is { IsLive: true, IsListed: false })
                pieces.Add(part.Collider.Place()[0]);
        }
    }

    protected override void OnEnable() => Scene.Physics.Ragdolls.Add(this);

    protected override void OnDisable() => Scene.Physics.Ragdolls.Remove(this);

    static Build BuildOf(Limb limb) => limb switch
    {
        Limb.Hips => new(8, 0.1f, Vector3.Forward, 0, 0, 0),
        Limb.Torso => new(10, 0.1f, Vector3.Forward, 12, 30, 25),
        Limb.Head => new(3, 0.14f, Vector3.Forward, 5, 35, 45),
        Limb.Thigh => new(4, 0.07f, Vector3.Forward, 24, 42, 25),
        Limb.Shin => new(2.5f, 0.055f, -Vector3.Forward, 55, 55, null),
        Limb.Foot => new(1.2f, 0.04f, Vector3.Down, 10, 25, 15),
        Limb.UpperArm => new(1.6f, 0.05f, new Vector3(0, -1, 0.7f), 35, 80, 50),
        _ => new(1.3f, 0.045f, Vector3.Forward, 60, 60, null),
    };

    static ConvexCollider Shape(Limb limb, float radius, Vector3 end, Quaternion modelToBone)
    {
        const float TrunkWidth = 0.27f;
        Vector3 span = Vector3.Abs(end);
        var trunk = new Vector3(TrunkWidth, MathF.Max(end.Length(), 2 * radius), 2 * radius);
        return limb switch
        {
            Limb.Hips or Limb.Torso => new BoxCollider { Size = Vector3.Abs(modelToBone.Turn(trunk)) },
            Limb.Head => new SphereCollider { Radius = radius },
            _ => new CapsuleCollider
            {
                Radius = radius,
                Height = end.Length() + radius,
                Axis = span.X > span.Y && span.X > span.Z ? Axis.X : span.Y > span.Z ? Axis.Y : Axis.Z,
            },
        };
    }
}
