/*
 * Follows a killing through its consequences: witness, report, arrest and title screen, or the
 * missions for killings that go unseen. Slay does the deed with the weapon the player already
 * holds, so a test picks up the sword first. Two further tests set up a fallen guard and a dead
 * player directly, to check who may help whom.
 */
namespace Velmora.Tests;

public class MurderTests : Arena
{
    /// <summary>
    /// Places the victim within reach and freezes them there, so one press of X is enough; returns
    /// once they are dead.
    /// </summary>
    Character Slay(int slot = Classmate)
    {
        Character victim = Opponent(0.85f, slot: slot);
        victim.freeze = true;
        Play.Press(PadButton.X);
        Eventually(() => victim.isDead, 2);
        return victim;
    }

    [Fact]
    public void A_killing_that_is_seen_is_reported_and_ends_in_arrest_and_A_returns_to_the_title()
    {
        Play.PickUp(ItemName.Sword);
        Character witness = Opponent(5, slot: Witness);
        // Yaw 90 turns the teacher away from the killing at 0.85, so the news has to come from the
        // witness. The check of reportNo confirms that it did.
        Character teacher = Lane.Stand(Teacher, 8, yaw: 90);
        Slay();
        Eventually(() => witness.state == st.escape, 3);
        Eventually(() => teacher.state == st.gotoCapture, 30);
        Assert.Equal(witness.no, teacher.reportNo);
        Eventually(() => Main.isGameOver, 30);
        Play.Run(1);
        Assert.Contains("你被捕了", Player.ActionText1!.Text);
        Assert.False(IsComplete(Mission.KillOneUnseen));

        Play.Press(PadButton.A);
        Assert.True(Play.FinishLoading().Main.isTopMenu && !Main.isGameOver);
    }

    [Fact]
    public void Killings_that_nobody_sees_complete_the_three_missions()
    {
        Play.PickUp(ItemName.Sword);
        Lane.Stand(Teacher, 22);
        foreach (var (count, mission) in new[] { (1, Mission.KillOneUnseen), (5, Mission.KillFiveUnseen),
            (30, Mission.KillThirtyUnseen) })
        {
            // One short of the goal, so the next victim completes it. The slot follows from the
            // count, 4, 8 and 33, which gives each round a different person.
            Main.humanKillerCount = count - 1;
            Assert.False(IsComplete(mission));
            Character victim = Slay(slot: 3 + count);
            Eventually(() => IsComplete(mission), 20);
            // Clears the body away before the next killing takes place on the same spot.
            Player.makeDeadbodyToExit(victim.no);
            Play.Run(2);
        }
    }

    [Fact]
    public void A_guard_called_off_while_helping_a_comrade_leaves_the_body_to_others()
    {
        Character comrade = Corpse(Newcomer(Kind.Guard, 8));
        Character guard = Main.spawnNoRandom(Kind.Guard);
        Play.Step(2);
        Lane.Stand(guard.no, 13, yaw: FacingWest).timer4 = 99;
        Main.setSakuraAttack();
        // The guard's number in targetedTeacher means that he has claimed the body. Calling off
        // the hunt must reset it to -1 at once, or nobody else could take over.
        Eventually(() => comrade.targetedTeacher == guard.no, 15);
        Player.clearMurderNo(Player.no);

        Assert.Equal(-1, comrade.targetedTeacher);
    }

    [Fact]
    public void The_dead_player_is_offered_another_try_and_is_past_the_nurse_s_help()
    {
        Player.getDamage3(Mob.ShooterNo, "Head", Player.Position, Vector3.Right, 30, 100);
        Play.Run(4);
        Character nurse = Play.Person(Main.nurseNo);
        // Healing is started by hand, so the test does not depend on the nurse finding the player;
        // the player must remain limp with the message still shown.
        nurse.StartRoutine(nurse.Heal(Player.no));
        Play.Step();

        Assert.True(Player.IsLimp && Player.playerHead.Position.Y < 0.5f);
        Assert.Contains("你死了", Player.ActionText1!.Text);
    }
}
