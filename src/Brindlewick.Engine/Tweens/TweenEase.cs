namespace Brindlewick.Engine;

/// <summary>How a tween spreads its change over its duration.</summary>
public enum TweenEase
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Out to the end value and back along an arc, as a thrown thing rises and falls.</summary>
    Hop,
}

/// <summary>The curves of <see cref="TweenEase"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.7f;

    public static float At(this TweenEase ease, float t) => ease switch
    {
        TweenEase.In => t * t,
        TweenEase.Out => t * (2 - t),
        TweenEase.InOut => t * t * (3 - 2 * t),
        TweenEase.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        TweenEase.Hop => 4 * t * (1 - t),
        _ => t,
    };
}
