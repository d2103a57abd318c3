namespace Brindlewick.Menu.Meta;

/// <summary>Asks for a rating once the player has reached level 3, or leads to the support chat instead.</summary>
public sealed class RateUsWindow : MenuWindow
{
    const int ShownStars = 5;
    const string StorePage = "market://details?id=";

    /// <summary>The player level whose level-up window brings this one after it.</summary>
    public const int AskingLevel = 3;

    public List<ScaleTween> wndTweens = [];
    public StarsCtrl stars = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
    }

    public void Init()
    {
        wndTweens.ForEach(tween => tween.Replay());
        stars.ShowStars(ShownStars);
    }

    public void OpenSupport()
    {
        GameCore.support.OpenChat();
        MenuCore.windows.CloseCurrentWindow();
    }

    public void OpenLinqStor()
    {
        Platform.Device.OpenLink(StorePage + Platform.Device.AppId);
        MenuCore.windows.CloseCurrentWindow();
    }
}
