/*
 * Photographs the dungeon window by driving one menu game through a chain of states, and the
 * dungeon rooms by starting a new run for each picture. In the chain, Show edits the saved
 * progress, reopens the menu and presses its way back to the window. Each state builds on the ones
 * before it, so its steps cannot be reordered freely.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>The dungeon window in each state of its cards, the map's button with its countdown, and each dungeon's rooms.</summary>
public sealed class DungeonsPage : IGalleryPage
{
    const int Settled = 40;

    static readonly Constants.World.ID[] Dungeons =
        [Constants.World.ID.Dungeon_Meadow, Constants.World.ID.Dungeon_IceVortex, Constants.World.ID.Dungeon_DesertOfSinners];

    /// <summary>Rooms worth a look: a first one, one with a skill platform's stretch, treasure, the first boss, a deep one and the last.</summary>
    static readonly (string Name, int Index, MapListType Kind)[] Rooms =
    [
        ("first", 1, MapListType.DefaultMap), ("treasure", 15, MapListType.TreasureMaps), ("boss", 10, MapListType.BossMaps),
        ("trial", 25, MapListType.HardcoreMap), ("deep", 64, MapListType.DefaultMap), ("last", 100, MapListType.DefaultMap),
    ];

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("dungeons/window", studio =>
        {
            using var game = HeadlessGame.InMenu();
            game.Fund(gems: 320).Run(1);
            Photographer.Attach();
            Show(game, suffix => studio.Snap(suffix, Settled));
        }),
        .. Dungeons.Select(dungeon => new GalleryEntry($"dungeons/{dungeon.ToString().ToLowerInvariant()}", studio =>
        {
            foreach (var (name, index, kind) in Rooms)
            {
                using var game = HeadlessGame.InRun(world: dungeon);
                // For the room whose index equals DungeonLayout.Rooms, the world itself says which
                // map type to load, and the kind listed in the table is ignored.
                if (index > 0)
                    game.EnterRoom(index, index == DungeonLayout.Rooms ? GameCore.battle.world.GetMapType(index) : kind);

                studio.Snap(name, afterFrames: 100);
            }
        })),
    ];

    static void Show(HeadlessGame game, Action<string> snap)
    {
        // Held for the whole method and edited after the menu has been reopened, so it relies on
        // ReopenMenu keeping the same progress object.
        var progress = GameCore.db.userData.Progress;
        game.Press("Dungeons");
        snap("new-player");
        game.Press(Scenes.FindByName("Closed dungeon")!.Get<Button>()!).Run(.5f);
        snap("tip-hidden");
        game.Press("Close");

        game.ClearWorld(Constants.World.ID.Atlantis).ClearWorld(Constants.World.ID.Meadow).ReopenMenu();
        // Closes whatever window the reopened menu has brought up, so that the press below reaches
        // the map's button.
        MenuCore.windows.CloseCurrentWindow();
        game.Run(1).Press("Dungeons");
        snap("meadow-open");
        game.Press("Close");

        progress.dungeonTries[(int)Constants.World.ID.Dungeon_Meadow] = 2;
        // The stamp lies 100 before the present server time, so the countdown shows as partly run.
        // It must be set before the menu is reopened for the picture of the map.
        progress.dungeonCooldown[(int)Constants.World.ID.Dungeon_Meadow] = UtilsManager.time.iServerTime - 100;
        game.ReopenMenu().Run(1);
        snap("map-countdown");
        game.Press("Dungeons").Run(2);
        snap("cooling-down");
        game.Press("Close");

        // Only the tries change here. The cooldown stamp from the step before stays in place.
        progress.dungeonTries[(int)Constants.World.ID.Dungeon_Meadow] = 0;
        game.ReopenMenu().Run(1).Press("Dungeons").Run(1);
        snap("out-of-tries");
        game.Press("Close");

        // The tries are still at zero, so using up the additional ones as well leaves the window
        // with no refill to offer.
        GameCore.localData.Get<Local_DungeonData>().countAdditiveTries = 3;
        game.ReopenMenu().Run(1).Press("Dungeons").Run(1);
        snap("no-refill-left");
        game.Press("Close");
    }
}
