/*
 * Carries the player over the vaulting box in reach. OfferVault shows the prompt and on A starts
 * tobibako, which lines the player up with the box, freezes the controls and waits for
 * LeapOverBox. That inner routine moves the player a step per frame until the landing or the time
 * limit.
 */
namespace Velmora;

// The jump over the vaulting box.
public sealed partial class Character
{
    const float VaultApproach = 1;
    const float VaultLaunchSpeed = 1.15f;
    const float VaultGravity = 1.3f;
    const float VaultFloor = 0.9f;
    const float VaultRunUpSeconds = 1.5f;
    const float VaultSeconds = 1.85f;
    const float VaultRunUpSpeed = 1.5f;
    const float VaultLandingSpeed = 1.6f;

    static readonly Line VaultPrompt = new("(A)T ");

    /// <summary>Jumps over the vaulting box within reach.</summary>
    public IEnumerable<Wait> tobibako()
    {
        ax = ay = 0;
        playSound(Main.se27);
        freeze = true;
        StandAt(pickupItemObj!);
        Position -= Forward * VaultApproach;
        Perform(Triggers.Tobibako);
        try
        {
            yield return Wait.For(LeapOverBox());
        }
        finally
        {
            // In finally, so the player is also released if the routine is disposed before the
            // leap ends.
            freeze = false;
        }
    }

    IEnumerable<Wait> LeapOverBox()
    {
        var rise = VaultLaunchSpeed;
        for (var seconds = 0f; seconds < VaultSeconds; seconds += Time.Delta)
        {
            var landing = seconds >= VaultRunUpSeconds;
            // Rise falls from 1.15 to zero after about 0.88 seconds, some 0.5 above the start.
            rise -= VaultGravity * Time.Delta;
            var next = Position + (Forward * (landing ? VaultLandingSpeed : VaultRunUpSpeed) + Vector3.Up * rise) * Time.Delta;
            Position = next with { Y = MathF.Max(next.Y, VaultFloor) };
            // Tests next.Y because Position was just clamped to the floor and could not show a
            // landing. Before 1.5 seconds touching the floor does not end the leap.
            if (landing && next.Y < VaultFloor)
                break;

            yield return Wait.Frame;
        }
    }

    bool OfferVault()
    {
        if (!Reaches(ItemName.VaultingBox) || isSki)
            return false;

        Prompt(VaultPrompt);
        if (Main.buttonA())
        {
            showActionText1("");
            StartRoutine(tobibako());
        }

        return true;
    }
}
