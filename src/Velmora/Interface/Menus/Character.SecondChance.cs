namespace Velmora;

// Second chances given from the menus.
public sealed partial class Character
{
    const float BreathWhenRevived = 100f;

    /// <summary>Brings someone who is dead or gone back onto their feet, in full health and in their own looks.</summary>
    public void Revive()
    {
        StopAllRoutines();
        isDead = false;
        restoreRagDoll(no, true, true);
        Main.BringBack(this);

        // Only the controller keeps a steered player out of the walls and on the ground.
        (agent.Enabled, cc.Enabled) = (!IsHandControlled, !(IsPlayerSlot && Main.Auto) && !IsRiding);
        (hp, o2) = (hpMax, BreathWhenRevived);
        Main.setupHair(this);
    }
}
