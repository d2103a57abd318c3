namespace Brindlewick.Engine;

/// <summary>
/// Steps of a routine that keep their state in an object of their own, further in than its first line: a shot that runs its own
/// flight, say, whose numbers lie behind those of its class's ancestors. The scheduler asks for that state a few turns before the
/// resume, as it does for the first line of any routine's steps.
/// </summary>
public interface IRoutineState : IEnumerator
{
    /// <summary>How many lines of the cache, of 64 bytes, the state may span from its first byte.</summary>
    const int Lines = 3;

    /// <summary>The first byte of what each resume reads and writes.</summary>
    ref byte State { get; }
}
