namespace Brindlewick.Battle.World;

/// <summary>Returns its object to the pool whenever a room is left.</summary>
public sealed class OnNextLevelDestroyer : Component
{
    protected override void OnStarted() => GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild, true);

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e) => UtilsManager.objects.Store(SceneObject);
}
