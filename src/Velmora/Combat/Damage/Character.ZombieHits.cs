/*
 * Passes a hit on a zombie through Suffer, then reads hp to choose between death and crawling. The
 * player's kills feed the counters and missions. An open hit by the player also sets
 * Main.isZombie, and while that holds, human kills stay out of humanKillerCount.
 */
namespace Velmora;

// What a hit does to a zombie.
public sealed partial class Character
{
    const float DamagePerRegardWon = 60f;

    /// <summary>
    /// Any count meets the 0 threshold, so each counted kill reports KillZombie, and the tenth
    /// reports KillTenZombies too.
    /// </summary>
    static readonly (int Kills, Mission Mission)[] ZombieMissions =
    [
        (10, Mission.KillTenZombies),
        (100, Mission.KillHundredZombies),
        (200, Mission.KillTwoHundredZombies),
        (0, Mission.KillZombie),
    ];

    void TakeAsZombie(Hit hit)
    {
        playSound(Main.se5);
        if (hit.IsOpenlyByPlayer)
        {
            clearMurderNo(playerNo);
            ThePlayer.freeze = false;
            Main.isZombie = true;
        }
        Suffer(hit);
        // Only open hits win regard: damage 120 gives 2.
        if (hit is { Kind: HitKind.Open, JudgedAttacker: { } hero })
            Main.setAllReputation(hero.no, hit.Damage / DamagePerRegardWon);

        if (hp <= 0)
            DieAsZombie(hit);
        else
            StartCrawling(hit);
    }

    void DieAsZombie(Hit hit)
    {
        if (hit.CountsForPlayer)
            CountZombieKill();
        else if (hit.Attacker is { IsStudent: true, IsPlayerSlot: false })
            Main.SetMissionComplete(Mission.ClassmateKillsZombie);
        Succumb(hit, loot: 0.9f, kept: 0.1f);
        if (hit.Kind == HitKind.Gunfire && !hit.IsByPlayer)
            hit.Attacker?.Perform(Triggers.Joy);
    }

    void CountZombieKill()
    {
        ThePlayer.zombieKillCount++;
        Main.env1.zombieKillerCount++;
        foreach (var (kills, mission) in ZombieMissions)
        {
            if (Main.env1.zombieKillerCount >= kills)
                Main.SetMissionComplete(mission);
        }
    }

    void StartCrawling(Hit hit)
    {
        ShowDamage(hit);
        // Tested before isCrouch is set, so a zombie already crawling skips the reaction.
        if (!isCrouch)
            Perform(Triggers.Damage);
        isCrouch = true;
        Pose(AnimBools.ZomCrawl, true);
        Pose(AnimBools.ZomWalk, false);
    }
}
