/*
 * Covers what follows when a character is hit: health lost by body part, loot, blame, missions,
 * alarm among guards, blood and the regard of others. Tests call the getDamage methods directly
 * with an attacker number, a part name and a strength, so no aiming or weapon is involved. Some
 * results are asserted straight after the call and must be set within it; others are given time to
 * develop.
 */
namespace Velmora.Tests;

public class HitTests : Arena
{
    [Fact]
    public void Damage_depends_on_the_part_hit_and_a_second_hit_within_half_a_second_does_nothing()
    {
        Character victim = Opponent(3, health: 1000);
        // At the same strength the arm loses 26, the head twice that and the spine one and a half
        // times. The three add up to 117, so a victim with 1000 health survives them all.
        foreach (var (part, taken) in new[] { ("LeftArm", 26f), ("joint_Head", 52f), ("Spine1_M", 39f) })
        {
            float before = victim.hp;
            victim.getDamage2(Player.no, part, victim.Position, Vector3.Right, 5, 20);
            // The second blow lands 0.3 s after the first and must add nothing. The pause at the
            // end of the loop makes it 0.6 s before the next part is hit, so that blow counts
            // again.
            Play.Run(0.3f);
            victim.getDamage2(Player.no, part, victim.Position, Vector3.Right, 5, 20);
            Assert.Equal(taken, before - victim.hp, 0.001f);
            Play.Run(0.3f);
        }
        Assert.Equal((st.escape, Player.no), (victim.state, victim.murderNo));
    }

    [Fact]
    public void An_open_kill_loots_a_tenth_and_a_quiet_one_only_counts()
    {
        Character near = Opponent(3);
        Character far = Opponent(20, slot: Witness);
        (near.money, far.money, Player.money) = (15, 1000, 0);

        // The quiet kill goes through getDamage2b: it leaves the money and nowMurder alone, yet
        // still adds to humanKillerCount, which is why the total below is 2.
        far.getDamage2b(Player.no, "Head", far.Position, Vector3.Right, 5, 100);
        Assert.Equal((0, 1000, false), (Player.money, far.money, Player.nowMurder));
        near.getDamage2(Player.no, "Head", near.Position, Vector3.Right, 5, 100);
        // A tenth of 15 is 1.5: the player gains 1 while the victim drops to 13, so both results
        // are whole numbers and one unit vanishes.
        Assert.Equal((1, 13, true), (Player.money, near.money, Player.nowMurder));
        Assert.Equal(2, Main.humanKillerCount);
    }

    [Fact]
    public void A_hit_from_outside_the_roster_blames_nobody()
    {
        Character victim = Opponent(3);
        victim.getDamage3(Mob.ShooterNo, "LeftArm", victim.Position, Vector3.Right, 30, 20);
        Play.Run(3);
        // No roster number is stored for such a shooter: murderNo stays -1 although the arm hit
        // took its usual 26. Health is rounded before the comparison.
        Assert.Equal((74f, -1), (MathF.Round(victim.hp), victim.murderNo));

        victim.getDamage3(Mob.ShooterNo, "Head", victim.Position, Vector3.Right, 30, 100);
        Play.Run(1);
        Assert.True(victim.IsLimp);
    }

    [Fact]
    public void A_zombie_that_survives_a_hit_crawls_and_kills_complete_the_missions_in_turn()
    {
        Character first = Zombie(5);
        first.getDamage2(Player.no, "LeftArm", first.Position, Vector3.Right, 5, 20);
        Eventually(() => first.isAnime(AnimStates.ZomCrawl), 8);

        foreach (var (kills, mission) in new[]
            { (1, Mission.KillZombie), (10, Mission.KillTenZombies), (100, Mission.KillHundredZombies),
                (200, Mission.KillTwoHundredZombies) })
        {
            // Set one short of the goal, so a single kill crosses it. For 100 the counter starts
            // at 99, and the mission must still be open just before the shot.
            Main.env1.zombieKillerCount = kills - 1;
            Assert.False(IsComplete(mission));
            Character zombie = Zombie(8);
            zombie.getDamage2(Player.no, "Head", zombie.Position, Vector3.Right, 5, 100);
            Assert.True(IsComplete(mission));
        }
        // Kills made by the player must not count as a classmate's.
        Assert.False(IsComplete(Mission.ClassmateKillsZombie));
    }

    [Fact]
    public void A_guard_who_is_hit_sets_the_others_on_the_attacker_and_they_shoot()
    {
        Character guard = Newcomer(Kind.Guard, 3, north: 3);
        Character backup = Newcomer(Kind.Guard, 19);
        guard.getDamage2(Player.no, "LeftArm", guard.Position, Vector3.Right, 5, 5);
        // No time has run since the hit, so the alarm reaches the other guard inside getDamage2.
        Assert.Equal((st.gotoCapture, Player.no), (backup.state, backup.murderNo));

        Eventually(() => Player.hp < Player.hpMax - 20, 12);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_killing_leaves_its_splash_and_puddles_only_while_the_option_is_on(bool option)
    {
        Main.BloodOk = option;
        Character victim = Opponent(3);
        victim.getDamage2(Player.no, "Head", victim.Position, Vector3.Right, 5, 100);
        // The splash exists as soon as the hit returns, while the puddles are given four seconds
        // to appear.
        Assert.Equal(option, Play.Scene.Find(Templates.BloodHit) is not null);

        Play.Run(4);
        Assert.Equal(option, Play.Scene.All<Blood>().Any());
    }

    [Fact]
    public void The_school_thinks_better_of_whoever_openly_fights_a_zombie()
    {
        Character zombie = Zombie(5, health: 1000);
        float before = Play.Person(Witness).RegardFor(Player.no);
        zombie.getDamage2(Player.no, "Head", zombie.Position, Vector3.Right, 5, 60);

        // Regard rises by the health actually lost divided by 60; a loss of 120 would add 2.
        // Measuring the loss keeps the test independent of the damage per part.
        Assert.Equal(before + (1000 - zombie.hp) / 60, Play.Person(Witness).RegardFor(Player.no), 0.001f);
    }
}
