namespace Brindlewick.Menu.Meta;

/// <summary>A reward slot of a quest's list item, ticked once the quest is claimed.</summary>
public sealed class QuestRewardItem : Component
{
    public Image rewardIcon = null!;
    public Label countText = null!;
    public Image check = null!;

    public void ShowReward(Sprite? icon, int count)
    {
        SceneObject.SetActive(true);
        rewardIcon.Sprite = icon;
        countText.Text = "x" + count;
        check.SceneObject.SetActive(false);
    }

    public void HideReward() => SceneObject.SetActive(false);

    public void MarkAsCheck() => check.SceneObject.SetActive(true);
}
