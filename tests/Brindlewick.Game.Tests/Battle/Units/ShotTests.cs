/*
 * Tests shots from launch to end: volleys, melee blows, piercing, ricochet, splash, homing and
 * reuse from the pool. Shot wraps a bullet component in a template, and Arena.Fire sends it out
 * without a weapon, so the damage and direction are exactly those given. The outcome is read from
 * lost health or from the shooter's shoot and miss events. Listeners and stats must be in place
 * before the shot leaves.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class ShotTests : ArenaTest
{
    [Fact]
    public void A_volley_of_three_flies_side_by_side_with_less_damage_each()
    {
        var gunner = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Weapon(WeaponKit.Gun(ShotKit.Orb)).Build(), 0, 8);
        Set(gunner, Stats.BulletCount, 3);
        List<(double, float)> shots = [];
        gunner.skills.SubscribeOnShoot((_, _, damage, _, start, _, _) => shots.Add((Math.Round(start.X, 2), damage)));
        // The weapon has to be ready before the attack is ordered by hand.
        Arena.Until(() => gunner.Shoot_canShoot);

        gunner.Shoot_BasicAttack(Player, true);
        Arena.Until(() => shots.Count > 0);

        // The shots leave 0.35 apart, centred on the gunner, and 100 falls to 56.25, which is 100
        // x 0.75 x 0.75. Sorting removes any dependence on the order of firing.
        Assert.Equal([(-0.35, 56.25f), (0, 56.25f), (0.35, 56.25f)], shots.Order());
    }

    /// <summary>
    /// The victim stands one unit straight ahead along Z. Turned by 45 degrees the boxer still
    /// reaches him, turned by 90 he does not.
    /// </summary>
    [Theory]
    [InlineData(45, 100)]
    [InlineData(90, 0)]
    public void A_blow_lands_only_in_front(float degrees, float lost)
    {
        var boxer = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Weapon(WeaponKit.Fist()).Build(), 0, 6);
        var victim = Ally(0, 7);
        boxer.rotation = Quaternion.Euler(0, degrees, 0);

        boxer.weaponComponent.FireAt(victim, 100, 0, default, default, 0);

        Assert.Equal(lost, Lost(victim));
    }

    /// <summary>
    /// With certain piercing each further target takes half of the one before: 100, 50, 25. Without
    /// it the first enemy stops the shot. The friend stands before them all in the line of fire and
    /// loses nothing either way.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 0)]
    [InlineData(100, 100, 50, 25)]
    public void A_shot_passes_its_own_side_and_stops_at_the_first_enemy_unless_it_pierces(
        float chance, float first, float second, float third)
    {
        var shooter = Ally(3, 2);
        var friend = Ally(3, 4);
        EnemyUnit[] row = [Enemy(3, 6), Enemy(3, 8), Enemy(3, 10)];
        new FlyThroughSkill { PenetrationChance = chance, NextTargetDamageReduce = 0.5f }.Init(shooter);

        Arena.Fire(Shot(new BulletComponent()), shooter, Vector3.UnitZ, 100);
        Arena.Wait(1);

        Assert.Equal([first, second, third, 0], row.Append(friend).Select(Lost));
    }

    /// <summary>
    /// The last argument of Fire counts stretches of flight. Two stretches hold one bounce, which
    /// costs nothing; three hold two, and the second halves 100 to 50. The damage left is what the
    /// miss reports.
    /// </summary>
    [Theory]
    [InlineData(2, 100)]
    [InlineData(3, 50)]
    public void A_shot_weakens_from_its_second_bounce_and_ends_as_a_miss(int legs, float damage)
    {
        var shooter = Ally();
        List<float> misses = [];
        shooter.skills.SubscribeOnMiss((_, _, left) => misses.Add(left));

        var shot = Arena.Fire(Shot(new BulletComponent { ricochetDmgReduce = 0.5f }), shooter, Vector3.UnitX, 100, legs);
        Arena.Until(() => !shot.SceneObject.ActiveSelf);

        Assert.Equal([damage], misses);
    }

    [Fact]
    public void A_shot_taken_again_from_the_pool_flies_its_new_way()
    {
        var shooter = Ally();
        var template = Shot(new BulletComponent());
        var first = Arena.Fire(template, shooter, Vector3.UnitX, 100);
        Arena.Until(() => !first.SceneObject.ActiveSelf);

        // The second shot goes along Z where the first went along X, so any direction or position
        // kept from the first flight would show as a sideways offset.
        var again = Arena.Fire(template, shooter, Vector3.UnitZ, 100);
        List<float> aside = [];
        for (int step = 0; step < 20; step++)
        {
            // Measured before each step, so the place where it starts is checked too.
            aside.Add(again.b_position.X - shooter.position.X);
            Arena.Step();
        }

        Assert.Same(first, again);
        Assert.All(aside, offset => Assert.Equal(0, offset, 1e-3));
        Assert.True(again.b_position.Z > shooter.position.Z + 1);
    }

    [Fact]
    public void One_critical_roll_serves_the_target_and_the_splash()
    {
        var shooter = Ally();
        Set(shooter, Stats.SplashRadius, 2);
        // A chance above 100 makes the critical certain. The target takes 100 x 3 = 300, and the
        // neighbour 1.5 away takes half of that as splash, 150. The third stands 4 away, outside
        // the radius of 2.
        Set(shooter, Stats.CritChance, 101);
        Set(shooter, Stats.CritScaler, 3);
        EnemyUnit[] crowd = [Enemy(0, 7), Enemy(1.5f, 7), Enemy(4, 7)];

        Arena.Fire(Shot(new BulletComponent { splashMultiplier = 0.5f }), shooter, Vector3.UnitZ, 100);
        Arena.Wait(1);

        Assert.Equal([300, 150, 0], crowd.Select(Lost));
    }

    [Fact]
    public void A_shot_that_cannot_fly_leaves_without_the_effects_of_its_end()
    {
        var elmax = Arena.Spawn<ElmaxUnit>(Draft(new ElmaxUnit()).Build(), 0, 6);
        var template = Shot(new ElmaxBulletComponent());
        var shot = Arena.Fire(template, elmax, Vector3.UnitX, 1);
        // Gives the shot time to get more than one unit away, so that the owner's move to where it
        // ended can be seen.
        Arena.Step(5);
        shot.DestroyBullet(true);
        var landed = elmax.position;

        // This one starts at another place and ends at once. Had its end taken effect, the owner
        // would have been moved from where the first shot put him.
        BUtils.a_InitSimpleBullet(template, elmax, 1, 0, Arena.At(-3, 3), Vector3.UnitX, 0, true);

        Assert.True(landed.X > 1);
        Assert.Equal(landed, elmax.position);
        Assert.False(shot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Skill_trails_do_not_pile_up_on_a_shot_that_is_forced_back()
    {
        var shooter = Ally();
        var bullet = new PlayerBulletComponent();
        bullet.particlesTrailsEffects[new FlyThroughSkill()] = EffectKit.Trail("Test trail", Palette.Fire);
        // The trail is registered before the template is made, so the fired shot has it from the
        // start. Forcing the shot back must take the trail off, or it would still be there at the
        // next use.
        var template = Shot(bullet);

        var shot = Arena.Fire(template, shooter, Vector3.UnitX, 1);
        Assert.NotNull(shot.SceneObject.Find("Test trail"));
        shot.DestroyBullet(true);

        Assert.Null(shot.SceneObject.Find("Test trail"));
    }

    [Fact]
    public void Fans_and_rings_spread_their_shots_and_an_empty_ring_fires_nothing()
    {
        var shooter = Ally();
        var template = Shot(new BulletComponent());
        List<int> yaws = [];
        shooter.skills.SubscribeOnShoot((_, _, _, _, _, way, _) =>
            yaws.Add(Maths.RoundToInt(Maths.SignedAngle(Vector3.UnitZ, way, Vector3.UnitY))));
        int misses = 0;
        shooter.skills.SubscribeOnMiss((_, _, _) => misses++);

        // Five shots over 60 degrees stand 15 apart, from -30 to 30. The ring of seven adds
        // nothing to the yaws, so it shows only in the misses: 5 + 7 + 0 = 12.
        BUtils.a_ConeBulletsAttack(shooter, null, template, shooter.position, Vector3.UnitZ, 60, 5, 1, 1, true);
        BUtils.a_CircleBulletsAttack(shooter, template, 7, 1, shooter.position, true);
        BUtils.a_CircleBulletsAttack(shooter, template, 0, 1, shooter.position, true);
        Arena.Wait(2);

        Assert.Equal([-30, -15, 0, 15, 30], yaws);
        Assert.Equal(12, misses);
    }

    [Fact]
    public void A_magic_shot_bends_towards_its_owners_target()
    {
        var shooter = Ally(0, 2);
        var aside = Enemy(1.2f, 13);
        // The target is set by hand before firing, because this ally has no brain to choose one.
        // The enemy stands 1.2 to the side of the line of fire.
        shooter.SetTarget(aside);

        Arena.Fire(Shot(new PlayerMagicBulletComponent { speed = 15 }), shooter, Vector3.UnitZ, 100);
        Arena.Wait(2);

        Assert.Equal(100, Lost(aside));
    }

    /// <summary>
    /// The part starts 1 from the core. With 3 to travel it has reached 2 after a second; with 0 it
    /// must stay at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 1)]
    public void A_pulsator_moves_its_parts_out_and_rests_when_it_has_no_way_to_go(float distance, float afterASecond)
    {
        var core = new SceneObject("Core");
        var part = new SceneObject("Part", core) { LocalPosition = Vector3.UnitX };

        core.Add(new PulsatorComponent { listOfObjectsToPulse = [part], distanceToPulse = distance }).Init();
        Arena.Wait(1);

        Assert.Equal(afterASecond, part.LocalPosition.X, 0.05);
    }

    /// <summary>
    /// A fresh name for each template keeps those made within one test apart.
    /// </summary>
    SceneObject Shot(ABullet bullet) => ShotKit.Hero(NewName(), bullet);
}
