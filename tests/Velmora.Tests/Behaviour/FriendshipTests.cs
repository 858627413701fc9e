/*
 * Plays out the ties between the player and the students and staff through the talk panel: praise,
 * contacts, confession, kisses, jealousy, insults, clubs, calls and shared food. The constructor
 * puts the player on the lawn, and most tests then place people round that spot, press pad
 * buttons, let game time run and read regard, lover, state or mission afterwards. Regard is held
 * per pair in both directions, so some tests set or compare both sides. Where one attempt may not
 * be enough, TryUntil repeats a whole talk, built from Praise or Ask, up to a fixed number of
 * tries.
 */
namespace Velmora.Tests;

public sealed class FriendshipTests : SchoolLifeTest
{
    /// <summary>
    /// Slot numbers of people. The same number indexes the reputation and email arrays and is what
    /// lover and goalNo hold, with -1 for no lover.
    /// </summary>
    const int Friend = 9;
    const int Rival = 12;
    const int Classmate = 14;

    public FriendshipTests() => Play.PutPlayer(Lawn);

    [Fact]
    public void Praise_leads_through_contacts_and_a_confession_to_a_lover_who_follows()
    {
        var friend = Play.Person(Friend);
        // How much one praise adds is not fixed here, so the talk is repeated until the threshold
        // is passed rather than a set number of times.
        TryUntil(() => Player.RegardFor(Friend) >= 20, Praise);
        Assert.True(IsComplete(Mission.Praise));
        // Praise has to move both directions of regard by the same amount, hence the comparison of
        // the two sides.
        Assert.Equal(Player.RegardFor(Friend), friend.RegardFor(Player.no));

        TryUntil(() => Main.env1.email[Friend] == 1, () => Ask(Friend, "SNS"));
        Assert.True(IsComplete(Mission.AskOut));

        TryUntil(() => friend.RegardFor(Player.no) >= 200, Praise);
        TryUntil(() => Player.lover == Friend, () => Ask(Friend, "询问"));
        Assert.Equal((Player.no, st.FollowMe), (friend.lover, friend.state));
        Assert.True(IsComplete(Mission.MakeLover));

        // The follower gets two seconds to start, then the player jumps 12 m away. Checking for
        // more than 3 m first proves the follower was left behind, so the wait below cannot pass
        // without a walk.
        Play.Run(2);
        Play.GoTo(Player.Position + Vector3.UnitZ * 12);
        Assert.True(Player.getDistance(Friend) > 3);
        WaitFor(() => Player.getDistance(Friend) < 2.5f, 10, friend);

        TryUntil(() => IsComplete(Mission.Kiss), () => Ask(Friend, "亲"));
        Assert.False(Player.freeze || friend.freeze);
    }

    [Theory]
    [InlineData(Friend)]
    [InlineData(Classmate)]
    public void A_peck_brings_the_face_beside_the_cheek_with_the_heads_and_their_hair_a_touch_apart(int slot)
    {
        var other = Play.Meet(slot);
        (other.lover, Player.lover, other.reputation[Player.no]) = (Player.no, slot, 100);
        // The distances below are read from the head bones, so both animators must go on posing
        // them while the kiss runs.
        other.anim.AlwaysPoses = Player.anim.AlwaysPoses = true;
        Player.StartRoutine(Player.kiss(slot));

        // The skull is a ball about this big round a point above the head bone; the fringe and the hair at the sides stand
        // this far off it, and the heads keep clear of each other's hair.
        const float Skull = 0.125f, Hair = 0.02f;
        // Carries a point 0.115 m above the head bone into world space, so that it turns and leans
        // with the head.
        static Vector3 SkullOf(Character who) => Character.FindDeep(who.Owner, "Head")!.ToWorld(new Vector3(0, 0.115f, 0.005f));
        float closest = float.MaxValue, aside = 0;
        // Samples 2.5 s in steps of 0.1 s. The sideways offset is kept from the moment the skulls
        // are closest, not as a maximum of its own, since only that moment shows how the faces
        // meet.
        for (int step = 0; step < 25; step++)
        {
            Play.Run(0.1f);
            float apart = Vector3.Distance(SkullOf(Player), SkullOf(other));
            if (apart < closest)
                (closest, aside) = (apart, MathF.Abs(Vector3.Dot(SkullOf(Player) - SkullOf(other), other.Owner.Right)));
        }

        // With these sizes the closest distance between skull centres must lie from 0.29 m to 0.35
        // m: nearer would push into the hair, farther would not look like a kiss.
        Assert.InRange(closest, 2 * (Skull + Hair), 2 * (Skull + Hair) + 0.06f);
        // At least 0.0875 m sideways is needed, which a pair meeting nose to nose would not reach.
        Assert.True(aside > Skull * 0.7f, $"Face to face: the heads are only {aside} m apart sideways.");
    }

    [Theory]
    [InlineData(Mission.AskOutBeforeLover, "询问")]
    [InlineData(Mission.KissBeforeLover, "亲")]
    public void A_lover_who_sees_the_player_with_another_breaks_up(Mission mission, string offer)
    {
        // The lover stands in view before the offer is made, as the break-up depends on seeing it.
        var lover = Watching(Friend);
        (Player.lover, lover.lover, lover.reputation[Player.no], Player.reputation[Friend]) = (Friend, Player.no, 30, 30);
        (Player.reputation[Rival], Play.Person(Rival).reputation[Player.no]) = (60, 1);
        // A kiss is offered by someone who already has the player as lover, while a confession
        // needs a rival who is still free. Player.lover stays with the first lover in both cases.
        Play.Person(Rival).lover = mission == Mission.KissBeforeLover ? Player.no : -1;

        TryUntil(() => IsComplete(mission), () => Ask(Rival, offer));

        Assert.Equal((-1, -1), (lover.lover, Player.lover));
        // Regard began at 30, so the sight costs between 40 and 99 points.
        Assert.InRange(lover.RegardFor(Player.no), -69, -10);
    }

    [Fact]
    public void A_kiss_draws_a_classmate_over_and_a_teacher_after_the_player()
    {
        (Player.lover, Play.Person(Friend).lover, Play.Person(Friend).reputation[Player.no]) = (Friend, Player.no, 300);
        var classmate = Watching(Rival);
        var teacher = Watching(Main.TeacherStartNo, distance: 9);

        TryUntil(() => IsComplete(Mission.Kiss), () => Ask(Friend, "亲"));

        Assert.Equal((st.Call, st.gotoCapture), (classmate.state, teacher.state));
        Assert.True(Play.Person(Friend).RegardFor(Player.no) > 300);
    }

    [Fact]
    public void There_is_no_romance_with_an_adult()
    {
        // Regard is at 300 both ways and contacts are exchanged, so a missing offer can only come
        // from whom the player is talking to.
        int slot = Main.TeacherStartNo;
        (Player.reputation[slot], Play.Person(slot).reputation[Player.no], Main.env1.email[slot]) = (300, 300, 1);
        var teacher = TalkTo(slot);
        Assert.DoesNotContain("询问", Player.ActionText1.Text);

        Play.Press(PadButton.Y);
        Assert.Equal("你很聪明", Player.fukidasi!.Text);

        // Starts the confession directly, past the panel, to show that the refusal does not rest
        // on the hidden offer alone.
        Player.StartRoutine(Player.LoveYou(slot));
        Play.Run(10);
        Assert.Equal((-1, -1, false), (Player.lover, teacher.lover, IsComplete(Mission.AskOut)));
    }

    [Fact]
    public void An_insult_is_resented_logged_and_followed_by_a_refusal_to_talk()
    {
        var victim = TalkTo(Friend);
        Play.Press(PadButton.B);
        Assert.InRange(victim.RegardFor(Player.no), -14, -5);
        Assert.True(victim.NamidaImage!.Enabled);
        // The refusal is given to a new talk, so the one with the insult must have ended first.
        WaitFor(() => !victim.isCommunicate, 21, victim);
        Assert.Equal(st.idle, victim.state);

        Play.Press(PadButton.A);
        Assert.StartsWith("对不起\n我们已经谈过了", victim.fukidasi!.Text);

        Main.showTimeline(Friend);
        Play.Step();
        // Row 0 is the title and the entries follow. Row 1 must hold the insult, whose text before
        // " to:" is one of the phrases in badE.
        string[] rows = [.. Main.MobileView.Children.Select(row => row.Child("Text")!.Get<UiText>()!.Text)];
        Assert.Equal($"{Main.getName(Friend)} timeline", rows[0]);
        Assert.Contains(rows[1].Split(" to:")[0], Character.badE);
        Assert.Equal("嗡嗡声 to:Tomoka Itoh 07:00", rows[2]);
    }

    [Fact]
    public void A_club_leader_takes_the_player_in()
    {
        // A negative leader slot means that the club has no leader, so the first of these clubs
        // that has one is used.
        var club = new[] { Club.Tennis, Club.Swimming, Club.Game, Club.Karate }.First(each => Main.leaders[(int)each] >= 0);
        TalkTo(Main.leaders[(int)club]);
        Play.Press(PadButton.R);

        Assert.Equal((club, (int)club, true), (Player.clubNo, Main.env1.clubNo, IsComplete(Mission.JoinClub)));
    }

    [Fact]
    public void Those_within_earshot_follow_a_call_until_the_player_says_goodbye()
    {
        // The two distances lie on either side of the limit of a call, which is therefore between
        // 5.9 m and 6.2 m.
        var near = Watching(Friend, distance: 5.9f);
        var far = Watching(Rival, distance: 6.2f);
        Play.Press(PadButton.Y);
        Play.Press(PadButton.X);
        Assert.Equal((st.FollowMe, st.idle), (near.state, far.state));
        WaitFor(() => Player.getDistance(Friend) < 2.5f, 10, near);

        Play.Press(PadButton.Y);
        Play.Press(PadButton.B);
        Assert.NotEqual(st.FollowMe, near.state);
    }

    [Fact]
    public void A_food_goes_from_the_floor_to_the_hand_to_the_back_to_a_classmate_and_back_and_is_eaten()
    {
        var cake = PickUp(ItemName.Cake);
        Assert.True(cake.IsWithin(Player.playerRightHand));

        // Picking up a second food moves the first to holdItem2, so the milk is now in front of
        // the cake.
        var milk = PickUp(ItemName.Milk);
        Assert.Equal((milk, cake), (Player.holdItem, Player.holdItem2));

        // These presses have to bring the cake back to the hand, because the gift checked below is
        // the cake and not the milk.
        PressAndWait(PadButton.A, PadButton.L);
        PressAndWait(PadButton.A);
        var friend = TalkTo(Friend);
        PressAndWait(PadButton.A);
        Assert.True(cake.IsWithin(friend.playerRightHand) && IsComplete(Mission.GiveSweet));
        Assert.InRange(friend.RegardFor(Player.no), 15, 34);

        WaitFor(() => !friend.isCommunicate, 21, friend);
        Play.Meet(Friend, distance: 0.5f);
        PressAndWait(PadButton.B);
        Assert.True(Player.holdItem == cake && IsComplete(Mission.StealSweet));

        Play.Stand(Friend, Lawn + Vector3.UnitZ * 5);
        // Hunger falls from 60 to between 10 and 11, so the cake takes off about 50.
        Player.hungry = 60;
        Play.Run(1);
        PressAndWait(PadButton.A, PadButton.R);
        WaitFor(() => !cake.Exists(), 8, Player);
        Assert.InRange(Player.hungry, 10, 11);
    }

    /// <summary>
    /// Checks before each attempt, so a condition that already holds costs no attempt, and fails
    /// after 50 attempts without success.
    /// </summary>
    static void TryUntil(Func<bool> done, Action attempt)
    {
        for (int tries = 0; tries < 50 && !done(); tries++)
            attempt();
        Assert.True(done());
    }

    /// <summary>
    /// Presses the buttons in the order given, then waits two seconds for the action to play out
    /// before the caller looks at the result.
    /// </summary>
    void PressAndWait(params PadButton[] buttons)
    {
        foreach (var button in buttons)
            Play.Press(button);
        Play.Run(2);
    }

    /// <summary>
    /// Works only while the player is still on the lawn, since the food is dropped 0.4 m from that
    /// spot and not from wherever the player stands.
    /// </summary>
    SceneObject PickUp(string food)
    {
        var item = Play.Scene.Instantiate(Templates.Food(food), Lawn + new Vector3(0, 0.2f, 0.4f), Quaternion.Identity);
        Play.Run(1);
        PressAndWait(PadButton.A);
        return item;
    }

    void Praise()
    {
        TalkTo(Friend);
        PressAndWait(PadButton.Y);
    }

    /// <summary>Takes the talk panel's offer, with the waiting time since the last one skipped, and sits out the scene.</summary>
    void Ask(int slot, string offer)
    {
        Play.Person(slot).kissTimer = 0;
        TalkTo(slot);
        // The A button takes whatever the panel offers, so the text is checked first to keep a
        // different offer from being accepted unnoticed.
        Assert.Contains(offer, Player.ActionText1.Text);
        Play.Press(PadButton.A);
        WaitFor(() => !Player.freeze, 10, Player);
    }

    /// <summary>
    /// Stands the person to the side of the lawn, turned back towards it, so that what the player
    /// does there is in view.
    /// </summary>
    Character Watching(int slot, float distance = 4) => Play.Stand(slot, Lawn + Vector3.UnitX * distance, yaw: -90);

    [Fact]
    public void A_student_with_a_crush_spends_some_breaks_seeking_them_out()
    {
        var (admirer, crush) = (Play.Stand(Friend, Lawn + Vector3.UnitX * 3), Play.Stand(Rival, Lawn + Vector3.UnitZ * 8));
        (admirer.LoveMax, admirer.LoveMaxNo, admirer.LovedMaxNo) = (70, Rival, Rival);
        // The crush is one of several possible choices, so up to 200 are drawn and one hit is
        // enough.
        for (int choice = 0; choice < 200 && admirer.goalNo != Rival; choice++)
            admirer.getFreeTimeGoal();
        Assert.Equal(crush.no, admirer.goalNo);
    }
}
