namespace Brindlewick.LocalData;

/// <summary>The dungeon definitions and bought tries, and the editor of tries and cooldowns in the server progress.</summary>
public sealed class Local_DungeonData
{
    public List<DungeonItemInfo> dungeonsInfo = [];

    /// <summary>One more than the tries bought since the last reset; it prices the next one.</summary>
    public int countAdditiveTries = 1;

    /// <summary>The server day of the last daily reset.</summary>
    public int currentDay;
    public bool firstOpenDungeon = true;
    public DayOfWeek saveDayTutor;

    static Dictionary<int, int> Tries => Saved.Progress.dungeonTries;

    static Dictionary<int, int> Cooldowns => Saved.Progress.dungeonCooldown;

    public void SaveDungeons()
    {
        dungeonsInfo = [.. DungeonsController.Instance.dungeonsArray.Select(InfoOf)];
        GameCore.localData.Update<Local_DungeonData>();
    }

    /// <summary>A dungeon's terms as the record keeps them.</summary>
    public static DungeonItemInfo InfoOf(SingleDungeonData dungeon) => new()
    {
        dungeonID = (int)dungeon.DungeonID,
        cooldown = dungeon.CooldownTimer,
        tries = dungeon.TriesCount,
        stages = dungeon.Stages,
        openDungeonID = (int)dungeon.OpenDungeon,
        firstDay = dungeon.FirstDay,
        secondDay = dungeon.SecondDay,
    };

    /// <summary>Gives a dungeon its tries for the day, unless it has them already.</summary>
    public void SaveDungeonTries(int id, int newStage)
    {
        if (Tries.TryAdd(id, newStage))
            Save();
    }

    public int GetDungeonTries(int id) => Tries.GetValueOrDefault(id);

    public void SubstractTries(int id)
    {
        if (Tries.ContainsKey(id))
            Tries[id]--;

        Save();
    }

    /// <summary>Books a bought try.</summary>
    public void SetDungeonTries(int id, int newTries)
    {
        if (!Tries.ContainsKey(id))
            return;

        Tries[id] = newTries;
        countAdditiveTries++;
        Save();
    }

    public void SaveProgress(int id, int newStage)
    {
        var stages = Saved.Progress.worldStages;
        stages[id] = Math.Max(newStage, stages.GetValueOrDefault(id, newStage));
        Save();
    }

    public void SaveCooldown(int id, int cooldownTime)
    {
        if (Cooldowns.TryAdd(id, cooldownTime))
            Save();
    }

    /// <summary>Starts a dungeon's cooldown at the given server time.</summary>
    public void SetCdTimer(int chestTimelocal, int id)
    {
        Cooldowns[id] = chestTimelocal;
        Saved.UploadProgress();
    }

    /// <summary>Seconds left of a cooldown that lasts <paramref name="cdTime"/>; negative once it is over.</summary>
    public int GetCdTimer(int id, int cdTime) => Cooldowns.TryGetValue(id, out var start) ? cdTime - Math.Abs(Saved.ServerTime - start) : 0;

    public void ClearData()
    {
        Tries.Clear();
        Saved.Progress.dungeonStages.Clear();
        Saved.Progress.dungeonIsOpenState.Clear();
        Cooldowns.Clear();
        countAdditiveTries = 1;
        Save();
    }

    static void Save() => Saved.WriteAndUpload<Local_DungeonData>();
}
