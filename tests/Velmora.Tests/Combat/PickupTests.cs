/*
 * Tests the sensor that tells the player which item is within reach, published as pickupItem,
 * pickupItemObj and pickupMed, and the cart that gathers items as it is pushed. The player starts
 * at the lane's origin facing +X, and Lay puts items at distances ahead. Lay also runs time, so
 * the sensor has settled by the time it returns.
 */
namespace Velmora.Tests;

public sealed class PickupTests : LaneTest
{
    public PickupTests() => Play.PutPlayer(QuietLane.Spot(0), yaw: 90);

    [Fact]
    public void The_first_item_keeps_the_sensor_until_it_leaves_or_is_used_up()
    {
        var bottle = Lay(ItemName.Medicine, 0.5f);
        Assert.Equal((Item.Medicine, bottle, "Poison"), (Player.pickupItem, Player.pickupItemObj, Player.pickupMed?.name));

        // The bat is in reach as well, as the switch to it below proves, but the bottle was there
        // first and keeps the sensor.
        var bat = Lay(ItemName.Bat, 0.75f, north: 0.2f);
        Assert.Same(bottle, Player.pickupItemObj);

        bottle.Destroy();
        Play.Run(0.4f);
        // With the bottle gone the sensor turns to the bat, and pickupMed must be cleared along
        // with it.
        Assert.Equal((Item.Bat, bat, null), (Player.pickupItem, Player.pickupItemObj, Player.pickupMed));

        Play.PutPlayer(QuietLane.Spot(-4));
        Assert.Equal((Item.None, null), (Player.pickupItem, Player.pickupItemObj));
    }

    [Fact]
    public void Other_triggers_do_not_starve_the_sensor_however_many_there_are()
    {
        for (int doorways = 1; doorways <= 10; doorways++)
        {
            // The doorways are never removed, so round ten has ten triggers overlapping the player
            // while the cake must still be found.
            Play.Scene.Create("Doorway", QuietLane.Spot(0)).Add(new BoxCollider { IsTrigger = true });
            var cake = Lay(ItemName.Cake, 0.5f);

            Assert.Same(cake, Player.pickupItemObj);
            cake.Destroy();
        }
    }

    [Fact]
    public void What_a_classmate_holds_is_within_reach_but_what_the_player_holds_is_not()
    {
        Lay(ItemName.Cola, 0.5f);
        Play.Press(PadButton.A);
        Play.Run(1);
        // The cola is now in the player's hand, close to the sensor, and still must not be
        // offered.
        Assert.Equal((Item.Cola, Item.None), (Player.isItemHave, Player.pickupItem));

        var classmate = Lane.Stand(5, 0.8f, north: -0.2f, yaw: -90);
        // Removes whatever else the classmate may carry, leaving the cake as the item to find.
        classmate.holdItem2?.Destroy();
        classmate.itemEquipRightHand(classmate.holdItem = Play.Scene.Instantiate(ItemName.Cake));
        Play.Run(0.5f);
        Assert.Same(classmate.holdItem, Player.pickupItemObj);
    }

    [Fact]
    public void A_pushed_cart_gathers_loose_items_but_not_a_board_or_somebodys_bag()
    {
        var cart = Lay(ItemName.Cart, 1.2f, yaw: 90);
        Play.Press(PadButton.A);
        SceneObject cola = Lay(ItemName.Cola, 3), board = Lay(ItemName.Ski, 4);
        var bag = Lane.Stand(5, 5.5f, north: 0.3f).myBag!;

        // The cart was laid 1.2 ahead, so walking to 4.6 takes it to about 5.8, past the cola at
        // 3, the board at 4 and the classmate with the bag at 5.5.
        Play.GoTo(QuietLane.Spot(4.6f));

        Assert.Same(cart, Player.holdItem);
        Assert.Same(cart, cola.Parent);
        // Being a child of the cart is not enough: on its largest axis the cola may be at most 0.2
        // from the cart's centre.
        var offset = Vector3.Abs(cola.LocalPosition - cart.Get<Cart>()!.center.LocalPosition);
        Assert.InRange(MathF.Max(offset.X, MathF.Max(offset.Y, offset.Z)), 0, 0.2f);
        Assert.False(board.IsWithin(cart) || bag.IsWithin(cart));
    }

    /// <summary>
    /// Drops the item from just above the lane and waits 0.4 s, which lets callers assert on the
    /// sensor straight away.
    /// </summary>
    SceneObject Lay(string name, float east, float north = 0, float yaw = 0)
    {
        var item = ItemModels.Lay(Play.Scene, name, QuietLane.Spot(east, north) + Vector3.Up * 0.03f, yaw);
        Play.Run(0.4f);
        return item;
    }
}
