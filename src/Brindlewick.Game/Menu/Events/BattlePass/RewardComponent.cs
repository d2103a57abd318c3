/*
 * Fills one reward cell of the battle pass and decides what a tap on it does. Init sets the
 * pictures and gives getButton the listener that fits the state: take the reward, explain the
 * lock, or offer the pass. Taking goes through GetReward, which grants the item, tells the owning
 * block and reports to analytics. The other taps go through ShowItem, which shows a tip for a key
 * and the item window for the rest. Init must run before either, as both read the rewardData it
 * stores.
 */
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Events;

/// <summary>One reward of a pass block: locked, ready to take, taken, or premium while the pass is not bought.</summary>
public sealed class RewardComponent : MonoBase
{
    /// <summary>
    /// SetDescription looks for these markers in the translated text. Replace is case-sensitive, so
    /// a translation must carry them letter for letter.
    /// </summary>
    public const string SIMPLE = "%SIMPLE%";
    public const string COMMON = "%COMMON%";
    public const string RARE = "%RARE%";
    public const string LEGEND = "%LEGEND%";
    public const string EPIC = "%EPIC%";

    public SceneObject rewardObjectSmall = null!;
    public Label rarityText = null!;
    public Image rarityImage = null!;
    public Image rewardImageSmall = null!;
    public Label smallRewardCountText = null!;
    public SceneObject lockImage = null!;
    public SceneObject rewardImageBigHoder = null!;
    public Image rewardImageBig = null!;
    public Image BGImage = null!;
    public SceneObject activeImage = null!;
    public SceneObject checkImage = null!;
    public Button getButton = null!;

    public ItemData rewardData = null!;
    public bool freeBlock;

    BattlePassBlock owner = null!;

    public void Init(BattlePassBlock block, ItemData data, bool isFree, bool isLock, bool isActive)
    {
        owner = block;
        rewardData = data;
        freeBlock = isFree;
        lockImage.SetActive(isLock);
        // Neither active nor locked means already taken: the check mark shows, and on the free
        // track the button is left without a listener.
        checkImage.SetActive(!isActive && !isLock);
        BGImage.Sprite = MenuCore.icons.GetBattlePassBG(isFree);

        // Init can run again on the same cell, so old listeners go first; otherwise one tap would
        // run the actions of both states.
        getButton.OnClick.Clear();
        activeImage.SetActive(isActive && !isLock);
        if (isActive && !isLock)
            getButton.OnClick.Add(GetReward);
        if (isLock)
            getButton.OnClick.Add(() => { owner.ShowTip(); ShowItem(); });

        // An unbought pass overrides the listener chosen above, so a premium reward cannot be
        // taken even when isActive is true. Only the tap changes; the lock, check and active
        // pictures still follow the arguments.
        if (!isFree && !GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason().WasBuyed)
        {
            getButton.OnClick.Clear();
            getButton.OnClick.Add(() =>
            {
                ShowItem();
                MenuCore.windows.OpenWindow<BattlePassBuyWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true);
            });
        }

        ShowPicture(data, isFree);
    }

    /// <summary>Takes the cell's reward. The listeners go first, so a second tap takes nothing.</summary>
    public void GetReward()
    {
        getButton.OnClick.Clear();
        // The grant's name is built from the season, the track and the block's id, so the free and
        // premium rewards of one block are told apart.
        var reward = RewardNames.Pass(MenuCore.configs.Get<BattlePassConfig>().seasonNumber, premium: !freeBlock, owner.id);
        MenuCore.CollectReward(rewardData, RewardOrigin.BattlePass, reward: reward);
        owner.GetItem(freeBlock);
        owner.ShowItemAsReward(rewardData);
        // Read after owner.GetItem, so the count sent below includes whatever that call recorded
        // in the season.
        var season = GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();
        GameCore.analytics.Send_BattlePass_TakeReward(
            freeBlock ? season.OpenedFree : season.OpenedDonated,
            rewardData,
            rewardData is MaterialItemData material ? material.count : 1,
            freeBlock ? Constants.Analytics.BattlePassRewardType.Free : Constants.Analytics.BattlePassRewardType.Premium,
            MenuCore.configs.Get<BattlePassConfig>().seasonNumber);
    }

    /// <summary>A key tells of the chest it opens; any other item opens its information.</summary>
    public string TipsReward(ItemData data) => data.drop == Drop.Key
        ? SetDescription(data.itemType switch
        {
            ItemType.Common => "ID_CHEST_SIM_DES",
            ItemType.Rare => "ID_CHEST_RAR_DES",
            ItemType.Legend => "ID_CHEST_LEG_DES",
            ItemType.Legend_gold => "ID_CHEST_EPI_DES",
            _ => "",
        })
        : UtilsManager.locales[data.descriptionID];

    /// <summary>The text of the key with each rarity word in its own colour, a little lighter than its frame.</summary>
    public static string SetDescription(string descritionID)
    {
        var text = UtilsManager.locales[descritionID];
        // A marker missing from the text is simply not replaced, so one table serves every
        // description. Legend_gold is the rarity shown as EPIC.
        foreach (var (word, rarity, name) in new[]
        {
            (SIMPLE, ItemType.Simple, "ID_SIMPLE_TEXT"), (COMMON, ItemType.Common, "ID_COMMON_TEXT"), (RARE, ItemType.Rare, "ID_RARE_TEXT"),
            (LEGEND, ItemType.Legend, "ID_LEGEND_TEXT"), (EPIC, ItemType.Legend_gold, "ID_EPIC_TEXT"),
        })
        {
            text = text.Replace(word, $"<color=#{Lighter(MenuCore.icons.GetBGColor(rarity))}>{UtilsManager.locales[name]}</color>");
        }

        return text;
    }

    /// <summary>
    /// Gives RRGGBB without alpha. Each channel is raised by 1.3 and capped at 1: 0.5 becomes 0.65,
    /// then 166, written A6, while 0.8 would pass 1 and becomes FF.
    /// </summary>
    static string Lighter(Color colour)
    {
        static int Channel(float value) => (int)MathF.Round(Math.Clamp(value * 1.3f, 0, 1) * 255);
        return $"{Channel(colour.R):X2}{Channel(colour.G):X2}{Channel(colour.B):X2}";
    }

    void ShowItem()
    {
        if (rewardData.drop == Drop.Key)
            MenuCore.effects.ShowTipText(TipsReward(rewardData), getButton.SceneObject);
        else
            MenuCore.inventory.ShowItemInfo(rewardData);
    }

    void ShowPicture(ItemData data, bool isFree)
    {
        if (data.drop == Drop.Key)
        {
            rewardObjectSmall.SetActive(false);
            rewardImageBigHoder.SetActive(true);
            // The cast goes by number, so the key values of ItemType must match the chests of
            // MenuChestsType.
            rewardImageBig.Sprite = MenuCore.icons.GetChestSprite((MenuChestsType)(int)data.itemType);
            return;
        }

        rewardObjectSmall.SetActive(true);
        rewardImageBigHoder.SetActive(false);
        rewardImageSmall.Sprite = data.itemImage;
        var equipment = data is EquipItemData;
        // Only equipment has a rarity frame; it is switched both ways because the cell may have
        // held another kind of item before.
        rarityImage.SceneObject.SetActive(equipment);
        if (equipment)
        {
            rarityImage.Color = MenuCore.icons.GetBGColor(data.itemType);
            rarityText.Text = UtilsManager.locales.GetRarityTranslation(data.itemType);
        }

        // The "or" belongs to the pattern, so the premium condition covers both coins and
        // crystals. This replaces the itemImage set above.
        if (!isFree && data.drop is Drop.Coin or Drop.Crystal)
            rewardImageSmall.Sprite = MenuCore.icons.GetCurrencyBigSprite(data.drop == Drop.Coin ? CurrencyType.coin : CurrencyType.gem);

        smallRewardCountText.Text = data is MaterialItemData material ? $"x{material.count}" : "x1";
    }
}
