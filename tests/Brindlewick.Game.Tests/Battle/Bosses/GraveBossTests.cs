/*
 * Tests the graveyard bosses, from the knight to the sleeping lord and his statues: shot angles,
 * shields, summons, leaps, and what is left behind when a boss or one of its statues dies. Tests
 * set tuning fields, start an attack by name or run its routine, and step the room until a state,
 * a report or a time is reached. States that pass quickly are sampled inside the condition given
 * to Room.Until. In the lord's tests order matters: he can't be hurt until his statues have
 * fallen, and objects needed after a death are fetched before it.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class GraveBossTests : BossTest
{
    /// <summary>
    /// The step is 120 over count in whole degrees, and sword i flies at -90 + step * (count - i).
    /// Three swords step by 40: 30, -10, -50. Seven step by 17, not 17.14, so the first is at -90 +
    /// 119 = 29. Mirroring flips the signs.
    /// </summary>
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
        // A light blow raises the shield; 1.2 s later it must be down again by itself. The deadly
        // blow must not raise it.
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
    [InlineData(false)]
    [InlineData(true)]
    public void A_killing_blow_drops_the_knights_loot_whether_his_shield_is_ready_or_up(bool shieldUp)
    {
        var knight = Spawn<KnightBossUnit>(SirGrimhelm.Boss);
        if (shieldUp)
            Wound(knight, .1f);

        // Confirms the starting state of the row: shield already up after a first wound, or still
        // ready to rise.
        Assert.Equal(shieldUp, knight.ShieldIsUp);
        Wound(knight, 2);
        Assert.False(knight.ShieldIsUp);
        Assert.False(knight.Attack_ShieldModel!.ActiveSelf);

        // The potion is held back for a hurt boss; only the hook that the shield must not swallow lets it go.
        Room.Wait(1);
        Assert.Single(InPlay<ADrop>(), drop => drop.SceneObject.ActiveSelf && drop.SceneObject.Name == DropTemplates.Potion.Name);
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
        // The condition also records the daze on the way, since that state may be over by the time
        // the spin's last animation is reached.
        Room.Until(() =>
        {
            dazed |= (int)knight.Animator_CurrentState == (int)KnightBossUnit.KnightAnims.Spin_Stun;
            return (int)knight.Animator_CurrentState == (int)KnightBossUnit.KnightAnims.Spin_F;
        }, 30);

        // The loss must be one hit to within 1, so a spin that struck in several frames would
        // fail.
        Assert.Equal(meets ? knight.stats.GetStatValue(Stats.Damage) : 0, HeroLoss, 1);
        Assert.Equal(!meets, dazed);
        // Only when the attack is ready again is it over, and by then no whirlwind may still be
        // showing.
        Room.Until(() => Ready(knight).Contains("SpinAttack"), 30);
        Assert.DoesNotContain(InPlay<DelayedObjectDestroyer>(), effect => effect.SceneObject.ActiveSelf && effect.SceneObject.Name.Contains("whirlwind"));
    }

    [Fact]
    public void A_knights_spin_toward_a_wall_stops_a_cell_short_of_it_on_the_ground()
    {
        var knight = Spawn<KnightBossUnit>(SirGrimhelm.Boss);
        // Long enough to reach past the wall, so only the wall can stop him.
        knight.Attack_SpinDistance = 9;
        Room.Wall(0, 5);
        Start(knight, "SpinAttack");
        Room.Until(() => (int)knight.Animator_CurrentState == (int)KnightBossUnit.KnightAnims.Spin_Stun, 30);

        Assert.Equal(0, knight.position.Y);
        // The wall's cell at 5 ends at 5.5; one cell further back is 6.5.
        Assert.Equal(Room.At(0, 6.5f).Z, knight.position.Z, .05);
        Assert.Equal(0, HeroLoss);
    }

    /// <summary>
    /// The step is angle over count minus one, 30 / 2 = 15, but angle over count at a half turn:
    /// 180 / 4 = 45, which leaves out the far edge. Both directions start at the left edge, so the
    /// anticlockwise fan runs on further left, -15 to -45.
    /// </summary>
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
        // Each meteor bounces once more than the one before, starting from none.
        Assert.Equal([0, 1, 2, 3, 4], Reported.Select(meteor => meteor.Ricochets));
        // Pairs each report with the next, so every gap is checked against the delay of .5 s.
        Assert.All(Reported.Zip(Reported.Skip(1)), pair => Assert.Equal(.5, pair.Second.Time - pair.First.Time, .02));
    }

    /// <summary>
    /// It comes back when the living are no more than most minus spawned, and that limit is at
    /// least 1: 6 - 3 = 3, and 2 - 5 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 3, true)]
    [InlineData(6, 3, 4, false)]
    [InlineData(4, 3, 1, true)]
    [InlineData(4, 3, 2, false)]
    [InlineData(2, 5, 1, true)]
    public void The_witch_summons_again_only_once_few_enough_minions_are_left(int most, int spawned, int alive, bool back)
    {
        var witch = Spawn<WitchBossUnit>(MotherHemlock.Boss);
        // Taken before the list is emptied below. With no kinds left to summon, the living minions
        // are just those placed by the loop.
        var minion = witch.Minions[0];
        (witch.Attack_PumpkinMaxSummonedCount, witch.Attack_PumpkinSpawnCount, witch.Attack_PumpkinCooldown) = (most, spawned, 0);
        witch.Minions = [];
        for (int i = 0; i < alive; i++)
            Room.Spawn<Soldier>(minion, i - 2, 5).StopAI();

        Start(witch, "PumpkinsAttack");
        Room.Wait(3);
        Assert.Equal(back, Ready(witch).Contains("PumpkinsAttack"));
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
        // One hit for each landing, no more and no fewer; a landing that hurt in two frames would
        // show here.
        Assert.Equal(spider.Attack_JumpCount * landing, HeroLoss, 1);
    }

    /// <summary>
    /// Bearings step by 360 over landings and are written as signed angles, so the third of three
    /// is at 240, shown as -120.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0.0, 120, -120 })]
    [InlineData(4, new[] { 0.0, 90, 180, -90 })]
    [InlineData(1, new[] { 0.0 })]
    public void The_spider_leaps_in_for_each_landing_from_its_own_point_high_on_a_ring_round_the_room(int landings, double[] bearings)
    {
        var spider = Spawn<SpiderBossUnit>(WidowLacewing.Boss);
        spider.Attack_JumpCount = landings;
        Start(spider, "JumpAttack");

        var centre = Battlefield.Map.MapCenter;
        List<double> seen = [];
        // Watches every frame for the spider at height 15 and 35 units from the centre, which
        // marks the start of a leap in. A bearing equal to the last one seen is not added again.
        Room.Until(() =>
        {
            var offset = spider.position - centre;
            if (spider.position.Y == 15 && Math.Abs(offset.Flat.Length() - 35) < .01f)
            {
                double bearing = Math.Round(Maths.SignedAngle(Vector3.UnitZ, offset.Flat, Vector3.UnitY));
                if (seen.Count == 0 || seen[^1] != bearing)
                    seen.Add(bearing == -180 ? 180 : bearing);
            }

            return Ready(spider).Contains("JumpAttack");
        }, 60);

        Assert.Equal(bearings, seen);
    }

    [Fact]
    public void The_spiders_own_shadow_fades_as_it_climbs_and_comes_back_when_it_has_landed()
    {
        var spider = Spawn<SpiderBossUnit>(WidowLacewing.Boss);
        var shadow = Assert.IsType<BlobShadow>(spider.shadowSprite);
        float alpha = shadow.Color.A;
        // Neither clear nor solid, so a shadow brought back at full strength would fail the last
        // check.
        Assert.True(alpha is > 0 and < 1);

        Start(spider, "JumpAttack");
        Room.Wait(spider.Attack_JumpClimbTime / 2);
        // The shadow is already gone halfway up the climb, not just at the top.
        Assert.Equal(0, shadow.Color.A);

        Room.Until(() => Ready(spider).Contains("JumpAttack"), 40);
        Assert.Equal(alpha, shadow.Color.A);
    }

    [Fact]
    public void A_spider_killed_on_its_thread_leaves_no_thread_behind()
    {
        var spider = Spawn<SpiderBossUnit>(WidowLacewing.Boss);
        // A climb of ten seconds keeps the spider on its thread when it is killed after one.
        spider.Attack_JumpClimbTime = 10;
        Start(spider, "JumpAttack");
        Room.Wait(1);
        // The reference is taken before the death, so the thread can be checked even if the spider
        // lets go of it.
        var thread = spider.webLyap!;
        Assert.True(thread.ActiveSelf);

        Wound(spider, 2);
        Assert.False(spider.isAlive);
        Room.Wait(3);
        Assert.False(thread.ActiveSelf);
        Assert.Empty(spider.webStrings);
    }

    /// <summary>The markers of an attack are gone before it reads them all, as they are when the boss dies in it.</summary>
    [Theory]
    [InlineData("Undertaker", "ShovelAttack")]
    [InlineData("Spider", "WebShootAttack")]
    [InlineData("Statue", "ClusterBallsAttack")]
    public void An_attack_whose_markers_are_taken_away_still_ends_and_comes_back(string boss, string attack)
    {
        BossUnit unit = boss switch
        {
            "Undertaker" => Spawn<UndertakerBossUnit>(MisterMortimer.Boss),
            "Spider" => Spawn<SpiderBossUnit>(WidowLacewing.Boss),
            _ => Spawn<GorgulThreeBossUnit>(Gorguls.Three),
        };
        // Three webs half a second apart leave the attack unfinished when the markers go.
        if (unit is SpiderBossUnit spider)
            (spider.Attack_WebShootCount, spider.Attack_WebShootDelay) = (3, .5f);

        Start(unit, attack);
        // The statue's markers are taken away straight after the start, without waiting for a
        // shot.
        if (unit is not GorgulThreeBossUnit)
            UntilItFires(unit);

        unit.CleaAttackPoints();
        Room.Until(() => Ready(unit).Contains(attack), 20);
    }

    /// <summary>
    /// The step is 15 / 2 = 7.5. An anticlockwise sonic attack starts at the right edge and crosses
    /// the same fan, while an anticlockwise storm starts at the left edge and runs on outward to
    /// -22.5.
    /// </summary>
    [Theory]
    [InlineData(false, "SonicAttack", true, new[] { -7.5, 0, 7.5 })]
    [InlineData(false, "SonicAttack", false, new[] { 7.5, 0, -7.5 })]
    [InlineData(false, "StormAttack", true, new[] { -7.5, 0, 7.5 })]
    [InlineData(false, "StormAttack", false, new[] { -7.5, -15, -22.5 })]
    [InlineData(true, "SonicAttack", false, new[] { 7.5, 0, -7.5 })]
    public void The_waves_and_bolts_of_the_lord_and_his_second_statue_fan_out_from_where_they_faced(
        bool statue, string attack, bool clockwise, double[] yaws)
    {
        BossUnit boss;
        IEnumerator routine;
        if (statue)
        {
            var second = Spawn<GorgulTwoBossUnit>(Gorguls.Two);
            (second.Attack_SonicCount, second.Attack_SonicAngle, second.isSonicClockwise) = (3, 15, clockwise);
            routine = second.SonicAttack();
            boss = second;
        }
        else
        {
            var lord = Spawn<OverlordBossUnit>(SleepingLord.Boss);
            (lord.Attack_SonicCount, lord.Attack_SonicAngle, lord.isSonicClockwise) = (3, 15, clockwise);
            (lord.Attack_StormCount, lord.Attack_StormAngle, lord.isStormClockwise) = (3, 15, clockwise);
            routine = attack == "SonicAttack" ? lord.SonicAttack() : lord.StormAttack();
            boss = lord;
        }

        boss.StartRoutine(routine);
        // More shots than the row lists may have been reported by now, so only the first ones are
        // compared.
        Room.Until(() => Reported.Count >= yaws.Length, 10);
        Assert.Equal(yaws, Reported.Take(yaws.Length).Select(shot => Yaw(shot.Aim)));
    }

    [Fact]
    public void The_third_statue_marks_one_landing_in_each_corner()
    {
        var statue = Spawn<GorgulThreeBossUnit>(Gorguls.Three);
        Start(statue, "ClusterBallsAttack");

        var middle = Battlefield.Map.MapCenter;
        // Each mark becomes a pair of right-of-centre and beyond-centre; four different pairs mean
        // that no corner is left out.
        var corners = statue.Enemy_attackPoints.Select(mark => (mark.b_position.X > middle.X, mark.b_position.Z > middle.Z));
        Assert.Equal(4, corners.Distinct().Count());
        Room.Until(() => InPlay<ParabolaClusterBulletComponent>().Count == 4, 10);
    }

    [Fact]
    public void The_lord_sleeps_until_his_statues_fall_and_then_fights_with_one_brain()
    {
        var lord = Spawn<OverlordBossUnit>(SleepingLord.Boss);
        Assert.Equal(3, lord.GorgulsList.Count);
        // The sleeping lord refuses even an enormous blow, and the call says so by returning
        // false.
        Assert.False(lord.TakeDamage(Hero, 1e9f, DamageType.Default, DmgSource.ByBullet));
        Assert.True(lord.isAlive);

        var ticks = new CountingBrain { IdleState = lord.brain!.IdleState, AttackState = lord.brain.AttackState };
        lord.brain = ticks;
        lord.GorgulsList.ForEach(statue => Wound(statue, 2));
        Room.Until(() => lord.canBeAttacked, 12);
        Assert.Equal(["SonicAttack", "StormAttack", "MeteorsAttack", "BatsAttack"], Ready(lord));

        Room.Wait(1);
        // Counting starts afresh a second after he wakes, clear of whatever happens on waking.
        ticks.Count = 0;
        Room.Wait(2);
        // Two seconds allow 2 / AiTickRate calls and one for the edge; at a rate of .2 that is 11.
        // A second brain loop would go well over.
        Assert.InRange(ticks.Count, 1, 2 / ConfigManager.globals.AiTickRate + 1);
    }

    [Fact]
    public void The_lords_tomb_keeps_its_three_graves_after_his_death_until_the_room_is_left()
    {
        var lord = Spawn<OverlordBossUnit>(SleepingLord.Boss);
        var tomb = lord.tomb!;
        lord.GorgulsList.ForEach(statue => Wound(statue, 2));
        Room.Until(() => lord.canBeAttacked, 12);
        Wound(lord, 2);
        Room.Wait(3);

        Assert.True(tomb.ActiveSelf);
        Assert.All(tomb.Get<TombGraves>()!.graves, grave => Assert.True(grave.ActiveSelf));
        // The event announces that the room is about to be rebuilt; one frame later the tomb must
        // be put away.
        GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild());
        Room.Step();
        Assert.False(tomb.ActiveSelf);
    }

    [Fact]
    public void The_statues_of_a_later_lord_can_be_struck_though_the_last_ones_died()
    {
        var first = Spawn<OverlordBossUnit>(SleepingLord.Boss);
        var fallen = first.GorgulsList.ToList();
        fallen.ForEach(statue => Wound(statue, 2));
        Room.Until(() => fallen.TrueForAll(statue => !statue.SceneObject.ActiveSelf));
        // Puts the fallen statues at the front of the pool under their own prefabs, so the next
        // lord draws exactly these.
        fallen.Zip(first.gorgulsPrefabs).ToList().ForEach(pair => Sandbox.PutFirstInPool(pair.First, pair.Second));

        var second = Spawn<OverlordBossUnit>(SleepingLord.Boss);
        // Proves the statues really were reused; with new ones the collider check would mean
        // nothing.
        Assert.Equal(fallen, second.GorgulsList);
        Assert.All(second.GorgulsList, statue => Assert.True(statue.unitCollider.Enabled));
    }

    [Fact]
    public void A_statue_that_falls_as_the_lord_unites_them_stays_down_and_the_others_are_let_go()
    {
        var lord = Spawn<OverlordBossUnit>(SleepingLord.Boss);
        var statues = lord.GorgulsList;
        // Waits until no statue is busy, so that none is still in an attack of its own when the
        // glide to the centre begins.
        Room.Until(() => statues.TrueForAll(statue => !((AGorgulBossUnit)statue).busy), 12);
        lord.UniteAttackReady = false;
        lord.StartRoutine(lord.UniteAttack());
        Room.Wait(lord.Attack_UniteLerpToCenterTime / 2);
        Wound(statues[0], 2);
        // Kept to show later that the glide no longer moves the fallen statue.
        var fellAt = statues[0].position;

        // The rest of the glide, the meteors' five seconds, and a little more.
        Room.Wait(lord.Attack_UniteLerpToCenterTime / 2 + 6);
        Assert.Equal(fellAt, statues[0].position);
        Assert.False(statues[0].AI_Enabled);
        // The survivors must get their AI back, or they would stand idle after the joint attack.
        Assert.All(statues.Skip(1), statue => Assert.True(statue.AI_Enabled));
    }

    [Fact]
    public void The_first_statues_dash_into_a_wall_ends_on_the_ground_short_of_it()
    {
        var statue = Spawn<GorgulOneBossUnit>(Gorguls.One);
        Room.Wall(0, 5);
        Start(statue, "LightningAttack");
        // Flight has to be seen to begin first, or the next wait would end at once on a statue
        // that hasn't yet taken off.
        Room.Until(() => statue.isFlying);
        Room.Until(() => !statue.isFlying, 5);

        Assert.Equal(0, statue.position.Y);
        // 5.5 is the near face of the wall's cell, so the statue ends outside it and at most 1.5
        // cells away.
        Assert.InRange(statue.position.Z, Room.At(0, 5.5f).Z, Room.At(0, 7).Z);
    }

    /// <summary>
    /// A brain that takes no decisions, so the number of ticks can be measured without the lord
    /// acting on them.
    /// </summary>
    sealed class CountingBrain : ABrain
    {
        public int Count;

        public override void DoStuff(Soldier unit, BrainsData data, float timeout) => Count++;
    }
}
