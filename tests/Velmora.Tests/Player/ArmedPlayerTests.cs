/*
 * Covers what the player does with a gun, a dead zombie and bare feet, by pressing pad buttons and
 * reading the fields that change. The first two tests use AtCounterWithClerk to stage the shop,
 * where the same button buys magazines or sells what is being dragged.
 */
namespace Velmora.Tests;

public class ArmedPlayerTests() : PlayerTest(Playthrough.WithContentSwitch)
{
    Character AtCounterWithClerk()
    {
        var clerk = Play.Person(Main.shopperNo);
        Play.SendEveryoneAway();
        // The clerk is called back after everyone is sent away, and is placed last because Meet
        // needs the player already at the counter.
        clerk.isExit = false;
        Play.PutPlayer(Player.shop.Position, Player.shop.Angles.Y);
        Play.Meet(clerk.no, distance: 1.5f);
        return clerk;
    }

    [Fact]
    public void A_gun_is_reloaded_only_when_empty_from_magazines_bought_at_the_shop()
    {
        Play.PutPlayer(OpenGround);
        var gun = Play.PickUp(ItemName.Pistol).Get<weapon>()!;
        (gun.bullets, Player.reload, gun.magazine, Player.magazine, Player.money) = (1, 1, 0, 0, 999);
        Press(PadButton.X);
        Assert.Equal(0, Player.reload);

        AtCounterWithClerk();
        Press(PadButton.A, PadButton.A);
        // The first press buys a magazine for 500, leaving 499; the second is refused because that
        // is too little for another.
        Assert.Equal(("钱不够($5)", 499, 1), (Prompt, Player.money, gun.magazine));
        Play.PutPlayer(OpenGround);
        Press(PadButton.A);
        Assert.Equal((gun.maxBullets, 0, 0), (Player.reload, Player.magazine, gun.magazine));
    }

    [Fact]
    public void A_dead_zombie_dragged_to_the_shop_is_sold()
    {
        AtCounterWithClerk();
        Play.PutPlayer(Player.shop.Position - Player.shop.Forward * 1.2f, Player.shop.Angles.Y + 180);
        Main.noZombie = false;
        Main.spawnZombies(1, Player.Position);
        // The zombie just spawned is in the last slot.
        var zombie = Main.chcc[^1]!;
        Play.Step(3);
        zombie.Position = Player.Position + Player.Forward;
        zombie.kill(Vector3.Zero, 0, 0);
        Play.Run(3);
        Press(PadButton.A);
        Assert.Equal(zombie.no, Player.isDrag);

        Assert.True(Play.GoTo(Player.shop.Position, within: 0.3f));
        Player.money = 0;
        Press(PadButton.A);
        Assert.Equal((100, -1, false), (Player.money, Player.isDrag, zombie.Exists()));
    }

    [Fact]
    public void Every_third_kick_is_a_roundhouse()
    {
        Play.PutPlayer(OpenGround);
        var kicks = Enumerable.Range(0, 4).Select(_ =>
        {
            // The wait lets the previous kick finish, and the shorter run below catches the new
            // one while its animation is playing.
            Play.Run(1.5f);
            Press(PadButton.X);
            Play.Run(0.3f);
            return Player.anim.State().Name;
        });
        // The sequence is lazy, so the kicks are made here, by ToList. The fourth is plain again,
        // so the count starts over after a roundhouse.
        Assert.Equal([AnimStates.Kick, AnimStates.Kick, AnimStates.Kick2, AnimStates.Kick], kicks.ToList());
    }
}
