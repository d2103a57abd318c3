using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>Rooms of every kind as the real game builds them, in the fight and with their gates open.</summary>
public sealed class RoomsPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("rooms/tutorial", studio =>
        {
            using var game = HeadlessGame.InTutorial();
            studio.Snap(afterFrames: 90);
        }),
        Entry("regular", 14),
        Entry("two-gates", 6, then: (game, studio) =>
        {
            // Walking straight up just beside a gate's way, the hero slips into it rather than stop at the post.
            var room = GameCore.battle.map.CurrentMap;
            var lastRow = room.MapGridToWorldCoords(new Vector2(0, room.height - 1)).Z;
            var start = new Vector3(-1.1f, 0, lastRow - 1);

            // Near the gates the lesson on choosing one comes up first, once.
            game.Hero.position = start;
            game.RunUntil(() => Scenes.Find<TutorialGateSplit>() is { IsOpen: true }, 5);
            GameCore.ui.battle.battleWindowsController.ForceClose<TutorialGateSplit>();
            game.Run(.5f);
            game.Hero.position = start;
            Input.SetKey(Key.W, down: true);
            studio.Snap("slipped into a gate", afterFrames: 16);
            Input.SetKey(Key.W, down: false);
        }),
        Entry("hall", 3, then: (game, studio) =>
        {
            // A player who takes no pet along meets the world's own in the hall, and is told who it is as it joins him.
            var platform = game.Find<BoostPlatform>().SceneObject.Position;
            game.Hero.position = platform with { Z = platform.Z - 2 };
            game.Walk(Key.W, until: () => game.Hero.position.Z > platform.Z + 0.5f);
            studio.Snap("pet joined", afterFrames: 20);
        }),
        Entry("treasure", 7, MapListType.TreasureMaps),
        Entry("healer", 5, MapListType.HealerMaps),
        Entry("merchant", 9, MapListType.MerchantMaps),
        Entry("boss", 10, MapListType.BossMaps),
    ];

    static GalleryEntry Entry(
        string name,
        int index,
        MapListType kind = MapListType.DefaultMap,
        Action<HeadlessGame, Studio>? then = null) => new("rooms/" + name, studio =>
    {
        using var game = HeadlessGame.InRun().EnterRoom(index, kind);
        studio.Snap(afterFrames: 100);

        var room = GameCore.battle.map.CurrentMap;
        // A room of several waves sends the next one in as the last is taken away.
        game.RunUntil(() =>
        {
            game.RemoveEnemies();
            return room.mapComponent.gateOpened;
        }, what: "the gate to open once every wave is gone");
        game.Hero.position = room.origin + new Vector3(0, 0, room.height - 3);
        studio.Snap("cleared", afterFrames: 60);
        then?.Invoke(game, studio);
    });
}
