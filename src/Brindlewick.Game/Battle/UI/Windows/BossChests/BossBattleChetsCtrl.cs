/*
 * Init readies the chest and starts a loop of shakes and shines. OpenChest stops that loop, tells
 * the owning window and waits for the Chests.Open event, on which ShowRewardItem swaps the chest
 * for a prize drawn by the window. The prize is owed from the tap until TakePrize runs, on that
 * event or in CloseWindow, whichever comes first. Init must run before a chest can be opened,
 * since it sets the owner.
 */
namespace Brindlewick.Battle.UI;

/// <summary>One of a boss's chests: it shakes and shines until it is opened, then shows its prize.</summary>
public sealed class BossBattleChetsCtrl : Component
{
    public const string ResetTrigger = "Reset";
    public const string OpenTrigger = "Open";

    const float ShakePause = 0.75f;
    const float ShakeJitter = 0.5f;
    const float ShineDelay = 0.15f;
    const float ShineTime = 0.35f;

    static readonly int Progress = ShaderProperty.Id("_Progress");

    public Animator chestAnim = null!;
    public Tween selfScaler = null!;
    public Button actionButton = null!;
    public Image chestFrameImage = null!;
    public Window_DropSkillItem rewardItem = null!;

    readonly PropertyBlock shineBlock = new();
    BossVictoryWindow owner = null!;
    HintController hintCtrl = null!;
    List<MeshRenderer> renderers = [];
    Routine? shakeRoutine;
    Routine? shineRoutine;
    bool isOpen;

    /// <summary>Opened, but not burst yet.</summary>
    bool owesPrize;

    public void Init(BossVictoryWindow window, HintController hint)
    {
        owner = window;
        hintCtrl = hint;
        isOpen = false;
        // ShowRewardItem hides this object when the chest bursts, so it has to be brought back
        // before the animator is reset.
        chestAnim.SceneObject.SetActive(true);
        chestAnim.SetTrigger(ResetTrigger);
        selfScaler.Replay();
        TurnOn();
        chestFrameImage.Enabled = true;
    }

    public void OpenChest()
    {
        if (isOpen || owner.closing)
            return;

        // The loop fires ResetTrigger again and again, which would disturb the opening animation.
        shakeRoutine.End(ref shakeRoutine);
        owner.OpenSomeChest(this);
        chestAnim.SetTrigger(OpenTrigger);
        isOpen = owesPrize = true;
        TurnOff();
        // Subscribed only on opening, so that chests still shut do not react to the event and take
        // a prize too.
        GameCore.events.Subscribe<GameEvents.Battle.Chests.Open>(ShowRewardItem, unsubscribe: true);
    }

    public void ReloadChest()
    {
        // After a re-roll the opened chest stays off, and only the shut ones can be tapped again.
        if (isOpen)
            TurnOff();
        else
            TurnOn();
    }

    public void TurnOn()
    {
        actionButton.Interactable = true;
        shineRoutine.End(ref shineRoutine);
        shakeRoutine.End(ref shakeRoutine);
        shakeRoutine = StartRoutine(Shake());
    }

    public void TurnOff() => actionButton.Interactable = false;

    public void CloseWindow()
    {
        // Leaving before the burst must not cost the prize.
        if (owesPrize)
            TakePrize();

        actionButton.Interactable = true;
        rewardItem.SceneObject.SetActive(false);
    }

    protected override void OnCreated() => renderers = chestAnim.SceneObject.GetAllInChildren<MeshRenderer>();

    void ShowRewardItem(GameEvents.Battle.Chests.Open e)
    {
        chestAnim.SceneObject.SetActive(false);
        if (TakePrize() is not { } prize)
            return;

        rewardItem.SceneObject.SetActive(true);
        rewardItem.Init(prize.item, prize.count).InitHint(hintCtrl);
        chestFrameImage.Enabled = false;
    }

    RewardHolder? TakePrize()
    {
        GameCore.events.Unsubscribe<GameEvents.Battle.Chests.Open>(ShowRewardItem);
        // Cleared so that CloseWindow does not draw a second prize for the same opening.
        owesPrize = false;
        return owner.GetRewardItem();
    }

    IEnumerator Shake()
    {
        // The first shake comes after 0.75 seconds. Later ones are 0.75 + 0 to 0.5 + 0.75 apart,
        // so 1.5 to 2 seconds, and chests that start together soon fall out of step.
        var pause = UtilsManager.yields.WaitFor(ShakePause);
        yield return pause;
        while (true)
        {
            shineRoutine.End(ref shineRoutine);
            shineRoutine = StartRoutine(Shine());
            chestAnim.SetTrigger(ResetTrigger);
            yield return pause;
            yield return new WaitSeconds(Rng.Range(0, ShakeJitter));
            yield return pause;
        }
    }

    IEnumerator Shine()
    {
        yield return UtilsManager.yields.WaitFor(ShineDelay);
        shineBlock.Clear();
        yield return WindowEffects.Over(ShineTime, ShowShine);
        // Puts the shader value back to 0, so that no shine is left standing between shakes.
        ShowShine(0);
    }

    void ShowShine(float progress)
    {
        shineBlock.SetFloat(Progress, progress);
        foreach (var renderer in renderers)
            renderer.SetPropertyBlock(shineBlock);
    }
}
