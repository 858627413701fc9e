namespace Velmora;

/// <summary>A pair of panels that slide apart while anything is in the doorway, and drift shut once it has left.</summary>
public sealed class DoorOpen : Component
{
    const float Travel = 0.8f;
    const float OpeningSpeed = 1;
    const float ClosingSpeed = 0.5f;

    /// <summary>The panels, closed at local x 0. Without the left one the door does nothing.</summary>
    public SceneObject? doorL, doorR;

    /// <summary>The panels' closed positions.</summary>
    Vector3 oldPosL, oldPosR;

    /// <summary>Something has left and nothing has been reported since.</summary>
    bool closeOK;

    protected override void OnCreate()
    {
        if (doorL.Exists() && doorR.Exists())
            (oldPosL, oldPosR) = (doorL.LocalPosition, doorR.LocalPosition);
    }

    protected override void OnTouchStay(Collider other)
    {
        closeOK = false;
        Slide(Travel, OpeningSpeed);
    }

    protected override void OnTouchEnd(Collider other) => closeOK = true;

    protected override void OnFrame()
    {
        if (!closeOK || !doorL.Exists() || !doorR.Exists())
            return;
        Slide(0, ClosingSpeed);
        if (doorR.LocalPosition.X >= 0)
            (doorL.LocalPosition, doorR.LocalPosition, closeOK) = (oldPosL, oldPosR, false);
    }

    void Slide(float gap, float speed)
    {
        if (doorL.Exists() && doorR.Exists())
        {
            MoveTo(doorL, gap, speed);
            MoveTo(doorR, -gap, speed);
        }
    }

    void MoveTo(SceneObject panel, float x, float speed)
    {
        if (panel.LocalPosition.X != x)
            panel.LocalPosition = panel.LocalPosition with { X = MathEx.MoveTowards(panel.LocalPosition.X, x, speed * Time.Delta) };
    }
}
