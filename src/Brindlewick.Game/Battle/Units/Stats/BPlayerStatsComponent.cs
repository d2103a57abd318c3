namespace Brindlewick.Battle.Units;

/// <summary>The hero's stats in battle, which grow with his own level and not with the room.</summary>
public class BPlayerStatsComponent : StatsComponent
{
    public int PlayerModLevel;

    public override void ReInitStats()
    {
        var config = GameCore.config;
        int heroId = (int)GameCore.db.userData.Progress.currentChar;
        if (heroId != 0)
        {
            var hero = config.dataBase.GetCharacter(heroId);
            DefaultStatValues = hero.Stats;
            PlayerModLevel = hero.Level;
        }
        else
        {
            DefaultStatValues = config.globals.defaultPlayerStats;
            PlayerModLevel = config.gameData.lvl;
        }

        StatModifier = config.globals.defaultPlayerStatModifier;
        AuxModifier = null;
        Refill();
    }

    public override void ModifyStats()
    {
        foreach (var stat in defaultStats.Keys)
        {
            float value = _edStatsMod.Modify(stat, GetStatValue(stat), PlayerModLevel);
            currentStats[stat] = value;
            if (value > GetStatLimit(stat))
                currentLimiters[stat] = value;
        }
    }
}
