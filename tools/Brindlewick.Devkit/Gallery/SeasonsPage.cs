/*
 * Photographs the seasonal windows by pressing through them in a running game, and the festival's
 * world by jumping from room to room. Festival and Halloween each start a game, set its date with
 * At, and attach the Photographer before the first picture. Their steps form one chain: a button
 * can be pressed only once the window before it is open, and what was granted or bought carries
 * on. FestivalWorld sets the date before the world is entered and then calls Visit for each room.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>The winter festival and Halloween: their windows on days of their seasons, and the festival's world with its gifts.</summary>
public sealed class SeasonsPage : IGalleryPage
{
    /// <summary>
    /// Frames that Snap lets pass before a picture of a window.
    /// </summary>
    const int Settled = 40;

    /// <summary>Health that lets the hero stand still in any room.</summary>
    const float Sturdiness = 5000;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("seasons/festival", Festival),
        new("seasons/halloween", Halloween),
        new("seasons/festival-world", FestivalWorld),
    ];

    static void Festival(Studio studio)
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().Fund(coins: 2400, gems: 450).At(SeasonArrangements.FestivalEve).Run(2);
        Photographer.Attach();
        studio.Snap("map-button", Settled);
        game.Press("Winter festival button").Run(1);
        studio.Snap("choose", Settled);
        // The toys are added before the tree opens, so the window finds them when it is first
        // shown.
        GameCore.db.userData.Progress.XmasData.AddToys(230);
        game.Press("Open tree");
        studio.Snap("tree-before-new-year", Settled);
        game.Press("Gift 2 button");
        studio.Snap("tree-gift-contents", Settled);
        game.Press("Close").Run(1).Press("Open festival shop").Run(1);
        studio.Snap("shop", Settled);

        // The date moves on within the same game, so the tree is opened again with the progress
        // made before.
        game.At(SeasonArrangements.NewYear).Press("Winter festival button").Run(1).Press("Open tree").Run(1);
        studio.Snap("tree-new-year", Settled);
        game.Press("Gift 1 button").Run(1);
        studio.Snap("tree-gift-received", Settled);
        game.Press("Take gift").Run(2);
        studio.Snap("tree-gift-claimed", Settled);
    }

    static void Halloween(Studio studio)
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial().RunToFirstScene().Fund(gems: 450).Give(Drop.Event_Candy, 2600);
        // Five days before the night itself, with gems and candy already in hand for the presses
        // below.
        game.At(SeasonArrangements.HalloweenNight - TimeSpan.FromDays(5)).Run(2);
        Photographer.Attach();
        studio.Snap("map-button", Settled);
        game.Press("Halloween button");
        studio.Snap("quarters", Settled);
        game.Press("Quarter 1 button");
        studio.Snap("select", Settled);
        game.Press("Choose 2").Run(1);
        studio.Snap("select-chosen", Settled);
        game.Press("Apply grand prize");
        studio.Snap("board", Settled);
        // These are zero-based positions in paletteItems, opened directly on the window instead of
        // through buttons.
        foreach (var door in new[] { 3, 7, 12, 18 })
            game.Find<HalloweenRewardWindow>().paletteItems[door].OpenItem();

        game.Run(2);
        studio.Snap("board-opened", Settled);
        game.Press("Candy shop");
        studio.Snap("shop", Settled);
        game.Press("Trade 1").Run(2).Press("Buy candy pack 1").Run(2);
        studio.Snap("shop-bought", Settled);
    }

    static void FestivalWorld(Studio studio)
    {
        using var game = HeadlessGame.InRun(world: Constants.World.ID.Custom_Snow, beforeWorld: menu => menu.At(SeasonArrangements.FestivalEve));
        var world = GameCore.battle.world.CurrentWorld;
        game.RunToRoom().Hero.stats.AddStatLimiter(Stats.Health, Sturdiness);
        Visit("1-square", 1);
        // Takes the first listed room above 1, as room 1 has just been visited.
        Visit("2-gift", ConfigManager.events.spawnMaps.Find(room => room > 1));
        Visit("3-boss", 8, MapListType.BossMaps);
        Visit("4-treasure", 6, MapListType.TreasureMaps);
        Visit("5-late", 14);
        Visit("6-last", world.TotalMaps, MapListType.BossMaps);

        // Moves on to a room and photographs it. Health is topped up and the old enemies are
        // removed first; NextMap is cleared only after the game has run on, right before
        // EnterRoom. The hero's shooting is locked so that he does not thin out the enemies before
        // the picture.
        void Visit(string name, int index, MapListType kind = MapListType.DefaultMap)
        {
            game.Hero.stats.AddStat(Stats.Health, Sturdiness);
            game.RemoveEnemies().Run(4);
            GameCore.battle.world.NextMap = null;
            game.EnterRoom(index, kind).Hero.LockShoot(true);
            studio.Snap(name, afterFrames: 70);
        }
    }
}
