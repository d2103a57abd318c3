/*
 * Tests what happens to a blow on its way to the hero: wards reduce it, energy absorbs it, thorns
 * send it back, and some skills undo his death. Each test picks its skills, deals a blow of known
 * size and compares health, armour or energy with figures worked out by hand. Unless a test sets
 * it otherwise, the hero's full health is 1000, which the shares below refer to.
 */
namespace Brindlewick.Game.Tests.Battle;

public class DefenceSkillTests : SkillTest
{
    [Theory]
    [InlineData(DmgSource.ByBullet, false, 80)]
    [InlineData(DmgSource.ByMelee, false, 70)]
    [InlineData(DmgSource.ByMap, false, 60)]
    [InlineData(DmgSource.ByAura, false, 100)]
    [InlineData(DmgSource.ByAura, true, 50)]
    public void Each_ward_stops_its_own_kind(DmgSource source, bool byBoss, float lost)
    {
        // The second pick replaces the first figure and does not add to it: a bullet of 100 costs
        // 80, where .1 and .2 together would leave 70.
        Pick(new AntiRangeSkill { damageReduce = [.1f, .2f] }, times: 2);
        Pick(new AntiMeeleSkill { damageReduce = [.3f] });
        Pick(new AntiMapDamageSkill { damageReduce = [.4f] });
        Pick(new AntiBossSkill { damageReduce = [.5f] });

        Player.TakeDamage(byBoss ? Boss() : Enemy(), 100, DamageType.Default, source);

        Assert.Equal(lost, Lost(Player));
    }

    [Fact]
    public void Skills_bring_the_hero_back_once_between_them()
    {
        Pick(new RessurectionSkill { stackData = [new(100, .3f, 1)] }, times: 2);
        Pick(new DiceItemSkill { goodResurectChance = 100, stackData = [new(0, 0, 1)] });
        // The delay is over well before the second blow at .5 s, so it is not what decides that
        // blow.
        Player.takeDamageDelay = .1f;

        Hit(Player, Ample);
        Arena.Wait(.5f);
        Hit(Player, Ample);
        // 300 is the share of .3 of full health. Both skills have left the list by now, so nothing
        // is there to undo the last blow.
        Assert.Equal(300, HealthOf(Player));
        Assert.Empty(Player.skills.SkillList);

        Arena.Wait(1);
        Assert.True(Hit(Player, Ample));
    }

    [Theory]
    [InlineData(100, 0, 1000)]
    [InlineData(0, 100, 10)]
    [InlineData(0, 0, 0)]
    public void The_die_has_three_faces(float good, float bad, float health)
    {
        // A good face restores full health and a bad one leaves 10. With both chances at 0 the
        // third face remains, and the hero stays dead.
        Pick(new DiceItemSkill { goodResurectChance = good, badResurectChance = bad, stackData = [new(0, 0, 1)] });

        Hit(Player, Ample);

        Assert.Equal(health, HealthOf(Player));
    }

    [Fact]
    public void Kills_heal_and_build_armour_up_to_a_cap_until_the_next_room()
    {
        Pick(new LiveShieldSkill { ArmorOnStack = [12] });
        Pick(new OnKillVampiric { BonusOnStack = [2] });
        Hit(Player, 500);
        Set(Player, Stats.Armor, 1);
        var enemy = Enemy();

        var armour = Enumerable.Range(0, 4).Select(_ =>
        {
            Player.skills.OnKill(enemy);
            return Stat(Player, Stats.Armor);
        }).ToList();
        StartRoom();

        // Armour starts at 1 and may gain 12 in all, so the steps of 5, 5 and 2 stop at 13. A new
        // room takes it back to 1.
        Assert.Equal([6, 11, 13, 13], armour);
        // Four kills at 2 percent of 1000 heal 80, from 500 to 580.
        Assert.Equal((1, 580), (Stat(Player, Stats.Armor), HealthOf(Player)));
    }

    [Theory]
    [InlineData(true, 90, 22.5f)]
    [InlineData(false, 100, 0)]
    public void Walking_softens_and_reflects(bool walking, float lost, float reflected)
    {
        Pick(new NerfInputDamageOnRun());
        Pick(new ReflectDamageOnRun());
        var enemy = Enemy();
        // The hero walks first in both cases, so the standing case also proves that stopping ends
        // the effect.
        Walk(true);
        if (!walking)
            Walk(false);

        Hit(Player, 100, DamageType.Default, enemy);

        // Softening comes before reflecting: 100 becomes 90, and a quarter of that, 22.5, goes
        // back.
        Assert.Equal((lost, reflected), (Lost(Player), Lost(enemy)));
    }

    [Theory]
    [InlineData(19, 100, 19)]
    [InlineData(20, 90, 0)]
    public void Energy_absorbs_only_when_it_can_pay(float energy, float lost, float left)
    {
        Pick(new DamageToManaAbsorb());
        Player.Energy = energy;

        Hit(Player, 100);

        // At 20 the energy is spent and 10 of the blow absorbed; at 19 nothing is spent and
        // nothing absorbed.
        Assert.Equal((lost, left), (Lost(Player), Player.Energy));
    }

    [Theory]
    [InlineData(1000, 40, 20, 980)]
    [InlineData(40, 50, 20, 10)]
    [InlineData(40, 70, 20, 0)]
    public void Thorns_hand_back_health_less_the_overkill(float health, float blow, float reflected, float left)
    {
        Pick(new ReflectDamageSkill { stackData = [new(100, .5f)] });
        Set(Player, Stats.Health, health);
        var enemy = Enemy();

        Hit(Player, blow, DamageType.Default, enemy);

        // Half of the health really lost is reflected and handed back. With 40 health a blow of 50
        // takes 40, so 20 returns, less the 10 of overkill, which leaves 10. A blow of 70
        // overshoots by 30, more than the 20, and the hero dies.
        Assert.Equal((reflected, left), (Lost(enemy), HealthOf(Player)));
    }

    [Fact]
    public void Only_a_dodge_is_reflected_and_only_at_the_living()
    {
        Pick(new ReflectDamageOnDodge());
        var (living, dead) = (Enemy(0, 6), Enemy(2, 6));
        Hit(dead, Ample);
        // Recording starts after this enemy's death, so a count of 0 means that the dodge did not
        // kill him a second time.
        var deaths = Record<GameEvents.Battle.Units.Killed>();

        Hit(Player, 100, DamageType.Default, living);
        Player.skills.OnTakeDamage(living, DamageType.Dodged, 80, 80);
        Player.skills.OnTakeDamage(dead, DamageType.Dodged, 80, 80);

        // Only the dodged 80 counts, of which half goes back; the plain blow of 100 adds nothing.
        Assert.Equal((40, 0), (Lost(living), deaths.Count));
    }

    [Theory]
    [InlineData(25, 12)]
    [InlineData(400, 20)]
    public void Pain_becomes_whole_energy_up_to_a_cap(float blow, float energy)
    {
        Pick(new PainToManaSkill { stackData = [new(100, .5f, .2f)] });
        Player.Energy = 0;

        Hit(Player, blow, DamageType.Default, Enemy());

        // Half of 25 is 12.5, of which 12 is kept as whole energy. Half of 400 would be 200, but
        // the cap stops it at 20.
        Assert.Equal(energy, Player.Energy);
    }
}
