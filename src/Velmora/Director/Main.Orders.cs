namespace Velmora;

// The orders that the bells give the whole school. Those who flee, chase or see to a body pay no heed.
public sealed partial class Main
{
    const int AssemblyChance = 2000;
    const int MeasurementChance = 1500;

    static readonly Line SportsLessonLine = new("课#{0}: 是 {1}", "课#{0}: 是 {1}", "Clase #{0}: toca {1}");
    static readonly Line TennisName = new("网球", "テニス", "tenis");
    static readonly Line SwimmingName = new("游泳", "水泳", "natación");
    static readonly Line KarateName = new("空手道", "空手", "kárate");
    static readonly Line BasketballName = new("篮球", "バスケット", "baloncesto");
    static readonly Line PlayerLearnedLine = new("+5 智力", "+5 智力", "+5 inteligencia");
    static readonly Line LunchRushLine = new("我会很忙的!", "我会很忙的!", "¡Voy a estar ocupada!");
    static readonly Line AssemblyCallLine = new("所有学校会议", "所有学校会议", "Asamblea general");
    static readonly Line GuardsAttackLine = new("We attack the target", "We attack the target", "Atacamos al objetivo");

    /// <summary>Swimming comes up twice as often as the others.</summary>
    static readonly IReadOnlyList<Club> Sports = [Club.Tennis, Club.Swimming, Club.Swimming, Club.Karate, Club.Basketball];

    /// <summary>The students and the school's staff, the dead and the departed included.</summary>
    IEnumerable<Character> SchoolMembers => chcc.OfType<Character>().Where(person => person.IsSchoolMember);

    /// <summary>A lesson begins, with sport for one class; now and then an assembly or a health check takes its place.</summary>
    public void GotoClassRoom()
    {
        if (state is st.gotoClassRoom or st.allSchoolMeetings or st.physicalMeasure)
            return;
        if (timeSchedule == Period.Lesson2 && Random.Chance(AssemblyChance))
            AllSchoolMeetings();
        else if (timeSchedule == Period.Lesson3 && Random.Chance(MeasurementChance))
            physicalMeasure();
        else
            BeginLesson(sportsClass: Random.Below(classMax), Random.Pick(Sports));
    }

    /// <summary>Sends one class, counted from 0, to change for sport, and gives its teacher the lesson off.</summary>
    public void TaikuClass(int classNo, Club taikuNo)
    {
        var name = taikuNo switch
        {
            Club.Tennis => TennisName,
            Club.Swimming => SwimmingName,
            Club.Karate => KarateName,
            Club.Basketball => BasketballName,
            _ => null,
        };
        ThePlayer.showMessage(Fill(SportsLessonLine, classNo + 1, name is null ? "" : Translate(name)));
        startStudy[classNo] = false;
        foreach (var person in SchoolMembers.Where(person => IsInClass(person, classNo)))
        {
            if (person.IsStudent && person.state != st.gotoLocker)
            {
                person.taikuNo = taikuNo;
                person.newGoal0(st.gotoLocker, null);
            }
            else if (!person.IsStudent && person.state != st.freetime)
            {
                person.newGoal0(st.freetime, null);
            }
        }
    }

    /// <summary>A break begins.</summary>
    public void FreeTime()
    {
        if (state == st.freetime || !Enter(st.finStudy))
            return;
        foreach (var person in SchoolMembers)
        {
            if (CreditsPlayerWithLesson(person))
            {
                SetMissionComplete(Mission.FinishLesson);
                if (person.inteli >= 100f)
                    SetMissionComplete(Mission.ReachIntelligence);
            }
            else if (person.IsStudent && person.taikuNo != Club.None)
            {
                person.taikuNo = Club.None;
                person.newGoal0(st.freetime, null);
            }
            else if (person.state == st.gotoClassRoom)
            {
                person.newGoal0(st.finStudy, null);
            }
        }
    }

    public void lunchTime()
    {
        if (state == st.gotoShop)
            return;
        (state, datetime, timeSchedule) = (st.gotoShop, TimeOfDay.Lunch, Period.Lesson4);
        foreach (var person in SchoolMembers)
        {
            if (person.type == Kind.Clerk)
            {
                person.Say(LunchRushLine);
                continue;
            }
            person.taikuNo = Club.None;
            if (person.state != st.waitShop)
                person.newGoal0(st.gotoShop, Scene.Find(SchoolPaths.ShopCounter));
        }
    }

    public void ClubTime()
    {
        if (state is st.freetime or st.toTennisClub or st.toSwimmingClub or st.toGameClub or st.toKarateClub or st.toBaskeClub)
            return;
        if (!Enter(st.finStudyAll))
            return;
        (datetime, timeSchedule) = (TimeOfDay.Clubs, Period.Clubs);
        foreach (var person in SchoolMembers)
        {
            if (!CreditsPlayerWithLesson(person))
                person.newGoal0(st.finStudyAll, null);
        }
    }

    public void AfterSchool()
    {
        if (state == st.afterSchool)
            return;
        (state, datetime, timeSchedule) = (st.afterSchool, TimeOfDay.AfterSchool, Period.Clubs);
        foreach (var person in SchoolMembers)
        {
            person.taikuNo = Club.None;
            person.newGoal0(st.gotoGate2, null);
        }
    }

    /// <summary>Once the school has closed, whoever is still idling is sent home.</summary>
    public void checkAfterSchool()
    {
        if (datetime is >= TimeOfDay.Morning and < TimeOfDay.Closing)
            return;
        foreach (var person in People)
        {
            if (person.IsSchoolMember && person.state == st.freetime)
                person.newGoal0(st.afterSchool, null);
        }
    }

    public void AllSchoolMeetings() => CallEvent(st.allSchoolMeetings, AssemblyCallLine, person => person.type != Kind.Clerk);

    /// <summary>The nurse measures the girls' height and weight.</summary>
    public void physicalMeasure() =>
        CallEvent(st.physicalMeasure, MeasurementLabel, person => person is { IsFemale: true, type: Kind.Student or Kind.Nurse });

    /// <summary>Sets every guard on the player.</summary>
    public void setSakuraAttack()
    {
        foreach (var guard in People)
        {
            if (guard.type != Kind.Guard || !guard.InPlay || guard.state == st.gotoCapture)
                continue;
            (guard.murderNo, guard.goalNo, guard.goal) = (Character.playerNo, Character.playerNo, null);
            guard.Order(st.gotoCapture);
            guard.Say(GuardsAttackLine);
        }
    }

    /// <summary>Has one character join in with whatever the school is doing.</summary>
    public void setMyState(int no) => At(no)?.newGoal0(state, state switch
    {
        st.gotoClassRoom => WorkplaceOf(chcc[no]!),
        st.gotoSchool => getMyDesk(no),
        st.afterSchool => chcc[no]!.HomeSpot(),
        st.gotoShop => Scene.Find(SchoolPaths.ShopCounter),
        _ => null,
    });

    static bool IsInClass(Character person, int classIndex) =>
        person.type is Kind.Student or Kind.Teacher && getMyClassNo(person.no) == classIndex + 1;

    /// <summary>Moves the school into a phase in which no lesson has begun; false when it is in that phase already.</summary>
    bool Enter(st phase)
    {
        if (state == phase)
            return false;
        state = phase;
        Array.Clear(startStudy);
        return true;
    }

    void BeginLesson(int sportsClass, Club sport)
    {
        Enter(st.gotoClassRoom);
        TaikuClass(sportsClass, sport);
        foreach (var person in SchoolMembers.Where(person => !IsInClass(person, sportsClass)))
        {
            person.taikuNo = Club.None;
            person.newGoal0(st.gotoClassRoom, getMyDesk(person.no));
        }
    }

    void CallEvent(st phase, Line announcement, Func<Character, bool> takesPart)
    {
        if (!Enter(phase))
            return;
        ThePlayer.Message(announcement);
        foreach (var person in SchoolMembers.Where(takesPart))
            person.newGoal0(phase, null);
    }

    /// <summary>The player learns from a lesson by being at their desk when it ends.</summary>
    bool CreditsPlayerWithLesson(Character person)
    {
        if (!person.IsHandControlled || getMyDesk(person.no) is not { } desk || Vector3.Distance(person.Position, desk.Position) >= 2f)
            return false;
        person.pointText(Pick(PlayerLearnedLine), Colour.White);
        person.inteli += 5f;
        return true;
    }
}
