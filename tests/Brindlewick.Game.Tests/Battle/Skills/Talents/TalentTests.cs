/*
 * Fires talents in a simulated arena and compares stats, health, positions and AI with worked-out
 * numbers. The constructor gives the hero 100 skill power and damage, so a multiplier of 1 deals
 * 100, and puts him at (0, 3). A typical test overrides some of a talent's numbers, places enemies
 * with Aimed, Boss or Thinker, calls Init on the skill with the hero and then lets arena time
 * pass. Damage is read as health lost.
 */
using Brindlewick.Content;
using static Brindlewick.Content.TalentKit;

namespace Brindlewick.Game.Tests.Battle;

public sealed class TalentTests : ArenaTest
{
    public TalentTests()
    {
        Set(Player, Stats.SkillsPower, 100);
        Set(Player, Stats.Damage, 100);
        // Large enough that misses do not upset the exact damage figures.
        Set(Player, Stats.Accuracy, 1e9f);
        Player.position = Arena.At(0, 3);
    }

    [Fact]
    public void Buffs_hold_their_amounts_for_their_time_and_give_them_back()
    {
        Set(Player, Stats.Speed, 10);
        (TalentData Talent, Stats Stat, float During)[] cases =
        [
            (BuffTalents.Surge, Stats.Damage, 180),
            (BuffTalents.Surge, Stats.Vampiric, 8),
            (BuffTalents.Rage, Stats.AttackSpeed, 1.6f * Stat(Stats.AttackSpeed)),
            (BuffTalents.Sprint, Stats.Speed, 14.5f),
            (BuffTalents.Vanish, Stats.Speed, 8),
            (BuffTalents.Shield, Stats.Armor, Stat(Stats.Armor) + 40),
        ];
        // The expected values were computed above, before any talent ran, so they rest on the
        // unbuffed stats. Surge comes twice, which also checks that it can be used again after it
        // ends.
        foreach (var (talent, stat, during) in cases)
        {
            float before = Stat(stat);
            talent.skill.Init(Player);
            Arena.Wait(talent.skill.CooldownTime - .1f);
            Assert.Equal(during, Stat(stat), .01f);
            Assert.Equal(talent != BuffTalents.Vanish, Player.canBeAttacked);
            Arena.Wait(.2f);
            Assert.Equal(before, Stat(stat), .01f);
        }
    }

    [Fact]
    public void The_shield_heals_the_percentage_that_its_text_shows()
    {
        Set(Player, Stats.Health, 100);
        var shield = BuffTalents.Shield.skill;
        shield.Init(Player);
        Arena.Wait(6);

        float percent = shield.TalentParams[0].getPreviewVal(1, Player.stats);
        Assert.Equal(100 + Player.stats.GetStatLimit(Stats.Health) * percent / 100, HealthOf(Player), .1f);
    }

    [Fact]
    public void The_bomb_arcs_onto_its_target_blasts_and_burns_for_twice_the_heros_damage()
    {
        var bomb = (BombThrow_ESkill)StrikeTalents.Bomb.skill;
        (bomb.BombDamageMult, bomb.jarFlightTime) = (Number(1), 1.2f);
        var (near, far) = (Aimed(0, 7), Enemy(4, 13));
        float startHeight = Player.center.Y;
        bomb.Init(Player);
        // At 60 steps a second this is 0.6 seconds, half of the 1.2-second flight. There the arc
        // adds 4 to the mean of the start height and 0.15.
        Arena.Step(36);
        Assert.Equal((startHeight + .15f) / 2 + 4, InPlay("Talent bomb").Y, .05f);

        Arena.Wait(6);
        // 100 from the blast and 200 from the fire; the rounding takes up fractions from the
        // burning.
        Assert.Equal((100 + 200, 0), (MathF.Round(Lost(near)), Lost(far)));
    }

    [Fact]
    public void Hit_skills_take_the_bombs_blast_for_a_shot_where_it_landed()
    {
        new PistolCommonItemSkill().Init(Player);
        var bomb = (BombThrow_ESkill)StrikeTalents.Bomb.skill;
        (bomb.BombDamageMult, bomb.BombDamageRadius) = (Number(1), Number(1));
        // The neighbour stands 1.6 from the target, beyond the bomb's own radius of 1, so the 50
        // it loses comes from the pistol skill's blast.
        var (target, beside) = (Aimed(0, 7), Enemy(1.6f, 7));

        bomb.Init(Player);
        Arena.Until(() => Lost(target) > 0);

        Assert.Equal(50, Lost(beside), .01f);
    }

    [Fact]
    public void A_cleared_room_puts_out_the_bombs_fire()
    {
        var enemy = Aimed(0, 7);
        StrikeTalents.Bomb.skill.Init(Player);
        Arena.Until(() => Lost(enemy) > 0);
        float lost = Lost(enemy);
        GameCore.events.Trigger(new GameEvents.Map.LevelCleared());
        Arena.Wait(2);
        Assert.Equal(lost, Lost(enemy));
    }

    [Fact]
    public void The_flame_ring_ticks_while_it_spreads_holds_and_draws_back()
    {
        var ring = (FlameShield_ESkill)BuffTalents.FireShield.skill;
        (ring.ActiveTime, ring.flamesSpredingTime, ring.Radius, ring.DamageMult) = (Number(10), 1, Number(4), Number(1));
        var (inner, outer) = (Enemy(1.5f, 3), Enemy(-3, 3));
        ring.Init(Player);
        Arena.Wait(11);
        // The totals fit a 100-damage tick each half second. The ring reaches radius 2 at 0.5 and
        // 4 at 1 second, and shrinks likewise at the end, so the enemy at 1.5 is hit from 0.5 to
        // 9.5 (19 ticks) and the one at 3 from 1 to 9 (17 ticks).
        Assert.Equal((1900, 1700, 10), (Lost(inner), Lost(outer), ring.CooldownTime));
    }

    [Fact]
    public void Fractions_round_strikes_up_and_arrow_hits_down()
    {
        var (storm, arrow) = ((Lightning_ESkill)StrikeTalents.Lightning.skill, (MagicArrow_ESkill)StrikeTalents.MagicArrow.skill);
        (storm.StrikesCount, storm.lightningDamageMult) = (3.5f, Number(1));
        (arrow.attacksAmount, arrow.damagePerCollision) = (Number(2.9), Number(1));
        Set(Player, Stats.CritChance, 0);
        var (first, second) = (Aimed(-3, 7), Enemy(3, 10));
        storm.Init(Player);
        Arena.Wait(3);
        // 3.5 strikes become 4, all on the target.
        Assert.Equal((400, 0), (Lost(first), Lost(second)));

        arrow.Init(Player);
        Arena.Wait(3);
        // 2.9 attacks become 2, one on each enemy: 400 + 100 and 0 + 100.
        Assert.Equal((500, 100), (Lost(first), Lost(second)));
    }

    [Fact]
    public void Waves_drive_monsters_back_but_only_hurt_a_boss()
    {
        var (monster, boss) = (Enemy(0, 4.5f), Boss(-2, 3));
        var stand = boss.position;
        StrikeTalents.Fist.skill.Init(Player);
        Arena.Wait(.5f);
        // The monster began 1.5 from the hero, so this range means a push of 1.2 to 1.6.
        Assert.InRange(Player.DistanceTo(monster), 2.7f, 3.1f);

        Arena.Wait(2);
        Assert.Equal((stand, 360), (boss.position, MathF.Round(Lost(boss))));
    }

    [Fact]
    public void The_whirlpool_wakes_even_those_that_it_failed_to_drag_into_the_stun()
    {
        var snare = (Compression_ESkill)StrikeTalents.Snare.skill;
        snare._dragDuration = .1f;
        var (caught, stray, boss) = (Thinker(1, 7), Thinker(0, 14), Boss(-2, 7));
        var stand = boss.position;
        Arena.Wait(.3f);
        snare.Init(Player);
        Arena.Wait(1);
        // The stray is out of the whirlpool's reach and loses no health, yet its AI is halted too,
        // so it must also be woken.
        Assert.Equal((false, false), (caught.AI_Enabled, stray.AI_Enabled));

        Arena.Wait(2);
        Assert.Equal((true, true, stand), (caught.AI_Enabled, stray.AI_Enabled, boss.position));
        Assert.Equal([240, 0, 240], new[] { caught, stray, boss }.Select(unit => MathF.Round(Lost(unit))));
    }

    [Fact]
    public void The_illusion_lures_monsters_into_its_explosions()
    {
        var (monster, boss) = (Thinker(0, 8), Boss(2, 3));
        var stand = boss.position;
        SummonTalents.Illusion.skill.Init(Player);
        // The hero moves off after casting, so the boss at (2, 3) is hurt near the casting place
        // and not near him.
        Player.position = Arena.At(-4, 0);
        Arena.Wait(2.9f);
        Assert.Equal((false, 0), (monster.AI_Enabled, Lost(monster)));

        Arena.Wait(1.5f);
        Assert.Equal((true, 420, 420, stand), (monster.AI_Enabled, MathF.Round(Lost(monster)), MathF.Round(Lost(boss)), boss.position));
    }

    [Theory]
    [InlineData(Constants.Talents.ID.Balista, 130)]
    [InlineData(Constants.Talents.ID.Shadow, 90)]
    public void A_summons_shoots_with_the_talents_damage_cannot_be_hurt_and_leaves(Constants.Talents.ID id, float damage)
    {
        var enemy = Enemy(0, 9);
        ConfigManager.dataBase.GetTalent(id)!.skill.Init(Player);
        var summons = Battlefield.Units.getFriends(Player).Single();
        // A blow that would kill an ordinary unit; the summons must still shoot afterwards.
        Hit(summons, Ample);
        Arena.Until(() => Lost(enemy) > 0);
        Assert.Equal(damage, Lost(enemy), .01f);

        Arena.Until(() => !Battlefield.Units.checkUnit(summons), seconds: 11);
        // Total loss over damage per shot counts the hits: at 130 each, 8 to 16 hits are 1040 to
        // 2080.
        Assert.InRange(Lost(enemy) / damage, 8, 16);
    }

    [Fact]
    public void The_wall_grows_with_its_level_stops_only_enemy_shots_and_goes_with_the_room()
    {
        var enemy = Enemy(0, 10);
        // The level is set before Init, because the width checked below is that of a wall put up
        // at level 10.
        SummonTalents.Wall.SetLevel(10);
        SummonTalents.Wall.skill.Init(Player);
        var wall = Arena.Game.Find<FortificationBulletsDestroyer>().parentTrans;
        Assert.Equal(2.75f, wall.LocalScale.X, .01f);

        // The enemy at z 10 fires towards the hero at z 3, and he fires back the other way; only
        // the first shot may be stopped.
        Arena.Fire(ShotKit.Orb, enemy, -Vector3.UnitZ);
        Arena.Fire(ShotKit.Orb, Player, Vector3.UnitZ);
        Arena.Wait(2);
        Assert.Equal((false, true), (Lost(Player) > 0, Lost(enemy) > 0));

        GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild());
        Assert.False(wall.ActiveSelf);
    }

    [Fact]
    public void The_phoenix_crosses_over_the_target_and_burns_only_its_strip()
    {
        var (target, aside) = (Aimed(2, 8), Enemy(-4, 12));
        StrikeTalents.Phoenix.skill.Init(Player);
        // The phoenix starts 6 to the side of its target: 2 - 6 = -4.
        Assert.Equal(-4, InPlay("Phoenix").X, .01f);

        Arena.Wait(3);
        Assert.Equal((true, false), (Lost(target) > 0, Lost(aside) > 0));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_tutorial_jar_kills_its_target_and_claims_no_other_death(bool diesInFlight, int claimed)
    {
        var enemy = Aimed(0, 7);
        int kills = 0;
        Player.skills.SubscribeOnKill((_, _) => kills++);
        ConfigManager.tutorial.startTalents[0].Init(Player);
        // Ample kills the enemy before the jar lands, and 0 leaves it to the jar. The enemy is
        // dead in the end either way, so only the kill count tells the cases apart.
        Hit(enemy, diesInFlight ? Ample : 0);
        Arena.Wait(1.2f);
        Assert.Equal((false, claimed), (enemy.isAlive, kills));
    }

    /// <summary>
    /// Single throws unless exactly one effect of that name is in the scene.
    /// </summary>
    static Vector3 InPlay(string effect) =>
        Scenes.FindAll<DelayedObjectDestroyer>().Single(each => each.SceneObject.Name == effect).position;

    float Stat(Stats stat) => Player.stats.GetStatValue(stat);

    EnemyUnit Aimed(float x, float z)
    {
        var enemy = Enemy(x, z);
        Player.SetTarget(enemy);
        return enemy;
    }

    EnemyUnit Boss(float x, float z) => Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Kind(UnitType.Boss).Unpushable().Build(), x, z);

    /// <summary>
    /// Its brain holds only idle states, so it does nothing by itself while AI_Enabled shows
    /// whether a talent has halted it.
    /// </summary>
    EnemyUnit Thinker(float x, float z) =>
        Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Brain(Brains.Of(new DummyIdleState(), new DummyIdleState())).Build(), x, z);
}
