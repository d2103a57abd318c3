using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

/// <summary>The first world on a fresh save: standing still must not be enough, dodging must carry a beginner past the first boss.</summary>
public class BalanceTests
{
    [Theory]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(19)]
    public void A_hero_who_never_moves_in_a_fight_is_dead_by_room_12_and_one_who_dodges_gets_past_room_10(int seed)
    {
        var still = Play(seed, new PlayStyle { Dodges = false });
        var dodging = Play(seed, new PlayStyle { LeavesAfter = 11 });

        Assert.True(still is { Died: true, RoomReached: <= 12 }, $"standing still: {still}");
        Assert.True(dodging.RoomReached > 10, $"dodging: {dodging}");
    }

    static RunRecord Play(int seed, PlayStyle style)
    {
        using var game = HeadlessGame.InRun(seed, Constants.World.ID.Atlantis);
        return game.PlayRun(new Autoplayer(style, seed));
    }
}
