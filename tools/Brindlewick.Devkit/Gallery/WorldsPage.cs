using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>A walk through each world in the real game: early and late rooms, a choice of gates, a hall and the special rooms.</summary>
public sealed class WorldsPage : IGalleryPage
{
    const float SecondsForShotsToEnd = 4;

    /// <summary>Health that lets the hero stand still in any room.</summary>
    const float Sturdiness = 5000;

    public IEnumerable<GalleryEntry> Entries =>
        new[]
            {
                Constants.World.ID.Atlantis, Constants.World.ID.Meadow, Constants.World.ID.Aztec, Constants.World.ID.Lava,
                Constants.World.ID.Grave, Constants.World.ID.Desert, Constants.World.ID.Sky,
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
        Visit("8-hall", world.MergedBoostMaps[0].levels[0]);
        Clear("9-hall-open");

        int[] At(MapListType kind) => world.FixedMaps.First(rooms => rooms.type == kind).levels;

        void Visit(string name, int index, MapListType kind = MapListType.DefaultMap)
        {
            game.Hero.stats.AddStat(Stats.Health, Sturdiness);
            game.RemoveEnemies().Run(SecondsForShotsToEnd).EnterRoom(index, kind).Hero.LockShoot(true);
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
            studio.Snap(name, afterFrames: 60);
        }
    }
}
