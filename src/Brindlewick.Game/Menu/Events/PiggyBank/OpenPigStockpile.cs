namespace Brindlewick.Menu.Events;

/// <summary>The piggy bank's menu icon: it opens collection, starts a cycle with the first gems, and counts the cycle down.</summary>
public sealed class OpenPigStockpile : MonoBase
{
    /// <summary>Seconds the icon waits after the menu starts before it looks at the gems.</summary>
    const float LookDelay = 0.25f;

    public TimerText txtTimer = null!;
    public ScaleTween tweenScaleIcon = null!;
    public SceneObject screenCenterPoint = null!;

    /// <summary>Hidden in place of the icon.</summary>
    public SceneObject holder = null!;

    /// <summary>Shown while a cycle runs.</summary>
    public SceneObject icon = null!;

    PigStockpileSaveData saveData = null!;
    SafeData safeData = null!;

    protected override void OnStarted()
    {
        safeData = SafeData.FromServer();
        saveData = GameCore.db.userData.Progress.GetPigStockpile();
        saveData.Init();
        GameCore.events.Subscribe<GameEvents.Menu.PigStockPile.HideMenuIcon>(HideIcon, true);

        var open = UtilsManager.time.iServerTime - saveData.TimeLastBuy >= saveData.CooldownTime;
        saveData.SetCanAddSafeCrystal(open);
        var progress = GameCore.db.userData.Progress;
        if (!open || GameCore.localData.Get<Local_WorldsData>().GetWorldProgress((int)Constants.World.ID.Meadow) < 1
            || (progress.MenuTutorStep <= 3 && !progress.MenuTutorFinish))
        {
            HideIcon(default);
            return;
        }

        StartRoutine(LookAtGems());
    }

    /// <summary>
    /// A press replaces what is open. The first look at a new cycle comes at the menu's start, with the calendar and the other
    /// greetings, so it waits its turn behind them instead of closing them.
    /// </summary>
    public void OpenStockpile(bool firstOpen) =>
        MenuCore.windows.OpenWindow<PigStockpileWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: !firstOpen)
            ?.Init(firstOpen);

    public void HideIcon(GameEvents.Menu.PigStockPile.HideMenuIcon e)
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.PigStockPile.HideMenuIcon>(HideIcon);
        holder.SetActive(false);
    }

    public override void WhenDisable()
    {
        txtTimer.StopTimer(makeFinishAction: false, 0);
        GameCore.events.Unsubscribe<GameEvents.Menu.PigStockPile.HideMenuIcon>(HideIcon);
    }

    /// <summary>Only a running cycle is counted down: before its start there are gems to keep, not a time to run out.</summary>
    protected override void OnAppPaused(bool paused)
    {
        if (!paused && saveData != null && saveData.LastSafeTimer > 0 && holder.ActiveSelf)
            Countdown();
    }

    IEnumerator LookAtGems()
    {
        yield return UtilsManager.yields.WaitFor(LookDelay);
        if (saveData.GetSafeCrystal < 1)
        {
            HideIcon(default);
            yield break;
        }

        if (saveData.LastSafeTimer < 1)
        {
            if (GameCore.db.userData.Stats.PurchasesSumm > 0 && saveData.GetLvlSafe == 1)
                saveData.SaveLvlSafe(1);
            saveData.SaveSafeTimer();
            OpenStockpile(firstOpen: true);
            saveData.gemShowEffect = 0;
        }
        else if (ConfigManager.gameData.lastBattleKillog is { Count: > 0 } && saveData.gemShowEffect > 0)
        {
            StartRoutine(Pulse(0.7f));
            MenuCore.effects.ShowEffect(CurrencyType.safeGem, screenCenterPoint.Position, (int)MathF.Sqrt(saveData.gemShowEffect));
            saveData.gemShowEffect = 0;
        }

        icon.SetActive(true);
        Countdown();
    }

    IEnumerator Pulse(float duration)
    {
        tweenScaleIcon.ResetToStart();
        tweenScaleIcon.Duration = 0.45f;
        yield return UtilsManager.yields.WaitFor(duration / 1.25f);
        tweenScaleIcon.PlayForward();
        yield return UtilsManager.yields.WaitFor(tweenScaleIcon.Duration / 1.5f);
        tweenScaleIcon.PlayReverse();
    }

    void Countdown()
    {
        var remaining = safeData.GetTimersShow(saveData.GetLvlSafe - 1) - saveData.GetSafeTimer();
        if (remaining < 1)
        {
            Expire();
            return;
        }

        txtTimer.StartTimer(remaining, Expire);
    }

    /// <summary>The show time ran out unbought: the gems are lost and the bank rests for its shorter cooldown.</summary>
    void Expire()
    {
        saveData.SetCooldownSafe(false);
        saveData.CleanSafeTimerNgem();
        GameCore.db.remote.UpdateProgress();
        HideIcon(default);
    }
}
