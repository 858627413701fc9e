namespace Velmora;

/// <summary>A flame: it flies for a second, then stays where it is and burns whoever touches it, the player too.</summary>
public sealed class FireBullet() : Projectile(speed: 15, life: 30, radius: 0.25f)
{
    const float FlightSeconds = 1f;

    protected override void OnStart() => After(FlightSeconds, Halt);

    protected override void Meet(Collider other, Character? person)
    {
        if (IsGunOrShell(other) || (Speed > 0 && IsPlayers(other)))
            return;
        if (person is null)
        {
            Halt();
        }
        else if (person is { freeze: false, isMobile: false })
        {
            person.timer3 = 0;
            person.Ignite(Forward);
        }
    }

    void Halt() => Speed = 0;
}
