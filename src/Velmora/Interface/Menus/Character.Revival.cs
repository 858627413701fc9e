namespace Velmora;

// Second chances given from the menus.
public sealed partial class Character
{
    const float BreathWhenRevived = 100f;

    /// <summary>Brings someone who is dead or gone back onto their feet, in full health and in their own looks.</summary>
    public void Revive()
    {
        isDead = isExit = false;
        restoreRagDoll(no, true, true);
        anim?.Enabled = true;
        agent?.Enabled = true;
        isCrouch = freeze = false;
        (hp, o2) = (hpMax, BreathWhenRevived);
        Main.Redress(this);
    }

    /// <summary>Drops whatever it was doing and chooses something new.</summary>
    public void StartAfresh()
    {
        state = st.freetime;
        newGoal();
    }
}
