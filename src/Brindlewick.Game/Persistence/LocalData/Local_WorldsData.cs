using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>The world played last, and the editor of the worlds' stages and records in the server progress.</summary>
public sealed class Local_WorldsData : Local_ABase
{
    const int FirstWorld = (int)Constants.World.ID.Atlantis;

    /// <summary>Ids from here on are dungeons and event worlds.</summary>
    const int FirstCustomWorld = (int)Constants.World.ID.Dungeon_Meadow;

    public int lastPlayedWorld = FirstWorld;
    public bool wasTutorialBattle;

    /// <summary>The first campaign world that is not played through, or the last one visited when all are.</summary>
    [JsonIgnore]
    public int LastOpenWorld
    {
        get
        {
            var stages = Saved.Progress.worldStages;
            var campaign = stages.Keys.Where(id => id < FirstCustomWorld).Order().ToList();
            var open = FirstWorld;
            for (var i = 0; i < campaign.Count && stages[campaign[i]] >= RoomsOf(campaign[i]); i++)
                open = campaign[Math.Min(i + 1, campaign.Count - 1)];

            return open;
        }
    }

    [JsonIgnore]
    public int LastPlayedWorld
    {
        get => lastPlayedWorld;
        set => lastPlayedWorld = value;
    }

    public void SetLocationFinish(int lockID)
    {
        Saved.Progress.locIsOpenState[lockID] = true;
        Saved.UploadProgress();
    }

    public bool GetLockRewardState(int lockID) => Saved.Progress.locIsOpenState.GetValueOrDefault(lockID);

    public void SaveProgress(int id, int newStage)
    {
        Saved.Progress.worldStages[id] = newStage;
        Saved.UploadProgress();
    }

    public int GetWorldProgress(int id) => Saved.Progress.worldStages.GetValueOrDefault(id);

    public void SaveKillsProgress(int id, int maxKills)
    {
        Saved.Progress.maxKillsInWorld[id] = maxKills;
        Saved.UploadProgress();
    }

    public int GetKillProgress(int id) => Saved.Progress.maxKillsInWorld.GetValueOrDefault(id);

    /// <summary>Whether the hero has left the world's last room.</summary>
    public bool IsWorldDone(int worldID) => Saved.Progress.worldStages.TryGetValue(worldID, out var stage) && stage > RoomsOf(worldID);

    static int RoomsOf(int worldID) => ConfigManager.battle.GetTotalMaps(worldID);
}
