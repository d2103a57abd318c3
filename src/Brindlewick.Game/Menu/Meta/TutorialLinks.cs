namespace Brindlewick.Menu.Meta;

/// <summary>The menu's tutorial. It has no steps yet.</summary>
public sealed class TutorialLinks : Singleton<TutorialLinks>
{
    /// <summary>Starts a run in the first world, free of energy.</summary>
    public void OpenFirstLevel()
    {
        ConfigManager.gameData.CurrentWorldID = Constants.World.ID.Atlantis;
        MenuCore.level.OpenNextLevel(0);
    }
}
