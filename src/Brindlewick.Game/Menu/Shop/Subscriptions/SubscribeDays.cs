namespace Brindlewick.Menu.Shop;

/// <summary>The days of each subscription: how many daily claims it pays, and the day the shop's check ends it.</summary>
public static class SubscribeDays
{
    /// <summary>Daily claims N and the check M of a type; none for a value that is no type.</summary>
    public static (int Claims, int Check)? Of(int type) => (SubscribeType)type switch
    {
        SubscribeType.DaySubscribe => (1, 2),
        SubscribeType.WeekSubscribe => (7, 8),
        SubscribeType.MounthSubscribe => (30, 31),
        SubscribeType.YearSubscribe => (365, 366),
        _ => null,
    };

    /// <summary>The gems a pack shows as its whole worth: the first reward and every daily one.</summary>
    public static int TotalGems(SubscribeObject pack) => pack.firstGemsReward + (Of((int)pack.subType)?.Claims ?? 0) * pack.dailyGemsReward;

    /// <summary>A claim on day <paramref name="today"/> is the last one.</summary>
    public static bool EndsWithClaim(int buyDay, int type, int today) => Of(type) is not { } days || buyDay + days.Claims - today < 1;

    /// <summary>The shop's check on day <paramref name="today"/> finds the pack run out.</summary>
    public static bool EndedByCheck(int buyDay, int type, int today) => Of(type) is not { } days || buyDay + days.Check - today < 1;
}
