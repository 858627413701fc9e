namespace Velmora.Engine;

/// <summary>Ties the rigid body of its object to another. It does nothing while <see cref="Connected"/> is empty.</summary>
public abstract class Joint : Component
{
    bool registered;

    public RigidBody? Connected
    {
        get;
        set
        {
            field = value;
            Register();
        }
    }

    private protected RigidBody? Body => field ??= Owner.Get<RigidBody>();

    private protected Simulation Simulation { get; private set; } = null!;

    private protected virtual bool IsInUse => true;

    /// <summary>Before a step; true when the joint needs the step to be taken.</summary>
    internal virtual bool Prepare(float seconds) => false;

    /// <summary>After a step, before the loose bodies' objects are moved.</summary>
    internal virtual void Follow() { }

    /// <summary>Tells the simulation whether to bother with this joint.</summary>
    internal void Register()
    {
        bool wanted = IsLive && Connected is not null && IsInUse;
        if (wanted == registered)
            return;
        registered = wanted;
        Simulation = Scene.Physics.Simulation;
        if (wanted)
        {
            Simulation.Joints.Add(this);
        }
        else
        {
            Simulation.Joints.Remove(this);
            LetGo();
        }
    }

    private protected virtual void LetGo() { }

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Register();
}
