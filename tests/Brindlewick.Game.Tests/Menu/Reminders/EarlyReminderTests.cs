/*
 * Pauses the game before its first login and checks that five reminders are scheduled all the
 * same, with the delays that need no player.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Reminders;

public sealed class EarlyReminderTests
{
    [Fact]
    public void A_pause_before_the_first_login_schedules_what_needs_no_player()
    {
        using var loading = new HeadlessGame();
        loading.Start().Step(2);
        Assert.False(GameCore.db.remote.LoggedIn);

        loading.Runtime.SetPaused(true);

        Assert.Equal(5, ReminderTests.Device.Pending.Count);
        Assert.Equal(NotificationManager.SecondsToNextNoon(), ReminderTests.DelayOf("ID_PUSHNOTIFIC_NAME_1"));
        // Four hours after the pause, in seconds.
        Assert.Equal(14_400, ReminderTests.DelayOf("ID_PUSHNOTIFIC_NAME_5"));
    }
}
