namespace Velmora.Engine;

/// <summary>A piece of behaviour or data on a scene object. Override the hooks it needs; the others cost nothing.</summary>
public abstract partial class Component : Entity
{
    bool enabled = true;
    bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public Game Game { get; private set; } = null!;

    public Scene Scene => Owner.Scene;

    /// <summary>The component's own switch. Its routines and delayed calls go on while it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Game?.Loop.Wake(this);
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The owner's place in the world.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>The owner's rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    public Vector3 Forward => Owner.Forward;

    internal bool HasStarted { get; set; }

    /// <summary>It stands in the loop's lists of the hooks it has, which it keeps through a rest and a new start.</summary>
    internal bool IsHooked { get; set; }

    /// <summary>
    /// Has the start hook run again the next time the component comes alive, as for a component that is put away after use
    /// and taken out again rather than made anew.
    /// </summary>
    protected void StartAgain() => HasStarted = false;

    /// <summary>Components with a lower order get each hook first; equals go in the order they were created.</summary>
    protected internal virtual int FrameOrder => 0;

    protected Clock Time => Game.Time;

    protected Dice Random => Game.Random;

    protected Input Input => Game.Input;

    protected Log Log => Game.Log;

    /// <summary>Takes this component off its object at the end of the frame. To destroy the object, ask the owner.</summary>
    public void Remove(float delay = 0f) => Game.Loop.Doom(this, delay);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} is already attached");
        Owner = owner;
        Game = owner.Scene.Game;
        IsGone = owner.IsGone;
    }

    /// <summary>Runs whichever of the create, enable and disable hooks are owed.</summary>
    internal void Settle()
    {
        if (!created && !IsGone && Owner.IsActive)
        {
            created = true;
            Run(Hook.Create);
        }
        bool live = enabled && !IsGone && Owner.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && !HasStarted)
            Game.Loop.AwaitStart(this);
        Run(live ? Hook.Enable : Hook.Disable);
    }

    internal void End()
    {
        if (IsGone)
            return;
        Enabled = false;
        Run(Hook.Destroy);
        routines?.ForEach(static routine => routine.Abandon());
        IsGone = true;
    }

    /// <summary>Calls one hook. A failure is logged with the object's path and the frame goes on.</summary>
    internal void Run(Hook hook)
    {
        if (!created)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Pose: OnPose(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Reparent: OnReparent(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error(this, failure);
        }
    }

    /// <summary>Once, when the object is first active, after the scene or template that holds it is complete.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Before each step of the physics; <see cref="Clock.Delta"/> is then the length of the step.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>After the animation pass: the time to bend limbs and turn heads.</summary>
    protected virtual void OnPose() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Each time the component stops being live, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The owner, or an object above it, has a new parent.</summary>
    protected virtual void OnReparent() { }

    /// <summary>The game is about to end.</summary>
    protected virtual void OnQuit() { }
}

internal enum Hook { Frame, PhysicsStep, Pose, LateFrame, Create, Enable, Start, Disable, Destroy, Reparent, Quit }
