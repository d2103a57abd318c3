namespace Brindlewick.Menu.Meta;

/// <summary>The flying chest itself: a tap opens it on what it holds, and its claim control takes it.</summary>
public sealed class FlyChestElement : MonoBase
{
    public Image icon = null!;
    public ScaleTween tweenScale = null!;
    public PositionTween tweenPositionUI = null!;
    public SceneObject rewardHolderBG = null!;

    /// <summary>The cells, built like those of a row; the reward's effects start at them.</summary>
    public SceneObject rewardHolder = null!;

    public LeaderboardWindow window = null!;

    public SceneObject RewardHolder => rewardHolder;

    /// <summary>The chest comes closed, also when an earlier claim of it failed after it had been opened.</summary>
    public void Init(Image iconChest)
    {
        icon.Sprite = iconChest.Sprite ?? icon.Sprite;
        icon.Enabled = true;
        SceneObject.Children[0].SetActive(true);
        rewardHolderBG.SetActive(false);
    }

    public void ChangePosition()
    {
        SceneObject.SetParent(window.SceneObject, keepWorldPose: true);
        tweenPositionUI.From = SceneObject.LocalPosition;
        tweenPositionUI.ResetToStart();
        tweenScale.ResetToStart();
        tweenPositionUI.PlayForward();
        tweenScale.PlayForward();
    }

    public void TapChest()
    {
        rewardHolderBG.SetActive(true);
        RewardChestInfo();
        icon.Enabled = false;
        SceneObject.Children[0].SetActive(false);
    }

    public void RewardChestInfo() => LeaderboardRewards.Fill(rewardHolder, window.ChestIndex);

    public void Claim()
    {
        window.RewardGetClaim();
        rewardHolderBG.SetActive(false);
    }
}
