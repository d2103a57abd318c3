namespace Brindlewick.Menu.Events;

/// <summary>
/// Greets a player who has been away for days with a look at what the game holds for him. It only shows the rewards: taking
/// them is up to the player's next runs.
/// </summary>
public sealed class IdleRewardWindow : MenuWindow
{
    /// <summary>Days away from which the longer list is shown.</summary>
    public const int LongAbsenceDays = 5;

    public Label headerText = null!;

    /// <summary>The parent of the reward views.</summary>
    public SceneObject rewardHolder = null!;

    /// <summary>The template of a material's view.</summary>
    public MaterialItem material = null!;

    /// <summary>The template of a piece of equipment's view.</summary>
    public InventoryItem invetoryItem = null!;

    /// <summary>Shown after 3 or 4 days away.</summary>
    public List<UltimateItem> rewardList3 = [];

    /// <summary>Shown after 5 days away or more.</summary>
    public List<UltimateItem> rewardList5 = [];

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
    }

    public void Init() =>
        ShowReward(GameCore.db.userData.Stats.SkipDaysLast < LongAbsenceDays ? rewardList3 : rewardList5);

    /// <summary>
    /// Adds a view for each reward; the random packs are drawn anew for it. A material is shown as a copy with the reward's count,
    /// so that the shared definition keeps its own. With nothing to show the holder hides.
    /// </summary>
    public void ShowReward(List<UltimateItem> items)
    {
        foreach (var reward in items)
        {
            switch (reward.Item)
            {
                case MaterialItemData shared:
                    var stack = (MaterialItemData)shared.Duplicate();
                    stack.count = reward.Count;
                    Place(material).UpdateItemInfo(stack, ItemPreviewState.Preview);
                    break;
                case EquipItemData piece:
                    Place(invetoryItem).UpdateInventoryItem(piece, ItemPreviewState.Preview, true);
                    break;
            }
        }

        rewardHolder.SetActive(rewardHolder.Children.Any(child => child.ActiveSelf));
        rewardHolder.Get<Layout>()?.Rebuild();
    }

    T Place<T>(T template) where T : ItemTile
    {
        var view = template.SceneObject.Copy(rewardHolder);
        view.SetActive(true);
        return view.Require<T>();
    }
}
