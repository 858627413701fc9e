/*
 * Covers what the player can do to another person through the talk panel, the message window and
 * the information text. `Play.Meet` brings the two together, a first A opens the talk, and the
 * next button picks an answer whose effect is read from regard, state, club or held item. Regard
 * is kept per character number, so tests set it beforehand to get a known starting point.
 */
namespace Velmora.Tests;

public class TalkPanelTests : PlayerTest
{
    public TalkPanelTests() => Play.PutPlayer(OpenGround);

    [Theory]
    [InlineData(PadButton.Y, 5, 14)]
    [InlineData(PadButton.B, -14, -5)]
    [InlineData(PadButton.X, 0, 0)]
    public void Praise_and_insult_change_the_regard_and_any_answer_closes_the_panel(PadButton answer, float least, float most)
    {
        var other = Play.Meet(5);
        // From zero, the regard afterwards equals the change itself: 5 to 14 for praise, the
        // negative of that for an insult, and nothing for X.
        other.reputation[Player.no] = 0;
        Press(PadButton.A);
        Assert.True(Player.isCommunicate && Player.PanelImage.Enabled);
        Press(answer);
        Assert.InRange(other.RegardFor(Player.no), least, most);
        Assert.False(Player.isCommunicate || Player.PanelImage.Enabled);
        Assert.Equal(answer == PadButton.Y, IsComplete(Mission.Praise));
    }

    /// <summary>
    /// The offers change at thresholds: 19 still gets the lower offer and 20 the next one. A
    /// teacher at 100 gets no further than a classmate at 20.
    /// </summary>
    [Theory]
    [InlineData(5, 19, "(B)降低\n  (L)")]
    [InlineData(5, 20, "(A)获取SNS")]
    [InlineData(5, 50, "(A)询问")]
    [InlineData(Main.TeacherStartNo, 100, "(A)获取SNS")]
    public void What_A_offers_grows_with_the_regard_but_is_never_romance_with_an_adult(int slot, float regard, string offer)
    {
        // Regard is set in both directions and the `email` entry cleared, so that neither is left
        // to what the new game holds.
        var other = Play.Meet(slot);
        (other.reputation[Player.no], Player.reputation[slot], Main.env1.email[slot]) = (regard, regard, 0);
        Press(PadButton.A);
        Assert.Contains(offer, Prompt);
    }

    [Fact]
    public void A_club_is_joined_and_left_by_talking_to_its_leader()
    {
        Player.clubNo = Club.None;
        // The same two buttons are pressed in both rounds; the club the player is in decides
        // whether R joins or leaves.
        foreach (var expected in new[] { Club.Karate, Club.None })
        {
            Play.Meet(Main.leaders[(int)Club.Karate]);
            Press(PadButton.A, PadButton.R);
            Assert.Equal(expected, Player.clubNo);
            Play.Run(25);
        }

        Assert.True(IsComplete(Mission.JoinClub));
    }

    [Fact]
    public void A_karate_leader_at_practice_takes_the_player_in_on_the_keys()
    {
        Player.clubNo = Club.None;
        Play.Click(HudButton.Move, MoveButton.Clubs);
        var leader = Play.Person(Main.leaders[(int)Club.Karate]);
        var dojo = Play.Find("/WayPoint/karate").Position;
        // The leader walks there on his own, so the test waits for both the state and a place
        // within 2.5 of the dojo.
        Assert.True(Play.RunUntil(() => leader.state == st.toKarateClub && Vector3.Distance(leader.Position, dojo) < 2.5f, 200));
        Play.Run(3);
        // The condition also acts: each check puts the player back 0.8 in front of the leader,
        // face to face, since he may move during practice. It holds once the prompt names him by
        // his number plus one and his `timer2` has run out.
        Assert.True(Play.RunUntil(
            () =>
            {
                Player.Owner.SetPose(leader.Position + leader.Forward * 0.8f, Euler.Yaw(Euler.YawOf(-leader.Forward)));
                return Prompt.StartsWith("(A)说") && Prompt.Contains($"#{leader.no + 1}") && leader.timer2 <= 0;
            },
            120));

        Play.Press(Key.E);
        Play.Run(5);
        Assert.Contains("(R)加入 空手道俱乐部", Prompt);
        // On the keyboard, E opened the talk as A does on the pad, and C now takes the offer
        // marked (R).
        Play.Press(Key.C, 0.15f);
        Assert.Equal(Club.Karate, Player.clubNo);
        Assert.Equal("加入空手道俱乐部", Player.gameMessage.Text);
        Assert.True(IsComplete(Mission.JoinClub));
    }

    [Fact]
    public void The_message_window_calls_people_along_and_sends_them_off()
    {
        var other = Play.Meet(5, distance: 4);
        // Y opens the message window and the second button gives the order, X to follow and B to
        // leave.
        Press(PadButton.Y, PadButton.X);
        Assert.Equal(st.FollowMe, other.state);
        Press(PadButton.Y, PadButton.B);
        Assert.NotEqual(st.FollowMe, other.state);
        Assert.False(Player.messageWindow || Player.isCrouch);
    }

    [Fact]
    public void L_shows_and_hides_the_information_about_the_one_faced()
    {
        Play.Meet(5);
        Press(PadButton.L);
        Assert.Contains(Main.getName(5), Player.Text.Text);
        Press(PadButton.L);
        Assert.Empty(Player.Text.Text);
    }

    [Fact]
    public void Someone_who_is_called_comes_over_and_in_time_goes_back_to_their_day()
    {
        Play.PutPlayer(Playthrough.OpenLane, yaw: 90);
        var other = Play.Meet(5, distance: 5);
        Press(PadButton.Y, PadButton.A);
        Eventually(() => other.getDistance(Player.no) < 2, 6);
        // Being called must wear off by itself; no button is pressed after the call.
        Eventually(() => other.state != st.Call, 90);
    }

    [Fact]
    public void Cat_ears_given_as_a_present_are_put_on_at_once()
    {
        var ears = Play.PickUp(ItemName.CatEars1);
        var other = Play.Meet(5);
        (other.reputation[Player.no], other.nekoMimi) = (0, 0);
        // Empties the other's hands first, so that nothing already held can affect the gift.
        other.itemDelete();
        Press(PadButton.A, PadButton.A);
        Assert.True(ears.IsWithin(other.playerHead) && Player.holdItem is null);
        Assert.InRange(other.RegardFor(Player.no), 15, 34);
    }

    [Fact]
    public void Food_can_be_given_only_to_a_ghost_with_a_name_and_empty_hands()
    {
        var cake = Play.PickUp(ItemName.Cake);
        Play.Click(HudButton.Ghost);
        (Main.netGhost[0]!.Position, Main.netGhostIsItemHave[0]) = (Player.Position, Item.None);
        // Standing close with empty hands is not enough: the offer stays away until the ghost has
        // a name.
        Play.Step(2);
        Assert.DoesNotContain("给", Prompt);

        Main.netGhostName[0]!.Text = "Mika";
        Press(PadButton.A);
        Assert.False(cake.Exists());
    }
}
