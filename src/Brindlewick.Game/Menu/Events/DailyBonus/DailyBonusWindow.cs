/*
 * Fills the calendar's cells from the saved progress and the server's day. OpenWindow draws them
 * through Init, and a cell calls Init again when its tap no longer matches today's day, so Init
 * has to be repeatable. Granting the reward and saving the day are left to DailyRewardItem.
 */
namespace Brindlewick.Menu.Events;

/// <summary>The calendar of the daily bonus: days already taken, today's reward and the days to come.</summary>
public sealed class DailyBonusWindow : MenuWindow
{
    public List<DailyRewardItem> windowItems = [];
    public SceneObject tutorialHand = null!;

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
        Init();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        GameCore.events.Trigger(new GameEvents.Menu.Shop.ShowBankTip());
    }

    public void Init()
    {
        var progress = GameCore.db.userData.Progress;
        var today = UtilsManager.time.iServerDay;
        var day = DailyBonusManager.DayIndex(today, progress.lastOpenDay, progress.currentDailyDay);
        var list = DailyBonusManager.Instance.GetCurrentRewardList();
        for (var b = 0; b < windowItems.Count; b++)
        {
            // If day index 2 was taken yesterday, day is 3: cells 0 to 2 are checked, 3 is open
            // and later ones locked. Once today's is taken, DayIndex still gives 3 and TakenToday
            // turns that cell to checked.
            var stage = b > day ? DailyItemStage.Locked
                : b < day || DailyBonusManager.TakenToday ? DailyItemStage.Checked
                : DailyItemStage.Open;
            var reward = list.GetReward(b + 1);
            if (reward.IsRandom)
                windowItems[b].UpdateItem(reward.GetRandomRune(), reward.GetRandomRune().count, b + 1, stage);
            else
                windowItems[b].UpdateItem(reward.rewardItem.item!, reward.rewardItem.count, b + 1, stage);
        }

        // Read after the loop, because UpdateItem sets the stage; taking a reward sets
        // tutorialOpen, which retires the hand.
        tutorialHand.SetActive(!progress.tutorialOpen && windowItems.Count > 0 && windowItems[0].ItemStage == DailyItemStage.Open);
    }
}
