using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>The map seed, and the editor of the player's energy, level and experience in the server progress.</summary>
public sealed class Local_PlayerData : Local_ABase
{
    [JsonProperty] int mapGenerateSeed;
    [JsonProperty] int onePointTime;

    /// <summary>Seconds in which one point of energy comes back.</summary>
    public int OnePointTime => onePointTime;

    [JsonIgnore]
    public int MapGenerateSeed
    {
        get
        {
            if (mapGenerateSeed <= 0)
            {
                mapGenerateSeed = Saved.ServerTime;
                GameCore.localData.Update<Local_PlayerData>();
            }

            return mapGenerateSeed;
        }
    }

    /// <summary>The last level whose reward was taken.</summary>
    [JsonIgnore]
    public int LastLevel
    {
        get
        {
            if (Saved.Progress.lastLvl == 0)
                Saved.Progress.lastLvl = 1;

            return Saved.Progress.lastLvl;
        }
    }

    static int currentEnergy => Saved.Progress.currentPlayerEnergy;

    static int maxEnergy => ConfigManager.gameData.MaxEnergy;

    static int lastTime
    {
        get => Saved.Progress.lastEnergyTimeAdd;
        set
        {
            Saved.Progress.lastEnergyTimeAdd = value;
            Saved.UploadProgress();
        }
    }

    static bool isRegenerating
    {
        get => Saved.Progress.isRegenerating;
        set
        {
            Saved.Progress.isRegenerating = value;
            Saved.UploadProgress();
        }
    }

    /// <summary>Hands the energy to the menu, with the points that came back while it was closed.</summary>
    public void InitEnergyData()
    {
        var energy = MenuCore.energy;
        onePointTime = energy.OnePointTime;
        energy.SetEnergyValues(currentEnergy);
        if (currentEnergy >= maxEnergy)
        {
            isRegenerating = false;
            return;
        }

        var (gained, rest) = Math.DivRem(Math.Max(0, Saved.ServerTime - lastTime), onePointTime);

        // The time that was turned into points is used up, or the next menu start would grant them again.
        lastTime += gained * onePointTime;
        energy.SetCurrLoadTime(onePointTime - rest);
        energy.CurrentEnergy = Math.Min(currentEnergy + gained, maxEnergy);
    }

    /// <summary>Notes that regeneration has begun or ended.</summary>
    public void SaveEnergy()
    {
        if (currentEnergy >= maxEnergy)
        {
            isRegenerating = false;
        }
        else if (!isRegenerating)
        {
            lastTime = Saved.ServerTime;
            MenuCore.energy.SetCurrLoadTime(onePointTime);
            isRegenerating = true;
        }

        Saved.UploadProgress();
    }

    public void UpdateLastTime() => lastTime = Saved.ServerTime;

    public void GetNewLevel()
    {
        if (Saved.Progress.lastLvl >= ConfigManager.gameData.Level)
            return;

        Saved.Progress.lastLvl++;
        Saved.UploadProgress();
    }

    public void InitPlayerExp() => ConfigManager.gameData.SetExp(Saved.Progress.playerExperience, checkNewLevel: true);

    public void SavePlayerExp()
    {
        Saved.Progress.playerExperience = ConfigManager.gameData.AllExp;
        Saved.UploadProgress();
    }
}
