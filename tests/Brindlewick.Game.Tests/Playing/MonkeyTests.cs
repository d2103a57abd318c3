using System.Text.Json;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class MonkeyTests
{
    /// <summary>The second seed is a player with much to spend on a day of the festival, the first and third are new players.</summary>
    [Fact]
    public void Random_input_with_a_failing_server_and_a_jumping_clock_breaks_nothing()
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(["monkey", "--seeds", "1-3", "--inputs", "2000", "--jobs", "3"], [new MonkeyVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
        var figures = JsonDocument.Parse(output.ToString().TrimEnd().Split('\n')[^1]).RootElement;
        Assert.True(figures.GetProperty("windows").GetArrayLength() >= 5, output.ToString());
        Assert.True(figures.GetProperty("clock_jumps_back").GetInt32() > 0, output.ToString());
    }

    /// <summary>Of what a bad day brings, only the network's own failures need no trouble of the server's to explain them.</summary>
    [Theory]
    [InlineData("NetworkError [0] :: The connection broke.", 0, 0, false)]
    [InlineData("Data - HttpError [menuConfig] [503 :: ]", 0, 0, false)]
    [InlineData("HttpError [503] :: The server is unwell.", 1, 0, false)]
    [InlineData("HttpError [400] :: No such player.", 0, 3, true)]
    [InlineData("Request Parse Error [mAdd | 17 | {} - no JSON]", 0, 1, false)]
    [InlineData("Request Parse Error [mAdd | 17 | {} - no JSON]", 2, 0, true)]
    [InlineData("A spend was refused as a repeat, so whether it was paid is unknown [17 | {}] - ", 0, 0, true)]
    public void A_report_of_the_server_s_answers_is_a_finding_unless_the_failing_server_gave_as_many_troubles(
        string report, int errorAnswers, int spoiled, bool finding)
    {
        Exception[] reports = [new(report), new("NetworkError [0] :: refused")];

        Assert.Equal(finding, ServerWeather.Unexplained(reports, errorAnswers, spoiled).Any());
    }

    [Fact]
    public void The_pause_button_waits_for_the_hero()
    {
        using var game = HeadlessGame.InMenu().Press("Play").RunUntil(() => Scenes.Find<BattleInfoUI>() != null).Step();

        game.Find<BattleInfoUI>().OpenPauseMenu();

        Assert.False(game.Hero != null || GameCore.ui.battle.battleWindowsController.IsPaused);
    }
}
