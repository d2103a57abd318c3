namespace Brindlewick.Menu.Meta;

/// <summary>The player's quests. None exists yet, so there is nothing to draw or to track.</summary>
public sealed class QuestController : ASingletonObject<QuestController>
{
    public List<QuestData> Quests { get; } = [];

    /// <summary>Loads or draws the quests of the server day.</summary>
    public void StartInit()
    {
    }

    /// <summary>Prepares the quests' tracking for a new run.</summary>
    public void Init()
    {
    }
}
