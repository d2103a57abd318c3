/*
 * Reveals model and shadow at once under a puff of smoke, and activates the interaction when the
 * entrance time is over. The exit plays the leaving state with a second puff and ends in OnDie.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>A vampire who comes and goes in a puff of smoke.</summary>
public sealed class VampireUnit : ALateVisitorUnit
{
    const float EntranceTime = 0.75f;
    const float ExitTime = 0.5f;
    const float PuffHeight = 1.25f;

    /// <summary>Played at both the entrance and the exit.</summary>
    public SceneObject appearVfx = null!;
    public SceneObject? disAppearVfx;

    protected override void QueueWindow() => GameCore.ui.battle.battleWindowsController.AddToQueue<VampireWindow>(this);

    protected override IEnumerator EnterRoutine()
    {
        ShowShadow(true);
        ShowModel(true);
        Animator_SetState(EnterState);
        Puff();
        yield return Battlefield.Wait(EntranceTime);

        Animator_SetState(UnitState.Idle);
        ActivateInteraction();
    }

    protected override IEnumerator WalkOut()
    {
        Animator_SetState(LeaveState);
        Puff();
        ShowShadow(false);
        yield return Battlefield.Wait(ExitTime);

        WalkOutRoutine = null;
        // Comes before OnDie, so that a map rebuild does not call OnDie a second time through
        // OnRoomLeft.
        StopListening();
        OnDie();
    }

    /// <summary>
    /// The puff takes the unit's place on the floor but a fixed height, whatever the unit's own Y.
    /// </summary>
    void Puff() => UtilsManager.objects.GetOrCreateObject(appearVfx).Position = position with { Y = PuffHeight };
}
