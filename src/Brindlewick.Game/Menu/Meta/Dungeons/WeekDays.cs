namespace Brindlewick.Menu.Meta;

/// <summary>Weekdays of the server's calendar, counted from Monday 0 to Sunday 6.</summary>
public static class WeekDays
{
    /// <summary>The fifth of January 1970, the first Monday, as a day number.</summary>
    const int FirstMonday = 4;

    public static bool TodayIsDay(int weekDay) => weekDay == ((UtilsManager.time.iServerDay - FirstMonday) % 7 + 7) % 7;
}
