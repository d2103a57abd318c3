using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>The winter tree: the toys, a bar of gifts that can be claimed from the New Year on, and the decorations they light.</summary>
public sealed class XmasEventWindow : MenuWindow
{
    /// <summary>Seconds between the items of a claim as they fly.</summary>
    const float EffectStep = 0.25f;

    /// <summary>The largest side of a gift's icon, and how it grows with the gift's place on the bar.</summary>
    const float IconMost = 220, IconScale = 150, IconGrowth = 0.7f, IconDrop = 50;

    public XmasTreeGiftsController giftsCtrl = null!;
    public Label toysCounter = null!;
    public TimerText finishTimer = null!;
    public TimerText startTimer = null!;
    public HeroClothEquip? cloth;
    public Button tipButton = null!;
    public XmasGiftItem[] giftItems = [];
    public XmasSlider slider = null!;
    public UiRect sliderRect = null!;
    public MenuReciveSubWindow reciveWindow = null!;

    public XmasSaveData saveData = null!;
    public XmasConfig cfg = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
        GameCore.analytics.Send_NY_OpenWindow(NY_WindowPlace.Tree, saveData.Toys);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        MenuCore.windows.OpenWindow<XmasChooseWindow>(false, WindowBGPos.btwnPanels, true);
    }

    public void Init()
    {
        saveData = GameCore.db.userData.Progress.XmasData;
        cfg = MenuCore.configs.Get<XmasConfig>()!;
        InitTimers();
        toysCounter.Text = $"{saveData.Toys}";
        cloth?.InitEquipItems([], Constants.Characters.ID.Default);
        giftsCtrl.UpdateProgress();
        InitGifts();
        slider.ShowProgress();
        HideGiftsRewardEx(null);
        reciveWindow.HideWindow();
        SetGiftIconsPositions();
    }

    public void InitTimers()
    {
        finishTimer.StartTimer(cfg.EventFinishTime - Saved.ServerTime, CloseIfShown);
        startTimer.StartTimer(cfg.NewYearTime - Saved.ServerTime, Init);
    }

    /// <summary>One icon per gift; icons beyond the configured gifts stay hidden.</summary>
    public void InitGifts()
    {
        for (var gift = 0; gift < giftItems.Length; gift++)
        {
            var shown = gift < cfg.Gifts.Count;
            giftItems[gift].SceneObject.SetActive(shown);
            if (shown)
                giftItems[gift].Init(this, cfg.Gifts[gift], gift, saveData.Toys, cfg.CanGetReward, saveData.GetedRewards.Contains(gift));
        }
    }

    /// <summary>Each icon stands on the bar at its gift's toys, and the later gifts are drawn larger.</summary>
    public void SetGiftIconsPositions()
    {
        if (cfg.Gifts.Count == 0)
            return;

        float last = Math.Max(1, cfg.Gifts[^1].ScoreToGet);
        for (var gift = 0; gift < Math.Min(giftItems.Length, cfg.Gifts.Count); gift++)
        {
            var share = cfg.Gifts[gift].ScoreToGet / last;
            var rect = UiRect.Of(giftItems[gift].SceneObject);
            rect.AnchoredPosition = new Vector2(0, sliderRect.Height * share - IconDrop);
            var side = Math.Min((share + IconGrowth) * IconScale, IconMost);
            rect.SizeDelta = new Vector2(side, side);
        }
    }

    public void HideGiftsRewardEx(XmasGiftItem? exItem)
    {
        foreach (var gift in giftItems)
            if (gift != exItem)
                gift.HideRewardList();
    }

    /// <summary>Grants gift <paramref name="giftIndex"/>. The icon only offers it once reached, claimable and not yet claimed.</summary>
    public void GetReward(int giftIndex)
    {
        var items = new List<ItemData>();
        foreach (var entry in cfg.Gifts[giftIndex].GiftItems)
        {
            if (EventGrant.Counted(entry.Item, entry.Count) is not { } item)
                continue;

            items.Add(item);
            GameCore.analytics.Send_NY_Reward(giftIndex + 1, item, item is MaterialItemData stack ? stack.count : 1);
        }

        saveData.GetedRewards.Add(giftIndex);
        GameCore.db.remote.UpdateProgress();
        AddToStor(items, giftIndex);
        var from = giftItems[giftIndex].SceneObject.Position;
        reciveWindow.ShowItems(items, () => StartRoutine(ShowEffects(items, from)));
        giftItems[giftIndex].Init(this, cfg.Gifts[giftIndex], giftIndex, saveData.Toys, true, true);
    }

    /// <summary>
    /// The currencies fly when the server's answer comes; the effects of the claim wait until the player has looked. The claimed
    /// gift reaches the server's progress a little later than the grants, which are named after the gift: claimed again after a
    /// crash in between, it pays no more coins or gems.
    /// </summary>
    public void AddToStor(List<ItemData> items, int giftIndex)
    {
        foreach (var (part, item) in items.Index())
            EventGrant.Give(item, RecieveSource.Event_Xmas, Constants.UserActions.Event_Xmas, from: null, winter: true,
                reward: RewardNames.TreeGift(cfg.EventStartTime, giftIndex, part));
    }

    public IEnumerator ShowEffects(List<ItemData> items, Vector3 position)
    {
        foreach (var item in items)
        {
            var count = item is MaterialItemData stack ? stack.count : 1;
            switch (item)
            {
                case MaterialItemData { drop: Constants.Items.Drop.Coin }:
                    MenuCore.effects.ShowEffect(CurrencyType.coin, position, (int)Math.Sqrt(count));
                    break;
                case MaterialItemData { drop: Constants.Items.Drop.Crystal }:
                    MenuCore.effects.ShowEffect(CurrencyType.gem, position, (int)Math.Sqrt(count));
                    break;
                case MaterialItemData { drop: Constants.Items.Drop.Energy }:
                    MenuCore.effects.ShowEffect(CurrencyType.energy, position, (int)Math.Sqrt(count));
                    break;
                case MaterialItemData material:
                    MenuCore.effects.ShowCustomEffect(material.itemImage, position, count);
                    break;
                default:
                    MenuCore.effects.ShowItemEffect(item, position);
                    break;
            }

            yield return UtilsManager.yields.WaitFor(EffectStep);
        }
    }

    public void ShowBollTip() =>
        MenuCore.effects.ShowCustomTip("ID_ITEM_NAME_XMASTOY", tipButton.SceneObject, EffectSpawner.TipsPosition.Center, true);

    void CloseIfShown()
    {
        if (MenuCore.windows.curOpenedWnd == this)
            CloseWindow();
    }
}
