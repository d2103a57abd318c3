/*
 * Assembles a golem from a slam that throws Thorn in a fan, a bush attack that grows Bramble, and
 * sweeping beams. The beams need no shot template: they are made of effects, a layer mask and
 * timing set on ElfGolemBossUnit. Boss also gives the unit the model's hands and its BollL and
 * BollR nodes, so OakheartModel has to keep those names.
 */
using static Brindlewick.Battle.Bosses.ElfGolemBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// What the elf becomes: a stump golem that rises out of the ground. It slams and fans thorns, grows brambles over the whole room
/// that close in on the hero and leave him one way out, and sweeps beams from a seed of light before it.
/// </summary>
[Roster]
public static class Oakheart
{
    /// <summary>
    /// Colours the beam, its end and the seed of light alike.
    /// </summary>
    const int Light = 0xB8FF6A;

    /// <summary>
    /// The slam strikes at 1.1 times .55, about .6 seconds, which is how long its warning lasts;
    /// retime them together. LaserLayerMask joins walls and the player, leaving other layers out.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Oakheart", UnitID.forest_Boss_Elf, Model.Of<OakheartModel>(), new ElfGolemBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            timeToScaleUp = 1.6f,
            conusBullet = Thorn,
            attackVFX = BossProps.Landing(3, Wood),
            conusBulletsCount = 8,
            angleBetwenBulletsInit = 12,
            conusBulletDamageMult = 1,
            conusBulletCooldown = 4,
            bushBullet = Bramble,
            bushVFX = EffectKit.Of("Oakheart's pod bursting", root => Fx.Burst(root, 0xFF8AC0, 1.4)),
            distToPlayerBush = 3,
            growthSlowerDown = 4,
            bulletsLifeDuration = 5,
            bushBulletDamageMult = 1,
            bushBulletCooldown = 9,
            LaserBeam = BossProps.Beam(Light),
            LaserBeamImpact = EffectKit.Of("Oakheart's beam end", root => Fx.Zap(root, Light)),
            sphearBeamsInitor = EffectKit.Of("Oakheart's seed of light", root => Fx.Aura(root, .6, Light), 7),
            laserBulletDamageMult = 1,
            laserBulletCooldown = 7,
            LaserLayerMask = Layers.WallMask | Layers.PlayerMask,
            LaserTime = 2.6f,
            RangeCount = 3,
            RangeAngle = 70,
        }, health: 24000, damage: 225, speed: 1.3, splash: 1.6)
            .Brain(BossKit.Stalker())
            .Voice(VoiceKind.Stone, pitch: .4)
            .Attack(Moves.Slam(1.1, fireAt: .55).As(GolemAnims.ConusBullets), Sfx.Slam)
            .Warning(GolemAnims.ConusBullets, 3.4, seconds: .6)
            .Attack(Moves.Cast(1.6, fireAt: .5).As(GolemAnims.BushesAttack), Sfx.Dig)
            .Attack(Moves.Roar(3.2, fireAt: .3).As(GolemAnims.LaserAttack), Sfx.Zap)
            .With((golem, root) =>
            {
                (golem.leftHand, golem.rightHand) = (root.Find("HandL")!, root.Find("HandR")!);
                (golem.leftBoll, golem.rightBoll) = (root.Find("BollL")!, root.Find("BollR")!);
            })
            .Preload(Bramble, 200)
            .Build());

    /// <summary>
    /// Eight of these 12 degrees apart make a fan of 84 degrees, with seven gaps.
    /// </summary>
    static SceneObject Thorn => Assets.Once(() => Shots.Straight(new("Oakheart's thorn", Size: 1.1), thorn => thorn.speed = 5.5f));

    /// <summary>
    /// Grown in such numbers that Boss preloads 200; a low figure would leave more of them to be
    /// made during the fight.
    /// </summary>
    static SceneObject Bramble => Assets.Once(() => Shots.Bramble(new("Oakheart's bramble", Health, Size: .8)));
}
