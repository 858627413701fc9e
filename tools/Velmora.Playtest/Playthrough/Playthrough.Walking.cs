namespace Velmora.Playtest;

// Getting the player about with the left stick, as a person at the controls would.
public sealed partial class Playthrough
{
    int sidesteps;

    /// <summary>Leans the left stick towards a direction in the world, whichever way the camera looks.</summary>
    public void Steer(Vector3 direction, float push = 1)
    {
        var lean = Euler.Yaw(-Euler.YawOf(Player.cameraTransform.Forward)).Turn(direction.Flat().Normalized()) * push;
        SetLeftStick(lean.X, lean.Z);
    }

    /// <summary>Swings the camera round with the right stick until it looks along a direction.</summary>
    public void LookAlong(Vector3 direction)
    {
        var camera = Player.cameraTransform.Get<TPSCamera>()!;
        SetRightStick(1, 0);
        RunUntil(() => MathF.Abs(MathEx.DeltaAngle(camera.horizontalAngle, Euler.YawOf(direction))) < 3, 8);
        SetRightStick(0, 0);
        Run(1);
    }

    /// <summary>Keeps steering one way for a time, and lets go.</summary>
    public void Go(Vector3 direction, float seconds, float push = 1)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Steer(direction, push);
            Step();
        }

        SetLeftStick(0, 0);
    }

    /// <summary>
    /// Steers straight at a point until the player is within a distance of it, height aside; false if it never gets there.
    /// </summary>
    public bool GoTo(Vector3 point, float within = 0.15f, float seconds = 30, Func<bool>? until = null)
    {
        var (last, stalled) = (Player.Position, 0);
        var arrived = RunUntil(
            () =>
            {
                stalled = Vector3.Distance(last, Player.Position) < 0.02f ? stalled + 1 : 0;
                last = Player.Position;
                var way = (point - Player.Position).Flat();
                if (stalled > 15)
                {
                    // An open door or a passer-by is in the way: step round it, to either side in turn.
                    Go(Euler.Yaw(++sidesteps % 2 == 0 ? 100 : -100).Turn(way), 0.1f * (1 + sidesteps % 3));
                }

                Steer(way, way.Length() < within + 0.4f ? 0.6f : 1);
                return way.Length() < within || until?.Invoke() == true;
            },
            seconds);
        SetLeftStick(0, 0);
        Step();
        return arrived;
    }

    /// <summary>
    /// Walks round walls and up stairs to the walkable spot nearest a point. With a condition, it goes on right up to the point
    /// and succeeds as soon as that holds.
    /// </summary>
    public bool WalkTo(Vector3 point, Func<bool>? until = null)
    {
        var (path, met) = (new NavPath(), false);
        var arrived = Scene.Navigation.Sample(point, 2, out var spot)
            && Scene.Navigation.Plan(Player.Position, spot, path) && path.IsComplete
            && path.Corners.ToArray().All(corner => GoTo(corner, seconds: 60, until: IsMet));
        if (until is null)
            return arrived;

        GoTo(point, seconds: 1, until: IsMet);
        return RunUntil(IsMet, 0.5f);

        bool IsMet() => met |= until?.Invoke() == true;
    }
}
