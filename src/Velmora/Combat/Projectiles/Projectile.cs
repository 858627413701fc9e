namespace Velmora;

public static partial class Templates
{
    public const string Bullet = "Bullet";
    public const string NpcBullet = "NPCBullet";
    public const string PoliceBullet = "PoliceBullet";
    public const string Rocket = "Rocket";
    public const string FireBullet = "FireBullet";
    public const string Cartridge = "cartridge";
    public const string Explosion = "Explosion";
    public const string Smoke = "Smoke";
    public const string BodyFire = "Eff_Fire_Fix";
}

/// <summary>Something shot: it flies in a straight line and meets, in order, everything on that line.</summary>
public abstract class Projectile(float speed, float life, float radius = 0.04f) : GameComponent
{
    /// <summary>A bullet that has hit someone is seen to fly on for this long.</summary>
    protected const float AfterHitSeconds = 0.2f;

    readonly List<RayHit> hits = [];
    readonly List<Collider> touching = [];
    bool ended;

    /// <summary>The direction of flight.</summary>
    public Vector3 fw;

    /// <summary>The shooter's slot.</summary>
    public int owner;

    /// <summary>Seconds of life left.</summary>
    public float timer = life;

    /// <summary>It has not hit anyone yet.</summary>
    public bool firstFlag = true;

    protected float Speed { get; set; } = speed;

    /// <summary>Makes a projectile from its template and sends it on its way.</summary>
    public static Projectile Launch(Scene scene, string template, Vector3 start, Quaternion facing, Vector3 direction, int shooter)
    {
        Projectile shot = scene.Instantiate(template, start, facing).Get<Projectile>()!;
        (shot.fw, shot.owner) = (direction, shooter);
        return shot;
    }

    /// <summary>
    /// The projectile has come to touch a collider, which is part of or carried by <paramref name="person"/>, if anyone.
    /// </summary>
    protected abstract void Meet(Collider other, Character? person);

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            End();
        else
            Fly(Speed * Time.Delta);
    }

    /// <summary>Guns and their shells are in nobody's line of fire.</summary>
    protected static bool IsGunOrShell(Collider other) =>
        other.Name == Templates.Cartridge || other.Owner.GetInParents<weapon>() is not null;

    /// <summary>It is the player, or what the player rides.</summary>
    protected bool IsPlayers(Collider other) =>
        other.Owner.IsWithin(Main.ThePlayer is { isMobile: true, Mobile: { } ride } ? ride : Main.ThePlayer.Owner);

    protected void End()
    {
        ended = true;
        Owner.Destroy();
    }

    /// <summary>Ends the flight with a puff.</summary>
    protected void Burst()
    {
        Scene.Instantiate(Templates.Explosion, Position - Forward * 0.2f, Rotation).Destroy(2);
        End();
    }

    void Fly(float distance)
    {
        Vector3 start = Position;
        Scene.Physics.Sweep(start, start + fw * distance, radius, hits);
        foreach (RayHit hit in hits)
        {
            Character? person = hit.Collider.Owner.GetInParents<Character>();
            if (touching.Contains(hit.Collider) || person is { isExit: true })
                continue;
            Position = start + fw * hit.Distance;
            Meet(hit.Collider, person);
            if (ended || (distance > 0 && Speed == 0))
                return;
        }
        Position = start + fw * distance;
        touching.Clear();
        foreach (RayHit hit in hits)
            touching.Add(hit.Collider);
    }
}
