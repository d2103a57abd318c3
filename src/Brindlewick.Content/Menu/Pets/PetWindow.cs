/*
 * Builds the pets' window as a template: one frame with two tabs in the same place, and two
 * overlays above it. Build creates the HelperWindow component early, and the Add methods then fill
 * its fields and attach its methods to buttons. The select tab starts visible, while the upgrade
 * tab, the flask panel and the shard shop start inactive, so HelperWindow's code has to switch
 * between them. AddStarRow is shared with the pet select tiles. The static Open methods at the end
 * lead to other windows and to the shop page.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The pets' window: the list of pets with the one shown, and the upgrade tab of its stars, skills and flasks.</summary>
public static class PetWindow
{
    const double Width = 1000;
    const double Height = 1740;

    /// <summary>Canvas units to a cell of the shown pet.</summary>
    const double ModelScale = 330;

    /// <summary>
    /// Used for the cells as well as for the grid that lays them out, so the two sizes can't drift
    /// apart.
    /// </summary>
    const int CellWidth = 200, CellHeight = 200;

    public static SceneObject Build()
    {
        // The root is made as a template and stretched over its parent; the overlays below are
        // attached to it, not to the frame.
        var root = Fill().ApplyTo(UiRect.Of(SceneObject.NewTemplate(nameof(HelperWindow))));
        var frame = root.AddWindow("Window", "ID_LABEL_HELPER_WND", Width, Height, closable: true, shaded: false);
        frame.Title.Named("Heading");
        // Must come before the tabs: their builders write into this component and bind its methods
        // as handlers.
        var window = root.SceneObject.Add(new HelperWindow { openTweens = [frame.Pop, frame.Fade] });
        window.windowHeaderText = frame.Title.FollowsLanguage();
        window.backButton = frame.Close.Named("Helper_CloseButton");
        var body = frame.Body;

        var select = body.AddGroup("Select tab", Fill());
        window.allHelpersHolder = select.SceneObject;
        AddShownPet(window, select);
        AddCells(window, select);

        var upgrade = body.AddGroup("Upgrade tab", Fill());
        window.helperSkillsHolder = upgrade.SceneObject;
        AddUpgradeTab(window, upgrade);
        // Both tabs fill the body, so one has to be off. Its pieces are already stored in the
        // window's fields and remain reachable while it is inactive.
        upgrade.SceneObject.SetActive(false);

        // The overlays are added to the root after the frame, so they lie over the whole window
        // with its title and close button, not just over the body.
        window.upgradeTips = PetFlasks.Add(window, root);
        window.ShardShopWindow = AddShardShop(window, root);
        return root.SceneObject;
    }

    /// <summary>
    /// Fills the upper part of the select tab, down to the tip line above the cells: stage, stats,
    /// skills and the two main buttons. Texts that depend on the pet are left empty and stored in
    /// the window's fields.
    /// </summary>
    static void AddShownPet(HelperWindow window, UiRect tab)
    {
        window.subHeaderText = tab.AddLabel("", Top(0, 38, 760, 76), 56, Palette.Title).FollowsLanguage();
        var stage = tab.AddWell(Top(0, 366, 900, 560)).Named("Stage");
        stage.AddGlow(At(0, 20, 620), 0xA8FFF0, .45);
        stage.AddImage(StockSprites.Blob, Bottom(0, 70, 300, 80)).Tinted(Palette.Shadow, .4).PreserveAspect = false;
        // Scales the model to ModelScale canvas units and tilts it by 18 degrees. The window gets
        // the empty child, so changing the pet leaves the stand's placing untouched.
        var stand = new SceneObject("Stand", stage.SceneObject)
        {
            LocalPosition = V(0, -190, 0),
            LocalEulerAngles = V(-18, 0, 0),
            LocalScale = V(ModelScale),
        };
        window.helper = new SceneObject("Pet", stand);

        var level = stage.AddTag("", TopLeft(130, 40, 220, 60), Palette.Violet);
        window.levelText = level.Caption().FollowsLanguage();
        window.starController = AddStarRow(stage, Bottom(0, 44, 330, 58));
        // Made ready here but silent: it plays on cue, when the window's code calls for it.
        window.levelUpEffect = Fx.Sparkle(stage.SceneObject, Palette.Title, size: 2.4).InWindow().OnCue();

        var choose = stage.AddIconButton(Icons.Paw, TopRight(90, 90, 140, 150)).Named("All pets");
        // Its first line stands on the button's foot, and a longer name takes a second in the stage's empty corner below rather
        // than shrink to a speck in one.
        var name = choose.AddLabel("", Top(0, 164, 180, 80), 30, align: TextAlign.Top).Translated("ID_SELECT_HELPER");
        // Wrapping and the least font size work together: a long name breaks into a second line
        // before the text may shrink, and then no further than 26.
        name.Wraps = true;
        name.MinFontSize = 26;
        choose.Does(OpenSelectWindow);

        window.HPStat = AddStat(tab, Top(-225, 706, 430, 92), Icons.Heart, "Health");
        window.DMGStat = AddStat(tab, Top(225, 706, 430, 92), Icons.Sword, "Damage");
        window.previewSkills = AddPreview(tab, Top(0, 843, 900, 150));

        window.selectButton = tab.AddButton("", Top(-225, 1008, 420, 140)).Named("Helper_SelectButton");
        window.selectButtonText = window.selectButton.Caption().FollowsLanguage();
        // A blank button, because its text and gem icon are separate pieces that the window sets
        // one by one. The gem starts hidden, as does the badge.
        window.buyButton = tab.AddBlankButton(Top(225, 1008, 420, 140), Palette.Action).Named("Helper_UpgradeButton");
        window.buyText = window.buyButton.AddLabel("", Fill(16), 50).FollowsLanguage();
        window.buyImage = window.buyButton.AddIcon(Icons.Gem, Left(50, 0, 64)).Hidden();
        window.notification = window.buyButton.AddBadge().Pulsing(.15).Hidden().SceneObject;
        // Lies across the same band as the two buttons above, which reach from -435 to 435, so it
        // would overlap them if shown together with them.
        window.infoText = tab.AddText("", Top(0, 1008, 880, 140), 42).FollowsLanguage();
        window.subTip = tab.AddLabel("", Top(0, 1122, 860, 52), 36, Palette.SoftText).Translated("MENU_PETS_TAP").SceneObject;
    }

    /// <summary>
    /// Makes eight cells once and stores them in list order; the window fills these cells and is
    /// given the grid's content as allHelpersPallets.
    /// </summary>
    static void AddCells(HelperWindow window, UiRect tab)
    {
        var well = tab.AddWell(Inset(0, 1150, 0, 0));
        var grid = well.AddScrollGrid(Fill(8), CellWidth, CellHeight, spacing: 14);
        window.allHelpersPallets = grid.Content;
        window.helpersCells = [.. Enumerable.Range(0, 8).Select(index => AddCell(grid.Content, index))];
    }

    static HelperCell AddCell(UiRect list, int index)
    {
        var root = list.AddGroup("HelperCell", Sized(CellWidth, CellHeight));
        var face = root.AddPanel(Fill(4), Palette.Card).Named("HelperCell");
        var selected = root.AddImage(Skins.Outline, Fill()).Tinted(Palette.Action);
        // The outline covers the whole cell, so without this it would catch the presses meant for
        // the face beneath. The level plate and the donor frame are opened to the pointer for the
        // same reason.
        selected.BlocksPointer = false;
        var icon = face.AddImage(null, Top(0, 80, 130));
        var levelPlate = face.AddPanel(Bottom(0, 30, 170, 46), Palette.Well, rounding: 14);
        levelPlate.BlocksPointer = false;
        var level = levelPlate.AddLabel("", Fill(4), 30).FollowsLanguage();
        var donor = root.AddImage(Skins.Outline, Fill(4)).Tinted(Palette.Violet);
        donor.BlocksPointer = false;
        var padlock = face.AddIcon(Icons.Lock, At(0, 10, 80));
        var chosen = face.AddIcon(Icons.Tick, TopLeft(30, 30, 56));
        var up = face.AddIcon(Icons.Up, TopRight(30, 30, 56)).Pulsing(.15);
        var badge = root.AddGroup("Badge holder", Inset(right: 4, top: 4)).AddBadge().Hidden();
        // The button sits on the root but takes the face as its image, so the frames and the badge
        // beside the face stay out of its look.
        var button = root.SceneObject.Add(new Button { Image = face });
        return root.SceneObject.Add(new HelperCell
        {
            callButton = button,
            helperIco = icon,
            selectArrow = chosen,
            upgradeArrowActive = up,
            donaterFrame = donor,
            levelText = level,
            levelTextBG = levelPlate,
            lockImg = padlock.SceneObject,
            notification = badge.SceneObject,
            selectFrame = selected.SceneObject,
        });
    }

    /// <summary>
    /// Builds the scrolling list of stars and skills with the info button above and the two buttons
    /// below. The list is left without cards; the window gets the containers and the pieces to fill
    /// them with.
    /// </summary>
    static void AddUpgradeTab(HelperWindow window, UiRect tab)
    {
        var info = tab.AddIconButton(Icons.Info, TopRight(50, 48, 90, 96)).Named("Pet info");
        window.mainInfoButton = info.SceneObject;
        info.Does(window.ShowStatsInfo);

        var list = tab.AddScrollList(Inset(0, 100, 0, 170), spacing: 14);
        window.scrollRect = list;
        // A tip belongs to a spot in the list, so it is put away as soon as the list moves from
        // under it.
        list.OnScrolled.Add(window.HideTipOnScroll);
        window.paramsContent = list.Content.AddGroup("Star row", Sized(900, PetCards.StarRowHeight));
        window.paramsSizeCtrl = window.paramsContent.SceneObject.Add<ContentSizeController>();
        window.separator = list.Content.AddPanel(Sized(760, 10), Palette.Title, rounding: 4).Named("Separator").SceneObject;
        // Starts with no height, as it has no cards yet; the stack layout and the size controller
        // deal with the cards once they are added.
        window.skillsContent = list.Content.AddGroup("Skill cards", Sized(900, 0));
        window.skillsContent.SceneObject.Add(new StackLayout { Spacing = 14, Alignment = Alignment.UpperCenter });
        window.skillsSizeCtrl = window.skillsContent.SceneObject.Add<ContentSizeController>();
        // Both pieces are made without a parent, so they are not rows of the list themselves but
        // are handed to the window for its use.
        window.paramGO = PetCards.StarRow();
        window.skillGO = PetCards.SkillCard();

        var flasks = tab.AddTextButton(
            "Pet flasks", "ID_ITEM_NAME_HELPER_FLASK", Bottom(-225, 80, 420, 140), Palette.Buy, Icons.Potion, wraps: true);
        flasks.Does(window.OpenFlasks);
        tab.AddTextButton("Open shard store", "ID_LABEL_SHARD_STORE", Bottom(225, 80, 420, 140), Palette.Violet, Icons.Shard, wraps: true)
            .Does(OpenShardStore);
    }

    /// <summary>The panel that offers the shop's pet shard box when a star lacks shards.</summary>
    static SceneObject AddShardShop(HelperWindow window, UiRect root)
    {
        // The holder fills the window and carries the shade, so switching this one object shows or
        // hides the shade and the panel together.
        var holder = root.AddGroup("Shard shop", Fill());
        holder.AddShade(.6);
        var panel = holder.AddPanel(Sized(760, 820), Palette.Window, rounding: 48);
        panel.AddTitle("", Top(0, 0, 560, 120)).Translated("ID_LABEL_NENOUGH_MAT");
        panel.AddText("", Top(0, 180, 640, 120), 38).Translated("MENU_PETS_NEED_SHARDS");
        panel.AddGlow(Top(0, 380, 320, 240), Palette.Violet, .5);
        panel.AddIcon(Icons.Chest.Recolour(Wash.Gold, Wash.Purple), Top(0, 380, 200));
        panel.AddTextButton("Shard box", "ID_LABEL_SHARD_CHEST", Bottom(0, 235, 460, 130), Palette.Buy, Icons.Shop).Does(OpenShardBox);
        panel.AddTextButton("Trade dust", "ID_LABEL_SHARD_STORE", Bottom(0, 85, 460, 130), Palette.Violet, Icons.Shard)
            .Does(OpenShardStore);
        // Closing goes through the window, which gets this holder as ShardShopWindow when Build
        // stores the result.
        panel.AddCloseButton(TopRight(36, 26, 96, 100)).Named("Close shard shop").Does(window.CloseShardsWindow);
        holder.SceneObject.SetActive(false);
        return holder.SceneObject;
    }

    /// <summary>
    /// Places three parts side by side. In a well 430 wide the original value takes 140 units from
    /// 100, and the changed value 144 units from 270; the latter is aligned right, which keeps its
    /// text clear of the arrow.
    /// </summary>
    static OneStatHolder AddStat(UiRect parent, Place place, Icon icon, string name)
    {
        var well = parent.AddWell(place).Named(name);
        well.AddIcon(icon, Left(52, 0, 68));
        return well.SceneObject.Add(new OneStatHolder
        {
            originalStat = well.AddLabel("", Inset(100, 8, 190, 8), 50, align: TextAlign.Left),
            upArrow = well.AddIcon(Icons.Up, Right(150, 0, 44)),
            modifiedStat = well.AddLabel("", Inset(270, 8, 16, 8), 44, Palette.Health, TextAlign.Right),
        });
    }

    static HelperSkillsPreview AddPreview(UiRect parent, Place place)
    {
        var row = parent.AddGroup("Pet skills", place);
        // This query is lazy: the icons come into being when the list below is filled from it. It
        // must be run through just once, since a second pass would add five more images to the
        // row.
        var icons = Enumerable.Range(0, 5).Select(index =>
        {
            var icon = row.AddImage(null, At((index - 2) * 170, 0, 140)).Named($"Pet skill {index}");
            icon.BlocksPointer = true;
            icon.SceneObject.Add<HelperSkillTipsShowcase>();
            return icon;
        });
        return row.SceneObject.Add(new HelperSkillsPreview { skillsIcons = [.. icons] });
    }

    /// <summary>Dim stars, and over them the lit ones that the controller switches on.</summary>
    public static StarsCtrl AddStarRow(Component parent, Place place)
    {
        var row = parent.AddGroup("Star row", place);
        foreach (var dim in row.AddStars(HelperData.MaxStars, Fill()))
            dim.Tinted(Palette.Ink, .45);

        // Made after the dim stars and in the same place, so a lit star covers its dim twin, and
        // switching it off uncovers that twin. The controller gets the lit ones alone.
        var lit = row.AddStars(HelperData.MaxStars, Fill());
        return row.SceneObject.Add(new StarsCtrl { stars = [.. lit.Select(star => star.SceneObject)] });
    }

    static void OpenSelectWindow() =>
        MenuCore.windows.OpenWindow<HelperSelectWindow>(WindowBackType.random, WindowBGPos.btwnPanels, true);

    /// <summary>
    /// Unlike the select window, the store needs Init after opening; if no window comes back, the
    /// call is skipped.
    /// </summary>
    static void OpenShardStore() =>
        MenuCore.windows.OpenWindow<ShardsStoreWindow>(WindowBackType.random, WindowBGPos.btwnPanels, true)?.Init();

    /// <summary>The shop's box of pet shards.</summary>
    static void OpenShardBox()
    {
        // The window in front is closed first, so that it does not stay over the shop page opened
        // next.
        MenuCore.windows.CloseCurrentWindow();
        MenuCore.buttonCtrl.OpenMenu(MenuButtonsCtrl.ShopPage);
    }
}
