/*
 * Times the game's rules, its path planning and the baking of its floor, with nothing drawn. Run
 * takes one playthrough through a fixed order: launch times, lunch frames, the same with a horde
 * added, then paths and baking. Each stage changes the playthrough for the next, so moving a stage
 * changes what it measures. Timing.Of does the measuring, while Walks, TimePaths and Unreachable
 * prepare the path stages.
 */
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>What the game costs without drawing.</summary>
static class RulesBench
{
    /// <summary>
    /// Timing takes the 99th percentile at sorted entry 3000 * 99 / 100 = 2970, so 29 frames lie
    /// beyond it.
    /// </summary>
    const int Frames = 3000;
    const int Horde = 60;

    public static object Run()
    {
        // As the game's launch does.
        GameScene.PrepareMeanwhile(Playthrough.Defaults.Assets);
        using var play = new Playthrough();
        play.Step();
        // Counted from the start of the process, so the runtime's own start is included, and
        // startMs below includes titleMs.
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
        // The horde stays in the playthrough, so the lunch figures must be taken before this.
        play.Main.noZombie = false;
        play.Main.spawnZombies(Horde, play.Main.SpawnZ.Position);
        play.Run(2f);
        var horde = Timing.Of(Frames, () => play.Step());
        Report.Progress($"Median frame {lunch.MedianMs} ms, with the horde {horde.MedianMs} ms");

        // From the gate, the tennis court and the dojo to every student's desk in turn, and to floor one cannot reach.
        Report.Progress("Timing paths");
        var paths = TimePaths(play, Walks(play, Enumerable.Range(0, Main.TeacherStartNo).Select(slot => play.Main.getMyDesk(slot)!.Position)));
        List<Vector3> unreachable = Unreachable(play);
        var islandPaths = TimePaths(play, Walks(play, unreachable));
        var bake = Timing.Of(5, () => play.Scene.Navigation.BakeAfresh());
        Report.Progress($"Paths {Micro(paths.MeanMs)} µs (99th percentile {Micro(paths.P99Ms)} µs); to {unreachable.Count} places "
            + $"on another island {Micro(islandPaths.MeanMs)} µs ({Micro(islandPaths.P99Ms)} µs); "
            + $"{play.Scene.Navigation.Mesh.PatchCount} floor patches baked in {bake.MeanMs} ms");

        return new
        {
            frameMs = lunch.MeanMs,
            frameP99Ms = lunch.P99Ms,
            bytesPerFrame = lunch.Bytes,
            medianBytesPerFrame = lunch.MedianBytes,
            allocatingFrames = lunch.AllocatingShare,
            hordeRatio = Math.Round(horde.MeanMs / lunch.MeanMs, 2),
            pathUs = Micro(paths.MeanMs),
            pathP99Us = Micro(paths.P99Ms),
            islandPathUs = Micro(islandPaths.MeanMs),
            islandPathP99Us = Micro(islandPaths.P99Ms),
            floorPatches = play.Scene.Navigation.Mesh.PatchCount,
            bakeMs = bake.MeanMs,
            titleMs,
            startMs,
        };

        static double SinceLaunch() => Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }

    /// <summary>
    /// Timing rounds to 0.0001 ms, which is 0.1 µs, so one decimal loses nothing: 0.0123 ms gives
    /// 12.3.
    /// </summary>
    static double Micro(double ms) => Math.Round(ms * 1000, 1);

    static (Vector3 From, Vector3 To)[] Walks(Playthrough play, IEnumerable<Vector3> goals)
    {
        Vector3[] starts = [Layout.SchoolGate, play.Find("/WayPoint/tennis").Position, play.Find("/WayPoint/karate").Position];
        // Pairs each start with each goal, going through all the goals from one start before the
        // next.
        return [.. starts.SelectMany(_ => goals, (from, to) => (from, to))];
    }

    static Timing TimePaths(Playthrough play, (Vector3 From, Vector3 To)[] walks)
    {
        var path = new NavPath();
        int next = 0;
        // The counter wraps round, so each walk is planned exactly 40 times, with the other walks
        // in between.
        return Timing.Of(40 * walks.Length, () =>
        {
            var (from, to) = walks[next++ % walks.Length];
            play.Scene.Navigation.Plan(from, to, path);
        });
    }

    /// <summary>Places on the floor, a few metres apart, that cannot be walked to from the gate.</summary>
    static List<Vector3> Unreachable(Playthrough play)
    {
        var path = new NavPath();
        var found = new List<Vector3>();
        // 181 values of x by 114 of z make 20,634 points to probe.
        for (float x = -640; x <= 440; x += 6)
        {
            for (float z = -300; z <= 380; z += 6)
            {
                var point = new Vector3(x, 0, z);
                // Plan can succeed with a path that stops short; that, and not a failed plan,
                // marks floor on another island.
                if (play.Scene.Navigation.Sample(point, 0.05f, out var floor)
                    && play.Scene.Navigation.Plan(Layout.SchoolGate, floor, path) && !path.IsComplete)
                {
                    found.Add(floor);
                }
            }
        }
        return found;
    }

}
