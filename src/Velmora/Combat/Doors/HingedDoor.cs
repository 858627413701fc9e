namespace Velmora;

/// <summary>Swings open while someone stands in the doorway and snaps shut a little later. The cat cannot open it.</summary>
public abstract class HingedDoor : Component
{
    const float OpenSeconds = 3;
    const float SwingRate = 5;

    /// <summary>A panel's local yaw when open and when closed.</summary>
    public float openAngle, closeAngle;

    bool openFlag;

    /// <summary>Seconds until the door shuts.</summary>
    float timer;

    /// <summary>Turns every panel this share of the way to a rotation.</summary>
    protected abstract void Swing(Quaternion target, float share);

    protected static void Turn(SceneObject? panel, Quaternion target, float share)
    {
        if (panel.Exists())
            panel.LocalRotation = MathEx.Slerp(panel.LocalRotation, target, share);
    }

    protected override void OnTouchStay(Collider other)
    {
        if (other.Name != "cat")
            (timer, openFlag) = (OpenSeconds, true);
    }

    protected override void OnStart() => Swing(Euler.Yaw(closeAngle), 1);

    protected override void OnFrame()
    {
        if (!openFlag)
            return;
        openFlag = timer > 0;
        timer -= Time.Delta;
        Swing(Euler.Yaw(openFlag ? openAngle : closeAngle), openFlag ? SwingRate * Time.Delta : 1);
    }
}

/// <summary>A door with one hinged panel.</summary>
public sealed class DoorOpen2 : HingedDoor
{
    public SceneObject? door;

    protected override void Swing(Quaternion target, float share) => Turn(door, target, share);
}

/// <summary>A door with two hinged panels, which take the same local angle.</summary>
public sealed class DoorOpen3 : HingedDoor
{
    public SceneObject? doorL, doorR;

    protected override void Swing(Quaternion target, float share)
    {
        Turn(doorL, target, share);
        Turn(doorR, target, share);
    }
}
