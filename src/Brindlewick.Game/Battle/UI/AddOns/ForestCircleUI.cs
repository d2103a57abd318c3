namespace Brindlewick.Battle.UI;

/// <summary>Queues the <see cref="ForestCircleWindow"/> whenever a room with two exits is cleared.</summary>
public sealed class ForestCircleUI : UI_CustomComponent
{
    public override void InitUI()
    {
        SceneObject.SetActive(false);
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(OpenWindow, unsubscribe: true);
    }

    void OpenWindow(GameEvents.Map.LevelCleared e)
    {
        if (ForestCircleWindow.CanBeOffered)
            CurrentRun.Windows.AddToQueue<ForestCircleWindow>(this);
    }
}
