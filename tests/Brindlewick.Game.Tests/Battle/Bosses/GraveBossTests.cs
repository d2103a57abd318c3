using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class GraveBossTests : BossTest
{
    [Theory]
    [InlineData(1, false, 30)]
    [InlineData(1, true, -30)]
    [InlineData(2, false, 30, -30)]
    [InlineData(3, false, 30, -10, -50)]
    [InlineData(3, true, -30, 10, 50)]
    [InlineData(7, false, 29, 12, -5, -22, -39, -56, -73)]
    public void The_knights_swords_skid_off_in_whole_degree_steps(int count, bool mirrored, params int[] bounces)
    {
        var knight = Spawn<KnightBossUnit>(SirGrimhelm.Boss);
        (knight.Attack_SwordsThrowCount, knight.Attack_SwordsThrowMirrorRicochets) = (count, mirrored);
        Start(knight, "SwordsThrowAttack");
        Room.Until(() => InPlay<ParabolaRicochetBulletComponent>().Count > 0);

        Assert.Equal(bounces, InPlay<ParabolaRicochetBulletComponent>().Select(sword => (int)Math.Round(Yaw(sword.ricochetVector))));
    }

    [Fact]
    public void A_knight_shields_himself_from_a_blow_between_attacks_but_not_from_the_last()
    {
        var knight = Spawn<KnightBossUnit>(SirGrimhelm.Boss);
        Wound(knight, .1f);
        Assert.True(knight.ShieldIsUp);

        Room.Wait(1.2f);
        Assert.False(knight.ShieldIsUp);

        Wound(knight, 2);
        Assert.False(knight.isAlive);
        Assert.False(knight.ShieldIsUp);
        Assert.False(knight.Attack_ShieldModel!.ActiveSelf);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(2, false)]
    public void A_spin_that_meets_the_hero_hurts_him_once_and_one_that_falls_short_leaves_the_knight_dazed(float distance, bool meets)
    {
        var knight = Spawn<KnightBossUnit>(SirGrimhelm.Boss);
        knight.Attack_SpinDistance = distance;
        Start(knight, "SpinAttack");
        bool dazed = false;
        Room.Until(() =>
        {
            dazed |= (int)knight.Animator_CurrentState == (int)KnightBossUnit.KnightAnims.Spin_Stun;
            return (int)knight.Animator_CurrentState == (int)KnightBossUnit.KnightAnims.Spin_F;
        }, 30);

        Assert.Equal(meets ? knight.stats.GetStatValue(Stats.Damage) : 0, HeroLoss, 1);
        Assert.Equal(!meets, dazed);
        Room.Until(() => Ready(knight).Contains("SpinAttack"), 30);
        Assert.DoesNotContain(InPlay<DelayedObjectDestroyer>(), effect => effect.SceneObject.ActiveSelf && effect.SceneObject.Name.Contains("whirlwind"));
    }

    [Theory]
    [InlineData(3, 30, true, -15, 0, 15)]
    [InlineData(3, 30, false, -15, -30, -45)]
    [InlineData(4, 180, true, -90, -45, 0, 45)]
    [InlineData(1, 30, true, 0)]
    public void The_undertakers_bones_fan_out_from_where_he_faced(int count, float angle, bool clockwise, params int[] yaws)
    {
        var undertaker = Spawn<UndertakerBossUnit>(MisterMortimer.Boss);
        (undertaker.Attack_BonesCount, undertaker.Attack_BonesAngle, undertaker.Attack_BonesIsClockwise) = (count, angle, clockwise);
        Start(undertaker, "BonesAttack");
        Room.Until(() => Reported.Count == count);

        Assert.Equal(yaws, Reported.Select(bone => (int)Math.Round(Yaw(bone.Aim))));
    }

    [Fact]
    public void The_witchs_meteors_fall_from_the_far_edge_one_after_another()
    {
        var witch = Spawn<WitchBossUnit>(MotherHemlock.Boss);
        witch.Attack_GreenMeteorsDelay = .5f;
        Start(witch, "GreenMeteorsAttack");
        Room.Until(() => Reported.Count == 5, 10);

        var room = Battlefield.Map;
        Assert.All(Reported, meteor => Assert.Equal((room.width, 15f, room.origin.Z + room.height), (meteor.Start.X, meteor.Start.Y, meteor.Start.Z)));
        Assert.Equal([0, 1, 2, 3, 4], Reported.Select(meteor => meteor.Ricochets));
        Assert.All(Reported.Zip(Reported.Skip(1)), pair => Assert.Equal(.5, pair.Second.Time - pair.First.Time, .02));
    }

    [Fact]
    public void The_spider_drops_on_the_hero_once_a_landing_and_cannot_be_hit_while_away()
    {
        var spider = Spawn<SpiderBossUnit>(WidowLacewing.Boss);
        Start(spider, "JumpAttack");
        Room.Step(10);
        Assert.False(spider.canBeAttacked);

        Room.Until(() => spider.canBeAttacked, 40);
        float landing = spider.stats.GetStatValue(Stats.Damage) * spider.Attack_JumpDamageMult;
        Assert.Equal(spider.Attack_JumpCount * landing, HeroLoss, 1);
    }

    [Fact]
    public void A_spider_killed_on_its_thread_leaves_no_thread_behind()
    {
        var spider = Spawn<SpiderBossUnit>(WidowLacewing.Boss);
        spider.Attack_JumpClimbTime = 10;
        Start(spider, "JumpAttack");
        Room.Wait(1);
        var thread = spider.webLyap!;
        Assert.True(thread.ActiveSelf);

        Wound(spider, 2);
        Assert.False(spider.isAlive);
        Room.Wait(3);
        Assert.False(thread.ActiveSelf);
        Assert.Empty(spider.webStrings);
    }

    [Fact]
    public void The_third_statue_marks_one_landing_in_each_corner()
    {
        var statue = Spawn<GorgulThreeBossUnit>(Gorguls.Three);
        Start(statue, "ClusterBallsAttack");

        var middle = Battlefield.Map.MapCenter;
        var corners = statue.Enemy_attackPoints.Select(mark => (mark.b_position.X > middle.X, mark.b_position.Z > middle.Z));
        Assert.Equal(4, corners.Distinct().Count());
        Room.Until(() => InPlay<ParabolaClusterBulletComponent>().Count == 4, 10);
    }

    [Fact]
    public void The_lord_sleeps_until_his_statues_fall_and_then_fights_with_one_brain()
    {
        var lord = Spawn<OverlordBossUnit>(SleepingLord.Boss);
        Assert.Equal(3, lord.GorgulsList.Count);
        Assert.False(lord.TakeDamage(Hero, 1e9f, DamageType.Default, DmgSource.ByBullet));
        Assert.True(lord.isAlive);

        lord.GorgulsList.ForEach(statue => Wound(statue, 2));
        Room.Until(() => lord.canBeAttacked, 12);
        Assert.Equal(["SonicAttack", "StormAttack", "MeteorsAttack", "BatsAttack"], Ready(lord));
        Room.Until(() => HeroLoss > 0, 30);
    }
}
