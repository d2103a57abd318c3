/*
 * Pictures the pet menu from its locked state through to a fully grown dragon. InMenu prepares a
 * fresh funded game, by default with the first world cleared, and passes it to a Show method
 * together with a snap callback. The scripts mix button presses with direct calls to
 * MenuCore.helper, which unlocks pets, saves their growth and holds the open window. Steps depend
 * on those before them, since gifts, unlocked pets and open panels last until the entry's game is
 * disposed.
 */
using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>
/// The pet menu: the map's button, the pets' window in both tabs with its panels, the select window, the store and the showcase.
/// </summary>
public sealed class PetMenuPage : IGalleryPage
{
    const int Settled = 40;

    /// <summary>
    /// The first pet in database order, so the scripts that use it follow whatever pet stands
    /// there.
    /// </summary>
    static HelperData FirstPet => ConfigManager.dataBase.allHelpers[0];

    public IEnumerable<GalleryEntry> Entries =>
    [
        InMenu("menu/pets/locked", ShowLocked, cleared: false),
        InMenu("menu/pets/window", ShowWindow),
        InMenu("menu/pets/grown", ShowGrown),
        InMenu("menu/pets/select", ShowSelect),
        InMenu("menu/pets/store", ShowStore),
        .. MenuPage.Languages.Select(language => InMenu($"menu/pets/{language}/window", ShowWindow, language: language)),
        .. MenuPage.Languages.Select(language => InMenu($"menu/pets/{language}/dragon", ShowGrownDragon, language: language)),
    ];

    static GalleryEntry InMenu(string name, Action<HeadlessGame, Action<string>> show, bool cleared = true, string? language = null) =>
        new(name, studio =>
        {
            using var game = new HeadlessGame();
            if (language != null)
                game.Device.Language = language;

            game.Start().SkipTutorial().RunToFirstScene().Fund(coins: 8450, gems: 320);
            // Clearing the first world opens the pets, and Continue dismisses the announcement of
            // the next world. ShowLocked asks for neither, and so sees the menu before the pets
            // are open.
            if (cleared)
                game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue");

            game.Run(3);
            Photographer.Attach();
            show(game, suffix => studio.Snap(suffix, Settled));
        });

    static void ShowLocked(HeadlessGame game, Action<string> snap)
    {
        snap("map");
        // Opened by a call, as the pets' button is still locked at this point.
        MenuCore.helper.OpenHelperWindow();
        snap("window");
    }

    static void ShowWindow(HeadlessGame game, Action<string> snap)
    {
        snap("map");
        game.Press("Pets").Run(1);
        snap("select-tab");
        game.Press("Helper_SelectButton");
        snap("chosen");
        game.Press("Helper_UpgradeButton");
        snap("upgrade-tab");
        // The same button serves twice. Without enough shards it brings up the shard panel; after
        // the gifts below it raises the star.
        game.Press("Raise star");
        snap("shard-panel");
        game.Press("Close shard shop").Give(FirstPet.upgradeMat, 24).Give(Drop.Helper_Flask, 4).Give(Drop.Helper_Flask, 2, ItemType.Rare);
        // The gifts arrive while the window is open, so it is updated by hand before the picture.
        MenuCore.helper.window!.UpdateWindow();
        snap("star-ready");
        game.Press("Raise star").Run(1);
        snap("two-stars");
        game.Press("Pet flasks").Run(1);
        snap("flasks");
        game.Press("Flask 2");
        snap("flask-drunk");
        game.Press("Close flasks").Run(.5f).Press("Helper_CloseButton").Run(.5f).Press(game.Find<HelperSkillsPreview>().skillsIcons[0]);
        snap("skill-tip");
    }

    static void ShowGrown(HeadlessGame game, Action<string> snap)
    {
        // The pet is unlocked, changed in memory and saved before the window opens, so that the
        // window is drawn with the grown pet. Stars and level are both set to the greatest number
        // of stars.
        var pet = MenuCore.helper.GetLoadedHelper((int)FirstPet.id)!;
        MenuCore.helper.OpenNewHelper((int)pet.id);
        pet.stars = pet.level = HelperData.MaxStars;
        MenuCore.helper.SaveHelper(pet);
        game.Fund(coins: 20000).Press("Pets").Run(1);
        snap("select-tab");
        game.Press("Helper_UpgradeButton");
        snap("upgrade-tab");
        // Moves the content directly instead of dragging, to bring the lower part of the tab into
        // view.
        MenuCore.helper.window!.scrollRect.Content.AnchoredPosition = new Vector2(0, 1200);
        snap("passive");
    }

    /// <summary>The last pet grown, in both tabs: his skills' names and his gift's text in the language.</summary>
    static void ShowGrownDragon(HeadlessGame game, Action<string> snap)
    {
        var dragon = MenuCore.helper.GetLoadedHelper((int)UnitID.player_helper_dragon)!;
        MenuCore.helper.OpenNewHelper((int)dragon.id);
        dragon.stars = dragon.level = HelperData.MaxStars;
        MenuCore.helper.SaveHelper(dragon);
        game.Press("Pets").Run(1);
        // Read only after "Pets" is pressed, as that press opens the window. The dragon's own tile
        // must then be pressed to turn the window to him.
        var window = MenuCore.helper.window!;
        game.Press(window.helpersCells[HelperSelectWindow.DragonTile].callButton).Run(1);
        snap("select-tab");
        game.Press("Helper_UpgradeButton");
        snap("upgrade-tab");
        window.scrollRect.Content.AnchoredPosition = new Vector2(0, 1200);
        snap("gift");
    }

    static void ShowSelect(HeadlessGame game, Action<string> snap)
    {
        game.Give(Drop.Shard_Dust, 340).Press("Pets").Run(1).Press("All pets").Run(1);
        snap("none-chosen");
        game.Press("Pet tile button");
        snap("chosen");
        game.Press("Selected pet tile").Run(1);
        snap("pet-window");

        game.Press("All pets").Run(1);
        var select = game.Find<HelperSelectWindow>();
        Reveal(select.helperDragonPack!);
        snap("dragon-pack");
        // The dragon is unlocked only after his pack is pictured, and the choice is cleared before
        // the view moves on to the pack of his shards.
        MenuCore.helper.OpenNewHelper((int)UnitID.player_helper_dragon);
        select.Deselected();
        Reveal(select.shardDragonPack!);
        snap("dragon-shards");

        // Scrolls the list that holds the card until the card is in view, then runs half a second
        // for it to settle. The card must lie inside a ScrollView, or this throws.
        void Reveal(Component card)
        {
            card.SceneObject.GetInParents<ScrollView>()!.Reveal(UiRect.Of(card.SceneObject));
            game.Run(.5f);
        }
    }

    static void ShowStore(HeadlessGame game, Action<string> snap)
    {
        // The dust pays for the shards bought below, and the first pet's nine shards give the
        // dismantling page something to grind.
        game.Give(Drop.Shard_Dust, 240).Give(FirstPet.upgradeMat, 9);
        game.Press("Pets").Run(1).Press("All pets").Run(1).Press("Shard store").Run(1);
        snap("offers");
        game.Press("Buy shards 0");
        snap("bought");
        game.Press("Dismantle").Run(1);
        snap("dismantle");
        game.Press("Spare shards 0");
        snap("slider");
        game.Press("Grind shards");
        snap("ground");
        game.Press("Close dismantle").Run(.5f).Press("Close").Run(1);
        snap("back-to-select");
        // The pet is unlocked before the showcase is opened on it, as a newly won pet would be.
        MenuCore.helper.OpenNewHelper((int)FirstPet.id);
        MenuCore.windows.OpenWindow<HelperShowcaseWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, true)!
            .Init(MenuCore.helper.GetLoadedHelper((int)FirstPet.id)!);
        snap("showcase");
        game.Press("Showcase skill 1");
        snap("showcase-tip");
    }
}
