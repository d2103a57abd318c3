using static Brindlewick.Battle.Bosses.ElfBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The elf of the forest's heart. She looses streams of arrows and calls a rain of them down from high above the room; worn down to
/// half her strength, she flies up out of sight and comes down as her golem.
/// </summary>
[Roster]
public static class Sylvanel
{
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Sylvanel", UnitID.forest_Boss_Elf, Model.Of<SylvanelModel>(), new ElfBossUnit
        {
            MinSkillAttackDelay = 1,
            changeDuration = 1.3f,
            percentHpToChange = 50,
            changeGlow = EffectKit.Of("Sylvanel's change", root =>
            {
                Fx.Shockwave(root, 3, 0xB8FF6A);
                Fx.Burst(root, Magic, 2);
            }),
            golem = Oakheart.Boss,
            spiralBullet = Arrow,
            spiralBulletsCount = 7,
            spiralBulletTimeBetweenInit = .16f,
            spiralBulletDamageMult = 1,
            spiralBulletCooldown = 3,
            rainBullet = FallingArrow,
            rainBulletsCount = 18,
            rainBulletTimeBetweenInit = .1f,
            rainBulletDamageMult = 1,
            rainBulletCooldown = 5,
        }, health: 21000, damage: 215, speed: 2)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Wail, pitch: 1.3)
            .Attack(Moves.Shoot(1.3, fireAt: .3).As(ElphBossUnitAnims.SpiralAttack), Sfx.Spit)
            .Attack(Moves.Cast(1.2, fireAt: .6).As(ElphBossUnitAnims.ButtesRain), Sfx.Magic)
            .Preload(Arrow, 7)
            .Build());

    static SceneObject Arrow => Assets.Once(() => Shots.Straight(new("Sylvanel's arrow", Magic), arrow => arrow.speed = 7));

    static SceneObject FallingArrow => Assets.Once(() => Shots.SlantingFall(new("Sylvanel's falling arrow", Magic, Size: 1.1)));
}
