/*
 * Keeps the units of a battle in one list per team and counts kills from the Killed event. Clear
 * prepares a battle and is what subscribes OnUnitKilled, so no event is counted before it has run.
 * addUnit and removeUnit change the lists before they announce it, and the queries read those same
 * lists, finding a unit through its currentTeam.
 */
namespace Brindlewick.Battle.Units;

/// <summary>The units of the running battle by team, with its kill log and score.</summary>
public partial class UnitsManager : ASingleton<UnitsManager>
{
    const float ScorePerLevel = 0.25f;

    public PlayerUnit mainPlayerRef = null!;

    // Teams and units stay in the order of their arrival, which decides every tie.
    OrderedDictionary<int, List<AUnit>> teamsUnits = [];
    /// <summary>
    /// Killer id first, then victim id, to the number of kills.
    /// </summary>
    Dictionary<UnitID, Dictionary<UnitID, int>> killLog = [];
    int bossKills;
    float playerScore;

    /// <summary>
    /// Puts new collections in place, so a dictionary handed out earlier by getTeamsData keeps its
    /// old units; Clear empties that same dictionary instead.
    /// </summary>
    public override void Reset()
    {
        teamsUnits = [];
        killLog = [];
        bossKills = 0;
        playerScore = 0;
    }

    public override void Clear()
    {
        teamsUnits.Clear();
        killLog.Clear();
        bossKills = 0;
        playerScore = 0;
        GameCore.events.ClearEventsOf<GameEvents.Battle.Units.Killed>();
        GameCore.events.ClearEventsOf<GameEvents.Battle.Units.Spawned>();
        GameCore.events.ClearEventsOf<GameEvents.Battle.Units.Deleted>();
        // Subscribes after the clearing, which would otherwise take this handler away too;
        // repeated calls to Clear thus leave a single one.
        GameCore.events.Subscribe<GameEvents.Battle.Units.Killed>(OnUnitKilled);
        GameCore.quests.Init();
    }

    public void addUnit(AUnit unit, bool checkIfExist = false)
    {
        if (checkIfExist && checkUnit(unit))
            return;

        // A team's list is created with its first unit, so getUnitsByTeam gives null until then,
        // and an empty list once the last unit has left.
        teamsUnits.TryAdd((int)unit.currentTeam, []);
        teamsUnits[(int)unit.currentTeam].Add(unit);
        GameCore.events.Trigger(new GameEvents.Battle.Units.Spawned { unit = unit });
    }

    public void removeUnit(AUnit unit, bool triggerEvent = true)
    {
        getUnitsByTeam_link(unit.currentTeam)?.Remove(unit);
        // Counted after the removal, so the last unit of a team reports 0 left.
        if (triggerEvent)
            GameCore.events.Trigger(new GameEvents.Battle.Units.Deleted { unit = unit, unitsLeftInTeam = getUnitsCount(unit.currentTeam) });
    }

    /// <summary>Moves a unit whose team has just changed into that team's list.</summary>
    public void swapTeam(AUnit unit)
    {
        foreach (var (team, units) in teamsUnits)
        {
            if (team == (int)unit.currentTeam)
                units.Add(unit);
            else
                units.Remove(unit);
        }
    }

    public bool checkUnit(AUnit unit) => getUnitsByTeam_link(unit.currentTeam)?.Contains(unit) == true;

    public void addPlayer(PlayerUnit unit) => mainPlayerRef = unit;

    public PlayerUnit getPlayerUnit() => mainPlayerRef;

    public OrderedDictionary<int, List<AUnit>> getTeamsData() => teamsUnits;

    public List<AUnit>? getUnitsByTeam(Team team) => getUnitsByTeam_link(team)?.ToList();

    /// <summary>The live list: no unit may come or go while it is walked.</summary>
    public List<AUnit>? getUnitsByTeam_link(Team team) => teamsUnits.GetValueOrDefault((int)team);

    public int getUnitsCount(Team team) => getUnitsByTeam_link(team)?.Count ?? 0;

    public List<AUnit> getUnitsByID(UnitID id) => [.. All().Where(unit => unit.id == id && unit.isAlive)];

    public int getUnitsCountByID(UnitID id) => getUnitsByID(id).Count;

    public AUnit? GetActiveBoss() => getUnitsByTeam_link(Team.Enemy)?.Find(unit => unit.type == UnitType.Boss);

    public int getKillCount(UnitID killer, UnitID victim) => killLog.GetValueOrDefault(killer)?.GetValueOrDefault(victim) ?? 0;

    public int getKillCount(UnitID killer) => killLog.GetValueOrDefault(killer)?.Values.Sum() ?? 0;

    public Dictionary<UnitID, int> getKillListCopy(UnitID killer) => new(killLog.GetValueOrDefault(killer) ?? []);

    /// <summary>
    /// Rounds up the running total, not each kill: two kills worth 0.75 each make 1.5 and read as
    /// 2.
    /// </summary>
    public int getPlayerScore() => (int)MathF.Ceiling(playerScore);

    public int GetBossKills() => bossKills;

    /// <summary>Gives the hero back the kills of an interrupted run.</summary>
    public void ResetKillog(Dictionary<UnitID, int> kills) => killLog[UnitID.player] = new(kills);

    public void AI_Stop() => ForEachSoldier("StopAI", soldier =>
    {
        soldier.StopAI();
        soldier.Shoot_StopShooting();
        soldier.Walk_StopMovement(true);
    });

    public void AI_Start() => ForEachSoldier("StartAI", soldier => soldier.StartAI());

    IEnumerable<AUnit> All() => teamsUnits.Values.SelectMany(units => units);

    /// <summary>
    /// Walks a copy, so act may add or remove units. An exception is reported rather than rethrown,
    /// and ends the pass.
    /// </summary>
    void ForEachSoldier(string step, Action<Soldier> act)
    {
        foreach (var soldier in All().OfType<Soldier>().ToList())
        {
            try
            {
                act(soldier);
            }
            catch (Exception error)
            {
                Bugsnag.Notify(new Exception($"{step} mob exception = [{soldier.SceneObject.Name} | {error.Message}]"));
                return;
            }
        }
    }

    void OnUnitKilled(GameEvents.Battle.Units.Killed e)
    {
        if (e.killer == null)
            return;

        // A level 8 victim in a world with a divisor of 2 adds 8 * 0.25 / 2 = 1.
        if (e.killer.id == UnitID.player)
            playerScore += e.unit.unitLevel * ScorePerLevel / Constants.World.IdToScore.Get(Battlefield.Run.CurrentWorld.WorldID);

        // The killer's row must exist before the indexer below reads it; a first victim starts
        // from getKillCount's 0.
        killLog.TryAdd(e.killer.id, []);
        killLog[e.killer.id][e.unit.id] = getKillCount(e.killer.id, e.unit.id) + 1;
        if (e.unit.type == UnitType.Boss && e.unit.currentTeam == Team.Enemy)
            bossKills++;
    }
}
