using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>Times whole frames in the window: input, a step of the rules, drawing and showing.</summary>
static class FrameBench
{
    /// <summary>Long enough for all art to be painted, the hot code optimised and the use of multisampling settled.</summary>
    const int WarmUpFrames = 400;

    /// <summary>The game and the bare loop take turns, so that both see the same room and the same load on the machine.</summary>
    const int Turns = 40, FramesPerTurn = 10;

    public static void Measure(GameWindow window, Report report, string? picture)
    {
        using (var fight = WarmedUp(window, Crowd.Ordinary))
        {
            report.AtMost("room_frame_ms", MeanMs(() => PlayFrame(window, fight), Turns * FramesPerTurn), 16);
            report["room_multisampled"] = window.Renderer.Smooth;
            report["room_world_scale"] = window.Renderer.WorldScale;

            // The goal for an ordinary room holds for a processor that stands in for a graphics card.
            report["software_gl"] = window.Renderer.IsSoftware;
            fight.Verify();
        }

        using (var fight = WarmedUp(window, Crowd.Heavy))
        {
            CompareWithBareLoop(window, fight, report);
            if (picture != null)
                new Photo(Screen.Width / 2, Screen.Height / 2, window.Renderer.ReadFrame()).Save(picture);
        }
    }

    static EndlessFight WarmedUp(GameWindow window, Crowd crowd)
    {
        var fight = new EndlessFight(crowd);
        var smoothing = new SmoothingGovernor(window.Renderer.IsSoftware);
        Graphics.Device = window.Renderer;
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            window.Renderer.Smooth = smoothing.CanAfford;
            window.Renderer.WorldScale = smoothing.WorldScale;
            double seconds = MeanMs(() => PlayFrame(window, fight), frames: 1) / 1000;
            if (!window.Renderer.WaitedForArt)
                smoothing.Note(seconds);
        }

        return fight;
    }

    static void CompareWithBareLoop(GameWindow window, EndlessFight fight, Report report)
    {
        // A tape knows one target only. Multisampling, or a smaller picture of the world, would change both sides alike, so this
        // is the stricter ratio.
        window.Renderer.Smooth = false;
        window.Renderer.WorldScale = 1;
        double whole = 0, bare = 0;
        DrawTape? tape = null;
        for (int turn = 0; turn < Turns; turn++)
        {
            whole += MeanMs(() => PlayFrame(window, fight), FramesPerTurn) / Turns;
            tape = DrawTape.Record(window);
            bare += MeanMs(tape.Play, FramesPerTurn) / Turns;
        }

        // Kept only now, so that the copy weighs on neither side of the ratio.
        window.Renderer.KeepsShownFrames = true;
        tape!.Play();
        var repeated = window.Renderer.ReadFrame();
        window.Show();
        if (!repeated.AsSpan().SequenceEqual(window.Renderer.ReadFrame()))
            report.Finding("The bare loop does not draw the same picture as the game.");

        fight.Verify();
        report.AtMost("frame_ratio", whole / bare, 1.3);
        report["frame_ms"] = Math.Round(whole, 2);
        report["bare_frame_ms"] = Math.Round(bare, 2);
        report["draw_calls"] = window.Renderer.Stats.DrawCalls;
        report["triangles"] = window.Renderer.Stats.Triangles;
    }

    static void PlayFrame(GameWindow window, EndlessFight fight)
    {
        window.Poll();
        fight.Step();
        window.Show();
    }

    static double MeanMs(Action frame, int frames)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
            frame();

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
    }
}
