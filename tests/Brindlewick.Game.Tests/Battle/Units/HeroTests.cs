/*
 * Follows the hero through walking, shooting, being hit, dying, rising and levelling, and then
 * through his set-up from equipment, suits, perks and saved runs. The first class uses the shared
 * arena, where he holds his fire until LockShoot(false). The set-up tests need configuration and
 * user data in place before he exists, so they build their own Sandbox and pass a prepare step
 * that fills these in. Some of them call Init again with his original prefab to repeat the set-up
 * and its Spawned event.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using Brindlewick.LocalData;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Battle;

public class HeroTests : ArenaTest
{
    /// <summary>
    /// A push of 0.1 and a full push must cover the same ground. Over one second the distance
    /// equals the speed, so the two can be compared directly.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void He_walks_at_his_speed_however_far_the_stick_is_pushed(float push)
    {
        var start = Player.position;

        Arena.Steer(new Vector2(0, push));
        Arena.Wait(1);

        Assert.Equal(Player.stats.GetStatValue(Stats.Speed), Player.position.Z - start.Z, 0.2);
    }

    [Fact]
    public void Breaking_off_a_shot_leaves_his_model_moving()
    {
        Enemy(0, 6);
        Player.LockShoot(false);
        // Three steps bring him into the shooting animation, so that there is something to break
        // off.
        Arena.Step(3);
        var model = Player.Animator_Ctrl!;
        // The play count is kept beside the state, because restarting the same state leaves the
        // state equal and changes only the count.
        var (state, played) = (model.State, model.Played);

        Player.Shoot_StopShooting();
        Arena.Step(2);

        Assert.NotNull(state);
        Assert.NotEqual(0, model.Speed);
        Assert.True(model.State != state || model.Played != played);
    }

    [Fact]
    public void He_shoots_only_while_he_stands_and_keeps_to_his_target()
    {
        var first = Enemy(2, 13);
        // Steering starts before the fire is released, so the second that follows is spent wholly
        // on the move.
        Arena.Steer(Vector2.UnitY);
        Arena.Step(2);
        Player.LockShoot(false);
        Arena.Wait(1);
        Assert.Equal(0, Lost(first));

        Arena.Steer(Vector2.Zero);
        // Two steps of standing let him settle on the first enemy before a nearer one appears;
        // spawned earlier, the nearer one could be chosen.
        Arena.Step(2);
        var nearer = Enemy(-3, 5);
        Arena.Wait(3);

        Assert.True(Lost(first) > 0);
        Assert.Equal(0, Lost(nearer));
        Assert.True(Player.Energy > 0);
    }

    [Fact]
    public void A_second_hit_within_the_delay_and_a_dodged_one_cost_him_nothing()
    {
        var enemy = Enemy();
        Hit(Player, 10);
        // A tenth of a second is still within the delay after a hit, so the next blow costs
        // nothing. The full second after it lets the delay pass, so that the last hit is stopped
        // by evasion alone.
        Arena.Wait(0.1f);
        Hit(Player, 10);
        Arena.Wait(1);
        Set(Player, Stats.Evasion, 1e30f);
        // Default damage with a named attacker is used because Reset lands whatever the evasion.
        Hit(Player, 10, DamageType.Default, enemy);

        Assert.Equal((10, 10), (Lost(Player), Player.DamagePerMap));
    }

    /// <summary>
    /// Each hit is cut to a whole number before it is added: 7.8 and 12.6 count as 7 + 12 = 19,
    /// whereas cutting the sum of 20.4 would give 20.
    /// </summary>
    [Fact]
    public void The_rooms_damage_counter_sums_what_each_hit_took_as_positive_whole_numbers_until_it_is_reset()
    {
        Hit(Player, 7.8f);
        // Waits out the delay after a hit, or the second one would not count.
        Arena.Wait(1);
        Hit(Player, 12.6f);
        Assert.Equal(19, Player.DamagePerMap);

        Player.ResetDamage();
        Arena.Wait(1);
        Hit(Player, 5);
        Assert.Equal(5, Player.DamagePerMap);
    }

    [Fact]
    public void He_rises_whole_and_shielded_and_is_a_target_again_when_the_shield_ends()
    {
        var enemy = Enemy();
        Hit(Player, Ample);
        // The revival is tried only after he has left the registry, so the later checks also show
        // that he is entered again.
        Arena.Until(() => !Battlefield.Units.checkUnit(Player));
        Arena.Step(2);
        GameCore.ui.battle.battleWindowsController.ForceClose<ResurrectionWindow>();

        Player.RessurectUnit(PlayerRessurectionType.Gems_01);
        // At 2.9 seconds the shield still holds, so the hit takes nothing and enemies do not find
        // him. One second later both have changed.
        Arena.Wait(2.9f);
        Hit(Player, 10);
        Assert.Equal((true, 0, false), (Player.isAlive, Lost(Player), Player.CanBeRessurected));
        Assert.Null(Battlefield.Units.getClosestEnemy(enemy));

        Arena.Wait(1);
        Hit(Player, 10);
        Assert.Equal(10, Lost(Player));
        Assert.Same(Player, Battlefield.Units.getClosestEnemy(enemy));
    }

    [Fact]
    public void A_jump_over_several_levels_is_one_level_up()
    {
        var levelUps = Record<GameEvents.Player.PlayerLevelUp>();
        var orb = ConfigManager.dataBase.GetItem(Drop.Experience, ItemType.Simple)!;

        // Enough experience for level 4 in one go must raise a single event that carries the level
        // reached, and the extra point after it must raise none.
        Player.loot.Collect(orb, Player.levelData.getLevelExpirience(4));
        Player.loot.Collect(orb, 1);

        Assert.Equal(4, Assert.Single(levelUps).level);
    }
}

public class HeroSetUpTests
{
    [Fact]
    public void The_hooks_of_a_perk_outlive_his_set_up()
    {
        // The perk is switched on through configuration and user progress. Its listener is
        // attached in Init, so a count of 1 shows that the rest of the hero's set-up did not clear
        // it.
        var perk = new CountingPerk();
        using var arena = new Sandbox(prepare: () =>
        {
            var talent = new PassiveTalantData { iDTalent = Constants.Talents.PerkID.PercentAvenger, aPerk = perk };
            ConfigManager.globals.PassiveTalentPerksConfig = new PassiveTalentConfig { passiveTalantDatas = [talent] };
            GameCore.db.userData.Progress.passiveTalents[(int)talent.iDTalent] = 1;
        });

        arena.Hero.TakeDamage(null, 1, DamageType.Reset, DmgSource.ByMap);

        Assert.Equal(1, perk.Hits);
    }

    [Fact]
    public void Experience_that_he_brings_back_from_an_interrupted_run_gives_no_second_level_up()
    {
        using var arena = new Sandbox();
        // Subscribed after the sandbox has set him up, so it acts on the second Init below:
        // experience for level 3 arrives while Spawned is being raised, and lastLevel must already
        // match it afterwards.
        GameCore.events.Subscribe<GameEvents.Battle.Units.Spawned>(_ =>
            arena.Hero.loot.ResetExp(arena.Hero.levelData.getLevelExpirience(3)));

        arena.Hero.Init(arena.Hero.originalPrefab);

        Assert.Equal(3, arena.Hero.lastLevel);
    }

    [Fact]
    public void A_resumed_run_gives_back_each_skill_of_his_suit_only_as_often_as_he_had_it()
    {
        // Filled in by the prepare step, which has run by the time the constructor returns.
        ASkill skill = null!;
        using var arena = new Sandbox(prepare: () =>
        {
            skill = ConfigManager.dataBase.AllBattleSkills[0];
            // Three pieces are worn to meet itemsToAddSkill = 3. They must be put on first,
            // because the suit's id is read from the list of worn equipment.
            Sandbox.Wear(Drop.Head_Aqualang, Drop.Body_Aqualang, Drop.Legs_Aqualang);
            var suit = new SuitParam { suitID = ConfigManager.gameData.GetEquipItemList()[0].suit, suitSkill = new(skill, 2) };
            ConfigManager.globals.SuitsConfig = new SuitsConfig { itemsToAddSkill = 3, suits = [suit] };
        });
        // The suit grants the skill twice. After the restore and another Init the count must still
        // be 2; granting it afresh on top of the restored skills would give 4.
        int held = arena.Hero.skills.SkillsCount(skill);
        var snapshot = new Local_BattleData();
        snapshot.UpdateData();

        snapshot.RestoreData();
        arena.Hero.Init(arena.Hero.originalPrefab);

        Assert.Equal((2, held), (held, arena.Hero.skills.SkillsCount(skill)));
    }

    [Theory]
    [InlineData(Drop.Weapon_Harpoon)]
    [InlineData(Drop.Weapon_Slingshot)]
    [InlineData(Drop.Weapon_Bow)]
    [InlineData(Drop.Weapon_Staff)]
    [InlineData(Drop.Weapon_Pistol)]
    public void He_holds_the_weapon_that_he_wears_and_kills_with_it(Drop id)
    {
        using var arena = new Sandbox(prepare: () => Sandbox.Wear(id));
        var item = ConfigManager.gameData.GetEquipItemList().Single(worn => worn.equipType == EquipType.Weapon);
        var clam = arena.Spawn<EnemyUnit>(PearlClam.Template, 2, 9);

        arena.Hero.LockShoot(false);
        arena.Until(() => !clam.isAlive, seconds: 4);

        Assert.Same(item.eqiupObject, arena.Hero.weapon);
        // Hero.Sheet holds his bare damage, so a higher value shows that the weapon's stats were
        // added.
        Assert.True(arena.Hero.stats.GetStatValue(Stats.Damage) > Hero.Sheet.Damage);
    }

    [Fact]
    public void A_suit_raises_his_health_and_grants_its_skill_before_the_battle_hears_of_him()
    {
        var skill = new RicochetWallsSkill { Name = "Suit skill" };
        Drop[] suit = [Drop.Head_Aqualang, Drop.Body_Aqualang, Drop.Legs_Aqualang];
        // The same suit is worn without any bonus, so the comparison leaves out what the pieces
        // themselves add.
        float plainHealth = HealthWith([]);

        float health = HealthWith([new SuitParam { suitStat = new(Stats.Health, 10), suitSkill = new(skill, 2) }], arena =>
        {
            int heldAtSpawn = 0;
            // The count is taken inside the event, so a skill granted only after Spawned would be
            // missed and leave 0.
            GameCore.events.Subscribe<GameEvents.Battle.Units.Spawned>(e => heldAtSpawn = e.unit.skills.SkillsCount(skill));
            arena.Hero.Init(arena.Hero.originalPrefab);
            Assert.Equal(2, heldAtSpawn);
        });

        // The stat bonus of 10 is a percentage: a plain health of 1000 would become 1100.
        Assert.Equal(plainHealth * 1.1, health, 0.01);

        // Each call builds and disposes its own sandbox, so the two measurements do not share a
        // hero. The inspection runs before health is read, and so after the second Init when one
        // is given.
        float HealthWith(List<SuitParam> bonuses, Action<Sandbox>? inspect = null)
        {
            using var arena = new Sandbox(prepare: () =>
            {
                Sandbox.Wear(suit);
                // Done inside the prepare step because the id comes from equipment that has just
                // been put on.
                bonuses.ForEach(bonus => bonus.suitID = ConfigManager.gameData.GetEquipItemList()[0].suit);
                ConfigManager.globals.SuitsConfig = new SuitsConfig { itemsToAddSkill = 3, suits = bonuses };
            });
            inspect?.Invoke(arena);
            return arena.Hero.stats.GetStatValue(Stats.Health);
        }
    }

    [Fact]
    public void Another_hero_fights_in_his_own_skin()
    {
        var other = Enum.GetValues<Constants.Characters.ID>().Last();
        using var arena = new Sandbox(prepare: () => GameCore.db.userData.Progress.CurrentChar = other);
        var clam = arena.Spawn(PearlClam.Template);

        arena.Hero.LockShoot(false);
        arena.Until(() => !clam.isAlive);

        Assert.Equal(ConfigManager.dataBase.GetCharacter(other).skins[0].Battle_SkinMesh.Name, arena.Hero.defaultSkin.Name);
    }

    sealed class CountingPerk : APerk
    {
        public int Hits { get; private set; }

        public override void Init(AUnit owner, int level, PassiveTalantData? data) =>
            owner.skills.SubscribeOnTakeDamage((_, _, _, _, _) => Hits++);
    }
}
