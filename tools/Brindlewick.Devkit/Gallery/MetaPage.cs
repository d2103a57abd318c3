/*
 * Walks through the settings, the mail and the league once per language, yielding one gallery
 * entry for each value of the Lang enum. Within an entry the three scripts share one game and one
 * server, and run in a fixed order: settings ends with its windows closed, mail leaves its window
 * open, and league begins by closing it. Letters, scores and the passing of days are arranged on
 * the in-process server or through the remote, and the menu is reopened so that they show.
 */
using Newtonsoft.Json.Linq;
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
            // The language list is opened only when a change is needed; the game's current
            // language goes straight on to the pictures.
            if (language != UtilsManager.locales.CurrentLanguage)
            {
                game.Press("Settings").Press("Language").ChooseLanguage(language).Run(1);
            }

            Photographer.Attach();
            ShowSettings(game, suffix => studio.Snap(suffix, Settled));
            ShowMail(game, suffix => studio.Snap(suffix, Settled));
            ShowLeague(game, suffix => studio.Snap(suffix, Settled));
        }));

    static void ShowSettings(HeadlessGame game, Action<string> snap)
    {
        game.Press("Settings");
        snap("settings");
        game.Press("Language");
        snap("languages");
        game.Press("Close languages").Press("Promo code");
        snap("promo");
        game.Find<PromocodeWindow>().inputField.Text = PromocodeWindow.SecretWord;
        game.Press("Send code");
        snap("wexu");
        game.Run(2.5f);
        // The reward is handed to the window directly, so its contents are the same in each
        // language. Currencies are keyed by the number of their enum value.
        game.Find<PromocodeWindow>().TakeReward(new PromoReward
        {
            energy = 12,
            currency = new() { [(int)Constants.Items.Currency.Soft] = 100, [(int)Constants.Items.Currency.Hard] = 5 },
            items = [new ItemJson(Constants.Items.Drop.RedRune, ItemType.Simple, 1, 3), new ItemJson(Constants.Items.Drop.Weapon_Bow, ItemType.Rare, 4, 1)],
        });
        snap("promo-reward");
        game.Press("Promo done").Press("Close");
        // The account shown here is made up on the spot, with a seven-digit sum to test the width
        // of its label.
        MenuCore.windows.OpenWindow<FacebookLinkWindow>(transBG: false, WindowBGPos.overAll, closeOther: true)!.Init(new AccountInfo
        {
            currency = new() { [(int)Constants.Items.Currency.Hard] = 1500, [(int)Constants.Items.Currency.Soft] = 2345678 },
            experience = 4000,
        });
        snap("accounts");
        game.Press("Close").Press("Support");
        snap("support");
        // The notice's button is found by position, the first among its children, and pressed to
        // clear the notice before the next window.
        game.Press(Scenes.FindByName("Notice")!.GetAllInChildren<Button>()[0]);
        MenuCore.windows.OpenWindow<RateUsWindow>(transBG: false, WindowBGPos.overAll, closeOther: true);
        snap("rate-us");
        MenuCore.windows.CloseCurrentWindow();
        game.Run(1);
    }

    static void ShowMail(HeadlessGame game, Action<string> snap)
    {
        var player = GameCore.db.remote.UserID!;
        // The letter is placed on the server, so the menu has to be reopened and run for a while
        // before the mail is opened. Its title and text are locale keys, not finished words.
        game.Server.Deliver(player, "ID_LABEL_MESSAGE", "ID_MAIL_WELCOME_TEXT", new JObject
        {
            ["items"] = new JArray(new JObject { ["id"] = (int)Constants.Items.Drop.Weapon_Bow, ["rar"] = 2, ["lvl"] = 1, ["cnt"] = 1 },
                new JObject { ["id"] = (int)Constants.Items.Drop.RedRune, ["rar"] = 0, ["lvl"] = 1, ["cnt"] = 6 }),
            ["currency"] = new JObject { ["10"] = 15 },
            ["energy"] = 10,
        }, sentDaysAgo: 2.5);
        game.ReopenMenu().Run(2);
        game.Press("Mail");
        snap("mail");
        // Opens the second letter in the list. It has to be one with something to claim, since
        // "Claim letter" is pressed next, so a change in the order or number of letters matters
        // here.
        game.Press(game.Find<MessagesWindowAll>().messageWindowElements[1]);
        snap("letter");
        game.Press("Claim letter").Run(1);
        snap("letter-claimed");
        game.Press("Back to letters");
        snap("mail-claimed");
    }

    static void ShowLeague(HeadlessGame game, Action<string> snap)
    {
        game.Press("Close").Press("League");
        snap("league-name");
        game.Find<LeaderboardRegisterWindow>().txtInput.Text = "Sprat";
        game.Press("Join league").Run(1);
        snap("league");

        // The points are reported before the clock moves, so that they count in the league which
        // the shift of 3.2 days, or 3 days 4 hours 48 minutes, brings to its end. The menu is then
        // reopened to show the result.
        GameCore.db.remote.RatingProgress(6000);
        game.Server.ClockShift = TimeSpan.FromDays(3.2);
        game.Run(1).ReopenMenu().Run(2).Press("League").Run(1);
        snap("league-over");
        game.Press("Claim chest").Run(1);
        snap("league-chest");
        game.Press("Open chest");
        snap("league-chest-open");
        // Puts the server's clock back once the last picture is taken.
        game.Server.ClockShift = TimeSpan.Zero;
    }
}
