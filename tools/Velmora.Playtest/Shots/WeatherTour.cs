/*
 * Photographs one running game under changing weather and light, from the lane by the school gate
 * and from a few fixed places. A single playthrough is shared by all the steps, and each starts
 * from the sky, hour and settings the one before left, so their order decides what the pictures
 * show. The weathers come first and end in a thunderstorm, which the light series clears before it
 * sets any hour.
 */
namespace Velmora.Playtest;

/// <summary>The lane to the school gate at each time of day and in each weather.</summary>
sealed class WeatherTour : ITour
{
    public void Take(Photographer photographer)
    {
        using var play = Playthrough.NewGame();
        play.Player.Owner.SetPose(Layout.SchoolGate + Vector3.Right * -22f, Euler.Yaw(90f));
        play.Run(25f);
        play.Main.speed3 = 0f;
        photographer.Snap(play, "clear");
        EachWeather(photographer, play);
        EachLight(photographer, play);
    }

    static void EachWeather(Photographer photographer, Playthrough play)
    {
        foreach (var (name, button, seconds) in new[]
        {
            ("rain", MoveButton.Rain, 3f),
            ("sun-shower", MoveButton.SunShower, 3f),
            ("snow", MoveButton.Snow, 101f),
        })
        {
            play.Click(HudButton.Move, button);
            play.Run(seconds);
            photographer.Snap(play, name);
        }

        play.Click(HudButton.Move, MoveButton.Thunderstorm);
        var bolt = play.Main.whether2!.Get<LineRenderer>()!;
        // The bolt's line is not always enabled, so the picture waits for it, then settles for one
        // frame only to catch it still lit.
        play.RunUntil(() => bolt.Enabled, 20f);
        var eye = play.Player.Position + Vector3.Up * 12f;
        photographer.Snap(play, "lightning", eye, bolt.Points[^3], settleFrames: 1);
    }

    static void EachLight(Photographer photographer, Playthrough play)
    {
        play.Click(HudButton.Move, MoveButton.ClearSky);
        foreach (float hour in new[] { 6.2f, 12f, 17.5f, 22f })
        {
            // No bell rings in this period, whatever the time.
            (play.Main.datetime, play.Main.timeSchedule) = (hour * TimeOfDay.Hour, Period.AfterSchool);
            play.Run(1.1f);
            // The cast drops the fraction, so 6.2 gives "at-06" and 17.5 gives "at-17"; two hours
            // with the same whole part would share a name.
            photographer.Snap(play, $"at-{(int)hour:00}");
        }

        // Night is the 22 left by the loop's last turn.
        LookAround(photographer, play, "night");
        play.Click(HudButton.Move, MoveButton.Rain);
        play.Run(3f);
        photographer.Snap(play, "rainy-night");

        // The rain chosen above is still on, so these are its daytime views.
        play.Main.datetime = 10 * TimeOfDay.Hour;
        play.Run(1.1f);
        LookAround(photographer, play, "rain");
        play.Click(HudButton.Move, MoveButton.ClearSky);
        play.Run(1.1f);
        LookAround(photographer, play, "blobs");
        // Hour and sky stay as for "blobs", so the two sets differ by this setting.
        play.Click(HudButton.Settings, SettingsButton.Shadows);
        LookAround(photographer, play, "shadows");
    }

    static void LookAround(Photographer photographer, Playthrough play, string light)
    {
        var player = play.Player.Position;
        photographer.Snap(play, $"{light}-lane", player + new Vector3(4f, 2f, -1f), player + new Vector3(-20f, 1f, 6f));
        photographer.Snap(play, $"{light}-school", new(-42f, 2f, 10f), new(-28f, 2.5f, 2f));
        photographer.Snap(play, $"{light}-classroom", new(-20f, 5.2f, 15f), new(-27f, 4.8f, 21f));
        photographer.Snap(play, $"{light}-town", new(-175f, 2f, 12f), new(-200f, 3f, 5f));
    }
}
