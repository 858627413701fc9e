/*
 * Stands people on the lane, shows them an attack, a body, a zombie or a fleeing classmate, and
 * checks which state they change to. The slot number selects who is watching, and with it the
 * expected reaction. Reactions come only while the game is stepped, so each test sets the scene
 * first and then steps or waits.
 */
namespace Velmora.Tests;

public sealed class WitnessTests : LaneTest
{
    /// <summary>
    /// The first two rows differ only in yaw: at 90 the witness faces the player and flees, at 270
    /// the same attack goes unseen and the state stays idle.
    /// </summary>
    [Theory]
    [InlineData(10, true, 90f, false, st.escape)]
    [InlineData(10, true, 270f, false, st.idle)]
    [InlineData(10, true, 90f, true, st.idle)]
    [InlineData(10, false, 90f, false, st.escape2)]
    [InlineData(48, true, 90f, false, st.gotoCapture)]
    [InlineData(48, false, 90f, false, st.gotoCapture)]
    [InlineData(59, false, 90f, false, st.escape2)]
    [InlineData(57, true, 90f, false, st.idle)]
    public void People_react_to_an_attack_or_a_swing_that_they_see(int slot, bool attack, float yaw, bool zombieMode, st expected)
    {
        var witness = Lane.Stand(slot, 0f, yaw: yaw);
        var player = Player;
        player.Position = QuietLane.Spot(6f);
        Play.Step(2);

        (player.nowMurder, player.nowSwing, player.timer4, player.timerFast) = (attack, true, 1f, 1f);
        Main.isZombie = zombieMode;
        Play.Step();

        Assert.Equal(expected, witness.state);
        // The message shows the slot plus one, so slot 10 appears as "(#11)". Fleeing by escape2
        // must not name the witness.
        Assert.Equal(expected is st.escape or st.gotoCapture, player.gameMessage.Text.Contains($"(#{slot + 1})"));
    }

    /// <summary>
    /// The second number goes into the body's targetedTeacher, with -1 for nobody. With 49 there,
    /// slot 48 stays idle but slot 56 still goes.
    /// </summary>
    [Theory]
    [InlineData(10, -1, st.escape)]
    [InlineData(48, -1, st.gotoAccident)]
    [InlineData(48, 49, st.idle)]
    [InlineData(56, 49, st.gotoAccident)]
    [InlineData(61, -1, st.idle)]
    public void Whoever_finds_a_students_body_raises_the_alarm_unless_it_is_not_their_business(int slot, int handledBy, st expected)
    {
        var body = Lane.Stand(12, 8f);
        (body.isDead, body.targetedTeacher) = (true, handledBy);
        var finder = Lane.Stand(slot, 0f);

        // The result is ignored on purpose: where idle is expected the wait simply runs out, and
        // the assertion below decides.
        Play.RunUntil(() => finder.state != st.idle, 1f);

        Assert.Equal(expected, finder.state);
    }

    [Theory]
    [InlineData(10, st.escape2)]
    [InlineData(59, st.escape2)]
    [InlineData(61, st.attack)]
    public void A_zombie_in_view_puts_people_to_flight_and_guards_on_the_attack(int slot, st expected)
    {
        var person = Lane.Stand(slot, 0f);
        Main.spawn(Kind.Zombie).Position = QuietLane.Spot(10f);

        Play.RunUntil(() => person.state != st.idle, 1f);

        Assert.Equal(expected, person.state);
    }

    [Fact]
    public void A_fleeing_witness_warns_a_classmate_who_then_flees_from_the_same_person()
    {
        var witness = Lane.Stand(10, 0f);
        var classmate = Lane.Stand(12, -20f);
        witness.murderNo = Player.no;
        witness.Order(st.escape);
        Eventually(() => !witness.isGoal && witness.Position.X != QuietLane.Spot(0f).X, 10);
        // Four metres ahead in the direction of flight, so that the witness runs towards the
        // classmate. That direction is only known once the witness has moved, hence the wait
        // above.
        classmate.Position = witness.Position + witness.Forward * 4;

        Eventually(() => classmate.state == st.escape, 20);
        Assert.Equal(Player.no, classmate.murderNo);
    }
}
