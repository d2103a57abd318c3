namespace Brindlewick.Menu.Shell;

/// <summary>The player's level and the way to the next, in the top bar.</summary>
public sealed class PlayerLevelBar : MonoBase
{
    public Label level = null!;
    public Image fill = null!;

    public override void WhenEnable()
    {
        ConfigManager.gameData.ExpChanged += Redraw;
        Redraw();
    }

    public override void WhenDisable() => ConfigManager.gameData.ExpChanged -= Redraw;

    void Redraw()
    {
        level.Text = $"{ConfigManager.gameData.Level}";
        fill.FillAmount = ConfigManager.gameData.LevelPercent;
    }
}
