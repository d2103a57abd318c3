/*
 * Makes the great butterfly and also the setup she shares with Mothling. Butterfly<T> takes a
 * partly filled unit, adds the laser and tornado assets, clips and model links, and returns a
 * draft that the caller may extend and must finish with Build. Boss uses it and adds a third skill
 * that lobs Pollen. Tornado and Ray serve both butterflies.
 */
using static Brindlewick.Battle.Bosses.AButterflyBoss;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The great butterfly, whose breast jewel throws light from wall to wall.</summary>
[Roster]
public static class Empress
{
    /// <summary>
    /// Only what sets her apart from her young stands here; the laser and tornado clips come from
    /// Butterfly, and the Bullet clip is added to the draft it returns.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        Butterfly("Empress", Model.Of<EmpressModel>(), health: 13000, damage: 170, pitch: .7, new ButterflyBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_LaserRicochets = 3,
            Attack_LasersAngle = 40,
            Attack_TornadoCount = 4,
            Attack_TornadoAngle = 75,
            Attack_BulletsCount = 6,
            Attack_BulletsAngle = 8,
            Attack_BulletsBullet = Pollen,
            Attack_BallsAudio = BossKit.Sounds(Sfx.Throw),
        })
            .Attack(Moves.Lob(1.1).As(ButterflyAnims.Bullet))
            .Build());

    static SceneObject Pollen => Assets.Once(() =>
        ShotKit.Enemy("Empress's pollen", BossProps.Lob(new ParabolaRicochetBulletComponent(), EnemyShot, .2), size: 1.3));

    static SceneObject Tornado => Assets.Once(() =>
        BossProps.Thrown("Wing tornado", new DizzyBulletComponent { speed = 4.5f, dizzyAmplitude = 1.4f }, funnel =>
        {
            // Each ring is higher, wider and paler than the last, and odd ones are pushed aside by
            // .06 for a wobble. Ring 3 sits at x .06 and height .57, with radius .315 and three
            // quarters of the way to white.
            for (int ring = 0; ring < 4; ring++)
                funnel.Torus(V(ring % 2 * .06, ring * .19, 0), .09 + ring * .075, .06, Mix(EnemyShot, White, ring * .25));
        }, size: 1.7));

    static SceneObject Ray => EffectKit.Of("Jewel ray", root =>
    {
        // The trace is given the beam made on the same root, so both belong to one ray object.
        Fx.Twinkle(root, White);
        root.Add(new RayTrace { line = Fx.Beam(root) });
    });

    /// <summary>All that she has in common with her young.</summary>
    internal static UnitDraft<T> Butterfly<T>(string name, Model model, double health, double damage, double pitch, T butterfly)
        where T : AButterflyBoss
    {
        // These assignments run after the caller's initializer, so a value that a caller sets for
        // any of these five fields is overwritten.
        butterfly.Attack_LaserAimLine = BossProps.AimLine;
        butterfly.Attack_LaserAttack = Ray;
        butterfly.Attack_LaserAudio = BossKit.Sounds(Sfx.Laser);
        butterfly.Attack_TornadoBullet = Tornado;
        butterfly.Attack_TornadoAudio = BossKit.Sounds(Sfx.Dash);
        // Both butterflies get the same UnitID and speed; only name, model, health, damage and
        // pitch vary by argument.
        return BossKit.Of(name, UnitID.meadow_Boss_Butterfly, model, butterfly, health, damage, speed: 2.4)
            .Brain(BossKit.Roamer())
            .Unpushable()
            .Voice(VoiceKind.Chirp, pitch)
            .Attack(Moves.Cast(2, fireAt: .55).As(ButterflyAnims.Laser), Sfx.Charge)
            .Attack(Moves.Spin(1.3).As(ButterflyAnims.Tornado))
            .With((_, root) =>
            {
                // Each model passed in needs a part called Jewel, the Empress's and Mothling's
                // alike.
                butterfly.ButterflyCrystal = root.Find("Jewel")!;
                butterfly.listOfLaserVfx = [Fx.Twinkle(root.Spot("Charge", V(0, 1.5, .4)), Lighter(EnemyShot), 1.1).OnCue()];
            });
    }
}
