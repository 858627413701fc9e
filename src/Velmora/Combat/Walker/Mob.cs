namespace Velmora;

/// <summary>
/// The armed walker: it is on no roster and cannot be killed. It stalks the player who comes near, and shoots on sight.
/// </summary>
public sealed partial class Mob : GameComponent
{
    /// <summary>The shooter's number on its bullets, which is nobody's slot.</summary>
    public const int ShooterNo = 90;

    const float SightRange = 15f;
    const float StandingSeconds = 5f;
    const int MostHeadTurns = 4;

    /// <summary>The model, which carries the animator.</summary>
    public SceneObject ob = null!;

    /// <summary>The muzzle.</summary>
    public SceneObject gunfire = null!;

    /// <summary>The slot it chases and looks at; -1 while the player is out of its territory.</summary>
    public int lookTarget = Character.playerNo;

    /// <summary>How often it has turned its head to the player.</summary>
    public int lookCount;
    public float lookWeight;

    /// <summary>Until it next looks for the player; until it walks on after a shot; until it may plan again.</summary>
    public float timer, timer2, timer3;

    Animator anim = null!;

    /// <summary>Fires at the player.</summary>
    public void NPCfire()
    {
        Character player = Main.ThePlayer;
        Vector3 muzzle = gunfire.Position;
        playSound(Main.se2);
        Vector3 direction = (player.playerHipmaster.Position - muzzle).Normalized();
        Projectile.Launch(Scene, Templates.PoliceBullet, muzzle, Euler.Look(player.Position - muzzle), direction, ShooterNo);
        Scene.Instantiate(Templates.MuzzleFlash, muzzle, Quaternion.Identity).Destroy(0.5f);
    }

    /// <summary>A hit makes it flinch, and no more.</summary>
    public void getDamage2(int no2, string parts, Vector3 pos, Vector3 forward, int attackpower, float damage)
    {
        if (Main.BloodOk)
            Scene.Instantiate(Templates.BloodHit, pos, Quaternion.Identity).Destroy(3);
        anim.Trigger(Triggers.Damage);
    }

    public void playSound(Sound? au) => Owner.Get<SoundSource>()?.PlayOnce(au, Main.env1.vol2);

    /// <summary>Faces whoever is in a slot.</summary>
    public void LookAtNow(int no2)
    {
        if (Main.At(no2) is { } other)
            Owner.LookAt(other.Position.WithY(Position.Y));
    }

    /// <summary>Whether it can see someone: near enough, not behind it and not hidden.</summary>
    public bool lookable(int no2, float maxDis) =>
        Main.At(no2) is { } other && other.playerHead.Exists()
        && Vector3.Distance(Position, other.Position) < maxDis
        && Vector3.Dot(Forward, other.Position - Position) > -0.15f
        && !Scene.Physics.IsBlocked(Position, other.playerHead.Position);

    protected override void OnStart()
    {
        anim = ob.Get<Animator>()!;
        StartRoutine(stateSakura());
    }

    protected override void OnFrame()
    {
        agent?.Enabled = false;
        if (timer >= 0)
            timer -= Time.Delta;
        else if (LookOut())
            return;
        if (timer2 >= 0)
            timer2 -= Time.Delta;
        else
            MoveUpdate();
    }

    protected override void OnPose()
    {
        if (Main.At(lookTarget) is not { } target || MathF.Abs(target.Position.Y - Position.Y) >= 2)
            return;
        Vector3 toTarget = target.Position - Position;
        if (toTarget.Length() is not (> 1 and < 4) || Vector3.Dot(Forward, toTarget) <= 0 || lookCount >= MostHeadTurns)
        {
            lookWeight = 0;
            return;
        }
        if (lookWeight < 1 && (lookWeight = MathF.Min(lookWeight + Time.Delta, 1)) == 1)
            lookCount++;
        float sunk = !target.inWater ? 0 : target.isCrouch ? 1.4f : 0.6f;
        anim.LookAt(target.playerHead.Position + Vector3.Up * (0.2f - sunk), lookWeight, body: 0.2f, head: 0.5f);
    }

    /// <summary>Once a second; true when it has seen the player and takes aim.</summary>
    bool LookOut()
    {
        timer = 1;
        agent?.Enabled = true;
        WatchTerritory();
        if (timer2 > 0 || !lookable(Character.playerNo, SightRange))
            return false;
        timer2 = StandingSeconds;
        LookAtNow(Character.playerNo);
        anim.SetFloat(AnimFloats.Speed, 0);
        anim.Trigger(Triggers.Fire);
        After(0.5f, NPCfire);
        return true;
    }
}
