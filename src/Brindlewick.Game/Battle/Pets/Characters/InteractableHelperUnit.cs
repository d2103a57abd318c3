namespace Brindlewick.Battle.Pets;

/// <summary>A character that waits in its room, beckons to the hero, and makes its offer when he touches it.</summary>
public abstract class InteractableHelperUnit : PlayerHelperUnit
{
    // Seconds between two gestures.
    const float ShortestPause = 2;
    const float LongestPause = 4;

    // While the interaction mode is on, these states mean "start a gesture" and "play it out".
    const int GestureStart = 2;
    const int GestureHold = 1;

    /// <summary>Template of the decoration that stands where the character does.</summary>
    public SceneObject? Environment;

    /// <summary>Loops while the hero is in the character's room.</summary>
    public AudioClipList? AmbientSound;

    /// <summary>The room that the character belongs to.</summary>
    public LevelMapData? ActiveMap;

    SceneObject? ActiveEnvironment;
    Routine? InteractionInviteRoutine;
    Routine? LookAtPlayerRoutine;

    /// <summary>The character was taken and fights along.</summary>
    public bool Helper_Activated { get; protected set; }

    /// <summary>A touch by the hero starts the interaction.</summary>
    public bool Helper_CanInteract { get; protected set; }

    /// <summary>Which gesture comes next.</summary>
    protected virtual int HelperInteractionAnimTypes => 0;

    public void BindToMap(LevelMapData map) => ActiveMap = map;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Helper_CanInteract || other.Get<PlayerUnit>() == null)
            return;

        Helper_CanInteract = false;
        OnInteractionStart();
        End(ref InteractionInviteRoutine);
    }

    /// <summary>The hero accepted the offer.</summary>
    public virtual void TakeUnit() => EndInteraction(taken: true);

    /// <summary>The hero declined the offer.</summary>
    public virtual void RefuseUnit() => EndInteraction(taken: false);

    /// <summary>Turns a taken character back into one that stays behind in its room.</summary>
    public void DeactivateHalper()
    {
        StopAI();
        SetInteractionMode(true);
        Animator_SetState(UnitState.Idle);
        Helper_Activated = false;
        Helper_CanInteract = false;
        Restart(ref LookAtPlayerRoutine, LookAtPLayer());
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapChanged, unsubscribe: true);
    }

    public override void Destroy()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.AfterTransition>(DisableAI);
        StopFollowingRooms();
        base.Destroy();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Helper_Activated = false;
        Helper_CanInteract = false;
        GameCore.events.Subscribe<GameEvents.Map.AfterTransition>(DisableAI, unsubscribe: true);
        Restart(ref InteractionInviteRoutine, InteractionInvite());
        Restart(ref LookAtPlayerRoutine, LookAtPLayer());
        InitEnvironment();
        SetInteractionMode(true);
        Animator_SetState(UnitState.Idle);
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        StopFollowingRooms();
    }

    protected virtual void OnInteractionStart()
    {
    }

    /// <summary>The hero has entered a room; in a chain of rooms that may be one before the character's own.</summary>
    protected virtual void DisableAI(GameEvents.Map.AfterTransition e)
    {
        // A resumed run's rooms are told over without one; no room has been entered.
        if (e.newMap == null)
            return;

        AwaitHero();
        if (e.newMap == ActiveMap)
            OnOwnRoomEntered();
    }

    protected virtual void OnOwnRoomEntered()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.AfterTransition>(DisableAI);
        GameCore.sounds.FX_PlayLoop(LoopKey, AmbientSound?.getRandomClip());
    }

    protected virtual void AfterMapChanged(GameEvents.Map.AfterMapRebuild e)
    {
        if (!Helper_Activated)
            return;

        player = GameCore.battle.units.mainPlayerRef;
        SceneObject.Position = Map.MapGridToWorldCoords(Helper_GetNearCell()?.position ?? Map.GetAnyFreeCell());
    }

    protected virtual void BeforeMapChanged(GameEvents.Map.BeforeMapRebuild e)
    {
        if (e.oldMap != ActiveMap)
            return;

        GameCore.events.Unsubscribe<GameEvents.Map.AfterTransition>(DisableAI);
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapChanged);
        GameCore.sounds.FX_StopLoop(LoopKey);
        if (!Helper_Activated)
        {
            StopAI();
            GameCore.battle.units.removeUnit(this, triggerEvent: false);
            UtilsManager.objects.Store(SceneObject);
            UnregisterHealthBar();
        }

        ActiveEnvironment.SelfDestroy();
        ActiveEnvironment = null;
    }

    /// <summary>Stands still, can be touched, and listens for the change of rooms.</summary>
    protected void AwaitHero()
    {
        Helper_CanInteract = true;
        StopAI();
        GameCore.events.Subscribe<GameEvents.Map.AfterMapRebuild>(AfterMapChanged, unsubscribe: true);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapChanged, unsubscribe: true);
    }

    protected void ReportInteraction(bool taken) =>
        GameCore.analytics.Send_OnHelperInteraction(id, taken, GameCore.battle.world.activeMapIndex);

    protected void SetInteractionMode(bool on) => Animator_Ctrl?.SetBool(InteractionMode, on);

    protected void StopLookingAtPlayer() => End(ref LookAtPlayerRoutine);

    void EndInteraction(bool taken)
    {
        ReportInteraction(taken);
        GameCore.events.Trigger(new GameEvents.Player.HelperInteractionEnd { player = player, helper = this });
    }

    void StopFollowingRooms()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapChanged);
        GameCore.events.Unsubscribe<GameEvents.Map.AfterMapRebuild>(AfterMapChanged);
    }

    void InitEnvironment()
    {
        if (Environment != null)
            ActiveEnvironment = Environment.Copy(position, Environment.Rotation);
    }

    IEnumerator LookAtPLayer()
    {
        while (true)
        {
            if (KnowsPlayer())
                Walk_LookAt(player.position);

            yield return null;
        }
    }

    IEnumerator InteractionInvite()
    {
        SetInteractionMode(true);
        Animator_SetState(UnitState.Idle);
        yield return null;

        while (!Helper_Activated)
        {
            Animator_Ctrl?.SetInt(InteractionAnimIndex, HelperInteractionAnimTypes);
            Animator_SetState(GestureStart);
            yield return null;
            yield return null;
            Animator_SetState(GestureHold);
            for (float left = Rng.Range(ShortestPause, LongestPause); left > 0; left -= Time.Delta)
                yield return null;
        }

        SetInteractionMode(false);
        InteractionInviteRoutine = null;
    }
}
