using System.Collections.Immutable;

namespace Velmora;

/// <summary>How one vehicle is ridden: its limits, and where the rider's limbs and the passenger go.</summary>
public sealed record VehicleFit
{
    static readonly ImmutableArray<VehicleFit> Fits =
    [
        new()
        {
            Reach = 1.2f,
            TopSpeed = 3.5f,
            RightGrip = new(0.43f, 1.07f, 1.409f, 4.996f),
            LeftGrip = new(-0.56f, 1.032f, 1.444f),
            Seat = new(-0.85f, 3.39f, -0.25f),
            Gaze = new(-0.042f, 1.021f, 3.409f),
            RightFoot = new(0.217f, -0.236f, 0.117f),
            LeftFoot = new(0.773f, -0.204f, -0.547f),
            Passenger = new(0, -0.05f, -0.5f, 2),
            PassengerSits = true,
        },
        new()
        {
            Reach = 1.2f,
            TopSpeed = 5,
            RightGrip = new(1.065f, 2.55f, 1.37f, 4.7f, 26.18f),
            LeftGrip = new(-1.25f, 2.62f, 1.42f, 22.8f, -1.6f),
            Seat = new(0.02f, 2.235f, -1.45f),
            Gaze = new(-0.04f, 2.9f, 3.67f),
            RightFoot = new(0.52f, -0.35f, 0.12f),
            LeftFoot = new(-0.55f, -0.29f, 0.12f),
            Passenger = new(0, -1.06f, -1.82f, 14),
            PassengerSits = true,
        },
        new()
        {
            Reach = 2,
            TopSpeed = 5,
            RightGrip = new(0.582f, 0.929f, -0.658f, 4.996f),
            LeftGrip = new(0.359f, 0.903f, -0.633f),
            Seat = new(0.469f, 0.783f, -1.049f),
            Gaze = new(0.652f, 1.175f, 0.856f),
            RightFoot = new(0.533f, 0.263f, -0.529f),
            LeftFoot = new(0.282f, 0.294f, -0.546f),
            Passenger = new(-0.3f, 0.5f, -1, 2),
            PassengerReach = 4,
            StepOff = 0,
            PassengerStepOff = 1,
            PassengerSits = true,
        },
        new()
        {
            Reach = 2,
            TopSpeed = 6,
            Nose = 1.7f,
            RightGrip = new(-0.176f, 0.414f, -0.128f, -21, 24.81f, -38.98f),
            LeftGrip = new(-0.49f, 0.448f, -0.0559f, -9.897f, 34.65f, 41.9f),
            Seat = new(-0.33f, 0.219f, -0.365f),
            Gaze = new(-0.357f, 0.85f, 1.083f),
            RightFoot = new(-0.279f, -0.303f, 0.218f),
            LeftFoot = new(-0.405f, -0.301f, 0.22f),
            Passenger = new(0.306f, -0.491f, -0.071f),
            StepOff = 1.3f,
            PassengerStepOff = 2.1f,
            PassengerSits = true,
            RiderSits = true,
        },
        new()
        {
            Reach = 2,
            TopSpeed = 4,
            RightGrip = new(0.25f, 1.52f, -0.92f, -79, 111, -5.6f),
            LeftGrip = new(0.305f, 1.49f, -0.95f, -104, -103.9f, -7.12f),
            Seat = new(0.26f, 1.139f, -1.041f),
            Gaze = new(0.39f, 2.95f, -0.73f),
            RightFoot = new(0.127f, 1.77f, -1.21f),
            LeftFoot = new(0.3f, 1.82f, -1.21f),
            Passenger = new(0.218f, 0.869f, 1.512f, -16.6f, -6.1f, 1.765f),
            StepOff = 1.4f,
            PassengerSits = true,
            RiderSits = true,
        },
    ];

    /// <summary>How close the player must stand to get on.</summary>
    public required float Reach { get; init; }

    /// <summary>The cap of <see cref="Character.speed"/>; a vehicle covers twice that in metres a second.</summary>
    public required float TopSpeed { get; init; }

    public required LocalPose RightGrip { get; init; }

    public required LocalPose LeftGrip { get; init; }

    public required LocalPose Seat { get; init; }

    public required LocalPose Gaze { get; init; }

    public required LocalPose RightFoot { get; init; }

    public required LocalPose LeftFoot { get; init; }

    public required LocalPose Passenger { get; init; }

    /// <summary>How far ahead of its middle a land vehicle ends.</summary>
    public float Nose { get; init; } = 0.9f;

    /// <summary>How close the player's partner must stand to come along.</summary>
    public float PassengerReach { get; init; } = 3;

    /// <summary>How far to the left the rider steps off, so as not to stand inside the vehicle.</summary>
    public float StepOff { get; init; } = 0.6f;

    /// <summary>How far behind the vehicle's middle the passenger is set down.</summary>
    public float PassengerStepOff { get; init; } = 1.5f;

    public bool PassengerSits { get; init; }

    public bool RiderSits { get; init; }

    public static VehicleFit Of(Vehicle vehicle) => Fits[(int)vehicle];
}

/// <summary>
/// The points of a vehicle that its passenger holds on to, and, for a passenger who stands, rests the feet and hips on. The
/// vehicle's model places them; any it leaves out, the passenger's clip decides.
/// </summary>
public static class PassengerHold
{
    public const string RightHand = "PassengerRightGrip";
    public const string LeftHand = "PassengerLeftGrip";
    public const string RightFoot = "PassengerRightFoot";
    public const string LeftFoot = "PassengerLeftFoot";
    public const string Hips = "PassengerHips";
}
