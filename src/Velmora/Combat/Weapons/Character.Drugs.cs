/*
 * Carries an injection from the jab to its effect. SyringeAttack empties the syringe, holds the
 * victim still, names the drug and waits before handing over to TakeEffect. RespondsTo decides,
 * before and after that wait, whether the victim's state suits the drug.
 */
namespace Velmora;

// The syringe and what is in it.
public sealed partial class Character
{
    const float JabSeconds = 1.6f;
    const float DrugDelay = 5f;
    const float DruggedSleepSeconds = 180f;

    static readonly Line Injected = new("我注射了 {0}", "{0}注入");

    /// <summary>Injects someone with the held syringe. The caller has frozen both.</summary>
    public IEnumerable<Wait> SyringeAttack(int no2)
    {
        Character? victim = Main.At(no2);
        Syringe? syringe = holdItem.IfExists()?.Get<Syringe>();
        bool jabs = victim is not null && syringe is { empty: false };
        if (jabs)
        {
            // Spent before the hold begins, so the dose is gone even if the jab is cut short or
            // the drug does nothing to this victim.
            syringe!.empty = true;
            StrikeTrunk(victim!, push: 5, damage: 5);
        }
        // Needed even without a jab: zero seconds skip the hold, but its finally still lifts the
        // freeze that the caller put on both.
        yield return Wait.For(HoldAndRelease(victim, jabs ? JabSeconds : 0));
        if (!jabs || !holdItem.Exists())
            yield break;

        syringe!.Owner.GetInChildren<MeshRenderer>()?.Material = Main.syringeMat[0];
        showTalkText(Main.Fill(Injected, syringe.mname));
        if (!victim!.RespondsTo(syringe.no))
            yield break;
        yield return Wait.Seconds(DrugDelay);
        // Asked again because five seconds can change the answer: a poisoned victim may have died
        // meanwhile, or a drugged one fallen asleep already.
        if (victim.Exists() && victim.RespondsTo(syringe.no))
            yield return Wait.For(TakeEffect(syringe.no, victim));
    }

    bool RespondsTo(int drug) => drug switch
    {
        Liquid.Poison => !isDead,
        Liquid.Revive => isDead,
        Liquid.Sleep => !isDead && !sleep,
        Liquid.Zombify => !isDead && IsHuman,
        Liquid.AntiZombie => !isDead && IsZombie && !type.IsWaveZombie(),
        _ => false,
    };

    IEnumerable<Wait> TakeEffect(int drug, Character victim)
    {
        switch (drug)
        {
            case Liquid.Poison:
                // These five seconds follow the five in SyringeAttack, so the blow of 200 lands
                // about ten seconds after the message.
                yield return Wait.For(victim.Sicken());
                victim.timer3 = 0;
                if (victim.Exists())
                    StrikeTrunk(victim, push: 0, damage: 200);
                break;
            case Liquid.Revive:
                victim.StartRoutine(Heal(victim.no));
                break;
            case Liquid.Sleep:
                victim.FallIntoDruggedSleep();
                break;
            case Liquid.Zombify:
                yield return Wait.For(victim.Sicken());
                victim.murderNo = -1;
                victim.makeZombie(victim.no);
                break;
            case Liquid.AntiZombie:
                RestoreZombie(victim.no);
                yield return Wait.For(victim.Recover());
                break;
        }
    }

    IEnumerable<Wait> Sicken()
    {
        wait = true;
        Pose(AnimBools.Apprehended, true);
        // The finally also runs when the routine is stopped midway, so the victim is not left
        // waiting in this pose.
        try
        {
            yield return Wait.Seconds(DrugDelay);
        }
        finally
        {
            wait = false;
            Pose(AnimBools.Apprehended, false);
        }
    }

    /// <summary>
    /// Clears freeze and murderNo five seconds after RestoreZombie, or sooner if the routine is
    /// stopped.
    /// </summary>
    IEnumerable<Wait> Recover()
    {
        try
        {
            yield return Wait.Seconds(DrugDelay);
        }
        finally
        {
            (freeze, murderNo) = (false, -1);
        }
    }

    void FallIntoDruggedSleep()
    {
        sleep = true;
        StopAllRoutines();
        GoLimp();
        dropPositionY = Position.Y;
        Say(SnoreLine);
        sleepTimer = DruggedSleepSeconds;
        murderNo = -1;
    }
}
