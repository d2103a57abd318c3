using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>
/// A walk through each world in the real game: early and late rooms, a choice of gates, a hall, the special rooms, its treasure
/// rooms and the rooms of the healer, the merchant, the helper and the vampire.
/// </summary>
public sealed class WorldsPage : IGalleryPage
{
    const float SecondsForShotsToEnd = 4;

    /// <summary>Health that lets the hero stand still in any room.</summary>
    const float Sturdiness = 5000;

    public IEnumerable<GalleryEntry> Entries =>
        new[]
            {
                Constants.World.ID.Atlantis, Constants.World.ID.Meadow, Constants.World.ID.Aztec, Constants.World.ID.Lava,
                Constants.World.ID.Grave, Constants.World.ID.Desert, Constants.World.ID.Forest, Constants.World.ID.Sky, Constants.World.ID.Snow,
            }
            .Select(world => new GalleryEntry($"worlds/{world.ToString().ToLowerInvariant()}", studio => Tour(studio, world)));

    static void Tour(Studio studio, Constants.World.ID id)
    {
        using var game = HeadlessGame.InRun(world: id);
        var world = GameCore.battle.world.CurrentWorld;
        game.RunToRoom().Hero.stats.AddStatLimiter(Stats.Health, Sturdiness);

        Visit("1-early", 1);
        Visit("2-gates", At(MapListType.TreasureMaps)[0] - 1);
        Visit("3-boss", At(MapListType.BossMaps)[0], MapListType.BossMaps);
        Visit("4-hard", At(MapListType.HardcoreMap)[0], MapListType.HardcoreMap);
        Clear("5-prize");
        Visit("6-late", At(MapListType.HealerMaps)[^1] - 1);
        Visit("7-last", world.TotalMaps, MapListType.BossMaps);
        Visit("8-treasure", At(MapListType.TreasureMaps)[0], MapListType.TreasureMaps);
        Visit("9-treasure-later", At(MapListType.TreasureMaps)[^1], MapListType.TreasureMaps);
        Visit("10-healer", At(MapListType.HealerMaps)[0], MapListType.HealerMaps);
        Visit("11-merchant", At(MapListType.MerchantMaps)[0], MapListType.MerchantMaps);
        Visit("12-helper", At(MapListType.HelperMap)[0], MapListType.HelperMap);
        Visit("13-vampire", At(MapListType.VampireMap)[0], MapListType.VampireMap);

        // Last: a leap out of a hall would leave the hero beyond the next room.
        Visit("14-hall", world.MergedBoostMaps[0].levels[0]);
        Clear("15-hall-open");

        int[] At(MapListType kind) => world.FixedMaps.First(rooms => rooms.type == kind).levels;

        void Visit(string name, int index, MapListType kind = MapListType.DefaultMap)
        {
            game.Hero.stats.AddStat(Stats.Health, Sturdiness);
            game.RemoveEnemies().Run(SecondsForShotsToEnd);
            TakeTheUsualWay();
            game.EnterRoom(index, kind).Hero.LockShoot(true);
            studio.Snap(name, afterFrames: 70);
        }

        void Clear(string name)
        {
            var room = GameCore.battle.map.CurrentMap;
            game.RunUntil(() =>
            {
                game.RemoveEnemies();
                return room.mapComponent.gateOpened;
            });
            game.Hero.position = room.origin + new Vector3(-1, 0, room.height - 5);
            TakeTheUsualWay();
            studio.Snap(name, afterFrames: 60);
        }

        // The forest asks where a cleared room's gate should lead; the tour pictures the room, so it keeps the usual way. It leaps
        // to its next room rather than walk through the gate, so the room that the choice drew is forgotten, or a boss room would be
        // replaced by it.
        void TakeTheUsualWay()
        {
            game.Run(.5f);
            foreach (var ring in GameCore.ui.battle.battleWindowsController.ActiveWindows.OfType<ForestCircleWindow>().ToList())
                game.Press(ring.normButton).Run(.5f);

            GameCore.battle.world.NextMap = null;
        }
    }
}
