using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>A step that lasts exactly one room: a tip on its floor, a lesson once its units stand, an end when it is left.</summary>
public abstract class ABattleStep : ATutorialStep
{
    protected FloorTipComponent floorTip = null!;

    /// <summary>Reported when the room is left.</summary>
    protected abstract Tutorial_Steps LeaveCode { get; }

    protected static PlayerUnit Hero => GameCore.battle.units.mainPlayerRef;
    protected static LevelMapData Room => GameCore.battle.map.CurrentMap;
    protected static BattleWindowsUI Windows => GameCore.ui.battle.battleWindowsController;

    public override ATutorialStep Init(ATutorialManager manager)
    {
        // This runs while BeforeMapRebuild is delivered. The handler takes a slot that the bus has passed, so it waits for the next room.
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(OnMapFinish);
        GameCore.events.Subscribe<GameEvents.Map.AfterMapRebuild>(OnRoomBuilt, unsubscribe: true);
        GameCore.events.Subscribe<GameEvents.Map.AfterSpawners>(OnUnitsPlaced);
        return this;
    }

    public override ATutorialStep Finish(ATutorialManager manager) => this;

    protected static void Report(Tutorial_Steps step) => GameCore.analytics.Send_TutorialStep(step);

    /// <summary>Places and fills <see cref="floorTip"/>.</summary>
    protected abstract void DrawPointer();

    protected abstract void BeginLesson();

    /// <summary>Undoes whatever the lesson may still hold; the player can leave the room at any point of it.</summary>
    protected abstract void EndLesson();

    void OnRoomBuilt(GameEvents.Map.AfterMapRebuild e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.AfterMapRebuild>(OnRoomBuilt);
        floorTip = UtilsManager.objects.GetOrCreateObject<FloorTipComponent>(ConfigManager.tutorial.floorTipObject);
        DrawPointer();
    }

    void OnUnitsPlaced(GameEvents.Map.AfterSpawners e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.AfterSpawners>(OnUnitsPlaced);
        BeginLesson();
    }

    void OnMapFinish(GameEvents.Map.BeforeMapRebuild e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(OnMapFinish);
        GameCore.events.Unsubscribe<GameEvents.Map.AfterMapRebuild>(OnRoomBuilt);
        GameCore.events.Unsubscribe<GameEvents.Map.AfterSpawners>(OnUnitsPlaced);
        UtilsManager.objects.Store(floorTip.SceneObject);
        Report(LeaveCode);
        EndLesson();
        TriggerStepEnd();
    }
}
