namespace Velmora;

/// <summary>Values of <see cref="Character.sitType"/>, in the order that B steps through them.</summary>
public static class Posture
{
    public const int Standing = 0;
    public const int Crouching = 1;
    public const int LegsOut = 2;
    public const int Kneeling = 3;
}

// B steps from standing to crouching, sitting, kneeling and back.
public sealed partial class Character
{
    const float StandingControllerHeight = 1.2f;
    const float CrouchingControllerHeight = 0.15f;
    const float CrouchingControllerCentre = 0.2f;

    static readonly LocalPose CrouchingShield = new(-0.143f, 0.589f, 0.106f, -52, -19.4f, 5.97f);
    static readonly LocalPose StandingShield = new(-0.216f, 0.065f, 0.2f, 0, -39.5f);

    bool ChangePostureOnB()
    {
        if (!Main.buttonB())
            return false;

        // iOS has no sitting with the legs out: it kneels in that place, and the cycle is one shorter.
        var last = Main.iOS ? Posture.LegsOut : Posture.Kneeling;
        sitType = sitType >= last ? Posture.Standing : sitType + 1;
        var kneeling = sitType == last;
        SetCrouching(sitType == Posture.Crouching);
        Pose(AnimBools.Bath, sitType == Posture.LegsOut && !kneeling);
        Pose(AnimBools.Astride, false);
        anim?.CrossFade(kneeling ? AnimStates.Seiza : AnimStates.Idle, 0);
        if (Holds(ItemName.Shield))
            (isCrouch ? CrouchingShield : StandingShield).ApplyTo(holdItem!);

        FitControllerToPosture();
        return true;
    }

    // Attacks, seats and flight end a crouch too, so the walking step asks for this as well.
    void FitControllerToPosture()
    {
        var wanted = isCrouch ? CrouchingControllerHeight : StandingControllerHeight;
        if (cc is { Enabled: true } && cc.Height != wanted)
        {
            cc.Height = wanted;
            cc.Centre = Vector3.Up * (isCrouch ? CrouchingControllerCentre : wanted / 2);
        }
    }
}
