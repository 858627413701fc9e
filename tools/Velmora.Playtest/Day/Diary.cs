/*
 * Lives the days of a DayPlan and builds a record from what can be seen of the characters after
 * each frame. Keep sets up the playthrough and Live steps it, calling WatchPeople and then
 * WatchClock. That order matters: the bell and the roll call look up followers by character
 * number, and WatchPeople is what adds them. Summary and HasFindings read the gathered counts, and
 * the hash is taken once the last frame is over.
 */
using System.Security.Cryptography;
using System.Text;
using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>Watches the school from outside, frame by frame, and notes what happens.</summary>
public sealed class Diary
{
    /// <summary>
    /// In seconds of the game's clock, like the other times here, and counted from the full hour.
    /// </summary>
    const int RollCallAfterBell = 20 * TimeOfDay.Minute;
    const int Curfew = 23 * TimeOfDay.Hour;
    const int FullAttendance = 25;
    /// <summary>
    /// With 25 expected and 2 excused, 0.95 * 23 = 21.85, so at least 22 must be seated.
    /// </summary>
    const float SeatedShare = 0.95f;

    readonly DayPlan plan;
    readonly Playthrough play;
    readonly Main main;
    readonly Action<string> progress;
    readonly List<Follower> followers = [];
    readonly List<string> stuck = [];
    readonly List<Lesson> lessons = [];
    readonly HashSet<st> states = [];
    /// <summary>
    /// Remembers who was reported, so that a person counts once in the whole run.
    /// </summary>
    readonly HashSet<Character> outOfWorld = [];
    /// <summary>
    /// Counts people who begin to talk, not talks: both partners add one, hence the halving
    /// wherever it is shown.
    /// </summary>
    int talkers;
    int meals;
    int stillAtSchool;
    string hash = "";

    Diary(DayPlan plan, Playthrough play, Action<string> progress) =>
        (this.plan, this.play, main, this.progress) = (plan, play, play.Main, progress);

    /// <summary>
    /// The states are sorted by name, as a hash set promises no order.
    /// </summary>
    public DaySummary Summary =>
        new(play.Errors.Count, stuck, lessons, [.. states.Select(state => state.ToString()).Order()],
            talkers / 2, meals, stillAtSchool, outOfWorld.Count, hash);

    /// <summary>
    /// Zombies excuse absences; so does a game speed at which the walk to class outlasts the lesson. A student who left for
    /// the toilet, the shop or the café after the bell is late for a reason of her own and is not held against the lesson.
    /// </summary>
    public bool HasFindings =>
        play.Errors.Count + outOfWorld.Count > 0
        || (!plan.Zombies && (stuck.Count > 0 || stillAtSchool > 0 || talkers == 0))
        || (!plan.Zombies && plan.Speed == 1f
            && lessons.Exists(each => each.Expected < FullAttendance || each.Seated < SeatedShare * (each.Expected - each.Excused)));

    string Now => $"day {main.day + 1} {TimeSpan.FromSeconds(main.datetime):hh\\:mm}";

    /// <summary>Lives the planned days and gives their record.</summary>
    public static Diary Keep(DayPlan plan, Action<string> progress)
    {
        var launch = Playthrough.Defaults with { Seed = plan.Seed, Services = [new GameOptions(plan.ContentSwitch)] };
        using var play = new Playthrough(launch) { ToleratesErrors = true };
        var diary = new Diary(plan, play.StartNewGame(plan.Zombies), progress);
        diary.Live();
        // Names at most ten different errors, each with its count, while the summary still counts
        // every one.
        foreach (var error in play.Errors.CountBy(text => text).Take(10))
            progress($"error, {error.Value} times: {error.Key}");
        return diary;
    }

    /// <summary>
    /// The invariant culture keeps the decimals alike on every machine. This text also goes into
    /// the hash, so a change of wording changes the hash.
    /// </summary>
    static string Describe(Character person) => FormattableString.Invariant(
        $"#{person.no} {person.type} in {person.Activity} at {person.Position:0.0}, bound for {person.goal?.Path} {person.goalPos:0.0}");

    void Live()
    {
        main.speed4 = plan.Speed;
        var desk = main.getMyDesk(Character.playerNo)!;
        var eye = plan.Camera == Viewpoint.Far ? new Vector3(0f, 50f, Layout.Sea.South) : desk.Position + Vector3.Up * 1.6f;
        using var tripod = new Tripod(play, eye, eye + (plan.Camera == Viewpoint.Far ? -Vector3.Forward : desk.Forward));
        // Reaching the planned day count is not enough: the clock must also be at or past morning,
        // so the last night is lived as well.
        while (main.day < plan.Days || main.datetime < TimeOfDay.Morning)
        {
            float before = main.datetime;
            play.Step();
            // A clock that stands still would keep this loop going for ever, so it is noted as an
            // error, which makes a finding, and the days end here.
            if (main.datetime == before)
            {
                play.Errors.Add($"The clock stopped on {Now}");
                break;
            }
            WatchPeople();
            WatchClock((int)before, (int)main.datetime);
        }
        // The first 16 hex digits, or 8 bytes, are enough to compare two runs by.
        hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(StateOfTheWorld())))[..16];
    }

    void WatchClock(int before, int now)
    {
        // Rounds down to the full hour: a step from 11:59:59 to 12:00:01 gives 12:00, which has
        // then just passed.
        int hour = now / TimeOfDay.Hour * TimeOfDay.Hour;
        if (Passed(hour))
            HearBell();
        if (Passed(hour) && now < TimeOfDay.Day)
            progress($"{Now}: {main.stuCount} students and {main.zomCount} zombies about, {talkers / 2} talks, {meals} meals");
        if (Passed(hour + RollCallAfterBell) && main.state == st.gotoClassRoom)
            CallTheRoll();
        if (Passed(Curfew))
            FindStragglers();
        if (Passed(TimeOfDay.Lunch))
            progress($"{Now}: {Report.MemoryInUse()}");

        // Holds only in the frame whose step reaches or crosses the time, so each event fires
        // once, and not at all if the clock went back.
        bool Passed(int time) => before < time && now >= time;
    }

    void HearBell()
    {
        foreach (var person in main.People)
            followers[person.no].HearsBell(person);
    }

    void WatchPeople()
    {
        // A follower's place in the list is its character's number, so the list must grow with
        // chIndex before anyone is looked up.
        while (followers.Count < main.chIndex)
            followers.Add(new Follower());
        foreach (var person in main.People)
        {
            var follower = followers[person.no];
            follower.SeesActivity(person);
            if (person.InPlay && person.state != st.none)
                states.Add(person.state);
            // Both questions also update what the follower remembers, so they must be put to each
            // person in each frame.
            talkers += follower.SeesTalkBegin(person) ? 1 : 0;
            meals += follower.SeesMeal(person) ? 1 : 0;
            if (Keeper.IsOutOfWorld(person) && outOfWorld.Add(person))
                progress($"out of the world on {Now}: {Describe(person)}");
            // True only in the frame that patience runs out, so one standstill gives one entry; a
            // person who moves on and stalls again gives another.
            if (!follower.SeesStuck(person))
                continue;
            stuck.Add($"{Now}: {Describe(person)}");
            progress($"stuck on {stuck[^1]}");
        }
    }

    void CallTheRoll()
    {
        // Only students whose activity is going to class at this moment are expected; one still
        // away on an errand lowers the count instead of being absent.
        var expected = main.chcc.OfType<Character>()
            .Where(each => each is { IsStudent: true, InPlay: true, Activity: st.gotoClassRoom }).ToList();
        var absent = expected.FindAll(student => !IsOnOwnChair(student));
        // Excuses an absent student for an errand begun since the bell, even if it is over by now.
        int excused = absent.Count(student => followers[student.no].ErrandsSinceBell.Any(IsNeed));
        lessons.Add(new Lesson(main.day + 1, main.timeSchedule - Period.Arrival, expected.Count, expected.Count - absent.Count, excused));
        absent.ForEach(student => progress(
            $"not seated on {Now}: {Describe(student)}; since the bell: {string.Join(", ", followers[student.no].ErrandsSinceBell)}"));

        static bool IsNeed(st errand) => errand is st.actToilet or st.gotoShop or st.gotoShop2 or st.cafe;

        // Sitting is not enough, since it could be on another seat: the student must also be
        // within 0.3 of her own chair.
        static bool IsOnOwnChair(Character student) =>
            student.anim.State().Name is AnimStates.SitDown or AnimStates.SitDown2
            && student.myChair.Exists() && Vector3.Distance(student.Position, student.myChair.Position) < 0.3f;
    }

    /// <summary>
    /// Runs once each curfew, so someone who stays on two nights is counted twice.
    /// </summary>
    void FindStragglers()
    {
        foreach (var person in main.People)
        {
            if (!person.IsSchoolMember || !person.InPlay || person.IsHandControlled || !Layout.SchoolGrounds.Contains(person.Position))
                continue;
            stillAtSchool++;
            progress($"still at school on {Now}: {Describe(person)}");
        }
    }

    /// <summary>
    /// Takes in characters out of play too, in the order of chcc, so a change in that order also
    /// changes the hash.
    /// </summary>
    string StateOfTheWorld() => string.Join('\n', main.chcc.OfType<Character>().Select(person => FormattableString.Invariant(
        $"{Describe(person)} {person.InPlay} {person.hp} {person.hungry} {person.emotion} {person.money} {person.reputation.Sum()}")));
}

/// <summary>
/// One lesson's roll call: the students who are meant to be in it, those of them on their own chair, and those missing who
/// went to the toilet, the shop or the café after the bell.
/// </summary>
public sealed record Lesson(int Day, int Number, int Expected, int Seated, int Excused);

public sealed record DaySummary(
    int Errors, IReadOnlyList<string> Stuck, IReadOnlyList<Lesson> Lessons, IReadOnlyList<string> States,
    int Talks, int Meals, int StillAtSchool, int OutOfWorld, string Hash);
