/*
 * Checks the skills that weapons give the hero, and how they combine. Tests Pick a skill and then
 * drive it: ReportHit and ReportShot announce an event, Shoot sends a shot, and Walk starts or
 * stops walking. The results are read as health lost, kills, shot settings or the Damage stat,
 * which stands at 100 without bonuses.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class WeaponSkillTests : SkillTest
{
    /// <summary>
    /// Each read makes a new skill, so a test that needs the same one again has to keep what Pick
    /// returns.
    /// </summary>
    static CrossbowCommonItemSkill Crossbow => new() { ReadyVfx = WeaponSkills.WindUp.ReadyVfx, addons = [new(Stats.Damage, 10)] };

    [Fact]
    public void A_pistols_blast_spares_its_target_and_credits_its_kills()
    {
        Pick(new PistolCommonItemSkill());
        var (target, near, weak, far) = (Enemy(0, 6), Enemy(1.5f, 6), Arena.Toughen(Enemy(-1.5f, 6), 10), Enemy(0, 10));

        // Only announces the hit and deals no damage itself.
        ReportHit(target);

        Assert.Equal((0, 50, 0), (Lost(target), Lost(near), Lost(far)));
        Assert.Equal([weak], Kills);
    }

    [Fact]
    public void A_bow_fans_until_its_charges_are_spent_and_the_next_room_refills_them()
    {
        Pick(new BowLegendItemSkill { maxChargesCount = 2, stackData = [new(100, 1, 2, 20)] });

        foreach (int launched in (int[])[4, 8])
        {
            StartRoom();
            for (int i = 0; i < 3; i++)
                ReportShot();

            // The count runs on over both rooms: two charges of two shots give 4, the third report
            // adds none, and the refill brings 8.
            Assert.Equal(launched, Launched.Count(shot => shot.bulletIndex == 0));
        }
    }

    [Theory]
    [InlineData(1, 1, 140)]
    [InlineData(6, 1, 100)]
    [InlineData(6, 0, 150)]
    public void Nearness_and_an_empty_energy_bar_add_damage(float distance, float energyShare, float lost)
    {
        Pick(new FiregunCommonItemSkill());
        Pick(new StaffLegendItemSkill { maxMultiplier = .5f });
        Player.Energy = energyShare * Player.MaxEnergyLevel;
        var enemy = Enemy(0, 2 + distance);

        Shoot(Vector3.UnitZ);
        ReportShot();
        Arena.Wait(.5f);

        // A full bar at distance 6 gives the plain 100, an empty one 100 * 1.5 = 150, and distance
        // 1 gives 140.
        Assert.Equal(lost, Lost(enemy), .1);
    }

    [Fact]
    public void A_hastened_shot_does_not_gain_speed_from_one_use_to_the_next()
    {
        float plain = Shoot(Vector3.UnitX).speed;
        Pick(new PistolLegendItemSkill { speedBoost = .5f });

        for (int use = 0; use < 2; use++)
        {
            Arena.Wait(1);
            // A boost carried over would make the second shot 1.5 * 1.5 = 2.25 times as fast.
            Assert.Equal(1.5f * plain, Shoot(Vector3.UnitX).speed);
        }
    }

    [Theory]
    [InlineData(.5f, true, 105, false)]
    [InlineData(2, false, 110, false)]
    [InlineData(2, true, 110, true)]
    public void A_crossbow_pays_for_the_walk_once_and_pierces_when_full_and_legendary(float walk, bool legend, float damage, bool pierces)
    {
        Pick(Crossbow);
        Pick(new FlyThroughItemSkill(), times: legend ? 1 : 0);

        Walk(true);
        Arena.Wait(walk);
        Walk(false);
        Walk(true);
        Walk(false);
        Assert.Equal(damage, Stat(Player, Stats.Damage), .2);

        // The tuple is evaluated from left to right: the first shot uses up the charge, so the
        // second is destroyed on hit in all three cases.
        Assert.Equal((!pierces, true), (Shoot(Vector3.UnitX).onHitDestroy, Shoot(Vector3.UnitX).onHitDestroy));
        Assert.Equal(100, Stat(Player, Stats.Damage), .001);
    }

    [Fact]
    public void A_crossbow_does_not_bring_its_charge_into_the_next_battle()
    {
        var crossbow = Pick(Crossbow);
        Walk(true);
        Arena.Wait(2);
        Player.StopAllRoutines();
        Player.skills.Reset();

        // The same instance starts again after a walk that was never ended, so charge kept in it
        // would show up here.
        crossbow.Init(Player);
        Pick(new FlyThroughItemSkill());

        Assert.True(Shoot(Vector3.UnitX).onHitDestroy);
    }

    [Fact]
    public void A_dragon_keeps_his_rage_over_walks_and_crossbow_shots_and_spends_it_on_the_farthest()
    {
        var rage = HeroSkills.DragonRage;
        rage.chargetime = new CharSkillParam { _value = 3, _boostPerLevel = -.1f };
        rage.damage = new CharSkillParam { _value = 200, _boostPerLevel = 10 };
        rage.Init(Player, new CharacterData { level = 5 });
        Pick(Crossbow);
        var (near, far) = (Enemy(-3, 5), Enemy(3, 12));
        Arena.Step(2);

        // At level 5 the rage needs 3 - 0.5 = 2.5 seconds of walking and deals 200 + 50 = 250. One
        // walk of 1.3 is too short, two make 2.6 and spend it, and the third starts from zero.
        foreach (float lost in (float[])[0, 250, 250])
        {
            Walk(true);
            Arena.Wait(1.3f);
            Walk(false);
            Assert.Equal(110, Stat(Player, Stats.Damage), .001);

            Shoot(-Vector3.UnitZ);
            Arena.Wait(2);
            Assert.Equal((0, lost), (Lost(near), Lost(far)));
        }
    }
}
