/*
 * Checks which reminders the game leaves on the device when it is paused or quits, and after what
 * delay each one fires. A test sets the player's state, calls SetPaused(true) and reads
 * Device.Pending, which SetPaused(false) empties again. Reminders are told apart by their
 * localized titles. EarlyReminderTests uses Device and DelayOf as well.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Reminders;

public sealed class ReminderTests : MenuTest
{
    internal static LocalNotifications Device => (LocalNotifications)Platform.Get<ILocalNotifications>();

    static List<string> Titles => [.. Device.Pending.Select(notice => notice.Title)];

    /// <summary>
    /// Whole seconds from the local time now to the firing time. Single throws when the title is
    /// missing or scheduled twice, so each call also checks that there is exactly one.
    /// </summary>
    internal static int DelayOf(string titleKey) =>
        (int)Math.Round((Device.Pending.Single(notice => notice.Title == UtilsManager.locales[titleKey]).FireTime
            - Platform.Clock.GetLocalNow().DateTime).TotalSeconds);

    /// <summary>
    /// Noon of the next calendar day counts, even when today's is still ahead. From 23:00 it is 13
    /// hours away, from 0:30 it is 35.5 hours and from 12:00 a full 24.
    /// </summary>
    [Theory]
    [InlineData(23, 0, 13 * 3600)]
    [InlineData(0, 30, 35 * 3600 + 1800)]
    [InlineData(12, 0, 24 * 3600)]
    public void The_daily_reminders_come_at_noon_of_the_next_day(int hour, int minute, int seconds)
    {
        // On a whole minute, with the zone's offset setting the local time of day.
        var now = game.Clock.GetUtcNow();
        // Moves on to the next whole minute, for instance 40 seconds from 10:15:20, because a
        // custom time zone accepts only offsets of whole minutes.
        game.Clock.Advance(TimeSpan.FromMinutes(1) - TimeSpan.FromTicks(now.Ticks % TimeSpan.TicksPerMinute));
        // The offset that makes the local time the wanted one. A whole day is added or taken off
        // to keep it between -12 and 14 hours, which leaves the time of day as it is: at 08:00
        // UTC, 23:00 needs 15 hours, which becomes -9.
        var offset = new TimeSpan(hour, minute, 0) - game.Clock.GetUtcNow().TimeOfDay;
        if (offset > TimeSpan.FromHours(14))
            offset -= TimeSpan.FromDays(1);
        else if (offset < TimeSpan.FromHours(-12))
            offset += TimeSpan.FromDays(1);

        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", offset, "Test", "Test");

        Assert.Equal(seconds, NotificationManager.SecondsToNextNoon());
    }

    [Fact]
    public void Coming_back_takes_every_reminder_back_and_a_pause_then_a_quit_leave_one_set()
    {
        game.Runtime.SetPaused(true);
        var set = Device.Pending.Count;
        Assert.All(Device.Pending, notice => Assert.Equal(NotificationManager.notifyChanelID, notice.ChannelId));
        Assert.Equal("brindle_wick_ch_id", Device.Channel!.Id);

        game.Runtime.SetPaused(false);
        Assert.Empty(Device.Pending);

        // The quit comes after the menu is gone, where the chest's reminder no longer waits on its timer.
        game.Runtime.SetPaused(true);
        game.Runtime.Quit();
        // The quit may add the chest's reminder to those of the pause, hence one more at most. The
        // next check makes sure that no reminder was scheduled by both.
        Assert.InRange(Device.Pending.Count, set, set + 1);
        Assert.Equal(Device.Pending.Count, Device.Pending.DistinctBy(notice => (notice.Title, notice.Text)).Count());
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(16, true)]
    public void Energy_is_worth_a_reminder_only_when_four_points_or_more_are_missing(int energy, bool reminded)
    {
        // The energy is set in the menu and in the saved progress, so both give the same number
        // whichever is read.
        MenuCore.energy.CurrentEnergy = energy;
        GameCore.db.userData.Progress.currentPlayerEnergy = energy;
        game.Runtime.SetPaused(true);

        var title = UtilsManager.locales["ID_PUSHNOTIFIC_NAME_6"];
        Assert.Equal(reminded, Titles.Contains(title));
        // The delay is the time until the energy is full: with 16 of 20 points, four times
        // OnePointTime.
        if (reminded)
            Assert.Equal(MenuCore.energy.OnePointTime * (ConfigManager.gameData.MaxEnergy - energy), DelayOf("ID_PUSHNOTIFIC_NAME_6"));
    }

    [Fact]
    public void A_started_timer_quest_and_a_league_name_each_bring_their_reminders()
    {
        // A first pause shows that neither reminder is there by default, so the later ones come
        // from the state set below.
        game.Runtime.SetPaused(true);
        Assert.DoesNotContain(UtilsManager.locales["ID_PUSHNOTIFIC_NAME_10"], Titles);
        Assert.DoesNotContain(UtilsManager.locales["ID_PUSHNOTIFIC_NAME_4"], Titles);
        game.Runtime.SetPaused(false);

        var timer = new QuestData { questType = QuestType.timerQuest, needToDone = 3600, curVal = 600 };
        // The timer has to be in a pool for its reminder to be found. With 600 of 3600 seconds
        // done it is due in 3000, and the league's reminder comes at ratingEnd, in 5000.
        GameCore.quests.QuestHolders[0].dataHolder.Insert(0, timer);
        GameCore.db.userData.Info.RatingName = "Skipper";
        var now = UtilsManager.time.iServerTime;
        GameCore.db.remote.UserRating.timings = new RatingTimings { ratingStart = now - 10, ratingEnd = now + 5000 };
        game.Runtime.SetPaused(true);

        Assert.Equal(3000, DelayOf("ID_PUSHNOTIFIC_NAME_4"));
        Assert.Equal(5000, DelayOf("ID_PUSHNOTIFIC_NAME_10"));
        Assert.DoesNotContain(UtilsManager.locales["ID_PUSHNOTIFIC_NAME_8"], Titles);
    }
}
