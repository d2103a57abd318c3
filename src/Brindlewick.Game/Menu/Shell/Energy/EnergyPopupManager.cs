namespace Brindlewick.Menu.Shell;

/// <summary>Offers energy for gems and for an ad.</summary>
public sealed class EnergyPopupManager : MenuWindow
{
    public EnergyBuyButton gemsButton = null!;
    public EnergyBuyButton adButton = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
    }

    public void Init() => adButton.Init();
}
