/*
 * Follows food from the counter, the café or the hand to the mouth, and checks hunger, money,
 * speech and who holds the dish; the last tests do the same for the toilet stalls. Helpers prepare
 * a person's money and hunger and then give the order, after which the simulation runs until a
 * condition holds or a time limit is reached. Several conditions also take measurements or assert
 * something, because they are evaluated again and again while the game runs. Seats, stalls and
 * chairs are shared, and hold the number of whoever has them.
 */
namespace Velmora.Tests;

public sealed class MealTests : SchoolLifeTest
{
    const int Eater = 9;

    [Fact]
    public void A_hungry_student_pays_the_clerk_and_eats_at_a_table()
    {
        // Without a clerk on this chair the student would give up, as the last case of the lunch
        // theory shows.
        var clerk = StandAt(Main.shopperNo, SchoolPaths.ShopChair);
        int takings = clerk.money;
        // Lunch costs 120, so 130 leaves 10 in the student's pocket and the clerk's takings grow
        // by the same 120.
        var student = SendToLunch(money: 130, hunger: 60);
        WaitFor(() => student.isAnime(AnimStates.SitDown), 90, student);
        Assert.True(student.holdItem!.IsWithin(student.playerRightHand));
        // A taken seat holds its owner's slot number, so finding it here shows that the seat is
        // reserved during the meal.
        Assert.Contains(Eater, Main.FreeSeats);

        AssertSaidInOrder(Play.Overhear(() => student.state != st.gotoShop, 60, student), "我开动了!", "多谢款待!");
        Assert.Equal((10, takings + 120, false), (student.money, clerk.money, student.holdItem.Exists()));
        Assert.InRange(student.hungry, 10, 20);
    }

    [Fact]
    public void A_dish_that_has_been_eaten_is_out_of_sight_until_the_next_meal_of_that_food_brings_it_back()
    {
        StandAt(Main.shopperNo, SchoolPaths.ShopChair);
        var student = SendToLunch(money: 130, hunger: 60);
        WaitFor(() => student.isAnime(AnimStates.SitDown), 90, student);
        var dish = student.holdItem!;
        WaitFor(() => !student.holdItem.Exists(), 60, student);
        Assert.False(dish.IsActive);

        // The eaten dish is free again and has to come back first. It is then in use, so a second
        // request for the same food must yield a different object.
        var next = Main.Dishes.Take(dish.Name);
        var another = Main.Dishes.Take(dish.Name);
        Play.Step();
        Assert.Same(dish, next);
        Assert.NotSame(next, another);
        Assert.True(next.IsActive && another.IsActive);
    }

    /// <summary>
    /// No clerk is placed in any case. 119 is one short of the price and a hunger of 14 is too low,
    /// and both are refused within a second; the third student could pay and is hungry, so waits
    /// for the clerk and gives up within 140 s.
    /// </summary>
    [Theory]
    [InlineData(119, 60, "没有足够的钱.", 1)]
    [InlineData(130, 14, "我不饿.", 1)]
    [InlineData(130, 60, "我需要赶紧去商店", 140)]
    public void Lunch_is_given_up_without_money_appetite_or_clerk(int money, float hunger, string remark, float within)
    {
        var student = SendToLunch(money, hunger);

        AssertSaidInOrder(Play.Overhear(() => student.state == st.freetime, within, student), remark);
        Assert.Equal(money, student.money);
    }

    [Fact]
    public void Those_who_hurry_to_the_counter_together_never_walk_or_queue_inside_each_other_and_are_all_served()
    {
        StandAt(Main.shopperNo, SchoolPaths.ShopChair);
        // Slots 10 to 14 start 0.5 m apart from left to right, with the odd ones 0.3 m forward, so
        // neighbours begin about 0.58 m apart and the limit checked below is not already broken.
        var hungry = Enumerable.Range(10, 5).Select(slot =>
        {
            var student = Play.Stand(slot, Lawn + new Vector3(0.5f * (slot - 12), 0, 0.3f * (slot % 2)));
            (student.hungry, student.money, student.timer2) = (80, 1000, 999);
            student.newGoal0(st.gotoShop, Play.Find(SchoolPaths.ShopCounter));
            return student;
        }).ToArray();

        float nearest = float.PositiveInfinity;
        string where = "";
        // Serves as the stop condition and as the measurement: it records the smallest distance
        // between any two who are not seated, then reports whether all have paid.
        bool AllServed()
        {
            var standing = hungry.Where(one => !one.isSitdown).ToArray();
            // Taking only the higher number as partner compares each pair once and nobody with
            // themselves.
            foreach (var (one, other) in standing.SelectMany(one => standing.Where(other => other.no > one.no).Select(other => (one, other))))
            {
                if (Vector3.Distance(one.Position, other.Position) is var apart && apart < nearest)
                    (nearest, where) = (apart, $"#{one.no} ({one.state}) and #{other.no} ({other.state}) at {one.Position}");
            }
            // All start with 1000, so less than that means the purchase has gone through.
            return hungry.All(one => one.money < 1000);
        }

        Assert.True(Play.RunUntil(AllServed, 150), $"Served: {string.Join(", ", hungry.Where(one => one.money < 1000).Select(one => one.no))}");
        // Two radii make 0.4 m, and 2 cm of overlap is tolerated, so the limit is 0.38 m.
        Assert.True(nearest >= 2 * BodyRadius - 0.02f, $"{where} are {nearest:0.00} m apart");
    }

    const float BodyRadius = 0.2f;

    [Fact]
    public void A_pumpkin_in_the_hand_is_the_last_lunch()
    {
        var student = Play.Stand(Eater, Lawn);
        Give(student, ItemName.Pumpkin);
        student.newGoal0(st.gotoShop, Play.Find(SchoolPaths.ShopCounter));

        AssertSaidInOrder(Play.Overhear(() => student.isDead, 12, student), "是胃痛");
    }

    [Fact]
    public void A_meal_that_is_taken_away_feeds_nobody_and_stays_with_the_thief()
    {
        var student = Play.Stand(Eater, Lawn);
        student.hungry = 60;
        var cake = Give(student, ItemName.Cake);
        student.newGoal0(st.gotoShop, Play.Find(SchoolPaths.ShopCounter));
        // Two seconds in, the meal is under way but not finished, so the cake can still be taken.
        Play.Run(2);
        (student.holdItem, Player.holdItem) = (null, cake);
        // Long enough for the meal to have ended if it went on. Hunger may rise in that time but
        // must not fall below 60, and the cake must still exist.
        Play.Run(15);

        Assert.True(cake.Exists() && student.hungry >= 60);
    }

    [Fact]
    public void Supper_from_the_town_shop_is_eaten_on_the_sofa()
    {
        var student = StandAt(0, SchoolPaths.TownShop);
        student.hungry = 60;
        student.newGoal0(st.gotoShop2, Play.Find(SchoolPaths.TownShop));
        // Hunger starts at 60, so a fall below 50 can only come from eating. The place is checked
        // at that moment, before the student gets up.
        WaitFor(() => student.hungry < 50, 200, student);
        Assert.True(student.isAnime(AnimStates.SitDown) && Distance(student, Main.Marker(RoomPoint.Home0Sofa)) < 0.1f);

        WaitFor(() => student.state == st.home, 20, student);
        // The money is not set in this test, so the expected 880 also depends on what a student
        // starts with.
        Assert.Equal(880, student.money);
    }

    [Fact]
    public void A_maid_takes_the_order_brings_the_dish_and_sends_a_heart()
    {
        var customer = SendToCafe();
        Character[] maids = [.. Main.chcc.OfType<Character>().Where(person => person.type == Kind.Maid)];
        // Which maid will serve is not known beforehand, so wages and regard are summed over all
        // of them.
        int wages = maids.Sum(maid => maid.money);

        var heard = Play.Overhear(() => customer.Activity != st.cafe, 200, [customer, .. maids]);

        AssertSaidInOrder(heard, "请问", "我想要 ", "您准备好点餐了吗?", "我马上回来", "这是您的订单", "注射液!", "好");
        Assert.Equal((850, wages + 30, 5f),
            (customer.money, maids.Sum(maid => maid.money), maids.Sum(maid => customer.RegardFor(maid.no))));
        Assert.True(customer.hungry < 20);
        // The chairs are checked one step after the visit ends; -1 marks a chair nobody has
        // reserved.
        Play.Step();
        Assert.All(Main.CafeChair, seat => Assert.Equal(-1, seat.Get<chair>()!.reserveNo));
    }

    [Fact]
    public void Wherever_a_maid_stands_in_the_cafe_she_stands_clear_of_the_table_tops()
    {
        var customer = SendToCafe();
        // Only maids who have reached their goal are judged, as one who is walking may pass close
        // to a table.
        Assert.Empty(MaidsUnderTables(() => customer.Activity != st.cafe, 200, [customer], maid => maid.isGoal));
    }

    [Fact]
    public void Maids_waiting_in_the_empty_cafe_stand_clear_of_the_table_tops()
    {
        // With nobody hungry no customers come, so the maids stay at their waiting places.
        foreach (var person in Main.People)
            person.hungry = 0;
        var under = new List<string>();
        for (int look = 0; look < 12; look++)
        {
            Play.Run(5);
            // The condition is true at once, so each call is a single look at all maids, taken 5 s
            // after the one before.
            under.AddRange(MaidsUnderTables(() => true, 1, [], _ => true));
        }
        Assert.Empty(under);
    }

    /// <summary>Where maids stood with a table's top across them, while they are watched.</summary>
    List<string> MaidsUnderTables(Func<bool> until, float seconds, Character[] others, Func<Character, bool> standing)
    {
        // Two chairs to a table, on its near side; the top is 1.7 m by 0.62 m, its middle 0.46 m ahead of the chairs.
        var tables = Main.CafeChair.Chunk(2).Select(pair => (Middle: (pair[0].Position + pair[1].Position) / 2 + pair[0].Forward * 0.46f,
            pair[0].Forward, pair[0].Right)).ToList();
        Character[] maids = [.. Main.chcc.OfType<Character>().Where(person => person.type == Kind.Maid)];

        var under = new List<string>();
        // The check sits inside the stop condition, so it runs whenever that is evaluated and not
        // only at the end.
        Play.Overhear(() =>
        {
            foreach (var maid in maids.Where(standing))
            {
                foreach (var (middle, forward, right) in tables)
                {
                    // The offset is split along the table's own axes, so tables may face any way.
                    // A maid 0.4 m ahead of the middle and 0.9 m to the side counts as under the
                    // top, while one 0.5 m ahead is clear.
                    var away = maid.Position - middle;
                    // Her skirt reaches about 0.15 m round her middle.
                    if (MathF.Abs(Vector3.Dot(away, forward)) < 0.31f + 0.15f && MathF.Abs(Vector3.Dot(away, right)) < 0.85f + 0.15f)
                        under.Add($"{maid.no} at {maid.Position}, by the table at {middle}");
                }
            }
            return until();
        }, seconds, [.. others, .. maids]);
        // A maid who stays put is reported over and over, so repeats are dropped and five entries
        // are kept for a readable failure.
        return [.. under.Distinct().Take(5)];
    }

    [Fact]
    public void A_wrong_dish_is_thrown_away_and_the_right_one_still_comes()
    {
        var customer = SendToCafe();
        // Waits until a maid has turned to this customer, then swaps in a dish that was not
        // ordered. The order is noted beforehand to compare with what arrives in the end.
        WaitFor(() => customer.cafeTargeted >= 0, 120, customer);
        var (order, spoken) = (customer.cafeOrder, customer.SpokenOrder);
        Give(customer, ItemName.Tuna);

        AssertSaidInOrder(Play.Overhear(() => customer.cafeState == CafeVisit.Served, 120, customer), "我想我没有点这个.", $"我想要 {spoken}");
        Assert.Equal((order, 850), (customer.holdItem!.Name, customer.money));
    }

    [Fact]
    public void The_player_is_served_at_a_cafe_table()
    {
        var seat = Main.CafeChair[0];
        Play.PutPlayer(seat.Position);
        Play.Press(PadButton.A);
        // The order is already chosen once the player has sat down, so it can be read before the
        // dish exists.
        string order = Player.cafeOrder;
        WaitFor(() => Player.holdItem.Exists(), 120, Player);

        Assert.Equal((order, 850), (Player.holdItem!.Name, Player.money));
    }

    [Fact]
    public void Three_who_need_the_toilet_take_turns_in_its_two_stalls()
    {
        Character[] queue = [.. new[] { 9, 10, 12 }.Select(slot => Play.Stand(slot, Player.toilet03.Position))];
        Array.ForEach(queue, student => student.urine = 90);

        // IsNobodySharing returns true or fails the test, so standing first in the condition it is
        // checked at each evaluation, even while somebody still has to go.
        var heard = Play.Overhear(() => IsNobodySharing() && queue.All(student => student.urine < 10), 90, queue);

        AssertSaidInOrder(heard, "早く出ろー", "我感觉好多了", "我感觉好多了", "我感觉好多了");
        // -1 means that a stall is free, so both must have been given back.
        WaitFor(() => Main.Toilet01 == -1 && Main.Toilet02 == -1, 60, queue);

        bool IsNobodySharing()
        {
            Assert.All([Main.Toilet01Pos, Main.Toilet02Pos],
                stall => Assert.True(queue.Count(each => each.isSitdown && Distance(each, stall) < 0.3f) <= 1));
            return true;
        }
    }

    [Fact]
    public void Stalls_and_cafe_chairs_are_not_kept_by_the_buried_or_the_bitten()
    {
        // One claimant is dead and gone and the other turned, yet between them they hold both
        // stalls and a chair. The two living students can sit down only if those claims are
        // dropped.
        var (buried, bitten, student) = (Play.Person(10), Play.Person(12), Play.Stand(9, Player.toilet03.Position));
        var seat = Main.CafeChair[0].Get<chair>()!;
        (buried.cafeState, seat.reserveNo, buried.isDead, buried.isExit) = (CafeVisit.Ordered, buried.no, true, true);
        bitten.makeZombie(bitten.no);
        (Main.Toilet01, Main.Toilet02) = (buried.no, bitten.no);
        Character[] queue = [student, Play.Stand(13, student.Position)];
        Array.ForEach(queue, each => each.urine = 90);

        WaitFor(() => queue.All(each => each.isSitdown), 20, queue);
        Assert.Equal(-1, seat.reserveNo);
    }

    /// <summary>
    /// The item, its code and its place in the hand belong together, so all three are set here.
    /// Whatever was held before is not put away.
    /// </summary>
    SceneObject Give(Character person, string food)
    {
        person.holdItem = Play.Scene.Instantiate(Templates.Food(food));
        person.isItemHave = Item.CodeOf(food);
        person.itemEquipRightHand(person.holdItem, person.playerRightHand);
        return person.holdItem;
    }

    /// <summary>
    /// Money and hunger are set before the order, which may judge them straight away. Placing a
    /// clerk is left to the caller.
    /// </summary>
    Character SendToLunch(int money, float hunger)
    {
        var student = StandAt(Eater, SchoolPaths.ShopCounter);
        (student.money, student.hungry, student.timer2) = (money, hunger, 999);
        student.newGoal0(st.gotoShop, Play.Find(SchoolPaths.ShopCounter));
        return student;
    }

    Character SendToCafe()
    {
        // Clears all hunger so that nobody else competes for chairs or maids. The customer's own
        // hunger must be set after this loop, or it would be wiped too.
        foreach (var person in Main.People)
            person.hungry = 0;
        var customer = StandAt(Eater, "/WayPoint/Cafe");
        customer.hungry = 60;
        customer.Order(st.cafe);
        return customer;
    }
}
