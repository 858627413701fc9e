/*
 * Follows zombies through whole bites in a running game: the approach, the seizure, the victim
 * going limp, the turning and the cure. Each test places people along the lane and then waits for
 * one stage after another, since a later stage can only be reached through the earlier ones.
 * Several also check where bodies and feet are, so that nobody slides away, stands in another or
 * treads on the fallen. The waits are upper limits in game time and not exact durations.
 */
namespace Velmora.Tests;

public class ZombieTests : Arena
{
    [Fact]
    public void Someone_seized_while_rigid_with_fright_cannot_run_off_in_the_middle_of_the_bite()
    {
        // The player is the zombie here, so the test itself decides when the bite begins.
        Player.makeZombie(Player.no);
        Character victim = Opponent(0.5f);
        // Nobody has touched the victim yet, so this freeze is the fright. The position is taken
        // only now because he may have moved before it.
        Eventually(() => victim.freeze, 3);
        Vector3 seizedAt = victim.Position;
        Play.Press(PadButton.X);
        Eventually(() => victim.isDead, 3);
        Assert.InRange(Vector3.Distance(seizedAt, victim.Position), 0, 0.1f);
    }

    [Fact]
    public void A_bite_turns_a_student_and_a_maid_cures_them()
    {
        Character student = Opponent(12);
        // The student is kept waiting so that he does not leave before the zombie, 2 away, gets to
        // him.
        student.wait = true;
        Character zombie = Zombie(14);
        Eventually(() => student.IsLimp, 30);
        Eventually(() => student.type == Kind.TurnedHuman, 10);
        AssertStandsOnTheGround(student);
        student.wait = false;
        // The biter is removed before the maid comes, so it cannot bite the student again or turn
        // on her.
        zombie.kill(Vector3.Right, 0, 0);

        Newcomer(Kind.Maid, 17).Order(st.cafeMaid);
        Eventually(() => student.type == Kind.Student, 60);
        Assert.True(IsComplete(Mission.CureClassmate));
    }

    [Fact]
    public void Zombies_who_share_a_meal_crouch_round_the_fallen_one_and_not_on_it_or_in_each_other()
    {
        Character victim = Player;
        // Two zombies come from one side and one from the other, which makes them share out the
        // room round a single body.
        Character[] zombies = [Zombie(1.2f), Zombie(2.4f), Play.AddZombie(QuietLane.Spot(-1.5f), 90)];
        Eventually(() => zombies.All(zombie => zombie.isAnime(AnimStates.ZomEat)), 30);

        // Heights are dropped, as only the distance over the ground matters. The feet are
        // estimated by mirroring the head through the hips: with the head at 0 and the hips at
        // 0.8, the feet are put at 1.6.
        Vector3 head = victim.playerHead.Position.Flat(), hips = victim.playerHipmaster.Position.Flat();
        Vector3 feet = hips + (hips - head);
        foreach (Character zombie in zombies)
        {
            Vector3 at = zombie.Position.Flat();
            // This finds the nearest point on the line from head to feet, as a share from 0 to 1.
            // A zombie beyond the head would get a negative share, which is clamped to 0, so its
            // distance is taken from the head.
            float along = Math.Clamp(Vector3.Dot(at - head, feet - head) / (feet - head).LengthSquared(), 0, 1);
            Assert.True(Vector3.Distance(at, Vector3.Lerp(head, feet, along)) > 0.4f, $"#{zombie.no} crouches on the body");
            Assert.All(zombies.Where(other => other != zombie),
                other => Assert.True(Vector3.Distance(at, other.Position.Flat()) > 0.5f, $"#{zombie.no} crouches in #{other.no}"));
        }
    }

    [Fact]
    public void Zombies_after_someone_beside_a_fallen_body_walk_round_it_and_seize_from_off_it_and_not_in_each_other()
    {
        Character fallen = Opponent(0.8f);
        fallen.noBloodkill(Vector3.Right, 10, 0);
        // The body needs time to fall and settle before zombies are sent past it.
        Play.Run(3);
        Character[] zombies = [Zombie(5), Zombie(5.8f), Play.AddZombie(QuietLane.Spot(5.4f) + Vector3.Forward * 0.8f, FacingWest)];
        string[] feet = ["LeftFoot", "RightFoot"];

        float nearest = float.PositiveInfinity;
        string who = "";
        // The watch ends after 25 seconds of game time, or sooner if the player goes limp.
        for (double end = Play.Game.Time.Elapsed + 25; Play.Game.Time.Elapsed < end && !Player.IsLimp;)
        {
            Play.Step();
            foreach (var zombie in zombies)
            {
                foreach (var foot in feet)
                {
                    // Feet are measured and not just the root, since a zombie can stand clear of
                    // the body and still tread on it. The closest step is kept with its
                    // circumstances for the failure message.
                    float off = fallen.DistanceFromLyingBody(Character.FindDeep(zombie.Owner, foot)!.Position);
                    if (off < nearest)
                        (nearest, who) = (off, $"#{zombie.no}'s {foot} at {Play.Game.Time.Elapsed:0.0} s, root {fallen.DistanceFromLyingBody(zombie.Position):0.00} {zombie._stateInfo.Name} freeze {Player.freeze}");
                }
            }
        }

        // If no zombie ever came, the distances below would prove nothing.
        Assert.True(Player.freeze || Player.IsLimp, "nobody came for the player");
        Assert.True(nearest > 0.25f, $"{who} is {nearest:0.00} m from the middle of the fallen body");
        // Limp zombies are left out, as they no longer stand anywhere, but the player is included
        // whether limp or not.
        var standing = zombies.Where(zombie => !zombie.IsLimp).Append(Player).ToArray();
        Assert.All(standing, one => Assert.All(standing.Where(other => other != one), other =>
            Assert.True(Vector3.Distance(one.Position.Flat(), other.Position.Flat()) > 0.45f, $"#{one.no} stands in #{other.no}")));
    }

    [Fact]
    public void The_bitten_player_plays_on_as_a_zombie_and_bites_in_turn()
    {
        Zombie(2);
        Eventually(() => Player.IsLimp, 30);
        // Three seconds on he must still be lying there, so the turning is not instant.
        Play.Run(3);
        Assert.True(Player.IsLimp);
        Eventually(() => Player.type == Kind.TurnedHuman, 10);
        Assert.False(Main.isGameOver || Player.isDead);
        Play.Run(1);
        AssertStandsOnTheGround(Player);

        Character prey = Opponent(-5);
        // The prey is held still so that the player can walk to within 0.6, close enough to bite.
        prey.freeze = true;
        Assert.True(Play.GoTo(prey.Position, within: 0.6f));
        Play.Press(PadButton.X);
        Eventually(() => prey.IsZombie, 12);
        // Being a zombie and acting as one are separate: the state may follow up to five seconds
        // after the type.
        Eventually(() => prey.state == st.zombie, 5);
    }

    /// <summary>
    /// The first column is how long the bite goes on before the zombie is killed. After 1 second
    /// the player stays a student, after 4 he turns, and in both cases the freeze must be lifted.
    /// </summary>
    [Theory]
    [InlineData(1, Kind.Student)]
    [InlineData(4, Kind.TurnedHuman)]
    public void A_zombie_killed_in_the_middle_of_its_bite_leaves_the_player_free_to_move(float after, Kind becomes)
    {
        Character zombie = Zombie(2);
        Eventually(() => Player.freeze, 30);
        Play.Run(after);
        zombie.kill(Vector3.Right, 10, 0);
        Play.Run(3);

        Assert.Equal(becomes, Player.type);
        // Walking to another spot is the real proof of freedom, whatever he has become.
        Assert.True(Play.GoTo(QuietLane.Spot(-4)));
    }

    [Fact]
    public void A_classmate_s_bullet_passes_the_player_and_kills_the_zombie_behind()
    {
        // The classmate at -3 and the zombie at 4 have the player between them, right in the line
        // of fire.
        Character classmate = Lane.Stand(Classmate, -3);
        SceneObject gun = Play.Scene.Instantiate(ItemName.Pistol);
        (classmate.holdItem, classmate.isItemHave, classmate.reload) = (gun, Item.Pistol, 5);
        // The gun is handed over directly, without the talk that would normally do it, so held
        // item, item number and rounds are all set by hand as well.
        classmate.itemEquipRightHand(gun, classmate.playerRightHand);
        Character zombie = Zombie(4, health: 30);
        classmate.NPCfire(zombie.no);

        Eventually(() => zombie.isDead, 3);
        Assert.Equal(Player.hpMax, Player.hp);
        // The kill must be credited to the classmate's mission and not to the player's own.
        Assert.True(IsComplete(Mission.ClassmateKillsZombie) && !IsComplete(Mission.KillZombie));
    }

    [Fact]
    public void The_zombie_girl_runs_her_prey_down_and_roams_on_afterwards()
    {
        // The player is moved away so that the girl does not choose him as her prey.
        Play.PutPlayer(Layout.Seaside);
        Character girl = Zombie(0, kind: Kind.ZombieGirl);
        Eventually(() => girl is { speed: > 0, isGoal: false }, 8);
        Play.Run(0.5f);
        // The girl has been roaming, so the student can only be put 3 in front of her once it is
        // known where she is and which way she faces.
        Character student = Opponent(20);
        (student.wait, student.Position) = (true, girl.Position + girl.Forward * 3);
        // Any speed above 0 was enough for roaming, but a chase has to exceed 2.
        Eventually(() => girl is { speed: > 2, isGoal: false }, 4);
        Eventually(() => student.IsZombie, 20);

        Vector3 bitAt = girl.Position;
        // Moving more than 2 from the place of the bite shows that she does not stay stuck over
        // her victim.
        Eventually(() => Vector3.Distance(bitAt, girl.Position) > 2, 40);
    }

    [Fact]
    public void The_cauldron_gives_everyone_who_was_turned_their_old_job_back()
    {
        // The slots from this one on follow the teacher's by the size of the class, and three of
        // them are tried.
        int clerk = Teacher + Main.classMax;
        Character[] patients =
        [
            Newcomer(Kind.Guard, 20), Newcomer(Kind.Maid, 22),
            .. new[] { Classmate, Teacher, clerk, clerk + 1, clerk + 2 }.Select(slot => Opponent(24, slot: slot)),
        ];
        Array.ForEach(patients, patient => patient.isExit = true);
        foreach (Character patient in patients)
        {
            // The job is noted before the turning changes the type, as it is what the cure has to
            // bring back.
            Kind job = patient.type;
            // Each round needs a new cauldron, because using it on a patient removes it.
            SceneObject cauldron = Play.PickUp(ItemName.Cauldron);
            Opponent(0.8f, slot: patient.no).makeZombie(patient.no);
            Play.Run(0.5f);
            Assert.True(patient.IsZombie, $"{job}");

            Play.Press(PadButton.A);
            Play.Step();
            Assert.Equal((job, false, false), (patient.type, patient.freeze, cauldron.Exists()));
            patient.isExit = true;
        }
    }
}
