namespace Brindlewick.Menu.Meta;

/// <summary>
/// Offers a choice when the social account already belongs to another game account: keep this device's account, or switch.
/// </summary>
public sealed class FacebookLinkWindow : MenuWindow
{
    /// <summary>The account that the social user is linked to.</summary>
    public SocialItem fbItem = null!;

    /// <summary>The account that this device plays.</summary>
    public SocialItem localItem = null!;

    /// <summary>Back to the settings, from which the choice came.</summary>
    public override void CloseWindow()
    {
        base.CloseWindow();
        MenuCore.windows.OpenWindow<SettingsManager>(transBG: false, WindowBGPos.overAll, closeOther: true);
    }

    public void Init(AccountInfo info)
    {
        var data = ConfigManager.gameData;
        fbItem.Init(
            IconBuilder.SocialTypes.Facebook,
            info.currency.GetValueOrDefault((int)Constants.Items.Currency.Hard),
            info.currency.GetValueOrDefault((int)Constants.Items.Currency.Soft),
            data.ConvertExpToLevel(info.experience));
        localItem.Init(IconBuilder.SocialTypes.Google, data.HardCurrency, data.SoftCurrency, data.lvl);
    }
}
