/*
 * Shows an icon with an amount, and can later count that amount up to a multiplied reward. Init
 * has to come first, since IncreaseReward starts from the count it stores.
 */
namespace Brindlewick.Battle.UI;

/// <summary>The coins or the gems of a run, as one row of the result.</summary>
public sealed class VictoryWindow_MoneyItem : Component
{
    public Image ItemIcon = null!;
    public Label ItemCount = null!;

    int _count;

    public Constants.Items.Drop Type { get; private set; }

    public VictoryWindow_MoneyItem Init(Constants.Items.Drop type, int count)
    {
        Type = type;
        _count = count;
        ItemIcon.Sprite = ConfigManager.sprites.getMoneyIcon(type);
        ItemCount.Text = $"x{count}";
        return this;
    }

    /// <summary>
    /// The cast drops the fraction: 15 coins times 1.5 become 22. The stored count stays as Init
    /// set it, so another call multiplies the first amount again.
    /// </summary>
    public void IncreaseReward(float mult, float incTime) => StartRoutine(CountUp((int)(mult * _count), incTime));

    IEnumerator CountUp(int target, float seconds)
    {
        yield return WindowEffects.Over(seconds, share => ItemCount.Text = Maths.RoundToInt(Maths.Lerp(_count, target, share)).ToString());
        ItemCount.Text = target.ToString();
    }
}
