using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>The characters of a run in their rooms, and their windows.</summary>
public sealed class CharactersPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("merchant", 9, MapListType.MerchantMaps, (game, studio) =>
        {
            game.Press("Info");
            studio.Snap("tip", afterFrames: 30);
            game.Press("Close").Press("More Hard");
            studio.Snap("gems", afterFrames: 30);
        }),
        Entry("vampire", 21, MapListType.VampireMap),
        Entry("healer", 5, MapListType.HealerMaps),
        Entry("turtle", 15, MapListType.HelperMap),
    ];

    static GalleryEntry Entry(string name, int room, MapListType kind, Action<HeadlessGame, Studio>? more = null) =>
        new("characters/" + name, studio =>
        {
            using var game = HeadlessGame.InRun().EnterRoom(room, kind);
            Photographer.Attach();
            studio.Snap(afterFrames: 150);
            var character = game.Find<InteractableHelperUnit>();
            game.Walk(Key.W, until: () => !character.Helper_CanInteract);
            studio.Snap("touched", afterFrames: 70);
            more?.Invoke(game, studio);
        });
}
