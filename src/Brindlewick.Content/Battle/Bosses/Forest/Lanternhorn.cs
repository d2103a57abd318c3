/*
 * Configures a boss with four attacks. Glowworm, Ghost and Lamp are the shots of three of them;
 * the charge uses the body itself and three motions, RunAttack_1 to brace, RunAttack_2 to dash and
 * RunAttack_3 to slam. Lamp works together with the link beam and the activation distance set on
 * the unit. With adds spots round the body for glowworms and legs, while Ghost ties a bomb, a
 * figure and a floor marker into one shot.
 */
using static Brindlewick.Battle.Bosses.ZignariumBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A stag beetle with glowworms on its back. It charges, wakes the forest's ghosts, and strings lightning between its
/// lamps.
/// </summary>
[Roster]
public static class Lanternhorn
{
    /// <summary>
    /// One number for the bomb's splash, the explosion and the floor warning, so that the marked
    /// circle is the one that hurts.
    /// </summary>
    const double GhostBlast = 1.4;

    /// <summary>
    /// A charge of 12 at speed 10 takes about 1.2 seconds. Three lamps 40 degrees apart span 80, as
    /// there are two gaps. The ghost attack's Puff has its events removed, so the motion gives the
    /// unit no cue to fire.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Lanternhorn", UnitID.forest_Boss_Zignarium, Model.Of<LanternhornModel>(), new ZignariumBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            glowwormBullet = Glowworm,
            spawnBulletVFX = EffectKit.Of("Glowworm light", root => Fx.Twinkle(root, Lightning, .25)),
            delayBetweenGlowwormInit = .15f,
            groundMassAttackDamageMult = 1,
            groundMassAttackCooldown = 3,
            runAttackSplash = 2,
            runAttackDistance = 12,
            runAttackSpeedOfRuning = 10,
            runVfx = EffectKit.Of("Lanternhorn's dust", root => Fx.Smoke(root)),
            finishRunVFX = BossProps.Landing(1.5),
            runAttackDamageMult = 1,
            runAttackCooldown = 4,
            randomCellOnMapAttackBullet = Ghost,
            bulletsCount = 10,
            randomCellOnMapAttackDamageMult = 1,
            randomCellOnMapAttackCooldown = 6,
            linkedBullet = Lamp,
            linkedBulletCount = 3,
            angleBetwenBulletsInit = 40,
            distanceBetweenLinkedBulletsToActivateLink = 4.5f,
            linkedBulletRicoshetsCount = 3,
            linledBulletsAttackDamageMult = 1,
            linledBulletsAttackCooldown = 7,
            LaserLayerMask = Layers.WallMask | Layers.PlayerMask,
            Attack_LaserBeam = EffectKit.Of("Lanternhorn's link", root => Fx.LightningLine(root, EnemyShot)),
            impactLaserVFX = EffectKit.Of("Link shock", root => Fx.Zap(root)),
        }, health: 20000, damage: 215, speed: 1.9)
            .Voice(VoiceKind.Buzz, pitch: .4)
            .Moves(Moves.Dash().As(ZignariumAnims.RunAttack_2), Moves.Puff(1.3).WithoutEvents().As(ZignariumAnims.RandomCellOnMapAttack))
            .Attack(Moves.Roar(1.8, fireAt: .4).As(ZignariumAnims.GlowwormAttack), Sfx.Magic)
            .Attack(Moves.Brace().Looping(false).Lasting(1).Event(AnimEvent.Reload, .95).As(ZignariumAnims.RunAttack_1))
            .Attack(Moves.Slam(.9, fireAt: .2).As(ZignariumAnims.RunAttack_3), Sfx.Slam)
            .Attack(Moves.Cast(1.3).As(ZignariumAnims.LinledBullets), Sfx.Zap)
            .With((beetle, root) =>
            {
                // Returns the corners in a fixed order: -x then +x at +z, then the same at -z. For
                // the feet that makes leg_1 (-.9, .1, .6) and leg_4 (.9, .1, -.6), so reordering
                // the points would swap legs.
                SceneObject[] Corners(string name, double x, double y, double z) =>
                    [.. new[] { V(-x, y, z), V(x, y, z), V(-x, y, -z), V(x, y, -z) }.Select(at => root.Spot(name, at))];

                beetle.glowwormSpawnPoints = Corners("Perch", .5, 1.4, .4);
                var legs = Corners("Foot", .9, .1, .6);
                (beetle.leg_1, beetle.leg_2, beetle.leg_3, beetle.leg_4) = (legs[0], legs[1], legs[2], legs[3]);
            })
            .Build());

    static SceneObject Glowworm => Assets.Once(() => Shots.Glowworm("Lanternhorn's glowworm"));

    static SceneObject Lamp => Assets.Once(() => ShotKit.Enemy("Lanternhorn's lamp", new LinkedBulletComponent { speed = 4 }, size: 1.7));

    static SceneObject Ghost => Assets.Once(() =>
    {
        // Made ahead of the scene object so that the callback below can capture it and fill in the
        // mesh and marker, which don't exist until the figure is built.
        var bomb = new GhostBulletBombComponent
        {
            BoomDelay = .6f,
            BoomCharge = 1.8f,
            BoomSplash = (float)GhostBlast,
            OnCollisionEffect = EffectKit.Of("Ghost blast", root => Fx.Explosion(root, GhostBlast, Magic)),
            customHitSFX = BossKit.Sounds(Sfx.Pop),
        };
        return ShotKit.Of("Forest ghost", bomb, radius: .35, root =>
        {
            var figure = Model.Of("Forest ghost", ghost =>
            {
                ghost.Lathe(V(0, -.2, 0), 0xE8F4FF, 0, 0, .34, 0, .28, .2, .28, .45, .18, .64, 0, .7).Fade(Magic);
                ghost.Eyes(V(.11, .25, .22), .09, -1);
            }).Create(root, ModelStyle.Enemy);
            // The face is modelled on the +z side; half a turn about y points it to -z.
            figure.LocalEulerAngles = V(0, 180, 0);
            bomb.GhostMesh = figure.GetInChildren<MeshRenderer>(includeInactive: true)!;

            // The bomb gives its marker the blast's radius as a width.
            bomb.targetHighlightSr = Fx.GroundWarning(root.Spot("Floor", V(0, -.42, 0)), GhostBlast);
            // Doubles the marker: a width of 1.4 times 2 gives 2.8, the full diameter of the
            // blast.
            bomb.targetHighlightSr.SceneObject.LocalScale = V(2);
        });
    });
}
