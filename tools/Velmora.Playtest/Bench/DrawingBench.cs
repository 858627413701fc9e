using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>What a whole frame costs in the window: the rules, the picture and the HUD.</summary>
static class DrawingBench
{
    const int WarmUpFrames = 40;
    const int Frames = 150;
    const float EyeHeight = 1.6f;

    /// <summary>
    /// A new view's first frames upload what it shows and have their code compiled again, faster; the first view after the
    /// empty one takes over a second for that.
    /// </summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static object Run()
    {
        using var window = new Window(Playthrough.Defaults.Assets.Font, 1024, 576, paced: false);
        using var nothing = new Playthrough(scene => scene.Create("Camera").Add<Camera>());
        double emptyMs = Time(nothing, "empty");

        using var play = Playthrough.NewGame();
        play.RunUntilTime(8, 20);
        double classroom = View("classroom", new(-20f, 5.2f, 15f), new(-25f, 4.8f, 23f));
        play.Main.AllSchoolMeetings();
        play.Run(90f);
        double assembly = View("assembly", new(6f, 2f, 27f), new(17f, 1.4f, 4f));
        double town = View("town", new(-200f, 1.8f, 9f), new(-260f, 3f, 12f));
        play.Click(HudButton.Move, MoveButton.Rain);
        double rain = View("rain", new(-54f, 1.6f, 12f), new(-28f, 4f, 8f));
        long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return new { emptyMs, viewsMs = new { classroom, assembly, town, rain }, peakMb };

        double View(string name, Vector3 from, Vector3 toward)
        {
            // The weather falls round the player, who therefore stands just behind the camera.
            play.PutPlayer(from.WithY(from.Y - EyeHeight) - (toward - from).Flat().Normalized() * 0.6f);
            using var tripod = new Tripod(play, from, toward);
            return Time(play, name);
        }

        double Time(Playthrough shown, string name)
        {
            long start = Stopwatch.GetTimestamp();
            for (int frames = 0; frames < WarmUpFrames || Stopwatch.GetElapsedTime(start) < WarmUp; frames++)
                Frame();
            double mean = Math.Round(Timing.Of(Frames, Frame).MeanMs, 1);
            Report.Progress($"{name}: {mean} ms, {window.Triangles} triangles in {window.Draws} draws");
            return mean;

            void Frame()
            {
                shown.Step();
                window.Show(shown.Game);
            }
        }
    }
}
