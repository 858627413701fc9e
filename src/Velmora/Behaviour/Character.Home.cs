namespace Velmora;

public sealed partial class Character
{
    const int Bedtime = 22 * TimeOfDay.Hour;

    static readonly RoomPoint[] EveningOutings = [RoomPoint.TownShop, RoomPoint.Market, RoomPoint.Park];

    /// <summary>The houses of the first four students. The player comes home to a way point instead of a door marker.</summary>
    static readonly (RoomPoint? Door, RoomPoint Bed, RoomPoint Sofa)[] Houses =
    [
        (RoomPoint.Home0Hall, RoomPoint.Home0Bed, RoomPoint.Home0Sofa),
        (RoomPoint.Home1Hall, RoomPoint.Home1Bed, RoomPoint.Home1Sofa),
        (null, RoomPoint.PlayerBed, RoomPoint.PlayerSofa),
        (RoomPoint.Home3Hall, RoomPoint.Home3Bed, RoomPoint.Home3Sofa),
    ];

    /// <summary>Evening and night in a house. Those without one drift about town, or go to where they do live.</summary>
    public IEnumerable<Wait> stateHome()
    {
        stackPoint = 0;
        if (HasHouse)
        {
            var (_, bed, sofa) = Houses[no];
            while (true)
                yield return Wait.For(PotterAbout(Main.Marker(sofa), Main.Marker(bed)));
        }

        // The timetable never calls guards and townspeople back, so they return to their posts by themselves.
        while (!IsSchoolMember && Main.datetime < TimeOfDay.Dawn)
            yield return Wait.For(PotterAbout(goal, goal));

        HandOver(IsSchoolMember ? st.afterSchool : st.freetime);
    }

    /// <summary>Evening and night in a one-room flat.</summary>
    public IEnumerable<Wait> stateHome2()
    {
        stackPoint = 0;
        OneRoom? flat = OneRoom.Of(Scene, no);
        while (true)
            yield return Wait.For(PotterAbout(flat?.chair, flat?.bed));
    }

    static bool IsFurniture(SceneObject place, string kind) => place.Name.Contains(kind, StringComparison.OrdinalIgnoreCase);

    IEnumerable<Wait> PotterAbout(SceneObject? seat, SceneObject? bed)
    {
        Hush();
        ChooseHomeGoal(seat, bed);
        if (isAnime(AnimStates.Sleep) && goal.Exists() && IsFurniture(goal, "bed"))
        {
            yield return PauseBetween(20, 30);
            yield break;
        }

        LeaveSeat();
        Pose(AnimBools.Sleep, false);
        SetOff();
        yield return EndOfPath();
        if (!isGoal)
        {
            StopWalking();
            yield return PauseBetween(1, 2);
        }
        else if (goal.Exists() && (IsFurniture(goal, "sofa") || IsFurniture(goal, "chair")))
        {
            SitOn(goal);
            yield return PauseBetween(6, 20);
        }
        else if (goal.Exists() && IsFurniture(goal, "bed"))
        {
            StandAt(goal);
            Pose(AnimBools.Sleep, true);
            yield return PauseBetween(10, 20);
        }
        else
        {
            yield return PauseBetween(3, 10);
        }
    }

    void ChooseHomeGoal(SceneObject? seat, SceneObject? bed)
    {
        bool night = Main.datetime is >= Bedtime or < TimeOfDay.Dawn;
        int draw = Random.Between(0, 9);
        if (night || draw == 2)
            HeadFor(bed);
        else if (draw < 2)
            HeadFor(seat);
        else if (draw < 6)
            HeadFor(Main.Marker(Random.Pick(EveningOutings)));
        else
            HeadFor(getEscapePos(Position, 4));
    }
}
