/*
 * Exercises the settings window through its buttons and checks both what it shows and what it
 * stores: language, sound switches, account id, logout and the social link. `OpenSettings` presses
 * the gear and waits, after which `Settings` finds the window in the scene. Several tests then
 * rebuild the menu or restart the game, to show that a choice is read back from storage and not
 * merely remembered by the window. The social tests either press the button or trigger the
 * network's events by hand, to stage replies that a press would not give.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Social;
using Lang = Brindlewick.Localization.LocaleManager.Lang;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>The settings window, reached from the gear of the top bar.</summary>
public sealed class SettingsTests : MenuTest
{
    /// <summary>
    /// Looked up at each use, so after a rebuilt menu it gives the new window; a test that needs
    /// the old one must keep it in a local.
    /// </summary>
    static SettingsManager Settings => Scenes.Find<SettingsManager>()!;

    /// <summary>
    /// The half second lets the window finish opening before the next press.
    /// </summary>
    HeadlessGame OpenSettings() => game.Press("Settings").Run(.5f);

    [Fact]
    public void Ukrainian_is_chosen_from_the_list_and_the_menu_comes_back_in_it_and_stays_so_after_a_restart()
    {
        OpenSettings().Press("Language").ChooseLanguage(Lang.UA);

        Assert.Equal(Lang.UA, UtilsManager.locales.CurrentLanguage);
        // A label in Ukrainian shows that the menu itself was rebuilt, not only the language
        // setting changed.
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "Мапа");

        game.Restart().RunToFirstScene();
        Assert.Equal(Lang.UA, UtilsManager.locales.CurrentLanguage);
        OpenSettings();
        Assert.Equal("Українська", Settings.localeText.Text);
    }

    [Theory]
    [InlineData(Lang.CZ, "Čeština")]
    [InlineData(Lang.UA, "Українська")]
    public void The_list_names_each_language_as_its_speakers_do(Lang language, string name)
    {
        OpenSettings().Press("Language");

        // `Single` also fails when a language is listed twice.
        var button = Scenes.FindAll<Button>().Single(each => each.SceneObject.Name == $"Language {language}");
        Assert.Equal(name, button.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void Choosing_the_language_already_spoken_only_closes_the_list()
    {
        OpenSettings().Press("Language");
        var menu = game.Find<MenuButtonsCtrl>();

        game.Press("Language EN").Run(.5f);

        Assert.False(Settings.langMenu.ActiveSelf);
        // The same menu object as before means that no rebuild took place, unlike after a real
        // change of language.
        Assert.Same(menu, game.Find<MenuButtonsCtrl>());
        Assert.Same(Settings, MenuCore.windows.curOpenedWnd);
    }

    [Fact]
    public void The_settings_open_on_their_own_controls_even_when_the_promo_panel_was_left_open()
    {
        OpenSettings().Press("Promo code").Run(.5f);
        Assert.True(Settings.promocodeWindow.SceneObject.ActiveSelf);

        // The window is closed with the promo panel still showing, so the second opening has to
        // reset the panels itself.
        game.Press("Close");
        OpenSettings();

        Assert.False(Settings.promocodeWindow.SceneObject.ActiveSelf);
        Assert.False(Settings.langMenu.ActiveSelf);
    }

    [Fact]
    public void The_switches_turn_music_and_sounds_off_and_show_so_when_the_window_is_made_again()
    {
        OpenSettings();
        game.Press(Settings.musicToggle).Press(Settings.sfxToggle).Run(.5f);

        // Fetched once and read again after the next press, so the switches must write to this
        // very record.
        var stored = GameCore.localData.Get<Local_GameSettings>();
        Assert.False(stored.sounds_ambient_enabled);
        Assert.False(stored.sounds_fx_enabled);

        // Music goes back on while sounds stay off. The two then differ, so the rebuilt window
        // cannot pass by showing one state for both.
        game.Press(Settings.musicToggle);
        Assert.True(stored.sounds_ambient_enabled);

        game.ReopenMenu();
        OpenSettings();
        Assert.True(Settings.musicToggle.isOn);
        Assert.False(Settings.sfxToggle.isOn);
    }

    [Fact]
    public void The_id_line_names_the_account_and_copies_it()
    {
        OpenSettings().Press("Copy id");

        Assert.Equal(GameCore.db.remote.UserID, game.Device.Clipboard);
        Assert.Equal("ID: " + GameCore.db.remote.UserID, Settings.idText.Text);
        Assert.True(Settings.copiedText.SceneObject.ActiveSelf);
        // The notice of the copy is short-lived: shown right after the press, gone within two
        // seconds.
        game.Run(2);
        Assert.False(Settings.copiedText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Logging_out_returns_through_the_loader_to_the_same_account()
    {
        var account = GameCore.db.remote.UserID;
        OpenSettings().Press("Log out").RunToScene(Constants.System.Scene.Load);
        // Read while the loader is up, before signing in again can change the record.
        var login = GameCore.localData.Get<Local_LoginData>();
        Assert.False(login.Logged);
        Assert.False(login.Autologin);

        game.RunToFirstScene();
        Assert.Equal(Constants.System.Scene.Menu, game.Scene);
        Assert.Equal(account, GameCore.db.remote.UserID);
    }

    [Fact]
    public void The_social_account_is_linked_and_unlinked_from_its_button()
    {
        OpenSettings().Press("Social account").RunUntil(() => GameCore.social.fb.isLinked);
        // A successful link closes the window by itself, hence the second `OpenSettings` before
        // the button text is read.
        Assert.Null(MenuCore.windows.curOpenedWnd);

        OpenSettings();
        Assert.Equal(UtilsManager.locales["ID_SETTINGS_TEXT_2"], Settings.fbLogText.Text);

        // The same button now unlinks, which goes through the loader and leaves the platform's own
        // network as the login.
        game.Press("Social account").RunToScene(Constants.System.Scene.Load).RunToFirstScene();
        Assert.False(GameCore.social.fb.isLoggedIn);
        Assert.Equal(NetworkType.PlatformSocial, GameCore.localData.Get<Local_LoginData>().LogNetwork);
        OpenSettings();
        Assert.Equal(UtilsManager.locales["ID_SETTINGS_TEXT_12"], Settings.fbLogText.Text);
    }

    [Fact]
    public void A_window_of_a_menu_that_was_built_again_no_longer_hears_the_social_network()
    {
        OpenSettings();
        // Kept before the rebuild, because `Settings` would find the new window afterwards.
        var old = Settings;
        game.Press("Close").ReopenMenu().Run(1);

        // Both events are sent after the old window is gone; one still subscribed would be called
        // here.
        GameCore.events.Trigger(new GameEvents.Social.FB_Link { logType = LinkStatus.Success });
        GameCore.events.Trigger(new GameEvents.Social.FB_Unlink());
        game.Run(.5f);

        Assert.False(old.ListensToLinks);
    }

    [Fact]
    public void A_social_user_of_another_account_offers_the_choice_and_a_reply_without_gems_shows_none()
    {
        var network = GameCore.localData.Get<Local_LoginData>().LogNetwork;
        OpenSettings();
        // The reply carries soft currency only. The missing gems entry must read as "0" rather
        // than fail, and 1500 coins as "1.5k".
        GameCore.events.Trigger(new GameEvents.Social.FB_Link
        {
            logType = LinkStatus.Error_AlreadyLinked,
            accData = new AccountInfo { currency = new() { [(int)Constants.Items.Currency.Soft] = 1500 }, experience = 0 },
        });

        var choice = Assert.IsType<FacebookLinkWindow>(MenuCore.windows.curOpenedWnd);
        Assert.Equal(("0", "1.5k"), (choice.fbItem.gemsCount.Text, choice.fbItem.goldCount.Text));

        // Taking the local account turns the link down, so the login network must be the one noted
        // at the start.
        game.Run(.5f).Press(choice.localItem.takeButton).Run(.5f);
        Assert.Null(MenuCore.windows.curOpenedWnd);
        Assert.Equal(network, GameCore.localData.Get<Local_LoginData>().LogNetwork);
    }

    /// <summary>
    /// Shortening starts above each limit, not at it: 1000 stays whole and 1500 becomes "1.5k",
    /// while 1000000 is still counted in thousands as "1000.0k" and only larger amounts turn to
    /// "m".
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1000")]
    [InlineData(1500, "1.5k")]
    [InlineData(1000000, "1000.0k")]
    [InlineData(2345678, "2.3m")]
    public void An_account_card_writes_large_amounts_short(int amount, string shown) => Assert.Equal(shown, SocialItem.ShortAmount(amount));
}
