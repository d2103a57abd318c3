/*
 * Plays one battle from its entry back to the menu and checks that the kill raises spec_killMobs
 * by one, in GameCore.quests and in the saved progress alike.
 */
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests.Menu.Quests;

public sealed class QuestRunTests
{
    [Fact]
    public void The_kills_of_a_run_count_for_the_quests_and_are_there_in_the_menu_after_it()
    {
        using var run = new TestRun();
        // Looks the quest up at each call, so the last check reads the menu's quest and not one
        // kept from the battle.
        static QuestData Kills() => GameCore.quests.Quests.Single(quest => quest.questID == QuestID.spec_killMobs);
        run.Entered();
        var before = Kills().curVal;

        run.KillAll();
        GameCore.ExitBattle(run.Hero);
        run.Game.RunToScene(Scene.Menu).Run(1);

        Assert.Equal(before + 1, Kills().curVal);
        Assert.Contains(GameCore.db.userData.Progress.quests, entry => entry.id == (int)QuestID.spec_killMobs && entry.cur == before + 1);
    }
}
