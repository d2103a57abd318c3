using static Brindlewick.Constants.MapData;

namespace Brindlewick.Analytics;

/// <summary>What two services read of the running battle in the same way: the boss fight, the run's bag and a resurrection.</summary>
public static class RunFacts
{
    /// <summary>The boss of the present room while it stands; none in any other room.</summary>
    public static AUnit? Boss() => GameCore.battle.map.CachedMapData.GetValueOrDefault(MapManager.MAP_BOSS) is AUnit boss && boss != null ? boss : null;

    /// <summary>Each item of the run's bag once, in the bag's order.</summary>
    public static IEnumerable<ItemData> CollectedItems(PlayerUnit hero) => hero.loot.UnitStorage.Keys;

    /// <summary>Each skill once, where it was first picked.</summary>
    public static IEnumerable<ASkill> CollectedSkills(PlayerUnit hero) => hero.skills.SkillList.Distinct();

    /// <summary>The world's name, the room's index and whether it is a boss room.</summary>
    public static (string World, int Room, bool BossRoom) Where()
    {
        var run = GameCore.battle.world;
        return (EventData.NameOf(run.CurrentWorld.WorldID), run.activeMapIndex, run.activeMapType == MapListType.BossMaps);
    }

    /// <summary>The gems that a resurrection cost, and whether an ad paid for it instead.</summary>
    public static (int Gems, bool ByAd) ResurrectionCost(PlayerRessurectionType type) => type switch
    {
        PlayerRessurectionType.Watch_Ad => (0, true),
        PlayerRessurectionType.Gems_01 => (ConfigManager.globals.getRessurectionPrice(0), false),
        PlayerRessurectionType.Gems_02 => (ConfigManager.globals.getRessurectionPrice(1), false),
        _ => (0, false),
    };

    /// <summary>
    /// The events of a room entered for the first time in the player's history: the room before it as completed (from the
    /// third room on), then this one as started. None for the first room, or one below the world's recorded stage.
    /// </summary>
    public static string[] FirstVisits(int room, Constants.World.ID world)
    {
        int stage = GameCore.db.userData.Progress.worldStages.GetValueOrDefault((int)world);
        if (room < 1 || room <= stage)
            return [];

        var before = BossPrefix(room - 1);
        var started = $"first_lvl{EventData.Decimal(room)}_{before}start";
        return room >= 2 ? [$"first_lvl{EventData.Decimal(room - 1)}_{before}complete", started] : [started];
    }

    /// <summary>"boss_" for a room that the run has planned as a boss room, else nothing.</summary>
    public static string BossPrefix(int roomIndex) => GameCore.battle.world.GetMapType(roomIndex) == MapListType.BossMaps ? "boss_" : "";
}
