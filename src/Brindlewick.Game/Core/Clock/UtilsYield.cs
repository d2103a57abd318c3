namespace Brindlewick.Core;

/// <summary>Hands out one shared wait per duration, so that waiting allocates nothing.</summary>
public sealed class UtilsYield : ASingleton<UtilsYield>
{
    readonly Dictionary<float, WaitSeconds> yields = [];

    /// <summary>Resumes a routine at the end of the present frame, whatever the time scale.</summary>
    public Wait EndFrame { get; } = Wait.EndOfFrame;

    /// <summary>A wait of that many scaled seconds.</summary>
    public WaitSeconds WaitFor(float seconds)
    {
        if (!yields.TryGetValue(seconds, out var wait))
            yields[seconds] = wait = new WaitSeconds(seconds);

        return wait;
    }
}
