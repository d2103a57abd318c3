namespace Brindlewick.Engine;

/// <summary>The places in a frame where a system can run, in their order.</summary>
public enum FramePhase
{
    Loading,
    Input,

    /// <summary>Skipped while time stands still. The frame hooks and the routines follow it.</summary>
    Physics,

    /// <summary>The late frame hooks follow it.</summary>
    Animation,
    Layout,
}

/// <summary>State that runs once a frame, from the moment <see cref="Runtime.State{T}"/> has made it.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step();
}
