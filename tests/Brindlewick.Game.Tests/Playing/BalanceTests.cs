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

    /// <summary>
    /// A new player's first run goes on from the lessons with the lent poison jar on the bar. It must carry him far, but the
    /// sunken city must rarely fall to it at once.
    /// </summary>
    [Fact]
    public void A_new_players_first_run_gets_past_room_10_and_rarely_finishes_the_world()
    {
        var runs = Enumerable.Range(1, 5).Select(seed =>
        {
            using var game = HeadlessGame.InTutorial(seed);
            return new Campaign(game, seed).PlayNext().Run;
        }).ToList();

        string all = string.Join("; ", runs);
        Assert.All(runs, run => Assert.True(run.RoomReached > 10, all));
        Assert.True(runs.Count(run => run.Won) <= 1, all);
    }

    /// <summary>With the starting gear and no skill at all, which is less than a player brings to room 13.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hero_who_dodges_comes_through_the_hardcore_room_of_the_sunken_city_on_the_gear_that_he_starts_with(int seed)
    {
        // The piggy bank's gems are closed to this fight: they are loot of another feature, whose rolls would change the fight's.
        using var game = HeadlessGame.InRun(seed, Constants.World.ID.Atlantis,
            beforeWorld: _ => GameCore.db.userData.Progress.GetPigStockpile().SetCanAddSafeCrystal(false));
        game.EnterRoom(13, Constants.MapData.MapListType.HardcoreMap);

        var run = game.PlayRun(new Autoplayer(new PlayStyle { LeavesAfter = 13 }, seed));

        Assert.True(run is { Died: false, RoomReached: 14 }, run.ToString());
        Assert.Equal("Gauntlet", run.Rooms.Single(room => room.Index == 13).Name);
    }

    static RunRecord Play(int seed, PlayStyle style)
    {
        using var game = HeadlessGame.InRun(seed, Constants.World.ID.Atlantis);
        return game.PlayRun(new Autoplayer(style, seed));
    }
}
