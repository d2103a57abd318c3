using static Brindlewick.Constants.Analytics;
using DayBookEvents = Brindlewick.GameEvents.Menu.DayBook;

namespace Brindlewick.Menu.Meta;

/// <summary>One slot of the bestiary's grid: the picture and name of the kind it holds, and a badge when a reward waits.</summary>
public sealed class BookMobElement : MonoBase
{
    static readonly Color Unseen = new(1, 1, 1, 0);

    public BookMobData? mobData;
    public Label mobNameText = null!;
    public Image mobImg = null!;
    public SceneObject notification = null!;

    public BookMobData? MobData => mobData;
    public Label MobNameText => mobNameText;
    public Image MobImage => mobImg;

    static DayBookController Book => MenuCore.dayBook;

    /// <summary>The slot's press.</summary>
    public void SetMobActive()
    {
        if (mobData != null)
            Book.SetMobData(this);
    }

    public async void UpdateInfo()
    {
        if (mobData is not { } mob)
        {
            mobNameText.Text = "";
            mobImg.Color = Unseen;
            notification.SetActive(false);
            return;
        }

        mobImg.Color = Color.White;
        mobNameText.Text = UtilsManager.locales[mob.mobNameID];
        notification.SetActive(mob.ReadyToGet);
        if (mob.spriteOpenedIcon is not { } load)
            return;

        var picture = await load;

        // Another page may have been bound to the slot while the picture was being painted.
        if (mobData == mob && this != null)
            mobImg.Sprite = picture;
    }

    /// <summary>Lends the picture the book's shared material, through which the page's pictures fade together.</summary>
    public void SetMobNotActive() => mobImg.Material = Book.mobMat;

    public void DisableShining() => notification.SetActive(false);

    /// <summary>
    /// Claims the current stage of the slot's kind: its gems, raised by the bestiary perk, come from the server, and the stage moves
    /// on at once, so that a slow answer cannot pay a stage twice. The grant is named after the kind and the stage, as the stage
    /// reaches the server's progress a little later than the grant: claimed again after a crash in between, it pays nothing more.
    /// </summary>
    public void GetAward()
    {
        GameCore.events.Trigger(new DayBookEvents.GetReward());
        if (mobData is not { } mob || mob.GetCurrentStage() is not { } stage || !mob.ReadyToGet)
            return;

        ConfigManager.soundsDB.db_reward.playRandomClip();
        var reward = RewardNames.Bestiary((int)mob.id, mob.currStageIndex);
        mob.NextStage();
        var granted = Granted(stage.reward, Bonus);
        var world = Book.CurrPage.pageData.locID;
        var reached = mob.currStageIndex;
        GameCore.db.remote.RecieveMoney(RecieveSource.DayBook, new() { [(int)Constants.Items.Currency.Hard] = granted }, () =>
        {
            GameCore.analytics.Send_Reward_Bestiary(world, mob.id, reached, granted);
            GameCore.analytics.Send_GemsReceive(granted, GemsReceiving.daybook_mob_reward);
        }, reward: reward);
        notification.SetActive(mob.ReadyToGet);
        GameCore.db.remote.LogAction(
            Constants.UserActions.DayBook, [new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 1, granted)], []);
    }

    /// <summary>The bestiary perk's share of a reward, 0 without the perk.</summary>
    public static float Bonus => MenuCore.talents.PerkModifier((int)Constants.Talents.PerkID.PercentBestiary);

    /// <summary>What a claim pays: the sum in single precision, cut to a whole number (15 with 10 % pays 16).</summary>
    public static int Granted(int reward, float bonus) => (int)(reward + bonus * reward);

    /// <summary>What the label promises: the bonus rounded up (15 with 10 % shows 17).</summary>
    public static int Promised(int reward, float bonus) => reward + (int)MathF.Ceiling(bonus * reward);

    protected override void OnStarted() => UtilsManager.locales.OnLanguageChanged += OnLanguageChanged;

    protected override void OnDestroyed() => UtilsManager.locales.OnLanguageChanged -= OnLanguageChanged;

    void OnLanguageChanged(LocaleManager.Lang language, Font font) => UpdateInfo();
}
