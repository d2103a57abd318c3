/*
 * Runs the settings window: sound toggles, language list, social account button, promo codes,
 * support and log-out. OnCreated reads the stored settings, wires the toggles and makes the first
 * call to FBButtonUpdate, which also subscribes the window to the link and unlink events.
 * OpenWindow hooks the language event and puts the window back to its plain page. Both kinds of
 * subscription outlive closing and end in OnDestroyed. Changing the language and the two log-outs
 * finish by loading a scene, so whatever they store has to be written before that load.
 */
using static Brindlewick.Constants.Social;
using Lang = Brindlewick.Localization.LocaleManager.Lang;

namespace Brindlewick.Menu.Meta;

/// <summary>Music and sounds, the language, the player's id, logging out, the social account, support and promo codes.</summary>
public sealed class SettingsManager : MenuWindow
{
    /// <summary>Each language by its own name, as its speakers would look for it.</summary>
    public static readonly IReadOnlyDictionary<Lang, string> LanguageNames = new Dictionary<Lang, string>
    {
        [Lang.EN] = "English",
        [Lang.RU] = "Русский",
        [Lang.IT] = "Italiano",
        [Lang.FR] = "Français",
        [Lang.DE] = "Deutsch",
        [Lang.ES] = "Español",
        [Lang.AR] = "عربى",
        [Lang.PT] = "Português",
        [Lang.PL] = "Polski",
        [Lang.CZ] = "Čeština",
        [Lang.KO] = "한국어",
        [Lang.UA] = "Українська",
    };

    public ToggleSlider musicToggle = null!;
    public ToggleSlider sfxToggle = null!;

    /// <summary>The current language's own name.</summary>
    public Label localeText = null!;

    /// <summary>The heading of the language list, which its translator shapes.</summary>
    public Label langLcaleText = null!;

    public SceneObject langMenu = null!;
    public Label idText = null!;

    /// <summary>The note that the id was copied, which fades out.</summary>
    public AlphaTween copiedText = null!;

    public Label fbLogText = null!;
    public Button fbLogButt = null!;
    public PromocodeWindow promocodeWindow = null!;

    /// <summary>The links that a deployment names; without an address their buttons are hidden.</summary>
    public SceneObject? privacyButton, creatorsButton;

    public SoundsManager soundManager = null!;
    public Local_GameSettings settings = null!;

    /// <summary>
    /// Set by FBButtonUpdate and cleared in OnDestroyed; closing the window leaves it true, since
    /// the handlers stay on the bus.
    /// </summary>
    bool subscribed;

    /// <summary>Whether the window listens to the social network's link results: until it is destroyed.</summary>
    public bool ListensToLinks => subscribed;

    protected override void OnCreated()
    {
        settings = GameCore.localData.Get<Local_GameSettings>();
        soundManager = GameCore.sounds;
        // The toggles take their stored positions before their handlers are attached, so showing
        // the saved state cannot start or stop sound through this window's handlers.
        musicToggle.isOn = settings.sounds_ambient_enabled;
        sfxToggle.isOn = settings.sounds_fx_enabled;
        musicToggle.IsOnEvent = TurnOnMusic;
        musicToggle.IsOffEvent = TurnOffMusic;
        sfxToggle.IsOnEvent = TurnOnSFX;
        sfxToggle.IsOffEvent = TurnOffSFX;
        // Success with no account opens no conflict window; the call is made to set the button's
        // first text and action and to subscribe to later link results.
        FBButtonUpdate(LinkStatus.Success, null);
        // Joining a null id to the text gives just "ID: ", so a player without an id causes no
        // error here.
        idText.Text = "ID: " + GameCore.db.remote.UserID;
        privacyButton?.SetActive(GameSettings.Current.PrivacyPage.Length > 0);
        creatorsButton?.SetActive(GameSettings.Current.PartnerSite.Length > 0);
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        // Removing the handler before adding it keeps a single subscription however often the
        // window is opened, because closing does not remove it.
        UtilsManager.locales.OnLanguageChanged -= UpdateLocaleText;
        UtilsManager.locales.OnLanguageChanged += UpdateLocaleText;
        ConfigManager.soundsDB.button_press.playRandomClip();
        var locales = UtilsManager.locales;
        // The event reports only later changes, so the current language is written here by hand,
        // with the font picked to match: Arabic and Korean have their own, the rest share the
        // default.
        UpdateLocaleText(locales.CurrentLanguage, locales.CurrentLanguage switch
        {
            Lang.AR => locales.ArabicFont,
            Lang.KO => locales.KoreanFont,
            _ => locales.DefaultFont,
        });
        // The language list and the promo code window may have been left open last time, so both
        // are closed on each opening.
        langMenu.SetActive(false);
        promocodeWindow.CloseWindow();
    }

    /// <summary>A reload of the scene, by a change of language or a log-out, leaves nothing of this window on the bus.</summary>
    protected override void OnDestroyed()
    {
        // The locale manager may already be gone when the scene is torn down, hence the null test
        // before the handler is removed.
        if (UtilsManager.locales is { } locales)
            locales.OnLanguageChanged -= UpdateLocaleText;

        GameCore.events.Unsubscribe<GameEvents.Social.FB_Link>(FBButtonUpdate);
        GameCore.events.Unsubscribe<GameEvents.Social.FB_Unlink>(FBButtonUpdate);
        subscribed = false;
    }

    public void UpdateLocaleText(Lang lang, Font font)
    {
        localeText.Font = font;
        // ShownName indexes the dictionary and would throw for a language without an entry; this
        // test keeps the previous text in that case, although the font has already changed.
        if (LanguageNames.TryGetValue(lang, out var name))
            localeText.Text = ShownName(lang);
    }

    /// <summary>For a label that is set from left to right, as the names of the list are in every language.</summary>
    public static string ShownName(Lang lang) => ArabicShaper.Shape(LanguageNames[lang]);

    void FBButtonUpdate(GameEvents.Social.FB_Link link) => FBButtonUpdate(link.logType, link.accData);

    /// <summary>
    /// An unlink carries no result to judge, so it is passed on as a success without an account,
    /// which just redraws the button.
    /// </summary>
    void FBButtonUpdate(GameEvents.Social.FB_Unlink unlink) => FBButtonUpdate(LinkStatus.Success, null);

    /// <summary>
    /// Redraws the button from the network's current login state, not from the result passed in;
    /// logType matters only for the conflict with an account that is already linked.
    /// </summary>
    public void FBButtonUpdate(LinkStatus logType, AccountInfo? accData)
    {
        GameCore.events.Subscribe<GameEvents.Social.FB_Link>(FBButtonUpdate, true);
        GameCore.events.Subscribe<GameEvents.Social.FB_Unlink>(FBButtonUpdate, true);
        subscribed = true;
        // Each call adds one action, so the earlier one must go first, or a press would run both
        // the log-in and the log-out.
        fbLogButt.OnClick.Clear();
        var social = GameCore.social.fb;
        if (social.isLoggedIn)
        {
            fbLogText.Text = UtilsManager.locales["ID_SETTINGS_TEXT_2"];
            fbLogButt.OnClick.Add(LogOutOfNetwork);
        }
        else
        {
            fbLogText.Text = UtilsManager.locales["ID_SETTINGS_TEXT_12"];
            fbLogButt.OnClick.Add(LogInToNetwork);
        }

        if (logType == LinkStatus.Error_AlreadyLinked)
            MenuCore.windows.OpenWindow<FacebookLinkWindow>(transBG: false, WindowBGPos.overAll, closeOther: true)?.Init(accData ?? new());
    }

    void LogOutOfNetwork()
    {
        GameCore.social.fb.LogOut();
        CloseWindow();
        // The stored record is changed in place and Update is given no value, so the field must be
        // set before Update, and Update must come before the scene load.
        var login = GameCore.localData.Get<Local_LoginData>();
        login.LogNetwork = NetworkType.PlatformSocial;
        GameCore.localData.Update<Local_LoginData>();
        TransitionManager.LoadAtOnce(Constants.System.Scene.Load);
    }

    void LogInToNetwork()
    {
        // The window closes without waiting for the outcome; a later FB_Link event still reaches
        // FBButtonUpdate, as the subscription lasts until the window is destroyed.
        GameCore.social.fb.LogIn();
        CloseWindow();
    }

    public void OpenPromocodes() => promocodeWindow.OpenWindow(this);

    public void CopyUserID()
    {
        var note = copiedText.SceneObject;
        note.SetActive(true);
        // A second press during the fade drops the callback of the first, then restarts the tween
        // from its beginning, so the note stays visible for a full fade.
        copiedText.Finished.Clear();
        copiedText.Finished.Add(() => note.SetActive(false), once: true);
        copiedText.ResetToStart();
        copiedText.PlayForward();
        Platform.Device.Clipboard = GameCore.db.remote.UserID ?? "";
    }

    public void LogOut()
    {
        var login = GameCore.localData.Get<Local_LoginData>();
        // Both flags are cleared and stored before the load scene starts, so that scene finds a
        // player who is neither logged in nor due to be logged in automatically.
        login.Autologin = false;
        login.Logged = false;
        GameCore.localData.Update<Local_LoginData>();
        TransitionManager.LoadAtOnce(Constants.System.Scene.Load);
    }

    public void PrivacyPolicy() => OpenConfigured(GameSettings.Current.PrivacyPage);

    public void OpenCreatorsLink() => OpenConfigured(GameSettings.Current.PartnerSite);

    public void OpenSupport() => GameCore.support.OpenChat();

    public void ShowLanguages() => langMenu.SetActive(!langMenu.ActiveSelf);

    public void TurnOnMusic()
    {
        // Ambient sound is switched on before a random clip of the adventure theme is started;
        // switching it off needs no counterpart for the clip.
        soundManager.Ambient(true);
        soundManager.Ambient_Play(soundManager.db.adventureTheme.getRandomClip());
    }

    public void TurnOffMusic() => soundManager.Ambient(false);

    public void TurnOnSFX() => soundManager.FX(true);

    public void TurnOffSFX() => soundManager.FX(false);

    public void SetEnLang() => ChangeLang(Lang.EN);

    public void SetRuLang() => ChangeLang(Lang.RU);

    public void SetArLang() => ChangeLang(Lang.AR);

    public void SetItLang() => ChangeLang(Lang.IT);

    public void SetDeLang() => ChangeLang(Lang.DE);

    public void SetFRLang() => ChangeLang(Lang.FR);

    public void SetPTLang() => ChangeLang(Lang.PT);

    public void SetSPLang() => ChangeLang(Lang.ES);

    public void SetPLLang() => ChangeLang(Lang.PL);

    public void SetCZLLang() => ChangeLang(Lang.CZ);

    public void SetKRLang() => ChangeLang(Lang.KO);

    public void SetUALang() => ChangeLang(Lang.UA);

    /// <summary>Labels keep the texts that they were given, so the scene is built again in the new language.</summary>
    public void ChangeLang(Lang newLang)
    {
        try
        {
            // Choosing the language already in use just closes the list and spares a needless
            // reload of the scene.
            if (newLang == UtilsManager.locales.CurrentLanguage)
            {
                langMenu.SetActive(false);
                return;
            }

            UtilsManager.locales.ChangeLanguage(newLang, false);
            TransitionManager.LoadAtOnce((Constants.System.Scene)Scenes.ActiveIndex);
        }
        catch (Exception error)
        {
            // If the change or the reload throws, the list is closed and the message is shown in
            // the error window instead of escaping into the button's click.
            langMenu.SetActive(false);
            MenuCore.windows.CallErrorWindow(error.Message);
        }
    }

    static void OpenConfigured(string address)
    {
        // Applies the same test that hides the buttons in OnCreated, so a call with an empty
        // address does nothing.
        if (address.Length > 0)
            Platform.Device.OpenLink(address);
    }
}
