/*
 * GoOff shows the explosion, then hands everyone in range who has a torso to Catch, which damages
 * the living and only shoves the dead.
 */
namespace Velmora;

/// <summary>An explosion that kills everyone within its radius and tosses the bodies.</summary>
/// <param name="Power">The push at its centre.</param>
/// <param name="Size">The scale of the fireball.</param>
sealed record Blast(float Radius, float Power, float Size)
{
    /// <summary>
    /// At the edge of a blast with Power 80 and Radius 6, the push is 80 - 5 * 6 = 50.
    /// </summary>
    const float PowerLostPerMetre = 5f;
    const float EffectSeconds = 6f;

    public void GoOff(Main main, Vector3 centre)
    {
        main.Scene.Instantiate(Templates.Smoke, centre, Quaternion.Identity).Destroy(EffectSeconds);
        SceneObject fireball = main.Scene.Instantiate(Templates.Explosion, centre, Quaternion.Identity);
        fireball.LocalScale = new Vector3(Size);
        fireball.Destroy(EffectSeconds);
        main.playSound(main.se34);

        foreach (var person in main.People)
        {
            float distance = Vector3.Distance(person.Position, centre);
            if (distance <= Radius && person.playerTorso.Exists())
                Catch(person, Power - PowerLostPerMetre * distance);
        }
    }

    static void Catch(Character person, float power)
    {
        if (person.isDead)
        {
            person.playerTorso.Get<RigidBody>()?.AddImpulse(Vector3.Up * power);
            return;
        }
        // The player is named as the one responsible, whoever set the blast off, and the cast
        // drops the fraction: a push of 72.5 becomes 72.
        person.getDamage(Character.playerNo, person.playerTorso.Name, person.Position, -person.Forward, (int)power, damage: 150);
        if (person.IsPlayerSlot)
            person.clearMurderNo(person.no);
        person.EndGameIfPlayer();
    }
}
