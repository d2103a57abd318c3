namespace Brindlewick.Devkit;

/// <summary>
/// How long the last life may go on settling the payments of earlier ones: as long as each one that it settles comes within a
/// step of the one before, or of the first look. A slow machine settles slowly but steadily, so the whole wait grows with
/// the payments that there are to settle; a game that has stopped settling them makes no more steps.
/// </summary>
public sealed class SettleWait(TimeSpan step, DateTime now)
{
    int fewest = int.MaxValue;
    DateTime end = now + step;

    public TimeSpan Step => step;

    /// <summary>Takes in how many payments are left to settle; answers whether none are.</summary>
    public bool Saw(int left, DateTime now)
    {
        if (left < fewest)
            (fewest, end) = (left, now + step);

        return left == 0;
    }

    /// <summary>How long the next step may take; nothing once the wait has run out.</summary>
    public TimeSpan Left(DateTime now) => end > now ? end - now : TimeSpan.Zero;
}
