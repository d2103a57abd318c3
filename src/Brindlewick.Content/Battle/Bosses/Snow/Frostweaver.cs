/*
 * Builds a boss template around a FrostSpiderBossUnit that has a storm of hail, orbiting ice and
 * beams strung through spikes. The unit's initializer reads the Storm, Ice and Spike getters and
 * makes the beam and its effects, then With places the attack points on the model's root. Inside
 * the class the name Ice means the orbiting shot, so the colour has to be written Palette.Ice.
 */
using static Brindlewick.Battle.Bosses.FrostSpiderBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The spider of the glacier: it fans out storms of shots, sends ice circling round itself, and strings beams through spikes of ice.</summary>
[Roster]
public static class Frostweaver
{
    /// <summary>
    /// Storm is preloaded 24 times, which is the 8 shots of a wave times its 3 waves; change either
    /// count and the preload should follow. The beam's glow is given 6 s, longer than the 1.5 s of
    /// charging and 2.5 s of firing together.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Frostweaver", UnitID.snow_Boss_SnowFrostSpider, Model.Of<FrostweaverModel>(), new FrostSpiderBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_StormBullet = Storm,
            Attack_StormCount = 8,
            Attack_StormWavesCount = 3,
            Attack_StormDelayBetween = .04f,
            Attack_StormDelayBetweenWaves = .35f,
            Attack_StormCooldown = 4,
            Attack_IceBullet = Ice,
            Attack_IceLinesCount = 4,
            Attack_IceRadius = 3,
            Attack_IceCooldown = 5,
            Attack_LaserSpikesBullet = Spike,
            Attack_LaserSpikesDestroyVfx = EffectKit.Of("Frostweaver's broken spike", root => Fx.Debris(root, Palette.Ice)),
            Attack_LaserSpikesCount = 5,
            Attack_LaserBeam = BossProps.Beam(Palette.Ice, .35),
            Attack_LaserBeamImpact = EffectKit.Of("Frostweaver's beam glow", root => Fx.Sparkle(root, Palette.Ice), seconds: 6),
            Attack_LaserDamageMult = .3f,
            Attack_LaserChargeTime = 1.5f,
            Attack_LaserTime = 2.5f,
            Attack_LaserCooldown = 7,
            LaserLayerMask = Layers.WallMask | Layers.PlayerMask,
        }, health: 34000, damage: 250, speed: 2.2)
            .Voice(VoiceKind.Rattle, pitch: .45)
            .Attack(Moves.Puff(1, fireAt: .5).As(FrostSpiderAnims.Storm), Sfx.Shoot)
            .Attack(Moves.Cast(1.1, fireAt: .55).As(FrostSpiderAnims.IceAttack), Sfx.Freeze)
            .With((spider, root) =>
            {
                // One spot serves as the laser's attack point and as the parent of the charging
                // sparkle and the flash, so the three stay together if it is moved.
                var eye = root.Spot("Eye", V(0, .62, .7));
                (spider.Attack_StormAttackPoint, spider.Attack_LaserAttackPoint) = (root.Spot("Storm point", V(0, 1, .3)), eye);
                spider.Attack_StormVfx = Fx.Aura(root, 1, Palette.Ice).OnCue();
                spider.ChargeVfx = Fx.Sparkle(eye, Palette.Ice).OnCue();
                spider.LaserAttackVfx = Fx.Flash(eye, Palette.Ice).OnCue();
            })
            .Preload(Storm, 24)
            .Build());

    static SceneObject Storm => Assets.Once(() => Shots.Straight(new("Frostweaver's hail"), hail =>
        (hail.speed, hail.damageType) = (5, DamageType.Ice)));

    /// <summary>
    /// This member hides the palette colour of the same name throughout the class, as a class's own
    /// members win over those of a static using. Renaming it would turn a bare Ice back into the
    /// colour.
    /// </summary>
    static SceneObject Ice => Assets.Once(() => Shots.Orbiting(new("Frostweaver's ice", Size: 1.3), ice => ice.damageType = DamageType.Ice));

    static SceneObject Spike => Assets.Once(() =>
    {
        var spike = Shots.Spikes(new("Frostweaver's spike", Palette.Ice, 1.2));
        // The destroyer is added only when the shot kit has not already put one on, so the spike
        // does not end up with two.
        if (spike.Get<DelayedObjectDestroyer>() == null)
            spike.Add(new DelayedObjectDestroyer());

        return spike;
    });
}
