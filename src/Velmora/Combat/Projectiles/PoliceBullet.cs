namespace Velmora;

/// <summary>
/// The slow bullet of the guards and the armed walker: it harms anyone but a guard, and can be dodged or parried.
/// </summary>
public sealed class PoliceBullet() : Projectile(speed: 5, life: 12)
{
    const string Helmet = "Soldier_helmet";

    protected override void Meet(Collider other, Character? person)
    {
        bool isArmour = other.Name is ItemName.Shield or Helmet;
        if (!isArmour && (person?.type is Kind.Guard or Kind.TurnedGuard || other.Owner.GetInParents<Mob>() is not null))
            return;
        if (isArmour || !firstFlag || person is null or { isMobile: true })
        {
            Burst();
        }
        else if (!person.Carries(other.Owner))
        {
            person.getDamage3(owner, other.Name, Position, Forward, attackpower: 30, damage: 20);
            (firstFlag, timer) = (false, AfterHitSeconds);
        }
    }
}
