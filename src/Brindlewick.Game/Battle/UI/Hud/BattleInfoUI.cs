/*
 * Drives the battle's top display from game events: energy changes fill one bar, received items
 * refresh coins, level and experience, and map events show, update or hide the wave labels.
 * Starting subscribes the handlers and sets the values shown before any event arrives. A gain of
 * experience also starts a short shake of the level bar, of which only one runs at a time.
 */
namespace Brindlewick.Battle.UI;

/// <summary>The top of the battle screen: waves, coins, the hero's level and energy, and the pause button.</summary>
public sealed class BattleInfoUI : Component
{
    const float ShakeTime = 0.25f;
    const float ShakeDegrees = 3;

    /// <summary>How fast the shake runs through its noise, per second.</summary>
    const float ShakeSpeed = 10;

    static readonly Vector3 ShakeReach = new(10, 15, 0);

    public Label MobWaveCounter = null!;
    public Label MobWaveTimer = null!;
    public Label CoinsCounter = null!;
    public Label LevelLabel = null!;
    public UiRect ProgressHolder = null!;
    public Image WorldProgressLine = null!;
    public SceneObject EnergyHolder = null!;
    public Image EnergyLevelProgress = null!;

    int lastExp;
    Routine? expShaker;

    static MapManager Map => GameCore.battle.map;

    public void OpenPauseMenu()
    {
        // The button shows before the first room has put the hero down. Leaving while he falls would put the revive over the result.
        if (CurrentRun.Hero != null && CurrentRun.Hero.isAlive)
            CurrentRun.Windows.ForceOpen<PauseWindow>();
    }

    protected override void OnStarted()
    {
        var events = GameCore.events;
        events.Subscribe<GameEvents.Player.EnergyChanged>(UpdateEnergyStatus);
        events.Subscribe<GameEvents.Player.ItemRecieved>(UpdateWorldProgress);
        events.Subscribe<GameEvents.Map.AfterSpawners>(OnMapChanged);
        events.Subscribe<GameEvents.Map.MobWaveCleared>(OnWaveCleared);
        events.Subscribe<GameEvents.Map.WaveTick>(OnWaveTimerTick);

        WorldProgressLine.FillAmount = EnergyLevelProgress.FillAmount = 0;
        LevelLabel.Text = LevelText.Short(1);
        CoinsCounter.Text = "0";
        MobWaveCounter.SceneObject.SetActive(false);
        MobWaveTimer.SceneObject.SetActive(false);

        var player = ConfigManager.gameData;
        // Without a talent or a helper the energy bar stays hidden for the battle.
        EnergyHolder.SetActive(player.GetSkills().Count > 0 || player.helperData != null);
    }

    protected override void OnDisabled()
    {
        GameCore.events.Unsubscribe<GameEvents.Player.EnergyChanged>(UpdateEnergyStatus);
        GameCore.events.Unsubscribe<GameEvents.Player.ItemRecieved>(UpdateWorldProgress);
    }

    void UpdateEnergyStatus(GameEvents.Player.EnergyChanged e) => EnergyLevelProgress.FillAmount = e.energyProgress;

    void UpdateWorldProgress(GameEvents.Player.ItemRecieved e)
    {
        // Skills raise the same event, but only items with a known player can change the counts
        // below.
        if (e is not { item: ItemData, player: { } hero })
            return;

        var exp = hero.loot.expirience;
        var level = hero.levelData.getLevelByExpirience(exp);
        var atTop = level == hero.levelData.getMaxLevel();
        CoinsCounter.Text = hero.loot.GetCount(Constants.Items.Drop.Coin).ToString();
        // Levels count from zero here and are shown from one: level 0 reads as 1, which matches
        // the text set at the start. At the top level the bar is simply full.
        LevelLabel.Text = atTop ? UtilsManager.locales["ID_LABEL_MAXLVL"] : LevelText.Short(level + 1);
        WorldProgressLine.FillAmount = atTop ? 1 : hero.levelData.getLevelProgress(exp);
        // A coin changes the counter but not the experience, so it ends here without a shake.
        if (exp == lastExp)
            return;

        lastExp = exp;
        // A shake under way is left to finish. A second one would take the displaced position for
        // the resting one and leave the bar there.
        expShaker ??= StartRoutine(ShakeLevelBar());
    }

    void OnMapChanged(GameEvents.Map.AfterSpawners e)
    {
        var hasWaves = Map.CurrentWave < Map.FinalWave;
        MobWaveCounter.SceneObject.SetActive(hasWaves);
        MobWaveTimer.SceneObject.SetActive(hasWaves);
        if (hasWaves)
            MobWaveCounter.Text = WaveText();
    }

    string WaveText() => $"{UtilsManager.locales["ID_MOB_WAVE"]}: {Numerals.InReadingOrder($"{Map.CurrentWave}/{Map.FinalWave}")}";

    void OnWaveCleared(GameEvents.Map.MobWaveCleared e)
    {
        MobWaveCounter.Text = WaveText();
        // With a final wave of 3, reaching 3 hides only the timer and leaves the counter at 3/3;
        // the counter goes once the current wave is 4.
        if (Map.CurrentWave > Map.FinalWave)
            MobWaveCounter.SceneObject.SetActive(false);

        if (Map.CurrentWave == Map.FinalWave)
            MobWaveTimer.SceneObject.SetActive(false);
    }

    void OnWaveTimerTick(GameEvents.Map.WaveTick e) => MobWaveTimer.Text = e.timeLeft.ToTimeString();

    IEnumerator ShakeLevelBar()
    {
        var bar = ProgressHolder.SceneObject;
        var rest = bar.LocalPosition;
        var start = Time.Now;
        for (var elapsed = 0f; elapsed < ShakeTime; elapsed += Time.Delta)
        {
            var at = start + ShakeSpeed * elapsed;
            // Turns noise of 0 to 1 into a swing of 1 to -1. Noise of 0.75 on the first axis gives
            // -0.5: a turn of -1.5 degrees and a shift of -5 units.
            var swing = new Vector3(1 - 2 * Maths.PerlinNoise(at, 2 * at), 1 - 2 * Maths.PerlinNoise(3 * at, at), 0);
            bar.LocalEulerAngles = new Vector3(0, 0, ShakeDegrees * swing.X);
            bar.LocalPosition = rest + ShakeReach * swing;
            yield return null;
        }

        // The last step leaves the bar off its place, so both values are put back before another
        // shake may start.
        bar.LocalRotation = Quaternion.Identity;
        bar.LocalPosition = rest;
        expShaker = null;
    }
}
