/*
 * Tries out the places in the world that answer to a button: desks, beds, baths, toilets, the
 * dresser, the nurses' instruments, the incinerator and the balls. A test brings the player to the
 * spot, by PutPlayer where the way there does not matter and by WalkTo where it does, then presses
 * a button and reads the prompt, the speech or the player's state. Steps within a test build on
 * one another, because the same player and world carry on from one press to the next.
 */
namespace Velmora.Tests;

public class FacilityTests : PlayerTest
{
    string Speech => Player.fukidasi!.Text;

    [Fact]
    public void Walking_to_school_and_sitting_through_a_lesson_completes_missions_which_the_principal_pays_for()
    {
        Play.PutPlayer(Player.home.Position);
        var bag = Play.PickUp(ItemName.Bag);
        Assert.True(Play.WalkTo(Player.myChair!.Position), $"{Player.Position}");
        // The position stays the same and only the yaw changes, so the player faces the chair
        // before pressing A.
        Play.PutPlayer(Player.Position, Euler.YawOf(Player.myChair.Position - Player.Position));
        Press(PadButton.A);
        Assert.True(IsComplete(Mission.SitOnOwnSeat));
        Assert.Equal(Player.myDesk, bag.Parent);

        // Set high beforehand, so that ReachIntelligence can be complete by the end of a single
        // lesson.
        Player.inteli = 95;
        Play.RunUntilTime(8, 35);
        Assert.True(IsComplete(Mission.FinishLesson) && IsComplete(Mission.ReachIntelligence));

        Assert.True(Play.WalkTo(Player.principalDesk.Position,
            until: () => Vector3.Distance(Player.Position, Player.principalDesk.Position) < 1), $"{Player.Position}");
        Assert.True(Play.RunUntil(() => Prompt == "(A)获得任务奖励", 400), Prompt);
        // Read before the rewards are taken, so the check does not depend on how much the player
        // started with.
        var before = Player.money;
        Press(PadButton.A, PadButton.A, PadButton.A, PadButton.A);
        // The three missions asserted above pay 4000 together. Four presses are made, and the
        // total has to come out exact all the same.
        Assert.Equal(500 + 500 + 3000, Player.money - before);
    }

    [Fact]
    public void Getting_up_from_the_own_desk_steps_clear_of_the_desk_and_the_chair()
    {
        var (chair, desk) = (Player.myChair!, Player.myDesk!);
        Assert.True(Play.WalkTo(chair.Position), $"{Player.Position}");
        Play.PutPlayer(Player.Position, Euler.YawOf(chair.Position - Player.Position));
        Press(PadButton.A);
        Play.Run(1);
        Assert.True(Player.isSitdown);

        // A brief push of the stick backwards is what gets the player up from the chair.
        Play.Go(-Player.Forward, 0.1f);
        const float Body = 0.18f;
        var touched = new List<RayHit>();
        // With its radius of 0.18 the swept body reaches from about 0.07 to 1.48 above the
        // player's position, which keeps it just off the floor. A hit on the desk or on one of its
        // children means that the player stands inside it.
        Play.Scene.Physics.Sweep(Player.Position + Vector3.Up * 0.25f, Player.Position + Vector3.Up * 1.3f, Body, touched);
        Assert.DoesNotContain(touched, hit => hit.Collider.Owner.IsWithin(desk));
        var onChair = chair.ToLocal(Player.Position);
        // The chair's outline in its own coordinates, widened by the body's radius: X within 0.37
        // of the middle and Z from -0.50 to 0.25. At X 0.3 and Z 0 the player would still overlap
        // the chair; at X 0.4 they are clear of it.
        Assert.False(MathF.Abs(onChair.X) < 0.19f + Body && onChair.Z is > -0.32f - Body and < 0.07f + Body, $"{onChair}");
    }

    [Fact]
    public void Every_place_with_an_action_can_be_walked_up_to()
    {
        var vaultingBox = Play.Find("/" + ItemName.VaultingBox);
        (SceneObject Place, string Prompt)[] round =
        [
            (Player.home, "去学校"), (Player.dress, "更换服装"), (Main.points[2], "坐下"), (Main.points[3], "睡觉"), (Main.points[4], "坐下"),
            (Main.points[5], "洗个澡"), (Main.points[8], "洗个澡"), (Main.points[17], "坐下"), (Main.points[18], "睡觉"),
            (Main.Marker(RoomPoint.PlayerToilet), "坐下"), (Player.mobiles[0]!, "骑"),
            (Player.mobiles[1]!, "骑"), (Main.Marker(RoomPoint.TownShop), "买"),
            (Main.busStop, "公共汽车"), (Player.spawnp, "去我家"), (Player.mobiles[3]!, "骑"), (Player.nurse3, "重量"), (Player.nurse2, "高度"),
            (Main.Toilet02Pos, "坐下"), (Player.shop, "买"), (Player.drink, "购买"), (Player.drink2, "购买"), (Player.drink3, "购买"),
            (Main.freeSeat[0], "坐下"), (Main.freeSeat[^1], "坐下"), (Player.ball, "踢球"), (Player.ball2, "吊球"), (Player.ball3, "踢球"),
            (vaultingBox, "(A)T"), (Main.Marker(RoomPoint.Incinerator), "焚烧炉"), (Player.mobiles[4]!, "骑"),
        ];

        Play.SendEveryoneAway();
        Play.PutPlayer(Player.home.Position);
        // The player is placed once and then walks from stop to stop, so the order of the list is
        // the route. The query is lazy: the message for a missed stop is built before the next
        // walk begins, so it still shows where that walk ended and with which prompt. Misses are
        // gathered so that one run names them all.
        var missed =
            round.Where(stop => !Play.WalkTo(stop.Place.Position, until: () => Prompt.Contains(stop.Prompt) && IsBeside(stop.Place)))
            .Select(stop => $"{stop.Place.Path} at {stop.Place.Position}: stopped at {Player.Position} with \"{Prompt}\"").ToList();
        Assert.True(missed.Count == 0, string.Join('\n', missed));

        // Several places share a prompt such as "坐下", so the text alone could come from a
        // neighbour. Being within two metres ties it to the place that was meant.
        bool IsBeside(SceneObject place) => Vector3.Distance(place.Position, Player.Position) < 2;
    }

    [Fact]
    public void A_at_home_and_at_the_gate_travels_between_them()
    {
        Play.SendEveryoneAway();
        Play.PutPlayer(Player.home.Position);
        Press(PadButton.A);
        Assert.True(Vector3.Distance(Player.Position, Player.spawnp.Position) < 0.1f);
        // The first trip ends at the very spot from which A leads home, so no walking is needed in
        // between.
        Press(PadButton.A);
        Assert.True(Vector3.Distance(Player.Position, Player.home.Position) < 0.1f);
    }

    [Fact]
    public void The_nurses_instruments_read_out_weight_and_height()
    {
        // Both expected readings belong to this height: 58.3 is 53 times 1.1, and 173.8 is 158
        // times 1.1.
        Player.height = 1.1f;
        Play.PutPlayer(Player.nurse3.Position);
        Press(PadButton.A);
        Assert.Equal("我的体重是\n58.3kg", Speech);
        Play.PutPlayer(Player.nurse2.Position);
        Press(PadButton.A);
        Assert.Equal("我的身高是\n173.8cm", Speech);
    }

    [Fact]
    public void The_dresser_goes_through_every_outfit_and_back_to_the_first()
    {
        Play.PutPlayer(Player.dress.Position);
        Player.cosNo = 0;
        // The query presses the button while it is being enumerated, so it must be enumerated just
        // once, which the ToList below does. Fifteen presses from outfit 0 give 1 to 12, then 30
        // and 31, then 0 again.
        var worn = Enumerable.Range(0, 15).Select(_ =>
        {
            Press(PadButton.A);
            Play.Run(1.5f);
            return Player.cosNo;
        });
        Assert.Equal([.. Enumerable.Range(1, 12), 30, 31, 0], worn.ToList());
    }

    [Fact]
    public void The_incinerator_opens_closes_and_takes_no_orders_while_it_burns()
    {
        Play.PutPlayer(Main.Marker(RoomPoint.Incinerator).Position);
        // The order matters, since each press acts on the state which the one before has left: A
        // opens, A closes, and X lights the closed incinerator. Waiting for each state gives the
        // change time to finish before the next press.
        foreach (var (button, state) in new[]
        {
            (PadButton.A, incinerator.Open),
            (PadButton.A, incinerator.Closed),
            (PadButton.X, incinerator.Burning),
        })
        {
            Press(button);
            Assert.True(Play.RunUntil(() => Main.incinerator!.state == state, 5));
        }

        Play.Step(2);
        Assert.DoesNotContain("焚烧炉", Prompt);
    }

    [Fact]
    public void Beds_foot_baths_toilets_and_seats_do_their_good_and_can_be_walked_away_from()
    {
        Play.SendEveryoneAway();
        (Player.hp, Player.urine) = (10, 60);
        // The player's hp and urine are set once before the loop and checked after it, so what the
        // places do for them may add up over the whole round.
        foreach (var (point, pose) in new[]
        {
            (Main.points[3], AnimStates.Sleep), (Main.points[18], AnimStates.Sleep), (Main.points[5],
                AnimStates.Bath), (Main.points[8], AnimStates.Bath),
            (Main.Marker(RoomPoint.PlayerToilet), AnimStates.SitDown), (Main.points[2],
                AnimStates.SitDown), (Main.Toilet02Pos, AnimStates.SitDown),
            (Main.freeSeat[4], AnimStates.SitDown),
        })
        {
            Play.PutPlayer(point.Position);
            Press(PadButton.A);
            Play.Run(2);
            // The path is on both sides of the comparison only so that a failure names the place.
            Assert.Equal((point.Path, pose, true),
                (point.Path, Player.anim.State().Name, Vector3.Distance(point.Position, Player.Position) < 0.05f));
            // This works in both directions: on seat 4 the player's number must be entered for it,
            // and at the other places it must not be.
            Assert.Equal(point == Main.freeSeat[4], Main.FreeSeats[4] == Player.no);
            // Points with Z above 0 are left in the direction of home and the rest in the
            // direction of spawnp. Walking off is itself what has to end the pose.
            Assert.True(Play.WalkTo(point.Position.Z > 0 ? Player.home.Position : Player.spawnp.Position),
                $"{point.Path}: {Player.Position}");
            // The seat list is searched as a whole, so a number left behind under any index would
            // show up as well.
            Assert.False(Player.isSleep || Player.isBath || Player.isSitdown || Main.FreeSeats.Contains(Player.no));
        }

        Assert.Equal(Player.hpMax, Player.hp);
        Assert.True(Player.urine < 10);
    }

    [Fact]
    public void Each_ball_flies_off_when_played()
    {
        foreach (var ball in new[] { Player.ball, Player.ball2, Player.ball3 })
        {
            Play.StandFacing(ball.Position, -East, 0.45f);
            var from = ball.Position;
            Press(PadButton.A);
            Play.Run(1.2f);
            // The player stands on the -East side of the ball, so a ball that is played away from
            // them gains in X.
            Assert.True(ball.Position.X - from.X > 1, $"{ball.Name}: {Prompt}");
        }
    }
}
