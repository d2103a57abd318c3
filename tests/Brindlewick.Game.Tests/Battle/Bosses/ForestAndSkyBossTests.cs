/*
 * Plays single attacks of three bosses in a simulated room and checks what the hero loses, what is
 * in flight and what state the boss is left in. A test spawns its boss, sets the fields the case
 * depends on, starts the attack by name and steps the room until the moment it wants to inspect.
 * Tuning has to come before the start, and the hero's place before the moment the attack reads it.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class ForestAndSkyBossTests : BossTest
{
    /// <summary>
    /// heroAt is a coordinate in the room, not a distance: it grows toward the boss, so 5 is nearer
    /// than 4, and 6.2 is too near for the jump to hurt.
    /// </summary>
    [Theory]
    [InlineData("ShockAttack", 5, true)]
    [InlineData("ShockAttack", 4, false)]
    [InlineData("JumpAttack", 5, true)]
    [InlineData("JumpAttack", 6.2, false)]
    public void The_proton_shocks_only_the_near_and_lands_hard_only_from_afar(string attack, float heroAt, bool hurts)
    {
        var boss = Spawn<ProtonBossUnit>(Gloomcap.Boss);
        Hero.position = Room.At(0, heroAt);
        boss.Attack_JumpCooldown = boss.Attack_ShockCooldown = 0;
        Play(boss, attack);
        Assert.Equal(hurts ? boss.stats.GetStatValue(Stats.Damage) : 0, HeroLoss, .5);
    }

    [Fact]
    public void The_orb_gathers_a_ring_and_flings_it_outward()
    {
        var boss = Spawn<ProtonBossUnit>(Gloomcap.Boss);
        boss.position = Room.At(0, 13);
        Start(boss, "ShootAttack");
        // The count is checked as well because TrueForAll is true on an empty list.
        Room.Until(() => boss.smallBullets.Count == 12 && boss.smallBullets.TrueForAll(shot => shot.InFlight));

        // Shot i should fly 30 * i degrees round from +Z, so shot 3 at 90, with 5 degrees of
        // slack. List order matters here.
        Assert.All(boss.smallBullets.Index(), shot =>
            Assert.InRange(Maths.Angle(shot.Item.direction.Flat, BUtils.Turned(Vector3.UnitZ, 30 * shot.Index)), 0, 5));
    }

    [Fact]
    public void The_tentacles_keep_the_proton_busy_for_four_seconds()
    {
        var boss = Spawn<ProtonBossUnit>(Gloomcap.Boss);
        Start(boss, "TentaclesAttack");
        UntilItFires(boss);
        // 3.9 s and then 4.2 s bracket the four seconds, so both too short and too long a hold
        // fail.
        Room.Wait(3.9f);
        Assert.Equal((true, .01f, boss.Attack_TentaclesCount), (boss.dibilAttack, boss.Animator_PlaySpeed, Reported.Count));
        Room.Wait(.3f);
        Assert.Equal((false, 1), (boss.dibilAttack, boss.Animator_PlaySpeed));
    }

    [Fact]
    public void The_charge_stops_at_the_first_enemy_in_reach()
    {
        var boss = Spawn<ZignariumBossUnit>(Lanternhorn.Boss);
        Play(boss, "RunAttack");
        Assert.Equal(boss.stats.GetStatValue(Stats.Damage), HeroLoss, .5);
        Assert.InRange(boss.DistanceTo(Hero), 1.8f, 2);
    }

    [Fact]
    public void No_two_ghosts_share_a_cell()
    {
        var boss = Spawn<ZignariumBossUnit>(Lanternhorn.Boss);
        boss.bulletsCount = 60;
        Start(boss, "RandomCellOnMapAttack");
        UntilItFires(boss);
        Room.Step(60);

        // One may have been set off by the hero.
        Assert.InRange(InPlay<GhostBulletBombComponent>().DistinctBy(ghost => ghost.b_position).Count(), 59, 60);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Beams_join_neighbouring_shots_and_go_out_with_their_owner(bool killed)
    {
        var boss = Spawn<ZignariumBossUnit>(Lanternhorn.Boss);
        boss.distanceBetweenLinkedBulletsToActivateLink = 3;
        Hero.position = Room.At(1.3f, 4.5f);
        Start(boss, "LinkedBullets");
        UntilItFires(boss);
        Room.Wait(.25f);
        Assert.Equal([true, false, true], boss.beamsList.Select(beam => beam.Enabled));

        if (killed)
            Wound(boss, 2);

        Room.Wait(.5f);
        // Both checks compare with killed, so the living case demands damage and something left in
        // the lists, while the killed case demands neither.
        Assert.Equal(killed, HeroLoss == 0);
        Assert.Equal(killed, boss.beamsList.Count + boss.linkedBulletsList.Count == 0);
    }

    [Fact]
    public void Singul_burns_a_hero_who_stands_in_a_beam_in_every_frame()
    {
        var boss = Spawn<SingulBossUnit>(Weathervane.Boss);
        Start(boss, "LasersAttack");
        UntilItFires(boss);
        // Puts the hero 3 units out along the line from the right hand to the left, flattened to
        // the ground, which is where a beam runs.
        Hero.position = (boss.position + (boss.leftHand.Position - boss.rightHand.Position).Normalized * 3).Flat;
        Room.Step(3);
        // Three frames must cost three full hits; a damage cooldown between frames would fail
        // this.
        Assert.Equal(3 * boss.stats.GetStatValue(Stats.Damage) * boss.lasersAttackDmgMult, HeroLoss, .5);
    }

    [Fact]
    public void Singul_comes_up_under_the_hero_even_without_a_target_and_only_then_gets_its_head_back()
    {
        var boss = Spawn<SingulBossUnit>(Weathervane.Boss);
        boss.timeUnderGround = 5;
        Start(boss, "HeadAttack");
        UntilItFires(boss);
        boss.SetTarget(null);
        boss.StartRoutine(boss.UndergroundAttack());
        // The hero moves after the routine has started and the target is gone, so the boss must
        // look up his place later to surface here.
        Hero.position = Room.At(3, 11);
        Assert.False(boss.canBeAttacked);

        Room.Until(() => boss.canBeAttacked, 12);
        // The head is still off at the moment the boss can be hit again, and must return within
        // the next two seconds.
        Assert.False(boss.bossHead.ActiveSelf);
        Assert.InRange(Vector3.Distance(boss.position, Room.At(3, 11)), 0, .3f);
        Room.Until(() => boss.bossHead.ActiveSelf, 2);
    }
}
