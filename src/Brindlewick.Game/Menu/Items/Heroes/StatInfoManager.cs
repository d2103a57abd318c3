namespace Brindlewick.Menu.Items;

/// <summary>Lists every stat that the hero has.</summary>
public sealed class StatInfoManager : MenuWindow
{
    const float SmallestShown = 0.001f;

    public StatTable table = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        var shown = MenuCore.hero.defaultStats.CurrentStats.Where(stat => stat.Value > SmallestShown && stat.Key != Stats.BulletCount);
        table.Show(shown.OrderBy(stat => stat.Key).Select(stat => (stat.Key, stat.Value, 0f)));
    }
}
