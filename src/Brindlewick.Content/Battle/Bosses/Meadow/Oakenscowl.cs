/*
 * Equips the old oak with three skills: boulders that circle it, thorns out of the ground and
 * walking acorns. Boss sets the figures on TreeBossUnit, ties the clips and makes the orbit point
 * and its aura. Boulder, Thorn and Acorn build the matching prefabs. Acorn is the most involved,
 * since its WalkingBullet must be given a model and a warning area from inside the prefab that
 * carries it.
 */
using static Brindlewick.Battle.Bosses.TreeBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The meadow's oldest and crossest oak, with boulders in orbit, acorns that walk and roots under everything.</summary>
[Roster]
public static class Oakenscowl
{
    /// <summary>
    /// One radius for the acorn's explosion range, its blast effect and its ground warning, so the
    /// marked circle agrees with the harm. The range field is a float, hence the cast there.
    /// </summary>
    const double AcornBlast = 1.3;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Oakenscowl", UnitID.meadow_Boss_Ent, Model.Of<OakenscowlModel>(), new TreeBossUnit
        {
            MinSkillAttackDelay = 1.6f,
            Attack_RocksAttackBullet = Boulder,
            Attack_RocksAttackCount = 3,
            Attack_RocksAttackBulletRadius = 2.1f,
            Attack_RocksAttackCooldown = 7,
            Attack_ForestsSpiritBullet = Acorn,
            Attack_ForestSpiritsCount = 3,
            Attack_ForestSpiritsRadius = 1.4f,
            Attack_GroundHandsSpikePrefab = Thorn,
            Attack_GroundHandsCount = 4,
            Attack_GroundHandsWidth = 2,
            Attack_GroundHandsCooldown = 8,
            bushesLayerMask = Layers.WallMask,
            SpiritsSounds = BossKit.Sounds(Sfx.Spawn),
            StepsSounds = BossKit.Sounds(Synth.Takes("Oak's step", Tone.Sine(70, .18).To(40), Tone.Noise(300, .08).Gain(.4))),
        }, health: 20000, damage: 210, speed: 1.1)
            .Voice(VoiceKind.Stone, pitch: .5)
            .Moves(Moves.Run(1))
            .Attack(Moves.Swipe(1.4).As((int)TreeAnims.Rocks), Sfx.Throw)
            .Attack(Moves.Slam(1.5).As((int)TreeAnims.GroundHands), Sfx.Dig)
            .Attack(Moves.Cast(1.4).As((int)TreeAnims.ForestSpirits))
            .With((oak, root) =>
            {
                // Made at height 1 on the root to hold the boulders, so it moves along with the
                // oak.
                oak.Attack_RocksAttackBulletHolder = root.Spot("Orbit", Vector3.UnitY);
                // The aura's 2.1 repeats Attack_RocksAttackBulletRadius, so that it marks the
                // boulders' circle; change both together.
                oak.listOfRocksAttackVFX = [Fx.Aura(root, 2.1, Dust).OnCue()];
                // The aura has emitters beneath it, and each one found there is put on cue as
                // well, so that no ring is left playing by itself.
                foreach (var ring in oak.listOfRocksAttackVFX[0].SceneObject.GetAllInChildren<ParticleEmitter>(true))
                    ring.OnCue();
            })
            .Preload(Thorn, 24)
            .Build());

    static SceneObject Boulder => Assets.Once(() =>
        BossProps.Thrown("Oak's boulder", new SpinningBulletWithReturnComponent { speed = 9 }, rock =>
        {
            // A five-sided stone, with pairs of radius and height after the side count: widest at
            // .25 on height .2 and closed at .42. The moss ball is set off centre on its upper
            // side.
            rock.Prism(V(0, -.2, 0), 0xA9A4C4, 5, 0, 0, .17, .02, .25, .2, .16, .38, 0, .42);
            rock.Ball(V(.03, .17, 0), V(.15, .06, .14), 0x6FBF4A);
        }, size: 2.2));

    /// <summary>
    /// A thorn is given 3.5 seconds against the skill's cooldown of 8, so one crop is meant to be
    /// gone before the next.
    /// </summary>
    static SceneObject Thorn => Assets.Once(() => BossProps.Zone("Oak's thorn", radius: .4, seconds: 3.5, root =>
        Model.Of("Oak's thorn", thorn =>
        {
            thorn.Cone(V(0), V(.05, 1, 0), .2, EnemyShot).Fade(0x5A2E3A);
            // The side spike leans out from x .1 to .42 and is mirrored, which makes three spikes
            // with the one in the middle.
            thorn.Mirror(() => thorn.Cone(V(.1, 0, 0), V(.42, .55, .1), .13, EnemyShot).Fade(0x5A2E3A));
        }).Create(root), DamageType.Ground));

    static SceneObject Acorn => Assets.Once(() =>
    {
        // Made before the prefab because the builder below captures it and fills in its model and
        // chargeArea.
        var walker = new WalkingBullet
        {
            speed = 2.6f,
            explosionTimer = 5,
            explosionRange = (float)AcornBlast,
            OnCollisionEffect = EffectKit.Of("Acorn blast", root => Fx.Explosion(root, AcornBlast, EnemyShot)),
            customHitSFX = BossKit.Sounds(Sfx.Explosion),
        };
        return ShotKit.Of("Walking acorn", walker, radius: .45, root =>
        {
            var model = Model.Of("Walking acorn", acorn =>
            {
                acorn.Ball(V(0, .3, 0), V(.27, .3, .27), 0xF0B060).Gloss();
                // The cap starts at .46, over the top of the nut, which reaches .6, and its stalk
                // ends at .78.
                acorn.Lathe(V(0, .46, -.03), Wood, 0, 0, .3, 0, .24, .14, .04, .2, .03, .32, 0, .32);
                acorn.Eyes(V(.11, .33, .21), .085, 1);
            });
            // Must be assigned before Animate, which reads the figure back from walker.model.
            walker.model = model.Create(root, ModelStyle.Enemy);
            // The hop's events are stripped, so the clip gives movement only.
            model.Animate(walker.model, Moves.Hop(.4).WithoutEvents().As(0));
            var area = root.Spot("Blast", V(0, .08, 0));
            // Sits .08 above the ground so that the floor doesn't hide the warning, and is sized
            // by the same blast radius.
            walker.chargeArea = area.Add(new BulletHighlightComponent { sprite = Fx.GroundWarning(area, AcornBlast) });
            area.Add(new DelayedObjectDestroyer());
        });
    });
}
