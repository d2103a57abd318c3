namespace Brindlewick.Menu.Meta;

/// <summary>The menu's tutorial. It has no steps yet.</summary>
public sealed class TutorialLinks : Singleton<TutorialLinks>
{
    /// <summary>
    /// Whether the menu tutorial has steps to run. Until it has, no step of it can end, so nothing may wait for one: the buttons
    /// that it would reveal show from the start.
    /// </summary>
    public static bool HasSteps => false;

    /// <summary>Starts a run in the first world, free of energy.</summary>
    public void OpenFirstLevel()
    {
        ConfigManager.gameData.CurrentWorldID = Constants.World.ID.Atlantis;
        MenuCore.level.OpenNextLevel(0);
    }
}
