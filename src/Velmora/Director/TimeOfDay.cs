namespace Velmora;

/// <summary>The school day's fixed times, in the seconds since midnight that <see cref="Main.datetime"/> counts.</summary>
public static class TimeOfDay
{
    public const int Minute = 60;
    public const int HalfHour = 30 * Minute;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;

    public const int Dawn = 6 * Hour;
    public const int Morning = 7 * Hour;
    public const int FirstBell = 8 * Hour;
    public const int Lunch = 11 * Hour + HalfHour;
    public const int Noon = 12 * Hour;
    public const int Clubs = 14 * Hour + HalfHour;
    public const int AfterSchool = 18 * Hour;
    public const int Closing = 19 * Hour;

    /// <summary>Whether one of the six half-hour lessons is on.</summary>
    public static bool IsLessonTime(float time) => (int)time / Hour is 8 or 9 or 10 or 11 or 13 or 14 && time % Hour < HalfHour;
}
