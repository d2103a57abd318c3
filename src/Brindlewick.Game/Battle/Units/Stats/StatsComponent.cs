using static Brindlewick.Constants.Units.StatTypes;

namespace Brindlewick.Battle.Units;

/// <summary>A unit's stat table: default, current, greatest and limit values, timed entries and resists.</summary>
public class StatsComponent : Component
{
    public StatsData DefaultStatValues = null!;
    public AStatModifier? StatModifier;

    /// <summary>Applied after <see cref="StatModifier"/> while a purchase or a losing streak eases the battles.</summary>
    public AStatModifier? AuxModifier;

    protected readonly Dictionary<DamageType, float> resists = [];
    protected readonly Dictionary<Stats, float> defaultStats = [];
    protected readonly Dictionary<Stats, float> currentStats = [];
    protected readonly Dictionary<Stats, float> greatestStats = [];
    protected readonly Dictionary<Stats, float> currentLimiters = [];
    protected readonly Dictionary<StatParam, float> currentTimerStats = [];
    protected AUnit? owner;

    readonly List<StatParam> ticking = [];

    /// <summary>
    /// Whether <see cref="currentTimerStats"/> may hold an entry. Kept on the component itself, which the step has loaded to call it,
    /// so that a crowd whose tables have no timers does not load every table each step only to find it empty.
    /// </summary>
    bool timing;

    public Dictionary<Stats, float> CurrentStats => currentStats;
    public List<StatParam> basicStats => DefaultStatValues.Params;
    public StatsData _edStats => DefaultStatValues;
    public AStatModifier _edStatsMod => StatModifier ?? ConfigManager.globals.defaultStatModifier;

    static int RoomIndex => GameCore.battle.world.ActiveMapIndex;

    protected override void OnCreated() => owner = SceneObject.Get<AUnit>();

    /// <summary>A step reads nothing of the object, and of the component only <see cref="timing"/>, which lies behind the tables.</summary>
    protected override void LoadHookAhead() => LoadAhead(ref timing);

    /// <summary>Empties the table and fills it for a new life.</summary>
    public virtual void ReInitStats()
    {
        if (owner != null)
            ChooseModifiers(owner);

        Refill();
    }

    public void SaveDefaultStats()
    {
        defaultStats.Clear();
        foreach (var (stat, value) in currentStats)
            defaultStats[stat] = value;
    }

    /// <summary>Scales the stats to the present room; a limit moves as far as its value does.</summary>
    public virtual void ModifyStats()
    {
        int level = RoomIndex;
        foreach (var stat in defaultStats.Keys)
        {
            float before = GetStatValue(stat);
            float after = _edStatsMod.Modify(stat, before, level);
            if (AuxModifier != null)
                after = AuxModifier.Modify(stat, after, level);

            currentStats[stat] = after;
            if (HasStatLimit(stat))
                currentLimiters[stat] += after - before;
        }
    }

    /// <summary>Adds an asset's entries. Its last resist entry replaces all resists.</summary>
    public virtual void AddStats(StatsData? statsList)
    {
        if (statsList?.Params == null)
            return;

        foreach (var param in statsList.Params)
        {
            AddEntry(param);
            if (param.Stat == Stats.Resist)
                FillResists(param.ResistMap);
        }
    }

    public void AddStats(IEnumerable<StatParam>? statsList)
    {
        foreach (var param in statsList ?? [])
            AddEntry(param);
    }

    public virtual void AddStat(StatParam param, int unitLevel)
    {
        if (param.Type == Limited)
            AddStatLimiter(param, unitLevel);
        else if (param.Stat == Stats.Resist)
            AddResistEntry(param);
        else
            AddValue(param, param.Value);
    }

    public void AddStat(Stats stat, float val)
    {
        currentStats[stat] = currentStats.GetValueOrDefault(stat) + val;
        CheckStatValueRange(stat);
    }

    public void AddStatLimiter(StatParam param, int playerLevel) => AddStatLimiter(param.Stat, param.Value);

    public void AddStatLimiter(Stats stat, float val) => currentLimiters[stat] = currentLimiters.GetValueOrDefault(stat) + val;

    /// <summary>Starts the entry's timer, or extends it when it still runs.</summary>
    public void AddTimeLimitedStat(StatParam param)
    {
        currentTimerStats[param] = currentTimerStats.GetValueOrDefault(param) + param.Timer;
        timing = true;
    }

    /// <summary>Adds equipment: a stat that stands at its cap takes the cap along.</summary>
    public void AddStatsWithModifier(StatParam[]? statsList, AStatModifier modifier, int level)
    {
        foreach (var param in statsList ?? [])
        {
            if (param.Type != Additive)
                continue;

            if (IsStatLimited(param.Stat))
                AddStatLimiterWithMod(param, modifier, level);

            AddStatWithMod(param, modifier, level);
        }
    }

    public void AddStatLimiterWithMod(StatParam param, AStatModifier mod, int level) =>
        AddStatLimiter(param.Stat, mod.Modify(param.Stat, param.Value, level));

    public void AddStatWithMod(StatParam param, AStatModifier mod, int level) =>
        AddValue(param, mod.Modify(param.Stat, param.Value, level));

    public void FillResists(List<ResistParam>? resistsData)
    {
        resists.Clear();
        AddResists(resistsData);
    }

    /// <summary>Keeps the value between 0 and its limit, and remembers the greatest it has been.</summary>
    public void CheckStatValueRange(Stats stat)
    {
        if (!currentStats.TryGetValue(stat, out float value))
            return;

        value = MathF.Max(MathF.Min(value, GetStatLimit(stat)), 0);
        currentStats[stat] = value;
        greatestStats[stat] = MathF.Max(greatestStats.GetValueOrDefault(stat), value);
    }

    public virtual float GetStatValue(Stats stat) => currentStats.GetValueOrDefault(stat);

    public float GetGreatestStatValue(Stats stat) => greatestStats.GetValueOrDefault(stat);

    public float GetDefaultStatValue(Stats stat) => defaultStats.GetValueOrDefault(stat);

    public float GetTrueDefaultStatValue(Stats stat) => basicStats.Find(param => param.Stat == stat)?.Value ?? 0;

    public float GetStatLimit(Stats stat) => currentLimiters.GetValueOrDefault(stat, float.MaxValue);

    public bool HasStatLimit(Stats stat) => currentLimiters.ContainsKey(stat);

    public bool IsStatLimited(Stats stat) =>
        currentLimiters.TryGetValue(stat, out float limit) && limit <= currentStats.GetValueOrDefault(stat);

    public float GetResistValue(DamageType type) => resists.GetValueOrDefault(type);

    public Dictionary<DamageType, float> GetAllResists() => new(resists);

    protected override void OnPhysicsStep()
    {
        if (!timing)
            return;

        if (currentTimerStats.Count == 0)
        {
            timing = false;
            return;
        }

        ticking.Clear();
        ticking.AddRange(currentTimerStats.Keys);
        foreach (var param in ticking)
        {
            currentTimerStats[param] -= Time.Step;
            if (currentTimerStats[param] > 0)
                continue;

            currentTimerStats.Remove(param);
            if (currentStats.ContainsKey(param.Stat))
                currentStats[param.Stat] -= param.Value;
        }
    }

    protected void ClearValues()
    {
        currentStats.Clear();
        currentLimiters.Clear();
        currentTimerStats.Clear();
        resists.Clear();
    }

    /// <summary>Starts over from the run's remote override of this unit, or else from the authored asset.</summary>
    protected void Refill()
    {
        ClearValues();
        var world = GameCore.battle.world;
        if (DefaultStatValues != null && world.HasCustomStats(SceneObject.Name, DefaultStatValues.Name))
            AddStats(world.GetCustomStats(SceneObject.Name, DefaultStatValues.Name));
        else
            AddStats(DefaultStatValues);
    }

    void ChooseModifiers(AUnit unit)
    {
        var world = GameCore.battle.world.CurrentWorld;
        var statistics = GameCore.db.userData.Stats;
        StatModifier = (unit.type == UnitType.Boss ? world.BossStatsMod : world.EnemiesStatsMod)?.Get<AStatModifier>();
        AuxModifier = statistics.aux_mod ? (statistics.Purchases > 0 ? world.PayMod : world.FailMod)?.Get<AStatModifier>() : null;
    }

    void AddEntry(StatParam param)
    {
        if (param.Type == Limited)
            AddStatLimiter(param.Stat, param.Value);
        else
            AddStat(param, RoomIndex);
    }

    void AddValue(StatParam param, float value)
    {
        if (StartsAnew(param))
            AddStat(param.Stat, value);
    }

    void AddResistEntry(StatParam param)
    {
        if (StartsAnew(param))
            AddResists(param.ResistMap);

        CheckStatValueRange(Stats.Resist);
    }

    // An expiry takes a value back once, so a timed entry that still runs only gains time.
    bool StartsAnew(StatParam param)
    {
        if (!param.TimeLimited)
            return true;

        bool running = currentTimerStats.ContainsKey(param);
        AddTimeLimitedStat(param);
        return !running;
    }

    void AddResists(List<ResistParam>? map)
    {
        foreach (var resist in map ?? [])
            resists[resist.Type] = GetResistValue(resist.Type) + resist.Value;
    }
}
