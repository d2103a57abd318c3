namespace Brindlewick.Devkit;

/// <summary>A prize beyond the last cell of the boss window can be won, but is never shown on its list.</summary>
public sealed class EveryPrizeHasACell : IContentRule
{
    public IEnumerable<string> Check(Catalogue content) =>
        from window in content.All<BossVictoryWindow>()
        from table in content.All<BossDropList>()
        let most = Math.Max(table.afterBossWindow_totalDropCountMax - 1, table.afterBossWindow_skillCount + 1)
        where most > window.DropContaier.SceneObject.ChildCount
        select $"{Catalogue.NameOf(table)}: its {most} prizes do not fit the boss window";
}
