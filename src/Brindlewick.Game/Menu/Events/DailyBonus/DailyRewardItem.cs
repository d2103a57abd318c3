using static Brindlewick.Constants.Analytics;
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Events;

/// <summary>One day of the calendar: a day to come, today's reward, or a day taken.</summary>
public sealed class DailyRewardItem : MonoBase
{
    /// <summary>Pictures of a rune or energy burst, whatever the amount.</summary>
    const int BurstPictures = 10;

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
            // The tip opens away from the screen's edge that the cell stands nearer to.
            var side = SceneObject.LocalPosition.X switch
            {
                > 0 => EffectSpawner.TipsPosition.Right,
                < 0 => EffectSpawner.TipsPosition.Left,
                _ => EffectSpawner.TipsPosition.Center,
            };
            MenuCore.effects.ShowTipText(TipsReward(), rewardIco.SceneObject, side);
            return;
        }

        // The window was drawn on the day it opened: since then the server's day may have moved on, or a clock set back may
        // stand before the day taken last. Only the cell that stands for today now gives, so the day taken never goes back.
        var progress = GameCore.db.userData.Progress;
        if (DailyBonusManager.TakenToday
            || DailyBonusManager.DayIndex(UtilsManager.time.iServerDay, progress.lastOpenDay, progress.currentDailyDay) != dayNum - 1)
        {
            Scenes.Find<DailyBonusWindow>()?.Init();
            return;
        }

        // The day is written before anything is granted, so a second tap gives nothing again.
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

        // The day goes up with its energy and the bag's new pieces, in the frame of the grant: sent ahead of them, a power cut
        // would keep the day taken and lose what it gave. Its coins and gems the server pays once by the day's name.
        GameCore.db.remote.FlushUploads();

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
        MenuCore.effects.ShowCustomEffect(drawn.itemImage, effectPosition, rewardCount);
        MenuCore.storage.AddToStorage(drawn);
        GameCore.db.remote.LogAction(Constants.UserActions.DailyReward, [new ItemJson(drawn, 1, rewardCount)], []);
        return drawn;
    }

    /// <summary>
    /// Coins and gems come from the server, which bursts them once more when it has paid. A material goes as one copy that carries
    /// the whole count, so the shared definition is never changed; equipment comes one piece at a time. Of several keys one opens
    /// its chest at once and the rest go to the bag.
    /// </summary>
    static void Grant(ItemData item, int count, Vector3 at)
    {
        var analytics = GameCore.analytics;
        var copy = item.Duplicate();
        var amounts = new Dictionary<int, int>();
        switch (copy.drop)
        {
            case Drop.Coin:
                amounts[(int)Constants.Items.Currency.Soft] = count;
                analytics.Send_CoinsReceive(count, CoinReceiving.daily_reward);
                MenuCore.effects.ShowEffect(CurrencyType.coin, at, count / 10);
                break;
            case Drop.Crystal:
                amounts[(int)Constants.Items.Currency.Hard] = count;
                analytics.Send_GemsReceive(count, GemsReceiving.daily_reward);
                MenuCore.effects.ShowEffect(CurrencyType.gem, at, count);
                break;
            case Drop.RedRune or Drop.GreenRune or Drop.BlueRune or Drop.YellowRune or Drop.VioletRune or Drop.OrangeRune:
                ((MaterialItemData)copy).count = count;
                MenuCore.storage.AddToStorage(copy);
                MenuCore.effects.ShowEffect(CurrencyType.rune, at, BurstPictures);
                break;
            case Drop.Energy:
                MenuCore.energy.CurrentEnergy += count;
                MenuCore.effects.ShowEffect(CurrencyType.energy, at, BurstPictures);
                break;
            case Drop.Key:
                if (count > 1)
                {
                    var rest = (MaterialItemData)copy.Duplicate();
                    rest.count = count - 1;
                    MenuCore.storage.AddToStorage(rest);
                }

                MenuCore.shop.Buy((MenuChestsType)(int)copy.itemType, 0, null, false, false);
                break;
            default:
                if (copy is MaterialItemData stack)
                {
                    stack.count = count;
                    MenuCore.storage.AddToStorage(stack);
                }
                else
                {
                    for (var piece = 0; piece < count; piece++)
                        MenuCore.storage.AddToStorage(item.Duplicate());
                }

                MenuCore.effects.ShowItemEffect(copy, at);
                break;
        }

        ConfigManager.gameData.AddMoneyAndShowEffect(RecieveSource.Daily, amounts, at, RewardNames.Calendar(UtilsManager.time.iServerDay));
        analytics.Send_ItemRecieve(copy, count, ItemRecieveSource.daily_reward, false, false);

        // The chest that a key opens writes its own log.
        if (copy.drop != Drop.Key)
            GameCore.db.remote.LogAction(Constants.UserActions.DailyReward, [new ItemJson(copy, 1, count)], []);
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
