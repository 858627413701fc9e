/*
 * Checks how bodily needs, weather, death and sleep change what people do over time. A test sets
 * fields such as hungry, money or sleepTimer directly on someone in the lane, runs the game past
 * or just short of a threshold and reads the outcome.
 */
namespace Velmora.Tests;

public sealed class NeedsTests : LaneTest
{
    [Fact]
    public void Someone_crouching_in_water_calls_for_help_and_drowns_after_twenty_seconds()
    {
        var girl = Lane.Stand(10, 0f);
        girl.inWater = girl.isCrouch = true;

        // Checked on both sides of the limit: alive at 19 seconds, dead by 20.2.
        Play.Run(19f);
        Assert.False(girl.isDead);
        Assert.Equal("(帮我!)", girl.fukidasi!.Text);
        Play.Run(1.2f);

        Assert.True(girl.isDead);
        Assert.Equal(1, Main.humanKillerCount);
    }

    /// <summary>
    /// The same bite takes hunger from 90 to 40 for each food; only the side effects differ, 20 of
    /// urine from cola and death from pumpkin.
    /// </summary>
    [Theory]
    [InlineData(ItemName.Cake, 0f, false)]
    [InlineData(ItemName.Cola, 20f, false)]
    [InlineData(ItemName.Pumpkin, 0f, true)]
    public void A_starving_person_eats_what_is_in_the_hand(string food, float urine, bool dies)
    {
        var boy = Lane.Stand(14, 0f);
        var held = boy.holdItem = Play.Scene.Instantiate(Templates.Food(food));
        (boy.hungry, boy.state) = (90f, st.freetime);

        Play.Run(0.8f);

        Assert.Equal(40f, boy.hungry, 0.1f);
        Assert.Equal((urine, dies, false), (boy.urine, boy.isDead, held.Exists()));
    }

    /// <summary>
    /// The two sums lie on either side of the least amount that starts the errand, 120. With
    /// timerFast at zero, a single step is enough to decide.
    /// </summary>
    [Theory]
    [InlineData(119, false)]
    [InlineData(120, true)]
    public void Hunger_sends_only_those_who_can_pay_to_buy_food(int money, bool goes)
    {
        var boy = Lane.Stand(14, 0f);
        (boy.hungry, boy.money, boy.state, boy.timerFast) = (90f, money, st.freetime, 0f);

        Play.Step();

        Assert.Equal(goes, boy.routine is { IsRunning: true });
    }

    [Fact]
    public void Umbrellas_open_in_the_rain_and_close_under_a_roof()
    {
        Character[] people = [Lane.Stand(10, 0f), Lane.Stand(14, 2f), Lane.Stand(57, 4f), Lane.Stand(61, 6f)];
        Main.whether = 1;
        Play.Run(1.2f);
        Assert.Equal(["Umbrella2", "Umbrella", "Umbrella2", null], people.Select(person => person.kasa?.Name));

        // The slab is centred at 3 and 10 long, so it reaches from -2 to 8 and covers all four
        // people.
        Lane.AddWall(QuietLane.Spot(3f) + Vector3.Up * 5f, new(10f, 0.2f, 4f));
        Play.Run(1.2f);

        Assert.All(people, person => Assert.False(person.kasa.Exists()));
    }

    [Fact]
    public void A_dead_zombie_is_cleared_away_and_its_slot_stays_empty()
    {
        var zombie = Main.spawn(Kind.Zombie);
        Play.Step(2);
        zombie.noBloodkill(Vector3.Forward, 1f, 0f);
        Play.Run(2f);
        Assert.True(zombie.Exists());

        // Two seconds after death the zombie is still there; shortening its timer brings the
        // removal within the next second.
        zombie.ztimer = 0.5f;
        Play.Run(1f);

        Assert.False(zombie.Exists());
        Assert.Null(Main.At(zombie.no));
        // The next zombie takes the following number, so the freed slot is not handed out again.
        Assert.Equal(zombie.no + 1, Main.spawn(Kind.Zombie).no);
    }

    [Fact]
    public void A_maid_who_was_put_to_sleep_ignores_orders_until_she_wakes_and_then_goes_back_to_work()
    {
        var maid = Lane.Stand(59, 2f);
        (maid.state, maid.sleep, maid.sleepTimer) = (st.cafeMaid, true, 6f);
        maid.GoLimp();
        maid.newGoal();
        Play.Run(3f);
        // isGoal still being true shows that the order given during sleep started no walk.
        Assert.True(maid.isGoal);

        // With her routines stopped, going back to work has to be started afresh on waking. The 3
        // and 4 seconds together pass the 6 of her sleep timer.
        maid.StopAllRoutines();
        Play.Run(4f);

        Assert.False(maid.IsLimp);
        Assert.True(Play.RunUntil(() => Vector3.Distance(maid.Position, QuietLane.Spot(2f)) > 3f, 30f));
    }
}
