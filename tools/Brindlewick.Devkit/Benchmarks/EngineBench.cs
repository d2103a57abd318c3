/*
 * Fills a room with boxes, wandering capsules, flying trigger spheres and waiting routines, then
 * times 3000 steps of it against limits for time and allocation. Run creates the runtime, has
 * Build populate it, and passes the runtime's Step to StepTimes. During the steps the Movers and
 * the Tally work in OnFrame; all Movers share the one Tally, whose counts Run reports at the end.
 */
namespace Brindlewick.Devkit;

/// <summary>A crowded room made of the engine's parts alone: what a step costs before any rule of the game runs.</summary>
public sealed class EngineBench : IVerb
{
    const int Boxes = 60;
    const int Capsules = 40;
    const int Shots = 300;
    const int Rays = 150;
    const int Routines = 1000;

    /// <summary>
    /// 11 by 24 units with no height, so positions are flattened before they are tested against it.
    /// </summary>
    static readonly Bounds Room = new(new(-5.5f, 0, 400), new(5.5f, 0, 424));
    /// <summary>
    /// Names both the clip's tracks and the child objects of each unit, so the two must stay in
    /// step.
    /// </summary>
    static readonly string[] Limbs = ["Body", "Jaw", "Tail", "Lure"];

    public string Name => "bench engine";
    public string Usage => "";
    public string Summary => "Times a step of physics, routines and animators, without a window.";

    public void Run(Arguments arguments, Report report)
    {
        var crashes = new MemoryCrashReporter();
        using var runtime = new Runtime(new PlatformServices { Crashes = crashes }, seed: 1);
        var tally = Build();
        var times = StepTimes.Measure(runtime.Step, steps: 3000);

        report.AtMost("step_ms", times.MeanMs, 0.6);
        report.AtMost("bytes_per_step", times.Bytes, 0);
        report["step_ms_p99"] = Math.Round(times.P99Ms, 3);
        // The tally counts in every frame it lives through, timed or not, so the divisor is the
        // frame count and not 3000.
        report["ray_hits_per_step"] = tally.RayHits / Time.Frame;
        report["entries_per_step"] = tally.Entries / Time.Frame;
        // Errors caught by the reporter become findings, so a step that was quick because it
        // failed does not go unnoticed.
        foreach (var error in crashes.Take())
            report.Finding(error.ToString());
    }

    static Vector3 Spot(float height) => new(Rng.Range(Room.Min.X, Room.Max.X), height, Rng.Range(Room.Min.Z, Room.Max.Z));

    static Tally Build()
    {
        var tally = new SceneObject("tally").Add<Tally>();
        for (var i = 0; i < Boxes; i++)
            new SceneObject("box") { Layer = Layers.Level, Position = Spot(1) }.Add(new BoxCollider { Size = new(1, 2, 1) });

        // One controller serves all the units. The swing is 20 at t = 0.25, -20 at 0.75 and 0 at
        // both 0 and 1, so the loop closes without a jump.
        var sway = new AnimatorController(new AnimatorState(new AnimationClip("Run", 0.6f)
        {
            Loops = true,
            Events = [new("step", 0.3f)],
            Tracks = [.. Limbs.Select(limb => new ClipTrack(limb, t => new PartPose(Angles: new(20 * float.SinPi(2 * t), 0, 0))))],
        }));
        for (var i = 0; i < Capsules; i++)
        {
            var unit = new SceneObject("unit") { Layer = Layers.EnemyUnit, Position = Spot(0) };
            unit.Add<Body>();
            unit.Add(new CapsuleCollider { Center = Vector3.Up, Radius = 0.4f });
            unit.Add(new Mover(tally, speed: 3));
            foreach (var limb in Limbs)
                _ = new SceneObject(limb, unit);

            unit.Add(new Animator { Controller = sway });
        }

        for (var i = 0; i < Shots; i++)
        {
            var shot = new SceneObject("shot") { Layer = Layers.Projectile, Position = Spot(1) };
            shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.15f });
            shot.Add(new Mover(tally, speed: 20));
        }

        // Waits of differing length, from 0 to 2 seconds, keep the routines from all waking in the
        // same step.
        for (var i = 0; i < Routines; i++)
            tally.StartRoutine(WaitForEver(new WaitSeconds(Rng.Range(0f, 2f))));

        return tally;
    }

    static IEnumerator WaitForEver(WaitSeconds wait)
    {
        while (true)
            yield return wait;
    }

    /// <summary>Casts the rays, and counts what happens to show that the work is really done.</summary>
    sealed class Tally : Component
    {
        public long RayHits { get; private set; }
        public long Entries { get; set; }

        protected override void OnFrame()
        {
            // The room's diagonal is about 26 units, so a length of 100 reaches across it from any
            // spot.
            for (var i = 0; i < Rays; i++)
                RayHits += Physics.Raycast(Spot(0.75f), Rng.OnUnitCircle.OnFloor, out _, length: 100) ? 1 : 0;
        }
    }

    /// <summary>Flies straight on and turns back into the room at its edge.</summary>
    sealed class Mover(Tally tally, float speed) : Component
    {
        Vector3 heading = Rng.OnUnitCircle.OnFloor;

        protected override void OnFrame()
        {
            // Aims at a random spot inside, and picks anew each frame until it is back in; after
            // that the heading holds until the next exit.
            if (!Room.Contains(SceneObject.Position.Flat))
                heading = (Spot(0) - SceneObject.Position.Flat).Normalized;

            SceneObject.Position += heading * (speed * Time.Delta);
        }

        /// <summary>
        /// Capsules and shots both carry a Mover, so a contact reported to two of them counts
        /// twice.
        /// </summary>
        protected override void OnTriggerEntered(Collider other) => tally.Entries++;
    }
}
