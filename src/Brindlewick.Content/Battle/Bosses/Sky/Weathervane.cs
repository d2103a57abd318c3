/*
 * Builds a boss template around a SingulBossUnit with four skills: lasers, aimed bullets, a dive
 * underground and a thrown head. The Boss getter pulls in the shots below it, and the Sweep and
 * Burst motions are written out here because their timing must fit the beams and the warning. The
 * dive is split over two clips, one down and one up. The head is a chain of three bullets, each
 * holding the next.
 */
using static Brindlewick.Battle.Bosses.SingulBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A brass automaton of the sky roofs, with a lamp in each hand and a head that is not screwed on.</summary>
[Roster]
public static class Weathervane
{
    /// <summary>
    /// Sets both the reach of the unit's underground damage, damaggerRoutRange, and the size of the
    /// warning for the way up, so that the marked circle and the harm agree.
    /// </summary>
    const double BurstReach = 2.2;

    /// <summary>
    /// In the laser clip the body swings from -20 to 110 degrees between the Fire and Reload
    /// events. That is 130 degrees over .73 of 4.5 s, about 40 degrees a second, so changing the
    /// clip's length or its keys changes how fast the beams come round.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Weathervane", UnitID.sky_Boss_Singul, Model.Of<WeathervaneModel>(), new SingulBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            laser = BossProps.Beam(EnemyShot),
            impactVFX = EffectKit.Of("Beam scorch", root => Fx.Flames(root, .9, EnemyShot)),
            layerMask = Layers.WallMask | Layers.PlayerMask,
            lasersAttackDmgMult = .7f,
            lasersAttackCooldown = 6,
            autoAimingBullet = Swift,
            randomizeStartBulletsDirAngle = 40,
            bulletsOnSideToSpawnCount = 2,
            autoAimingBulletsAttackDmgMult = .8f,
            autoAimingBulletsAttackCooldown = 5,
            diggingVFX = EffectKit.Of("Weathervane's dust", root => Fx.Smoke(root, size: 2.4).Stream(22)),
            timeUnderGround = 1.2f,
            damaggerRoutFrequency = .3f,
            damaggerRoutRange = (float)BurstReach,
            circleAttackBullet = Rivet,
            bulletsCount = 6,
            undergroundAttackDmgMult = 1,
            undergroundAttackCooldown = 8,
            headBullet = ThrownHead,
            headAttackDmgMult = 1.2f,
            headAttackCooldown = 4,
        }, health: 46000, damage: 320, speed: 1.8)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Metal, pitch: .7)
            .Attack(Sweep.As(CloudAnims.LasersAttack), Sfx.Laser)
            .Attack(Moves.Puff(1.1).As(CloudAnims.AutoAimingBulletsAttack), Sfx.Magic)
            .Attack(Moves.Lob(1.2).As(CloudAnims.HeadAttack), Sfx.Pop)

            // Without a reload event, which would show it standing again.
            .Attack(Moves.Dig(1).Event(AnimEvent.Reload).As(CloudAnims.UndergroundAttackDown), Sfx.Dig)
            .Attack(Burst.As(CloudAnims.UndergroundAttackUp), Sfx.Slam)
            .Warning(CloudAnims.UndergroundAttackUp, BurstReach, seconds: 1)
            .With((vane, root) => (vane.leftHand, vane.rightHand) = (root.Find("HandL")!, root.Find("HandR")!))
            .With((vane, root) => vane.bossHead = root.Find("Head")!)
            .Preload(Rivet, 20)
            .Build());

    // It stays upright, so that the beams stay level.
    static Motion Sweep => new Motion("Sweep", 4.5).Event(AnimEvent.Fire, .22).Event(AnimEvent.Reload, .95)
        .Body((0, Rest), (.15, Turn(0, -20, 0) + Squash(.12)), (.22, Turn(0, -20, 0)), (.95, Turn(0, 110, 0)), (1, Rest));

    /// <summary>
    /// The first body key shrinks the vane to almost nothing and stands at .48, so it stays out of
    /// sight for nearly half the clip; Blend = 0 keeps the pose before it from being mixed in. Fire
    /// falls at .55 of 1.8 s, or .99 s, which matches the one second of warning given in Boss.
    /// </summary>
    static Motion Burst => new Motion("Burst", 1.8) { Blend = 0 }.Event(AnimEvent.Fire, .55).Event(AnimEvent.Reload, .95)
        .Body((.48, Grow(-.999)), (.62, Lift(.5) + Squash(-.28)), (.8, Squash(.22)), (1, Rest));

    static SceneObject Rivet => Assets.Once(() => Shots.Spiral("Weathervane's rivet"));

    static SceneObject Swift => Assets.Once(() => Shots.Stalker("Weathervane's swift"));

    /// <summary>
    /// The initializers run from the inside out: the returning head is made first, stored in the
    /// rolling one, and that in the thrown one. The landing effect is given the same 1.4 as the
    /// damage radius, so the two should be changed together.
    /// </summary>
    static SceneObject ThrownHead => Assets.Once(() => Head("thrown", new PSBBCCSingulHeadOffBullet
    {
        timeToFly = 1.1f,
        flightHight = 7,
        AOEdmgActivated = true,
        radius = 1.4f,
        dmgType = DamageType.Default,
        OnCollisionEffect = BossProps.Landing(1.4),
        clusterType = ABalancedClusterLob.ClusterType.SimpleForwardBullet,
        clusterBullet = Head("rolling", new BulletComponentHeadBackSingulCustom
        {
            speed = 7,
            ClusterBullet = Head("returning", new ParabolaSBBCSingul { timeToFly = .9f, flightHight = 6 }),
        }),
    }));

    /// <summary>
    /// Gives the three stages one look and size, so that the head seems to be a single object while
    /// its bullet changes. The word in how goes into the template's name and tells the stages
    /// apart.
    /// </summary>
    static SceneObject Head(string how, ABullet bullet) =>
        BossProps.Thrown($"Weathervane's {how} head", bullet, head => head.VaneHead(V(0, .2, 0)), size: 1.9);
}
