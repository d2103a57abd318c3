using Newtonsoft.Json;

namespace Brindlewick.Core;

// The form of the menu configuration file: eleven texts. Setting one applies it; reading one gives the authored value.
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class MenuConfigsHolder
{
    [JsonProperty("bpj")]
    public string BattlePasssJson
    {
        get => JsonConvert.SerializeObject(Authored<BattlePassConfig>());
        set
        {
            // A season that the menu cannot show or count is refused whole, and the authored one stays.
            if (Parse<BattlePassConfig>(value) is not { } season)
                return;
            if (season.Fault() is { } fault)
                throw new FormatException($"The battle pass season is refused: {fault}.");

            SetNewConfig(season);
        }
    }

    [JsonProperty("fwj")]
    public string FortuneWheelJson
    {
        get => JsonConvert.SerializeObject(Authored<FortunaConfig>());
        set
        {
            // A wheel that cannot be rolled is refused whole, and the authored one stays.
            if (Parse<FortunaConfig>(value) is not { } wheel)
                return;
            if (wheel.Fault() is { } fault)
                throw new FormatException($"The fortune wheel is refused: {fault}.");

            SetNewConfig(wheel);
        }
    }

    [JsonProperty("xmj")]
    public string XmasConfigJson
    {
        get => JsonConvert.SerializeObject(Authored<XmasConfig>());
        set
        {
            // A festival that would pay for a purchase or break its tree is refused whole, and the one before stays.
            if (Parse<XmasConfig>(value) is not { } festival)
                return;
            if (festival.Fault() is { } fault)
                throw new FormatException($"The winter festival is refused: {fault}.");

            SetNewConfig(festival);
        }
    }

    /// <summary>Halloween's dates, {"finishEventTime": server seconds}. Its quarters, boards and shop stay as authored.</summary>
    [JsonProperty("hwj")]
    public string HalloweenDatesJson
    {
        get => JsonConvert.SerializeObject(new HalloweenDates { finishEventTime = Authored<HalloweenConfig>()?.finishEventTime });
        set
        {
            if (Parse<HalloweenDates>(value) is not { } dates)
                return;
            if (dates.finishEventTime is not > 0)
                throw new FormatException("The Halloween dates are refused: the event needs an end after 1970.");

            SetNewConfig(MenuCore.configs.configs.OfType<HalloweenConfig>().First().EndingAt(dates.finishEventTime.Value));
        }
    }

    [JsonProperty("mcc")]
    public string MapChestsConfig
    {
        get => JsonConvert.SerializeObject(Authored<MapChestsRewards>());
        set => Collect<MapChestsRewards>(value);
    }

    [JsonProperty("fpc")]
    public string ForgeParamsConfig
    {
        get => JsonConvert.SerializeObject(Authored<ForgeParams>());
        set => Collect<ForgeParams>(value);
    }

    [JsonProperty("lpl")]
    public string LevelProgression
    {
        get => JsonConvert.SerializeObject(levels.LevelProgress);
        set
        {
            // Entry 0 is unused. Any other need of 0 or less would never let the level loop end.
            if (Parse<List<int>>(value) is not { Count: > 0 } needs || needs[^1] <= 0 || needs.Skip(1).Any(need => need <= 0))
                throw new FormatException("The level table needs experience above 0 for every level.");

            ConfigManager.gameData.levelValues.SetNewProgression(needs);
        }
    }

    [JsonProperty("imd")]
    public string ItemsModifiers
    {
        get => ConfigManager.globals.modifierGroup.ToString();
        set
        {
            var patched = ConfigManager.globals.modifierGroup.Copy();
            patched.SetConfigParams(value);
            ConfigManager.globals.modifierGroupCurrent = patched;
        }
    }

    [JsonProperty("adI")]
    public string AdItemsData
    {
        get => Authored<AdItemsData>().ToString();
        set => MenuCore.configs.Get<AdItemsData>().UpdateItemsData(value);
    }

    [JsonProperty("scC")]
    public string ShopChestConfig
    {
        get => Authored<ShopChestsConfig>().ToString();
        set => MenuCore.configs.Get<ShopChestsConfig>().UpdateItemsData(value);
    }

    [JsonProperty("srB")]
    public string ShopRunesBox
    {
        get => Authored<BoxRewardData>().ToString();
        set => MenuCore.configs.Get<BoxRewardData>().UpdateData(value);
    }

    static T? Parse<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    T Authored<T>() where T : DataAsset
    {
        InitConfigs();
        return Get<T>();
    }

    void Collect<T>(string json) where T : DataAsset
    {
        if (Parse<T>(json) is { } config)
            SetNewConfig(config);
    }

    sealed class HalloweenDates
    {
        public int? finishEventTime;
    }
}
