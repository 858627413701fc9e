namespace Velmora;

/// <summary>Blows up at the first thing it meets, except for explosives, which it sets off in passing.</summary>
public sealed class Rocket() : Projectile(speed: 15, life: 20, radius: 0.08f)
{
    static readonly Blast Blast = new(Radius: 2.5f, Power: 70, Size: 5);

    /// <summary>Explodes.</summary>
    public void Explore()
    {
        End();
        Blast.GoOff(Main, Position);
    }

    protected override void Meet(Collider other, Character? person)
    {
        if (IsPlayers(other) || other.Name is ItemName.RocketLauncher or Templates.Cartridge)
            return;
        if (other.Owner.Get<Explosive>() is { } explosive)
            explosive.Explore();
        else
            Explore();
    }
}
