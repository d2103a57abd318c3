namespace Brindlewick.Engine;

/// <summary>A motion of named parts with timed events. It never changes, so any number of games may share it.</summary>
public sealed class AnimationClip(string name, float length) : IShared
{
    public string Name { get; } = name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length), $"Clip {name} has no length.");

    public bool Loops { get; init; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init => field = [.. value.OrderBy(e => e.Time)]; } = [];

    /// <summary>Several tracks of one part add up.</summary>
    public IReadOnlyList<ClipTrack> Tracks { get => TrackArray; init => TrackArray = [.. value]; }

    /// <summary>The tracks as a plain array, which a crowd of models reads every frame without a call for each.</summary>
    internal ClipTrack[] TrackArray { get; private set; } = [];

    /// <summary>
    /// The parts that a model's tracks move, for each list of part names that has asked: every rig of one controller asks with the
    /// same names, and a clip is shared by a few controllers at most.
    /// </summary>
    PartsOfTracks[] partsOfTracks = [];

    public bool HasEvent(string eventName) => Events.Any(e => e.Name == eventName);

    /// <summary>
    /// For each track, the index of its part among these names, or -1 where there is none. A crowd of one kind of model then reads
    /// one array of them in every frame, rather than each model an array of its own that lies far away from the rest.
    /// </summary>
    /// <remarks>
    /// Games on other threads may ask at once: a new answer makes a new list that replaces the old whole, never a change to it, so
    /// that at worst two threads work the same answer out and one of them is kept.
    /// </remarks>
    internal int[] PartsOf(string[] names)
    {
        var known = partsOfTracks;
        foreach (var entry in known)
        {
            if (ReferenceEquals(entry.Names, names))
                return entry.Parts;
        }

        var parts = new int[TrackArray.Length];
        for (var i = 0; i < parts.Length; i++)
            parts[i] = Array.IndexOf(names, TrackArray[i].Part);

        partsOfTracks = [.. known, new PartsOfTracks(names, parts)];
        return parts;
    }

    sealed record PartsOfTracks(string[] Names, int[] Parts);
}

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(string Name, float Time);

/// <summary>
/// Poses the part of that name, given the share of the clip that has played (0 to 1). The empty name is the
/// animator's own object; a part that the model lacks is passed over.
/// </summary>
public readonly record struct ClipTrack(string Part, Func<float, PartPose> Sample);

/// <summary>A part's departure from its rest pose. The default value is the rest pose.</summary>
/// <param name="Offset">In the parent's space.</param>
/// <param name="Angles">Degrees about the part's pivot.</param>
/// <param name="Growth">Added to a scale factor of 1.</param>
public readonly record struct PartPose(Vector3 Offset = default, Vector3 Angles = default, Vector3 Growth = default)
{
    public static PartPose operator +(PartPose a, PartPose b) => new(a.Offset + b.Offset, a.Angles + b.Angles, a.Growth + b.Growth);

    public static PartPose operator *(PartPose pose, float share) => new(pose.Offset * share, pose.Angles * share, pose.Growth * share);
}

/// <summary>A component beside an <see cref="Animator"/> that hears its clips' events.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
