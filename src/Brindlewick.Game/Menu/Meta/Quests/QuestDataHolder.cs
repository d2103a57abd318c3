namespace Brindlewick.Menu.Meta;

/// <summary>One pool of quests: daily, weekly or campaign.</summary>
public sealed class QuestDataHolder : DataAsset
{
    public List<QuestData> dataHolder = [];

    /// <summary>Kept out of <see cref="dataHolder"/>; the controller appends it to the working pool.</summary>
    public QuestData? finishQuest;

    public QuestDateType dateType;

    /// <summary>How many quests a draw keeps; no more than the pool holds.</summary>
    public int poolSize = 3;

    public List<QuestData> DataHolder => dataHolder;
    public QuestData? FinishQuest => finishQuest;
    public QuestDateType DateType => dateType;
    public int PoolSize => poolSize;

    public void SetNewData(List<QuestData> newData) => dataHolder = newData;

    /// <summary>The quests other than the finish-all one that are claimed or at their target.</summary>
    public int GetDoneQuestCount() => dataHolder.Count(quest => !quest.awesomeQuest && (quest.questIsDone || quest.curVal >= quest.needToDone));
}
