/*
 * Shows the winter world's state and starts its next level at the cost of a try. UpdateInfo loads
 * the config and save data that Play and BuyTryes read, so it has to run before either. Tries and
 * cooldown live in the player's shared save data; each change is followed by an upload request,
 * and a purchase or an ended cooldown also redraws through UpdateInfo.
 */
using static Brindlewick.Constants.Analytics;
namespace Brindlewick.Menu.Events;

/// <summary>The winter event's world on the choose window: its progress, its tries and their cooldown, and the way in.</summary>
public sealed class XmasLocation : Component
{
    /// <summary>The text of the event world's name.</summary>
    const string NameKey = "ID_NAME_LOCATION_10";

    public Label locName = null!;
    public Label progressText = null!;
    public Label triesText = null!;
    public Label costText = null!;
    public Label energyCostText = null!;
    public SceneObject timerGO = null!;
    public TimerText timer = null!;
    public Button playButton = null!;

    public XmasConfig cfg = null!;
    public XmasSaveData saveData = null!;

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    /// <summary>
    /// With a last play at 1000 and a LocationCD of 600 this is 1600: Play still refuses at 1600
    /// and accepts from 1601, because the end itself counts as cooldown here and in UpdateInfo.
    /// </summary>
    int CooldownEnd => saveData.LastLocationPlayTime + cfg.LocationCD;

    public void UpdateInfo()
    {
        cfg = MenuCore.configs.Get<XmasConfig>()!;
        saveData = Progress.XmasData;
        if (CooldownEnd < Saved.ServerTime)
            timerGO.SetActive(false);
        else
        {
            timerGO.SetActive(true);
            timer.StartTimer(CooldownEnd - Saved.ServerTime, CooldownOver);
        }

        var world = (int)Constants.World.ID.Custom_Snow;
        progressText.Text = $"{Progress.worldStages.GetValueOrDefault(world)}/{ConfigManager.battle.GetTotalMaps(world)}";
        locName.Text = UtilsManager.locales[NameKey];
        energyCostText.Text = $"x{cfg.EnergyCost}";
        triesText.Text = $"{saveData.PlayTries}/{cfg.MaxTryes}";
        costText.Text = $"x{cfg.TryCost}";
    }

    public void Play()
    {
        // Energy is checked before tries and cooldown, so a player short of it goes to the shop
        // even while the world is closed.
        if (MenuCore.energy.CurrentEnergy < cfg.EnergyCost)
        {
            MenuCore.MoveToEnergyShop();
            return;
        }

        if (saveData.PlayTries <= 0 || CooldownEnd >= Saved.ServerTime)
            return;

        // Taken before the start, so a start that the menu refuses still uses the try.
        saveData.PlayOnLocation();
        GameCore.db.remote.UpdateProgress();
        ConfigManager.gameData.CurrentWorldID = Constants.World.ID.Custom_Snow;
        MenuCore.level.OpenNextLevel(cfg.EnergyCost);
        GameCore.analytics.Send_NY_OpenWindow(NY_WindowPlace.Island, saveData.Toys);
    }

    public void BuyTryes()
    {
        if (ConfigManager.gameData.HardCurrency < cfg.TryCost)
        {
            MenuCore.MoveToGemsShop();
            return;
        }

        // Held in a local because UpdateInfo may replace cfg before the payment's callback runs;
        // the analytics then still report the price charged.
        var gems = cfg.TryCost;
        GameCore.db.remote.SpendMoney(SpendSource.Event, new() { [(int)Constants.Items.Currency.Hard] = gems }, [], () =>
        {
            // Bought tries leave LastLocationPlayTime alone, so a running cooldown still blocks
            // Play.
            saveData.AddTryes(XmasConfig.TryPack);
            GameCore.db.remote.UpdateProgress();
            GameCore.analytics.Send_NY_Spends(NY_SpendPlace.LocationTry, gems, null);
            UpdateInfo();
        });
    }

    /// <summary>A cooldown that ends while its countdown runs gives a try back.</summary>
    void CooldownOver()
    {
        saveData.AddTryes(1);
        GameCore.db.remote.UpdateProgress();
        UpdateInfo();
    }
}
