/*
 * Plays whole rooms without a screen to check how companions join the hero, follow him, help and
 * leave, and how walk-on visitors come and go. Most tests bring the hero to a companion with Meet,
 * walk up until it is activated and then move on with EnterDummyRoom, whose single enemy gives it
 * something to act on. The battle is reached through the static GameCore, while the game field
 * drives time, input and rooms.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Game.Tests;

public sealed class CompanionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one plays its own game and
    /// Dispose ends it.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.InRun();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_touched_healer_comes_along_and_heals_in_the_next_room()
    {
        var healer = Meet<ActiveHealerUnit>(5, MapListType.HealerMaps);
        game.Walk(Key.W, until: () => healer.Helper_Activated);
        var hero = game.Hero;
        float limit = hero.stats.GetStatLimit(Stats.Health);
        // Half the health is taken so that the heal has room to show: 0.5 and then 5% of the limit
        // make the 0.55 checked below.
        hero.stats.AddStat(Stats.Health, -limit / 2);

        EnterDummyRoom();
        Assert.InRange(healer.DistanceTo(hero), 0, 2);
        // The ability can no longer be used once it has been spent, which marks the moment of the
        // heal.
        game.RunUntil(() => !healer.Helper_CanUseAbility, seconds: 5);

        Assert.Equal(0.55 * limit, hero.stats.GetStatValue(Stats.Health), 0.01);
    }

    /// <summary>Its own room holds no monsters, so it heals nothing there: the player learns at once what it will do.</summary>
    [Fact]
    public void A_healer_that_joins_says_on_a_banner_that_it_heals_while_monsters_are_about()
    {
        var healer = Meet<ActiveHealerUnit>(5, MapListType.HealerMaps);
        game.Walk(Key.W, until: () => healer.Helper_Activated).Run(.5f);

        var banner = game.Find<BigTipWindow>();
        Assert.Equal(("Healer", true), (banner.Header.Text, banner.Text.Text.Contains("5%")));
    }

    /// <summary>Set down in front of the hero it would hide him.</summary>
    [Fact]
    public void A_companion_arrives_beside_the_hero()
    {
        var healer = Meet<ActiveHealerUnit>(5, MapListType.HealerMaps);
        game.Walk(Key.W, until: () => healer.Helper_Activated);

        EnterDummyRoom();

        // The same row and one column away means beside him; the absolute value accepts either
        // side.
        Assert.Equal((game.Hero.mapCell.Y, 1f), (healer.mapCell.Y, MathF.Abs(healer.mapCell.X - game.Hero.mapCell.X)));
    }

    [Fact]
    public void One_who_was_passed_by_stays_behind()
    {
        // Nobody walks up to the healer here, so it is never activated and must be left behind,
        // both hidden and struck from the list of units.
        var healer = Meet<ActiveHealerUnit>(5, MapListType.HealerMaps);

        EnterDummyRoom();

        Assert.False(healer.SceneObject.ActiveSelf);
        Assert.False(GameCore.battle.units.checkUnit(healer));
    }

    [Fact]
    public void The_turtle_walks_up_to_an_enemy_and_throws_its_spear()
    {
        var turtle = Meet<ActiveCherepachkaUnit>(15, MapListType.HelperMap);
        game.Walk(Key.W, until: () => turtle.Helper_Activated);

        var dummy = EnterDummyRoom();
        // The spear disappears when it is thrown and must be back in the turtle's hand within a
        // second.
        game.RunUntil(() => !turtle.spearTranform.ActiveSelf).RunUntil(() => turtle.spearTranform.ActiveSelf, seconds: 1);

        Assert.InRange(turtle.DistanceTo(dummy), 0, 2);
        Assert.True(dummy.stats.GetStatValue(Stats.Health) < dummy.stats.GetStatLimit(Stats.Health));
    }

    [Fact]
    public void The_turtle_keeps_its_spear_when_the_target_is_gone()
    {
        var turtle = Meet<ActiveCherepachkaUnit>(15, MapListType.HelperMap);

        // The ability is called directly, without waiting for an enemy to be in reach, and must
        // leave the spear where it is.
        turtle.Helper_UseAbility();

        Assert.True(turtle.spearTranform.ActiveSelf);
    }

    [Fact]
    public void A_fallen_companion_leaves_and_does_not_turn_up_in_later_rooms()
    {
        var healer = Meet<ActiveHealerUnit>(5, MapListType.HealerMaps);
        game.Walk(Key.W, until: () => healer.Helper_Activated);

        TestRun.Kill(healer);
        // The body needs a moment to disappear, and only then does the next room show whether the
        // healer is brought along again.
        game.RunUntil(() => !healer.SceneObject.ActiveSelf, seconds: 3);
        EnterDummyRoom();

        Assert.False(healer.SceneObject.ActiveSelf || healer.AI_Enabled);
    }

    [Fact]
    public void With_no_cell_beside_the_hero_a_companion_arrives_elsewhere_in_the_room()
    {
        var healer = Meet<ActiveHealerUnit>(5, MapListType.HealerMaps);
        game.Walk(Key.W, until: () => healer.Helper_Activated).RunToRoom();
        // Water surrounds the hero on all eight sides, so no neighbouring cell can take the
        // companion and it has to use the open ground further off.
        GameCore.battle.world.InsertNextMap(new Room("Islet", ".......\n.......\n..~~~..\n..~@~..\n..~~~..").Build());

        game.EnterRoom(1);

        Assert.Null(healer.Helper_GetNearCell());
        Assert.InRange(healer.DistanceTo(game.Hero), 0, 7);
    }

    [Fact]
    public void A_walk_on_merchant_rises_from_his_portal_and_his_window_lets_the_hero_go_at_once()
    {
        var template = UnitKit.Ally("Pedlar", UnitID.player_helper_trader, Model.Of<MerchantModel>(), new TraderUnit())
            .With((unit, root) =>
            {
                unit.groundVfx = new SceneObject("Portal", root).Add<ParticleEmitter>();
                unit.groundVfxShade = new SceneObject("Shade", root).Add<SpriteRenderer>();
            })
            .Build();
        EnterDummyRoom();
        // The pedlar is set down almost on top of the hero, so his window can open without anyone
        // walking.
        var pedlar = (TraderUnit)UnitSpawning.BringIn(template, game.Hero.position + new Vector3(0.3f, 0, 0));

        game.RemoveEnemies().RunUntil(() => Scenes.Find<TraderWindow>() != null, seconds: 8).Run(1);
        // One second after it opened the window is gone again and the hero is back under control,
        // with nothing pressed.
        Assert.Equal((null, true), (Scenes.Find<TraderWindow>(), game.Hero.AI_Enabled));

        pedlar.AfterInteraction();
        game.Run(3);
        Assert.False(pedlar.SceneObject.ActiveSelf || GameCore.battle.units.checkUnit(pedlar));
    }

    [Fact]
    public void A_walk_on_vampire_appears_once_the_room_is_clear_and_leaves_with_it()
    {
        var visitor = new VampireUnit { appearVfx = ConfigManager.globals.defaultOnDieEffect };
        var template = UnitKit.Ally("Visitor", UnitID.player_helper_vampire, Model.Of<VampireModel>(), visitor).Build();
        EnterDummyRoom();
        var vampire = (VampireUnit)UnitSpawning.BringIn(template, game.Hero.position + new Vector3(4, 0, 0));
        // The dummy is still alive at this point, so the visitor must not be seen yet.
        Assert.False(vampire.renders[0]!.Enabled);

        game.RemoveEnemies().RunUntil(() => vampire.CanInteract, seconds: 5);
        Assert.True(vampire.renders[0]!.Enabled);

        game.EnterRoom(2);
        Assert.False(vampire.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Waits for the companion to appear and then half a second more, so that the test does not
    /// begin in the middle of its arrival.
    /// </summary>
    T Meet<T>(int room, MapListType kind) where T : ActiveBattleUnit =>
        game.EnterRoom(room, kind).RunUntil(() => Scenes.Find<T>() != null).Run(0.5f).Find<T>();

    /// <summary>
    /// Inserts a room with one dummy as the next map and enters it, so the insertion has to come
    /// before EnterRoom. The hero's shooting is locked, so harm done to the dummy is the
    /// companion's work. Assert.Single returns the only enemy and fails if there is none or more
    /// than one.
    /// </summary>
    AUnit EnterDummyRoom()
    {
        var room = TestRun.OneDummy.Build<LevelMapData_Tutorial>();
        room.DummyUnit = TutorialUnits.Dummy;
        game.RunToRoom();
        GameCore.battle.world.InsertNextMap(room);
        game.EnterRoom(1).Hero.LockShoot(true);
        return Assert.Single(GameCore.battle.units.getUnitsByTeam(Team.Enemy)!);
    }
}
