using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>What closes a room and lets the hero out of it: the unseen walls, the exit trigger and the gates.</summary>
public partial class FloorComponent : Component
{
    const float TriggerLength = 9;

    /// <summary>How far past the next room's edge the trigger's centre lies, for a hall and for a portal.</summary>
    const float HallTriggerReach = 5.5f, PortalTriggerReach = 1.25f;

    public LevelMapData creatorData = null!;
    public BoxCollider transitionTrigger = null!;
    public BoxCollider backWallCollider = null!;
    public BoxCollider topWallCollider = null!;

    /// <summary>Height of the walls.</summary>
    public float colliderHeights = 8;

    public bool gateOpened { get; set; }

    /// <summary>The back or the top wall is down: the room is cleared, or a hall joins it.</summary>
    public bool EndsOpen => !backWallCollider.Enabled || !topWallCollider.Enabled;

    /// <summary>Depth of the gate area beyond the top edge.</summary>
    public float gateHeightPart { get; set; } = 3.35f;

    public float gateWidthPart { get; set; } = 3;
    public float hallWidthPart { get; set; } = 3;

    static WorldManager Run => GameCore.battle.world;
    LevelEnvironmentSet Look => creatorData.VisualPreset;
    bool IsChained => Run.IsMapMerged(creatorData.currentIndex);
    bool FollowsHall => Run.IsMapMerged(creatorData.currentIndex - 1);

    public virtual FloorComponent Init(LevelMapData creator)
    {
        gateOpened = false;
        creatorData = creator;
        BuildColliders();

        if (IsChained)
            BuildTopCorridorGate();
        else
            BuildPortal();

        if (FollowsHall)
            BuildLowCorridorGate();

        return this;
    }

    public virtual void Activate()
    {
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(RemoveGateView, true);
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(DisableWalls, true);
        GameCore.events.Subscribe<GameEvents.Map.AfterSpawners>(EnableWalls, true);
    }

    public virtual void Destroy()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(RemoveGateView);
        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(DisableWalls);
        GameCore.events.Unsubscribe<GameEvents.Map.AfterSpawners>(EnableWalls);
    }

    /// <summary>Opens or bars the exit. A hall's gate opens either way: it is only ever asked once the room is cleared.</summary>
    public virtual void OpenGateCollider(bool state)
    {
        gateOpened = state;
        transitionTrigger.Enabled = state;
        topWallCollider.Enabled = !state;
        if (topCorridorGate != null)
            topCorridorGate.Open();
    }

    public virtual void EnableWalls(GameEvents.Map.AfterSpawners e) => SetEndWalls(true);

    public virtual void DisableWalls(GameEvents.Map.LevelCleared e) => SetEndWalls(false);

    public virtual void BuildColliders()
    {
        float width = creatorData.width, length = creatorData.height, high = colliderHeights;
        AddBox(new(width, high / 2, gateHeightPart + length), new(0, -high / 4, (gateHeightPart + length) / 2));
        backWallCollider = AddBox(new(width, high, 1), new(0, 0, -0.5f));
        topWallCollider = AddBox(new(width, high, 1), new(0, 0, length + 0.5f));
        AddBox(new(1, high, length + 4), new(-width / 2 - 0.5f, 0, 1 + length / 2));
        AddBox(new(1, high, length + 4), new(width / 2 + 0.5f, 0, 1 + length / 2));
        SetTransitionTrigger();

        if (FollowsHall)
            SetEndWalls(false);
    }

    public void SetTransitionTrigger()
    {
        var portalZ = gateHeightPart + creatorData.height - 0.5f
            - Look.LevelTopGateOverflow - (1 - Look.GatePortalShaderDistance) - Look.GatePortalTriggerOffsetZ;
        transitionTrigger = SceneObject.Add(new BoxCollider
        {
            Size = new Vector3(creatorData.width, colliderHeights / 2, TriggerLength),
            Center = new Vector3(0, colliderHeights / 4, portalZ + 4),
            IsTrigger = true,
        });
    }

    /// <summary>Moves the exit to the far end of the hall, once the room behind it stands.</summary>
    public void AdjustTransitionTrigger()
    {
        var toNextRoom = creatorData.nextCorridorMap!.origin.Z - creatorData.origin.Z;
        transitionTrigger.Center = transitionTrigger.Center with { Z = toNextRoom + (IsChained ? HallTriggerReach : PortalTriggerReach) };
    }

    public void OnMergedMapExit(PlayerUnit player, MapListType type) => RaiseExit(type);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<PlayerUnit>() is not { } hero)
            return;

        transitionTrigger.Enabled = false;
        if (IsChained)
        {
            OnMergedMapExit(hero, Run.GetNextCorrType(creatorData.currentIndex + 1));
            return;
        }

        var chosen = GetClosestGateType(hero.position).Type;
        RaiseExit(chosen);
        if (Run.nextMapType.Count >= 2)
            GameCore.analytics.Send_OnPortalSelect(PortalTypeOf(chosen), Run.activeMapIndex);
    }

    static void RaiseExit(MapListType type) => GameCore.events.Trigger(new GameEvents.Map.MapChangeTriggerEntered { mapType = type });

    static PortalType PortalTypeOf(MapListType room) => room switch
    {
        MapListType.TreasureMaps => PortalType.Treasure,
        MapListType.HardcoreMap => PortalType.Hardcore,
        _ => PortalType.Regular,
    };

    void SetEndWalls(bool solid)
    {
        backWallCollider.Enabled = solid;
        topWallCollider.Enabled = solid;
    }

    BoxCollider AddBox(Vector3 size, Vector3 centre) => SceneObject.Add(new BoxCollider { Size = size, Center = centre });
}
