using System.Globalization;
using System.Text.Json;

namespace Velmora;

// Work days and days off. The device's clock is taken to show China time.
public sealed partial class AreaAdMgr
{
    static readonly DateTime EpochInChina = new(1970, 1, 1, 8, 0, 0);

    /// <summary>The calendar has been read.</summary>
    public bool gotSpecialDayInfo;

    public SpecialDayList specialDayList = new([]);

    /// <summary>The time now, in seconds since 1970.</summary>
    public long bjNow => GetTimeStamp(Time.WallClock);

    public static long GetTimeStamp(DateTime time) => (long)Math.Round((time - EpochInChina).TotalSeconds, MidpointRounding.ToEven);

    /// <summary>The time in the device's zone, so many seconds after 1970 began.</summary>
    public static DateTime GetDateTime(long seconds) => DateTime.UnixEpoch.ToLocalTime().AddSeconds(seconds);

    public static DateTime GetDateTime(string seconds) => GetDateTime(long.Parse(seconds, CultureInfo.InvariantCulture));

    public static bool IsWeekendIn(DateTime time) => time.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static bool IsWeekendIn(long seconds) => IsWeekendIn(GetDateTime(seconds));

    /// <summary>No hour of the day counts as free time.</summary>
    public static bool IsFreeTime(DateTime time) => false;

    /// <inheritdoc cref="IsFreeTime(DateTime)"/>
    public static bool IsFreeTime(long seconds) => IsFreeTime(GetDateTime(seconds));

    public bool IsWeekend() => bjNow != 0 && IsWeekendIn(bjNow);

    public bool InFreeTime() => IsWeekend();

    public bool IsWorkDay() => bjNow == 0 || !(specialDayList.FindInfo(bjNow)?.holiday ?? InFreeTime());

    public void RequestSpecialDay()
    {
        if (!gotSpecialDayInfo)
            specialDayList = new([.. JsonSerializer.Deserialize(holidayMsg, RegionJson.Default.CalendarBody)!.holiday.Values]);
        gotSpecialDayInfo = true;
    }

    /// <summary>A day off, or a make-up work day before or after its festival.</summary>
    public sealed record SpecialDay(bool holiday, string name, int wage, bool after, string date, int rest);

    public sealed record SpecialDayList(List<SpecialDay> specialDays)
    {
        public SpecialDay? FindInfo(DateTime time)
        {
            string key = time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            return specialDays.Find(day => day.date == key);
        }

        public SpecialDay? FindInfo(long seconds) => FindInfo(GetDateTime(seconds));
    }

    internal sealed record CalendarBody(Dictionary<string, SpecialDay> holiday);
}
