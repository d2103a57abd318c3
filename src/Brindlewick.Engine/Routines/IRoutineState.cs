namespace Brindlewick.Engine;

/// <summary>
/// Steps of a routine that keep their state in an object of their own, further in than its first line: a shot that runs its own
/// flight, say, whose numbers lie behind those of its class's ancestors. The scheduler asks for that state a few turns before the
/// resume, as it does for the first line of any routine's steps.
/// </summary>
public interface IRoutineState : IEnumerator
{
    /// <summary>The first byte of what each resume reads and writes.</summary>
    ref byte State { get; }

    /// <summary>
    /// How many bytes from <see cref="State"/> on each resume reads and writes, asked once as the steps begin. No line past them is
    /// fetched ahead: in a crowd that would be one line more for every routine in every step. The bytes must lie within the object;
    /// at most <see cref="CacheHint.MostBytes"/> of them are asked for.
    /// </summary>
    int StateLength { get; }
}
