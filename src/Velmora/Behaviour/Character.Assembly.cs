/*
 * Runs the school assembly as a routine that a character goes through: choose a marker by kind,
 * walk to a place offset from it and turn the way it faces. Only the principal's routine goes on
 * from there, playing the script by making the others talk and gesture directly. At the end it
 * sends the school members to free time, so those lined up rely on the principal reaching the
 * marker.
 */
namespace Velmora;

public sealed partial class Character
{
    const float AssemblyRowGap = 1.2f;
    const float AssemblyColumnGap = 1.5f;
    const float StaffRowGap = 0.5f;

    /// <summary>Each step waits its seconds, then has its speaker say the line (null clears the balloon) and make the gesture.</summary>
    static readonly (float Wait, Speaker Who, Line? Says, string? Gesture)[] AssemblyScript =
    [
        (10, Speaker.Announcer, new("我们将开始全校会议", "全校集会を\n始めます"), null),
        (3, Speaker.Announcer, new("校长的演讲开始了", "校長先生から\nお話があります"), null),
        (3, Speaker.Principal, new("大家好!", "みなさん\nこんにちわ"), null),
        (0, Speaker.Announcer, null, null),
        (2, Speaker.Students, new("你好", "こんにちわ"), Triggers.Greet),
        (7, Speaker.Principal, new("你没有精力。\n再来!", "元気がないな\nもう一度！"), null),
        (3, Speaker.Principal, new("大家好!", "みなさん\nこんにちわ！"), null),
        (1, Speaker.Students, new("你好!", "こんにちわ！"), Triggers.Greet2),
        (5, Speaker.Principal, new("好!", "よろしい"), null),
        (3, Speaker.Students, null, null),
        (3, Speaker.Principal, new("(校长的演讲)", "(校長からの言葉)"), null),
        (13, Speaker.Principal, new("我的演讲结束了", "私からは\n以上です"), null),
        (3, Speaker.Announcer, new("所有学校会议\n已结束.", "これにて\n全校集会を\n終わります"), null),
        (3, Speaker.Announcer, new("君主!", "一同礼！"), null),
        (1, Speaker.Students, null, Triggers.Greet),
        (5, Speaker.Announcer, new("解散", "解散！"), null),
    ];

    enum Speaker
    {
        Principal,

        /// <summary>The last of the class teachers.</summary>
        Announcer,

        Students,
    }

    /// <summary>Lines up in the gym, a class to a row. The principal then holds the assembly and dismisses everyone.</summary>
    public IEnumerable<Wait> stateAllSchoolMeetings()
    {
        string markerPath = type switch
        {
            Kind.Principal => "/WayPoint/Gym0",
            Kind.Student => "/WayPoint/Gym1",
            _ => "/WayPoint/Gym2",
        };
        // The clerk got the staff marker from the default case above but is turned away here, as
        // is anyone outside the school or a scene that lacks the marker.
        if (type == Kind.Clerk || !IsSchoolMember || Scene.Find(markerPath) is not { } marker)
        {
            HandOver(st.freetime);
            yield break;
        }

        speed = type switch
        {
            Kind.Principal => 1,
            Kind.Teacher => 2.5f,
            _ => Random.Between(1.5f, 2.5f),
        };
        // The offset runs along the world's axes, so turning a marker changes which way people
        // face but not how the rows lie.
        yield return WalkTo(marker.Position + PlaceInAssembly());
        Rotation = marker.Rotation;
        if (type == Kind.Principal)
            yield return Wait.For(HoldAssembly());
    }

    /// <summary>
    /// If classStudentMax were 20, student 43 would take column 43 % 20 = 3 and row 43 / 20 = 2,
    /// which gives (-4.5, 0, 2.4).
    /// </summary>
    Vector3 PlaceInAssembly() => type switch
    {
        Kind.Principal => Vector3.Zero,
        Kind.Student => new(-AssemblyColumnGap * (no % Main.classStudentMax), 0, AssemblyRowGap * (no / Main.classStudentMax)),
        _ => new(0, 0, StaffRowGap * (no % 10)),
    };

    /// <summary>
    /// Starts once the principal stands in place, without checking that the others have arrived.
    /// </summary>
    IEnumerable<Wait> HoldAssembly()
    {
        foreach ((float seconds, Speaker who, Line? line, string? gesture) in AssemblyScript)
        {
            yield return Pause(seconds);
            foreach (Character person in Main.People)
            {
                // Checked anew at each step, so whoever drops out of play midway misses the
                // remaining lines.
                if (person.InPlay && IsCastAs(person, who))
                {
                    person.showTalkText(line == null ? "" : Main.Pick(line));
                    if (gesture != null)
                        person.Perform(gesture);
                }
            }
        }

        yield return Pause(3);
        foreach (Character person in Main.People)
        {
            if (person.IsSchoolMember)
            {
                person.timer2 = 20;
                person.newGoal0(st.freetime, null);
            }
        }
    }

    /// <summary>
    /// The announcer is found by number, two below the principal's, so renumbering the staff would
    /// change who speaks.
    /// </summary>
    bool IsCastAs(Character person, Speaker role) => role switch
    {
        Speaker.Principal => person == this,
        Speaker.Announcer => person.no == no - 2,
        _ => person.IsStudent,
    };
}
