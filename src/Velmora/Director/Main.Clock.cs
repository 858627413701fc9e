namespace Velmora;

public sealed partial class Main
{
    /// <summary>Seconds since midnight.</summary>
    public float datetime = TimeOfDay.Morning;

    /// <summary>Days since the game began.</summary>
    public int day;

    /// <summary>The phase that the whole school is in.</summary>
    public st state = st.none;

    /// <summary>Which period of the day it is: one of <see cref="Period"/>.</summary>
    public int timeSchedule;

    /// <summary>For each class, whether its teacher has begun the lesson.</summary>
    public readonly bool[] startStudy = new bool[classMax];

    public Sun sun = null!;

    /// <summary>The music's and the effects' sound sources on the camera.</summary>
    public SoundSource audioSource = null!, audioSource2 = null!;

    /// <summary>The mood for the music: 0 calm, 1 a chase, 2 zombies, 3 at sea.</summary>
    public int BGMmode;

    /// <summary>The hour at the last look at the clock.</summary>
    public int preHour;

    /// <summary>The classroom clocks' minute hands and hour hands.</summary>
    public SceneObject[] ClockLong2 = [], ClockShort2 = [];

    /// <summary>The real time of the next once-a-second refresh.</summary>
    double nextTime;

    /// <summary>The minute of the day that the clock hands show.</summary>
    int shownMinute = -1;

    /// <summary>A number as an English ordinal.</summary>
    public static string numberName(int num) => num + (num switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" });

    /// <summary>Catches up with the clock, and gives the time as hh:mm.</summary>
    public string getDatetime()
    {
        CatchUpWithClock();
        return $"{shownMinute / 60:00}:{shownMinute % 60:00}";
    }

    protected override void OnFrame()
    {
        if (!loadComplete)
        {
            LoadNextPeople();
            return;
        }
        if (pause)
            return;
        CountAttackAndPaintTimers(Time.Delta);
        if (Time.RealElapsed >= nextTime)
        {
            nextTime = Time.RealElapsed + 1;
            updateStatusText();
            checkAfterSchool();
        }
        if (isTopMenu && StartsGameByKey())
            return;
        if (!isTopMenu)
        {
            CountDownToInterstitial(Time.Delta);
            CountDownBoost(Time.Delta);
        }
        AdvanceClock(Time.Delta);
        FollowTimetable();
    }

    void CountAttackAndPaintTimers(float seconds)
    {
        if (inAttack)
        {
            attackTimer += seconds;
            inAttack = attackTimer <= 1.3f;
        }
        if (paintTimer >= 0f)
            paintTimer -= seconds;
    }

    bool StartsGameByKey()
    {
        TitleButton? button = buttonA() ? TitleButton.NewGame : buttonB() ? TitleButton.NewGameWithoutZombies : null;
        if (button is not null)
            onButtonClick(PanelCode.Title, (int)button);
        return button is not null;
    }

    void CountDownToInterstitial(float seconds)
    {
        if (!isAdOK)
            return;
        if (appTime >= 0f)
            appTime -= seconds;
        if (appTime <= 0f)
            AdUpdate();
    }

    /// <summary>Ten game seconds to the second; a little more in class, and far more outside school hours.</summary>
    void AdvanceClock(float seconds)
    {
        float rate = (timeSchedule is Period.Night or Period.AfterSchool ? 25f : 10f) + (state == st.gotoClassRoom ? 0.6f : 0f);
        datetime += seconds * rate * speed3 * speed4;
    }

    /// <summary>Turns the day, brings on each hour's events, and sets the sun, the sky and the clock hands.</summary>
    void CatchUpWithClock()
    {
        while (datetime >= TimeOfDay.Day)
        {
            day++;
            datetime -= TimeOfDay.Day;
            envSave();
        }
        int hour = (int)datetime / TimeOfDay.Hour;
        if (hour != preHour)
        {
            preHour = hour;
            SendZombieWave();
            FadeRegard();
        }
        LightTheWorld(hour);
        SetClockHands((int)datetime / TimeOfDay.Minute);
    }

    void SetClockHands(int minuteOfDay)
    {
        if (minuteOfDay == shownMinute)
            return;
        shownMinute = minuteOfDay;
        var hourAngle = new Vector3(0f, 0f, minuteOfDay / 60f * 30f);
        var minuteAngle = new Vector3(0f, 0f, minuteOfDay % 60 * 6f);
        foreach (var hand in ClockShort2)
            hand?.LocalAngles = hourAngle;
        ClockShort?.LocalAngles = hourAngle;
        foreach (var hand in ClockLong2)
            hand?.LocalAngles = minuteAngle;
        ClockLong?.LocalAngles = minuteAngle;
    }

    void FindClassroomClocks()
    {
        var hands = (Scene.Find("/CLASSROOMS")?.Children ?? [])
            .Where(room => room.Name == "CLASSROOM")
            .SelectMany(room => room.Children)
            .Where(thing => thing.Name == "clock01")
            .SelectMany(clock => clock.Children)
            .ToLookup(hand => hand.Name);
        (ClockLong2, ClockShort2) = ([.. hands["long"]], [.. hands["short"]]);
    }
}
