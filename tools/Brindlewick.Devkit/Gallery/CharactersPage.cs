/*
 * Plays a headless game to a room with a character and photographs it twice, on arrival and once
 * touched. Entry holds the path that they all share, and its optional last step presses on through
 * the character's window with the same game and studio. Each entry makes its own game when shot
 * and disposes of it at the end.
 */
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
        Entry("merchant-ru", 9, MapListType.MerchantMaps, (game, studio) =>
        {
            game.Press("Info");
            studio.Snap("tip", afterFrames: 30);
        }, language: "ru"),
        Entry("vampire", 21, MapListType.VampireMap),
        Entry("healer", 5, MapListType.HealerMaps),
        Entry("turtle", 15, MapListType.HelperMap),
    ];

    /// <summary><paramref name="language"/> is the system's, as a fresh data folder takes it up.</summary>
    static GalleryEntry Entry(
        string name, int room, MapListType kind, Action<HeadlessGame, Studio>? more = null, string? language = null) =>
        new("characters/" + name, studio =>
        {
            using var game = new HeadlessGame();
            // Has to come before Start, or the game would already have taken up a language. Null
            // leaves the device's setting alone.
            if (language != null)
                game.Device.Language = language;

            game.Start().SkipTutorial().RunToFirstScene().EnterWorld(Constants.World.ID.Atlantis).EnterRoom(room, kind);
            Photographer.Attach();
            studio.Snap(afterFrames: 150);
            var character = game.Find<InteractableHelperUnit>();
            // Walks up until the character stops offering interaction, which serves as the sign
            // that it has been touched.
            game.Walk(Key.W, until: () => !character.Helper_CanInteract);
            studio.Snap("touched", afterFrames: 70);
            more?.Invoke(game, studio);
        });
}
