namespace Brindlewick.Devkit;

/// <summary>
/// The wheel rolls what it can show: each reward needs a sector and each sector a reward and a line in the chances, the weights must
/// add up to something, and every sector must name an item.
/// </summary>
public sealed class FortuneWheelFitsItsSectors : IContentRule
{
    public IEnumerable<string> Check(Catalogue content)
    {
        foreach (var wheel in content.All<FortunaConfig>())
        {
            if (wheel.Fault() is { } fault)
                yield return $"{Catalogue.NameOf(wheel)}: {fault}";

            foreach (var window in content.All<FortunaWheelWindow>())
            {
                var rewards = window.wheel.items.Count - 1;
                if (rewards != wheel.Items.Length)
                    yield return $"{Catalogue.NameOf(window)}: {rewards} sectors hold rewards, for {wheel.Items.Length} rewards";
                if (window.infoTip.items.Count != window.wheel.items.Count)
                    yield return $"{Catalogue.NameOf(window)}: {window.infoTip.items.Count} lines of chances for {window.wheel.items.Count} sectors";
            }
        }
    }
}
