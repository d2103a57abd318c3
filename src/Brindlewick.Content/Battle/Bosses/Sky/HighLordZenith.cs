/*
 * Constructs the sky's last lord with four skills: a spinning scatter, circling crystals, a cannon
 * fan and turning beams. Boss holds the numbers and gives each skill a clip, then makes or finds
 * the points on the model that the skills work from. Shard, Crystal and Shell are the shots; the
 * beam is no shot but a renderer with an impact effect and a layer mask.
 */
using static Brindlewick.Battle.Bosses.FinalSkyBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The lord at the top of the sky: it scatters shots as it spins, sends crystals circling, fires its cannon and turns a star of beams.</summary>
[Roster]
public static class HighLordZenith
{
    /// <summary>
    /// Colours only the glow at the beam's muzzle; the shots and the beam itself use EnemyShot.
    /// </summary>
    const int Gem = 0x4FF0D8;

    /// <summary>
    /// Fourteen shards leave 13 gaps of .1, so the scatter takes 1.3 seconds, the same as the Spin
    /// clip. At 45 a second for 4 seconds, the beams sweep 180 degrees. The mask takes in walls and
    /// the player, so other layers don't count for the beam.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("High Lord Zenith", UnitID.sky_Boss_FinalSky, Model.Of<ZenithModel>(), new FinalSkyBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_SpinBullet = Shard,
            Attack_SpinCount = 14,
            Attack_SpinDelayBetween = .1f,
            Attack_SpinCooldown = 4,
            Attack_CrystalBullet = Crystal,
            Attack_CrystalCount = 3,
            Attack_CrystalDistanceFromCenter = 3.5f,
            Attack_CrystalDamageMult = .8f,
            Attack_CrystalCooldown = 6,
            Attack_CannonBullet = Shell,
            Attack_CannonCount = 5,
            Attack_CannonAngle = 80,
            Attack_CannonDelayBetween = .1f,
            Attack_CannonCooldown = 3,
            Attack_LaserRenderer = BossProps.Beam(EnemyShot),
            Attack_LaserImpact = EffectKit.Of("Zenith's scorch", root => Fx.Flames(root, .8, EnemyShot), seconds: 6),
            Attack_LaserCount = 3,
            Attack_LaserAngleSpeed = 45,
            Attack_LaserTime = 4,
            Attack_LaserDamageMult = .25f,
            Attack_LaserCooldown = 7,
            LaserLayerMask = Layers.WallMask | Layers.PlayerMask,
        }, health: 60000, damage: 320, speed: 1.4)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Wail, pitch: .4)
            .Attack(Moves.Spin(1.3).As(FinalSkyAnims.SpinAttack), Sfx.Magic)
            .Attack(Moves.Cast(1.2, fireAt: .6).As(FinalSkyAnims.CrystalAttack), Sfx.Magic)
            .Attack(Moves.Shoot(1, fireAt: .5).As(FinalSkyAnims.CannonAttack), Sfx.Gun)
            .Attack(Moves.Roar(1.3, fireAt: .6).As(FinalSkyAnims.LaserAttack), Sfx.Laser)
            .With((lord, root) =>
            {
                lord.RotatorTransform = root.Spot("Crystal pivot", V(0, 1, 0));
                // Places the homes at 0, 120 and 240 degrees, .5 out from the axis and 1.6 up. The
                // 3 here repeats Attack_CrystalCount, and the 120 follows from it, so a different
                // count means changing all three.
                lord.Attack_CrystalOrigins = [.. Enumerable.Range(0, 3).Select(k =>
                    root.Spot($"Crystal home {k}", V(0, 1.6, 0) + Dir(120 * k) * .5f))];
                // Found by name in ZenithModel, unlike the points around it, which are made here.
                lord.Attack_CannonAttackPoint = root.Find("Muzzle")!;
                // Level with the crystal pivot but a separate object, so turning one does not turn
                // the other.
                lord.Attack_LaserAttackPoint = root.Spot("Beam point", V(0, 1, 0));
                lord.Attack_LaserMuzzle = Fx.Aura(root, 1, Gem).OnCue();
            })
            .Preload(Shard, 20)
            .Build());

    /// <summary>
    /// Smaller and slower than the cannon shell, which has size 1.3 and speed 7.
    /// </summary>
    static SceneObject Shard => Assets.Once(() => Shots.Straight(new("Zenith's shard", EnemyShot), shard => shard.speed = 5.5f));

    static SceneObject Shell => Assets.Once(() => Shots.Straight(new("Zenith's cannon shell", EnemyShot, 1.3), shell => shell.speed = 7));

    static SceneObject Crystal => Assets.Once(() => Shots.Yoyo(new("Zenith's crystal", EnemyShot, 1.5)));
}
