/*
 * Lays values from the remote config over the current world's modifiers, levels and drops, and
 * caches unit stats. Each Update method runs inside Patch; the first three pick the entry for the
 * current world ID and change nothing without one. Stats are kept by unit instead, for
 * HasCustomStats and GetCustomStats to look up.
 */
using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

public sealed partial class WorldManager
{
    /// <summary>Stats from the stats data file, by "unit_statsAsset".</summary>
    Dictionary<string, List<StatParam>?> statsCached = [];

    public bool HasCustomStats(string unit, string unitStats) => statsCached.ContainsKey(unit + "_" + unitStats);

    /// <summary>
    /// Returns a new list, empty for an unknown key, so adding to it or removing from it leaves the
    /// cache alone.
    /// </summary>
    public List<StatParam> GetCustomStats(string unit, string unitStats) =>
        [.. statsCached.GetValueOrDefault(unit + "_" + unitStats) ?? []];

    void UpdateModificators() => Patch("Modifiers", () =>
    {
        // The modifiers are a JSON string inside the battle config's own JSON, so they are parsed
        // a second time here, by world ID.
        if (EntryOfWorld<StatModSet>(ReadBattleConfig()?.enemiesModifiers) is not { } set)
            return;

        // Enemy and boss modifiers are required: a missing one throws, and the lines after it are
        // skipped. Those for pay and fail may be absent.
        CurrentWorld.EnemiesStatsMod.Get<AStatModifier>()!.UpdateData(set.mobs);
        CurrentWorld.BossStatsMod.Get<AStatModifier>()!.UpdateData(set.boss);
        CurrentWorld.PayMod?.Get<AStatModifier>()?.UpdateData(set.pay);
        CurrentWorld.FailMod?.Get<AStatModifier>()?.UpdateData(set.fail);
    });

    void UpdateLevelings() => Patch("Levelings", () =>
    {
        if (ByWorld<List<LevelingData>>(ReadBattleConfig()?.playerLeveling).TryGetValue((int)CurrentWorld.WorldID, out var levels))
            CurrentWorld.PlayerLevelingConfig.Get<PlayerLevelingConfig>()!.UpdateData(levels);
    });

    void UpdateDrop() => Patch("Drop", () =>
    {
        if (EntryOfWorld<DropSet>(ReadFile(DataConfigTypes.DropData)) is not { } set)
            return;

        CurrentWorld.EnemiesDrop?.Get<MobsDropList>()?.UpdateData(set.mobs);
        CurrentWorld.BossDrop?.Get<BossDropList>()?.UpdateData(set.boss);
        CurrentWorld.FinalBossDrop?.Get<BossDropList>()?.UpdateData(set.final);
        CurrentWorld.ChestsDrop?.Get<ChestDropList>()?.UpdateData(set.chests);
    });

    void UpdateStats() => Patch("Stats", () =>
    {
        // Emptied first, so that a file which fails to parse leaves no stats from an earlier load.
        statsCached = [];
        statsCached = Parse<Dictionary<string, List<StatParam>?>>(ReadFile(DataConfigTypes.StatsData)) ?? [];

        // A unit that is born without health never dies, and its room is never cleared.
        var unusable = statsCached.Keys.Where(key => !GivesHealth(statsCached[key])).ToList();
        unusable.ForEach(key => statsCached.Remove(key));
        // Thrown after the removal, so the remaining entries stay in use while Patch reports the
        // rejected keys.
        if (unusable.Count > 0)
            throw new InvalidDataException("Incomplete stats for " + string.Join(", ", unusable));
    });

    /// <summary>A bad file costs its own patch and a report; the run starts with the authored values.</summary>
    void Patch(string step, Action apply)
    {
        try
        {
            apply();
        }
        catch (Exception e)
        {
            Bugsnag.Notify(new FieldAccessException($"LoadWorld -> Update {step} [{CurrentWorld.WorldID}] - {e.Message} - {e.StackTrace}"));
        }
    }

    T? EntryOfWorld<T>(string? json) where T : class => ByWorld<T>(json).GetValueOrDefault((int)CurrentWorld.WorldID);

    static Dictionary<int, T?> ByWorld<T>(string? json) where T : class => Parse<Dictionary<int, T?>>(json) ?? [];

    static BattleConfigsHolder? ReadBattleConfig() => Parse<BattleConfigsHolder>(ReadFile(DataConfigTypes.BattleConfig));

    /// <summary>
    /// One additive Health entry must reach 1 by itself, as values are not summed. A single null
    /// entry rejects the whole list.
    /// </summary>
    static bool GivesHealth(List<StatParam>? entries) =>
        entries != null && entries.TrueForAll(entry => entry != null)
        && entries.Exists(entry => entry is { Stat: Stats.Health, Type: Constants.Units.StatTypes.Additive, Value: >= 1 });

    static string ReadFile(DataConfigTypes type) => RemoteConfigManager.Get().GetRawData(type);

    /// <summary>
    /// Empty text gives null, which callers take as nothing to apply; malformed JSON throws and is
    /// reported by Patch.
    /// </summary>
    static T? Parse<T>(string? json) where T : class => string.IsNullOrEmpty(json) ? null : JsonConvert.DeserializeObject<T>(json);
}
