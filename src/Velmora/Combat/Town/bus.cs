/*
 * Each frame sets the speed from the distance to the current waypoint, moves on to the next one
 * within half a metre, then turns gradually and drives straight ahead, so corners become curves.
 * Waiting at the stop ends the frame before any movement.
 */
namespace Velmora;

/// <summary>Drives its object round a loop of waypoints, and waits at the second.</summary>
public sealed class bus : Component
{
    const int Stop = 1;
    const float StopSeconds = 5;
    const float BrakingDistance = 4;
    const float ArrivalDistance = 0.5f;
    const float Acceleration = 5;
    const float CrawlingSpeed = 2;
    const float TopSpeed = 6;
    const float SteeringRate = 3;

    public SceneObject[] way = [];

    /// <summary>The waypoint being driven to.</summary>
    public int index;

    /// <summary>Metres a second.</summary>
    public float speed;

    /// <summary>Seconds left to wait at the stop.</summary>
    float timer = StopSeconds;

    protected override void OnStart()
    {
        // OnFrame indexes the array unchecked, so an empty route must switch the component off.
        Enabled = way.Length > 0;
        Position = Enabled ? way[0].Position : Position;
    }

    protected override void OnFrame()
    {
        var distance = Vector3.Distance(Position, way[index].Position);
        // Slows for each waypoint, not just the stop: dropping from 6 to 2 takes 3.2 metres,
        // within the 4 allowed. The floor of 2 keeps it from stalling short.
        speed = distance < BrakingDistance
            ? Math.Clamp(speed - Acceleration * Time.Delta, CrawlingSpeed, TopSpeed)
            : MathF.Min(speed + Acceleration * Time.Delta, TopSpeed);
        if (distance < ArrivalDistance)
        {
            if (index == Stop && IsStillWaiting())
                return;

            index = (index + 1) % way.Length;
        }

        var wanted = Euler.Angles(Euler.Look(way[index].Position - Position));
        Owner.Angles = new Vector3(wanted.X, MathEx.LerpAngle(Owner.Angles.Y, wanted.Y, SteeringRate * Time.Delta), 0);
        Position += Forward * speed * Time.Delta;
    }

    bool IsStillWaiting()
    {
        speed = 0;
        timer -= Time.Delta;
        if (timer > 0)
            return true;

        // Refilled for the next lap.
        timer = StopSeconds;
        return false;
    }
}
