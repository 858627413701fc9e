/*
 * Begins an action such as a drag, an injection, a ride or a swim, cuts it short by a bite, a
 * death, a warp or a jump, and checks that what the action had set on the people involved is
 * undone. Opponent, Zombie and Lane are inherited. Several tests first assert that the action
 * really had taken hold, since otherwise the final check would pass without proving anything.
 * AssertStopsAtAWall serves the cases in which a player might be left without collisions.
 */
using Velmora.Playtest;

namespace Velmora.Tests;

/// <summary>Whatever cuts one of the player's actions short leaves nobody frozen, limp or in mid-air.</summary>
public sealed class InterruptionTests : Arena
{
    [Fact]
    public void An_unhurried_press_of_R_drags_a_classmate_who_gets_up_once_let_go()
    {
        var classmate = Play.Meet(Opponent(3).no);
        Play.Press(PadButton.R, seconds: 0.3f);
        // Holding R for 0.3 seconds must still count as taking hold of the classmate and not as a
        // jump.
        Assert.Equal((classmate.no, false), (Player.isDrag2, Player.isJump));

        Play.Go(-Vector3.Right, 1);
        Play.Press(PadButton.A);
        Eventually(() => !classmate.IsLimp && !classmate.freeze, 10);
    }

    [Fact]
    public void A_bite_closes_the_windows_and_frees_whoever_the_player_was_dragging()
    {
        var classmate = Play.Meet(Opponent(3).no);
        Play.Press(PadButton.R);
        Play.Press(PadButton.Y);
        var zombie = Zombie(-1);
        // The zombie's own routines are stopped first, so that the attack started here is the only
        // one steering it.
        zombie.StopAllRoutines();
        zombie.StartRoutine(zombie.ZombieAttack(Player.no));

        Eventually(() => Player.IsZombie && !classmate.IsLimp, 20);
        // The panel is closed and -1 stands for nobody being dragged.
        Assert.Equal((false, -1), (Player.PanelImage.Enabled, Player.isDrag2));
    }

    [Theory]
    [InlineData(ItemName.Knife, 1f)]
    [InlineData(ItemName.Syringe, 1f)]
    [InlineData(ItemName.Syringe, 8f)]
    public void The_victim_is_free_again_when_the_attacker_dies(string weapon, float after)
    {
        // A knife has no Syringe component, so the assignment is skipped for it. A syringe is
        // marked as filled, so that there is something to inject.
        Play.PickUp(weapon).Get<Syringe>()?.empty = false;
        var victim = Play.Meet(Opponent(3).no);
        Play.Press(PadButton.X);
        Play.Run(after);
        // The victim has to be held at this moment, or the check after the death would mean
        // nothing.
        Assert.True(victim.freeze || victim.wait);

        Player.kill(Vector3.Right, 0, 0);
        // No time is run after the kill, so the victim must be let go as part of the death and not
        // by some later update.
        Assert.False(victim.freeze || victim.wait);
    }

    [Fact]
    public void A_revived_player_stops_burning_and_cannot_walk_through_walls()
    {
        Player.Ignite(Vector3.Right);
        // The fire burns for four seconds before the reward handler is called. Another eight
        // follow, so that anything still running from the fire has time to show.
        Play.Run(4);
        Main.ads.HandleShowResultReward();
        Play.Run(8);
        Assert.DoesNotContain(Main.black, Player.skinRender!.Materials);
        AssertStopsAtAWall();
    }

    [Fact]
    public void A_player_cured_after_biting_someone_cannot_walk_through_walls()
    {
        Player.makeZombie(Player.no);
        var victim = Play.Meet(Opponent(3).no, distance: 0.5f);
        Play.Press(PadButton.X);
        Eventually(() => victim.IsZombie, 15);

        victim.isExit = true;
        Player.RestoreZombie(Player.no);
        // Cleared by hand so that the player can walk: one that stayed frozen would never get to
        // the wall and would fail the check below.
        Player.freeze = false;
        AssertStopsAtAWall();
    }

    [Fact]
    public void A_partner_is_not_left_in_the_air_when_the_pilot_jumps_out()
    {
        var partner = Play.Mount(Vehicle.Helicopter, withPartner: Opponent(3).no)!;
        Play.Press(PadButton.R, seconds: 4);
        Play.Press(PadButton.A);
        // The player is still high up, so the partner's height of 0 cannot come from the
        // helicopter having landed.
        Assert.True(Player.Position.Y > 5);
        Assert.Equal(0, partner.Position.Y, 0.1f);
    }

    [Fact]
    public void A_partner_who_boards_in_a_fright_stays_seated_and_walks_on_after_the_ride()
    {
        // The zombie is near enough to frighten the partner, but being frozen it cannot come and
        // attack.
        Play.AddZombie(Player.mobiles[(int)Vehicle.Jeep]!.Position.WithY(0) - Vector3.Right * 5).freeze = true;
        var partner = Play.Mount(Vehicle.Jeep, withPartner: Opponent(3).no)!;
        // The position is local to the parent, so it can be compared later even if the jeep has
        // moved.
        var seat = partner.Owner.LocalPosition;
        Play.Run(4);
        // The fright changes the partner's state to escape2, yet the partner must stay frozen in
        // exactly the same seat.
        Assert.Equal((st.escape2, true, seat), (partner.state, partner.freeze, partner.Owner.LocalPosition));

        Play.Press(PadButton.A);
        var setDownAt = partner.Position;
        Eventually(() => Vector3.Distance(setDownAt, partner.Position) > 2, 20);
    }

    [Fact]
    public void A_warp_takes_the_player_off_the_lift()
    {
        Play.PutPlayer(Main.liftStart!.Position);
        Play.Press(PadButton.A);
        Play.Run(1);
        Assert.True(Player.IsOnLift);

        Main.warp(Player, QuietLane.Spot(0));
        Play.Run(1);
        Assert.False(Player.freeze);
        Assert.InRange(Vector3.Distance(QuietLane.Spot(0), Player.Position), 0, 0.2f);
    }

    [Fact]
    public void A_warp_out_of_the_pool_brings_the_uniform_back()
    {
        var uniform = Outfit();
        Main.warp(Player, Player.ball2.Position + Vector3.Right * 2);
        Play.Run(1);
        // Shows that the clothes did change by the pool. Without this, the uniform being there
        // afterwards would prove nothing.
        Assert.NotEqual(uniform, Outfit());

        Main.warp(Player, QuietLane.Spot(0));
        Play.Run(1);
        Assert.Equal(uniform, Outfit());

        (Mesh?, Material) Outfit() => (Player.skinRender!.Mesh, Player.skinRender.Materials[0]);
    }

    [Fact]
    public void The_autopilot_gets_out_of_the_jeep_and_stops_its_engine()
    {
        var partner = Play.Mount(Vehicle.Jeep, withPartner: Opponent(3).no)!;
        // The engine must be heard first, or its silence at the end would say nothing.
        Assert.True(Player.audioSource!.IsPlaying);

        Play.Click(HudButton.Settings, SettingsButton.Autopilot);
        Assert.False(Player.isMobile || Player.audioSource.IsPlaying || partner.freeze);
    }

    void AssertStopsAtAWall()
    {
        Play.PutPlayer(QuietLane.Spot(-6));
        Lane.AddWall(QuietLane.Spot(-8) + Vector3.Up, new Vector3(0.3f, 2, 6));
        Play.Go(-Vector3.Right, 2);
        // The wall is 0.3 thick, so its near face is 0.15 from the middle. A player who walked
        // through has a negative difference, and one who never arrived has more than 0.5.
        Assert.InRange(Player.Position.X - QuietLane.Spot(-8).X, 0, 0.5f);
    }
}
