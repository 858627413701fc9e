/*
 * Checks when a talk may start, how leaving it affects the partner and how far it moves regard.
 * The constructor puts the player on the lawn before each case, and the tests then bring in
 * partners by slot.
 */
namespace Velmora.Tests;

public sealed class TalkTests : SchoolLifeTest
{
    const int Friend = 9;
    const int Other = 12;

    public TalkTests() => Play.PutPlayer(Lawn);

    /// <summary>
    /// The second and third cases each change one thing from the first: a wait left in timer2, or a
    /// height difference of 0.2. Both flags are compared, since a talk must never open on one side
    /// only.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(10f, 0f, false)]
    [InlineData(0f, 0.2f, false)]
    public void Nobody_is_drawn_into_a_talk_just_after_another_or_from_a_different_step(float wait, float higher, bool talks)
    {
        var (friend, other) = (Play.Stand(Friend, Lawn + Vector3.UnitX * 20), Play.Person(Other));
        Play.Stand(Other, friend.Position + new Vector3(0, higher, 0.7f), yaw: 180);
        (friend.timer2, other.lookableNearestNo) = (wait, Friend);

        other.talkNearest();

        Assert.Equal((talks, talks), (friend.isCommunicate, other.isCommunicate));
    }

    /// <summary>
    /// A regard of 59 and one of 61 get different refusals, while neither opens a talk.
    /// </summary>
    [Theory]
    [InlineData(59, "对不起\n我们已经谈过了")]
    [InlineData(61, "just a moment")]
    public void A_close_friend_who_has_just_talked_only_asks_for_a_moment(float regard, string answer)
    {
        var friend = Play.Meet(Friend);
        (friend.lastCommunicateNo, friend.timer2, friend.reputation[Player.no]) = (Player.no, 30, regard);

        Play.Press(PadButton.A);

        Assert.False(friend.isCommunicate);
        Assert.StartsWith(answer, friend.fukidasi!.Text);
    }

    [Fact]
    public void Being_taken_out_of_a_talk_frees_the_partner_at_once()
    {
        var friend = TalkTo(Friend);

        Play.Click(HudButton.Move, MoveButton.Roof);

        Assert.Equal((false, false, st.idle), (Player.isCommunicate, friend.isCommunicate, friend.state));
    }

    [Theory]
    [InlineData(PadButton.Y, 298, 300)]
    [InlineData(PadButton.B, -98, -100)]
    public void Praise_and_insults_move_both_sides_regard_only_as_far_as_its_limits(PadButton button, float before, float after)
    {
        var friend = TalkTo(Friend);
        // Both sides start 2 short of the limit, so an unclamped change would overshoot it. The
        // limits differ: 300 upwards and -100 downwards.
        friend.reputation[Player.no] = Player.reputation[Friend] = before;

        Play.Press(button);

        Assert.Equal((after, after), (friend.RegardFor(Player.no), Player.RegardFor(Friend)));
    }
}
