/*
 * Spreads each expedition's state over parallel dictionaries in Saved.Progress that share the task
 * key. Setters go through Set, which replaces one entry and calls Saved.WriteAndUpload at once;
 * DeleteTask removes a task's entries together.
 */
namespace Brindlewick.LocalData;

/// <summary>Edits the pets' expeditions in the server progress, by task key. It stores nothing of its own.</summary>
public sealed class CampaignData
{
    public void SaveTimerTask(int key, int timer) => Set(Saved.Progress.campaignTimer, key, timer);

    public void SaveCompleteTask(int key, int complete) => Set(Saved.Progress.campaignComplete, key, complete);

    public void SaveLastSessionDay(int key) => Set(Saved.Progress.campaignLastSessionDay, key, Saved.Progress.lastSessionDay);

    /// <summary>
    /// Stores the caller's list itself, so changing it afterwards alters the progress without a
    /// write.
    /// </summary>
    public void SaveHelperData(int key, List<Constants.Units.ID> helpersID) => Set(Saved.Progress.campaignHelperData, key, helpersID);

    public void SaveRandomReward(int key, List<int> rewards) => Set(Saved.Progress.campaignsRandomsRewards, key, rewards);

    /// <summary>
    /// Gives 0 for a task with no entry, just as for a stored 0.
    /// </summary>
    public int GetSaveTimerTask(int key) => Saved.Progress.campaignTimer.GetValueOrDefault(key);

    public void DeleteForRestart(int key, bool deleteReward) => DeleteTask(key, deleteReward);

    public void DeleteTask(int key, bool deleteReward)
    {
        var progress = Saved.Progress;
        progress.campaignTimer.Remove(key);
        progress.campaignLastSessionDay.Remove(key);
        progress.campaignComplete.Remove(key);
        progress.campaignHelperData.Remove(key);
        // With false, the rewards stay under the key until a later save replaces them.
        if (deleteReward)
            progress.campaignsRandomsRewards.Remove(key);

        Saved.WriteAndUpload<CampaignData>();
    }

    static void Set<T>(Dictionary<int, T> byTask, int key, T value)
    {
        byTask[key] = value;
        Saved.WriteAndUpload<CampaignData>();
    }
}
