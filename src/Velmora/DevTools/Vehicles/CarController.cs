namespace Velmora.DevTools;

/// <summary>Drives a car on sprung wheels with the left stick: the front pair steers, the rear pair pushes and brakes.</summary>
public sealed class CarController : Component
{
    public required WheelCollider[] WheelColForward, WheelColBack;

    /// <summary>The visible wheels, in the order of their colliders.</summary>
    public required SceneObject[] wheelsMeshF, wheelsMeshB;
    public required SceneObject MassCenter;

    /// <summary>How far a wheel hangs down in the air.</summary>
    public float wheelOffset = 0.1f;
    public float wheelRadius = 0.38f;
    public float maxAngle = 40f;
    public float maxAccelerate = 130f;
    public float maxBrake = 50f;
    public WheelData[] wheels = [];

    public static WheelData SetupWheels(SceneObject wheel, WheelCollider col) => new(wheel, col, wheel.LocalPosition);

    public void CarMove(float accel, float steer)
    {
        foreach (var wheel in WheelColForward)
            wheel.SteerAngle = maxAngle * steer;
        foreach (var wheel in WheelColBack)
        {
            wheel.BrakeTorque = accel == 0f ? maxBrake : 0f;
            if (accel != 0f)
                wheel.MotorTorque = maxAccelerate * accel;
        }
    }

    /// <summary>Seats each visible wheel on the ground, and spins and steers it.</summary>
    public void UpdateWheels()
    {
        foreach (var wheel in wheels)
        {
            var mesh = wheel.wheelTransform;
            float height = wheel.col.Contact is { } ground
                ? mesh.LocalPosition.Y - (Vector3.Dot(mesh.Position - ground, Owner.Up) - wheelRadius)
                : wheel.wheelStartPos.Y - wheelOffset;
            wheel.rotation = MathEx.Repeat(wheel.rotation + Time.Delta * wheel.col.Rpm * 360f / 60f, 360f);
            mesh.SetLocalPose(mesh.LocalPosition.WithY(height), Euler.Of(wheel.rotation, wheel.col.SteerAngle, 90f));
        }
    }

    protected override void OnStart()
    {
        Owner.Get<RigidBody>()!.CentreOfMass = MassCenter.LocalPosition;
        wheels = [.. wheelsMeshF.Zip(WheelColForward, SetupWheels), .. wheelsMeshB.Zip(WheelColBack, SetupWheels)];
    }

    protected override void OnPhysicsStep()
    {
        CarMove(Input.Axis("Vertical"), Input.Axis("Horizontal"));
        UpdateWheels();
    }

    public sealed record WheelData(SceneObject wheelTransform, WheelCollider col, Vector3 wheelStartPos)
    {
        /// <summary>How far it has spun, 0 to 360.</summary>
        public float rotation;
    }
}
