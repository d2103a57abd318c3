namespace Brindlewick.Engine;

/// <summary>
/// A wall clock that moves only when told to, and whose timers fire inside that call. Other threads may read it while it moves,
/// as a server that answers beside the game does. Its timers count the time that passes, as a device's do: a clock set back
/// delays none of them.
/// </summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    readonly List<Alarm> alarms = [];
    readonly TimeSpan offset = start.Offset;
    long utcTicks = start.UtcTicks;

    /// <summary>The time passed since the start, which only grows: the timers' own clock.</summary>
    long passedTicks;

    public ManualClock() : this(new DateTimeOffset(2027, 3, 3, 12, 0, 0, TimeSpan.Zero)) { }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Volatile.Read(ref utcTicks), TimeSpan.Zero).ToOffset(offset);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref utcTicks, span.Ticks);
        if (span <= TimeSpan.Zero)
            return;

        Interlocked.Add(ref passedTicks, span.Ticks);
        if (alarms.Count == 0)
            return;

        // Under a context, what awaits a timer would go on in the thread pool at some later moment.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            while (TakeDue() is { } alarm)
                alarm.Ring();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    Alarm? TakeDue()
    {
        lock (alarms)
        {
            var first = alarms.MinBy(alarm => alarm.Due);
            return first?.Due <= Volatile.Read(ref passedTicks) && alarms.Remove(first) ? first : null;
        }
    }

    sealed class Alarm(ManualClock clock, Action ring) : ITimer
    {
        public Action Ring => ring;
        /// <summary>When it rings, in the clock's passed ticks.</summary>
        public long Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (period > TimeSpan.Zero)
                throw new NotSupportedException("A manual clock's timers fire once.");

            lock (clock.alarms)
            {
                clock.alarms.Remove(this);
                Due = Volatile.Read(ref clock.passedTicks) + dueTime.Ticks;
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.alarms.Add(this);
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
