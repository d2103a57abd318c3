/*
 * Exercises support from both ends: the data and log line that identify a player, and the problem
 * form that writes to a file in the device's data folder. The form tests build their window by
 * hand through Form and call its methods directly, while the login test drives the menu. The
 * file's presence and content show whether a report went out.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>The support desk that hears about the player, and the form that reports a problem to a file.</summary>
public sealed class SupportTests : MenuTest
{
    /// <summary>
    /// The rows sit on both sides of a threshold: 0.98 earns no tag and 0.99 earns VIP1, which
    /// still holds at 100.99 and gives way to VIP2 at 101. Totals far above the last tier keep "Top
    /// VIP".
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(0.98, null)]
    [InlineData(0.99, "VIP1")]
    [InlineData(100.99, "VIP1")]
    [InlineData(101, "VIP2")]
    [InlineData(20001, "VIP7")]
    [InlineData(50001, "Top VIP")]
    [InlineData(1e7, "Top VIP")]
    public void A_player_wears_the_tag_of_the_highest_tier_his_purchases_reach(double total, string? tag)
    {
        var data = HelpshiftProvider.MetaData("someone", 7, total);

        Assert.Equal(("someone", 7, total), ((string)data["UserID"], (int)data["UserLevel"], (double)data["total_pay_summ"]));
        // A player below the first tier must yield null here, not a list holding "paid" alone.
        Assert.Equal(tag == null ? null : new[] { "paid", tag }, data.GetValueOrDefault("hs-tags"));
    }

    [Fact]
    public void After_a_battle_and_a_log_out_the_desk_still_hears_of_the_next_login()
    {
        game.EnterWorld(Constants.World.ID.Atlantis).ReopenMenu().Run(1);
        // Drops the lines of the first login, so only the login after the log out can satisfy the
        // check.
        game.Log.Clear();

        game.Press("Settings").Press("Log out").RunToScene(Constants.System.Scene.Load).RunToFirstScene().Run(.5f);

        Assert.Contains(game.Log, line => line.StartsWith($"Support: UserID = {GameCore.db.remote.UserID}, UserLevel = "));
    }

    [Fact]
    public void A_problem_is_reported_once_its_description_is_long_enough_and_lands_in_a_file()
    {
        var form = Form();
        form.OpenWindow();
        // The second opening must rebuild the subjects, not append to them: the dropdown still
        // holds 8 options, not 16.
        form.OpenWindow();
        Assert.Equal(Enumerable.Repeat("Test report", 8), form.subjectDropdown.Options);

        form.emailText.Text = "player@example.org";
        // Fourteen characters are too few, while the 25 of the next description are enough. The
        // markup in that text must reach the file unchanged.
        form.descriptionText.Text = new string('a', 14);
        form.ChangeButtonIteraction();
        Assert.False(form.reportButton.Interactable);

        form.descriptionText.Text = "The chest <b>vanished</b>";
        form.ChangeButtonIteraction();
        Assert.True(form.reportButton.Interactable);
        // Written before sending, because the report carries the log as it stands at that moment.
        Platform.Log("A line of the game's log before the report.");
        form.SendReport();

        var file = File.ReadAllText(Path.Combine(game.Device.DataFolder, "logs", "problem-reports.log"));
        Assert.Contains($"{Platform.Device.AppId} | Message subject: Test report\n\nThe chest <b>vanished</b>", file);
        Assert.Contains("player@example.org", file);
        Assert.Contains("-- Log --\n", file);
        Assert.Contains("A line of the game's log before the report.", file);
        // Sending empties the description, which also puts the button back to disabled until a new
        // text is long enough.
        Assert.Equal("", form.descriptionText.Text);
        Assert.False(form.reportButton.Interactable);
    }

    [Fact]
    public void Without_a_connection_no_report_goes()
    {
        var form = Form();
        form.OpenWindow();
        form.descriptionText.Text = "Nothing happens when I tap";
        // The connection drops only after the text is typed, so the test also shows that a failed
        // send keeps the player's words.
        game.Device.IsOnline = false;

        form.SendReport();

        Assert.False(File.Exists(Path.Combine(game.Device.DataFolder, "logs", "problem-reports.log")));
        Assert.Equal("Nothing happens when I tap", form.descriptionText.Text);
    }

    /// <summary>
    /// Assembles just the controls these tests touch. The dropdown gets a row template because
    /// opening the window fills it with subjects.
    /// </summary>
    static WindowSupport Form()
    {
        var root = new SceneObject("Problem report");
        var form = root.Add<WindowSupport>();
        form.subjectDropdown = new SceneObject("Subject", root).Add(new Dropdown { RowTemplate = new SceneObject("Row").Add<Button>() });
        form.emailText = new SceneObject("Email", root).Add<TextInput>();
        form.descriptionText = new SceneObject("Description", root).Add<TextInput>();
        form.reportButton = new SceneObject("Send", root).Add<Button>();
        return form;
    }
}
