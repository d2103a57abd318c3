/*
 * Builds a boss template around a SantaBossUnit with five skills: lobbed gifts, a frost breath, a
 * frozen beam, summoned elves and creeping ice. The initializer takes the Gift, Breath and Elf
 * templates from the getters below, and With then supplies the points on the body from which the
 * skills start. Gifts and elves are modelled here out of simple shapes, sharing the Coat colour.
 */
using static Brindlewick.Battle.Bosses.SantaBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The giver of gifts gone cold: he lobs his sack's gifts, breathes frost, holds a frozen beam, calls elves and sends ice creeping.</summary>
[Roster]
public static class GrandfatherYule
{
    const int Coat = 0xE8333F;

    /// <summary>
    /// The breath's warning lasts .4 s and its clip fires at .35 of 1.2 s, or .42 s, so the cone is
    /// shown until just before the breath leaves. Gift is preloaded 6 times to match
    /// Attack_BagCount.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Grandfather Yule", UnitID.snow_Boss_Santa, Model.Of<YuleModel>(), new SantaBossUnit
        {
            MinSkillAttackDelay = 1.3f,
            Attack_BagBullet = Gift,
            Attack_BagCount = 6,
            Attack_BagDelay = .2f,
            Attack_BagCooldown = 4,
            Attack_ColdBreathBullet = Breath,
            Attack_ColdBreathDamageMult = .5f,
            Attack_ColdBreathCooldown = 5,
            Attack_LaserBeam = BossProps.Beam(Ice, .4),
            Attack_LaserBeamImpact = EffectKit.Of("Yule's beam glow", root => Fx.Sparkle(root, Ice), seconds: 4),
            Attack_LaserTime = 1.8f,
            Attack_FrozenLazerDamageMult = .3f,
            Attack_FrozenLazerCooldown = 7,
            LaserLayerMask = Layers.WallMask | Layers.PlayerMask,
            Attack_SummonSpawnCount = 3,
            Attack_SummonMaxSummonedCount = 5,
            Attack_StaffCooldown = 8,
            Minions = [Elf],
            SpawnerPrefab = SpawnerTemplates.Summons,
            Attack_SplashCollisionPrefab = BossProps.Crack(Ice),
            Attack_SplashCollisionFinishPrefab = EffectKit.Of("Yule's ice burst", root => Fx.Burst(root, Ice)),
            Attack_SplashCollisionsCount = 12,
            Attack_SplashCooldown = 5,
        }, health: 40000, damage: 270, speed: 1.5)
            .Voice(VoiceKind.Growl, pitch: .55)
            .Attack(Moves.Lob(1, fireAt: .55).As(SantaAnims.Bag), Sfx.Throw)
            .Attack(Moves.Roar(1.2, fireAt: .35).As(SantaAnims.ColdBreath), Sfx.Freeze)
            .Attack(Moves.Roar(1.4, fireAt: .3).As(SantaAnims.FrozenLazer), Sfx.Laser)
            .Attack(Moves.Cast(1.2, fireAt: .6).As(SantaAnims.Staff), Sfx.Magic)
            .Warning(SantaAnims.ColdBreath, 3, seconds: .4, opening: 60)
            .With((santa, root) =>
            {
                santa.Attack_BagAttackPoint = root.Find("Sack")!;
                santa.Attack_ColdBreathAttackPoint = root.Spot("Breath", V(0, 1.1, .5));
                // This point and the next lie at the same height, .8 apart along z, so the line
                // from back to front is level and points straight ahead. Raise or shift both
                // together, or the line will tilt.
                santa.Attack_FrozenLazerShootingPoint = root.Spot("Beam point", V(0, 1, .8));
                santa.Attack_FrozenLazerEndPoint = root.Spot("Beam back", V(0, 1, 0));
                // Reads back the shooting point set two steps earlier to hang the glow on it, so
                // this must stay after that assignment.
                santa.Attack_LaserBeamMuzzle = Fx.Aura(santa.Attack_FrozenLazerShootingPoint, .5, Ice).OnCue();
                santa.Attack_SplashAttackPoint = root.Spot("Ice lines", V(0, 0, 1));
            })
            .Preload(Gift, 6)
            .Build());

    static SceneObject Gift => Assets.Once(() => Shots.Lob(new("Yule's gift", Coat, 1.3, Model.Of("Yule's gift", gift =>
    {
        gift.Box(V(0, 0, 0), V(.4, .4, .4), .04, Coat).Gloss();
        // The two ribbons are .42 across on a box of .4, so they stand out .01 on each side; at
        // equal size their faces would lie in the same plane and flicker. One is thin along z and
        // the other along x, which makes them cross on the lid.
        gift.Box(V(0, 0, 0), V(.42, .42, .1), .01, Brass);
        gift.Box(V(0, 0, 0), V(.1, .42, .42), .01, Brass);
    })), lob => BossProps.Lob(lob, Coat, .15)));

    static SceneObject Breath => Assets.Once(() => Shots.Breath(new("Yule's breath", Ice), breath => breath.damageType = DamageType.Ice));

    static SceneObject Elf => Assets.Once(() =>
        BossProps.Biter("Yule's elf", Model.Of("Yule's elf", elf =>
        {
            // The body reaches from .08 to .72 in height and the head from .58 to 1.02, so they
            // overlap and leave no gap at the neck.
            elf.Ball(V(0, .4, 0), V(.28, .32, .26), 0x3FA84A).Fade(0x1F6A3A);
            elf.Ball(V(0, .8, 0), .22, 0xFFC8A8);
            elf.Cone(V(0, .95, 0), V(0, 1.35, -.2), .2, Coat);
            // The bobble sits on the very point where the hat's cone ends, so the two must be
            // moved together.
            elf.Ball(V(0, 1.35, -.2), .06, White);
            elf.Eyes(V(.08, .84, .18), .1, 1.4);
            // Only the arm on the positive x side is described; Mirror supplies its twin.
            elf.Mirror(() => elf.Cone(V(.2, .82, 0), V(.36, .95, -.04), .05, 0xFFC8A8));
        }), scale: .8, health: 520, damage: 130, speed: 2.8, VoiceKind.Squeak));
}
