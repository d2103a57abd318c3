namespace Brindlewick.Engine;

/// <summary>Advances every enabled animator once a frame, after the routines have set their states.</summary>
sealed class AnimationSystem : IFrameSystem
{
    /// <summary>How many animators ahead the parts of a rig are asked for, once the rig itself has come in.</summary>
    const int Nearest = 2;

    /// <summary>The lines of the cache, from an animator's start, over which advancing it reads its state.</summary>
    const int AnimatorLines = 3;

    public List<Animator> Animators { get; } = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Step()
    {
        // An event's handler may pool or spawn a unit.
        using var snapshot = new Snapshot<Animator>(Animators);
        var items = snapshot.Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (i + CacheHint.Far < items.Length)
                CacheHint.Load(items[i + CacheHint.Far], AnimatorLines);

            if (i + CacheHint.Near < items.Length)
                items[i + CacheHint.Near].LoadAhead();

            if (i + Nearest < items.Length)
                items[i + Nearest].LoadParts();

            if (i + 1 < items.Length)
                items[i + 1].LoadNodes();

            var animator = items[i];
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
