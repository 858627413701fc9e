/*
 * Chooses where a character goes next, in free time or in flight, largely by a random roll fed to
 * a switch. The choosing methods set the goal through HeadFor, sometimes with a remark, and leave
 * the walk to the caller, as FreeTime.SeekGoal does with SetOff. A roll whose extra condition
 * fails drops to a later case, so the order of the cases counts. Random destinations come from
 * RandomPoint, which looks for navigable ground around a centre.
 */
namespace Velmora;

public sealed partial class Character
{
    const int TiredBelow = 30;
    const int RandomPointTries = 20;
    const float RandomPointReach = 3;

    /// <summary>
    /// Five entries, matched to the rolls 0 to 4 in the switches below; with fewer, a roll could
    /// index past the end.
    /// </summary>
    static readonly string[] WayPoints = ["/WayPoint/way", "/WayPoint/way2", "/WayPoint/way3", "/WayPoint/way4", "/WayPoint/way5"];

    static readonly Line OffToMyLover = new("I love someone", "好き");
    static readonly Line TiredOut = new("I'm tired", "疲れたあ");
    static readonly Line HaveACrush = new("Have a crush\n on someone", "気になる");
    static readonly Line HaveFeelings = new("I've feelings", "好きかも");
    static readonly Line CallForTeacher = new("Teacher!", "先生！");
    static readonly Line CallForHelp = new("Help me", "助けて");

    /// <summary>A class teacher's chair in the teachers' room.</summary>
    SceneObject? StaffRoomChair => Scene.Find(SchoolPaths.StaffRoomChair(no - Main.TeacherStartNo));

    /// <summary>Where a member of the school sits when not teaching.</summary>
    SceneObject? OwnSeat => type == Kind.Teacher ? StaffRoomChair : getMyDesk(no);

    /// <summary>The place of a character during lessons: a student's seat, a teacher's place before the class.</summary>
    public SceneObject? getMyDesk(int no) => Main.getMyDesk(no);

    /// <summary>A random reachable point around the character, between half and all of <paramref name="dis"/> away.</summary>
    public Vector3 getEscapePos(float dis) => RandomPoint(Position, Quaternion.Identity, dis, height: dis);

    /// <summary>A random reachable point around <paramref name="pos0"/>, on its floor.</summary>
    public Vector3 getEscapePos(Vector3 pos0, float dis) => RandomPoint(pos0, Quaternion.Identity, dis, height: 0.3f);

    /// <summary>A random reachable point along the character's own axes.</summary>
    public Vector3 getZombieNextPos(float dis) => RandomPoint(Position, Rotation, dis, height: dis);

    /// <summary>Chooses where to spend the next bit of free time.</summary>
    public void getFreeTimeGoal()
    {
        // Shared seats more than 2 away are given up before the new choice, which may claim one
        // again.
        ReleaseSharedSeats(fartherThan: 2);
        switch (type)
        {
            case Kind.Teacher or Kind.Clerk:
                HeadFor(OwnSeat);
                break;
            case Kind.Principal:
                ChoosePrincipalsRound();
                break;
            case Kind.Nurse:
                ChooseNursesRound();
                break;
            default:
                ChoosePastime();
                break;
        }
    }

    /// <summary>Chooses where a student flees to.</summary>
    public void getEscapeGoalPos()
    {
        // Rolls 0 to 4 pick a way point. A 6 for anyone not female, or a 7 without a Favourite,
        // ends in the default, a random point drawn with distance 20.
        switch (Random.Between(0, 10))
        {
            case < 5 and int way:
                HeadFor(WayPoints[way]);
                break;
            case 5:
                Say(CallForTeacher);
                HeadFor(SchoolPaths.StaffRoomChair(0));
                break;
            case 6 when IsFemale:
                HeadFor(toilet03);
                break;
            case 7 when Favourite() is { } friend:
                HeadFor(friend.Position);
                Say(CallForHelp);
                break;
            case 8:
                HeadFor(getMyDesk(no));
                break;
            case 9:
                HeadFor(getEscapePos(10));
                break;
            default:
                HeadFor(getEscapePos(20));
                break;
        }
    }

    /// <summary>Chooses a refuge among the fixed places only.</summary>
    public void getEscapeGoal() => HeadFor(Random.Between(0, 9) switch
    {
        1 => Scene.Find(SchoolPaths.ShopCounter),
        >= 2 and <= 6 and int way => Scene.Find(WayPoints[way - 2]),
        7 when IsFemale => toilet03,
        9 when type is not (Kind.Maid or Kind.Guard) => getMyDesk(no),
        8 or 9 => Scene.Find("/WayPoint/SpawnP"),
        _ => Scene.Find(SchoolPaths.StaffRoomChair(0)),
    });

    /// <summary>Draws what is left of the current path; an aid for development.</summary>
    public void LineRender()
    {
        if (!LR.Exists() || index < 1 || index >= path.Corners.Count)
            return;

        // Half the head's world height; without a head the line stays at the level of the path.
        Vector3 lift = Vector3.Up * (playerHead.IfExists()?.Position.Y ?? 0) / 2;
        // Corners before index are replaced by the current position, which keeps the number of
        // points the same. With index 2 of 5 corners, the first two points lie at the character
        // and the last three at their corners.
        LR.SetPoints([.. path.Corners.Select((corner, i) => (i < index ? Position : corner) + lift)]);
    }

    void ChoosePrincipalsRound()
    {
        switch (Random.Between(0, 8))
        {
            case < 5 and int way:
                HeadFor(WayPoints[way]);
                break;
            case 5 or 6:
                HeadForSharedSeat();
                break;
            default:
                HeadFor(getEscapePos(5));
                break;
        }
    }

    void ChooseNursesRound()
    {
        // Rolls 0 to 2 need nurse4; without it they fall to the next case and join 3 and 4 in
        // heading for nurse, the goal at which MindInfirmary sits down.
        switch (Random.Between(0, 9))
        {
            case < 3 when nurse4.Exists():
                HeadFor(getEscapePos(nurse4.Position, 1.5f));
                break;
            case < 5:
                HeadFor(nurse);
                break;
            default:
                HeadFor(getEscapePos(5));
                break;
        }
    }

    void ChoosePastime()
    {
        // The lover comes before tiredness: three times in ten the walk goes there even with power
        // under 30. Otherwise, or with no lover found, the power test decides.
        if (Main.At(lover) is { } sweetheart && Percent(30))
        {
            HeadFor(sweetheart);
            Say(OffToMyLover);
        }
        else if (power < TiredBelow)
        {
            Say(TiredOut);
            HeadForSharedSeat();
        }
        else
        {
            ChooseStroll();
        }
    }

    void ChooseStroll()
    {
        // The love cases need more than the roll: with LoveMax 50 a 6 can lead to the crush, but a
        // 7 fails its test for more than 60 and ends in the default, a random point around the
        // character.
        switch (Random.Between(0, 13))
        {
            case < 5 and int way:
                HeadFor(WayPoints[way]);
                break;
            case 5 when IsFemale:
                HeadFor(toilet03);
                break;
            case 6 when LoveMax > 40 && Favourite() is { type: Kind.Student } crush:
                HeadFor(crush.Position);
                Say(HaveACrush);
                break;
            case 7 when LoveMax > 60 && Favourite() is { type: Kind.Student } crush:
                // Passes the character, as FollowAfter does, where the milder case above passes
                // only the position of the moment.
                HeadFor(crush);
                Say(HaveFeelings);
                break;
            case 8:
                HeadFor(getMyDesk(no));
                break;
            case 9 or 10:
                HeadForSharedSeat();
                break;
            default:
                HeadFor(getEscapePos(5));
                break;
        }
    }

    /// <summary>The person this one likes most, if there is any point in going to them.</summary>
    Character? Favourite() =>
        LoveMaxNo != no && murderNo != LovedMaxNo && Main.At(LoveMaxNo) is { IsHuman: true, InPlay: true } liked ? liked : null;

    /// <summary>
    /// Draws offsets from a box, turned by axes, until one is at least half the radius long and
    /// Sample finds a point for it. The box reaches past the radius at its corners: with radius and
    /// height 4 the longest offset is about 6.9. After RandomPointTries failures the centre itself
    /// is returned, so callers get a place to head for in either case, perhaps the one they stand
    /// on.
    /// </summary>
    Vector3 RandomPoint(Vector3 centre, Quaternion axes, float radius, float height)
    {
        for (int i = 0; i < RandomPointTries; i++)
        {
            var offset = new Vector3(
                Random.Between(-radius, radius), Random.Between(-height, height), Random.Between(-radius, radius));
            if (offset.Length() >= radius / 2
                && Scene.Navigation.Sample(centre + Vector3.Transform(offset, axes), RandomPointReach, out Vector3 point))
            {
                return point;
            }
        }

        return centre;
    }
}
