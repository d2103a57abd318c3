namespace Brindlewick.Desktop;

/// <summary>Turns the time that has really passed into whole steps of the game.</summary>
public sealed class StepPacer
{
    /// <summary>The most steps made up for at once; beyond that the game slows down rather than leaps.</summary>
    public const int MostSteps = 4;

    /// <summary>How early a step may come, in seconds, so that a display of about 60 Hz gets exactly one for each picture.</summary>
    const double Slack = 0.003;

    double owed;

    /// <summary>Seconds until the next step is due.</summary>
    public double Wait => Time.Step - owed;

    /// <summary>A requested frame rate only caps drawing, and not even that at full rate.</summary>
    public static int StepsPerPicture(int frameRate, bool fullRate) =>
        fullRate || frameRate <= 0 ? 1 : Math.Max(1, Time.StepsPerSecond / frameRate);

    /// <summary>Notes a step taken before its time: the next comes that much later.</summary>
    public void TakeAhead() => owed -= Time.Step;

    public int StepsFor(double elapsedSeconds)
    {
        owed += elapsedSeconds;
        int steps = (int)((owed + Slack) / Time.Step);
        owed = steps > MostSteps ? 0 : owed - steps * (double)Time.Step;
        return Math.Min(steps, MostSteps);
    }
}
