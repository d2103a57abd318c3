/*
 * Plays the perk page in a headless game: buying perks, the prices, the level gate that closes the
 * upgrade, and the effect of owned perks in a run. Every test builds its own game first, because
 * the static properties below read the shared menu and configuration state that this game fills. A
 * purchase goes through the "Learn perk" button, while Own and Promote set up levels without
 * paying. Coins, perk levels and the closed state are then compared together.
 */
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Talents;
using static Brindlewick.Devkit.TalentArrangements;

namespace Brindlewick.Game.Tests.Menu;

public sealed class PerkPageTests
{
    static PassiveTalentConfig Config => MenuCore.talents.passiveTalentConfig;
    static int Coins => ConfigManager.gameData.SoftCurrency;
    /// <summary>
    /// Closed needs both signs at once: the lock is shown and the button is hidden. A page showing
    /// both or neither counts as open here.
    /// </summary>
    static bool IsClosed => MenuCore.talents.lockUpgrade.ActiveSelf && !MenuCore.talents.btnTalantUp.SceneObject.ActiveSelf;

    [Fact]
    public void The_first_three_purchases_are_fixed_and_the_fourth_waits_for_a_level()
    {
        using var game = HeadlessGame.InMenu().Fund(coins: 2000).OpenPerks();
        foreach (var perk in new[] { PerkID.StatHealth, PerkID.AddSkill, PerkID.StatDamage })
            Assert.Equal(1, LevelOf(game.LearnPerk(), perk));

        // The three prices leave 700 coins of the 2000. The lock names level 2, the one that opens
        // the upgrade again, so the cause is the player's level and not a lack of money.
        Assert.Equal((2000 - 300 - 400 - 600, true, "2"), (Coins, IsClosed, MenuCore.talents.txtLockLevel.Text));
        Promote(2);
        Assert.False(IsClosed);
    }

    [Fact]
    public void The_price_climbs_faster_after_ten_purchases()
    {
        using var game = HeadlessGame.InMenu();
        foreach (var (bought, price) in new[] { (0, 300), (1, 400), (10, 2200), (11, 3000) })
        {
            // The four cases share one game, so this has to replace the perk's level, not add to
            // it. After one purchase the price is 400, and it climbs by 200 each time to reach
            // 2200 after ten; the eleventh adds 800 at once and gives 3000.
            Own(PerkID.StatArmor, bought);
            Assert.Equal(price, Config.GetUpgradeCost());
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void The_talent_perk_is_rolled_only_from_level_three(int level, int gained)
    {
        using var game = HeadlessGame.InMenu().Fund(coins: 5000).OpenPerks();
        Promote(level);
        // Three levels owned put the fixed purchases behind, so the next one is rolled, at a price
        // of 800.
        Own(PerkID.StatHealth, 3);
        // A maximum of zero takes every other perk out of the roll. At level two nothing is left
        // to win and the 5000 coins stay; at level three the talent perk is gained and 4200
        // remain.
        Config.PassiveTalantDatas.ForEach(perk => perk.maxLevel = perk.ID == PerkID.PercentTalent ? 1 : 0);
        game.Press("Learn perk").Run(4);
        Assert.Equal((gained, 5000 - 800 * gained, true), (LevelOf(game, PerkID.PercentTalent), Coins, IsClosed));
    }

    [Fact]
    public void A_paid_level_survives_quitting_in_the_middle_of_the_reveal()
    {
        using var game = HeadlessGame.InMenu().Fund(coins: 300).OpenPerks();
        // The run stops as soon as the 300 coins are gone, before the reveal has played out, so
        // the level found after the restart must have been stored with the payment.
        game.Press("Learn perk").RunUntil(() => Coins == 0).Restart().RunToFirstScene();
        Assert.Equal(1, LevelOf(game, PerkID.StatHealth));
    }

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void Too_few_coins_or_a_lost_connection_buy_nothing_and_free_the_button(int coins, bool offline)
    {
        using var game = HeadlessGame.InMenu().Fund(coins).OpenPerks().ExpectReport("NetworkError");
        game.Server.Faults.Offline = offline;
        // Waiting for the button to become usable again is itself part of the test: a failed
        // purchase that left it blocked would never get past this line. One row is a single coin
        // short, the other has the full price but no connection.
        game.Press("Learn perk").RunUntil(() => MenuCore.talents.btnTalantUp.Interactable);
        Assert.Equal((coins, 0), (Coins, Config.LevelsCalculate()));

        // A player who can pay hears that the purchase was not confirmed, not that he cannot afford it.
        Assert.Equal(offline, MenuCore.windows.curOpenedWnd is ErrorWindow);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("\"nonsense\"")]
    [InlineData("""{ "startCostConfig": 200, "perksDafaultValues": { "StatHealth": [60] }, "canUpgradePlayerLvl": [0, 0] }""")]
    [InlineData("""{ "perksDafaultValues": null, "canUpgradePlayerLvl": null }""")]
    public void Broken_or_short_server_values_close_the_upgrade_and_give_no_bonus(string json)
    {
        using var game = HeadlessGame.InMenu().ExpectReport("perks_data_value");
        int bare = MenuCore.hero.Health;
        // Two levels are saved while the configuration is still whole, so a bonus would show after
        // the restart if one were given. The row with the single value 60 for health is too short
        // for level two.
        Config.GetTalentData((int)PerkID.StatHealth)!.SaveLevel(2);
        game.Restart(arrange: _ => game.Server.Data.Configuration["perks_data_value"] = JToken.Parse(json)).RunToFirstScene().Run(1);
        Assert.Equal((true, "", bare), (IsClosed, MenuCore.talents.txtLockLevel.Text, MenuCore.hero.Health));

        // The menu and the run work out health separately, so the bare value is checked in both.
        game.EnterWorld(Constants.World.ID.Atlantis).Run(2);
        Assert.Equal(bare, (int)game.Hero.stats.GetStatValue(Stats.Health));
    }

    [Fact]
    public void Owned_perks_reach_the_run_and_the_head_start_offers_a_skill()
    {
        using var game = HeadlessGame.InMenu();
        int bare = MenuCore.hero.Damage;
        Own(PerkID.StatDamage, 2);
        Own(PerkID.AddSkill, 1);
        game.ReopenMenu().Press("Play").RunToScene(Constants.System.Scene.Battle);
        // The skill window at the start of the battle comes from the one level of AddSkill; the
        // two levels of StatDamage account for the 16 added below.
        game.RunUntil(() => Scenes.Find<SelectSkillWindow>() != null, 5);
        Assert.Equal(bare + 16, (int)game.Hero.stats.GetStatValue(Stats.Damage));
    }

    static int LevelOf(HeadlessGame game, PerkID perk) =>
        game.Find<TalentManager>().passiveTalentConfig.GetTalentData((int)perk)!.GetLevel();
}
