/*
 * Base for the physics tests: it starts a playthrough with an empty scene, lays a floor whose top
 * is at height 0, and offers helpers that put blocks, loose bodies, people and ragdolls on it.
 * Queries, moves and steps act on the same scene, which ends with Dispose.
 */
using Velmora.Playtest;

namespace Velmora.Tests;

/// <summary>A wide floor and a few things to put on it.</summary>
public abstract class PhysicsYard : IDisposable
{
    protected const int PeopleLayer = 8;

    /// <summary>
    /// Play is set by its initialiser, which runs before this body, so Block already has a scene to
    /// build in.
    /// </summary>
    protected PhysicsYard() => Floor = Block(new Vector3(0, -0.5f, 0), new Vector3(600, 1, 600));

    protected Playthrough Play { get; } = new(_ => { });

    protected Scene Scene => Play.Scene;

    protected BoxCollider Floor { get; }

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected BoxCollider Block(Vector3 centre, Vector3 size, Vector3 angles = default) =>
        Scene.Create("block", centre, angles).Add(new BoxCollider { Size = size });

    protected RigidBody Loose(Vector3 position, Collider shape)
    {
        SceneObject thing = Scene.Create("thing", position);
        thing.Add(shape);
        return thing.Add<RigidBody>();
    }

    /// <summary>
    /// The body is kinematic, so the person moves only when a test moves it, until something
    /// switches that off.
    /// </summary>
    protected CharacterController Person(Vector3 position)
    {
        SceneObject person = Scene.Create("person", position);
        person.Layer = PeopleLayer;
        person.Add(new RigidBody { IsKinematic = true });
        return person.Add<CharacterController>();
    }

    /// <summary>A person with thirteen limbs, standing in the T-pose.</summary>
    protected Ragdoll Figure(Vector3 position)
    {
        SceneObject root = Person(position).Owner;
        Ragdoll doll = root.AddChild("model").Add<Ragdoll>();
        SceneObject hips = Bone(doll.Owner, Limb.Hips, new(0, 0.86f, 0), new(0, 0.76f, 0));
        SceneObject torso = Bone(hips, Limb.Torso, new(0, 0.98f, 0), new(0, 1.3f, 0));
        Bone(torso, Limb.Head, new(0, 1.36f, 0), new(0, 1.62f, 0));
        foreach (int side in (int[])[-1, 1])
        {
            SceneObject thigh = Bone(hips, Limb.Thigh, new(side * 0.075f, 0.8f, 0), new(side * 0.075f, 0.44f, 0));
            SceneObject shin = Bone(thigh, Limb.Shin, new(side * 0.075f, 0.44f, 0), new(side * 0.075f, 0.07f, 0));
            Bone(shin, Limb.Foot, new(side * 0.075f, 0.07f, 0), new(side * 0.075f, 0.02f, 0.15f));
            SceneObject arm = Bone(torso, Limb.UpperArm, new(side * 0.155f, 1.25f, 0), new(side * 0.395f, 1.25f, 0));
            Bone(arm, Limb.Forearm, new(side * 0.395f, 1.25f, 0), new(side * 0.72f, 1.25f, 0));
        }
        // Ties the person's own body to the hips, so that the root goes along once both are limp.
        root.Add<FixedJoint>().Connected = doll.Hips;
        return doll;

        // Start and tip are measured from the figure's feet, not from the parent. ToLocal turns
        // the start into the parent's space, so a parent has to be in place before its children
        // are made.
        SceneObject Bone(SceneObject parent, Limb limb, Vector3 start, Vector3 tip)
        {
            SceneObject bone = parent.AddChild(limb.ToString(), parent.ToLocal(position + start));
            doll.AddLimb(bone, limb, tip);
            return bone;
        }
    }

    /// <summary>
    /// Add it to the object whose contacts are of interest; Events keeps their order, while stays
    /// are only counted because they repeat.
    /// </summary>
    protected sealed class ContactLog : Component
    {
        public List<string> Events { get; } = [];

        public int Stays { get; private set; }

        protected override void OnTouchBegin(Collider other) => Events.Add($"begin {other.Name}");

        protected override void OnTouchStay(Collider other) => Stays++;

        protected override void OnTouchEnd(Collider other) => Events.Add($"end {other.Name}");

        protected override void OnCollision(Collision collision) => Events.Add($"bump {collision.Other.Name}");
    }
}
