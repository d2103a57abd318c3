/*
 * Plays the league through a headless game and its local server: tests press buttons by name, run
 * the clock on, then compare the windows with the player's saved record and the requests sent. The
 * constructor records requests from its start on, and Sent counts them by function. Join has to
 * come first in tests that need a player in the table, since it leaves the table open under a
 * chosen name. EndSeasonWith and EndCountdownInView are two ways to a finished season: the first
 * moves the server's clock and builds the menu anew, the second shortens the client's own copy of
 * the timings.
 */
using Brindlewick.Backend;
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>The league of the map against the rivals of the server inside the game: a name, a season, its chest.</summary>
public sealed class LeagueTests : MenuTest
{
    /// <summary>
    /// Filled by the server's callback while the game runs and counted by Sent; both take the lock
    /// on the list, so a count is not taken in the middle of an addition.
    /// </summary>
    readonly List<(string Function, string Body)> calls = [];

    /// <summary>
    /// The base class has made the game by the time this runs, so requests sent before it are not
    /// in the list. Counts are therefore best compared with a number taken in the same test.
    /// </summary>
    public LeagueTests() => game.Server.Received = (function, body, _) =>
    {
        lock (calls)
            calls.Add((function, body));
    };

    /// <summary>
    /// Looked up at each use, because a reopened menu builds its windows anew and a reference kept
    /// from before would point at the old one.
    /// </summary>
    static LeaderboardWindow Table => Scenes.Find<LeaderboardWindow>()!;

    static Local_LeaderboardData Record => GameCore.localData.Get<Local_LeaderboardData>();

    static RatingInfo Rating => GameCore.db.remote.UserRating;

    /// <summary>
    /// Keeps the order of the table, so Shown[0] is the first place, and leaves out rows that are
    /// switched off because no player fills them.
    /// </summary>
    static List<LeaderboardElement> Shown => [.. Table.elements.Where(row => row.SceneObject.ActiveSelf)];

    static int Coins => ConfigManager.gameData.SoftCurrency;

    static int Gems => ConfigManager.gameData.HardCurrency;

    int Sent(string function)
    {
        lock (calls)
            return calls.Count(call => call.Function == function);
    }

    /// <summary>
    /// A player without a name gets the register window from the league button, which is why the
    /// text goes in before the second press. The table is open on return, so a test that wants to
    /// start from the map presses Close next.
    /// </summary>
    HeadlessGame Join(string name)
    {
        game.Press("League").Run(.5f);
        game.Find<LeaderboardRegisterWindow>().txtInput.Text = name;
        return game.Press("Join league").Run(1);
    }

    /// <summary>Scores in the season that runs, then moves the clock past its end and opens the league in a new menu.</summary>
    HeadlessGame EndSeasonWith(int points)
    {
        // The points must be scored before the clock moves, while the season still counts them.
        // Seasons start four days apart, so 3.2 days lands after the end of this one and before
        // the next start, in the time when chests can be claimed. The league is left closed, for
        // the test to look at the badge first.
        GameCore.db.remote.RatingProgress(points);
        game.Server.ClockShift = TimeSpan.FromDays(3.2);
        return game.Run(1).ReopenMenu().Run(1);
    }

    /// <summary>
    /// A name of one letter is refused on the spot, with no request sent; a longer one typed into
    /// the same window is then accepted. The new player has no points and so fills the last row of
    /// a full table.
    /// </summary>
    [Fact]
    public void A_new_player_picks_a_name_and_finds_himself_last_in_the_first_season()
    {
        game.Press("League").Run(.5f);
        var register = game.Find<LeaderboardRegisterWindow>();
        register.txtInput.Text = "S";
        game.Press("Join league").Run(1);
        Assert.True(register.refusal.SceneObject.ActiveSelf);
        Assert.Equal(0, Sent("setRatingName"));

        register.txtInput.Text = "sprat";
        game.Press("Join league").Run(1);

        Assert.Equal(0, Record.seasonID);
        Assert.Equal(Table.elements.Count, Shown.Count);
        var own = Shown.Single(row => row.bgPlayer.ActiveSelf);
        // The row counts places from one and the record from zero, so place 20 on screen is 19 in
        // the record. The row also raises the first letter, while the name is stored as typed.
        Assert.Equal(("20", "Sprat"), (own.txtPlace.Text, own.txtName.Text));
        Assert.Equal(19, Record.localPlacePlayer);
        Assert.True(Table.timerTxt.SceneObject.ActiveSelf);
        Assert.Equal($"{UtilsManager.locales["ID_LABEL_SEASON"]} {UtilsManager.locales["ID_LABEL_SEASON_1"]}", Table.headerTxt.Text);

        // Two seconds of play should take about two from the countdown; the range allows one
        // second either way for the rounding of frames and clock.
        var left = Table.timer;
        game.Run(2);
        Assert.InRange(Table.timer, left - 3, left - 1);
        Assert.Equal("sprat", GameCore.db.userData.Info.RatingName);
    }

    /// <summary>
    /// Follows one chest from the badge on the map to the money, and then through a new menu, where
    /// neither the row nor the badge may offer it again.
    /// </summary>
    [Fact]
    public void The_chest_of_the_season_is_offered_and_paid_once_and_its_badge_goes()
    {
        Join("Sprat").Press("Close");
        // Taken before the season ends, so that the sums below measure the chest alone: 2500 coins
        // and 100 gems for the first place.
        var (coins, gems) = (Coins, Gems);
        EndSeasonWith(50_000);
        var badge = game.Find<OpenLeaderboardRegisterWindow>().notification;
        Assert.True(badge.ActiveSelf);

        game.Press("League").Run(.5f);
        var own = Shown[0];
        Assert.True(own.bgPlayer.ActiveSelf);
        Assert.True(own.notificationBtn.ActiveSelf);
        Assert.True(Table.seasonTxt.SceneObject.ActiveSelf);

        game.Press("Claim chest").Run(1).Press("Open chest").Press("Claim league chest").Run(1);
        // Claims a second time straight on the chest, without its button. The sums and the single
        // leagueRewardTake below show that the repeat neither pays nor asks the server.
        Table.flyChest.chestElement.Claim();
        game.Run(1);

        Assert.Equal((coins + 2500, gems + 100), (Coins, Gems));
        Assert.Equal(1, Sent("leagueRewardTake"));
        Assert.False(own.notificationBtn.ActiveSelf);
        Assert.False(badge.ActiveSelf);

        // The new menu builds its rows and badge afresh, so this checks that the claim is
        // remembered outside the windows that were open when it was made.
        game.Press("Close").ReopenMenu().Run(1).Press("League").Run(.5f);
        Assert.False(Shown[0].notificationBtn.ActiveSelf);
        Assert.False(game.Find<OpenLeaderboardRegisterWindow>().notification.ActiveSelf);
    }

    /// <summary>
    /// The request is sent but its reply does not come back, so the client cannot know that the
    /// chest was taken. It must grant nothing and keep the button, and the repeat must then pay 100
    /// gems, not 200 and not none.
    /// </summary>
    [Fact]
    public void A_chest_whose_reply_was_lost_is_paid_once_when_claimed_again()
    {
        Join("Sprat").Press("Close");
        var gems = Gems;
        EndSeasonWith(50_000).Press("League").Run(.5f).Press("Claim chest").Run(1).Press("Open chest");
        game.Server.Faults = new() { LoseReplies = true, Only = "leagueRewardTake" };
        game.ExpectReport("NetworkError");
        game.Press("Claim league chest").Run(1);
        Assert.Equal(gems, Gems);
        Assert.True(Shown[0].notificationBtn.ActiveSelf);

        // Clears the fault so that the second claim gets its reply; the whole path from the row's
        // button is walked again.
        game.Server.Faults = new();
        game.Press("Claim chest").Run(1).Press("Open chest").Press("Claim league chest").Run(1);
        Assert.Equal(gems + 100, Gems);
    }

    /// <summary>
    /// A shift of 4.5 days passes over the end of the first season and its claim period into the
    /// next season, so the table shows a running countdown and not the text of an ended season.
    /// </summary>
    [Fact]
    public void Back_from_a_run_the_league_shows_the_season_that_the_server_runs_now()
    {
        Join("Sprat").Press("Close");
        var first = Rating.timings!.ratingStart;
        game.Server.ClockShift = TimeSpan.FromDays(4.5);
        game.ReopenMenu().Run(1).Press("League").Run(.5f);

        // The start moves by one whole period of 4 * 24 * 3600 = 345600 seconds, not by the 4.5
        // days that the clock was shifted.
        Assert.Equal(first + 4 * 24 * 3600, Rating.timings!.ratingStart);
        Assert.True(Table.timerTxt.SceneObject.ActiveSelf);
        Assert.False(Table.seasonTxt.SceneObject.ActiveSelf);
        Assert.Equal(0, Record.seasonID);
    }

    /// <summary>
    /// Here a reply does arrive but cannot be read as an answer. It has to end like a lost one: no
    /// gems, the button still there, and 100 gems once a readable reply comes.
    /// </summary>
    [Theory]
    [InlineData(BadReply.Hollow)]
    [InlineData(BadReply.Garbage)]
    [InlineData(BadReply.Page)]
    public void A_chest_whose_reply_makes_no_sense_pays_nothing_and_is_paid_once_when_claimed_again(BadReply reply)
    {
        Join("Sprat").Press("Close");
        var gems = Gems;
        EndSeasonWith(50_000).Press("League").Run(.5f).Press("Claim chest").Run(1).Press("Open chest");
        // One set of expected reports serves the three kinds of reply, and is named before the
        // press that brings the reply in.
        game.ExpectReport("Request Error").ExpectReport("Request Parse Error").ExpectReport("Unexpected character");
        game.Server.Faults = new() { Spoiled = reply, Only = "leagueRewardTake" };
        game.Press("Claim league chest").Run(1);
        Assert.Equal(gems, Gems);
        Assert.True(Shown[0].notificationBtn.ActiveSelf);

        game.Server.Faults = new();
        game.Press("Claim chest").Run(1).Press("Open chest").Press("Claim league chest").Run(1);
        Assert.Equal(gems + 100, Gems);
        Assert.False(Shown[0].notificationBtn.ActiveSelf);
    }

    /// <summary>
    /// With no points the player stays below the places that have a reward. The season's end is
    /// still shown, so the missing chest comes from the place and not from a season still running.
    /// </summary>
    [Fact]
    public void A_place_below_the_rewarded_ones_has_no_chest_and_no_badge()
    {
        Join("Sprat").Press("Close");
        EndSeasonWith(0);

        Assert.False(game.Find<OpenLeaderboardRegisterWindow>().notification.ActiveSelf);
        game.Press("League").Run(.5f);
        var own = Shown.Single(row => row.bgPlayer.ActiveSelf);
        Assert.False(own.chestIcon.ActiveSelf);
        Assert.False(own.notificationBtn.ActiveSelf);
        Assert.True(Table.seasonTxt.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Edits the client's answer so that both the season and its claim period lie in the past, then
    /// checks that the season's number moves on a single time however often the league is opened.
    /// </summary>
    [Fact]
    public void An_answer_whose_claim_period_is_over_changes_the_season_once_also_in_a_menu_built_anew_and_offers_no_chest_of_it()
    {
        Join("Sprat").Press("Close");
        EndSeasonWith(50_000);
        // Nine is the number before the wrap: moving on once gives 0, and moving on twice would
        // give 1, so the repeated checks for 0 catch a second step.
        Record.seasonID = 9;
        // The end of the claim period, 10 seconds ago, stays later than the end of the season, 100
        // seconds ago, which keeps the two in their natural order.
        Rating.timings!.cooldownEnd = UtilsManager.time.iServerTime - 10;
        Rating.timings.ratingEnd = UtilsManager.time.iServerTime - 100;

        game.Press("League").Run(2.5f);
        Assert.Equal(0, Record.seasonID);
        Assert.Equal(Table.elements.Count, Shown.Count);
        Assert.True(Table.seasonTxt.SceneObject.ActiveSelf);
        Assert.True(Shown[0].bgPlayer.ActiveSelf);
        Assert.False(Shown[0].notificationBtn.ActiveSelf);

        // Opens the same answer again without a new menu; a table that moved the season at each
        // opening would show 1 here.
        game.Press("Close").Press("League").Run(.5f);
        Assert.Equal(0, Record.seasonID);

        // A menu built anew while the league does not answer still holds the same answer, which has moved the season already.
        game.Server.Faults = new() { Status = 500, Only = "leagueRatingInfo" };
        game.ExpectReport("HttpError");
        game.Press("Close").ReopenMenu().Run(1).Press("League").Run(.5f);
        Assert.Equal(0, Record.seasonID);
        Assert.False(Shown[0].notificationBtn.ActiveSelf);
    }

    /// <summary>Opens the league one second before the season's end, and waits until its countdown has run out in view.</summary>
    HeadlessGame EndCountdownInView()
    {
        // Changes the client's copy alone, so the server still holds the season as running. The
        // 3.5 seconds of play cover the one second left and give the table time to change over.
        Rating.timings!.ratingEnd = UtilsManager.time.iServerTime + 1;
        return game.Press("League").Run(3.5f);
    }

    /// <summary>
    /// The player is eighth while rewards stop at the fifth place. The row shows no chest icon, yet
    /// the ended countdown offers a claim, and the chest that opens is that of place 5.
    /// </summary>
    [Fact]
    public void A_countdown_that_ends_in_view_offers_a_first_ten_place_the_chest_of_the_last_rewarded_place()
    {
        Join("Sprat").Press("Close");
        // The rivals score 1000 down to 982. With 993 points the player has seven above him, 1000
        // to 994, and ties with the rival of rank 7; the tie goes to the player, which gives place
        // 8.
        Rating.enemies = [.. Enumerable.Range(0, 19).Select(rank => new RatingUser { name = $"rival {rank}", points = 1000 - rank })];
        Rating.user!.points = 993;
        Rating.rewards = Rating.rewards!.Where(reward => reward.Key <= 5).ToDictionary();

        EndCountdownInView();

        var own = Shown.Single(row => row.bgPlayer.ActiveSelf);
        Assert.Equal("8", own.txtPlace.Text);
        Assert.False(own.chestIcon.ActiveSelf);
        Assert.True(own.notificationBtn.ActiveSelf);
        Assert.True(Table.seasonTxt.SceneObject.ActiveSelf);
        game.Press("Claim chest").Run(1);
        Assert.Equal(5, Table.ChestIndex);
        Assert.True(Table.flyChest.chestElement.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// An empty set of rewards has no last rewarded place to fall back on, so even the first place
    /// must get neither icon nor button when its countdown ends.
    /// </summary>
    [Fact]
    public void Without_rewarded_places_no_row_shows_a_chest_and_an_ended_countdown_offers_none()
    {
        Join("Sprat").Press("Close");
        Rating.user!.points = 50_000;
        Rating.rewards = [];

        EndCountdownInView();

        Assert.True(Shown[0].bgPlayer.ActiveSelf);
        Assert.DoesNotContain(Shown, row => row.chestIcon.ActiveSelf || row.notificationBtn.ActiveSelf);
        Assert.True(Table.seasonTxt.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Claims the chest in the ordinary way, then lets a countdown run out on the same season. The
    /// end of a countdown can offer a chest by itself, so it has to respect a claim already made.
    /// </summary>
    [Fact]
    public void Once_the_chest_is_paid_an_ended_countdown_offers_it_no_more()
    {
        Join("Sprat").Press("Close");
        EndSeasonWith(50_000).Press("League").Run(.5f).Press("Claim chest").Run(1).Press("Open chest").Press("Claim league chest").Run(1);
        game.Press("Close");

        EndCountdownInView();

        Assert.True(Shown[0].bgPlayer.ActiveSelf);
        Assert.False(Shown[0].notificationBtn.ActiveSelf);
        Assert.Equal(1, Sent("leagueRewardTake"));
    }

    /// <summary>
    /// Clearing the user and the timings puts the client in the state before a first answer. The
    /// table then shows its waiting note in place of the rows, and opening it again is what sends
    /// the next request.
    /// </summary>
    [Fact]
    public void Without_the_league_answer_the_table_waits_and_asks_again()
    {
        Join("Sprat").Press("Close");
        (Rating.user, Rating.timings) = (null, null);
        // Counted after joining, which has asked already. The two openings below add one request
        // each, the one answered with status 500 included, hence asked + 2.
        var asked = Sent("leagueRatingInfo");

        game.Server.Faults = new() { Status = 500, Only = "leagueRatingInfo" };
        game.ExpectReport("HttpError");
        game.Press("League").Run(1);
        Assert.True(Table.waitingNote!.ActiveSelf);
        Assert.False(Table.holder.SceneObject.ActiveSelf);

        game.Server.Faults = new();
        game.Press("Close").Press("League").Run(1);
        Assert.Equal(asked + 2, Sent("leagueRatingInfo"));
        Assert.True(Table.holder.SceneObject.ActiveSelf);
        Assert.Equal(Table.elements.Count, Shown.Count);
    }

    /// <summary>
    /// Two rivals and the player make three rows, and the remaining ones are hidden. An empty name
    /// stays empty, and the first letter is raised for ü as well.
    /// </summary>
    [Fact]
    public void A_short_table_hides_the_rows_it_does_not_fill_and_a_place_beyond_them_is_brought_back()
    {
        Join("Sprat").Press("Close");
        Rating.enemies = [new RatingUser { name = "", points = 10 }, new RatingUser { name = "ünder", points = 5 }];
        // Far outside the three rows; opening the table must replace it with the player's real
        // place, 2 counted from zero.
        Record.localPlacePlayer = 400;

        game.Press("League").Run(.5f);

        Assert.Equal(["", "Ünder", "Sprat"], Shown.Select(row => row.txtName.Text));
        Assert.Equal(2, Record.localPlacePlayer);
    }

    /// <summary>
    /// Join opens the table once and the loop three times more. Copies left behind by earlier
    /// openings would pile up under the anchors, so exactly one row may hang at each.
    /// </summary>
    [Fact]
    public void Each_opening_keeps_one_pinned_copy_of_the_players_row_at_each_edge()
    {
        Join("Sprat");
        foreach (var _ in Enumerable.Range(0, 3))
            game.Press("Close").Press("League").Run(.5f);

        Assert.Equal(Table.elements.Count, Shown.Count);
        Assert.Single(Table.upAnchor.SceneObject.Children, child => child.Get<LeaderboardElement>() != null);
        Assert.Single(Table.downAnchor.SceneObject.Children, child => child.Get<LeaderboardElement>() != null);
    }

    /// <summary>
    /// The taps go through the screen at first and then straight to the row's pointer methods,
    /// where the distance between press and release can be set exactly.
    /// </summary>
    [Fact]
    public void A_tap_on_a_rewarded_row_shows_its_chest_until_the_next_press_and_a_drag_or_an_unrewarded_row_shows_none()
    {
        Join("Sprat").Press("Close");
        Rating.user!.points = 50_000;
        // Rewards are keyed by place counted from one, so key 1 belongs to the row at index 0. The
        // last argument of an entry is its count, which the cells show as 3 and 1.
        Rating.rewards![1] = new RatingReward
        {
            items = [new ItemJson(Drop.RedRune, ItemType.Simple, 1, 3), new ItemJson(Drop.Weapon_Bow, ItemType.Rare, 1, 1)],
        };
        game.Press("League").Run(.5f);
        var first = Table.elements[0];

        game.Press(first).Run(.5f);
        Assert.True(first.isPressed);
        Assert.Equal(["3", "1"], first.rewardHolder.Children.Where(cell => cell.ActiveSelf).Select(cell => cell.Children[1].Require<Label>().Text));
        Finger.Tap(Finger.MiddleOf(Table.headerTxt));
        game.Run(.5f);
        Assert.False(first.isPressed);

        // The release lies 25 units beside the press, which makes it a drag and must leave the row
        // closed.
        var at = Finger.MiddleOf(first);
        first.OnPointerDown(new PointerEvent(at));
        first.OnPointerUp(new PointerEvent(at + new Vector2(25, 0)));
        Assert.False(first.isPressed);

        var unrewarded = Table.elements[^1];
        unrewarded.OnPointerDown(new PointerEvent(at));
        unrewarded.OnPointerUp(new PointerEvent(at));
        Assert.False(unrewarded.isPressed || unrewarded.rewardHolder.ActiveSelf);
    }

    /// <summary>
    /// Steps the counter by hand, one MoveNext for a frame. Its first argument is the score to
    /// reach and the second the one to start from.
    /// </summary>
    [Fact]
    public void The_score_counts_a_tenth_of_the_way_each_frame_and_at_least_one()
    {
        Join("Sprat");
        var row = Shown[0];
        List<int> shown = [];
        var count = row.Calculator(95, 0);
        while (count.MoveNext())
            shown.Add(int.Parse(row.txtScore.Text));

        // A step is a tenth of what is left, rounded up: from 0 to 95 that is 9.5, so 10, then
        // 8.5, so 9, which gives 19. Rounding up keeps the step at one or more, so the end comes
        // in single points.
        Assert.Equal([10, 19, 27, 34, 41, 47, 52, 57, 61, 65], shown.Take(10));
        Assert.Equal([93, 94, 95], shown.TakeLast(3));

        shown.Clear();
        count = row.Calculator(0, 95);
        while (count.MoveNext())
            shown.Add(int.Parse(row.txtScore.Text));

        // The same rule downwards: 95 - 10 = 85, then 85 - 9 = 76.
        Assert.Equal([85, 76, 68, 61, 54, 48, 43, 38, 34, 30], shown.Take(10));
    }

    /// <summary>
    /// Mixes a weapon, both currencies and six equal entries of runes, to check that money leaves
    /// in a single request while pieces go to the storage.
    /// </summary>
    [Fact]
    public void A_chest_pays_every_entry_in_its_order_and_sends_its_money_in_one_grant_as_campaign_money()
    {
        Join("Sprat").Press("Close");
        EndSeasonWith(50_000);
        // Set after the season has ended, because the reopened menu fetches a new answer that
        // would replace these rewards.
        Rating.rewards![1] = new RatingReward
        {
            items =
            [
                new ItemJson(Drop.Weapon_Bow, ItemType.Rare, 1, 1), new ItemJson(Drop.Crystal, ItemType.Simple, 1, 10),
                new ItemJson(Drop.Coin, ItemType.Simple, 1, 50), .. Enumerable.Range(0, 6).Select(_ => new ItemJson(Drop.RedRune, ItemType.Simple, 1, 2)),
            ],
        };
        var runes = MenuCore.storage.CountOf((MaterialItemData)ConfigManager.dataBase.GetItem(Drop.RedRune, ItemType.Simple)!);
        var bows = ConfigManager.gameData.GetStorageItems().Count(piece => piece.drop == Drop.Weapon_Bow);

        game.Press("League").Run(.5f).Press("Claim chest").Run(1).Press("Open chest").Press("Claim league chest").Run(1);

        // The body carries its content as a string that is itself JSON, so it is parsed twice.
        // Crystals are sent under key 10 and coins under key 20.
        var grant = JObject.Parse((string)JObject.Parse(calls.Last(call => call.Function == "mAdd").Body)["content"]!);
        Assert.Equal("Campaign", (string?)grant["source"]);
        Assert.Equal(new JObject { ["10"] = 10, ["20"] = 50 }, grant["recieveData"]);
        var log = JObject.Parse((string)JObject.Parse(calls.Last(call => call.Function == "logAction").Body)["content"]!);
        Assert.Equal([(int)Drop.Weapon_Bow, (int)Drop.Crystal, (int)Drop.Coin], log["get"]!.Select(entry => (int)entry["id"]!));
        // Six entries of two runes each make 12, so none of the equal entries may be dropped.
        Assert.Equal(runes + 12, MenuCore.storage.CountOf((MaterialItemData)ConfigManager.dataBase.GetItem(Drop.RedRune, ItemType.Simple)!));
        Assert.Equal(bows + 1, ConfigManager.gameData.GetStorageItems().Count(piece => piece.drop == Drop.Weapon_Bow));
    }

    /// <summary>The server has marked the chest taken with its answer, so the pieces it gives must go up before the uploads' usual wait.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_power_cut_just_after_the_answer_keeps_the_pieces_of_the_chest(int frames)
    {
        Join("Sprat").Press("Close");
        EndSeasonWith(50_000);
        Rating.rewards![1] = new RatingReward { items = [new ItemJson(Drop.RedRune, ItemType.Simple, 1, 2)] };
        static int Runes() => MenuCore.storage.CountOf((MaterialItemData)ConfigManager.dataBase.GetItem(Drop.RedRune, ItemType.Simple)!);
        var runes = Runes();

        // Stops in the very frame in which the runes arrive, so that the crash can be placed a
        // known number of frames after the grant: none or four.
        game.Press("League").Run(.5f).Press("Claim chest").Run(1).Press("Open chest").Press("Claim league chest").RunUntil(() => Runes() > runes);
        game.Step(frames).Restart(crash: true).RunToFirstScene().Run(1);

        Assert.Equal(runes + 2, Runes());
    }

    /// <summary>
    /// Outer spaces, the right-to-left mark and the control character are taken out; markup, quotes
    /// and emoji stay. The same text must be found in the account and in the row.
    /// </summary>
    [Theory]
    [InlineData("  Sprat\u200F\u0007  ", "Sprat")]
    [InlineData("<b>Bold</b>", "<b>Bold</b>")]
    [InlineData("'; DROP TABLE--", "'; DROP TABLE--")]
    [InlineData("🐟 Fin", "🐟 Fin")]
    public void A_name_is_kept_as_typed_without_what_no_row_can_show(string typed, string kept)
    {
        Join(typed);

        Assert.Equal(kept, GameCore.db.userData.Info.RatingName);
        var own = Shown.Single(row => row.bgPlayer.ActiveSelf);
        Assert.Equal(kept, own.txtName.Text);
        // With rich text off, the row shows the letters of a tag such as <b> instead of applying
        // it.
        Assert.False(own.txtName.RichText);
    }

    /// <summary>
    /// A name that is too long is shortened and accepted, unlike one that is too short, which is
    /// refused; so the refusal text must stay hidden.
    /// </summary>
    [Fact]
    public void A_name_of_ten_thousand_letters_is_cut_to_the_longest_that_the_league_keeps()
    {
        game.Press("League").Run(.5f);
        var register = game.Find<LeaderboardRegisterWindow>();
        register.txtInput.Text = new string('W', 10_000);
        game.Press("Join league").Run(1);

        Assert.Equal(new string('W', LeaderboardRegisterWindow.LongestName), GameCore.db.userData.Info.RatingName);
        Assert.False(register.refusal.SceneObject.ActiveSelf);
    }
}
