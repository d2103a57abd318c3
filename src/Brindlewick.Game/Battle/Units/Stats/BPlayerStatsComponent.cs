/*
 * Fills the table from the chosen hero, or from the configured defaults when the id is 0, and
 * scales it by PlayerModLevel. ReInitStats must come before ModifyStats, which walks the stats
 * stored by SaveDefaultStats.
 */
namespace Brindlewick.Battle.Units;

/// <summary>The hero's stats in battle, which grow with his own level and not with the room.</summary>
public class BPlayerStatsComponent : StatsComponent
{
    public int PlayerModLevel;

    public override void ReInitStats()
    {
        int heroId = (int)GameCore.db.userData.Progress.CurrentChar;
        if (heroId != 0)
        {
            var hero = ConfigManager.dataBase.GetCharacter(heroId);
            DefaultStatValues = hero.Stats;
            PlayerModLevel = hero.Level;
        }
        else
        {
            DefaultStatValues = ConfigManager.globals.defaultPlayerStats;
            PlayerModLevel = ConfigManager.gameData.lvl;
        }

        StatModifier = ConfigManager.globals.defaultPlayerStatModifier;
        AuxModifier = null;
        Refill();
    }

    public override void ModifyStats()
    {
        foreach (var stat in defaultStats.Keys)
        {
            float value = _edStatsMod.Modify(stat, GetStatValue(stat), PlayerModLevel);
            currentStats[stat] = value;
            // A limit is only raised here: a value of 120 lifts a limit of 100 but leaves one of
            // 150. Without a limit GetStatLimit gives float.MaxValue, so none is created.
            if (value > GetStatLimit(stat))
                currentLimiters[stat] = value;
        }
    }
}
