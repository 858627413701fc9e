/*
 * Lets a zombie player move by the stick and bite: PlayerControl hands over to ShambleByStick for
 * pose, speed and step, while ActAsZombie glides down from flight and starts an attack on a human
 * within reach.
 */
namespace Velmora;

// A bitten player plays on as a zombie, who can only shamble and bite.
public sealed partial class Character
{
    const float PlayerBiteReach = 0.7f;
    const float PlayerBiteCooldown = 2;

    void ShambleByStick()
    {
        isSitdown = false;
        StopWalkAnimation();
        EndPoses(AnimBools.SitDown, AnimBools.SitDown2, AnimBools.Crouch);
        Pose(AnimBools.Zombie, true);
        Pose(AnimBools.ZomWalk, StickIsPushed && !isCrouch);
        Pose(AnimBools.ZomCrawl, isCrouch);
        if (InStereo)
            TurnByStick(Owner, ax2);

        // Set before the return below, so a stick at rest leaves speed at 0 and not at the last
        // frame's value.
        speed = FullStride * StickPush;
        if (!StickIsPushed)
            return;

        if (InFirstPerson && !InStereo)
            TurnByStick(Owner, ax2);
        else
            speed = SteerOnFoot();

        // Speed is made from squares and has lost its sign, so pulling back in first person is
        // turned into a backward step here.
        Trudge(InFirstPerson && ay < 0 ? -speed : speed);
    }

    void ActAsZombie()
    {
        if (isJump)
            GlideDown();

        if (!ContentSwitchIsOn || isAnime(AnimStates.ZomAttack)
            || Main.At(GetNearestHuman()) is not { } victim || !IsNear(victim.Owner, PlayerBiteReach))
        {
            return;
        }

        showActionText(Main.Pick(AttackPrompt));
        if (Main.buttonX() && CanAttack)
        {
            timer4 = PlayerBiteCooldown;
            Main.getBloodFlush(victim.playerTorso!.Position, victim.Owner);
            StartRoutine(ZombieAttack(victim.no));
        }
    }
}
