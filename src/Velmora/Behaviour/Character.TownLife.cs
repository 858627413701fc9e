/*
 * Holds endless wandering, the shopkeeper's walk to the stool, and a patrol that lasts while
 * Activity is st.freetime.
 */
namespace Velmora;

// The free time of those who do not follow the timetable.
public sealed partial class Character
{
    IEnumerable<Wait> WanderTown()
    {
        while (true)
        {
            yield return WalkTowards(getEscapePos(10));
            // Kept before StopWalking, so the length of the pause depends on how the walk ended.
            bool arrived = isGoal;
            StopWalking();
            yield return arrived ? PauseBetween(5, 10) : PauseBetween(3, 5);
        }
    }

    IEnumerable<Wait> MindTownShop()
    {
        Hush();
        SceneObject stool = Main.Marker(RoomPoint.Shopkeeper);
        yield return WalkTo(stool);
        if (stool.Name == "shop")
            SitOn(stool);
    }

    IEnumerable<Wait> Patrol()
    {
        while (Activity == st.freetime)
        {
            yield return WalkTowards(NextPatrolPoint());
            if (isGoal)
                yield return PauseBetween(5, 10);

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The second roll follows a failed first: 10% guard post, 9% market, 81% elsewhere, or 90%
    /// elsewhere on iOS.
    /// </summary>
    Vector3 NextPatrolPoint() =>
        Percent(10) ? Main.Marker(RoomPoint.GuardPost).Position
        : Percent(10) && !Main.iOS ? Main.Marker(RoomPoint.Market).Position
        : getEscapePos(3);
}
