/*
 * Turns a progress value into an eased one. Do clamps the input once, then passes it through
 * Apply, which picks the formula, as often as asked. Results are not clamped, so a value above 1
 * enters the next pass as it is.
 */
namespace Brindlewick.Core;

/// <summary>Easing curves. The custom ones overshoot or jump on purpose: movement patterns are tuned on them.</summary>
public static class Ease
{
    /// <summary>Clamps <paramref name="t"/> to 0..1 and applies the curve <paramref name="mult"/> times.</summary>
    public static float Do(float t, EaseType type, int mult = 1)
    {
        float value = Math.Clamp(t, 0, 1);
        // With zero or fewer passes the clamped input comes back uneased.
        for (int i = 0; i < mult; i++)
            value = Apply(value, type);

        return value;
    }

    /// <summary>
    /// Not all curves end at 1: for an input of 1, custom_easeInOverSize gives 7 * 0.15 = 1.05 and
    /// custom_easeInDown 4.5 * 0.2 = 0.9.
    /// </summary>
    static float Apply(float a, EaseType type) => type switch
    {
        EaseType.easeIn_x2 => a * a,
        EaseType.easeOut_x2 => Out(a, 2),
        EaseType.easeInOut_x2 => InOut(a, 2),
        EaseType.easeIn_x3 => Power(a, 3),
        EaseType.easeOut_x3 => Out(a, 3),
        EaseType.easeInOut_x3 => InOut(a, 3),
        EaseType.easeIn_x4 => Power(a, 4),
        EaseType.easeOut_x4 => Out(a, 4),
        EaseType.easeInOut_x4 => InOut(a, 4),
        EaseType.easeIn_x5 => Power(a, 5),
        EaseType.easeOut_x5 => Out(a, 5),
        EaseType.easeInOut_x5 => InOut(a, 5),
        EaseType.custom_easeInOverSize => 7 * (1.15f * Power(a, 3) - Power(a, 4)),
        EaseType.custom_easeInOverSize_x15 => 1.5f * Power(MathF.Sin(2.18f * a), 2),
        EaseType.custom_easeInDown => 4.5f * (1.2f * Power(a, 3) - Power(a, 4)),
        EaseType.custom_easeUpDown_c2 => 9.5f * (Power(a, 3) - Power(a, 4)),
        EaseType.custom_easeUpDownPeaks_c3 => a <= 0.3f ? 8 * (1 - MathF.Abs(1 - a * a)) : 2 * Power(1 - a, 2),
        _ => a,
    };

    static float Out(float a, int degree) => 1 - Power(1 - a, degree);

    /// <summary>
    /// The halves meet at 0.5; with degree 2, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    static float InOut(float a, int degree) => a < 0.5f ? Power(2 * a, degree) / 2 : 1 - Power(2 - 2 * a, degree) / 2;

    static float Power(float a, int degree)
    {
        float product = a;
        for (int i = 1; i < degree; i++)
            product *= a;

        return product;
    }
}
