namespace Velmora;

public sealed partial class Character
{
    static readonly Line AliveAgain = new("我又活了!", "生き返った");

    /// <summary>
    /// This character brings a dead one back to life and returns to its own business. The player's death is final.
    /// </summary>
    public IEnumerable<Wait> Heal(int no2)
    {
        if (Main.At(no2) is not { isDead: true, IsPlayerSlot: false } patient)
            yield break;
        if (IsHuman)
            patient.Say(AliveAgain);
        if (type is not (Kind.Guard or Kind.Maid) && !type.IsWaveZombie())
            Main.setupHair(patient);
        (patient.o2, patient.hp, patient.isDead) = (100, patient.hpMax, false);

        if (ThePlayer.isDrag == no2)
        {
            // Frozen, like anyone alive in the player's hold, so that they get up once they are let go.
            patient.freeze = true;
            patient.Order(st.freetime);
            (ThePlayer.isDrag2, ThePlayer.isDrag) = (no2, -1);
            yield break;
        }
        patient.GetUpRevived();
        StopAllRoutines();
        GoBackToBaseState();
    }

    void GetUpRevived()
    {
        (isExit, freeze, wait, sleep) = (false, false, false, false);
        targetedTeacher = murderNo = -1;
        restoreRagDoll(no, true, true);
        Pose(AnimBools.Apprehended, false);
        GoBackToBaseState();
    }

    void GoBackToBaseState() => Order(type == Kind.ZombieGirl ? st.zombie2 : IsZombie ? st.zombie : st.freetime);
}
