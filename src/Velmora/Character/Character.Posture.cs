namespace Velmora;

// How a character stands, and what the player is steering and has open.
public sealed partial class Character
{
    public bool isJump, isGround, isCrouch, isSitdown, isBath, inWater, isSwim, inPool;

    /// <summary>Lying in a bed.</summary>
    public bool isSleep;

    /// <summary>Which way of sitting.</summary>
    public int sitType;

    /// <summary>Metres a second upward.</summary>
    public float upspeed;

    /// <summary>Which kick of a series comes next.</summary>
    public int kickCombo;

    /// <summary>The left stick and the right stick.</summary>
    public float ax, ay, ax2, ay2;

    /// <summary>The left stick as a direction in the world.</summary>
    public Vector3 input;

    /// <summary>Degrees a second.</summary>
    public float cameraRotateSpeed = 90f;

    public bool messageWindow, informationWindow, setupWindow, itemWindow;
}
