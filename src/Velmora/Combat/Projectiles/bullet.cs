/*
 * Meet takes each thing the flight comes to and lets the first matching case decide, with
 * firstFlag allowing one victim, after whom the next thing met, bar guns, shells and the player,
 * bursts the bullet.
 */
namespace Velmora;

/// <summary>The player's bullet.</summary>
public sealed class bullet() : Projectile(speed: 18, life: 16)
{
    /// <summary>From this far away nobody can tell who fired.</summary>
    const float UnseenRange = 30f;

    public float damage;

    /// <summary>Where the player stood when it was fired.</summary>
    public Vector3 shootPos;

    protected override void OnStart() => shootPos = Main.ThePlayer.Position;

    protected override void Meet(Collider other, Character? person)
    {
        if (IsGunOrShell(other) || IsPlayers(other))
            return;
        if (firstFlag && other.Owner.Get<Explosive>() is { } explosive)
        {
            (explosive as Mime)?.safetyTimer = 0;
            // A mine with no safety time left blows at once, but only if it is armed; the bullet
            // is spent either way.
            explosive.Explore();
            End();
        }
        else if (firstFlag && other.Owner.GetInParents<Mob>() is { } walker)
        {
            walker.getDamage2(owner, other.Name, Position, Forward, (int)damage, damage);
            (firstFlag, timer) = (false, AfterHitSeconds);
        }
        else if (!firstFlag || person is null || other.Name == ItemName.Shield)
        {
            Burst();
        }
        else if (!person.isMobile)
        {
            Strike(person, other.Name);
        }
    }

    void Strike(Character victim, string part)
    {
        victim.timer3 = 0;
        // Measured from where the player stood at the shot, so the player walking on changes
        // nothing; exactly 30 counts as unseen.
        if (Vector3.Distance(victim.Position, shootPos) >= UnseenRange)
            victim.getDamage2b(owner, part, Position, Forward, damage, damage);
        else
            victim.getDamage2(owner, part, Position, Forward, damage, damage);
        (firstFlag, timer) = (false, AfterHitSeconds);
    }
}
