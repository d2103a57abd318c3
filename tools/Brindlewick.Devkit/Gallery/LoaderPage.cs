/*
 * Builds the gallery entries for the loader screen and for the notice that refuses to start the
 * game. An entry pairs a name with a delegate, which is handed a studio and makes its own game or
 * bare stage, so no state passes between entries. The game entries bring about a condition, such
 * as a lost network, a newer build on the server, an HTTP error or a damaged record, and then snap
 * the screen after a set number of frames. The language lists vary from one case to the next.
 */
using Brindlewick.Backend;
using Microsoft.Data.Sqlite;

namespace Brindlewick.Devkit;

/// <summary>The loader screen in its states and in the scripts that need fonts of their own.</summary>
public sealed class LoaderPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("loader/offline", studio =>
        {
            using var game = new HeadlessGame().ExpectReport("NetworkError");
            game.Device.IsOnline = false;
            game.Start(_ => game.Server.Faults.Offline = true);
            studio.Snap("tip", afterFrames: 45);
            studio.Snap("waiting", afterFrames: 600);
        }),
        .. new[] { "en", "ru", "ar", "ko" }.Select(language => new GalleryEntry("loader/update-" + language, studio =>
        {
            using var game = new HeadlessGame();
            game.Device.Language = language;
            // One above the client's own bundle version, so the server asks for a build newer than
            // the running one whatever that version is.
            game.Start(_ => game.Server.Data.Configuration["build_version"] = BundleVersionGetter.BundlesVersion + 1);
            studio.Snap(afterFrames: 620);
        })),
        .. new[] { "en", "de", "ar", "ko" }.Select(language => new GalleryEntry("loader/server-refuses-" + language, studio =>
        {
            using var game = new HeadlessGame().ExpectReport("HttpError");
            game.Device.Language = language;
            game.Start(_ => game.Server.Faults.Status = 403);
            studio.Snap(afterFrames: 300);
        })),
        .. new[] { "en", "de", "ru", "ar", "ko" }.Select(language => new GalleryEntry("loader/refused-" + language, studio =>
        {
            studio.Stage();
            var lang = LocaleManager.LanguageOfSystem(language);
            RefusalScreen.Build(new("", "ID_REFUSED_UNWRITABLE", "/home/player/.local/share/Brindlewick"), lang);
            studio.Snap("unwritable", afterFrames: 30);
            // The first notice has to go before the second is built, or both would stand on the
            // same stage.
            Scenes.FindByName("Notice")!.Destroy();
            // English pictures the running notice and the other languages the full one, so "de"
            // yields "unwritable" and "full".
            RefusalScreen.Build(new("", language == "en" ? "ID_REFUSED_RUNNING" : "ID_REFUSED_FULL", "/home/player/.local/share/Brindlewick"), lang);
            studio.Snap(language == "en" ? "running" : "full", afterFrames: 30);
        })),
        .. new[] { "en", "de", "ar" }.Select(language => new GalleryEntry("loader/record-damaged-" + language, studio =>
        {
            using var game = new HeadlessGame().ExpectReport("User record: ");
            game.Device.Language = language;
            // The first run creates the account record, and it is stopped before the database is
            // opened for the damage; the second start below then meets the altered record.
            game.Start().SkipTutorial().RunToFirstScene().Stop();
            // Without pooling, disposing the connection closes the database file at once, so the
            // game's next start finds no handle left over from here.
            using (var server = new SqliteConnection($"Data Source={Path.Combine(game.Device.DataFolder, LocalServer.FileName)};Pooling=False"))
            {
                server.Open();
                // There is no WHERE clause, so the statement alters every account row. The number
                // is the lowest that a 32-bit integer holds.
                using var damage = new SqliteCommand("UPDATE accounts SET data = json_set(data, '$.Parts.progress.currentPlayerEnergy', -2147483648)", server);
                damage.ExecuteNonQuery();
            }

            game.Start().RunToFirstScene();
            studio.Snap(afterFrames: 30);
        })),
    ];
}
