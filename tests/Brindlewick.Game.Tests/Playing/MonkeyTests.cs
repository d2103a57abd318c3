using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_with_a_failing_server_breaks_nothing(int seed)
    {
        using var game = new HeadlessGame(seed);

        var monkey = new Monkey(game, seed).Play(inputs: 2000);

        Assert.True(monkey.Seen.Count >= 5, $"The monkey only got as far as {string.Join(", ", monkey.Seen)}.");
    }

    [Fact]
    public void The_pause_button_waits_for_the_hero()
    {
        using var game = HeadlessGame.InMenu().Press("Play").RunUntil(() => Scenes.Find<BattleInfoUI>() != null).Step();

        game.Find<BattleInfoUI>().OpenPauseMenu();

        Assert.False(game.Hero != null || GameCore.ui.battle.battleWindowsController.IsPaused);
    }
}
