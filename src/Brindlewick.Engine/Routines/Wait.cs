namespace Brindlewick.Engine;

/// <summary>What a <see cref="Routine"/> can yield. Waits hold no state, so any number of routines may share one.</summary>
public sealed class Wait : IShared
{
    /// <summary>Resumes after the late frame hooks of this frame, also at time scale 0.</summary>
    public static readonly Wait EndOfFrame = new();

    Wait() { }
}

/// <summary>Scaled seconds, and always at least one frame.</summary>
public sealed class WaitSeconds(float seconds) : IShared
{
    public float Seconds { get; } = seconds;
}

/// <summary>Tests a condition once a frame, from the next frame on.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
