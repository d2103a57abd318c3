/*
 * Shows a reward and, on closing, picks the flying effect and sound that suit its kind. ShowItem
 * keeps the item in reward and fills the picture, name and count; CloseWindow reads that field
 * back, starts the effect from the icon's position and clears it. Nothing is granted here, only
 * displayed.
 */
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Events;

/// <summary>A pop-up that shows one reward just received, and sends it flying to where it went when it is closed.</summary>
public sealed class FortuneReciveTip : MonoBase
{
    /// <summary>The most pictures of a material that fly.</summary>
    const int MostFlying = 15;

    public ScaleTween? openTween;
    public Image rewardIcon = null!;
    public Label nameText = null!;
    public Label countText = null!;

    public ItemData? reward;

    public void ShowItem(ItemData item)
    {
        SceneObject.SetActive(true);
        // Rewinding first makes the tween run from its start even if the tip was shown before.
        openTween?.ResetToStart();
        openTween?.PlayForward();
        reward = item;
        rewardIcon.Sprite = item.itemImage;
        nameText.Text = UtilsManager.locales[item.itemNameID];
        // Only materials carry a count; any other item reads as x1.
        countText.Text = item is MaterialItemData material ? $"x{material.count}" : "x1";
    }

    public void CloseWindow()
    {
        Hide();
        // With no reward held, as on a second close in a row, the tip just hides and no effect
        // runs twice.
        if (reward is null)
            return;

        var from = rewardIcon.SceneObject.Position;
        var sounds = ConfigManager.soundsDB;
        var count = reward is MaterialItemData material ? material.count : 1;
        switch (reward)
        {
            case MaterialItemData { drop: Drop.Crystal }:
                MenuCore.effects.ShowEffect(CurrencyType.gem, from, count);
                sounds.shop_buy_gems.playRandomClip();
                break;
            case MaterialItemData { drop: Drop.Coin }:
                // Integer division passes a tenth of the coins to the effect: 255 coins give 25.
                MenuCore.effects.ShowEffect(CurrencyType.coin, from, count / 10);
                sounds.shop_gold.playRandomClip();
                break;
            case MaterialItemData { drop: Drop.Energy }:
                MenuCore.effects.ShowEffect(CurrencyType.energy, from, count);
                sounds.buy_energy.playRandomClip();
                break;
            // Reached by materials other than the three above. Keys fail this pattern and join the
            // non-materials in the default case.
            case MaterialItemData { drop: not Drop.Key }:
                MenuCore.effects.ShowCustomEffect(reward.itemImage, from, Math.Min(count, MostFlying));
                break;
            default:
                MenuCore.effects.ShowItemEffect(reward, from);
                break;
        }

        reward = null;
    }

    public void Hide() => SceneObject.SetActive(false);
}
