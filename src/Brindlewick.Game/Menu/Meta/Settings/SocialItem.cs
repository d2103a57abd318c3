using System.Globalization;

namespace Brindlewick.Menu.Meta;

/// <summary>One account of the choice: its network, level, gems and coins, and the button that plays it.</summary>
public sealed class SocialItem : Component
{
    public Image socialImage = null!;
    public Label levelText = null!;
    public Label gemsCount = null!;
    public Label goldCount = null!;
    public Label descriptionText = null!;
    public Button takeButton = null!;

    public void Init(IconBuilder.SocialTypes type, int gems, int coins, int level)
    {
        var locales = UtilsManager.locales;
        socialImage.Sprite = MenuCore.icons.GetSocialIcon(type);
        levelText.Text = locales.FixIfArabic($"{locales["ID_LEVEL_FULL", false]} {level}");
        gemsCount.Text = ShortAmount(gems);
        goldCount.Text = ShortAmount(coins);
        takeButton.OnClick.Clear();
        if (type == IconBuilder.SocialTypes.Facebook)
        {
            descriptionText.Text = locales.FixIfArabic($"{locales["ID_LABEL_CURRACC", false]} {locales["ID_SETTINGS_TEXT_11", false]}");
            takeButton.OnClick.Add(() =>
            {
                ChangePlatform();
                TransitionManager.LoadAtOnce(Constants.System.Scene.Load);
            });
        }
        else
        {
            descriptionText.Text = locales["ID_LABEL_CURRACC"];
            takeButton.OnClick.Add(MenuCore.windows.CloseCurrentWindow);
        }
    }

    /// <summary>The next start logs in with the social network, which brings its account.</summary>
    public void ChangePlatform()
    {
        GameCore.localData.Get<Local_LoginData>().LogNetwork = Constants.Social.NetworkType.Facebook;
        GameCore.localData.Update<Local_LoginData>();
    }

    /// <summary>Thousands as "k" and millions as "m", with one decimal; the test is strict, so 1000 stays whole.</summary>
    public static string ShortAmount(int amount)
    {
        var thousands = amount / 1000.0;
        if (thousands > 1 && thousands / 1000 > 1)
            return (thousands / 1000).ToString("0.0", CultureInfo.InvariantCulture) + "m";

        return thousands > 1 ? thousands.ToString("0.0", CultureInfo.InvariantCulture) + "k" : amount.ToString(CultureInfo.InvariantCulture);
    }
}
