namespace Brindlewick.LocalData;

/// <summary>Three flags of quests and the winter event, and the editor of the quests in the server progress.</summary>
public sealed class Local_QuestsData : Local_ABase
{
    /// <summary>
    /// An entry of this identifier that was saved before is put back at the end of every rewrite. The first entry of an identifier
    /// is the one read, so the campaign quest's own state, written first, wins; the world map keeps its chests elsewhere.
    /// </summary>
    const int MapChestsEntry = 203;

    public bool questIsCheck;
    public bool xmasFirstChooseOpen;
    public bool xmasFirstEventOpen;

    public void SetCheckQuest(bool isCheck)
    {
        questIsCheck = isCheck;
        Write();
    }

    public void OpenEventWindow()
    {
        if (xmasFirstEventOpen)
            return;

        xmasFirstEventOpen = true;
        Write();
    }

    public void OpenChooseWindow()
    {
        if (xmasFirstChooseOpen)
            return;

        xmasFirstChooseOpen = true;
        Write();
    }

    public void InitQuests()
    {
        var saved = Saved.Progress.quests;
        foreach (var quest in GameCore.quests.Quests)
        {
            var index = saved.FindIndex(entry => entry.id == (int)quest.questID);
            if (index < 0)
                continue;

            quest.curVal = saved[index].cur;
            quest.questIsDone = saved[index].isDone;
            quest.questStage = saved[index].stage;
        }
    }

    public void SaveQuests()
    {
        var saved = Saved.Progress.quests;
        var kept = saved.Where(entry => entry.id == MapChestsEntry).Take(1).ToList();
        saved.Clear();
        foreach (var quest in GameCore.quests.Quests)
            saved.Add(new QuestStruct((int)quest.questID, quest.curVal, quest.questStage, quest.questIsDone));

        saved.AddRange(kept);
        Saved.UploadProgress();
    }

    static void Write() => GameCore.localData.Update<Local_QuestsData>();
}
