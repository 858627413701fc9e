using System.Diagnostics;
using System.Text.Json;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>What a whole frame costs in the window: the rules, the picture and the HUD; and how soon the window shows the title.</summary>
static class DrawingBench
{
    const int Launches = 5;
    const int WarmUpFrames = 40;
    const float EyeHeight = 1.6f;

    /// <summary>
    /// Each view is timed in turns with the empty frame, so that the machine's other work weighs on both alike. The first
    /// frames of a turn still settle in after the switch, and are not counted.
    /// </summary>
    const int Turns = 16;
    const int FramesATurn = 12;
    const int SettlingFrames = 3;

    /// <summary>
    /// A new view's first frames upload what it shows and have their code compiled again, faster; the first view after the
    /// empty one takes over a second for that.
    /// </summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static object Run()
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => LaunchAgain()).ToList();
        double titleMs = Median([.. launches.Select(launch => launch.TitleMs)]);
        double titlePeakMb = Median([.. launches.Select(launch => launch.PeakMb)]);
        Report.Progress($"The title is up after {titleMs} ms, at {titlePeakMb} MB");

        using var window = new Window(Playthrough.Defaults.Assets.Font, 1024, 576, paced: false);
        using var nothing = new Playthrough(scene => scene.Create("Camera").Add<Camera>());
        var empty = new List<double>();
        using var play = Playthrough.NewGame();
        play.RunUntilTime(8, 20);
        var classroom = View("classroom", new(-20f, 5.2f, 15f), new(-25f, 4.8f, 23f));
        play.Main.AllSchoolMeetings();
        play.Run(90f);
        var assembly = View("assembly", new(6f, 2f, 27f), new(17f, 1.4f, 4f));
        var town = View("town", new(-200f, 1.8f, 9f), new(-260f, 3f, 12f));
        play.Click(HudButton.Move, MoveButton.Rain);
        var rain = View("rain", new(-54f, 1.6f, 12f), new(-28f, 4f, 8f));
        long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return new
        {
            titleMs,
            titlePeakMb,
            emptyMs = Median(empty),
            viewsMs = new { classroom = classroom.Ms, assembly = assembly.Ms, town = town.Ms, rain = rain.Ms },
            viewsToEmpty = new { classroom = classroom.Ratio, assembly = assembly.Ratio, town = town.Ratio, rain = rain.Ratio },
            peakMb,
        };

        (double Ms, double Ratio) View(string name, Vector3 from, Vector3 toward)
        {
            // The weather falls round the player, who therefore stands just behind the camera.
            play.PutPlayer(from.WithY(from.Y - EyeHeight) - (toward - from).Flat().Normalized() * 0.6f);
            using var tripod = new Tripod(play, from, toward);
            long start = Stopwatch.GetTimestamp();
            for (int frames = 0; frames < WarmUpFrames || Stopwatch.GetElapsedTime(start) < WarmUp; frames++)
            {
                Frame(nothing);
                Frame(play);
            }
            var (viewFrames, emptyFrames) = (new List<double>(), new List<double>());
            for (int turn = 0; turn < Turns; turn++)
            {
                Time(nothing, emptyFrames);
                Time(play, viewFrames);
            }
            empty.AddRange(emptyFrames);
            double ms = Median(viewFrames), ratio = Math.Round(ms / Median(emptyFrames), 2);
            Report.Progress($"{name}: {ms} ms, {ratio} times the empty frame, {window.Triangles} triangles in {window.Draws} draws");
            return (ms, ratio);
        }

        void Time(Playthrough shown, List<double> times)
        {
            for (int frame = 0; frame < FramesATurn; frame++)
            {
                long start = Stopwatch.GetTimestamp();
                Frame(shown);
                if (frame >= SettlingFrames)
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        void Frame(Playthrough shown)
        {
            shown.Step();
            window.Show(shown.Game);
        }
    }

    /// <summary>Opens the window and shows the title just as the game does, and says how long that took since the launch.</summary>
    public static object ShowTitle()
    {
        var opened = GameLoop.Open(Playthrough.Defaults, Playthrough.Defaults.Assets.Scenes[0], 1024, 576, paced: false);
        using var window = opened.Window;
        using var game = opened.Game;
        game.Screen.Size = window.Size;
        game.Step(Playthrough.FrameSeconds);
        window.Show(game);
        window.Finish();
        var process = Process.GetCurrentProcess();
        return new TitleLaunch(Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds), process.PeakWorkingSet64 >> 20);
    }

    /// <summary>Runs this program once more, to show the title from a fresh start.</summary>
    static TitleLaunch LaunchAgain()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(DrawingBench).Assembly.Location);
        foreach (string argument in new[] { "bench", "--title" })
            start.ArgumentList.Add(argument);
        using var launch = Process.Start(start)!;
        launch.ErrorDataReceived += (_, _) => { };
        launch.BeginErrorReadLine();
        string result = launch.StandardOutput.ReadToEnd();
        launch.WaitForExit();
        return JsonSerializer.Deserialize<TitleLaunch>(result, new JsonSerializerOptions(JsonSerializerDefaults.Web))
            ?? throw new InvalidOperationException($"The launch told nothing: {result}");
    }

    record TitleLaunch(double TitleMs, double PeakMb);

    static double Median(List<double> times)
    {
        var sorted = times.Order().ToList();
        return Math.Round(sorted[sorted.Count / 2], 2);
    }
}
