/*
 * Checks skills that act on enemies: bombs, second blows, poison, lightning, auras and the marks
 * laid on a room's enemies when it starts. Most tests report a hit that deals no damage, so the
 * health an enemy loses comes from the skill alone. Skills with delays need arena time to pass
 * before the result is read. Positions matter throughout, because the hero stands at (0, 2) and
 * the reach of a skill decides who is hurt.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class HitSkillTests : SkillTest
{
    [Theory]
    [InlineData(Ample, 0)]
    [InlineData(120, 1)]
    public void A_bomb_ignores_armour_and_counts_as_a_kill_only_when_it_kills(float health, int kills)
    {
        Pick(Bomb());
        var (carrier, near, far, boss) = (Arena.Toughen(Enemy(0, 6), health), Enemy(2, 6), Enemy(-4, 6), Boss(4, 13));
        Set(carrier, Stats.Armor, 40);

        // The carrier is hit twice, yet loses 150 and not 300, so a second hit adds no second
        // bomb. The boss is hit too and gets none.
        foreach (var target in (AUnit[])[carrier, carrier, boss])
            ReportHit(target);

        Arena.Wait(1.1f);

        // The carrier takes the full 100 and also the splash of 50, capped by its health. The near
        // enemy, 2 away, takes the splash, and the far one, 4 away, is outside the radius of 3.
        Assert.Equal((MathF.Min(150, health), 50, 0, 0), (Lost(carrier), Lost(near), Lost(far), Lost(boss)));
        Assert.Equal((40, kills), (Stat(carrier, Stats.Armor), Kills.Count));
    }

    [Fact]
    public void A_bomb_goes_off_when_its_carrier_dies_and_pays_no_second_kill()
    {
        Pick(Bomb());
        var (carrier, near) = (Enemy(0, 6), Enemy(2, 6));
        ReportHit(carrier);

        Hit(carrier, Ample);
        carrier.OnDie();
        // Two steps are far less than the one-second fuse, so the blast must come from the death.
        Arena.Step(2);

        Assert.Equal(50, Lost(near));
        Assert.Empty(Kills);
    }

    /// <summary>
    /// Two copies at .2 add 20 each for a fire hit of index 0. The other skill wants a nonzero
    /// index and adds .07 * 100 = 7.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Fire, 0, 40)]
    [InlineData(DamageType.Default, 0, 0)]
    [InlineData(DamageType.Fire, 1, 7)]
    public void Second_blows_go_by_type_and_index_and_each_copy_strikes(DamageType type, int index, float lost)
    {
        Pick(new DmgType_AddDamage { damageTypeBoost = [DamageType.Fire], damageBoostMultiplier = .2f }, times: 2);
        Pick(new AuxBullets_AddDamage { damageBoostMultiplier = .07f });
        var enemy = Enemy();

        ReportHit(enemy, index, type);

        Assert.Equal(lost, Lost(enemy), .01);
        Assert.Empty(Player.skills.SkillList);
    }

    [Fact]
    public void A_head_shot_fells_only_the_unhurt_and_never_a_boss()
    {
        Pick(new HeadShotSkill { stackData = [new(100)] });
        AUnit[] targets = [Enemy(0, 6), Enemy(2, 6), Boss()];
        // One point of damage is enough to spare the second enemy.
        Hit(targets[1], 1);

        Array.ForEach(targets, target => ReportHit(target));

        Assert.Equal([false, true, true], targets.Select(target => target.isAlive));
    }

    [Fact]
    public void Poison_ticks_a_third_into_each_beat_on_a_carrier_that_no_reuse_can_change()
    {
        Pick(new PoisonSkill { stackData = [new(100, .2f, 2, 1.5f)] });
        var enemy = Enemy();
        ReportHit(enemy);
        List<int> indices = [];
        Player.skills.SubscribeOnHit((_, _, carrier, _, _) => indices.Add(carrier!.bulletIndex));

        // With a beat of 1.5 the first tick falls at .5, between these two readings. It deals .2 *
        // 100 = 20.
        Arena.Wait(.45f);
        Assert.Equal(0, Lost(enemy));
        Arena.Wait(.1f);
        Assert.Equal(20, Lost(enemy));

        Arena.Step(2);
        // Overwrites the shared fake bullet between the ticks. The second tick must still report
        // index 1, so a poison may not lean on that object for its carrier.
        ConfigManager.battle.GetFakeBullet().Init(Player, 0, 0, default, default, 0);
        Arena.Wait(4);
        Assert.Equal(40, Lost(enemy));
        Assert.Equal([1, 1], indices);
    }

    [Fact]
    public void A_new_hit_restarts_a_poison_but_not_a_wound_and_the_wound_gives_its_stats_back()
    {
        Pick(new PoisonSkill { stackData = [new(100, .01f, 2, .6f)] });
        Pick(new PoisonDebuffSkill
        {
            chance = 1, tickCount = 2, tickDelay = .6f, dmgType = DamageType.Poison, stackData = [new([new(Stats.Damage, .75f)], 1)],
        });
        var enemy = Enemy();

        ReportHit(enemy);
        Arena.Wait(.3f);
        ReportHit(enemy);
        Assert.Equal(75, Stat(enemy, Stats.Damage));

        Arena.Wait(2);
        // The wound ticks twice for 100. The poison ticks three times for 1: once at .2, before
        // the second hit at .3 restarts it, and twice after. Without the restart the sum would be
        // 202.
        Assert.Equal((203, 100), (Lost(enemy), Stat(enemy, Stats.Damage)));
    }

    [Fact]
    public void A_killing_tick_is_credited_however_soon_the_body_goes()
    {
        Pick(new PoisonSkill { stackData = [new(100, 1, 3, 6)] });
        var enemy = Arena.Toughen(Enemy(), 50);

        ReportHit(enemy);
        // The tick that kills comes after 2 seconds, a third of the beat of 6, and the rest of the
        // wait lets the body go. The kill must be credited once.
        Arena.Wait(7);

        Assert.Equal([enemy], Kills);
    }

    [Fact]
    public void Attackers_are_poisoned_even_when_dodged_and_an_aura_burns_only_within_reach()
    {
        Pick(new PoisonOnTakeDamage { damageMultiplier = .1f, ticksCount = 2, tickDelay = .3f });
        Pick(new EnemyDamageAura { damageRadius = 3, stackData = [new(100, .5f, 1, 3)] });
        var (attacker, near) = (Enemy(0, 9), Enemy(0, 4));

        Player.skills.OnTakeDamage(attacker, DamageType.Dodged, 50, 50);
        Arena.Wait(2);

        // Two ticks of 10 go by the hero's damage of 100, since a tenth of the blow of 50 would
        // give 10 in all. The aura reaches the enemy 2 away but not the attacker 7 away.
        Assert.Equal((20, 50), (Lost(attacker), Lost(near)));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 30)]
    public void Lightning_counts_the_mates_it_looks_at_and_reports_the_first_target(int maxTargets, float lost)
    {
        Pick(new ElectroChargeSkill { electroVfx = SkillEffects.Arc, stackData = [new(100, .3f, maxTargets, 2)] });
        // Spawn order matters: the near enemy is the third mate, behind two that are out of reach.
        // Those two still use up the limit, so 2 never gets to it and 3 does.
        var (first, far, _, near) = (Enemy(0, 6), Enemy(4, 12), Enemy(-4, 12), Enemy(1.5f, 6));
        ReportHit(first);
        List<AUnit> reported = [];
        // Subscribed after the reported hit, so the list holds only what the skill itself reports.
        Player.skills.SubscribeOnHit((_, target, _, _, _) => reported.Add(target));

        Arena.Wait(.5f);

        Assert.Equal((0, 0, lost), (Lost(first), Lost(far), MathF.Round(Lost(near))));
        Assert.Equal(lost > 0 ? [first] : [], reported);
    }

    [Fact]
    public void A_static_field_shocks_once_a_beat()
    {
        var (near, far) = (Enemy(0, 4), Enemy(0, 9));

        Pick(new ElectrifyCloseEnemies { electroVfx = SkillEffects.Arc, damageMultiplier = .5f, radius = 3, shockDelay = 1 });
        Arena.Wait(2.5f);

        // Three shocks of 50 fit into 2.5 seconds only because the first does not wait out a full
        // delay.
        Assert.Equal((150, 0), (Lost(near), Lost(far)));
    }

    [Fact]
    public void Weaknesses_stop_at_their_own_tables_and_keep_to_their_types()
    {
        Pick(new DamageWeaknessSkill { dmgTypes = [DamageType.Fire], damageBonus = [.5f] });
        Pick(new DamageWeaknessSkill { damageBonus = [.1f, .2f, .3f] }, times: 2);
        var (burnt, struck) = (Enemy(0, 6), Enemy(2, 6));
        StartRoom();
        var late = Enemy(-2, 6);

        Hit(burnt, 100, DamageType.Fire);
        Hit(struck, 100);
        Hit(late, 100);

        // The general skill's second pick gives .2 in place of .1, and the two skills multiply:
        // 100 * 1.5 * 1.2 = 180. An enemy spawned after the room start is unmarked.
        Assert.Equal([180, 120, 100], new[] { burnt, struck, late }.Select(enemy => MathF.Round(Lost(enemy))));
    }

    [Fact]
    public void A_room_start_saps_slows_and_marks_the_enemies()
    {
        Pick(new StatTransferSkill { stackData = [new([new(Stats.Health, .2f)], [new(Stats.Damage, .5f)])] });
        Pick(new SlowDownSkill { SlowMultiplierOnStack = [.5f] });
        Pick(new AntiBossDamageSkill { damageIncrease = [.1f, .2f, .3f] }, times: 3);
        Pick(new VampiricOnAbilityDamage(), times: 2);
        var (enemy, boss) = (Enemy(), Boss());
        Hit(Player, 500);

        StartRoom();
        enemy.TakeDamage(Player, 100, DamageType.Default, DmgSource.ByAbility);

        Assert.Equal((8000, 7900, 150), (enemy.stats.GetStatLimit(Stats.Health), HealthOf(enemy), Stat(enemy, Stats.Damage)));
        Assert.Equal((1, .5f, .75f), (Stat(enemy, Stats.Speed), Stat(enemy, Stats.AttackSpeed), Stat(enemy, Stats.Cooldown)));
        // Three picks against bosses leave .3, the third row, and not the sum of .6. The ability
        // blow of 100 heals 10 per vampiric copy, from 500 to 520.
        Assert.Equal((0, .3f, 520), (Stat(enemy, Stats.Weakness), Stat(boss, Stats.Weakness), HealthOf(Player)));
    }

    static LiveBombSkill Bomb() => new()
    {
        boomDelay = 1,
        boomRadius = 3,
        ignoreArmor = true,
        stackData = [new(100, 1, .5f)],
        bombView = SkillEffects.TickingBomb,
        bombVfx = SkillEffects.BombBlast,
    };
}
