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
        loot.Show(run.RestoreItems().SelectMany(entry => AsTiles(entry.Key, entry.Value)));
    }

    public void Resume() => MenuCore.level.ResumeBattle();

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
