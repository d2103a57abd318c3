namespace Brindlewick.Devkit;

/// <summary>
/// The way home from a run as a player takes it, every frame shown as a window shows it: pause, leave, the result's Continue,
/// and then a blurred window over the map, whose still is drawn from the frame the window showed last.
/// </summary>
public sealed class HomecomingPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries =>
        MenuPage.Languages.Prepend("en").Select(language => new GalleryEntry($"menu/{language}/homecoming", studio => Walk(studio, language)));

    static void Walk(Studio studio, string language)
    {
        using var game = new HeadlessGame();
        game.Device.Language = language;
        game.Start().SkipTutorial().RunToFirstScene().Run(3);
        Photographer.Attach();
        game.EnterWorld(Constants.World.ID.Atlantis).RunToRoom();
        Shown(game, 60);
        game.Press("Pause");
        Shown(game, 40);
        game.Press(game.Find<PauseWindow>().MenuButton);
        Shown(game, 90);
        game.Press(game.Find<VictoryWindow>().RegularDropBttn).RunToScene(Constants.System.Scene.Menu);
        Shown(game, 180);
        studio.Snap("map");
        game.Press("Events");
        Shown(game, 3);
        studio.Snap("events-opening", afterFrames: 0);
        Shown(game, 60);
        studio.Snap("events", afterFrames: 0);
    }

    /// <summary>Steps the game, showing the frames as the window would: every other one in the menu, which draws at 30.</summary>
    static void Shown(HeadlessGame game, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            if (game.Scene != Constants.System.Scene.Menu || i % 2 == 1)
                Photographer.TakeShown(smooth: true);
        }
    }
}
