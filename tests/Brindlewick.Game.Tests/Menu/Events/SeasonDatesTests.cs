/*
 * Starts the game with the EVENTS_DAY variable set to a month and day, and checks which event's
 * button the menu then shows; without the variable neither may appear.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Events;

public sealed class SeasonDatesTests
{
    static bool Shown<T>() where T : Component => Scenes.Find<T>() is { } button && button.SceneObject.ActiveSelf;

    /// <summary>The headless clock stands on 3 March, when neither event runs by the calendar.</summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("10-30", true, false)]
    [InlineData("12-20", false, true)]
    [InlineData("01-14", false, true)]
    public void The_events_day_setting_brings_either_event_to_today(string? day, bool halloween, bool festival)
    {
        using var game = new HeadlessGame();
        // The variable is set between building the game and starting it, so that it is there when
        // the game starts up. The last case, 14 January, shows the festival reaching past the new
        // year.
        if (day != null)
            game.Variables["EVENTS_DAY"] = day;

        game.Start().SkipTutorial().RunToFirstScene().ReopenMenu().Run(1);

        Assert.Equal((halloween, festival), (Shown<OpenHelloweenWindow>(), Shown<XmasButton>()));
    }
}
