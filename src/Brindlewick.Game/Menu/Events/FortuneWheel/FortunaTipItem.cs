using System.Globalization;

namespace Brindlewick.Menu.Events;

/// <summary>One line of the wheel's chances.</summary>
public sealed class FortunaTipItem : MonoBase
{
    public Image rewardIcon = null!;
    public Label percentText = null!;
    public Label countText = null!;

    public string itemName = "";

    /// <summary>Shares are written the same in every language, with a point before the decimals.</summary>
    readonly CultureInfo ci = CultureInfo.InvariantCulture;

    /// <param name="percent">A share of 1.</param>
    public void ShowItem(Sprite? icon, int count, float percent, string name)
    {
        rewardIcon.Sprite = icon;
        percentText.Text = (percent * 100).ToString("0.##", ci) + "%";
        countText.Text = $"x{count}";
        itemName = name;
    }

    public void OnClick() => MenuCore.effects.ShowCustomTip(itemName, "", rewardIcon.SceneObject, EffectSpawner.TipsPosition.Center, true);
}
