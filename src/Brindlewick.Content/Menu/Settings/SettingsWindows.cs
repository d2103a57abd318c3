/*
 * Builds the settings window, with its language list and promo code panel, and the window that
 * offers two accounts. Build registers the two builders with the menu's windows. Each builder
 * creates its controls, stores the ones that change later in fields of the window's component, and
 * binds clicks to that component's methods, so the behaviour lives there and only the layout lives
 * here. The language list and promo panel are hidden sheets added after the rows, which puts them
 * in front when they are shown.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;
using Lang = Brindlewick.Localization.LocaleManager.Lang;

namespace Brindlewick.Content;

/// <summary>The settings, the promo code panel inside them, and the choice between two accounts.</summary>
public static class SettingsWindows
{
    const int RowHeight = 116;
    /// <summary>
    /// The step exceeds RowHeight by 18, which is the gap between two rows.
    /// </summary>
    const int RowStep = 134;

    /// <summary>The languages in the order of the list, each with the control that chooses it.</summary>
    static readonly (Lang Language, Action<SettingsManager> Choose)[] Languages =
    [
        (Lang.EN, window => window.SetEnLang()), (Lang.RU, window => window.SetRuLang()),
        (Lang.DE, window => window.SetDeLang()), (Lang.FR, window => window.SetFRLang()),
        (Lang.ES, window => window.SetSPLang()), (Lang.IT, window => window.SetItLang()),
        (Lang.PT, window => window.SetPTLang()), (Lang.PL, window => window.SetPLLang()),
        (Lang.CZ, window => window.SetCZLLang()), (Lang.UA, window => window.SetUALang()),
        (Lang.AR, window => window.SetArLang()), (Lang.KO, window => window.SetKRLang()),
    ];

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        // The builder methods themselves are passed, not their results, so Register decides when a
        // window is made.
        windows.Register<SettingsManager>(Settings);
        windows.Register<FacebookLinkWindow>(AccountChoice);
    }

    public static SceneObject Settings()
    {
        var window = NewWindow<SettingsManager>("ID_LABEL_SETTINGS", 1290, out var body);
        window.musicToggle = AddSwitch(AddRow(body, 0, Icons.Music, "ID_SETTINGS_TEXT_3"));
        window.sfxToggle = AddSwitch(AddRow(body, 1, Icons.Sound, "ID_SETTINGS_TEXT_4"));

        var language = AddRow(body, 2, Icons.Globe, "ID_SETTINGS_TEXT_1");
        // AddRow returns only the card, so its label is found again by the object name "Label". If
        // that name changed, Find would give nothing and this line would throw.
        window.langLcaleText = language.SceneObject.Find("Label")!.Require<Label>();
        var chosen = language.AddButton("", Right(190, 0, 340, 92)).Named("Language").Does(window.ShowLanguages);
        window.localeText = chosen.Caption();

        // The row starts with an empty key because its label shows the player's id instead of a
        // translated text.
        var id = AddRow(body, 3, Icons.Person, "");
        window.idText = id.SceneObject.Find("Label")!.Require<Label>();
        // With rich text off, the id is shown character for character, and nothing in it is read
        // as markup.
        window.idText.RichText = false;
        id.AddIconButton(Icons.Scroll, Right(86, 0, 120, 92)).Named("Copy id").Does(window.CopyUserID);
        var copied = id.AddTag("ID_LABEL_COPIED", Right(290, 0, 230, 64), Palette.Buy).Hidden();
        // The fade runs from 1 to 0 in 1.2 seconds, so the tag appears at full strength and
        // vanishes by itself; the window gets the fade, not the tag.
        window.copiedText = copied.AddFade(seconds: 1.2);
        window.copiedText.From = 1;
        window.copiedText.To = 0;

        var social = body.AddTextButton("Social account", "ID_SETTINGS_TEXT_12", Top(0, Y(4), 860, RowHeight), Palette.Button, Icons.Chat);
        window.fbLogButt = social;
        window.fbLogText = social.Caption();

        // Two half-width buttons share a row: 416 wide at -222 and 222, they span -430 to -14 and
        // 14 to 430, which lines up with the 860 of a full row and leaves 28 between them.
        body.AddTextButton("Promo code", "ID_LABEL_PROMO1", Top(-222, Y(5), 416, RowHeight), Palette.Violet, Icons.Ticket)
            .Does(window.OpenPromocodes);
        body.AddTextButton("Support", "ID_SETTINGS_TEXT_6", Top(222, Y(5), 416, RowHeight), Palette.Button, Icons.Chat)
            .Does(window.OpenSupport);
        // The window keeps the whole scene object here, not the button component, and the same
        // goes for the partner button below.
        window.privacyButton = body.AddTextButton("Privacy policy", "ID_SETTINGS_TEXT_7", Top(-222, Y(6), 416, RowHeight))
            .Does(window.PrivacyPolicy).SceneObject;
        window.creatorsButton = body.AddTextButton("Partner", "MENU_PARTNER_SITE", Top(222, Y(6), 416, RowHeight))
            .Does(window.OpenCreatorsLink).SceneObject;

        body.AddTextButton("Log out", "ID_SETTINGS_TEXT_2", Bottom(0, 70, 440, 130), Palette.Badge).Does(window.LogOut);

        // Both sheets come after all the rows and the log-out button, since later children are
        // drawn over earlier ones.
        window.langMenu = AddLanguageList(body, window);
        window.promocodeWindow = PromoPanel(body, window);
        return window.SceneObject;
    }

    public static SceneObject AccountChoice()
    {
        var window = NewWindow<FacebookLinkWindow>("ID_LABEL_ACCOUNT", 1020, out var body);
        body.AddText("ID_LABEL_LINKED", Top(0, 80, 820, 140), 40);
        window.fbItem = AddAccount(body, -215, "Play the linked account");
        window.localItem = AddAccount(body, 215, "Play this account");
        return window.SceneObject;
    }

    /// <summary>
    /// Gives the middle of a row, not its top edge: row 0 is centred at 70 and covers 12 to 128,
    /// row 1 is centred at 204 and starts at 146.
    /// </summary>
    static double Y(int row) => 70 + row * RowStep;

    static UiRect AddRow(UiRect body, int row, Icon icon, string key)
    {
        var card = body.AddPanel(Top(0, Y(row), 860, RowHeight), Palette.Card).Rect;
        card.AddIcon(icon, Left(64, 0, 80));
        // The 380 left free on the right is for the row's control; the widest, the language
        // button, reaches 190 + 170 = 360 from the edge.
        card.AddLabel(key, Inset(124, 14, 380, 18), 44, align: TextAlign.Left);
        return card;
    }

    /// <summary>
    /// Only the track takes the pointer; the lit layer and the knob let it through, so a press
    /// anywhere on the switch lands on the object that holds ToggleSlider.
    /// </summary>
    static ToggleSlider AddSwitch(UiRect row)
    {
        var track = row.AddWell(Right(111, 0, 170, 80), rounding: 60).Named("Switch");
        track.BlocksPointer = true;
        var lit = track.AddWell(Fill(), Palette.Buy, rounding: 60).Named("Lit");
        lit.BlocksPointer = false;
        var knob = track.AddPanel(At(0, 0, 72, 72), Palette.Bone, rounding: 60).Named("Knob");
        knob.BlocksPointer = false;
        // Travel is counted from the middle: at 45 the knob's edge stands at 45 + 36 = 81 of the
        // track's half width of 85, leaving the same margin of 4 as above and below it.
        var toggle = track.SceneObject.Add(new ToggleSlider { knob = knob.Rect, travel = 45, lit = lit.SceneObject });
        return toggle;
    }

    /// <summary>Each language under its own name, which reads the same whatever the language of the game.</summary>
    static SceneObject AddLanguageList(UiRect body, SettingsManager window)
    {
        var sheet = body.AddPanel(Fill(-10), Palette.Window).Named("Languages").Hidden();
        // Keeps presses from reaching the settings rows that lie underneath the sheet.
        sheet.BlocksPointer = true;
        sheet.AddLabel("ID_SETTINGS_TEXT_1", Top(0, 60, 600, 90), 56, Palette.Title);
        // ShowLanguages is bound both to this arrow and to the language button in the row, so the
        // one method has to serve for opening and for closing.
        sheet.AddIconButton(Icons.Back, TopLeft(70, 60, 96, 100)).Named("Close languages").Does(window.ShowLanguages);
        var grid = sheet.AddGrid(Inset(30, 150, 30, 30), 390, 120, spacing: 20);
        foreach (var (language, choose) in Languages)
        {
            var button = grid.AddButton("", Sized(390, 120), Palette.Button).Named($"Language {language}");
            button.Caption().Text = SettingsManager.ShownName(language);
            // Arabic and Korean names need fonts of their own; other captions keep the font they
            // were made with.
            button.Caption().Font = language switch
            {
                Lang.AR => Fonts.Arabic,
                Lang.KO => Fonts.Korean,
                _ => button.Caption().Font,
            };
            // Each pass of the loop has its own choose variable, so every button keeps the action
            // of its own language.
            button.Does(() => choose(window));
        }

        return sheet.SceneObject;
    }

    /// <summary>The panel's last child is the reward that replaces its controls.</summary>
    static PromocodeWindow PromoPanel(UiRect body, SettingsManager window)
    {
        var sheet = body.AddPanel(Fill(-10), Palette.Window).Named("Promo code").Hidden();
        sheet.BlocksPointer = true;
        // The component sits on the hidden sheet itself, so code that looks for it from outside
        // must include inactive objects.
        var promo = sheet.SceneObject.Add<PromocodeWindow>();
        sheet.AddLabel("ID_LABEL_PROMO1", Top(0, 60, 600, 90), 56, Palette.Title);
        sheet.AddIconButton(Icons.Back, TopLeft(70, 60, 96, 100)).Named("Close promo").Does(promo.CloseWindow);
        sheet.AddIcon(Icons.Ticket, Top(0, 330, 300));
        promo.inputField = sheet.AddTextField("ID_LABEL_PROMO2", Top(0, 620, 760, 120), PromocodeWindow.LongestCode);
        // The field holds what the player types, so markup characters have to stay visible as
        // typed.
        promo.inputField.Label!.RichText = false;
        promo.pasteButton = sheet.AddTextButton("Paste", "MENU_PASTE", Top(0, 780, 340, 110), Palette.Button, Icons.Scroll)
            .Does(promo.PasteFromButter);
        promo.enterButton = sheet.AddButton("ID_LABEL_OK", Top(0, 940, 440, 130), Palette.Action).Named("Send code").Does(promo.SendPromocode);
        promo.refusal = sheet.AddText("ID_LABEL_PROMO3", Top(0, 1090, 760, 110), 40, Palette.Badge).Hidden();

        // Has to stay the last child of the sheet; add new controls above this point.
        var reward = sheet.AddGroup("Reward", Fill());
        reward.AddLabel("ID_LABEL_PROMO4", Top(0, 140, 760, 90), 56, Palette.Title);
        reward.AddRays(Top(0, 520, 760));
        var cells = reward.AddGrid(Top(0, 520, 820, 420), TileSize, TileSize, spacing: 20);
        // Eight cells are made up front and kept in an array, so a reward with more entries has no
        // cell for the ninth.
        promo.rewardCell = [.. Enumerable.Range(0, 8).Select(_ => cells.AddTile<CampaignRewardCell>(Sized(TileSize)))];
        reward.AddButton("ID_LABEL_OK", Bottom(0, 70, 440, 130), Palette.Action).Named("Promo done").Does(promo.CloseWindow);
        promo.rewardWindow = reward.SceneObject;

        // Belongs to the body and not to the sheet: it lies over the panel, and the reward group
        // remains the sheet's last child.
        var picture = body.AddIcon(Icons.Crown, Sized(620)).Hidden();
        picture.Named("Wexu");
        picture.AddRays(Fill(-120)).Spinning();
        promo.wexu = picture.SceneObject;
        return promo;
    }

    /// <param name="name">Of its button: the linked account's starts the game again, this one's keeps playing.</param>
    static SocialItem AddAccount(UiRect body, double x, string name)
    {
        // The two cards are 410 wide at -215 and 215, so they span -420 to -10 and 10 to 420 with
        // 20 between them.
        var card = body.AddPanel(Top(x, 500, 410, 640), Palette.Card).Rect;
        var item = card.SceneObject.Add<SocialItem>();
        item.socialImage = card.AddImage(null, Top(0, 100, 140));
        item.levelText = card.AddLabel("", Top(0, 220, 340, 70), 44).FollowsLanguage();
        item.gemsCount = card.AddCounter(Icons.Gem, "", Top(0, 310, 300, 66)).Caption();
        item.goldCount = card.AddCounter(Icons.Coin, "", Top(0, 395, 300, 66)).Caption();
        // Two lines between the counters and the button, for the card that names the social network.
        item.descriptionText = card.AddText("", Top(0, 484, 380, 100), 32).FollowsLanguage();
        item.takeButton = card.AddButton("ID_LABEL_TAKE", Bottom(0, 44, 320, 110), Palette.Buy).Named(name);
        return item;
    }
}
