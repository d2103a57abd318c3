/*
 * Takes a visitor from the end of its entrance, through the hero's touch, to its exit.
 * ActivateInteraction either queues the window at once or sets CanInteract and leaves the rest to
 * OnTriggerEntered. AfterInteraction runs the subclass's WalkOut and keeps it in WalkOutRoutine.
 * BeforeMapRebuild cuts that short and hands over to OnRoomLeft.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>A plain AI character with an entrance and an exit of its own. Only a spawner can place one.</summary>
public abstract class AVisitorUnit : Soldier
{
    protected const int EnterState = 6;
    protected const int LeaveState = 7;

    const float Reach = 0.5f;
    const float TouchMargin = 0.15f;
    const int UnitsMask = 1 << 9;

    protected Routine? WalkOutRoutine;
    bool InteractionEnabled;

    public bool CanInteract { get; private set; }
    public override float meleeRange => Reach;

    protected static PlayerUnit Hero => GameCore.battle.units.mainPlayerRef;

    /// <summary>Works once. A hero who already stands at the character counts as having touched it.</summary>
    public void ActivateInteraction()
    {
        if (InteractionEnabled)
            return;

        InteractionEnabled = true;
        // The reach is the collider's radius plus 0.15, so a radius of 0.5 searches 0.65 around
        // the unit. If the hero is found, CanInteract stays false and a later trigger entry queues
        // no second window.
        CanInteract = !Physics.OverlapSphere(position, unitCollider.Radius + TouchMargin, UnitsMask).Exists(IsHero);
        if (CanInteract)
            OnWaitingForHero();
        else
            QueueWindow();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!CanInteract || !IsHero(other))
            return;

        CanInteract = false;
        QueueWindow();
        Walk_StopMovement();
        OnTouched();
    }

    public void AfterInteraction() => Restart(ref WalkOutRoutine, WalkOut());

    protected abstract IEnumerator WalkOut();

    protected virtual void QueueWindow()
    {
    }

    protected virtual void OnWaitingForHero()
    {
    }

    protected virtual void OnTouched() => ScaleMarker(1);

    protected override void OnInit()
    {
        base.OnInit();
        InteractionEnabled = false;
        CanInteract = false;
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(SelfHideOnLevelEnd, unsubscribe: true);
    }

    protected override IEnumerator DieDropDelay()
    {
        yield return null;
        Vanish(triggerEvent: false);
    }

    protected virtual void StopListening() => GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(SelfHideOnLevelEnd);

    /// <summary>The hero leaves the room.</summary>
    protected virtual void OnRoomLeft() => OnDie();

    /// <summary>
    /// The factor applies to the stored selectionHighlightScale, not to the current scale, so
    /// repeated calls do not compound and 1 restores the normal size.
    /// </summary>
    protected void ScaleMarker(float factor)
    {
        if (selectionHighlight != null)
            selectionHighlight.SceneObject.LocalScale = selectionHighlightScale * factor;
    }

    protected void Vanish(bool triggerEvent)
    {
        GameCore.battle.units.removeUnit(this, triggerEvent);
        UtilsManager.objects.Store(SceneObject);
    }

    static bool IsHero(Collider collider) => collider.Get<PlayerUnit>() != null;

    void SelfHideOnLevelEnd(GameEvents.Map.BeforeMapRebuild e)
    {
        // Ended first, or an exit still under way could remove the unit again after OnRoomLeft has
        // done so.
        End(ref WalkOutRoutine);
        StopListening();
        OnRoomLeft();
    }
}
