namespace Brindlewick.Menu.Events;

/// <summary>The reward past the end of the free track, taken again for every further level.</summary>
public sealed class TopBattlePassReward : MonoBase
{
    public Image rewardImage = null!;
    public Label descText = null!;

    /// <summary>The free-track key under which the next top reward is recorded.</summary>
    public int index;

    ItemData data = null!;

    static SeasonSaveData Season => GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();

    public void InitReward(RewardItem item)
    {
        // A copy that carries the entry's count, so that a pack of coins pays the whole pack and the shared definition stays as it is.
        data = item.item!.Duplicate();
        if (data is MaterialItemData material)
            material.count = item.count;

        var cfg = MenuCore.configs.Get<BattlePassConfig>();
        index = Math.Max(cfg.GetSeason().pureItems.Count, Season.OpenedFree);
        rewardImage.Sprite = data.drop == Constants.Items.Drop.Key
            ? MenuCore.icons.GetChestSprite((MenuChestsType)(int)data.itemType)
            : data.itemImage;
        descText.Text = MenuCore.FixIfArabic(
            UtilsManager.locales["ID_LABEL_PASS_DES_2", false].Replace("%VALUE%", cfg.levelProgression[^1].ToString()));
    }

    /// <summary>The first needs the level past the free track and one more; each further one a level more.</summary>
    public void GetItem()
    {
        if (Season.Level - 1 > index && !Season.GetFree(index))
            AddReward();
    }

    public void AddReward()
    {
        MenuCore.CollectReward(data.Duplicate(), RewardOrigin.BattlePass);
        MenuCore.ShowCollectEffect(data, SceneObject.Position);
        Save();
    }

    public void Save()
    {
        Season.OpenFree(index);
        index++;
        GameCore.db.remote.UpdateProgress();
        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.OpenPassItem());
    }
}
