namespace Brindlewick.Menu.Shell;

/// <summary>Offers to go on with an interrupted run, or to give it up and keep its loot.</summary>
public sealed class ResumeGameWindow : MenuWindow
{
    public Label worldName = null!;
    public RewardGrid loot = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        var run = GameCore.localData.Get<Local_BattleData>();
        worldName.Text = UtilsManager.locales[ConfigManager.battle.GetWorldNameId(run.UnfinishedWorldID)];
        loot.Show(LootComponent.Held(run.RestoreItems()).SelectMany(entry => AsTiles(entry.Key, entry.Value)));
    }

    public void Resume()
    {
        if (!MenuCore.level.CanResumeBattle)
            return;

        AddQuestPoints();
        MenuCore.level.ResumeBattle();
    }

    /// <summary>
    /// The rooms that the run had passed count again for the quests, each as a transition without a room: their counts were to be
    /// saved at the battle's end, which the interrupted run never reached. They are saved now, as the battle restores the saved ones.
    /// </summary>
    static void AddQuestPoints()
    {
        var rooms = GameCore.localData.Get<Local_BattleData>().LevelIndex;
        for (var room = 0; room < rooms; room++)
            GameCore.events.Trigger(new GameEvents.Map.AfterTransition());

        GameCore.localData.Get<Local_QuestsData>().SaveQuests();
    }

    public void GiveUp()
    {
        loot.ShowCollectEffects();
        MenuCore.level.AddLastBattleItems();
        CloseWindow();
    }

    static IEnumerable<ItemData> AsTiles(ItemData item, int count)
    {
        if (item is not MaterialItemData stack)
            return Enumerable.Repeat(item, count);

        stack.count = count;
        return [stack];
    }
}
