/*
 * Buys and sells through the pad and checks what changes hands. Each test puts the player before a
 * counter, machine, stand or person, sets `Player.money` to a known sum, presses A and reads the
 * prompt, the purse and the held item. Money is counted in hundredths of the shown dollar, so 120
 * reads as $1.2. Sums are chosen at or just below a price, so that a wrong charge shows up
 * exactly.
 */
namespace Velmora.Tests;

public class ShopTests : PlayerTest
{
    [Fact]
    public void The_school_shop_needs_its_clerk_and_the_money_and_completes_a_mission()
    {
        var clerk = Play.Person(Main.shopperNo);
        Play.PutPlayer(Player.shop.Position, Player.shop.Angles.Y);
        Assert.Equal("因为没有店员,你不能买", Prompt);

        Assert.True(Play.RunUntil(() => Prompt.StartsWith("(A)购买食物"), 400));
        // One short of the price of 120: the refusal has to leave all 119 in the purse.
        Player.money = 119;
        Press(PadButton.A);
        Assert.Equal(("钱不够($1.2)", 119), (Prompt, Player.money));

        // Read just before the sale, so that only this payment can explain the clerk's gain of
        // 120.
        var till = clerk.money;
        Player.money = 120;
        Press(PadButton.A);
        Assert.Equal((0, till + 120), (Player.money, clerk.money));
        Assert.Equal(Item.NameOf(Player.isItemHave), Player.holdItem!.Name);
        Assert.True(Player.holdItem.IsWithin(Player.playerRightHand) && IsComplete(Mission.BuySweet));
    }

    [Fact]
    public void The_town_shop_sells_food_without_a_mission()
    {
        var counter = Main.Marker(RoomPoint.TownShop);
        Play.PutPlayer(counter.Position, counter.Angles.Y);
        Assert.True(Play.RunUntil(() => Prompt.StartsWith("(A)购买食物"), 60), Prompt);
        Player.money = 500;
        Press(PadButton.A);
        Assert.Equal(380, Player.money);
        Assert.True(Character.isFoods(Player.holdItem) && !IsComplete(Mission.BuySweet));
    }

    [Fact]
    public void Each_vending_machine_drops_its_drink_where_the_buyer_can_pick_it_up()
    {
        // That makes 479: three drinks at 120 leave 119, one short of a fourth.
        Player.money = 3 * 120 + 119;
        foreach (var (machine, drink) in new[] { (Player.drink, ItemName.Cola), (Player.drink2, ItemName.WaterBottle),
            (Player.drink3, ItemName.Cola) })
        {
            Play.StandFacing(machine.Position, machine.Forward, 0.5f);
            Press(PadButton.A);
            // The first A only pays; the drink needs time to drop, and the hand stays empty until
            // the second A picks it up.
            Play.Run(1.5f);
            Assert.Null(Player.holdItem);
            Press(PadButton.A);
            Assert.Equal(drink, Player.holdItem?.Name);
            // Empties the hand, or the next machine's check for an empty hand would fail.
            Player.itemDelete();
        }

        // The player still faces the third machine with 119 left, so this press must be refused.
        Play.Run(1);
        Press(PadButton.A);
        Assert.Equal(("钱不够($1.2)", 119), (Prompt, Player.money));
    }

    [Fact]
    public void Every_stand_at_the_market_takes_its_price_and_hands_over_its_ware()
    {
        var stands = Play.Scene.All<buy>();
        // Without this count, a missing stand would go unnoticed, as the loop visits only those it
        // finds.
        Assert.Equal(ShopStock.All.Length, stands.Count);
        foreach (var stand in stands)
        {
            Player.money = stand.price - 1;
            Play.StandFacing(stand.Position.Flat(), stand.Forward, 0.7f);
            Press(PadButton.A);
            Assert.Equal($"钱不够(${stand.price / 100})", Prompt);

            Player.money++;
            Press(PadButton.A);
            Play.Run(0.7f);
            Assert.Equal((0, stand.itemName, Item.CodeOf(stand.itemName)), (Player.money, Player.holdItem?.Name, Player.isItemHave));
            Assert.True(Player.holdItem!.IsWithin(Player.Owner));
            // A ware with a `Medicine` part is matched by that part's number, any other ware by
            // the item code in the player's hand.
            Assert.Equal(stand.no, Player.holdItem.Get<Medicine>()?.no ?? Player.isItemHave);
            Player.itemDelete();
        }
    }

    [Fact]
    public void A_dish_from_the_cafe_counter_earns_a_tip_from_the_guest_who_ordered_it()
    {
        var dish = Main.CafeFood[0];
        Assert.True(Play.Scene.Navigation.Sample(dish.Position.Flat(), 2, out var floor));
        Player.money = 120;
        Play.PutPlayer(floor, Euler.YawOf(dish.Position - floor));
        // Noted before buying, because the dish within reach need not be the one the player was
        // steered towards.
        var chosen = Player.pickupItemObj!.Name;
        Press(PadButton.A);
        Play.Run(1);
        Assert.Equal((0, chosen), (Player.money, Player.holdItem?.Name));

        Play.PutPlayer(OpenGround);
        // The purchase left the purse at 0, so the 150 checked below comes wholly from this guest.
        var guest = Play.Meet(5);
        (guest.state, guest.cafeOrder) = (st.cafe, chosen);
        Press(PadButton.A);
        Assert.Equal((150, chosen, null), (Player.money, guest.holdItem?.Name, Player.holdItem));
    }

    [Fact]
    public void A_maid_serves_the_player_who_sits_down_in_the_cafe()
    {
        var seat = Main.CafeChair[0];
        Play.StandFacing(seat.Position, seat.Right, 0.6f);
        Player.money = 150;
        Press(PadButton.A);
        var order = Player.cafeOrder;
        Assert.True(Play.RunUntil(() => Player.holdItem.Exists(), 90));
        Assert.Equal(order, Player.holdItem!.Name);
    }

    [Fact]
    public void The_clerk_buys_food_in_a_talk()
    {
        Play.PutPlayer(OpenGround);
        Play.PickUp(ItemName.Tuna);
        Play.Meet(Main.shopperNo);
        // Starts at zero so that the 300 is the clerk's payment alone; the first A opens the talk
        // and the second sells.
        Player.money = 0;
        Press(PadButton.A);
        Assert.Contains("(A)卖", Prompt);
        Press(PadButton.A);
        Assert.Equal((300, null), (Player.money, Player.holdItem));
        Assert.True(IsComplete(Mission.GiveSweet));
    }
}
