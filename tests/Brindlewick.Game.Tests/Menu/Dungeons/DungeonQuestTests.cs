/*
 * Tests the dungeon quests from two sides. A quest built by hand is given a kill event inside a
 * run, in a dungeon or a campaign world, and the quest service draws new quests over thirty server
 * days from the menu.
 */
using Brindlewick.Devkit;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Game.Tests.Menu.Dungeons;

/// <summary>The quests of the dungeons are drawn with the others and count only the kills of a dungeon's runs.</summary>
public sealed class DungeonQuestTests
{
    [Theory]
    [InlineData(World.Dungeon_IceVortex, 1)]
    [InlineData(World.Dungeon_Meadow, 1)]
    [InlineData(World.Lava, 0)]
    public void A_dungeon_quest_counts_a_kill_in_a_dungeon_only(World world, int counted)
    {
        using var game = HeadlessGame.InRun(world: world).EnterRoom(1);
        // The enemy list can be null or empty at first, so the run goes on until it holds a unit
        // to name in the event.
        game.RunUntil(() => GameCore.battle.units.getUnitsByTeam(Team.Enemy) is { Count: > 0 });
        var quest = new QuestData { questID = QuestID.daily_dungeonKiller, questType = QuestType.dungeonKills, needToDone = 30 };
        quest.Init();
        var enemy = GameCore.battle.units.getUnitsByTeam(Team.Enemy)!.First();

        // Raising the event directly gives exactly one kill, far below the 30 needed, so the
        // counter reads 1 or 0.
        GameCore.events.Trigger(new GameEvents.Battle.Units.Killed { unit = enemy });

        Assert.Equal(counted, quest.curVal);
    }

    [Fact]
    public void The_daily_and_weekly_draws_offer_the_dungeon_quests()
    {
        using var game = HeadlessGame.InMenu();
        var drawn = new HashSet<QuestID>();
        // One day's draw may lack either quest, so the ids of all thirty days are pooled. The
        // clock moves before each draw, which puts it on a new day.
        for (var day = 0; day < 30; day++)
        {
            UtilsManager.time.UpdateServerTime(UtilsManager.time.iServerTime + TimeManager.SecondsPerDay);
            GameCore.quests.GenerateQuests();
            GameCore.quests.ReloadQuests(QuestDateType.daily);
            GameCore.quests.ReloadQuests(QuestDateType.weekly);
            drawn.UnionWith(GameCore.quests.Quests.Select(quest => quest.questID));
        }

        Assert.Contains(QuestID.daily_dungeonKiller, drawn);
        Assert.Contains(QuestID.week_dungeonKiller, drawn);
    }
}
