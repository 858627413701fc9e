using System.Globalization;
using System.Text;

namespace Velmora;

// The day, the time and the head count in the corner of the screen, and the boost timer beside them.
public sealed partial class Main
{
    static readonly Line DateLine = new("{0}天({1}) {2} {3}", "{0}天({1}) {2} {3}", "Día {0} ({1}) {2} {3}");
    static readonly Line LessonLabel = new("上课中 #{0}", "上课中 #{0}", "Clase #{0}");
    static readonly Line MorningLabel = new("朝", "朝", "Mañana");
    static readonly Line BreakLabel = new("自由时间", "自由时间", "Recreo");
    static readonly Line MeasurementLabel = new("体测", "体测", "Revisión médica");
    static readonly Line AssemblyLabel = new("全校集会", "全校集会", "Asamblea");
    static readonly Line ClubsLabel = new("部活时间", "部活时间", "Clubes");
    static readonly Line LunchLabel = new("午休", "午休", "Almuerzo");
    static readonly Line AfterSchoolLabel = new("下课后", "下课后", "Después de clase");
    static readonly Line PeacefulCountLine = new("\n学生{0} 教师{1}", "\n学生{0} 教师{1}", "\nAlumnos {0} Profesores {1}");
    static readonly Line GuardedCountLine =
        new("\n学生{0} 教师{1} 警卫{2} ", "\n学生{0} 教师{1} 警卫{2} ", "\nAlumnos {0} Profesores {1} Guardias {2}");
    static readonly Line OverrunCountLine = new("\n学生{0} 教师{1} 暴徒{3}", "\n学生{0} 教师{1} 暴徒{3}", "\nAlumnos {0} Profesores {1} Zombis {3}");
    static readonly Line FullCountLine =
        new("\n学生{0} 教师{1} 警卫{2} 暴徒{3}", "\n学生{0} 教师{1} 警卫{2} 暴徒{3}", "\nAlumnos {0} Profesores {1} Guardias {2} Zombis {3}");
    static readonly Line BoostSecondsLine = new("提高 {0}", "提高 {0}", "Impulso {0}");
    static readonly Line BoostMinutesLine = new("提高 {0}min", "提高 {0}分", "Impulso {0}min");
    static readonly IReadOnlyList<string> SpanishWeekdays = ["lun", "mar", "mié", "jue", "vie"];

    public UiText StatusText = null!, GreenTimerText = null!;

    /// <summary>How many students, members of staff, guards and zombies are in play.</summary>
    public int stuCount, teaCount, polCount, zomCount;

    /// <summary>What the two texts were last built from; they are asked for far more often than they change.</summary>
    (int Minute, Line? Label, int Period, (int, int, int, int) Counts, int Day, bool Spanish, int Vr) shownStatus;

    (Line? Line, int Amount, bool Spanish) shownBoost;

    /// <summary>The pieces of the status line that change seldom, each with the wording and figures it was written from.</summary>
    (string? Wording, (int, int, int, int) Figures, string Text) shownLabel, shownShortCounts, shownFullCounts;

    Line? PeriodLabel => state switch
    {
        st.afterSchool => AfterSchoolLabel,
        _ when datetime >= TimeOfDay.Lunch && timeSchedule == Period.Lesson4 => LunchLabel,
        st.gotoClassRoom => LessonLabel,
        st.gotoSchool or st.gotoGate => MorningLabel,
        st.finStudy or st.freetime => BreakLabel,
        st.physicalMeasure => MeasurementLabel,
        st.allSchoolMeetings => AssemblyLabel,
        st.finStudyAll => ClubsLabel,
        _ => datetime < TimeOfDay.Morning ? MorningLabel : null,
    };

    Line? ShortCountLine => (polCount, zomCount) switch
    {
        (0, 0) => PeacefulCountLine,
        (_, 0) => iOS ? null : GuardedCountLine,
        (0, _) => OverrunCountLine,
        _ => null,
    };

    /// <summary>Catches up with the clock, counts heads and rewrites the status line.</summary>
    public void updateStatusText()
    {
        CatchUpWithClock();
        CountHeads();
        var status = (shownMinute, PeriodLabel, timeSchedule, (stuCount, teaCount, polCount, zomCount), day, Spanish, vr);
        if (status == shownStatus)
            return;
        shownStatus = status;
        if (vr == 1)
            StatusText.Text = "";
        else
            StatusText.Write(WrittenStatus());
    }

    /// <summary>
    /// The status line, put together in one piece: it changes every minute of the game, so it is written into letters kept
    /// from one minute to the next, which the text copies. The day and the clock go into it as figures that write themselves.
    /// </summary>
    ReadOnlySpan<char> WrittenStatus()
    {
        string label = Written(PeriodLabel, (timeSchedule - Period.Arrival, 0, 0, 0), ref shownLabel);
        if (shownDay.Day != day || shownDay.Figure is null)
            shownDay = (day, day + 1);
        // Each table looked up on its own: one picked by a choice between the two would be boxed into a list first.
        string weekday = Spanish ? SpanishWeekdays[day % weekly.Length] : weekly[day % weekly.Length];
        var counts = (stuCount, teaCount, polCount, zomCount);
        statusWriter.Clear()
            .AppendFormat(CultureInfo.InvariantCulture, Translate(DateLine), shownDay.Figure, weekday, label, shownClock ??= new ShownClock(this))
            .Append(Written(ShortCountLine, counts, ref shownShortCounts))
            .Append(Written(FullCountLine, counts, ref shownFullCounts));
        if (statusLetters.Length < statusWriter.Length)
            statusLetters = new char[2 * statusWriter.Length];
        statusWriter.CopyTo(0, statusLetters, statusWriter.Length);
        return statusLetters.AsSpan(0, statusWriter.Length);
    }

    readonly StringBuilder statusWriter = new();

    char[] statusLetters = [];

    (int Day, object? Figure) shownDay;

    ShownClock? shownClock;

    /// <summary>The clock of the status line, which writes itself as hours and minutes wherever it is filled in.</summary>
    sealed class ShownClock(Main main) : ISpanFormattable
    {
        public bool TryFormat(Span<char> destination, out int written, ReadOnlySpan<char> format, IFormatProvider? provider) =>
            destination.TryWrite(CultureInfo.InvariantCulture, $"{main.shownMinute / 60:00}:{main.shownMinute % 60:00}", out written);

        public string ToString(string? format, IFormatProvider? provider) => main.getDatetime();

        public override string ToString() => main.getDatetime();
    }

    /// <summary>A line filled with up to four figures, written afresh only when its wording or a figure has changed.</summary>
    string Written(Line? line, (int A, int B, int C, int D) figures, ref (string? Wording, (int, int, int, int) Figures, string Text) kept)
    {
        if (line is null)
            return "";
        string wording = Translate(line);
        if (wording != kept.Wording || figures != kept.Figures)
            kept = (wording, figures, string.Format(CultureInfo.InvariantCulture, wording, figures.A, figures.B, figures.C, figures.D));
        return kept.Text;
    }

    void CountHeads()
    {
        stuCount = teaCount = polCount = zomCount = 0;
        bool chase = false;
        foreach (var person in People)
        {
            if (!person.InPlay)
                continue;
            stuCount += person.IsStudent ? 1 : 0;
            teaCount += person.type.IsSchoolStaff() ? 1 : 0;
            polCount += person.type == Kind.Guard ? 1 : 0;
            zomCount += person.IsZombie ? 1 : 0;
            chase |= person.state == st.gotoCapture;
        }
        bool atSea = ThePlayer.Owner.Root.Position.Y <= -0.4f || ThePlayer is { isMobile: true, mobileNo: Vehicle.Yacht };
        BGMmode = atSea ? 3 : isZombie ? 2 : chase ? 1 : 0;
    }

    void FindHudTexts()
    {
        StatusText = Marker("/Canvas/Game/StatusText").Get<UiText>()!;
        GreenTimerText = Marker("/Canvas/Game/Timer").Get<UiText>()!;
        GreenTimerText.Text = "";
    }

    void CountDownBoost(float seconds)
    {
        if (env1.greenTimer > 0f)
            env1.greenTimer -= seconds;
        (Line? Line, int Amount) boost = env1.greenTimer switch
        {
            <= 0f => (null, 0),
            < TimeOfDay.Minute => (BoostSecondsLine, (int)MathF.Round(env1.greenTimer)),
            _ => (BoostMinutesLine, (int)env1.greenTimer / TimeOfDay.Minute),
        };
        if ((boost.Line, boost.Amount, Spanish) == shownBoost)
            return;
        shownBoost = (boost.Line, boost.Amount, Spanish);
        GreenTimerText.Text = boost.Line is null ? "" : Fill(boost.Line, boost.Amount);
    }
}
