/*
 * Photographs the menu's timed features by playing each to a chosen state in a headless game. An
 * entry starts the game, skips the tutorial, edits saved progress where the feature needs it, and
 * attaches the photographer before its first picture. From there it presses buttons by name and
 * runs the game between pictures, so each press depends on the window that the one before left
 * open. ShowPass does the same for the battle pass, with a callback in place of the studio.
 */
namespace Brindlewick.Devkit;

/// <summary>The timed features of the menu, each window as a player meets it.</summary>
public sealed class EventsGallery : IGalleryPage
{
    /// <summary>
    /// Passed to Snap as the number of frames to run before each picture, on top of any Run before
    /// it.
    /// </summary>
    const int Settled = 40;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("events/pass", studio =>
        {
            using var game = new HeadlessGame();
            game.Start().SkipTutorial().RunToFirstScene().Fund(coins: 8450, gems: 1320).Run(3);
            Photographer.Attach();
            ShowPass(game, suffix => studio.Snap(suffix, Settled));
        }),
        new("events/daily", studio =>
        {
            using var game = new HeadlessGame();
            game.Start().SkipTutorial().RunToFirstScene();
            // The day is reset and UpdateProgress called before Restart, because it is the
            // restarted game that brings up the first day's window.
            GameCore.db.userData.Progress.lastOpenDay = 0;
            GameCore.db.remote.UpdateProgress();
            game.Restart().RunToFirstScene().Run(3);
            Photographer.Attach();
            studio.Snap("first-day", Settled);
            // Fetched again because the game has restarted since the last read. Setting yesterday
            // as the last open day and 6 as the current one, then calling Init on the open window,
            // moves it on to the day 8 button pressed below.
            var progress = GameCore.db.userData.Progress;
            (progress.lastOpenDay, progress.currentDailyDay) = (UtilsManager.time.iServerDay - 1, 6);
            game.Find<DailyBonusWindow>().Init();
            game.Run(2);
            studio.Snap("eighth-day", Settled);
            game.Press("Daily day 8").Run(.3f);
            studio.Snap("taken", Settled);
        }),
        new("events/hub", studio =>
        {
            using var game = new HeadlessGame();
            game.Start().SkipTutorial().RunToFirstScene().Run(3);
            Photographer.Attach();
            MenuCore.windows.OpenWindow<MyEventWindow>(transBG: true, WindowBGPos.overAll, closeOther: true)?.Init();
            game.Run(1);
            studio.Snap("window", Settled);

            // A Saturday afternoon features the desert's dungeon, which the campaign has not opened yet.
            game.At(new DateTimeOffset(2027, 3, 6, 13, 0, 0, TimeSpan.Zero));
            // Opened a second time because the clock has moved: Init has to run again for the
            // window to take up the new date, and closeOther clears away the first one.
            MenuCore.windows.OpenWindow<MyEventWindow>(transBG: true, WindowBGPos.overAll, closeOther: true)?.Init();
            game.Run(1);
            studio.Snap("featured-closed", Settled);
        }),
        new("events/piggy-bank", studio =>
        {
            using var game = new HeadlessGame();
            game.Start().SkipTutorial().RunToFirstScene();
            // Progress is written before ReopenMenu, so that the menu is rebuilt with the second
            // world begun and the bank holding 40.
            GameCore.db.userData.Progress.worldStages[(int)Constants.World.ID.Meadow] = 1;
            GameCore.db.userData.Progress.GetPigStockpile().SetSafeCrystal(40);
            game.ReopenMenu().Run(3);
            Photographer.Attach();
            studio.Snap("first-look", Settled);
            game.Press("See the bank").Run(3);
            studio.Snap("too-few", Settled);
            game.Press("Close").Run(1);
            studio.Snap("icon", Settled);
            // Changed while the bank's window is closed, so the next press opens it on 180 without
            // the menu being reopened.
            GameCore.db.userData.Progress.GetPigStockpile().SetSafeCrystal(180);
            game.Press("Piggy bank").Run(3);
            studio.Snap("ready", Settled);
        }),
        new("events/wheel", studio =>
        {
            using var game = new HeadlessGame();
            game.Start().SkipTutorial().RunToFirstScene();
            GameCore.db.userData.Progress.worldStages[(int)Constants.World.ID.Meadow] = 1;
            game.ReopenMenu().Run(3);
            Photographer.Attach();
            studio.Snap("button", Settled);
            game.Press("Fortune wheel").Run(1);
            studio.Snap("window", Settled);
            // Six seconds let the wheel come to rest and the reward appear, which the next press
            // closes.
            game.Press("Spin").Run(6);
            studio.Snap("spun", Settled);
            game.Press("Close reward").Run(1).Press("Wheel chances").Run(1);
            studio.Snap("chances", Settled);
            // The first spin used up what the player had, so this press leads to the ticket shop
            // and not to another turn.
            game.Press("Close chances").Run(.5f).Press("Spin").Run(1);
            studio.Snap("ticket-shop", Settled);
        }),
        new("events/free-rewards", studio =>
        {
            using var game = new HeadlessGame();
            game.Start().SkipTutorial().RunToFirstScene();
            GameCore.db.userData.Progress.worldStages[(int)Constants.World.ID.Meadow] = 1;
            game.ReopenMenu().Run(3);
            Photographer.Attach();
            studio.Snap("button", Settled);
            game.Press("Free rewards").Run(1);
            studio.Snap("ready", Settled);
            // Waits two seconds beyond the length of the ad, so the picture shows the window after
            // the reward and not the ad.
            game.Press("Take free energy").Run(PlatformDialogs.AdSeconds + 2);
            studio.Snap("waiting", Settled);
            game.Press("Close").Run(1);
            studio.Snap("button-waiting", Settled);
            game.Press("One-time reward").Run(1);
            studio.Snap("one-time", Settled);
        }),
        .. new[] { "ru", "de", "ar" }.Select(language => new GalleryEntry($"events/free-rewards-{language}", studio =>
        {
            // The chest's name runs longest in Russian and Ukrainian, and Arabic is set from the right.
            using var game = new HeadlessGame();
            // Set before Start, since the game takes its language from the device as it starts.
            game.Device.Language = language;
            game.Start().SkipTutorial().RunToFirstScene();
            GameCore.db.userData.Progress.worldStages[(int)Constants.World.ID.Meadow] = 1;
            game.ReopenMenu().Run(3);
            Photographer.Attach();
            game.Press("Free rewards").Run(1);
            studio.Snap("ready", Settled);
        })),
    ];

    static void ShowPass(HeadlessGame game, Action<string> snap)
    {
        var season = GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();
        // Experience comes first, so that the button and the window show progress, and the first
        // block's free reward can be collected further down.
        season.AddExp(470);
        game.Run(1);
        snap("button");
        game.Press("Battle pass").Run(1);
        snap("buy");
        game.Press("Close").Run(1);
        snap("window");
        game.Press(Scenes.Find<BattlePassWindow>()!.battleBlocks[0].freeReward.getButton).Run(1);
        snap("received");
        game.Press("Close reward").Run(.5f);
        // Calls the window's method directly to bring up the level purchase, which then lies over
        // the pass. That is why two closes follow before the shop tab is pressed.
        Scenes.Find<BattlePassWindow>()!.ShowTip();
        game.Run(1);
        snap("level-purchase");
        game.Press("Close level purchase").Press("Close").Run(1).Press("Shop tab").Run(1);
        // Brings the cell into view, and the run after it gives the scrolling time to take effect.
        ShopGallery.ScrollTo("Battle pass");
        game.Run(1);
        snap("shop-cell");
    }
}
