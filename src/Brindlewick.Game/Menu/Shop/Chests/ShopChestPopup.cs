namespace Brindlewick.Menu.Shop;

/// <summary>A tap on a chest of the shop shows its hint; the next tap folds it away.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class ShopChestPopup : MonoBase
{
    public SceneObject hint = null!;

    /// <summary>Where the hint points.</summary>
    public SceneObject chestTransform = null!;

    public bool isActive;

    ChestHint scrHint = null!;
    ScaleTween scale = null!;

    /// <summary>Seconds that the hint takes to fold, from its tween.</summary>
    float duration;

    public void Interaction()
    {
        if (isActive)
            StartRoutine(hideHint());
        else
            ShowInfo();
    }

    public void ShowInfo()
    {
        scale.PlayForward();
        isActive = true;
        scrHint.ShowHint(chestTransform);
    }

    public void HideInfo() => StartRoutine(hideHint());

    public IEnumerator hideHint()
    {
        scale.PlayReverse();
        yield return UtilsManager.yields.WaitFor(duration);
        isActive = false;
    }

    protected override void OnStarted()
    {
        scale = hint.Require<ScaleTween>();
        scrHint = hint.Require<ChestHint>();
        duration = scale.Duration;
    }
}
