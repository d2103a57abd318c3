namespace Brindlewick.Engine;

/// <summary>What a tween does at its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Moves one value between two ends. It runs while it is enabled and disables itself when it finishes, so one
/// that should wait to be played is authored with <c>Enabled = false</c>.
/// </summary>
public abstract class Tween : Component
{
    [NotCopied]
    bool underWay;

    [NotCopied]
    float waited;

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration { get; set; } = 0.25f;

    /// <summary>Seconds before each play begins.</summary>
    public float Delay { get; set; }

    public TweenEase Ease { get; set; }

    /// <summary>Replaces <see cref="TweenEase"/> when set.</summary>
    public Func<float, float>? Curve { get; set; }

    public TweenStyle Style { get; set; }
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The object that is changed; the tween's own unless set.</summary>
    public SceneObject Target
    {
        get => field ?? SceneObject;
        set;
    }

    public TweenCallbacks Started { get; } = new();
    public TweenCallbacks Finished { get; } = new();

    /// <summary>0 at the start, 1 at the end, before easing.</summary>
    public float Progress { get; private set; }

    public bool IsReversed { get; private set; }

    /// <summary>Runs from where it is to the end.</summary>
    public void PlayForward() => Play(reversed: false);

    /// <summary>Runs from where it is to the start.</summary>
    public void PlayReverse() => Play(reversed: true);

    /// <summary>Runs from the start to the end.</summary>
    public void Replay()
    {
        ResetToStart();
        PlayForward();
    }

    public void ResetToStart() => JumpTo(0);

    public void ResetToEnd() => JumpTo(1);

    /// <param name="t">The eased progress, which may overshoot 0..1.</param>
    protected abstract void Apply(float t);

    protected override void OnFrame()
    {
        var delta = IgnoreTimeScale ? Time.Step : Time.Delta;
        if (delta == 0 || !HasBegun(delta))
            return;

        var progress = Progress + (IsReversed ? -1 : 1) * (Duration > 0 ? delta / Duration : 1);
        const float Rounding = 1e-4f;
        if (IsReversed ? progress > Rounding : progress < 1 - Rounding)
            Show(progress);
        else
            ReachEnd();
    }

    bool HasBegun(float delta)
    {
        if (underWay)
            return true;

        waited += delta;
        if (waited <= Delay)
            return false;

        underWay = true;
        Started.Fire();
        return Enabled;
    }

    void ReachEnd()
    {
        var end = IsReversed ? 0 : 1;
        Show(end);
        switch (Style)
        {
            case TweenStyle.Loop:
                Progress = 1 - end;
                break;
            case TweenStyle.PingPong:
                IsReversed = !IsReversed;
                break;
            default:
                Rewind();
                Enabled = false;
                Finished.Fire();
                break;
        }
    }

    void Play(bool reversed)
    {
        if (!Enabled || reversed != IsReversed)
            Rewind();

        IsReversed = reversed;
        Enabled = true;
    }

    void JumpTo(float progress)
    {
        Rewind();
        Show(progress);
    }

    void Rewind() => (underWay, waited) = (false, 0);

    void Show(float progress)
    {
        Progress = progress;
        Apply(Curve?.Invoke(progress) ?? Ease.At(progress));
    }
}
