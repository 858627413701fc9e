namespace Velmora.Playtest;

// Getting the player about with the left stick, as a person at the controls would.
public sealed partial class Playthrough
{
    /// <summary>Leans the left stick towards a direction in the world, whichever way the camera looks.</summary>
    public void Steer(Vector3 direction, float push = 1)
    {
        var lean = Euler.Yaw(-Euler.YawOf(Player.cameraTransform.Forward)).Turn(direction.Flat().Normalized()) * push;
        SetLeftStick(lean.X, lean.Z);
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

    /// <summary>Steers straight at a point until the player is within a distance of it, height aside; false if it never gets there.</summary>
    public bool GoTo(Vector3 point, float within = 0.15f, float seconds = 30)
    {
        var arrived = RunUntil(
            () =>
            {
                var way = (point - Player.Position).Flat();
                Steer(way, way.Length() < within + 0.4f ? 0.6f : 1);
                return way.Length() < within;
            },
            seconds);
        SetLeftStick(0, 0);
        Step();
        return arrived;
    }

    /// <summary>Walks round walls and up stairs to the walkable spot nearest a point; false if something stops the player.</summary>
    public bool WalkTo(Vector3 point)
    {
        var path = new NavPath();
        return Scene.Navigation.Sample(point, 2, out var spot) && Scene.Navigation.Plan(Player.Position, spot, path) && path.IsComplete
            && path.Corners.ToArray().All(corner => GoTo(corner, seconds: 45));
    }

    /// <summary>Stands the player somewhere, and gives it a moment to notice what is around it.</summary>
    public void PutPlayer(Vector3 position, float yaw = 0)
    {
        Player.Owner.SetPose(position, Euler.Yaw(yaw));
        Run(0.5f);
    }
}
