using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>A paste of megabytes into the promo code's field, and the same text set on it by code: each must fit in a frame.</summary>
public sealed class PasteBench : IVerb
{
    /// <summary>Characters of the pasted text: ten megabytes of it.</summary>
    const int Pasted = 10 << 20;

    const double FrameMs = 1000.0 / Time.StepsPerSecond;

    public string Name => "bench paste";
    public string Usage => "";
    public string Summary => "Times a frame that takes a paste of 10 MB into the promo code's field, and one in which code sets it.";

    public void Run(Arguments arguments, Report report)
    {
        using var game = HeadlessGame.InMenu();
        game.Press("Settings").Press("Promo code").Run(.5f);
        var field = game.Find<PromocodeWindow>().inputField;
        game.Press(field);
        string text = new('x', Pasted);

        // The first paste and the first setting bring the code in; the second of each is timed.
        Timed(game, () => Input.Type("warm"));
        Timed(game, () => field.Text = "warm");
        field.Text = "";
        report.AtMost("paste_frame_ms", Timed(game, () => Input.Type(text)), FrameMs);
        report.AtMost("set_frame_ms", Timed(game, () => field.Text = text), FrameMs);
        if (field.Text.Length != PromocodeWindow.LongestCode)
            report.Finding($"The field holds {field.Text.Length} characters, not {PromocodeWindow.LongestCode}.");
    }

    /// <summary>The milliseconds of a frame in which the change comes in.</summary>
    static double Timed(HeadlessGame game, Action change)
    {
        long start = Stopwatch.GetTimestamp();
        change();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
