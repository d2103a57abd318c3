namespace Brindlewick.Core;

/// <summary>Conversion of dates to unix time.</summary>
public static class DateTimeExtensions
{
    /// <summary>Unix seconds; a date that is not marked as UTC counts as the device's local time.</summary>
    public static int TimeStamp(this DateTime time) => (int)(time.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
