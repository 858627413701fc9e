using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>What the game costs without drawing.</summary>
static class RulesBench
{
    const int Frames = 3000;
    const int Horde = 60;

    public static object Run()
    {
        using var play = new Playthrough();
        play.Step();
        double titleMs = SinceLaunch();
        play.FinishLoading();
        double startMs = SinceLaunch();
        play.StartNewGame();

        Report.Progress("Living until lunch");
        play.RunUntilTime(12, 2);
        play.Click(HudButton.Move, MoveButton.Shop);
        Report.Progress("Timing the lunch break");
        var lunch = Timing.Of(Frames, () => play.Step());

        Report.Progress($"Timing it with {Horde} more zombies");
        play.Main.noZombie = false;
        play.Main.spawnZombies(Horde, play.Main.SpawnZ.Position);
        play.Run(2f);
        var horde = Timing.Of(Frames, () => play.Step());

        return new
        {
            frameMs = lunch.MeanMs,
            frameP99Ms = lunch.P99Ms,
            bytesPerFrame = lunch.Bytes,
            medianBytesPerFrame = lunch.MedianBytes,
            allocatingFrames = lunch.AllocatingShare,
            hordeRatio = Math.Round(horde.MeanMs / lunch.MeanMs, 2),
            pathUs = Math.Round(TimePaths(play).MeanMs * 1000, 1),
            titleMs,
            startMs,
        };

        static double SinceLaunch() => Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }

    /// <summary>From the gate, the tennis court and the dojo to every student's desk in turn.</summary>
    static Timing TimePaths(Playthrough play)
    {
        Vector3[] starts = [Layout.SchoolGate, play.Find("/WayPoint/tennis").Position, play.Find("/WayPoint/karate").Position];
        var walks = starts.SelectMany(_ => Enumerable.Range(0, Main.TeacherStartNo),
            (from, slot) => (from, to: play.Main.getMyDesk(slot)!.Position)).ToArray();
        var path = new NavPath();
        int next = 0;
        return Timing.Of(40 * walks.Length, () =>
        {
            var (from, to) = walks[next++ % walks.Length];
            play.Scene.Navigation.Plan(from, to, path);
        });
    }
}
