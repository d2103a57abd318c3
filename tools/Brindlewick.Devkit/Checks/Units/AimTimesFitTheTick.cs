using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>
/// Aim times and the brains' timers are authored as seconds on the clock for one rate of brain ticks. At another rate every aim in
/// the game lasts longer or shorter than its creature's wind-up.
/// </summary>
public sealed class AimTimesFitTheTick : IContentRule
{
    /// <summary>Seconds between two ticks of a brain, for which the aim times are authored.</summary>
    const float AuthoredTick = 0.1f;

    public IEnumerable<string> Check(Catalogue content)
    {
        var config = ConfigManager.globals;
        float oneSecond = Brains.Seconds(1) * config.AiTickRate / Time.Step;
        if (config.AiTickRate != AuthoredTick || MathF.Abs(oneSecond - 1) > 0.01f)
            yield return $"the {nameof(config.AiTickRate)} of {config.AiTickRate} s makes an aim of one second last {oneSecond:0.##} s";
    }
}
