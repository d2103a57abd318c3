namespace Brindlewick.Core;

/// <summary>The locator of the menu scene's managers.</summary>
public static partial class MenuCore
{
    public static MenuButtonsCtrl buttonCtrl => MenuButtonsCtrl.Instance;
    public static DayBookController dayBook => DayBookController.Instance;
    public static TutorialLinks tutor => TutorialLinks.Instance;
    public static MenuWindowManager windows => MenuWindowManager.Instance;
    public static StorageManager storage => StorageManager.Instance;
    public static ShopManager shop => ShopManager.Instance;
    public static MapController map => MapController.Instance;
    public static MenuConfigsHolder configs => MenuConfigsHolder.Get();
    public static LevelManager level => LevelManager.Instance;
    public static TalentManager talents => TalentManager.Instance;
    public static EffectSpawner effects => EffectSpawner.Instance;
    public static InventoryManager inventory => InventoryManager.Instance;
    public static HeroParamsManager hero => HeroParamsManager.Instance;
    public static InputControl input => InputControl.Instance;
    public static IconBuilder icons => IconBuilder.Instance;
    public static EnergyController energy => EnergyController.Instance;
    public static HelperController helper => HelperController.Instance;
    public static SpecialDealController offers => SpecialDealController.Instance;
    public static HalloweenController halloween => HalloweenController.Instance;

    public static void MoveToGemsShop() => energy.OpenCrystalsTrade();

    public static void MoveToCoinsShop() => energy.OpenCoinsTrade();

    public static void MoveToEnergyShop() => energy.OpenPopup();

    public static void MoveToChestShop() => energy.OpenChestTrade();

    public static void SetAlpha(Image image, float newAlpha) => image.Color = image.Color with { A = newAlpha };

    public static void SetAlpha(Label text, float newAlpha) => text.Color = text.Color with { A = newAlpha };

    public static string FixIfArabic(string input) => UtilsManager.locales.FixIfArabic(input);

    /// <summary>
    /// Shows a text that code puts together from a translated word and signs or digits, such as "+1 spin". In Arabic the whole is
    /// shaped at once for a label set from the right: a word shaped for that, on a label set from the left, reads backwards, which
    /// no letter form betrays when none of its letters join.
    /// </summary>
    /// <param name="text">Put together from the texts as stored, not yet shaped.</param>
    public static void ShowInReadingOrder(Label label, string text)
    {
        label.RightToLeft = UtilsManager.locales.CurrentLanguage == LocaleManager.Lang.AR;
        label.Text = FixIfArabic(text);
    }

    public static bool IsPointerOverUIObject() => Input.IsPointerOverUi;
}
