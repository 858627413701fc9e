namespace Velmora;

public sealed partial class Main
{
    /// <summary>A bell rings once the clock has reached it in its period. The first that applies is the one that rings.</summary>
    static readonly Bell[] Timetable =
    [
        new(TimeOfDay.AfterSchool, Period.Clubs, Period.AfterSchool, main => main.AfterSchool()),
        new(TimeOfDay.Clubs, Period.Lesson6, Period.Clubs, main => main.ClubTime()),
        LessonAt(14, Period.Lesson6),
        BreakAfter(13, Period.Lesson5),
        LessonAt(13, Period.Lesson5),
        new(TimeOfDay.Lunch, Period.Lesson4, Period.Lesson4, main => main.lunchTime()),
        LessonAt(11, Period.Lesson4),
        BreakAfter(10, Period.Lesson3),
        LessonAt(10, Period.Lesson3),
        BreakAfter(9, Period.Lesson2),
        LessonAt(9, Period.Lesson2),
        BreakAfter(8, Period.Lesson1),
        LessonAt(8, Period.Lesson1),
        new(TimeOfDay.Morning, Period.Night, Period.Arrival, main => main.GotoSchool()),
    ];

    static Bell LessonAt(int hour, int period) => new(hour * TimeOfDay.Hour, period - 1, period, main => main.GotoClassRoom());

    static Bell BreakAfter(int hour, int period) =>
        new(hour * TimeOfDay.Hour + TimeOfDay.HalfHour, period, period, main => main.FreeTime());

    void FollowTimetable()
    {
        // The clock can be wound past the rest of the school day.
        if (datetime >= TimeOfDay.AfterSchool && timeSchedule is >= Period.Arrival and < Period.Clubs)
            timeSchedule = Period.Clubs;
        if (datetime < TimeOfDay.Morning && timeSchedule == Period.AfterSchool)
        {
            timeSchedule = Period.Night;
            updateStatusText();
            return;
        }
        foreach (var bell in Timetable)
        {
            if (datetime < bell.From || timeSchedule != bell.During)
                continue;
            var (period, phase) = (timeSchedule, state);
            timeSchedule = bell.Begins;
            bell.Ring(this);
            if (timeSchedule != period || state != phase)
                updateStatusText();
            return;
        }
    }

    /// <param name="From">The time of day from which it rings.</param>
    /// <param name="During">The period in which it rings.</param>
    /// <param name="Begins">The period that follows.</param>
    /// <param name="Ring">The order that it gives; a repeated one does nothing.</param>
    sealed record Bell(int From, int During, int Begins, Action<Main> Ring);
}
