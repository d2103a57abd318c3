/*
 * Checks skills that change the hero's own stats, health, energy or drops, and how such bonuses
 * stack, expire and are taken back. The base class gives the hero 100 damage and 1000 health, so
 * expected values can be worked out by hand. Walking, room starts and shots are reported straight
 * to the skills or the event bus, and arena time is let pass where a bonus is timed. Several tests
 * repeat an event on purpose, since a bonus given twice or removed twice would shift the stat for
 * good.
 */
using static Brindlewick.Battle.Skills.StatBoostItemSkill;

namespace Brindlewick.Game.Tests.Battle;

public class StatSkillTests : SkillTest
{
    float Damage => Stat(Player, Stats.Damage);

    [Fact]
    public void Two_picks_add_what_each_skill_says()
    {
        // Two picks of .22 each, both taken from the default value, so they add up to .44 and do
        // not compound.
        float Share(Stats stat) => .44f * Player.stats.GetDefaultStatValue(stat);
        (ASkill Skill, Stats Stat, Func<float, float> Gain)[] cases =
        [
            (new DamageBoostSkill(), Stats.Damage, _ => Share(Stats.Damage)),
            (new AttackSpeedBoostSkill(), Stats.AttackSpeed, _ => Share(Stats.AttackSpeed)),
            (new CritChanceBoostSkill(), Stats.CritChance, _ => Share(Stats.CritChance)),
            (new CritPowerBoostSkill(), Stats.CritScaler, _ => Share(Stats.CritScaler)),
            (new AccuracyBoostSkill(), Stats.Accuracy, _ => 50),
            (new TalentPowerSkill(), Stats.SkillsPower, _ => 20),
            (new MaxHeathlSkill(), Stats.Health, _ => 488.4f),
            (new HealPowerSkill { healMultiplier = 15 }, Stats.HealMultiplier, _ => 30),
            (new StatBoostItemSkill { stat = Stats.Damage, statValue = 10, levelingType = LevelingType.percentage },
                Stats.Damage, was => .21f * was),
            (new StatBoostItemSkill { stat = Stats.Damage, statValue = 10 }, Stats.Damage, _ => 20),
            (new StatResistToAllItemSkill { allResist = 3 }, Stats.Armor, _ => 6),
            (new MidasItemSkill { stat = Stats.GoldMult, value = 4 }, Stats.GoldMult, _ => 8),
            (new PassiveSkill { skillStats = new() { Params = [new(Stats.Speed, 1)] } }, Stats.Speed, _ => 2),
            (new SelfStatTransferSkill { stackData = [new([new(Stats.Speed, .1f)], null), new([new(Stats.Speed, .5f)], null)] },
                Stats.Speed, was => -.55f * was),
        ];
        // The 1e9 of the base class would swallow a gain of 50, as neighbouring floats are 64
        // apart at that size.
        Set(Player, Stats.Accuracy, 100);

        Assert.All(cases, each =>
        {
            // Read anew for each case, because all share one hero and earlier cases have already
            // raised some of the same stats.
            float was = Stat(Player, each.Stat);
            Pick(each.Skill, times: 2);
            Assert.Equal(was + each.Gain(was), Stat(Player, each.Stat), .01);
        });
    }

    [Fact]
    public void Heals_go_by_full_health_and_more_energy_really_fits()
    {
        Hit(Player, 900);
        float cap = Player.MaxEnergyLevel;

        Pick(new HealSkill());
        Pick(new HealOnLevelUp(), times: 2);
        GameCore.events.Trigger(new GameEvents.Player.PlayerLevelUp { player = Player, level = 2 });
        Pick(new MaxEnergySkill());
        Player.Energy = Ample;

        // Health goes from 100 to 520, so the three heals give 420, or 42 percent of the full
        // 1000. Energy is set far too high to show that it stops at the raised cap.
        Assert.Equal((520, cap + 15), (HealthOf(Player), Player.Energy));
    }

    [Fact]
    public void Two_copies_of_a_walking_bonus_leave_nothing_behind_but_a_raised_cap()
    {
        Pick(new AddStatsOnRun { addons = [new(Stats.Damage, 2), new(Stats.Health, .1f, StatModType.MultiplyByDefault)] }, times: 2);

        Walk(true);
        // Each copy adds 2 damage, while the health shares compound: 1000 * 1.1 * 1.1 = 1210.
        Assert.Equal((104, 1210), (Damage, HealthOf(Player)));

        Walk(false);
        // Stopping returns damage and current health, but the health limit stays at 1210.
        Assert.Equal((100, 1000, 1210), (Damage, HealthOf(Player), Player.stats.GetStatLimit(Stats.Health)));
    }

    [Fact]
    public void A_timed_bonus_grows_to_its_last_tick_and_goes_at_once()
    {
        Pick(new AddStatsOnRunTimer { maxTicks = 3, addons = [new(Stats.Damage, 1)] });
        Walk(true);

        // Each wait of 1.1 holds one tick of a second. The fourth brings nothing, as maxTicks is
        // 3.
        foreach (float expected in (float[])[101, 102, 103, 103])
        {
            Arena.Wait(1.1f);
            Assert.Equal(expected, Damage);
        }

        // A very short second run follows, and the wait after it shows that no late tick arrives
        // once the hero has stopped.
        Walk(false);
        Walk(true);
        Walk(false);
        Arena.Wait(2);
        Assert.Equal(100, Damage);
    }

    [Fact]
    public void Rooms_that_start_close_together_leave_no_lasting_bonus()
    {
        Pick(new AddStatOnLevelStarted { addons = [new(Stats.Damage, 10)] });

        StartRoom();
        Arena.Wait(2);
        StartRoom();
        // The first bonus still runs when the second starts, so both count.
        Assert.Equal(120, Damage);

        // By now 5.1 seconds have passed since the first start and 3.1 since the second, and both
        // bonuses must be gone.
        Arena.Wait(3.1f);
        Assert.Equal(100, Damage);
    }

    [Fact]
    public void A_low_health_bonus_is_replaced_as_health_falls_and_stays_a_number_at_none()
    {
        Pick(new AddStatsOnLowHP { healthLimit = .5f, addons = [new(Stats.Damage, 20)] });
        // Lets the hero outlive the blow that takes his health to zero, so that the last heal can
        // be tested.
        Pick(new RessurectionSkill { stackData = [new(100, .1f, 0)] });

        // The bonus is 20 * .5 / health share: at 400 it is 20 * 1.25 = 25, at 250 it is 40.
        // Healing to 300 does not shrink it, and zero health, where the division has no finite
        // result, leaves it at 40. Rising above half removes it.
        foreach (var (change, expected) in ((float, float)[])[(-600, 125), (-150, 140), (50, 140), (-300, 140), (500, 100)])
        {
            if (change < 0)
                Hit(Player, -change);
            else
                Player.Heal(change);

            Assert.Equal(expected, Damage, .01);
        }
    }

    [Fact]
    public void A_run_up_is_given_once_and_spent_by_the_next_shot()
    {
        Pick(new AddStatsOnShootAfterRun { addons = [new(Stats.Damage, .5f, StatModType.MultiplyByDefault)] });

        Walk(true);
        Walk(false);
        Walk(true);
        // The second start of a run finds the bonus still unspent and adds no other, so damage is
        // 150 and not 200.
        Assert.Equal(150, Damage);

        ReportShot();
        // A second shot must not take the bonus off again.
        ReportShot();
        Assert.Equal(100, Damage);
    }

    [Fact]
    public void Drop_skills_multiply_their_own_kind_and_round_down()
    {
        const Constants.Items.Drop Coin = Constants.Items.Drop.Coin;
        var here = (Constants.World.ID)GameCore.db.userData.Stats.CurrentWorldID;
        var more = Pick(new MoreDropSkill { Drop = Coin, stackData = [new(1.5f)] });
        var festive = new EventDropSkill { Drop = [Coin], locationsData = [new(here, 1.5f)] };
        var elsewhere = new EventDropSkill { Drop = [Coin], locationsData = [new(here + 10, 1.5f)] };

        // 3 * 1.5 = 4.5 is cut to 4, and a drop of another kind keeps its count.
        Assert.Equal((4, 3), (more.CalcDropCount(3, Coin), more.CalcDropCount(3, Constants.Items.Drop.Crystal)));
        Assert.Equal((4, 3), (festive.CalcDropCount(3, Coin), elsewhere.CalcDropCount(3, Coin)));
    }

    [Fact]
    public void A_skill_with_an_empty_table_does_nothing()
    {
        // Finds the skills by reflection, so a new concrete skill whose table starts empty is
        // covered without being listed. Each needs a constructor without parameters.
        var emptied = typeof(ASkill).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ASkill)) && !type.IsAbstract)
            .Select(type => (ASkill)Activator.CreateInstance(type)!)
            .Where(skill => skill.GetCount() == 0 || skill is DiceItemSkill)
            .ToList();
        emptied.ForEach(skill => Pick(skill));
        var enemy = Enemy();

        StartRoom();
        ReportShot();
        Shoot(Vector3.UnitZ);
        Shoot(Vector3.UnitX);
        Arena.Wait(1);
        Player.skills.OnKill(enemy);

        // Guards against a filter that matches nothing, which would let the rest pass without
        // testing a skill.
        Assert.NotEmpty(emptied);
        // Only the two real shots may fly, and the enemy loses just the 100 of the one aimed at
        // it.
        Assert.Equal((100, 2), (Lost(enemy), Launched.Count));
        Assert.True(Hit(Player, Ample, DamageType.Default, enemy));
    }
}
