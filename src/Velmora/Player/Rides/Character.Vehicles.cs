namespace Velmora;

// Getting on and off the five vehicles, alone or with the partner.
public sealed partial class Character
{
    static readonly Line RidePrompt = new("(A)骑 ", "(A){0}に乗る");
    static readonly Line EnjoyedTheRide = new("我真的很高兴", "楽しかった");

    /// <summary>Who rides along. Kept apart from <see cref="lover"/>, which can change on the way.</summary>
    Character? passenger;

    /// <summary>What the passenger holds on to and stands on, found when the vehicle was mounted.</summary>
    PassengerPoints? passengerPoints;

    sealed record PassengerPoints(SceneObject? RightHand, SceneObject? LeftHand, SceneObject? RightFoot, SceneObject? LeftFoot,
        SceneObject? Hips);

    /// <summary>Whether the player is on a vehicle or on the ski board.</summary>
    /// <summary>Driving a vehicle, or sitting beside the driver.</summary>
    public bool IsAboard => isMobile || ThePlayer.passenger == this;

    bool IsRiding => isMobile || isSki;

    /// <summary>Gets on a vehicle, and takes the partner along if it stands by.</summary>
    public void mobileRide(Vehicle vehicle)
    {
        var fit = VehicleFit.Of(vehicle);
        Mobile = mobiles[(int)vehicle]!;
        MobileCC = Mobile.Get<CharacterController>();
        MobileCC?.Enabled = true;
        MobileRb = Mobile.Get<RigidBody>();
        isMobile = true;
        isBus = false;
        mobileNo = vehicle;
        cc?.Enabled = false;

        FindMovingParts(vehicle);
        PlaceRigPoints(fit);
        Pose(AnimBools.SitDown, fit.RiderSits);
        if (vehicle == Vehicle.Helicopter)
        {
            playSoundLoop(Main.se35);
            AimWeaponOn();
            weaponNo = HeliWeapon.Gun;
        }
        else if (vehicle != Vehicle.Bicycle)
        {
            playSoundLoop(Main.se25);
        }

        BoardPartner(fit);
        default(LocalPose).Attach(Owner, Mobile);
    }

    /// <summary>Sets the player and any passenger down at the vehicle, and answers who that passenger was.</summary>
    public Character? GetOffVehicle()
    {
        if (!isMobile)
            return null;

        var at = Mobile!.Position;
        var fit = VehicleFit.Of(mobileNo);
        LowerGun();
        Mobile.Rotation = Heading(Mobile.Forward);
        var companion = SetPassengerDown();
        isMobile = false;
        mobileNo = Vehicle.None;
        SetDown(at, at - Mobile.Right * fit.StepOff);
        cc?.Enabled = true;
        Pose(AnimBools.SitDown, false);
        stopSound();
        return companion;
    }

    /// <summary>Leaves the lift, the bus, the board or a friend's back: every ride but a vehicle.</summary>
    public void StepOffSmallRides()
    {
        liftRide?.Stop();
        GetOffBus();
        GetOffBoard();
        GetOffPiggyBack();
    }

    /// <summary>Loops an engine's sound on the character.</summary>
    public void playSoundLoop(Sound? engine)
    {
        if (audioSource.Exists())
        {
            (audioSource.Sound, audioSource.Loop, audioSource.Volume) = (engine, true, Main.env1.vol2);
            audioSource.Play();
        }
    }

    /// <summary>Ends the looping sound.</summary>
    public void stopSound() => audioSource?.Stop();

    bool Rides(Vehicle vehicle) => isMobile && mobileNo == vehicle;

    Character? SetPassengerDown()
    {
        var companion = passenger.IfExists();
        (passenger, passengerPoints) = (null, null);
        if (companion is not null)
        {
            companion.wait = companion.freeze = false;
            companion.Pose(AnimBools.SitDown, false);
            companion.SetDown(Mobile!.Position, Mobile.Position - Mobile.Forward * VehicleFit.Of(mobileNo).PassengerStepOff);
        }

        return companion;
    }

    bool OfferVehicle()
    {
        if (IsRiding || IsPiggyBack || Holds(ItemName.Cart))
            return false;

        for (var vehicle = Vehicle.Bicycle; vehicle <= Vehicle.Helicopter; vehicle++)
        {
            if (mobiles[(int)vehicle] is { } parked && IsNear(parked, VehicleFit.Of(vehicle).Reach))
            {
                if (Accepts(Main.Fill(RidePrompt, parked.Name)))
                {
                    EndFlight();
                    mobileRide(vehicle);
                }

                return true;
            }
        }

        return false;
    }

    void OfferVehicleControls()
    {
        if (!HasHeliWeapons)
            PromptBelow(LeaveVehiclePrompt);
        else if (UseHeliWeapons())
            return;

        if (!Clicked(Main.buttonA()))
            return;

        if (GetOffVehicle() is { isDead: false } companion)
        {
            companion.Say(EnjoyedTheRide);
            companion.LookAtNow(no);
        }

        // A gun in the hand gets its own ammunition back, in place of the helicopter's.
        ReadyHeldItem();
    }

    void FindMovingParts(Vehicle vehicle)
    {
        switch (vehicle)
        {
            case Vehicle.Bicycle:
                (BikePedal, BikeHandle) = (VehiclePart("PedalPivot"), VehiclePart("HandleSet"));
                (BikeZenrin, BikeKourin) = (VehiclePart("Cylinder098"), VehiclePart("Cylinder105"));
                break;
            case Vehicle.Scooter:
                (BikeZenrin, BikeKourin) = (VehiclePart("TireFront"), VehiclePart("TireBack"));
                break;
            case Vehicle.Jeep:
                (CarZenrinL, CarZenrinR) = (VehiclePart("wheel_F_L_LOD2"), VehiclePart("wheel_F_R_LOD2"));
                (CarKourinL, CarKourinR) = (VehiclePart("wheel_B_L_LOD2"), VehiclePart("wheel_B_R_LOD2"));
                break;
            case Vehicle.Helicopter:
                BikeZenrin = VehiclePart("Special_Forces_Helicopter_mainrotor8");
                BikeKourin = VehiclePart("Special_Forces_Helicopter_backrotor8");
                break;
        }
    }

    void PlaceRigPoints(VehicleFit fit)
    {
        BikeRightGrip = Placed("RightGrip", fit.RightGrip);
        BikeLeftGrip = Placed("LeftGrip", fit.LeftGrip);
        gravity = Placed("gravity", fit.Seat);
        BikeLookAt = Placed("BikeLookAt", fit.Gaze);
        BikeRightFoot = Placed("RightFoot", fit.RightFoot);
        BikeLeftFoot = Placed("LeftFoot", fit.LeftFoot);

        SceneObject Placed(string name, LocalPose pose)
        {
            var point = VehiclePart(name);
            pose.ApplyTo(point);
            return point;
        }
    }

    SceneObject VehiclePart(string name) =>
        FindDeep(Mobile!, name) ?? throw new InvalidOperationException($"{Mobile!.Name} has no part named {name}.");

    void BoardPartner(VehicleFit fit)
    {
        var afloat = mobileNo == Vehicle.Yacht;
        if (Main.At(lover) is not { isExit: false } partner || lover == isDrag2
            || !(afloat || partner is { isDead: false, IsHuman: true })
            || getDistance(lover) > fit.PassengerReach)
        {
            return;
        }

        passenger = partner;

        // A routine left running could thaw the passenger on the way; a fresh one waits for the end of the ride.
        if (!partner.isDead)
            partner.StopAllRoutines();

        partner.freeze = true;
        partner.newGoal();
        partner.agent?.Enabled = false;
        if (fit.PassengerSits)
        {
            partner.wait = true;
            partner.Pose(AnimBools.SitDown, true);
        }

        fit.Passenger.Attach(partner.Owner, Mobile!);
        passengerPoints = new(FindDeep(Mobile!, PassengerHold.RightHand), FindDeep(Mobile!, PassengerHold.LeftHand),
            FindDeep(Mobile!, PassengerHold.RightFoot), FindDeep(Mobile!, PassengerHold.LeftFoot), FindDeep(Mobile!, PassengerHold.Hips));
    }

    /// <summary>The player's passenger holds on to the vehicle, and stands where it is given a place to stand.</summary>
    void HoldOnAsPassenger()
    {
        if (!HasMain || Main.At(playerNo) is not { isMobile: true, passenger: var riding, passengerPoints: { } points } || riding != this)
            return;

        if (points.Hips.Exists())
            anim.BodyPosition = points.Hips.Position + Owner.Up * anim.BodyHeight;

        Pin(IKGoal.RightHand, points.RightHand);
        Pin(IKGoal.LeftHand, points.LeftHand);
        Pin(IKGoal.RightFoot, points.RightFoot);
        Pin(IKGoal.LeftFoot, points.LeftFoot);

        void Pin(IKGoal limb, SceneObject? point)
        {
            if (point.Exists())
                SetIk3(limb, point.Position);
        }
    }
}
