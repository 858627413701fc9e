namespace Velmora;

/// <summary>The bullet of someone fighting zombies: it passes through every human.</summary>
public sealed class NPCbullet() : Projectile(speed: 12, life: 20)
{
    protected override void Meet(Collider other, Character? person)
    {
        if (IsGunOrShell(other))
            return;
        if (!firstFlag || person is null)
        {
            Burst();
        }
        else if (person.IsZombie && person.no != owner)
        {
            person.getDamage3(owner, other.Name, Position, Forward, attackpower: 30, damage: 30);
            firstFlag = false;
        }
    }
}
