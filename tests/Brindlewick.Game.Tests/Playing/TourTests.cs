using System.Text.Json;
using Brindlewick.Backend;
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Content.Place;

namespace Brindlewick.Game.Tests;

public class TourTests
{
    /// <summary>
    /// In Arabic the tour also finds a label whose text reads backwards, set in the wrong direction. Every page open to the player
    /// is reached within the short budget, though the rich save's lists are long: a page left out is a finding.
    /// </summary>
    [Theory]
    [InlineData("fresh", "EN", "none")]
    [InlineData("mid", "EN", "none")]
    [InlineData("rich", "EN", "none")]
    [InlineData("rich", "AR", "none")]
    [InlineData("fresh", "AR", "halloween")]
    [InlineData("fresh", "EN", "festival")]
    [InlineData("fresh", "KO", "newyear")]
    public void A_short_tour_of_the_menu_finds_nothing_amiss(string save, string language, string season)
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(
            ["tour", "--save", save, "--short", "--language", language, "--season", season], [new TourVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
        var figures = JsonDocument.Parse(output.ToString().TrimEnd().Split('\n')[^1]).RootElement;
        int pressed = figures.GetProperty("controls").GetInt32(), windows = figures.GetProperty("windows").GetInt32();
        Assert.True(pressed >= 100 && windows >= 5, $"The tour pressed {pressed} controls in {windows} windows.");
    }

    /// <summary>
    /// The windows that only a player's state opens are reached as he meets them: the run he left, his Facebook account's other
    /// game and a lost connection in the middle save, a quest's stage that his next upgrade reaches in the rich one.
    /// </summary>
    [Theory]
    [InlineData("mid", new[] { "ResumeGameWindow", "FacebookLinkWindow", "ErrorWindow" })]
    [InlineData("rich", new[] { "SingleQuestWindow" })]
    public void A_whole_tour_reaches_the_windows_that_its_save_opens(string save, string[] windows)
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(["tour", "--save", save], [new TourVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
        var reached = JsonDocument.Parse(output.ToString().TrimEnd().Split('\n')[^1]).RootElement.GetProperty("windowNames")
            .EnumerateArray().Select(name => name.GetString()).ToList();
        Assert.All(windows, window => Assert.Contains(window, reached));
    }

    /// <summary>
    /// A purchase that a lost connection left unanswered is sent again once it is back, and a price that the server takes then is
    /// given back as its answer comes: a press made meanwhile paid nothing, though the price was taken during it and given back
    /// after. A price that the server keeps for nothing is still found.
    /// </summary>
    [Fact]
    public void A_price_given_back_after_the_press_is_no_payment_but_one_kept_for_nothing_is()
    {
        using var game = HeadlessGame.InMenu().ExpectReport("NetworkError [");
        game.Fund(gems: 200);
        var tour = new Tour(game, TourSave.Fresh, 1);
        string account = GameCore.db.remote.UserID!;
        int start = game.Server.Balance(account, LocalServer.Gems);
        int Gems() => game.Server.Balance(account, LocalServer.Gems);
        bool failed = false;
        game.Server.Faults = new() { Offline = true, Only = "mSpend" };
        GameCore.db.remote.SpendMoney(SpendSource.Event, new() { [LocalServer.Gems] = 100 }, [], onError: () => failed = true);
        game.RunUntil(() => failed);

        // Back, but slow to answer: the resend takes the price at once, and the answer that gives it back comes seconds later.
        game.Server.Faults = new() { Delay = TimeSpan.FromSeconds(3), Only = "mSpend" };
        var before = tour.Snapshot();
        game.RunUntil(() => Gems() == start - 100, 10);
        tour.CheckPayment("Meanwhile", before, tour.Snapshot(), spent: true);

        Assert.Empty(tour.Findings);
        Assert.Equal(start, Gems());

        game.Server.Faults = new();
        before = tour.Snapshot();
        GameCore.db.remote.SpendMoney(SpendSource.Event, new() { [LocalServer.Gems] = 30 }, []);
        game.Run(Tour.Settle);
        tour.CheckPayment("Nothing for sale", before, tour.Snapshot(), spent: true);

        Assert.Equal(["Nothing for sale took 0 coins and 30 gems and gave nothing"], tour.Findings);
    }

    /// <summary>A text that code fills in is still found in English, whatever fills its places.</summary>
    [Theory]
    [InlineData("Upgrade an item to level 7", "ID_QUEST_DES_S_3")]
    [InlineData("Saison 12 hat begonnen!", null)]
    [InlineData("Level 7", null)]
    public void A_text_left_in_English_is_found_with_its_places_filled(string shown, string? key)
    {
        using var game = HeadlessGame.InMenu();
        UtilsManager.locales.ChangeLanguage(LocaleManager.Lang.DE);
        var label = Canvas.Create("English", 0).AddLabel(shown, Fill(), 40);

        Assert.Equal(key, EnglishLeft.Shows(label, out var found) ? found : null);
    }

    /// <summary>
    /// A right-to-left label draws its text from the end: a countdown or a count set into it as it stands reads backwards, and one
    /// fixed for it, or set from the left, does not. A colour's digits and a price's decimals are no count.
    /// </summary>
    [Theory]
    [InlineData("4d:11:58:21", true, true)]
    [InlineData("12:85:11:d4", true, false)]
    [InlineData("4d:11:58:21", false, false)]
    [InlineData("0/100", true, true)]
    [InlineData("001/0", true, false)]
    [InlineData("0/100", false, false)]
    [InlineData("11:11", true, false)]
    [InlineData("15<color=#6BE04A>  +1.5</color>", false, false)]
    [InlineData("0.99 USD", false, false)]
    public void A_countdown_or_a_count_drawn_from_its_end_is_found(string text, bool rightToLeft, bool backwards)
    {
        using var game = HeadlessGame.InMenu();
        var label = Canvas.Create("Numbers", 0).AddLabel(text, Fill(), 40);
        label.RightToLeft = rightToLeft;

        Assert.Equal(backwards, BackwardsNumbers.Drawn(label));
    }

    /// <summary>
    /// A long name squeezed into a narrow box shrinks below 13 pixels; one with room, one drawn small on purpose, and one in a window
    /// that is still growing in are not judged.
    /// </summary>
    [Fact]
    public void A_label_that_shrinks_below_the_smallest_readable_size_is_found()
    {
        using var game = HeadlessGame.InMenu();
        var canvas = Canvas.Create("Specks", 0);
        var squeezed = canvas.AddLabel("Tonikum pro mazlíčka", At(0, 400, 200, 60), 56);
        var roomy = canvas.AddLabel("Tonikum pro mazlíčka", At(0, 200, 900, 60), 56);
        var small = canvas.AddLabel("x10", At(0, 0, 200, 60), 22);
        var growing = canvas.AddGroup("Growing", At(0, -300, 400, 100));
        var popping = growing.AddLabel("Tonikum pro mazlíčka", Fill(), 56);
        growing.SceneObject.LocalScale = new Vector3(.5f, .5f, 1);
        game.Run(.1f);

        Assert.True(Speck.Shrunk(squeezed));
        Assert.False(Speck.Shrunk(roomy) || Speck.Shrunk(small) || Speck.Shrunk(popping));
    }

    /// <summary>A caption centred on a button at the screen's side is cut once it is wider than twice its distance from the side.</summary>
    [Fact]
    public void A_label_whose_text_runs_past_a_side_of_the_screen_is_found_unless_a_scroll_view_holds_it()
    {
        using var game = HeadlessGame.InMenu();
        var canvas = Canvas.Create("Side", 0);
        var atTheSide = canvas.AddLabel("Dungeons and dragons", Right(100, 0, 260, 60), 40);
        var inTheMiddle = canvas.AddLabel("Dungeons and dragons", Right(300, 0, 260, 60), 40);
        var scrolled = canvas.AddScrollList(Fill(), horizontal: true).Content.AddLabel("Dungeons and dragons", Sized(900, 60), 40);
        game.Run(.1f);

        Assert.True(OffScreen.Cuts(atTheSide));
        Assert.False(OffScreen.Cuts(inTheMiddle));
        Assert.False(OffScreen.Cuts(scrolled));
    }

    /// <summary>A counter pinned by its middle near the body's side hangs half out of the window; a badge may, and a list scrolls.</summary>
    [Fact]
    public void A_piece_of_a_window_that_hangs_over_its_frame_is_found_unless_it_may()
    {
        using var game = HeadlessGame.InMenu();
        var window = Canvas.Create("Windows", 0).AddWindow("Test window", "", 600, 800);
        var hanging = window.Body.AddCounter(Icons.Clock, "1", TopLeft(20, 60, 260, 76));
        var inside = window.Body.AddCounter(Icons.Clock, "2", TopLeft(150, 160, 260, 76));
        inside.AddBadge().Rect.AnchoredPosition = new Vector2(-400, 0);
        window.Body.AddScrollList(Fill(), horizontal: true).Content.AddLabel("A long row of goods", Sized(1200, 60), 40);
        game.Run(.1f);

        var found = OutOfFrame.Pieces(window.Root.SceneObject).ToList();

        Assert.NotEmpty(found);
        Assert.All(found, piece => Assert.True(piece.SceneObject == hanging.SceneObject || piece.SceneObject.Parent == hanging.SceneObject));
    }

    /// <summary>
    /// A price whose box starts under its coin runs under it, and a long word covers it; a price that starts where the coin ends does
    /// not, nor does an item's count in the corner of its picture or a countdown over the middle of a wider one.
    /// </summary>
    [Fact]
    public void A_label_that_runs_under_the_icon_beside_it_is_found_but_not_a_count_on_its_item()
    {
        using var game = HeadlessGame.InMenu();
        var canvas = Canvas.Create("Buttons", 0);
        var crowded = canvas.AddBlankButton(At(0, 400, 440, 140));
        crowded.AddIcon(Icons.Coin, At(-90, 0, 80));
        var underCoin = crowded.AddLabel("Watch an ad", At(50, 0, 260, 76), 50);
        var roomy = canvas.AddBlankButton(At(0, 0, 440, 140));
        roomy.AddIcon(Icons.Coin, At(-130, 0, 80));
        var besideCoin = roomy.AddLabel("Watch an ad", At(60, 0, 280, 76), 50);
        var coveringCoin = canvas.AddBlankButton(At(0, -200, 440, 140));
        coveringCoin.AddIcon(Icons.Coin, At(-62, 0, 63));
        var overCoin = coveringCoin.AddLabel("Бесплатно", At(40, 0, 230, 70), 46);
        var slot = canvas.AddItemSlot(At(0, -400, 140), Icons.Gem.ToSprite());
        slot.Count.Text = "x5000";
        var countdown = canvas.AddBlankButton(At(0, -600, 150, 158));
        countdown.AddIcon(Icons.Coin, At(0, 6, 140));
        var seconds = countdown.AddLabel("30", Fill(), 72);
        game.Run(.1f);

        Assert.NotNull(UnderIcon.Covered(underCoin));
        Assert.NotNull(UnderIcon.Covered(overCoin));
        Assert.Null(UnderIcon.Covered(besideCoin));
        Assert.Null(UnderIcon.Covered(slot.Count));
        Assert.Null(UnderIcon.Covered(seconds));
    }
}
