namespace Velmora;

/// <summary>The school incinerator: two sliding doors, and a burn that nothing inside survives.</summary>
public sealed class incinerator : GameComponent
{
    /// <summary>Values of <see cref="state"/>.</summary>
    public const int Closed = 0, Open = 1, Burning = 2;

    /// <summary>Values of <see cref="sw"/>.</summary>
    public const int NoCommand = 0, CloseCommand = 1, OpenCommand = 2, BurnCommand = 3;

    const float BurnSeconds = 30;
    const float CheckPeriod = 1;
    const float FlameReach = 0.8f;
    const float AshReach = 1.7f;
    const float DoorSnap = 0.1f;
    const int DeathPush = 10;

    static readonly Vector3 DoorTravel = new(0, 0, 0.7f);
    static readonly Line Remaining = new("燃烧：剩余 ", "焼却中:残り");
    static readonly Line Seconds = new("{0:f0}秒");

    public required SceneObject doorL, doorR;

    /// <summary>The middle of the chamber's floor.</summary>
    public required SceneObject central;

    /// <summary>The fire and its smoke.</summary>
    public ParticleEmitter? p1, p2;

    /// <summary>The doors' closed and open local positions.</summary>
    public Vector3 StartL, StartR, EndL, EndR;

    /// <summary>The command waiting to be carried out.</summary>
    public int sw;

    public int state;

    /// <summary>Seconds of burning left, and seconds until the flames next look for something to take.</summary>
    public float burnTimer, timer;

    protected override void OnStart()
    {
        Enabled = HasMain;
        (StartL, StartR) = (doorL.LocalPosition, doorR.LocalPosition);
        (EndL, EndR) = (StartL + DoorTravel, StartR - DoorTravel);
    }

    protected override void OnFrame()
    {
        if (state == Burning)
            Burn();
        switch (sw)
        {
            case OpenCommand when state == Closed:
                SlideDoors(EndL, EndR, Open);
                break;
            case CloseCommand when state == Open:
                SlideDoors(StartL, StartR, Closed);
                break;
            case BurnCommand when state != Burning:
                p1?.Play();
                p2?.Play();
                (timer, burnTimer, state) = (CheckPeriod, BurnSeconds, Burning);
                break;
        }
    }

    void SlideDoors(Vector3 left, Vector3 right, int stateReached)
    {
        doorL.LocalPosition = MathEx.Lerp(doorL.LocalPosition, left, Time.Delta);
        doorR.LocalPosition = MathEx.Lerp(doorR.LocalPosition, right, Time.Delta);
        if (Vector3.Distance(doorR.LocalPosition, right) < DoorSnap)
        {
            (doorL.LocalPosition, doorR.LocalPosition) = (left, right);
            (sw, state) = (NoCommand, stateReached);
        }
    }

    void Burn()
    {
        if (timer > 0)
        {
            timer -= Time.Delta;
        }
        else
        {
            timer = CheckPeriod;
            foreach (var person in Main.People)
                Scorch(person);
        }
        if (burnTimer <= 0)
        {
            GoOut();
            return;
        }
        burnTimer -= Time.Delta;
        Main.ThePlayer.showMessage(Main.Translate(Remaining) + Main.Fill(Seconds, MathF.Max(0, burnTimer)));
    }

    void Scorch(Character person)
    {
        if (person.myBag.Exists() && IsWithin(FlameReach, person.myBag))
        {
            person.myBag.Destroy();
            person.myBag = null;
        }
        if (!person.InPlay || !IsWithin(FlameReach, person.Owner))
            return;
        person.playSound(person.DeathCry);
        person.noBloodkill(Forward, DeathPush, 0);
    }

    void GoOut()
    {
        Main.ThePlayer.showMessage("");
        (sw, state) = (NoCommand, Closed);
        p1?.Stop();
        p2?.Stop();
        foreach (var person in Main.People)
        {
            // The player stays in the world: out of it, the prompt that starts the game again would never show.
            person.isExit |= person.isDead && !person.IsPlayerSlot && IsWithin(AshReach, person.Owner);
        }
    }

    bool IsWithin(float reach, SceneObject thing) => Vector3.Distance(thing.Position, central.Position) < reach;
}
