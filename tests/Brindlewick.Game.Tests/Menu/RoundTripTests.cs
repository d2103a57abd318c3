/*
 * Plays the game headlessly from menu to battle and back, and checks that the health and damage
 * promised on the menu are those the hero fights with. `Shown` parses the pair from the menu
 * labels, `Play` presses through to the battle scene, and `InBattle` reads the matching pair
 * there, so a test compares two tuples. The menu pair is stored in a local before `Play`, because
 * the scene changes under it. `BlastOfFirstTalent` does the same service for a talent, by
 * measuring a real explosion to hold against the menu's description.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests.Menu;

public sealed class RoundTripTests
{
    /// <summary>
    /// Parsed afresh at each use, so a change of gear shows only in a value read after it; keep
    /// earlier readings in locals.
    /// </summary>
    static (int Health, int Damage) Shown => (int.Parse(MenuCore.hero.healthText.Text), int.Parse(MenuCore.hero.damageText.Text));

    [Fact]
    public void Loot_a_perk_and_a_talent_survive_a_restart_and_make_the_next_run_stronger_by_the_amounts_shown()
    {
        using var game = HeadlessGame.InMenu();
        var bare = Shown;
        Play(game);
        Assert.Equal(bare, InBattle(game));

        foreach (var (drop, count) in new[] { (Drop.Coin, 500), (Drop.GreenRune, 2), (Drop.Body_Aqualang, 1), (Drop.Acsessory_Knife, 1) })
            game.Hero.loot.Collect(ConfigManager.dataBase.GetItem(drop, ItemType.Simple)!, count);

        game.Press("Pause").Run(.5f).Press("Exit").Run(1);
        game.Press("Continue").RunToScene(Scene.Menu).OpenEquipment();
        game.PressInBag(Drop.Body_Aqualang).Press("Equip").PressInBag(Drop.Acsessory_Knife).Press("Equip");
        game.PressSlot(EquipType.Armor_Body).Press("Upgrade").Press("Close").Run(1);
        var geared = Shown;

        // The suit at level 2 adds 132 health, and with the harpoon 8% more, which leaves a fraction; the knife adds 6 damage.
        Assert.Equal(((int)Math.Ceiling((bare.Health + 132) * 1.08), bare.Damage + 6), geared);

        game.OpenPerks().Press("Learn perk").RunUntil(() => MenuCore.windows.HasOpenedWindow);
        // The window's promised gain must be the same 60 that is added to the health below.
        Assert.Equal("+60", game.Find<PassiveTalentPreviewWindow>().valueAfter.Text);
        var trained = (geared.Health + 60, geared.Damage);
        Assert.Equal(trained, Shown);

        game.Run(.3f).Press("Continue").Press("Talent list").Press("Bomb talent").Run(.3f);
        // The description is read before the restart and checked at the end against the damage
        // really dealt.
        var promised = game.Find<PreviewTalentWindow>().talDesc.Text;
        game.Press("EquipTalentButton").Run(1);

        game.Restart().RunToFirstScene();
        // Of the 500 coins looted, 140 are left after the upgrade and the perk. Energy is 15
        // because one run has been started so far; the second `Play` comes only after this check.
        Assert.Equal((trained, 140, 15), (Shown, ConfigManager.gameData.SoftCurrency, MenuCore.energy.CurrentEnergy));
        Assert.Equal(Constants.Talents.ID.Bomb, MenuCore.talents.previewsTalent[0].Data?.id);
        Play(game);
        Assert.Equal(trained, InBattle(game));
        Assert.Contains($"deals {BlastOfFirstTalent(game)} damage", promised);
    }

    [Fact]
    public void The_first_weapon_that_a_played_run_finds_waits_in_the_bag_and_arms_the_next_run()
    {
        using var game = HeadlessGame.InMenu();
        game.Press("Play").PlayRun(new Autoplayer(new PlayStyle { Immortal = true, Deals = false, LeavesAfter = 13 }));
        // Level rewards and the rating request may stand in front of the menu after a run, in any
        // number, and would be in the way of the equipment page.
        while (MenuCore.windows.curOpenedWnd is NewLevelWindow or RateUsWindow)
            game.Press(MenuCore.windows.curOpenedWnd is RateUsWindow ? "Close" : "Claim");

        var before = Shown;
        game.OpenEquipment().PressInBag(Drop.Weapon_Slingshot).Press("Equip");
        var armed = Shown;
        // Equipping happened on the equipment page, so the map page must be brought back before
        // Play can be pressed.
        Play(game.Press("Map tab").Run(.5f));

        Assert.True(armed.Damage > before.Damage);
        Assert.Equal(armed, InBattle(game));
    }

    [Theory]
    [InlineData(Constants.Characters.ID.Girl)]
    [InlineData(Constants.Characters.ID.Dragon)]
    [InlineData(Constants.Characters.ID.Viking)]
    public void Each_hero_starts_a_run_with_the_stats_shown(Constants.Characters.ID id)
    {
        using var game = HeadlessGame.InMenu();
        // Ownership and choice are written straight into the data, so the menu is reopened to show
        // the hero chosen here.
        ConfigManager.dataBase.GetCharacter(id).Own(6);
        GameCore.db.userData.Progress.CurrentChar = id;
        game.ReopenMenu();
        var shown = Shown;

        Play(game);

        Assert.Equal(shown, InBattle(game));
    }

    [Fact]
    public void A_resumed_run_costs_no_energy()
    {
        using var game = HeadlessGame.InMenu().LeaveRunUnfinished(room: 3, experience: 0, (Drop.Coin, 40)).ReopenMenu();

        game.Press("Resume").RunToScene(Scene.Battle).Run(2);

        // The 40 coins prove that the old run was resumed, and energy still at 20 that it was not
        // charged as a new one.
        Assert.Equal((40, 20), (game.Hero.loot.GetCount(Drop.Coin), GameCore.db.userData.Progress.currentPlayerEnergy));
    }

    /// <summary>
    /// Needs a running battle with a talent in the first slot. Sets up a dummy two units from the
    /// hero, fires the talent at it and returns the rounded damage.
    /// </summary>
    static float BlastOfFirstTalent(HeadlessGame game)
    {
        var dummy = Battlefield.Pool.GetOrCreateObject<AUnit>(TutorialUnits.Dummy);
        dummy.position = game.Hero.position + Vector3.UnitZ * 2;
        dummy.Init(TutorialUnits.Dummy);
        float? blast = null;
        // Damage arrives negative, so a hit of -80 is kept as 80. Other damage types yield null
        // and leave the wait going, and `??=` keeps the first explosion when more follow.
        dummy.skills.SubscribeOnTakeDamage((_, _, type, _, dealt) => blast ??= type == DamageType.Explosion ? -dealt : null);
        game.Hero.LockShoot(true);
        game.Hero.SetTarget(dummy);
        // Full energy lets the talent be used at once instead of being charged by fighting.
        game.Hero.Energy = game.Hero.MaxEnergyLevel;
        game.Press("Talent 1").RunUntil(() => blast != null);
        return MathF.Round(blast!.Value);
    }

    static void Play(HeadlessGame game) => game.Press("Play").RunToScene(Scene.Battle).Run(2);

    /// <summary>The health on the bar over the hero's head, and the damage that the number over a struck monster shows.</summary>
    static (int, int) InBattle(HeadlessGame game) =>
        (int.Parse(game.Find<PlayerUitsHealthbar>().HealthLabel.Text), Maths.RoundToInt(game.Hero.stats.GetStatValue(Stats.Damage)));
}
