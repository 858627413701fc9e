/*
 * Puts the player on a ride with the friend in slot 9, changes the time or clicks a move button,
 * and lets the game run on before looking. Who is still seated shows in the parent objects, the
 * riding fields and the animation state.
 */
namespace Velmora.Tests;

/// <summary>The timetable and the move menu catch the player in the middle of a ride.</summary>
public sealed class BellsOnTheMoveTests() : GameTest(Playthrough.NewGame())
{
    const int Friend = 9;

    [Fact]
    public void The_morning_bell_leaves_driver_and_passenger_in_their_seats()
    {
        var partner = Play.Mount(Vehicle.Jeep, Friend)!;

        (Main.state, Main.timeSchedule) = (st.afterSchool, Period.Night);
        Play.Run(3f);

        // The partner moves on to the new activity yet stays a child of the vehicle.
        Assert.Equal((st.gotoGate, Player.Mobile), (partner.state, partner.Owner.Parent));
        Assert.True(Player.isAnime(AnimStates.SitDown) && partner.isAnime(AnimStates.SitDown));
    }

    [Fact]
    public void Skipping_to_tomorrow_leaves_the_vehicle_behind()
    {
        var partner = Play.Mount(Vehicle.Scooter, Friend)!;

        Play.Click(HudButton.Move, MoveButton.Tomorrow);
        Play.Run(1f);

        Assert.Equal((false, null, null), (Player.isMobile, Player.Owner.Parent, partner.Owner.Parent));
        Assert.InRange(Vector3.Distance(Player.Position, Player.home.Position), 0f, 0.3f);
    }

    [Fact]
    public void A_friend_called_to_class_puts_the_player_down_on_her_feet()
    {
        Play.PutPlayer(QuietLane.Spot(0f), 90f);
        var friend = Play.ClimbOnBackOf(Friend);
        Assert.Equal(Friend, Player.isStraddle);

        Main.datetime = TimeOfDay.FirstBell;
        Play.Run(2f);

        // -1 in isStraddle means riding on nobody; before the bell it held the friend's slot.
        Assert.Equal((-1, null), (Player.isStraddle, friend.Owner.Parent));
        Assert.True(Player.isAnime(AnimStates.Idle));
    }
}
