/*
 * Checks how a hit turns into lost health and what a death sets off. Most tests send Hit through
 * TakeDamage at a drafted unit with 10000 health, then compare the loss, the reported events or
 * the registry. Stats are set before the blow because they shape its outcome. Several tests spawn
 * again from the same prefab once the dead unit's scene object is inactive, to see that nothing of
 * the former life remains.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class DamageTests : ArenaTest
{
    /// <summary>
    /// Ten points of armour leave 88.46 of 100. Fire meets the resist of 10 as well, and the two
    /// factors multiply: 100 x 0.8846 x 0.8846 = 78.25. Reset ignores both the armour and its own
    /// resist, but a weakness of 0.5 still raises it to 150.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Default, 0, 0, 100)]
    [InlineData(DamageType.Default, 10, 0, 88.46)]
    [InlineData(DamageType.Fire, 10, 0, 78.25)]
    [InlineData(DamageType.Reset, 10, 0.5, 150)]
    public void Armour_and_resists_soften_a_hit_and_weakness_sharpens_it(DamageType type, float armour, float weakness, double lost)
    {
        var enemy = Enemy();
        Set(enemy, Stats.Armor, armour);
        Set(enemy, Stats.Weakness, weakness);
        enemy.stats.FillResists([new(DamageType.Fire, 10), new(DamageType.Reset, 10)]);

        Hit(enemy, 100, type);

        Assert.Equal(lost, Lost(enemy), 0.01);
    }

    /// <summary>
    /// The result is a fraction from 0 to 1, and some chance to dodge remains at zero evasion:
    /// 0.013 against an accuracy of 25.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0.013)]
    [InlineData(0, 0, 0.248)]
    [InlineData(25, 100, 0.344)]
    public void The_chance_to_dodge_weighs_evasion_against_accuracy(float accuracy, float evasion, double chance) =>
        Assert.Equal(chance, BUtils.CalcDodge(accuracy, evasion), 0.001);

    [Fact]
    public void A_dodge_costs_nothing_and_reports_the_whole_hit_as_a_positive_amount()
    {
        var enemy = Enemy();
        Set(enemy, Stats.Evasion, 1e12f);
        List<(DamageType, float, float)> heard = [];
        enemy.skills.SubscribeOnTakeDamage((_, _, type, change, whole) => heard.Add((type, change, whole)));

        Hit(enemy, 40, DamageType.Default, Player);
        // Reset lands in spite of the huge evasion, so just this hit of 30 shows up in the lost
        // health.
        Hit(enemy, 30, DamageType.Reset, Player);

        // The sign tells the two apart: a dodge reports +40 twice, a hit that landed reports its
        // change as -30.
        Assert.Equal([(DamageType.Dodged, 40, 40), (DamageType.Reset, -30, -30)], heard);
        Assert.Equal(30, Lost(enemy));
    }

    /// <summary>
    /// A tenth of 10000 for the hit and as much for the kill make 2000, and the heal multiplier of
    /// 50 percent lifts that to 3000. A headshot kills too but gives nothing back.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Default, 3000)]
    [InlineData(DamageType.HeadShot, 0)]
    public void A_vampire_drinks_from_the_hit_and_the_kill_but_not_from_a_headshot(DamageType type, float healed)
    {
        var vampire = Ally();
        Set(vampire, Stats.Vampiric, 10);
        Set(vampire, Stats.VampiricOnKill, 10);
        Set(vampire, Stats.HealMultiplier, 50);
        // Lowered to 100 so that the 3000 healed fits under the limit of 10000 and is not cut off.
        Set(vampire, Stats.Health, 100);

        Assert.True(Hit(Enemy(), Ample, type, vampire));

        Assert.Equal(100 + healed, HealthOf(vampire), 0.01);
    }

    [Fact]
    public void A_unit_dies_once_however_it_is_hit_or_removed_afterwards()
    {
        var enemy = Enemy();
        var kills = Record<GameEvents.Battle.Units.Killed>();
        // The listener strikes again from inside the hit, so the unit dies while its first hit is
        // still being handled. The dead unit refuses further hits, which also ends the recursion.
        enemy.skills.SubscribeOnTakeDamage((unit, _, _, _, _) => Hit(unit, Ample));

        Hit(enemy, 1);
        Assert.False(Hit(enemy, 1));
        enemy.Destroy();

        Assert.Single(kills);
        Assert.False(Battlefield.Units.checkUnit(enemy));
    }

    [Fact]
    public void A_skill_that_heals_in_time_calls_the_death_off()
    {
        var enemy = Enemy();
        enemy.skills.SubscribeOnBeforeDie((unit, _, _) => unit.Heal(1));

        // TakeDamage returns true for a killing blow, so false here means that the heal inside the
        // listener cancelled the death.
        Assert.False(Hit(enemy, Ample));
        Assert.True(enemy.isAlive);
    }

    [Fact]
    public void Nothing_heals_the_dead_until_a_revival_and_a_new_life_heals_again()
    {
        var enemy = Enemy();
        Hit(enemy, Ample, by: Player);
        Hit(Player, Ample);
        // Health at death is recorded and compared later, so the test does not depend on its exact
        // value.
        var dead = (HealthOf(enemy), HealthOf(Player));

        enemy.Heal(Ample);
        Player.Heal(Ample);
        Assert.Equal(dead, (HealthOf(enemy), HealthOf(Player)));

        Player.RessurectUnit(PlayerRessurectionType.Gems_01);
        // The unit must have left the scene before the same prefab is spawned again.
        Arena.Until(() => !enemy.SceneObject.ActiveSelf);
        var again = Arena.Spawn<EnemyUnit>(enemy.originalPrefab, 0, 6);
        Hit(again, 10);
        again.Heal(10);
        Assert.Equal((true, 0f), (Player.isAlive, Lost(again)));
    }

    [Fact]
    public void The_dead_leave_the_room_and_come_back_from_the_pool_as_new()
    {
        var first = Enemy();
        int rattles = 0;
        // The two hooks add 1 and 10, so one death with both makes 11. A hook surviving into the
        // second life would raise the total when that life is ended below.
        first.deathrattle.Add(BUtils.c_DelayedExecute(() => rattles++, 0));
        first.skills.SubscribeOnBeforeDie((_, _, _) => rattles += 10);
        first.stats.FillResists([new(DamageType.Fire, 10)]);

        // This leaves 0.4 health and must still kill: a remainder below one does not keep a unit
        // alive, and the wait that follows depends on it.
        Hit(first, Ample - 0.4f, by: Player);
        Arena.Until(() => !first.SceneObject.ActiveSelf);
        var second = Arena.Spawn<EnemyUnit>(first.originalPrefab, 0, 6);

        Assert.Same(first, second);
        Assert.Equal((true, Ample, 0f), (second.isAlive, HealthOf(second), second.stats.GetResistValue(DamageType.Fire)));
        Assert.Equal(1, Battlefield.Units.getKillCount(UnitID.player, UnitID.dungeon_mob));
        Hit(second, Ample);
        Assert.Equal(11, rattles);
    }

    [Fact]
    public void A_hit_from_nobody_flashes_and_leaves_the_model_as_it_was()
    {
        var enemy = Enemy();
        var part = enemy.filters[0];

        // With no attacker there is no direction to take from one, yet the flash must run and then
        // restore the material and the scale matrix.
        Hit(enemy, 1);
        Assert.Same(enemy.HitMaterial, part.Material);
        Arena.Wait(0.5f);

        // Null means no override, so the model shows its own material again.
        Assert.Null(part.Material);
        Assert.Equal(Matrix4x4.Identity, part.Overrides.GetMatrix(ShaderProperty.ScaleMatrix));
    }

    [Fact]
    public void A_unit_that_is_taken_away_in_mid_flash_falls_silent_and_comes_back_in_its_own_look()
    {
        var hum = new AudioClip("Hum", 1, () => []);
        var template = Draft(new EnemyUnit { UnitAmbientNoize = new AudioClipList { clips = [hum] } }).Build();
        template.Require<LootComponent>().RemoveComponent();
        var enemy = Arena.Spawn<EnemyUnit>(template);
        Assert.True(Humming());

        Hit(enemy, 1);
        // Removed straight after the hit, before the flash can run out, so clearing the material
        // falls to the removal.
        enemy.Destroy();

        Assert.False(Humming());
        Assert.Null(Arena.Spawn(template).filters[0].Material);

        bool Humming() => GameCore.sounds.SceneObject.GetAll<AudioSource>().Any(source => source.Clip == hum);
    }

    /// <summary>
    /// GetValueOrDefault serves as the stat source, so a stat missing from the sheet counts as 0
    /// and the score rests on the five given here.
    /// </summary>
    [Fact]
    public void The_power_score_is_the_mean_hit_times_the_damage_that_it_takes_to_kill()
    {
        var sheet = new Dictionary<Stats, float>
        {
            [Stats.Health] = 1000, [Stats.Damage] = 100, [Stats.CritChance] = 50, [Stats.CritScaler] = 2, [Stats.Armor] = 10,
        };

        Assert.Equal(17.18, BUtils.PowerScore(sheet.GetValueOrDefault), 2);
    }
}
