namespace Brindlewick.Engine;

/// <summary>Advances every enabled animator once a frame, after the routines have set their states.</summary>
sealed class AnimationSystem : IFrameSystem
{
    public List<Animator> Animators { get; } = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Step()
    {
        // An event's handler may pool or spawn a unit.
        using var snapshot = new Snapshot<Animator>(Animators);
        foreach (var animator in snapshot.Items)
        {
            try
            {
                if (animator.IsLive)
                    animator.Advance();
            }
            catch (Exception error)
            {
                Platform.Report(error);
            }
        }
    }
}
