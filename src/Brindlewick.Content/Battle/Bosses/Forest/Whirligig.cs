using static Brindlewick.Battle.Bosses.VertuBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// An acorn sprite that throws from a glowing hand: a row of seeds down its line of sight, seeds that hop after the hero, and a
/// stream of sparks as it spins. Its plain blow also makes the ground bubble up under the hero.
/// </summary>
[Roster]
public static class Whirligig
{
    const int Glow = 0x7CFFD0;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Whirligig", UnitID.forest_Boss_Vertu, Model.Of<WhirligigModel>(), new VertuBossUnit
        {
            MinSkillAttackDelay = 1,
            basickAttackBullet = Spring,
            custEffect = EffectKit.Of("Whirligig's glowing hand", root => Fx.Twinkle(root, Glow, .35), 4),
            arcFlyingBullet = Acorn,
            arcBulletsAmount = 8,
            delayBetweenArcBulletsInit = .09f,
            offsetMultArc = 1.4f,
            damageMultArcFlyingBullets = 1,
            cooldownArcFlyingBullets = 4,
            jumpingBullet = Hopper,
            jumpingBulletsAmount = 4,
            delayBetweenJumpBulletsInit = .3f,
            jumpsSpeedCoef = .12f,
            jumpsSpeedOffsetMult = 1.5f,
            sideOffsetMultJump = 1.5f,
            damageMultJumpFlyingBullets = 1,
            cooldownJumpFlyingBullets = 4,
            sircleFlyingBullet = Spark,
            sircleBulletsAmount = 16,
            delayBetweensircleBulletsInit = .1f,
            sircleAttackRicoshets = 1,
            damageMultSircleFlyingBullets = 1,
            cooldownSircleFlyingBullets = 5,
        }, health: 18000, damage: 205, speed: 1.9)
            .Voice(VoiceKind.Chirp, pitch: .8)
            .Attack(Moves.Lob(1, fireAt: .5).As(VertuAnims.ArcFlyingBullets), Sfx.Throw)
            .Attack(Moves.Attack(.9, fireAt: .5).As(VertuAnims.JumpingBullets), Sfx.Pop)
            .Attack(Moves.Spin(2.2, turns: 2).As(VertuAnims.SircleAttack), Sfx.Zap)
            .Preload(Spark, 16)
            .Build());

    static SceneObject Acorn => Assets.Once(() => Shots.Lob(new("Whirligig's acorn", Fire)));

    static SceneObject Hopper => Assets.Once(() => Shots.Skipping(new("Whirligig's hopping seed", Size: 1.1)));

    static SceneObject Spark => Assets.Once(() => Shots.Straight(new("Whirligig's spark", Size: .9), spark => spark.speed = 6));

    static SceneObject Spring => Assets.Once(() => Shots.Geyser(new("Whirligig's spring", Size: .9)));
}
