/*
 * Checks the standing shooters: turrets that fan, rotate, aim or strike, and traps that fire
 * sprays or lead shots. Turret and LeadTrap set up the two recurring kinds. Shots from the noted
 * bullet prefab are read from Launches, while the lead shot tests count what the trap tells its
 * skills through Reports.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class TurretTests : ShootingRange
{
    /// <summary>
    /// A volley starts at minus half the angle. With three shots, 15 degrees are split into two
    /// steps of 7.5, but 240 into three steps of 80, so the last shot is at 40 and not at 120.
    /// Turning the other way keeps the start of -7.5 and goes on to -15 and -22.5.
    /// </summary>
    [Theory]
    [InlineData(1, 15, true, new float[] { 0 })]
    [InlineData(3, 15, true, new float[] { -7.5f, 0, 7.5f })]
    [InlineData(3, 15, false, new float[] { -7.5f, -15, -22.5f })]
    [InlineData(3, 240, true, new float[] { -120, -40, 40 })]
    public void A_volley_fans_out_from_the_gun(int count, float angle, bool clockwise, float[] yaws)
    {
        Turret(new() { bulletsCount = count, rangeAngle = angle, isClockwise = clockwise });
        Arena.Until(() => Launches.Count > 0, 1);

        AssertNear(yaws, Launches.Select(shot => YawOf(shot.Direction)));
    }

    [Fact]
    public void A_rotating_gun_turns_for_its_cooldown_between_volleys()
    {
        Turret(new() { turretMode = StaticTurretUnit.TurretMode.Rotating, rotateStepAngle = 80 });
        Arena.Until(() => Launches.Count == 3);

        AssertNear([0, 80, 160], Launches.Select(shot => YawOf(shot.Direction)));
        Assert.Equal(1.5 + .15, Launches[1].Time - Launches[0].Time, .08);
    }

    [Fact]
    public void An_aiming_gun_fires_where_its_line_froze()
    {
        // The line is hidden until the gun aims, so the search has to include inactive objects.
        var line = Turret(new() { turretMode = StaticTurretUnit.TurretMode.AimAtPlayer }).GetInChildren<LineRenderer>(true)!.SceneObject;
        Arena.Until(() => line.ActiveSelf);
        float shown = Time.Now;
        // This lies between the freeze at .75 and the shot at 1.25 seconds, so the hero's move
        // must no longer bend the shot.
        Arena.Wait(.85f);
        Player.position = Arena.At(5, 8);
        Arena.Until(() => Launches.Count > 0);

        Assert.Equal(.75 + .5, Launches[0].Time - shown, .06);
        Assert.Equal(0, OffTheHero(Launches[0].Direction), .5);
        Assert.False(line.ActiveSelf);
    }

    [Theory]
    [InlineData(40, 2, 400)]
    [InlineData(50, 2, 0)]
    [InlineData(0, 3.5, 0)]
    public void A_melee_turret_strikes_within_its_cone(float yaw, float distance, float lost)
    {
        // An angle of 90 reaches 45 to each side, so 40 is hit and 50 is not. The cooldown of 5
        // keeps a second strike out of the one second waited.
        var turret = Turret(new() { toxic_angle = 90, meleeDistance = 3, meeleCooldown = 5 }, UnitType.Melee);
        Player.position = turret.position + Vector3.UnitZ.RotateDir(y: yaw) * distance;
        Arena.Wait(1);

        Assert.Equal(lost, Lost(Player));
    }

    [Fact]
    public void A_turret_blocks_its_cell_until_it_dies_and_leaves_after_its_tween()
    {
        var idol = Arena.Spawn<StaticTurretUnit>(FoulIdol.Template);
        Assert.True(Battlefield.Map.IsCellOccupied(idol.position));

        Kill(idol);
        Arena.Wait(idol.dieTween!.Duration);
        Assert.True(Battlefield.Units.checkUnit(idol));
        // The cell is free while the dying turret is still listed as a unit, so the two are
        // released at different moments.
        Assert.False(Battlefield.Map.IsCellOccupied(idol.position));
        Arena.Until(() => !Battlefield.Units.checkUnit(idol), .3f);
    }

    [Theory]
    [InlineData(0, 1, 100, 0)]
    [InlineData(3, 3, 56.25, 15)]
    public void A_spraying_trap_strays_only_in_a_volley(int bulletCount, int shots, float damage, float stray)
    {
        var trap = Arena.Spawn(Draft(new StaticTrapUnit()).Brain(Brains.Turret()).Weapon(WeaponKit.Gun(Noted())).Build());
        Set(trap, Stats.BulletCount, bulletCount);
        Arena.Until(() => Launches.Count > 0);

        // Nothing is waited for after the first launch, so the whole volley must leave together.
        Assert.Equal(shots, Launches.Count);
        Assert.All(Launches, shot => Assert.Equal(damage, shot.Damage, .01));
        Assert.InRange(Launches.Max(shot => Math.Abs(OffTheHero(shot.Direction))), stray / 100, stray + .01);
        // The shots start side by side, .15 apart and centred on the trap: with three, the first
        // is .15 off the middle; a single one is not off at all.
        Assert.Equal(.15 * (shots - 1) / 2, Math.Abs(Launches[0].Start.X - trap.position.X), .001);
    }

    [Fact]
    public void A_lead_shot_calls_one_follower_for_each_leg_however_often_the_shots_are_reused()
    {
        var trap = LeadTrap();
        var shots = Reports(trap);
        for (int attack = 1; attack <= 4; attack++)
        {
            Arena.Until(() => trap.firstBulletIsAlive);
            Arena.Until(() => !trap.firstBulletIsAlive, 20);
            // Three ricochets make four legs, so the total goes 4, 8, 12, 16. A callback left on a
            // reused shot would make it grow faster.
            Assert.Equal(4 * attack, shots.Count);
        }
    }

    [Fact]
    public void A_lead_shot_calls_no_follower_without_a_target_and_does_not_hold_up_the_next_life()
    {
        var trap = LeadTrap();
        Arena.Until(() => trap.firstBulletIsAlive);
        // Listening starts only once the lead shot is in the air, so just what follows it is
        // counted.
        var shots = Reports(trap);
        Player.SetTransparent(true);
        Arena.Until(() => !trap.firstBulletIsAlive, 20);
        Assert.Empty(shots);

        Player.SetTransparent(false);
        Arena.Until(() => trap.firstBulletIsAlive);
        // The trap dies with its lead shot still flying; a flag left standing would keep the next
        // life from firing.
        Reincarnate(trap);
        Assert.False(trap.firstBulletIsAlive);
    }

    StaticTrapUnitWithoutAttackAnimation LeadTrap()
    {
        // Without a body the hero stops no shot.
        Player.unitCollider.Enabled = false;
        var trap = Arena.Spawn<StaticTrapUnitWithoutAttackAnimation>(Smokestack.Template);
        trap.ricoshetsCount = 3;
        return trap;
    }

    /// <summary>
    /// The caller's object serves as the draft, so its fields hold the settings under test. The gun
    /// has to be created under the draft's root before Build.
    /// </summary>
    StaticTurretUnit Turret(StaticTurretUnit turret, UnitType type = UnitType.Trap)
    {
        turret.bulletPrefab = Noted();
        return Arena.Spawn<StaticTurretUnit>(Draft(turret).Kind(type).With((_, root) => turret.gunObject = new("Gun", root)).Build());
    }
}
