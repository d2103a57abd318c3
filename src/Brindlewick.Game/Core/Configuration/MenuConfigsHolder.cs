namespace Brindlewick.Core;

/// <summary>The registry of the menu's configurations, with the overrides of the server's menu configuration file.</summary>
public sealed partial class MenuConfigsHolder : ASingletonObject<MenuConfigsHolder>
{
    /// <summary>The authored configurations, one of each type.</summary>
    public List<DataAsset> configs = [];

    /// <summary>The authored level table; read only when the registry is written as a file.</summary>
    public LevelProgressionValues levels = null!;

    List<DataAsset> inst_configs = [];

    /// <summary>The first configuration of that type; null when there is none.</summary>
    public T Get<T>() where T : DataAsset
    {
        foreach (var config in inst_configs)
        {
            if (config is T match)
                return match;
        }

        return null!;
    }

    public void Get<T>(out T cfg) where T : DataAsset => cfg = Get<T>();

    public void SetNewConfig<T>(T newConfig) where T : DataAsset
    {
        int index = inst_configs.FindIndex(config => config is T);
        if (index >= 0)
            inst_configs[index] = newConfig;
        else
            inst_configs.Add(newConfig);
    }

    public void InitConfigs() => inst_configs = [.. configs];

    /// <summary>Runs at every login: back to the authored list, then the downloaded overrides.</summary>
    public void Init() => Init(GameCore.db.remoteConfig.GetRawData(DataConfigTypes.MenuConfigs));

    public void Init(string overrides)
    {
        InitConfigs();

        // The authored season was dated when the game started, before the server told its time.
        Get<BattlePassConfig>()?.DateAt(UtilsManager.time.ServerTimeOrGuess);
        try
        {
            if (Parse<MenuConfigsHolder>(overrides) is not { } file)
                return;

            TakeFrom<FortunaConfig>(file);
            TakeFrom<BattlePassConfig>(file);
            TakeFrom<MapChestsRewards>(file);
            TakeFrom<ForgeParams>(file);
            TakeFrom<XmasConfig>(file);
            TakeFrom<HalloweenConfig>(file);
        }
        catch (Exception e)
        {
            // Members read before the bad one stay applied.
            Bugsnag.Notify(new FormatException($"Menu Configs -> Init - {e.GetBaseException().Message} - {e.StackTrace}"));
        }
    }

    void TakeFrom<T>(MenuConfigsHolder file) where T : DataAsset
    {
        if (file.Get<T>() is { } config)
            SetNewConfig(config);
    }
}
