/*
 * Checks when a weekly event runs and what the hub window and its menu button make of it. The
 * plain tests ask an event about a day and an hour; the others move the server's clock with At,
 * which reopens the menu, and then look at the previews. Tests that need fixed events put their
 * own into the window before Init, while the last two use the events that the game ships.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Events;

/// <summary>The hub of the weekly events: which preview opens at an hour of server time.</summary>
public sealed class EventsHubTests : MenuTest
{
    /// <summary>
    /// Both of the event's slots get the same day and hours, so it runs in that one span and the
    /// second slot cannot add another.
    /// </summary>
    static SingleEventParams Saturday(int from, int to) => new()
    {
        dayEventFirst = DayOfWeek.Saturday,
        dayEventSecond = DayOfWeek.Saturday,
        timeEventFirstStart = from,
        timeEventFirstEnd = to,
        timeEventSecondStart = from,
        timeEventSecondEnd = to,
    };

    /// <summary>
    /// The end hour is outside the span: 18 to 20 runs at 18 and 19 but not at 20. Equal hours give
    /// an empty span, and a start after the end does not wrap past midnight.
    /// </summary>
    [Theory]
    [InlineData(18, 20, 17, false)]
    [InlineData(18, 20, 18, true)]
    [InlineData(18, 20, 19, true)]
    [InlineData(18, 20, 20, false)]
    [InlineData(20, 20, 20, false)]
    [InlineData(21, 20, 20, false)]
    public void An_event_runs_from_its_first_hour_up_to_its_end_hour(int from, int to, int hour, bool runs)
    {
        Assert.Equal(runs, Saturday(from, to).RunsAt(DayOfWeek.Saturday, hour));
        Assert.False(Saturday(from, to).RunsAt(DayOfWeek.Friday, hour));
    }

    /// <summary>Sets the server's clock to the next Saturday at that hour (UTC).</summary>
    void At(int hour)
    {
        var now = DateTime.UnixEpoch.AddSeconds(UtilsManager.time.iServerTime);
        // Adding 7 before the remainder keeps the step from 0 to 6 days: Wednesday (3) gives 3 and
        // Sunday (0) gives 6. On a Saturday it is 0, so the clock may also go back within the day.
        // The half hour keeps the time well inside the hour asked for.
        var saturday = now.Date.AddDays(((int)DayOfWeek.Saturday - (int)now.DayOfWeek + 7) % 7).AddHours(hour).AddMinutes(30);
        game.Server.ClockShift += saturday - now;
        game.ReopenMenu().Run(1);
    }

    [Fact]
    public void Of_two_events_that_run_at_once_only_the_first_opens_and_the_other_keeps_its_look()
    {
        At(19);
        var window = MenuCore.windows.GetWindow<MyEventWindow>();
        // At 19:30 the first two events run and the third, from 0 to 1, does not.
        window.scriptableEvents = new ScriptableEvents { singleEventParams = [Saturday(18, 20), Saturday(18, 20), Saturday(0, 1)] };
        foreach (var preview in window.eventsPreviews)
            preview.HideBtn();

        Assert.True(window.Init());

        Assert.Equal([true, false, false], window.eventsPreviews.Select(preview => preview.eventButton.Interactable));
    }

    [Fact]
    public void With_no_event_running_every_preview_is_greyed()
    {
        At(3);
        var window = MenuCore.windows.GetWindow<MyEventWindow>();
        // 3:30 lies outside all three spans, so Init has nothing to open and returns false.
        window.scriptableEvents = new ScriptableEvents { singleEventParams = [Saturday(18, 20), Saturday(12, 14), Saturday(0, 1)] };

        Assert.False(window.Init());
        Assert.All(window.eventsPreviews, preview => Assert.False(preview.eventButton.Interactable));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(13, true)]
    public void The_hub_s_button_is_marked_while_an_event_runs_and_a_running_event_leads_to_the_dungeons(int hour, bool runs)
    {
        // The menu must start on that hour, which the server has told the game by then.
        At(hour);
        game.ReopenMenu().Run(1).CloseCalendar();
        var button = game.Find<OpenEventWindow>();
        Assert.Equal(runs, button.notification.ActiveSelf);

        game.Press("Events").Run(1);
        var window = Assert.IsType<MyEventWindow>(MenuCore.windows.curOpenedWnd);
        Assert.Equal([false, false, runs], window.eventsPreviews.Select(preview => preview.eventButton.Interactable));
        if (!runs)
            return;

        // A press is worth trying only at 13, when the third preview is the one that can be
        // pressed.
        game.Press(window.eventsPreviews[2].eventButton).Run(1);
        Assert.IsType<DungeonWindow>(MenuCore.windows.curOpenedWnd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_featured_dungeon_that_the_campaign_has_not_opened_shows_its_lock_and_offers_no_start(bool opened)
    {
        // The desert's dungeon is featured on Saturday afternoons and opens when the desert is finished.
        if (opened)
            GameCore.localData.Get<Local_WorldsData>().SetLocationFinish((int)Constants.World.ID.Desert);
        At(13);
        game.ReopenMenu().Run(1).CloseCalendar();

        game.Press("Events").Run(1);
        var preview = MenuCore.windows.GetWindow<MyEventWindow>().eventsPreviews[2];
        // The preview can be pressed even while the dungeon is locked; just its label and lock
        // tell the two cases apart.
        Assert.True(preview.eventButton.Interactable);
        var shown = preview.eventButton.GetInChildren<Label>()!;
        Assert.Equal(opened ? "ID_LABEL_START" : "MENU_DUNGEONS", shown.Get<LocaleTranslator>()!.locale_id);
        Assert.Equal(!opened, preview.SceneObject.Find("Lock")!.ActiveSelf);

        game.Press(preview.eventButton).Run(1);
        var card = Assert.IsType<DungeonWindow>(MenuCore.windows.curOpenedWnd).dungeonActions[2];
        Assert.Equal(opened, card.dungeonStartButton.SceneObject.ActiveSelf);
    }
}
