using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Events;

/// <summary>One day of the calendar: a day to come, today's reward, or a day taken.</summary>
public sealed class DailyRewardItem : MonoBase
{
    public SceneObject lockImg = null!;
    public SceneObject shineImg = null!;
    public SceneObject doneImg = null!;
    public Tween doneImgTween = null!;
    public Image rewardIco = null!;
    public Label dayText = null!;
    public Label dayText_Checked = null!;
    public Tween startScale = null!;
    public Label rewardAmmount = null!;
    public ParticleEmitter? sparks;
    public Image bgImage = null!;
    public Sprite hideState = null!, activeState = null!, openState = null!, rareStateChest = null!, epicStateChest = null!;

    public ItemData? rewardData;
    public RandomRuneShards? randomRuneData;
    public int rewardCount;
    public int dayNum;

    DailyItemStage itemStage;

    public DailyItemStage ItemStage => itemStage;

    public void UpdateItem(ItemData item, int count, int day, DailyItemStage stage)
    {
        (rewardData, randomRuneData) = (item, null);
        var showy = item.drop is Drop.Key or Drop.Event_Candy;
        rewardIco.Sprite = item.drop switch
        {
            Drop.Key => MenuCore.icons.GetChestSprite((MenuChestsType)(int)item.itemType),
            Drop.Event_Candy => MenuCore.icons.GetCandyPackSprite(IconBuilder.CandyIcons.Large),
            _ => item.itemImage,
        };
        var lockedLook = item.drop == Drop.Key ? (day == DailyBonusManager.Days ? epicStateChest : rareStateChest) : openState;
        Show(count, day, stage, showy, lockedLook);
        shineImg.SetActive(shineImg.ActiveSelf || (stage == DailyItemStage.Locked && item.drop == Drop.Key));
    }

    public void UpdateItem(RandomRuneShards randomRunes, int count, int day, DailyItemStage stage)
    {
        (rewardData, randomRuneData) = (null, randomRunes);
        rewardIco.Sprite = randomRunes.getRuneIco();
        Show(count, day, stage, false, openState);
    }

    /// <summary>Today's cell gives its reward; any other cell tells what it holds.</summary>
    public void GetReward()
    {
        if (itemStage != DailyItemStage.Open)
        {
            MenuCore.effects.ShowTipText(TipsReward(), rewardIco.SceneObject);
            return;
        }

        // The day is written before anything is granted, so a second tap or a restart during the grant gives nothing again.
        var progress = GameCore.db.userData.Progress;
        progress.lastOpenDay = UtilsManager.time.iServerDay;
        progress.currentDailyDay = dayNum - 1;
        progress.tutorialOpen = true;
        itemStage = DailyItemStage.Checked;
        GameCore.db.remote.UpdateProgress();

        if (randomRuneData is { } pack)
        {
            AddRandomRunes(SceneObject.Position);
            UpdateItem(pack, rewardCount, dayNum, DailyItemStage.Checked);
        }
        else if (rewardData is { } item)
        {
            Grant(item, rewardCount, SceneObject.Position);
            UpdateItem(item, rewardCount, dayNum, DailyItemStage.Checked);
        }

        ConfigManager.soundsDB.daily_reward.playRandomClip();
        GameCore.analytics.Send_Reward_Daily(dayNum);
        DailyBonusManager.Instance.HideNotification();
        StartRoutine(CloseSoon());
    }

    public string TipsReward() => randomRuneData is { } pack ? pack.getPackDesc()
        : rewardData is { drop: Drop.Key } key ? RewardComponent.SetDescription(key.itemType switch
        {
            ItemType.Common => "ID_CHEST_SIM_DES",
            ItemType.Rare => "ID_CHEST_RAR_DES",
            ItemType.Legend => "ID_CHEST_LEG_DES",
            ItemType.Legend_gold => "ID_CHEST_EPI_DES",
            _ => "",
        })
        : UtilsManager.locales[rewardData?.descriptionID ?? ""];

    /// <summary>Draws the pack's rune (or the shards) and stores it.</summary>
    public MaterialItemData AddRandomRunes(Vector3 effectPosition)
    {
        var drawn = (MaterialItemData)randomRuneData!.getRunes().Duplicate();
        drawn.count = rewardCount;
        MenuCore.effects.ShowCustomEffect(drawn.itemImage, effectPosition, Math.Min(rewardCount, 10));
        MenuCore.CollectReward(drawn, RewardOrigin.Daily);
        return drawn;
    }

    /// <summary>
    /// A material goes as one copy that carries the whole count, so the shared definition is never changed; equipment comes one
    /// piece at a time. Of several keys one opens its chest at once and the rest go to the bag.
    /// </summary>
    static void Grant(ItemData item, int count, Vector3 at)
    {
        var origin = RewardOrigin.Daily;
        if (item is EquipItemData)
        {
            for (var piece = 0; piece < count; piece++)
                MenuCore.CollectReward(item.Duplicate(), origin);
            return;
        }

        var copy = (MaterialItemData)item.Duplicate();
        if (copy.drop == Drop.Key)
        {
            if (count > 1)
            {
                copy.count = count - 1;
                MenuCore.CollectReward(copy, origin);
            }

            var opened = (MaterialItemData)item.Duplicate();
            opened.count = 1;
            MenuCore.CollectReward(opened, origin with { openChestIfKey = true });
            return;
        }

        copy.count = count;
        MenuCore.CollectReward(copy, origin);
        MenuCore.ShowCollectEffect(copy, at);
    }

    void Show(int count, int day, DailyItemStage stage, bool sparksWhileLocked, Sprite lockedLook)
    {
        (rewardCount, dayNum, itemStage) = (count, day, stage);
        startScale.Delay = day / 10f;
        startScale.Replay();
        if (sparks != null)
        {
            if (sparksWhileLocked && stage == DailyItemStage.Locked)
                sparks.Play();
            else
                sparks.Stop();
        }

        var text = $"{UtilsManager.locales["ID_LABEL_DAY", false]} {day}";
        var amount = count > 1 ? $"x{count}" : "";
        rewardIco.SceneObject.SetActive(true);
        lockImg.SetActive(false);
        dayText.SceneObject.SetActive(stage != DailyItemStage.Checked);
        dayText_Checked.SceneObject.SetActive(stage == DailyItemStage.Checked);
        doneImg.SetActive(stage == DailyItemStage.Checked);
        shineImg.SetActive(stage == DailyItemStage.Open);
        doneImgTween.Enabled = false;
        switch (stage)
        {
            case DailyItemStage.Locked:
                bgImage.Sprite = lockedLook;
                break;
            case DailyItemStage.Open:
                text = UtilsManager.locales["ID_LABEL_TODAY", false];
                bgImage.Sprite = activeState;
                break;
            case DailyItemStage.Checked:
                dayText_Checked.Text = MenuCore.FixIfArabic(text);
                bgImage.Sprite = hideState;
                doneImgTween.Replay();
                amount = "";
                break;
        }

        rewardAmmount.Text = amount;
        dayText.Text = MenuCore.FixIfArabic(text);
    }

    IEnumerator CloseSoon()
    {
        yield return UtilsManager.yields.WaitFor(1);
        if (MenuCore.windows.curOpenedWnd is DailyBonusWindow)
            MenuCore.windows.CloseCurrentWindow();
    }
}
