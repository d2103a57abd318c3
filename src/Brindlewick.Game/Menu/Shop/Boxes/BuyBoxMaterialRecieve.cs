namespace Brindlewick.Menu.Shop;

/// <summary>The pop-up that shows what a material box held. Turning the page closes it.</summary>
public sealed class BuyBoxMaterialRecieve : MonoBase
{
    public Button closeBtn = null!;
    public CampaignRewardCell[] rewardCell = [];

    public Button CloseBtn => closeBtn;
    public CampaignRewardCell[] RewardCell => rewardCell;

    public void CloseWindow()
    {
        Array.ForEach(rewardCell, cell => cell.CampaignShowEffect());
        SceneObject.SetActive(false);
    }

    /// <summary>Plays the pop-up's tween backwards and hides it at the end.</summary>
    public void Fold(Tween scale)
    {
        scale.PlayReverse();
        StartRoutine(HideAfter(scale));
    }

    public override void WhenEnable() => MenuCore.buttonCtrl.changeMenu += CloseWindow;

    public override void WhenDisable()
    {
        if (MenuCore.buttonCtrl is { } pager)
            pager.changeMenu -= CloseWindow;
    }

    IEnumerator HideAfter(Tween scale)
    {
        while (scale.Enabled)
            yield return null;

        SceneObject.SetActive(false);
    }
}
