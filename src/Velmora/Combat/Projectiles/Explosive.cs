namespace Velmora;

/// <summary>A mine or a time bomb, small or big by its name.</summary>
public abstract class Explosive : GameComponent
{
    static readonly Blast Small = new(Radius: 2, Power: 80, Size: 4);
    static readonly Blast Big = new(Radius: 6, Power: 80, Size: 7);

    bool spent;

    /// <summary>It has been armed.</summary>
    public bool trigger;

    /// <summary>Explodes, if it is ready to.</summary>
    public abstract void Explore();

    protected void BlowUp()
    {
        if (spent)
            return;
        spent = true;
        Owner.Destroy(0.3f);
        (Owner.Name is ItemName.BigMine or ItemName.BigTimeBomb ? Big : Small).GoOff(Main, Position);
    }
}

/// <summary>A land mine. Once armed it gives whoever laid it a moment to get clear.</summary>
public sealed class Mime : Explosive
{
    public float safetyTimer = 2f;

    public override void Explore()
    {
        if (trigger && safetyTimer <= 0)
            BlowUp();
    }

    protected override void OnFrame()
    {
        if (trigger && safetyTimer >= 0)
            safetyTimer -= Time.Delta;
    }
}

/// <summary>A bomb whose fuse burns once it is armed. A shot sets it off, armed or not.</summary>
public sealed class TimeBomb : Explosive
{
    /// <summary>Seconds of fuse left.</summary>
    public float timer = 6f;

    public override void Explore()
    {
        trigger = false;
        BlowUp();
    }

    protected override void OnFrame()
    {
        if (trigger && (timer -= Time.Delta) <= 0)
            Explore();
    }
}
