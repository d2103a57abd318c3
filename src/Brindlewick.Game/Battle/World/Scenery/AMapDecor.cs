using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>A pooled piece of decor. In a chain of rooms it stays in sight, and goes with its room's holder.</summary>
public abstract class AMapDecor : Component
{
    /// <summary>The room that it stands in; set before <see cref="Init"/>.</summary>
    public LevelMapData Room { get; set; } = null!;

    public SceneObject decor_Transform => SceneObject;

    public virtual void Init(SceneObject parent) => GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(DestroyOnMapChange, true);

    public virtual void DestroyOnMapChange(GameEvents.Map.BeforeMapRebuild oldMap)
    {
        if (GameCore.battle.world.activeMapSet != MapSet.Corridor)
            UtilsManager.objects.Store(SceneObject);
    }

    protected override void OnDisabled() => GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(DestroyOnMapChange);
}

/// <summary>Decor that only stands there.</summary>
public sealed class DefaultMapDecor : AMapDecor;
