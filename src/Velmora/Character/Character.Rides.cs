namespace Velmora;

// What the player rides on.
public sealed partial class Character
{
    /// <summary>The vehicles, by vehicle number.</summary>
    public SceneObject?[] mobiles = new SceneObject?[10];

    /// <summary>Riding a vehicle.</summary>
    public bool isMobile;

    public Vehicle mobileNo;

    /// <summary>The vehicle being ridden.</summary>
    public SceneObject? Mobile;

    public CharacterController? MobileCC;

    public RigidBody? MobileRb;

    /// <summary>Which of the helicopter's weapons is chosen.</summary>
    public int weaponNo;

    /// <summary>How far the handlebar is turned.</summary>
    public float bikeAngle;

    /// <summary>A two-wheeler's pedals, handlebar, front wheel and rear wheel.</summary>
    public SceneObject? BikePedal, BikeHandle, BikeZenrin, BikeKourin;

    /// <summary>A car's front and rear wheels.</summary>
    public SceneObject? CarZenrinL, CarZenrinR, CarKourinL, CarKourinR;

    /// <summary>Where the rider's hands, feet and gaze go.</summary>
    public SceneObject? BikeRightGrip, BikeLeftGrip, BikeRightFoot, BikeLeftFoot, BikeLookAt;

    /// <summary>Where the rider's body goes.</summary>
    public SceneObject? gravity;

    /// <summary>The slot of the other person in a piggyback ride.</summary>
    public int isStraddle = -1;

    public bool isSki;

    public RigidBody? skiRb;

    public TrailRenderer? skiTrail;

    public bool isBus;

    public string busName = "";
}
