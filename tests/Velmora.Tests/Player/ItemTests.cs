/*
 * Follows items through the player's hands: eaten, swapped, thrown, dropped, given away, stolen
 * back and injected. The constructor runs before each test, since xUnit creates a new instance for
 * each, and puts the player on open ground. PickUp then hands over the item, and the button
 * sequences mostly open the item window with A and choose in it with the next button. holdItem is
 * what is in the hand and holdItem2 what is on the back.
 */
namespace Velmora.Tests;

public class ItemTests : PlayerTest
{
    public ItemTests() => Play.PutPlayer(OpenGround);

    [Theory]
    [InlineData(ItemName.Cake, 30)]
    [InlineData(ItemName.Cola, 50)]
    public void Eating_and_drinking_still_hunger_and_use_the_food_up(string name, float hungerLeft)
    {
        var food = Play.PickUp(name);
        Player.hungry = 80;
        Press(PadButton.A, PadButton.R, PadButton.A);
        Assert.False(Player.itemWindow);
        Play.Run(6);
        // From 80 a cake leads down to 30 and a cola to 50.
        Assert.Equal(hungerLeft, Player.hungry, tolerance: 0.5f);
        Assert.False(food.Exists() || Player.isStateEat);
        Assert.Equal(Item.None, Player.isItemHave);
    }

    [Fact]
    public void A_pumpkin_ends_the_game()
    {
        Play.PickUp(ItemName.Pumpkin);
        Press(PadButton.A, PadButton.R);
        // The two runs bracket the moment of death: still alive after 11 seconds, dead by 12.5.
        Play.Run(11);
        Assert.False(Player.isDead);
        Play.Run(1.5f);
        Assert.True(Player.isDead && Main.isGameOver);
    }

    [Fact]
    public void Items_go_from_the_hand_to_the_back_change_places_and_are_dropped_and_thrown()
    {
        var broom = Play.PickUp(ItemName.Broom);
        var rock = Play.PickUp(ItemName.Rock);
        // Picking up the rock moves the broom from the hand to the back.
        Assert.Equal((broom, Item.Broom), (Player.holdItem2, Player.isItemHave2));
        Press(PadButton.A, PadButton.R);
        Assert.Equal((broom, rock), (Player.holdItem, Player.holdItem2));

        Press(PadButton.A, PadButton.L);
        Play.Run(3);
        // The distance is measured along the player's forward direction, so a broom that merely
        // fell or flew sideways does not pass.
        Assert.True(broom.Parent is null && Vector3.Dot(broom.Position - Player.Position, Player.Forward) > 3);
        // With the hand empty, a single A brings the rock from the back into the hand.
        Press(PadButton.A);
        Assert.Equal((rock, null), (Player.holdItem, Player.holdItem2));
        Press(PadButton.A, PadButton.A);
        Play.Run(2);
        Assert.True(Player.holdItem is null && rock.Parent is null && rock.Position.Y is > -0.1f and < 0.5f, $"{rock.Position}");
    }

    [Fact]
    public void The_item_window_holds_back_other_buttons_but_closes_when_its_item_is_gone()
    {
        Play.PickUp(ItemName.Cart);
        Press(PadButton.A, PadButton.R, PadButton.Y);
        // Neither button has got through: R has not put the cart on the back, and Y has not opened
        // the message window.
        Assert.True(Player.itemWindow && !Player.messageWindow && Player.holdItem2 is null);
        Player.ItemDrop();
        // The item is dropped without using the window, which has to notice this within a single
        // step.
        Play.Step();
        Assert.False(Player.itemWindow || Player.PanelImage.Enabled);
    }

    [Fact]
    public void A_gift_of_food_pleases_and_stealing_it_back_offends()
    {
        var cake = Play.PickUp(ItemName.Cake);
        var friend = Play.Meet(5);
        // A neutral start: the gift is accepted at 0, while the test below shows it refused at -1.
        friend.reputation[Player.no] = 0;
        Press(PadButton.A, PadButton.A);
        var pleased = friend.RegardFor(Player.no);
        Assert.Equal((cake, null), (friend.holdItem, Player.holdItem));
        Assert.InRange(pleased, 15, 34);

        Assert.True(Play.RunUntil(() => Prompt == "(B)窃 Cake", 2), Prompt);
        Press(PadButton.B);
        Assert.Equal((null, cake), (friend.holdItem, Player.holdItem));
        // The theft costs 30 whatever the gift brought in: a regard of 20 would fall to -10.
        Assert.Equal(pleased - 30, friend.RegardFor(Player.no), tolerance: 0.01f);
        Assert.True(IsComplete(Mission.GiveSweet) && IsComplete(Mission.StealSweet));
    }

    [Fact]
    public void Someone_who_dislikes_the_player_neither_follows_nor_takes_a_gift()
    {
        var cake = Play.PickUp(ItemName.Cake);
        var other = Play.Meet(5);
        other.reputation[Player.no] = -1;
        Press(PadButton.B);
        Assert.NotEqual(st.FollowMe, other.state);
        Press(PadButton.A, PadButton.A);
        // The cake is still in the player's hand and the conversation is still open.
        Assert.Equal((cake, true), (Player.holdItem, Player.isCommunicate));
    }

    [Fact]
    public void The_syringe_draws_a_sleeping_draught_and_the_sleeper_can_be_dragged_off()
    {
        Play.PickUp(ItemName.Syringe);
        var bottle = ItemModels.Lay(Play.Scene, ItemName.Medicine, Player.Position + Player.Forward * 0.5f);
        // The content is set before any time runs, so the syringe can only draw the sleeping
        // draught.
        bottle.Get<Medicine>()!.no = Liquid.Sleep;
        Play.Run(0.5f);
        Press(PadButton.A);
        Assert.False(bottle.Exists());

        var patient = Play.Meet(5);
        Press(PadButton.X);
        Assert.True(Play.RunUntil(() => patient.sleep, 15));
        Play.Run(2);
        Assert.True(Player.syr!.empty && !Player.freeze);
        // Flat takes the height out of the patient's position, and the player is put half a metre
        // to one side, within reach for dragging.
        Play.StandFacing(patient.Position.Flat(), East, 0.5f);
        Assert.StartsWith("(R)拖拽", Prompt);
        Press(PadButton.R);
        Assert.Equal(patient.no, Player.isDrag2);
    }
}
