/*
 * Drives a townsperson for one frame. Upkeep that can wait runs when timerFast has run out; after
 * that the person dodges the player, turns with the seat or walks on. Stroll shares its path steps
 * with FollowPath, but neither tires the walker nor replans for a moving goal.
 */
namespace Velmora;

public sealed partial class Character
{
    /// <summary>Townspeople and zombies turn their heads and change their detail only this close to the camera.</summary>
    const float CrowdDetailRange = 10f;

    static readonly Line TownLookOutLine = new("Be carefull!", "あぶない", "¡Cuidado!");

    /// <summary>A townsperson's frame: no witnessing, and a plainer walk.</summary>
    public void Mob()
    {
        if (freeze)
            return;
        if (timerFast <= 0f)
        {
            MindTheWeather();
            GlanceAround();
        }
        if (distCamera < CrowdDetailRange)
            BaloonUpdate();
        if (IsAboutToBeRunOver(aboveSpeed: 2f))
            DodgeThePlayer(TownLookOutLine);
        else if (isGoal && goal.Exists() && isAnime(AnimStates.SitDown))
            Rotation = goal.Rotation;
        else
            Stroll();
    }

    void GlanceAround()
    {
        // Set before the range test, so that distant people wait a second between looks too.
        timerFast = 1f;
        lookableNearestNo = GetNearest();
        if (distCamera >= CrowdDetailRange)
            return;
        LookNearestCharacter();
        LOD();
    }

    void Stroll()
    {
        StopWalkAnimation();
        if (isGoal || isCommunicate || wait)
            return;
        GetUpToWalk();
        if (IsRootedByAnimation)
            return;
        anim.SetFloat(AnimFloats.Speed, Pace);
        // Being held off by others near the goal counts as arriving, or the walker would keep
        // pressing into them.
        if (IsAt(goalPos, ArrivalRadius) || IsHeldOffFrom(goalPos, ArrivalRadius, queues: true))
            ArriveAtGoal();
        else if (NextCorner(CornerRadius, out var corner))
            StepTowards(corner);
    }
}
