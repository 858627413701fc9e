/*
 * Runs a hit on a human through Suffer, then splits on the remaining hp, so the split has to stay
 * after that call. Death settles loot and the player's kill tally. Survival picks a reaction from
 * the kind of hit, the attacker and the victim's own type and state; most victims are ordered to
 * flee, while a guard sends the other guards instead.
 */
namespace Velmora;

// What a hit does to a human, and what a survivor does next.
public sealed partial class Character
{
    const float RegardLostPerDamage = 0.25f;
    const float LeastRegardLost = 2f;

    static readonly Line Ouch = new("痛!", "痛い");
    static readonly Line SendBackup = new("派遣增援部队", "応援要請");
    static readonly Line BackupNotice = new("樱花(#{0}):派遣增援部队", "Sakura(#{0})より応援要請");
    static readonly Line BackupNoticeUnderFire = new("樱花(#{0}):增援", "Sakura(#{0})より応援要請");
    static readonly Line BackupComing = new("了解");

    void TakeAsHuman(Hit hit)
    {
        killedVoice(this);
        if (hit.IsOpenlyByPlayer)
            BlamePlayer();
        Suffer(hit);
        // Quiet hits cost no regard, nor do attackers from outside the school. Damage 100 costs
        // 25, while anything below 8 costs the floor of 2.
        if (hit is { Kind: not HitKind.Quiet, JudgedAttacker: { } culprit })
            setReputation(no, culprit.no, -MathF.Max(LeastRegardLost, hit.Damage * RegardLostPerDamage));

        if (hp <= 0)
            DieAsHuman(hit);
        else
            Survive(hit);
    }

    void DieAsHuman(Hit hit)
    {
        Succumb(hit, loot: 0.1f, kept: 0.9f);
        // A watched kill sets the tally back to 0, wiping out earlier unseen ones. Gunfire leaves
        // it alone, as does any kill while isZombie is set.
        if (hit.CountsForPlayer && !Main.isZombie)
            Main.humanKillerCount = IsPlayerWatched() ? 0 : Main.humanKillerCount + 1;
    }

    /// <summary>Someone who took fright when the swing began is still looking when it lands.</summary>
    bool IsPlayerWatched()
    {
        foreach (var person in Main.People)
        {
            if (person is { InPlay: true, murderNo: playerNo } && person.lookable(playerNo, SightRange))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Branch order matters: a crowd member or maid already in escape2 falls through to the last
    /// branch and switches to escape, with the attacker as murderNo.
    /// </summary>
    void Survive(Hit hit)
    {
        if (sleep)
        {
            restoreRagDoll(no, true, true);
            sleep = false;
        }
        ShowDamage(hit);
        Perform(Triggers.Damage);
        Say(Ouch);

        // With nobody to run from or to set the guards on, all one can do is get out of the way.
        if (hit is not { Kind: not HitKind.Quiet, Attacker: { } attacker })
            DodgeUnseenAttacker();
        else if (type == Kind.Guard)
            CallBackup(attacker, hit.Kind == HitKind.Open ? BackupNotice : BackupNoticeUnderFire);
        else if ((type.IsCrowd() || type == Kind.Maid) && state != st.escape2)
            Order(st.escape2);
        else if (state != st.escape)
            RunFromAttacker(attacker);
    }

    void DodgeUnseenAttacker()
    {
        if (state != st.escape2)
            Order(st.escape2);
    }

    void RunFromAttacker(Character attacker)
    {
        murderNo = attacker.no;
        Order(st.escape);
    }

    void CallBackup(Character attacker, Line notice)
    {
        Say(SendBackup);
        ThePlayer.showMessage(Main.Fill(notice, no));
        foreach (var guard in Main.People)
        {
            // Guards already in gotoCapture keep their present target; the others are sent after
            // this attacker, however far away they are.
            if (guard == this || guard is not { type: Kind.Guard, InPlay: true, state: not st.gotoCapture })
                continue;
            (guard.reportNo, guard.murderNo, guard.goal, guard.goalNo) = (no, attacker.no, null, attacker.no);
            guard.Order(st.gotoCapture);
            guard.Say(BackupComing);
        }
    }
}
