/*
 * Checks steering in the first-person view and the split screen, on foot, as a zombie and in
 * vehicles. Each test picks a view through the settings, then lets `InASecond` hold the sticks for
 * one second and report the distance covered and the angle turned.
 */
namespace Velmora.Tests;

/// <summary>In the first-person view and the split screen, the sticks turn the player instead of pointing the way.</summary>
public class ViewWalkingTests : PlayerTest
{
    void Choose(SettingsButton view) => Play.Click(HudButton.Settings, view, SettingsButton.Close);

    (float Ahead, float Turned) InASecond(float right, float forward, float rightStick = 0)
    {
        // The starting pose is kept because distance is measured along the first facing, even if
        // the player turns meanwhile. Both results are rounded to whole numbers, and a turn to the
        // right is positive.
        var (from, facing) = (Player.Position, Player.Forward);
        Play.SetLeftStick(right, forward);
        Play.SetRightStick(rightStick, 0);
        Play.Run(1);
        return (MathF.Round(Vector3.Dot(Player.Position - from, facing)),
            MathF.Round(MathEx.DeltaAngle(Euler.YawOf(facing), Euler.YawOf(Player.Forward))));
    }

    [Theory]
    [InlineData(SettingsButton.FirstPerson, 0)]
    [InlineData(SettingsButton.SplitScreen, -90)]
    public void The_player_walks_forwards_and_backwards_and_turns_on_the_spot(SettingsButton view, float byRightStick)
    {
        Play.PutPlayer(OpenGround);
        Choose(view);
        // The calls run in order, each from where the last one ended. Only the split screen turns
        // by the right stick here.
        Assert.Equal([(3, 0), (-3, 0), (0, 90), (0, byRightStick)],
            [InASecond(0, 1), InASecond(0, -1), InASecond(1, 0), InASecond(0, 0, rightStick: -1)]);
    }

    [Fact]
    public void A_zombie_in_first_person_backs_away_and_steers_with_the_right_stick()
    {
        Play.PutPlayer(OpenGround);
        Choose(SettingsButton.FirstPerson);
        Player.makeZombie(Player.no);
        Play.Run(1);
        // Walking 3 along a quarter circle gains 3 / (π / 2), about 1.9, in the first direction,
        // which rounds to 2.
        Assert.Equal([(-3, 0), (2, 90)], [InASecond(0, -1), InASecond(0, 1, rightStick: 1)]);
    }

    [Fact]
    public void In_the_split_screen_either_stick_steers_a_vehicle()
    {
        Play.Mount(Vehicle.Scooter);
        Main.warp(Player, OpenGround);
        Choose(SettingsButton.SplitScreen);
        Play.Run(1);
        // Only a lower bound is set for the distance, but the course must stay straight.
        Assert.True(InASecond(0, 1) is ( > 1, 0));
        Assert.Equal([90, -90], [InASecond(1, 0).Turned, InASecond(0, 0, rightStick: -1).Turned]);
    }

    [Theory]
    [InlineData(Vehicle.Bicycle)]
    [InlineData(Vehicle.Scooter)]
    [InlineData(Vehicle.Yacht)]
    [InlineData(Vehicle.Jeep)]
    [InlineData(Vehicle.Helicopter)]
    public void In_first_person_the_stick_steers_every_vehicle(Vehicle kind)
    {
        Play.Mount(kind);
        Main.warp(Player, OpenGround);
        Choose(SettingsButton.FirstPerson);
        Play.Run(1);
        // A and D turn it at the pace of turning on foot, and half a push turns it half as fast while it drives on.
        foreach (var (right, forward, turned) in new[] { (1f, 0f, 90f), (-1f, 0f, -90f), (0.5f, 1f, 45f) })
            Assert.Equal(turned, InASecond(right, forward).Turned, tolerance: 2);
    }
}
