namespace Brindlewick.Backend.Tests.Contract;

/// <summary>When, by the server's clock, a call arrives, counted from an account made now.</summary>
public enum Moment
{
    Now,

    /// <summary>The first league season's rating is over and its chest can be taken.</summary>
    RatingOver,

    /// <summary>Many seasons on.</summary>
    SeasonsLater,
}

public static class Moments
{
    public static TimeSpan Shift(this Moment moment) => moment switch
    {
        Moment.RatingOver => TimeSpan.FromDays(3.5),
        Moment.SeasonsLater => TimeSpan.FromDays(40),
        _ => TimeSpan.Zero,
    };
}
