namespace Velmora;

// Driving, sailing and flying the vehicles.
public sealed partial class Character
{
    const float Throttle = 4;
    const float RollingDrag = 2;
    const float BrakingFactor = 0.9f;
    const float SteeringRate = 10;

    /// <summary>Metres a second for each unit of a vehicle's <see cref="speed"/>.</summary>
    const float VehicleGearing = 2;

    /// <summary>A surface whose normal points up less than this is a wall.</summary>
    const float SteepestSlope = 0.3f;

    const float WheelDegreesPerStride = 600;

    /// <summary>The z where open water begins: the yacht stays beyond it, and everything goes faster there.</summary>
    const float OpenWater = -210;

    const float YachtMooring = -210.3f;
    const float YachtWaterline = -0.514f;

    void Drive()
    {
        StopWalkAnimation();
        Pose(AnimBools.Crouch, false);
        if (!VehicleFit.Of(mobileNo).RiderSits)
            EndPoses(AnimBools.SitDown, AnimBools.SitDown2);

        SteerVehicle();
        Accelerate();
        if (mobileNo == Vehicle.Yacht)
            KeepYachtAfloat();

        var travel = Forward * VehicleGearing * speed * Time.Delta;
        if (Position.Z < OpenWater)
            MobileCC?.Move(travel * 2);
        else if (mobileNo is Vehicle.Bicycle or Vehicle.Scooter or Vehicle.Jeep)
            MobileCC?.Move(ClearOfWalls(travel));

        if (mobileNo == Vehicle.Helicopter)
            FlyHelicopter(travel);
        else if (mobileNo != Vehicle.Yacht)
            TurnWheels();
    }

    /// <summary>A vehicle is longer than the capsule it drives about as, so its nose has to feel for walls.</summary>
    Vector3 ClearOfWalls(Vector3 travel)
    {
        var (middle, nose) = (Mobile!.ToWorld(MobileCC!.Centre), VehicleFit.Of(mobileNo).Nose);
        if (!Scene.Physics.Raycast(middle, Forward, nose + travel.Length(), out var wall) || MathF.Abs(wall.Normal.Y) > SteepestSlope)
            return travel;

        var tooFar = Forward * (nose + travel.Length() - wall.Distance);
        return travel - wall.Normal * Vector3.Dot(tooFar, wall.Normal);
    }

    void SteerVehicle()
    {
        if (InStereo)
        {
            TurnByStick(Mobile!, ax2);
            if (StickIsPushed)
            {
                speed = FullStride * ay * ay;
                TurnByStick(Mobile!, StickIsSideways ? ax : 0);
            }
        }
        else if (InFirstPerson)
        {
            // The view looks out along the vehicle, so a heading taken from the view would only chase itself round: the
            // stick's sideways push turns the vehicle instead, as far as it is pushed.
            Mobile!.Rotate(0, ax * cameraRotateSpeed * Time.Delta, 0);
        }
        else if (StickIsPushed)
        {
            SwingTowardsStick(Mobile!);
        }
    }

    void SwingTowardsStick(SceneObject ride) =>
        ride.Rotation = MathEx.Slerp(ride.Rotation, StickHeading(), Time.Delta * SteeringRate);

    void Accelerate()
    {
        speed = Math.Clamp(speed + (StickPush * Throttle - RollingDrag) * Time.Delta, 0, VehicleFit.Of(mobileNo).TopSpeed);
        if (InFirstPerson && ay < 0)
            speed *= BrakingFactor;
    }

    void KeepYachtAfloat()
    {
        var at = Mobile!.Position;
        Mobile.Position = new Vector3(at.X, YachtWaterline, at.Z >= OpenWater ? YachtMooring : at.Z);
    }

    void TurnWheels()
    {
        bikeAngle = (bikeAngle + speed * Time.Delta) % 360;
        var turn = speed * WheelDegreesPerStride * Time.Delta;
        if (mobileNo == Vehicle.Jeep)
        {
            foreach (var wheel in (ReadOnlySpan<SceneObject?>)[CarZenrinL, CarZenrinR, CarKourinL, CarKourinR])
                wheel?.Rotate(turn, 0, 0);

            return;
        }

        BikeZenrin?.Rotate(0, 0, turn);
        BikeKourin?.Rotate(0, 0, turn);
        if (mobileNo == Vehicle.Bicycle && StickIsPushed)
            BikePedal?.Rotate(0, 0, cameraRotateSpeed * speed * Time.Delta);
    }

    /// <summary>Keeps the vehicle ridden last on the ground, also after the player has left it.</summary>
    void SettleVehicle()
    {
        if (!Mobile.Exists() || !MobileCC.Exists() || Mobile == mobiles[(int)Vehicle.Yacht])
            return;

        var flies = Mobile == mobiles[(int)Vehicle.Helicopter];
        if (flies && isMobile && StickIsPushed)
            return;

        if (!flies)
            MobileCC.Move(Vector3.Down * Time.Delta);

        // The shadow and the footing of a player who has walked off are the player's own.
        var landed = MobileCC.IsGrounded;
        if (isMobile)
        {
            isGround = landed;
            ProbeGround(Mobile.Position);
            landed = isGround;
        }

        if (!landed)
            MobileCC.Move(Vector3.Down * (flies ? HeliSinkRate : SinkRate) * Time.Delta);
    }
}
