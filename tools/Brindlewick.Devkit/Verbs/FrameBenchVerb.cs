/*
 * Measures how long the renderer takes to show a furnished room, first with smoothing and then
 * without. Run opens the window and the runtime, fills the scene with scenery, enemies and shots,
 * and calls Measure twice on that same scene. Each frame steps the runtime outside the timed part,
 * so movement and animation go on but do not count towards the milliseconds.
 */
using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>Times the renderer alone, on a staged room that runs no rules.</summary>
public sealed class FrameBenchVerb : IVerb
{
    const int RoomLength = 19;
    const int WarmUpFrames = 90;
    const int TimedFrames = 200;

    /// <summary>In world units per second.</summary>
    const float ShotSpeed = 9;

    public string Name => "bench frame";
    public string Usage => "[--enemies 12] [--shots 60] [--picture FILE]";
    public string Summary => "Times drawing a staged room in a 540 x 1080 window, with and without multisampling.";

    public void Run(Arguments arguments, Report report)
    {
        VirtualDisplay.Ensure();
        using var window = GameWindow.Open(height: Photographer.UsualHeight, waitForDisplay: false);
        using var runtime = new Runtime();
        AddRoom(new SunkenCityScenery());
        AddEnemies(arguments.Number("--enemies", 12));
        AddShots(arguments.Number("--shots", 60));

        Measure(window, report, "smooth_frame_ms");
        window.Renderer.Smooth = false;
        Measure(window, report, "frame_ms");
        // These counts are read after the second measurement, so they belong to drawing with
        // Smooth off, as does the picture below.
        report["draw_calls"] = window.Renderer.Stats.DrawCalls;
        report["triangles"] = window.Renderer.Stats.Triangles;
        if (arguments.Has("--picture"))
            new Photo(Screen.Width / 2, Screen.Height / 2, window.Renderer.ReadFrame()).Save(arguments.Text("--picture"));
    }

    /// <summary>
    /// Notes the mean and the 95th percentile in milliseconds under the given key. The bytes go
    /// under one fixed key, so the figure of the later call is the one that stays in the report.
    /// </summary>
    static void Measure(GameWindow window, Report report, string key)
    {
        // These frames are drawn but their times are dropped, which keeps first-time costs out of
        // the figures.
        for (int frame = 0; frame < WarmUpFrames; frame++)
            TimeFrame(window);

        var times = new double[TimedFrames];
        // Counts managed allocations of this thread alone, and those of the runtime's step as well
        // as of the drawing.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < times.Length; frame++)
            times[frame] = TimeFrame(window);

        report["bytes_per_frame"] = (GC.GetAllocatedBytesForCurrentThread() - bytes) / TimedFrames;
        // The percentile below is picked by its index, so the times must be in ascending order
        // first.
        Array.Sort(times);
        report[key] = Math.Round(times.Average(), 2);
        // With 200 frames the index is 190, which leaves nine times at or above the one reported.
        report[$"{key}_p95"] = Math.Round(times[TimedFrames * 95 / 100], 2);
    }

    static double TimeFrame(GameWindow window)
    {
        // Stepping comes before the clock starts, so only Show is timed.
        Runtime.Current.Step();
        long start = Stopwatch.GetTimestamp();
        window.Show();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void AddRoom(Scenery scenery)
    {
        Studio.NewCamera(new Vector3(0, 0, 10.5f)).BackgroundColor = Palette.Tint(scenery.Colours.Backdrop);
        var floor = scenery.Floor(Scenery.UsualWidth, RoomLength);
        At(0, 0).Add(new SpriteRenderer { Sprite = floor, Facing = Facing.Ground, SortingLayer = SortingLayer.SpriteHighlight });
        Fx.Billboard(At(0, RoomLength), scenery.FarWall(gates: 1), scenery.FarWall(gates: 1).Size.X, SortingLayer.SpriteHighlight);
        Fx.Billboard(At(0, 0), scenery.NearWall(open: false), scenery.NearWall(open: false).Size.X, SortingLayer.ForeGround);
        for (int i = 0; i < 9; i++)
            scenery.Blocks[i % scenery.Blocks.Length].Create(Anywhere());

        Model.Of<DiverModel>().Create(At(0, 3), ModelStyle.Hero);
    }

    static void AddEnemies(int count)
    {
        // Kinds are dealt out in turn, so the usual 12 enemies are three of each.
        Model[] kinds = [Model.Of<AnglerfishModel>(), Model.Of<CrabModel>(), Model.Of<DeckhandModel>(), Model.Of<OctopusModel>()];
        for (int i = 0; i < count; i++)
        {
            var model = kinds[i % kinds.Length];
            var stand = Anywhere();
            stand.EulerAngles = new Vector3(0, Rng.Range(130f, 230f), 0);
            stand.Add<BlobShadow>();
            model.Animate(model.Create(stand, ModelStyle.Enemy));
        }
    }

    static void AddShots(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var shot = Anywhere();
            shot.Position += Vector3.UnitY * 0.7f;
            shot.EulerAngles = new Vector3(0, Rng.Range(0f, 360f), 0);
            shot.Add<Flier>();
            // Every third shot is a dart, beginning with the first: 60 shots make 20 darts and 40
            // orbs.
            _ = i % 3 == 0 ? ShotLooks.Dart(shot) : ShotLooks.Orb(shot);
            ShotLooks.Shadow(shot);
        }
    }

    static SceneObject At(float x, float z) => new("Stand") { Position = new Vector3(x, 0, z) };

    /// <summary>
    /// Keeps one unit clear of the near and far ends, and half a unit inside the side bounds at
    /// which a Flier turns.
    /// </summary>
    static SceneObject Anywhere() => At(Rng.Range(-5f, 5f), Rng.Range(1f, RoomLength - 1));

    /// <summary>Flies straight on and turns round at the walls.</summary>
    sealed class Flier : Component
    {
        protected override void OnFrame()
        {
            // Moves along its own forward axis, so the half turn below sends it back the way it
            // came.
            SceneObject.MoveLocal(Vector3.UnitZ * (ShotSpeed * Time.Delta));
            if (SceneObject.Position is not { X: > -5.5f and < 5.5f, Z: > 0 and < RoomLength })
                SceneObject.Rotate(new Vector3(0, 180, 0));
        }
    }
}
