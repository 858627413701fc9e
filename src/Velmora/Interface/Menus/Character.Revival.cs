namespace Velmora;

// Second chances given from the menus.
public sealed partial class Character
{
    const float BreathWhenRevived = 100f;

    /// <summary>Brings someone who is dead or gone back onto their feet, in full health and in their own looks.</summary>
    public void Revive()
    {
        isDead = false;
        restoreRagDoll(no, true, true);
        Main.BringBack(this);
        agent.Enabled = true;
        (hp, o2) = (hpMax, BreathWhenRevived);
        Main.setupHair(this);
    }
}
