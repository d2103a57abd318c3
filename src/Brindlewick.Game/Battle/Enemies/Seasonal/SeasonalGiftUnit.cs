namespace Brindlewick.Battle.Enemies;

/// <summary>
/// A seasonal event's gift or pumpkin, laid into a room after it is built: harmless and still, it holds the room until it is
/// broken, and leaves the event's loot. It goes with its room.
/// </summary>
public sealed class SeasonalGiftUnit : AStandingUnit
{
    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(LeaveWithRoom, true);
    }

    public override void Destroy()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(LeaveWithRoom);
        base.Destroy();
    }

    protected override void OnBeforeDie()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(LeaveWithRoom);
        base.OnBeforeDie();
    }

    void LeaveWithRoom(GameEvents.Map.BeforeMapRebuild e) => Destroy();
}
