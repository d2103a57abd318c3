/*
 * Turns the wheel to a sector its caller has already drawn; nothing here decides the reward. The
 * window calls ResetWheel and Init on opening, then StartWheel for each spin. The tween's end runs
 * the caller's callback and lights the sector, while a separate routine times the particles from
 * the tween's duration.
 */
namespace Brindlewick.Menu.Events;

/// <summary>The turning wheel: a number of whole turns and then the sector drawn, with a highlight that rides on it.</summary>
public sealed class FortunaWheel : MonoBase
{
    /// <summary>Degrees of one sector.</summary>
    public const float SectorAngle = 30;

    /// <summary>Degrees by which the wheel may stop off a sector's middle, either way.</summary>
    const float Wobble = 8;

    public RotationTween wheelTween = null!;
    public int wheelTurns = 10;

    /// <summary>The sectors in sector order; sector 0 is the jackpot.</summary>
    public List<FortunaItem> items = [];

    public SceneObject selectedPice = null!;
    public ParticleEmitter? rotateParticles;
    public ParticleEmitter? finishParticles;

    public int lastSelected;

    Routine? rotateRutine;

    static RandomStream Draws => Rng.Stream("wheel");

    public void Init(FortunaConfig cfg)
    {
        items[0].Init(MenuCore.icons.GetCurrencyImage(CurrencyType.experience), 1, UtilsManager.locales["ID_LABEL_JACKPOT"], null);
        // Bounded by both lists: rewards beyond the last sector are not shown, and sectors beyond
        // the last reward keep what they had.
        for (var k = 1; k < items.Count && k <= cfg.Items.Length; k++)
        {
            var entry = cfg.Items[k - 1];
            items[k].Init(entry.Image, entry.Count, entry.Name, entry.Data);
        }

        items.ForEach(item => item.Deselect());
    }

    public void StartWheel(int rewardNumb, Action onFinish)
    {
        lastSelected = rewardNumb;
        // ResetWheel leaves callbacks in place, so one from an interrupted turn would otherwise
        // run at the end of this one.
        wheelTween.Finished.Clear();
        HideSelectedCell();
        // With 10 turns and sector 3 this is 3600 + 90, give or take 8; the wobble stays inside
        // the 15 degrees on either side of the middle.
        wheelTween.To = new Vector3(0, 0, wheelTurns * 360 + rewardNumb * SectorAngle + Draws.Range(-Wobble, Wobble));
        wheelTween.ResetToStart();
        wheelTween.Enabled = true;
        wheelTween.PlayForward();
        ConfigManager.soundsDB.wheel_roll.playRandomClip();
        wheelTween.Finished.Add(() =>
        {
            onFinish();
            ShowSelectedCell(rewardNumb);
            ConfigManager.soundsDB.confetti.playRandomClip();
        }, once: true);

        // Otherwise the earlier turn's routine could stop or fire particles during this one.
        if (rotateRutine != null)
            StopRoutine(rotateRutine);
        rotateRutine = StartRoutine(Particles());
    }

    public void ResetWheel()
    {
        HideSelectedCell();
        if (wheelTween.Enabled)
            wheelTween.ResetToStart();
        wheelTween.Enabled = false;
        rotateParticles?.Stop();
    }

    public void HideSelectedCell()
    {
        selectedPice.SetActive(false);
        selectedPice.SetParent(wheelTween.Target.Parent!, keepWorldPose: false);
        selectedPice.MoveToLast();
        items.ForEach(item => item.Deselect());
    }

    public void ShowSelectedCell(int cell)
    {
        selectedPice.SetActive(true);
        selectedPice.SetParent(wheelTween.Target, keepWorldPose: false);
        selectedPice.SiblingIndex = 0;
        // Cancels the wheel's own turn: sector 3 sits at -90 on a wheel stopped near +90, so the
        // highlight ends near upright.
        selectedPice.LocalEulerAngles = new Vector3(0, 0, -SectorAngle * cell);
        items[cell].Select();
    }

    /// <summary>Where the sector last drawn is.</summary>
    public SceneObject GetCell() => items[lastSelected].SceneObject;

    IEnumerator Particles()
    {
        rotateParticles?.Play();
        yield return UtilsManager.yields.WaitFor(wheelTween.Duration * .6f);
        rotateParticles?.Stop();
        yield return UtilsManager.yields.WaitFor(wheelTween.Duration * .4f);
        finishParticles?.Play();
    }
}
