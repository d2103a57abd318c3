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

    [Fact]
    public void The_pause_button_waits_for_the_hero()
    {
        using var game = HeadlessGame.InMenu().Press("Play").RunUntil(() => Scenes.Find<BattleInfoUI>() != null).Step();

        game.Find<BattleInfoUI>().OpenPauseMenu();

        Assert.False(game.Hero != null || GameCore.ui.battle.battleWindowsController.IsPaused);
    }
}
