namespace Velmora;

public sealed partial class Character
{
    const int BurningSeconds = 10;
    const float FlameSeconds = 15f;

    /// <summary>Sets this character on fire, which kills it.</summary>
    public void Ignite(Vector3 forward)
    {
        noBloodkill(forward, attackpower: 10, delay: 2);
        freeze = true;
        shake0();
        killedVoice(this);
    }

    /// <summary>Starts <see cref="shake"/>.</summary>
    public void shake0() => StartRoutine(shake());

    /// <summary>Burns: the body jumps once a second, and ends up sooty.</summary>
    public IEnumerable<Wait> shake()
    {
        yield return Wait.Seconds(0.1f);
        RigidBody? torso = LightTorso();
        for (int second = 0; second < BurningSeconds; second++)
        {
            yield return Wait.Seconds(1);

            // Going limp may have swapped the model, and the flame went with the old one.
            torso = torso.IfExists() ?? LightTorso();
            torso?.AddImpulse(Vector3.Up * Random.Between(20, 39));
        }
        if (IsSchoolMember && skinRender.Exists())
            skinRender.Materials = [Main.black, Main.black, .. skinRender.Materials.Skip(2)];
    }

    RigidBody? LightTorso()
    {
        RigidBody? torso = playerTorso.IfExists()?.Get<RigidBody>();
        if (torso is not null)
            Scene.Instantiate(Templates.BodyFire, playerTorso).Destroy(FlameSeconds);
        return torso;
    }
}
