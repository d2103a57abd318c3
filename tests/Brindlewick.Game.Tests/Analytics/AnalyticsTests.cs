/*
 * Drives a game without a screen through start, login or its first scene and checks what
 * GameCore.analytics passes on. AnalyticsProbe stands in for a real service: its Events list holds
 * what it heard in order, each event with a type and a keyed set of data. The last test looks at
 * the crash reporter's user instead. xUnit makes a new instance of the class for each test, so
 * game and probe are not shared between them.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly HeadlessGame game = new HeadlessGame().Start();
    readonly AnalyticsProbe probe = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_reports_its_milestones_once_each_and_in_order()
    {
        // The probe joins before the game runs on, because Loading_Start is among the events it
        // has to hear.
        GameCore.analytics.AddAnalyticsSender(probe);
        game.RunToFirstScene();

        CustomEventTypes[] milestones =
        [
            CustomEventTypes.Loading_Start, CustomEventTypes.Game_BindSocial, CustomEventTypes.Game_Open, CustomEventTypes.Game_SignIn,
            CustomEventTypes.Game_Register, CustomEventTypes.Loading_ResourcesCached,
        ];
        // Other events may fall between the milestones, since the filter drops them. A milestone
        // that is missing, repeated or out of order still breaks the comparison.
        Assert.Equal(milestones, probe.Events.Select(each => each.Type).Where(milestones.Contains));
        Assert.Equal([1, 2, 3, 4], probe.Values(CustomEventTypes.Tutorial_ChangeStep, "TUTORIAL_STEP").Select(step => (int)step!));
        // TIME has to come first, not just be present: the test of the hub's values skips one
        // entry of each event to leave it out.
        Assert.All(probe.Events, each => Assert.Equal("TIME", each.Data.Keys.First()));
    }

    [Theory]
    [InlineData("com.corvel.brindlewick.android.pileofgems.4.99", 500)]
    [InlineData("unlisted", 0)]
    public void A_purchase_reports_the_gems_of_its_product_and_the_age_of_the_account(string product, int gems)
    {
        // The half day shows that the account's age is reported in whole days: 3.5 days after the
        // first login, PLAY_DAY_FROM_REGISTER is 3.
        game.RunToLogin().Clock.Advance(TimeSpan.FromDays(3.5));
        game.Restart().RunToLogin();
        var later = new AnalyticsProbe();

        GameCore.analytics.Send_RevenueBuy(false, product, 1, "t", 4.99, "EUR", 4.99);

        var data = Assert.Single(later.Of(CustomEventTypes.Revenue_Buy));
        // Only the difference is checked, so the balance the player starts with does not matter.
        // The listed product adds 500 and an unknown one adds 0 but is still reported.
        Assert.Equal(gems, (int)data["GEMS_AFTER"]! - (int)data["GEMS_BEFORE"]!);
        Assert.Equal((1, 3, 19), (data["REVENUE_ITEM_COUTN"], data["PLAY_DAY_FROM_REGISTER"], data.Count));
    }

    [Fact]
    public void Values_that_the_hub_works_out_have_the_form_that_senders_expect()
    {
        // Out of a battle, the services that read the battle's state cannot report these.
        game.ExpectReport("Sender [");
        GameCore.analytics.Send_OnSkillBuy("FireShot", 2, BattleAnalytic_SkillSource.Trader);
        GameCore.analytics.Send_AdRewardStart(AdWatchTypes.Menu_ChestAd, 0);
        GameCore.analytics.Send_AdRewardStart(AdWatchTypes.Menu_ChestAd, 4);
        GameCore.analytics.Send_NY_Spends(NY_SpendPlace.LocationTry, 30, null);
        GameCore.analytics.Send_AdFailedToLoad("advertiser");
        GameCore.analytics.Send_AdCheckFail("advertiser");

        // Each entry prints as "[key, value]". The skill's id goes out in lower case, a delay of 0
        // is left out while 4 is sent, and a null item becomes an empty text with a count of 1.
        Assert.Equal(
            [
                "[SOURCE, Trader][PRICE, 2][SKILL_ID, fireshot]",
                "[TYPE, Menu_ChestAd]",
                "[TYPE, Menu_ChestAd][DELAY, 4]",
                "[PLACE, LocationTry][SPENT, 30][ITEM, ][COUNT, 1]",
                "[GAID, advertiser]",
                "[GAID, advertiser]",
            ],
            probe.Events.Select(each => string.Concat(each.Data.Skip(1))));
    }

    [Fact]
    public void Crash_reports_follow_the_login_also_after_a_battle_has_emptied_the_bus()
    {
        game.RunToFirstScene();
        // A stale id is put in first, so the check below passes only if the login really replaces
        // it.
        Bugsnag.User.Id = "the player before";

        GameCore.db.remote.LogIn_Anonymus();
        game.Run(1);

        Assert.Equal((GameCore.db.remote.UserID, game.Device.Id), (Bugsnag.User.Id, Bugsnag.User.Name));
        Assert.Contains("AdvertiserId", Bugsnag.User.Entries.Keys);
    }
}
