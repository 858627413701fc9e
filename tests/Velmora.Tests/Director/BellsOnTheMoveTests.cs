namespace Velmora.Tests;

/// <summary>The timetable and the move menu catch the player in the middle of a ride.</summary>
public sealed class BellsOnTheMoveTests : IDisposable
{
    const int Friend = 9;

    readonly Playthrough play = Playthrough.NewGame();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_morning_bell_leaves_driver_and_passenger_in_their_seats()
    {
        var partner = play.Mount(Vehicle.Jeep, Friend)!;

        (play.Main.state, play.Main.timeSchedule) = (st.afterSchool, Period.Night);
        play.Run(3f);

        Assert.Equal((st.gotoGate, play.Player.Mobile), (partner.state, partner.Owner.Parent));
        Assert.True(play.Player.isAnime(AnimStates.SitDown) && partner.isAnime(AnimStates.SitDown));
    }

    [Fact]
    public void Skipping_to_tomorrow_leaves_the_vehicle_behind()
    {
        var partner = play.Mount(Vehicle.Scooter, Friend)!;

        play.Click(HudButton.Move, MoveButton.Tomorrow);
        play.Run(1f);

        Assert.Equal((false, null, null), (play.Player.isMobile, play.Player.Owner.Parent, partner.Owner.Parent));
        Assert.InRange(Vector3.Distance(play.Player.Position, play.Player.home.Position), 0f, 0.3f);
    }

    [Fact]
    public void A_friend_called_to_class_puts_the_player_down_on_her_feet()
    {
        play.PutPlayer(QuietLane.Spot(0f), 90f);
        var friend = play.ClimbOnBackOf(Friend);
        Assert.Equal(Friend, play.Player.isStraddle);

        play.Main.datetime = TimeOfDay.FirstBell;
        play.Run(2f);

        Assert.Equal((-1, null), (play.Player.isStraddle, friend.Owner.Parent));
        Assert.True(play.Player.isAnime(AnimStates.Idle));
    }
}
