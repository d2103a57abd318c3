using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>
/// A clip that fits any model, together with what makes it play. Take one from <see cref="Moves"/> and adjust it:
/// <c>Moves.Slam().Lasting(1.4).As(5)</c>. All times within it are shares of its length, 0 to 1.
/// </summary>
public sealed record Motion(string Name, double Seconds)
{
    /// <summary>How long one sway of tails and wings takes at rest.</summary>
    const double SwaySeconds = 1.2;

    public bool Loops { get; init; }

    /// <summary>The value of "AnimatorState" that plays it.</summary>
    public int? Number { get; init; }

    public string? Trigger { get; init; }

    public Func<Animator, bool>? Condition { get; init; }

    public string? Next { get; init; }

    public string? SpeedParameter { get; init; }

    /// <summary>A factor on how fast swinging parts move; 0 stills them.</summary>
    public double Liveliness { get; init; } = 1;

    /// <summary>How many full strides the legs take.</summary>
    public int Strides { get; init; }

    /// <summary>Seconds in which the previous clip fades out.</summary>
    public double Blend { get; init; } = .08;

    (string Name, double At)[] Events { get; init; } = [];

    Func<Model, IEnumerable<ClipTrack>>[] Tracks { get; init; } = [];

    public Motion As(int state) => this with { Number = state };

    public Motion As(Enum state) => As(Convert.ToInt32(state)).Named(state.ToString());

    public Motion Named(string name) => this with { Name = name };

    public Motion Lasting(double seconds) => this with { Seconds = seconds };

    public Motion Looping(bool loops = true) => this with { Loops = loops };

    /// <summary>Played by a trigger, and followed by the motion of that name.</summary>
    public Motion OnTrigger(string trigger, string? then = "Idle") =>
        this with { Trigger = trigger, Next = then, Number = null, Name = trigger };

    /// <summary>Played only while the condition holds. List it before the plain motion of the same number.</summary>
    public Motion When(Func<Animator, bool> condition) => this with { Condition = condition };

    /// <summary>Followed by the motion of that name.</summary>
    public Motion Then(string next) => this with { Next = next };

    /// <summary>Puts an <see cref="AnimEvent"/> at these times, in place of any it had; with no times, takes it out.</summary>
    public Motion Event(string name, params double[] times)
    {
        if (times.Any(time => time is < 0 or > 1))
            throw new ArgumentOutOfRangeException(nameof(times), $"The events of {Name} are placed by shares of its length, 0 to 1.");

        return this with { Events = [.. Events.Where(other => other.Name != name), .. times.Select(time => (name, time))] };
    }

    public Motion WithoutEvents() => this with { Events = [] };

    /// <summary>Also moves a part, which the model must have.</summary>
    public Motion Track(string part, Func<float, PartPose> sample) => With(model =>
    {
        _ = model.Find(part) ?? throw new ArgumentException($"{Name} moves the part {part}, which {model.Name} does not have.");
        return [new ClipTrack(part, sample)];
    });

    public Motion Track(string part, params (double At, PartPose Pose)[] keys) => Track(part, Keys(keys));

    public Motion Body(Func<float, PartPose> sample) => Track(Model.BodyPart, sample);

    public Motion Body(params (double At, PartPose Pose)[] keys) => Body(Keys(keys));

    /// <summary>Drives the parts that have a strike: -1 is fully wound up, 0 at rest, 1 the instant of the blow.</summary>
    public Motion Limbs(params (double At, double Swing)[] keys) => With(model =>
        from part in model.Parts
        let windUp = new PartPose(part.ThrustOffset * -.4f, part.WindUpAngles)
        let strike = new PartPose(part.ThrustOffset, part.StrikeAngles)
        where windUp != default || strike != default
        select new ClipTrack(
            part.Name, Keys([.. keys.Select(key => (key.At, (key.Swing < 0 ? windUp : strike) * (float)Math.Abs(key.Swing)))])));

    /// <summary>Adds tracks that depend on the model.</summary>
    public Motion With(Func<Model, IEnumerable<ClipTrack>> tracks) => this with { Tracks = [.. Tracks, tracks] };

    public AnimatorState ToState(Model model)
    {
        var clip = new AnimationClip(Name, (float)Seconds)
        {
            Loops = Loops,
            Events = [.. Events.Select(each => new ClipEvent(each.Name, (float)(each.At * Seconds)))],
            Tracks = [.. Tracks.SelectMany(tracks => tracks(model)), .. model.Parts.SelectMany(OwnTracks)],
        };
        return new AnimatorState(clip)
        {
            Number = Number,
            Trigger = Trigger,
            When = Condition,
            Next = Next,
            SpeedParameter = SpeedParameter,
            Blend = (float)Blend,
        };
    }

    /// <summary>What a part does by itself, in whole cycles so that a loop has no seam.</summary>
    IEnumerable<ClipTrack> OwnTracks(ModelPart part)
    {
        int cycles = (int)Math.Ceiling(Seconds / SwaySeconds * Liveliness - .01);
        if (cycles > 0 && part.SwingAngles != default)
            yield return new ClipTrack(part.Name, Sway(new PartPose(Angles: part.SwingAngles), cycles * part.SwingBeats, part.SwingLag));

        if (cycles > 0 && part.SpinTurns != default)
            yield return new ClipTrack(part.Name, played => new PartPose(Angles: part.SpinTurns * (360 * cycles * played)));

        if (Strides > 0 && part.StrideAngles != default)
            yield return new ClipTrack(part.Name, Sway(new PartPose(Angles: part.StrideAngles), Strides));
    }
}
