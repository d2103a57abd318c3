namespace Brindlewick.Menu.Meta;

/// <summary>A quest and how far the player has come with it.</summary>
public class QuestData : DataAsset
{
    public int questID;
    public int questStage;
    public int curVal;
    public bool questIsDone;
}
