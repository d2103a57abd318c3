/*
 * Configures the lava dragon and the three bullets behind its attacks: a flow of burning pools,
 * waves of fireballs and a fall of crystals. DracolunBossUnit holds the counts and cooldowns, and
 * the moves bound to DracolunAnims give each attack its clip, its moment of firing and its sound.
 * The lava and the fireballs both leave from the model's throat, which the With step looks up on
 * the built root.
 */
using static Brindlewick.Battle.Bosses.DracolunBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A dragon of the lava lakes that pours burning pools before it, lobs fireballs, and roars crystals down from the roof.</summary>
[Roster]
public static class Ashwyrm
{
    const int Lava = 0xFF8A2A;
    const int Crystal = 0x8FE8FF;

    /// <summary>
    /// The lava flow is the only attack marked on the ground beforehand. Its warning of .6 ends
    /// just before the pools come, since 1.4 times fireAt .45 is .63; lengthen the clip and the
    /// mark would vanish too early. The preload of 8 pools equals Attack_LavaFlowCount, while a
    /// full fireball attack is 2 in each of 3 waves, 6 in all.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Ashwyrm", UnitID.lava_Boss_Dracolun, Model.Of<AshwyrmModel>(), new DracolunBossUnit
        {
            MinSkillAttackDelay = 1.3f,
            Attack_LavaFlowBullet = Pool,
            Attack_LavaFlowCount = 8,
            Attack_LavaFlowCooldown = 4,
            Attack_FireballsBullet = Fireball,
            Attack_FireballsCount = 2,
            Attack_FireballsWaves = 3,
            Attack_FiraballsDelayBetweenShots = .35f,
            Attack_FireballsCooldown = 4,
            Attack_CrystalFallBullet = FallingCrystal,
            Attack_CrystalFallCount = 8,
            Attack_CrystalFallRadius = 3.5f,
            Attack_CrystalFallCooldown = 5,
        }, health: 12500, damage: 165, speed: 1.2)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Growl, pitch: .45)
            .Attack(Moves.Puff(1.4, fireAt: .45).As(DracolunAnims.LavaFlow), Sfx.Burn)
            .Attack(Moves.Lob(.9, fireAt: .55).As(DracolunAnims.Fireballs), Sfx.Spit)
            .Attack(Moves.Roar(1.5, fireAt: .35).As(DracolunAnims.CrystalFall), Sfx.Break)
            .Warning(DracolunAnims.LavaFlow, radius: 6.8, seconds: .6, opening: 110)
            .With((wyrm, root) =>
            {
                // AshwyrmModel must keep a part named "Throat", because the lava's start, the
                // fireballs' spawner and the flames all hang on this one lookup.
                var throat = root.Find("Throat")!;
                wyrm.Attack_LavaFlowStart = throat;
                wyrm.Attack_FireballsSpawner = throat;
                // The flames are made OnCue, unlike those of Cinderclaw's fountain, which stream
                // from the start: the unit holds this emitter and plays it with the attack.
                wyrm.Attack_LavaFlowVFX = Fx.Flames(throat, 1.1, Lava).Stream(50).OnCue();
            })
            .Preload(Pool, 8)
            .Build());

    /// <summary>
    /// The die delay of 4 is the same figure as Attack_LavaFlowCooldown. Raise it alone and pools
    /// of one flow are more likely to lie there still when the next arrives.
    /// </summary>
    static SceneObject Pool => Assets.Once(() => Shots.Puddle(new("Ashwyrm's lava", Lava, Size: 1), pool =>
        (pool.damageType, pool.dieDelayTime) = (DamageType.Fire, 4)));

    static SceneObject Fireball => Assets.Once(() => Shots.PuddleLob(new("Ashwyrm's fireball", Fire, Size: 1.3), ball =>
    {
        // BossProps.Lob takes the colour and size of the ball only, so the damage type is set
        // separately on the next line.
        BossProps.Lob(ball, Fire, .15);
        ball.damageType = DamageType.Fire;
    }));

    /// <summary>
    /// The six-sided prism runs from radius 0 through .14 and back to 0, so it is pointed at both
    /// ends; lowered by .3 and .7 tall, it reaches from -.3 to .4 around the origin. No damageType
    /// is set, so crystals keep the component's default while the pools and fireballs burn.
    /// </summary>
    static SceneObject FallingCrystal => Assets.Once(() => BossProps.Thrown("Ashwyrm's crystal", new TopDownBulletComponent
    {
        timeToFly = .05f,
        OnCollisionEffect = EffectKit.Of("Crystal shatter", root => Fx.Debris(root, Crystal, .9)),
        customHitSFX = BossKit.Sounds(Sfx.Break),
    }, crystal => crystal.Prism(V(0, -.3, 0), Crystal, 6, 0, 0, .14, .1, .14, .5, 0, .7).Fade(0x3F8FF0).Gloss(), Crystal, size: 2.2));
}
