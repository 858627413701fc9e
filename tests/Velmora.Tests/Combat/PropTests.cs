/*
 * Tests objects of the school that run on their own state or timers: the incinerator, desks, the
 * pool, mines, puddles and floating texts. The incinerator is driven by writing a command to sw
 * and reading state once time has run. For the others a test puts a person or object in place,
 * runs slightly past the expected moment and checks the result, often with an earlier check to
 * show that it did not come too soon.
 */
namespace Velmora.Tests;

public sealed class PropTests : LaneTest
{
    incinerator Furnace => Main.incinerator!;

    [Fact]
    public void The_incinerators_doors_slide_open_and_shut_and_ignore_a_command_that_does_not_fit()
    {
        Furnace.sw = incinerator.CloseCommand;
        Play.Run(1);
        // The doors are already closed, so the command does not fit: it is left standing in sw and
        // the state does not change.
        Assert.Equal((incinerator.Closed, incinerator.CloseCommand), (Furnace.state, Furnace.sw));

        Furnace.sw = incinerator.OpenCommand;
        Play.Run(2.2f);
        // After 2.2 s the left door must stand exactly 0.7 along Z from its start. The closing
        // below must bring the right one back to its own start.
        Assert.Equal((incinerator.Open, Furnace.StartL + new Vector3(0, 0, 0.7f)), (Furnace.state, Furnace.doorL.LocalPosition));

        Furnace.sw = incinerator.CloseCommand;
        Play.Run(2.2f);
        Assert.Equal((incinerator.Closed, Furnace.StartR), (Furnace.state, Furnace.doorR.LocalPosition));
    }

    [Fact]
    public void A_burn_takes_the_bag_and_the_body_inside_and_spares_who_stands_outside()
    {
        Character inside = Lane.Stand(5, 0), outside = Lane.Stand(6, 3);
        inside.Position = Furnace.central.Position;
        // 1.6 from the centre is outside the burn. Both people are frozen so that neither walks in
        // or out meanwhile.
        outside.Position = Furnace.central.Position + Vector3.UnitX * 1.6f;
        inside.freeze = outside.freeze = true;
        var bag = outside.myBag!;
        // The bag has to leave its owner before it is moved inside; the owner is outside, so it
        // burns because of its own position.
        outside.ItemDrop2();
        bag.Position = Furnace.central.Position + Vector3.Up * 0.2f;

        Furnace.sw = incinerator.BurnCommand;
        Play.Run(0.8f);
        Assert.False(inside.isDead);

        Play.Run(2);
        // At 2.8 s the body is dead but not yet removed, while the bag is already gone. isExit
        // follows by the time the doors have closed again.
        Assert.Equal((true, false, false, false), (inside.isDead, inside.isExit, outside.isDead, bag.Exists()));

        Play.Run(28);
        Assert.Equal((incinerator.Closed, true, false), (Furnace.state, inside.isExit, outside.isExit));
    }

    [Fact]
    public void The_player_who_burns_loses_the_game()
    {
        Play.PutPlayer(Furnace.central.Position);
        Furnace.sw = incinerator.BurnCommand;
        Play.Run(32);

        // Unlike a classmate, the burnt player is never marked as isExit; the game ends instead.
        Assert.Equal((true, true, false), (Main.isGameOver, Player.isDead, Player.isExit));
    }

    [Theory]
    [InlineData(8 * 60 + 29, Club.None, true)]
    [InlineData(8 * 60 + 30, Club.None, false)]
    [InlineData(8 * 60 + 29, Club.Tennis, false)]
    public void Books_and_pen_are_out_only_during_a_lesson_in_the_classroom(int minute, Club sport, bool shown)
    {
        var student = Lane.Stand(5, 0);
        Main.datetime = minute * TimeOfDay.Minute;
        Main.pause = true;
        (student.Position, student.taikuNo) = (student.myChair!.Position, sport);
        Play.Run(2.1f);

        Assert.Equal((shown, shown), (student.myDesk!.Get<desk>()!.ob1!.ActiveSelf, student.ob1!.ActiveSelf));
    }

    [Fact]
    public void A_student_wears_swimwear_in_the_pool_and_the_uniform_again_after_it()
    {
        var player = Player;
        // Both are kept because they behave differently: swimwear replaces the mesh but leaves
        // cosNo as it was, and leaving the pool must bring back the very same mesh object.
        var (uniform, costume) = (player.skinRender!.Mesh, player.cosNo);

        Play.PutPlayer(ItemSpots.All(Play.Scene, ItemSpot.Pool)[0].Position + Vector3.UnitX * 2);
        Assert.Equal((true, true, costume), (player.inPool, player.inWater, player.cosNo));
        Assert.NotSame(uniform, player.skinRender.Mesh);

        Play.PutPlayer(QuietLane.Spot(0));
        Assert.Equal((false, false, false), (player.inPool, player.inWater, player.isSwim));
        Assert.Same(uniform, player.skinRender.Mesh);
    }

    [Fact]
    public void An_armed_mine_goes_off_under_anyone_but_the_player()
    {
        var mine = ItemModels.Lay(Play.Scene, ItemName.Mine, QuietLane.Spot(0));
        mine.Get<Mime>()!.trigger = true;
        Play.Run(2.2f);

        // Puts the player on the armed mine and takes them off again; neither may set it off.
        Play.PutPlayer(QuietLane.Spot(0));
        Play.PutPlayer(QuietLane.Spot(-8));
        Assert.True(mine.Exists());

        Lane.Stand(5, 0).Position = mine.Position;
        Play.Run(0.6f);
        Assert.False(mine.Exists());
    }

    [Fact]
    public void A_puddle_spreads_on_the_floor_then_lies_still_until_the_broom_comes()
    {
        var puddle = Play.Scene.Instantiate("Blood", QuietLane.Spot(3) + Vector3.Up * 0.8f, Euler.Of(70, 0, 0));
        Play.Run(7.1f);
        var spread = puddle.LocalScale;
        // One more second without any change of scale proves that the spreading had finished by
        // 7.1 s.
        Play.Run(1);
        Assert.Equal(spread, puddle.LocalScale);
        Assert.InRange(spread.X, 0.7f, 1.25f);
        // It started 0.8 up and tilted, so a height near zero shows that it has settled on the
        // floor.
        Assert.InRange(puddle.Position.Y, -0.02f, 0.05f);

        Play.PutPlayer(QuietLane.Spot(0), 90);
        Player.itemEquipRightHand(Play.Scene.Instantiate(ItemName.Broom));
        Play.GoTo(QuietLane.Spot(3));
        Assert.False(puddle.Exists());
    }

    [Fact]
    public void A_floating_text_rises_facing_the_camera_and_is_put_away_after_a_few_seconds()
    {
        // Created facing -X on purpose: the forward check below passes only if the text has turned
        // itself round.
        var text = Play.Scene.Instantiate("point", QuietLane.Spot(2) + Vector3.Up, Euler.Yaw(-90));
        text.Get<point>()!.text = "+5";
        Play.Run(3.1f);
        Assert.Equal("+5", text.GetInChildren<WorldText>()!.Text);
        // It began one unit above the lane, so this range means a rise of roughly 0.35 to 0.6.
        Assert.InRange(text.Position.Y, 1.35f, 1.6f);
        Assert.True(text.Forward.X > 0.9f);

        Play.Run(0.4f);
        // Still shown at 3.1 s and inactive by 3.5 s. The object is switched off, and the test
        // does not ask for it to be destroyed.
        Assert.False(text.IsActive);
    }
}
