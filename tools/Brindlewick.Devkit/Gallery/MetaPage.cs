using Lang = Brindlewick.Localization.LocaleManager.Lang;

namespace Brindlewick.Devkit;

/// <summary>The settings, the mail and the league, in each of the twelve languages, chosen as the player chooses them.</summary>
public sealed class MetaPage : IGalleryPage
{
    const int Settled = 40;

    public IEnumerable<GalleryEntry> Entries =>
        Enum.GetValues<Lang>().Select(language => new GalleryEntry($"meta/{language.ToString().ToLowerInvariant()}", studio =>
        {
            using var game = new HeadlessGame();
            game.Start().SkipTutorial().RunToFirstScene().Fund(coins: 8450, gems: 320).Run(3);
            if (language != UtilsManager.locales.CurrentLanguage)
            {
                game.Press("Settings").Press("Language").ChooseLanguage(language).Run(1);
            }

            Photographer.Attach();
            ShowSettings(game, suffix => studio.Snap(suffix, Settled));
        }));

    static void ShowSettings(HeadlessGame game, Action<string> snap)
    {
        game.Press("Settings");
        snap("settings");
        game.Press("Language");
        snap("languages");
        game.Press("Close languages").Press("Promo code");
        snap("promo");
        game.Find<PromocodeWindow>().TakeReward(new PromoReward
        {
            energy = 12,
            currency = new() { [(int)Constants.Items.Currency.Soft] = 100, [(int)Constants.Items.Currency.Hard] = 5 },
            items = [new ItemJson(Constants.Items.Drop.RedRune, ItemType.Simple, 1, 3), new ItemJson(Constants.Items.Drop.Weapon_Bow, ItemType.Rare, 4, 1)],
        });
        snap("promo-reward");
        game.Press("Promo done").Press("Close");
        MenuCore.windows.OpenWindow<FacebookLinkWindow>(transBG: false, WindowBGPos.overAll, closeOther: true)!.Init(new AccountInfo
        {
            currency = new() { [(int)Constants.Items.Currency.Hard] = 1500, [(int)Constants.Items.Currency.Soft] = 2345678 },
            experience = 4000,
        });
        snap("accounts");
    }
}
