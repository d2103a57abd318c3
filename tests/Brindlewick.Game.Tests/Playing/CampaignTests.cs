using System.Text.Json;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_who_spends_his_loot_in_the_menu_starts_the_second_run_stronger()
    {
        using var game = HeadlessGame.InTutorial();
        var campaign = new Campaign(game, seed: 1);

        var first = campaign.PlayNext(dodges: false);
        MenuCore.energy.CurrentEnergy = 0;
        game.Run(1);
        var second = campaign.PlayNext(dodges: false);

        Assert.NotEmpty(first.Bought);
        Assert.True(second.Health > first.Health || second.Damage > first.Damage, $"{first}\n{second}");
        Assert.True(campaign.Waited > TimeSpan.Zero);
    }

    /// <summary>
    /// A menu that draws once more, as a window that rolls something when it opens does, leaves the next run's rooms, enemies and
    /// loot as they were: each run of a campaign starts a sequence of its own, so that one change in the menu cannot send every
    /// later run down another path.
    /// </summary>
    [Fact]
    public void A_draw_more_in_the_menu_leaves_the_next_run_as_it_was()
    {
        static string SecondRun(bool drawMore)
        {
            using var game = HeadlessGame.InTutorial();
            var campaign = new Campaign(game, seed: 1);
            campaign.PlayNext(dodges: false);
            if (drawMore)
                Rng.Range(0, 100);

            var second = campaign.PlayNext(dodges: false);
            return $"{second}\n{string.Join("\n", second.Run.Rooms)}";
        }

        Assert.Equal(SecondRun(drawMore: false), SecondRun(drawMore: true));
    }

    /// <summary>
    /// The whole campaign in short: a new player follows the lessons, takes the menu's rewards, spends in the shop and on his pet,
    /// and goes from the first two worlds into the dungeon that the second opens, never stuck and never paying. He begins late in
    /// the evening, so that the next day's calendar greets him when he opens the game again after the night.
    /// </summary>
    [Fact]
    public void A_new_players_first_runs_lead_through_the_menu_into_the_first_dungeon_without_paying()
    {
        using var game = HeadlessGame.InTutorial(seed: 1, day: new DateTimeOffset(2027, 3, 3, 23, 45, 0, TimeSpan.Zero));
        var campaign = new Campaign(game, seed: 1);

        while (campaign.Chapters.Count < 8 && !campaign.Chapters.Exists(chapter => chapter.World == Constants.World.ID.Dungeon_Meadow))
            campaign.PlayNext();

        string runs = string.Join("\n", campaign.Chapters);
        Assert.True(campaign.WorldsFinished >= 2, runs);
        Assert.Contains(campaign.Chapters, chapter => chapter.World == Constants.World.ID.Dungeon_Meadow);
        Assert.Equal(6, campaign.Chapters[^1].LessonStep);
        Assert.Contains(campaign.Chapters.SelectMany(chapter => chapter.Bought), done => done.StartsWith("raise the pet's"));
        Assert.Contains(GameCore.quests.Quests, quest => quest.questIsDone);
        Assert.True(campaign.Nights > 0 && DailyBonusManager.TakenToday, runs);
        Assert.Empty(GameCore.db.remote.UserMail);
        Assert.Equal(0, GameCore.db.userData.Stats.Purchases);
    }

    /// <summary>The verb itself, in short: from an empty folder through the first world, judged by its own measures.</summary>
    [Fact]
    public void A_short_campaign_through_the_first_world_finds_nothing_amiss()
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(["campaign", "--seed", "1", "--worlds", "1"], [new CampaignVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
        var figures = JsonDocument.Parse(output.ToString().TrimEnd().Split('\n')[^1]).RootElement;
        Assert.Equal(["Atlantis"], figures.GetProperty("runs_by_world")[0].EnumerateObject().Select(world => world.Name));
    }

    [Fact]
    public void A_rich_player_finds_every_kind_of_improvement()
    {
        using var game = HeadlessGame.InMenu().Enrich().Fund(coins: 30_000).ReopenMenu();
        var shopper = new MenuPlayer();

        game.UseMenu(shopper);

        var kinds = shopper.Improvements.Select(done => done.Split(' ')[0]).Distinct().Order();
        Assert.Equal(["equip", "learn", "merge", "upgrade", "wear"], kinds);
    }

    [Fact]
    public void A_player_who_claims_takes_the_welcome_letter_and_each_promo_code_once()
    {
        using var game = HeadlessGame.InMenu();
        var coins = ConfigManager.gameData.SoftCurrency;

        game.UseMenu(new MenuPlayer { Claims = true, Spends = false }).Run(2);

        // The letter's coins, the codes' and the one-time coins for an ad; the day's free coins wait behind the free energy.
        Assert.Empty(GameCore.db.remote.UserMail);
        Assert.Equal(coins + 300 + 500 + 500, ConfigManager.gameData.SoftCurrency);
    }

    [Fact]
    public void A_player_who_shops_opens_the_chests_that_he_can_pay_for_and_those_of_the_map()
    {
        using var game = HeadlessGame.InMenu().Fund(gems: 200).Give(Constants.Items.Drop.Key, 1, ItemType.Common);
        ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Atlantis, 12);
        game.ReopenMenu();
        var shopper = new MenuPlayer { Shops = true };

        game.UseMenu(shopper);

        Assert.Equal(10, GameCore.db.userData.Progress.GetMapChestStage(Constants.World.ID.Atlantis));
        Assert.Equal(0, MenuCore.shop.GetKeyCount(MenuChestsType.NormalChest));
        Assert.True(ConfigManager.gameData.HardCurrency < 60, $"{ConfigManager.gameData.HardCurrency} gems are left.");
    }

    [Fact]
    public void What_a_player_buys_in_the_shop_is_all_there_after_a_restart()
    {
        using var game = HeadlessGame.InMenu().Fund(gems: 400);
        ConfigManager.gameData.SetWorldLevelIndex(Constants.World.ID.Atlantis, 12);
        game.ReopenMenu();
        var shopper = new MenuPlayer { Shops = true };

        game.UseMenu(shopper).Run(2);
        var bought = Holdings.Read(game.Server, paying: false);
        game.Restart().RunToFirstScene().Run(2);

        Assert.Contains("open a chest of the map", shopper.Improvements);
        Assert.Contains(shopper.Improvements, done => done.EndsWith(" box"));
        Assert.Contains(shopper.Improvements, done => done.EndsWith(" coins"));
        Assert.Contains(shopper.Improvements, done => done.EndsWith(" from the trader"));
        Assert.Single(shopper.Improvements, done => done.StartsWith("buy the gem pack"));
        Assert.Single(GameCore.db.userData.Progress.buyGemFirstTimeD.Values, first => !first);
        var again = Holdings.Read(game.Server, paying: false);
        Assert.Equal(bought.Facts, again.Facts);
        Assert.Equal((bought.Coins, bought.Gems, bought.LedgerCoins, bought.LedgerGems), (again.Coins, again.Gems, again.LedgerCoins, again.LedgerGems));
    }

    /// <summary>What the crash audit holds a start to: a pet raised and a reward of the pass taken, each seen and each kept.</summary>
    [Fact]
    public void A_raised_pet_and_a_taken_pass_reward_are_among_what_a_restart_keeps()
    {
        using var game = HeadlessGame.InMenu().Enrich().ReachMeadow().ClearWorld(Constants.World.ID.Atlantis)
            .Give(Constants.Items.Drop.Shard_Atlantis, 40).Fund(coins: 20_000);
        GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason().AddExp(1000);
        GameCore.db.remote.UpdateProgress();
        game.ReopenMenu().Run(1);
        var before = Holdings.Read(game.Server, paying: false);
        var player = new MenuPlayer { Claims = true, Shops = true, Pays = false };

        game.UseMenu(player).Run(2);
        var after = Holdings.Read(game.Server, paying: false);
        var taken = Monkey.PassTaken().ToList();
        game.Restart().RunToFirstScene().Run(2);

        Assert.Contains(player.Improvements, done => done.StartsWith("raise the pet's"));
        Assert.NotEqual(before.Facts["pets"], after.Facts["pets"]);
        Assert.NotEqual(before.Facts["pass"], after.Facts["pass"]);
        Assert.Equal(after.Facts, Holdings.Read(game.Server, paying: false).Facts);
        Assert.NotEmpty(taken);
        Assert.Equal(taken, Monkey.PassTaken());
    }

    [Fact]
    public void A_player_who_takes_offers_empties_the_ad_store_takes_the_deals_and_keeps_all_of_it_over_a_restart()
    {
        using var game = HeadlessGame.InMenu().ReachMeadow().Run(1);
        var shopper = new MenuPlayer { Shops = true, TakesOffers = true };

        game.UseMenu(shopper).Run(2);
        var taken = Holdings.Read(game.Server, paying: false);
        game.Restart().RunToFirstScene().Run(2);

        Assert.Equal(AdItemSection.RerollsADay, shopper.Improvements.Count(done => done == "reroll the ad store"));
        Assert.Contains(shopper.Improvements, done => done.StartsWith("take the ad good"));
        Assert.Contains(shopper.Improvements, done => done.StartsWith("take the ad deal"));
        Assert.Contains(shopper.Improvements, done => done.StartsWith("buy the offer"));
        Assert.Contains("buy the shop's pack", shopper.Improvements);
        var again = Holdings.Read(game.Server, paying: false);
        Assert.Equal(taken.Facts, again.Facts);
        Assert.Equal((taken.Coins, taken.Gems, taken.LedgerCoins, taken.LedgerGems), (again.Coins, again.Gems, again.LedgerCoins, again.LedgerGems));
    }
}
