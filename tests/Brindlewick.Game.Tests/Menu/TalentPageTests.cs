/*
 * Drives the talent page through a headless menu: equipping and replacing talents, paying for
 * upgrades, and the texts and badges that follow. Slots reads what the page shows and Coins what
 * the player holds, so the tests compare visible results with the game's state. Where saving
 * matters, the game is restarted or the menu reopened before the check. Timing is controlled
 * through steps, runs, flight times and server delays, since a talent reaches its slot only after
 * its tile has flown there.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Constants.Talents;
using static Brindlewick.Devkit.TalentArrangements;

namespace Brindlewick.Game.Tests.Menu;

public sealed class TalentPageTests : MenuTest
{
    /// <summary>
    /// An empty or locked slot has no data and reads as null, so the lists below also fix the
    /// positions.
    /// </summary>
    static IEnumerable<ID?> Slots => MenuCore.talents.previewsTalent.Select(slot => slot.Data?.id);
    static int Coins => ConfigManager.gameData.SoftCurrency;

    [Fact]
    public void With_full_slots_the_player_picks_one_to_replace_and_the_choice_is_kept()
    {
        // Level 5 opens two slots. Bomb and Shield fill them, and Rage then waits for the player
        // to choose which one to give up.
        Promote(5);
        game.OpenTalents().EquipTalent(ID.Bomb).EquipTalent(ID.Shield).EquipTalent(ID.Rage);
        Assert.Equal([ID.Bomb, ID.Shield, null], Slots);

        game.Press("Talent slot 2").Run(1);
        Assert.Equal([ID.Bomb, ID.Rage, null], Slots);

        // Taking off Bomb leaves Rage in the first slot with no gap before it, and the restart
        // proves that this arrangement was saved.
        game.Press("Talent slot 1").Press("Take off").Run(1).Restart().RunToFirstScene();
        Assert.Equal([ID.Rage, null, null], Slots);
    }

    [Fact]
    public void Unopened_slots_name_the_player_level_that_opens_them_as_the_battle_bar_does()
    {
        Promote(6);
        game.OpenTalents();
        // Only a visible lock text counts; an open slot gives null whatever its hidden label says.
        var named = MenuCore.talents.previewsTalent.Select(slot => slot.lockText!.SceneObject.ActiveSelf ? slot.lockText.Text : null);
        Assert.Equal([null, null, "Lv.12"], named);
    }

    [Fact]
    public void A_locked_talent_can_be_neither_equipped_nor_upgraded()
    {
        // The 5000 coins make sure that the lock, not a lack of money, stops the upgrade.
        game.Fund(coins: 5000).OpenTalents().Press("Phoenix talent").Press("Upgrade talent").Press("EquipTalentButton").Run(1);
        Assert.Equal((5000, 0), (Coins, MenuCore.talents.ActiveTalents.Count));
    }

    [Fact]
    public void Of_two_tiles_that_race_for_the_last_slot_the_loser_is_unmarked()
    {
        game.OpenTalents();
        var (bomb, shield) = (MenuCore.talents.GetTalent(ID.Bomb)!, MenuCore.talents.GetTalent(ID.Shield)!);
        bomb.SelectTalent();
        // Five steps are too few for Bomb's tile to land, so Shield sets off while the only open
        // slot still looks empty. Shield must lose its selection mark when it finds the slot
        // taken.
        game.Step(5);
        shield.SelectTalent();
        game.Run(1);
        Assert.Equal((true, false), (bomb.IsSelected, shield.IsSelected));
        Assert.Equal([ID.Bomb, null, null], Slots);
    }

    [Fact]
    public void A_tile_still_in_flight_when_the_menu_closes_equips_nothing()
    {
        var page = game.OpenTalents().Find<TalentManager>();
        // A flight of 60 seconds cannot finish before the menu is reopened.
        page.sendEffect.Require<TalentItemTile>().moveTime = 60;
        page.GetTalent(ID.Bomb)!.SelectTalent();

        game.ReopenMenu();

        Assert.Equal([null, null, null], Slots);
    }

    [Fact]
    public void Saved_talents_that_no_longer_exist_are_skipped()
    {
        // Saved levels are written as id and level: "15_3" gives Bomb, whose id is 15, level 3. Id
        // 99 matches no talent and must not disturb the entries beside it.
        GameCore.db.userData.Progress.SaveTalents(["99_4", "15_3"]);
        GameCore.db.userData.Progress.SaveCurrTalents([15, 99]);
        game.ReopenMenu();
        Assert.Equal([ID.Bomb, null, null], Slots);
        Assert.Equal(3, StrikeTalents.Bomb.Level);
    }

    [Fact]
    public void A_slow_upgrade_is_paid_once_and_raises_the_talent_that_was_paid_for()
    {
        game.Fund(coins: 9000).OpenTalents().Press("Bomb talent").Run(.3f);
        // The slow reply leaves time for a second upgrade request and for the window to switch to
        // Shield while the first is pending.
        game.Server.Faults.Delay = TimeSpan.FromSeconds(2);
        var window = game.Find<PreviewTalentWindow>();
        game.Press("Upgrade talent");
        window.UpgradeTalent();
        window.Init(MenuCore.talents.GetTalent(ID.Shield)!);
        game.Run(8).Restart().RunToFirstScene();
        // One payment of 1750 leaves 7250 coins. Bomb rises to level 2, and Shield stays at 1
        // although the window showed it when the reply came.
        Assert.Equal((9000 - 1750, 2, 1), (Coins, StrikeTalents.Bomb.Level, BuffTalents.Shield.Level));
    }

    [Fact]
    public void The_grey_button_leads_to_the_exchange_or_tells_of_the_cap()
    {
        game.Fund(gems: 10).OpenTalents().Press("Bomb talent").Press("Upgrade talent").Run(.5f);
        Assert.IsType<ExchangeWindow>(MenuCore.windows.curOpenedWnd);

        // At talent level 10 the player's own level is the limit, so even 50,000 coins buy nothing
        // and a tip names the level needed.
        StrikeTalents.Bomb.SetLevel(10);
        game.Press("Close").Fund(coins: 50_000).Press("Bomb talent").Press("Upgrade talent").Run(.5f);
        Assert.Equal(("Max level\nUpgrade level 11", 50_000), (MenuCore.effects.smallTip.text.Text, Coins));
    }

    /// <summary>
    /// Two decimals are kept below 10, one below 100 and none above, with trailing zeros dropped.
    /// Rounding may cross a boundary: 9.996 becomes "10".
    /// </summary>
    [Theory]
    [InlineData(LocaleManager.Lang.EN, 9.996, "10")]
    [InlineData(LocaleManager.Lang.EN, 12.34, "12.3")]
    [InlineData(LocaleManager.Lang.EN, 123.4, "123")]
    [InlineData(LocaleManager.Lang.KO, 2.5, "2.5")]
    [InlineData(LocaleManager.Lang.UA, 2.5, "2,5")]
    [InlineData(LocaleManager.Lang.FR, 12.34, "12,3")]
    public void Larger_numbers_show_fewer_decimals_with_the_decimal_mark_of_the_language(
        LocaleManager.Lang language, float value, string text) =>
        Assert.Equal(text, PreviewTalentWindow.NumberText(value, LocaleManager.NumberFormatOf(language)));

    [Fact]
    public void The_talent_perk_raises_the_text_as_much_as_the_power_in_battle()
    {
        Own(PerkID.PercentTalent, 5);
        // The default stats leave the perk out, so this is the base to which its factor of 1.2 is
        // applied, once in the text and once in battle.
        float bare = MenuCore.hero.defaultStats.GetStatValue(Stats.SkillsPower);
        game.OpenTalents().Press("Bomb talent");
        Assert.Contains($"deals {2 * bare * 1.2:0} damage", game.Find<PreviewTalentWindow>().talDesc.Text);

        game.EnterWorld(Constants.World.ID.Atlantis).Run(2);
        Assert.Equal(bare * 1.2f, game.Hero.stats.GetStatValue(Stats.SkillsPower), .01f);
    }

    [Fact]
    public void Badges_light_for_an_affordable_perk_and_for_an_equipped_talent()
    {
        game.OpenTalents().EquipTalent(ID.Bomb).Run(1);
        Assert.Equal((false, false), Badges());
        game.Fund(coins: 300).Step();
        Assert.Equal((true, false), Badges());
        // Funding adds up: 300 and 1450 make 1750, the price of Bomb's first upgrade, which lights
        // the slot's badge. The tab's badge needed only the first 300.
        game.Fund(coins: 1450).Step();
        Assert.Equal((true, true), Badges());
        // With the slot empty its badge goes out, while the tab's stays lit because the coins
        // still cover a perk.
        game.Press("Clear slots");
        Assert.Equal((true, false), Badges());

        static (bool, bool) Badges() => (
            MenuCore.buttonCtrl.tabs[MenuButtonsCtrl.TalentsPage].badge.ActiveSelf,
            MenuCore.talents.previewsTalent[0].Get<TalentNotificationSelf>()!.notification.ActiveSelf);
    }
}
