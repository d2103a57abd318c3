/*
 * Stops the hero who touches the trigger, plays the effects and starts a delay, after which
 * OnPortalEntered fires. Init also subscribes StorePortal, which at the next map rebuild hides the
 * visuals and hands the object back to the store.
 */
namespace Brindlewick.Battle.World;

/// <summary>Holds the hero who steps in, and tells its listeners a little later.</summary>
public sealed class ExitPortalComponent : APortalComponent
{
    /// <summary>Seconds from the step to <see cref="OnPortalEntered"/>.</summary>
    public float transitionDelay = 2;

    public event Action? OnPortalEntered;

    public override void Init()
    {
        base.Init();
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(StorePortal);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<PlayerUnit>() is not { } hero)
            return;

        hero.StopAI();
        hero.Walk_StopMovement(true);
        StartRoutine(StartPortalTransition());
        effects.Play(true);
    }

    IEnumerator StartPortalTransition()
    {
        yield return UtilsManager.yields.WaitFor(transitionDelay);

        OnPortalEntered?.Invoke();
    }

    void StorePortal(GameEvents.Map.BeforeMapRebuild e)
    {
        // Init subscribes at each call, so the handler has to go before the object is stored.
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(StorePortal);
        HideVisuals();
        UtilsManager.objects.Store(SceneObject);
    }
}
