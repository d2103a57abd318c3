namespace Brindlewick.Menu.Shell;

/// <summary>The player's energy. It refills by the server's clock, measured from one saved time stamp.</summary>
public sealed class EnergyController : Singleton<EnergyController>
{
    public Btn_Buy_CoinsOrCrystalsFromMenu toMenuMover = null!;

    /// <summary>None when a late reply of the server finds the menu gone.</summary>
    public EnergyBar? bar;

    public int MaxEnergy => ConfigManager.gameData.MaxEnergy;

    /// <summary>Seconds to regain one point.</summary>
    public int OnePointTime => ConfigManager.gameData.OnePointTime;

    /// <summary>Rewards may lift it above <see cref="MaxEnergy"/>.</summary>
    public int CurrentEnergy
    {
        get => Progress.currentPlayerEnergy;
        set
        {
            Progress.currentPlayerEnergy = Math.Max(0, value);
            Record.SaveEnergy();
            SetEnergyValues(CurrentEnergy);
        }
    }

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static Local_PlayerData Record => GameCore.localData.Get<Local_PlayerData>();

    public void SetEnergyValues(int current) => bar?.ShowEnergy(current, MaxEnergy);

    public void SetCurrLoadTime(int seconds) => bar?.ShowWait(seconds);

    /// <param name="closeOther">Closes the window in front, behind which the pop-up would wait.</param>
    public void OpenPopup(bool closeOther = false) =>
        MenuCore.windows.OpenWindow<EnergyPopupManager>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther);

    public void ClosePopup() => MenuCore.windows.CloseCurrentWindow();

    public void OpenCrystalsTrade() => toMenuMover.BtnBuyCoinOrCrystal(coins: false);

    public void OpenCoinsTrade() => toMenuMover.BtnBuyCoinOrCrystal(coins: true);

    public void OpenChestTrade() => toMenuMover.BtnBuyCoinOrCrystal(Btn_Buy_CoinsOrCrystalsFromMenu.MoveToType.chests);

    protected override void OnStarted()
    {
        Record.InitEnergyData();
        GameCore.events.Subscribe<GameEvents.System.SecondTick>(OnSecond);
    }

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(OnSecond);

    protected override void OnAppPaused(bool paused) => Record.SaveEnergy();

    void OnSecond(GameEvents.System.SecondTick e)
    {
        if (CurrentEnergy >= MaxEnergy)
            return;

        var wait = Progress.lastEnergyTimeAdd + OnePointTime - UtilsManager.time.iServerTime;
        if (wait > 0)
        {
            SetCurrLoadTime(wait);
        }
        else if (wait == 0)
        {
            Record.UpdateLastTime();
            SetCurrLoadTime(OnePointTime);
            CurrentEnergy++;
        }
        else
        {
            // The clock jumped: count as for time spent away, which keeps the part of a point already waited for.
            Record.InitEnergyData();
        }
    }
}
