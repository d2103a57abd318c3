/*
 * Builds the hooded asp and its three ranged attacks, together with the hatchling that follows it.
 * CloakSnakeBossUnit is given a template and a count for blades, magnets and rays, and the
 * hatchling goes into its Zmeuka field. Nothing has to be hung on the body afterwards, so there is
 * no With block. Each template is made through Assets.Once, which lets the attack and the preload
 * share one object.
 */
using static Brindlewick.Battle.Bosses.CloakSnakeBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The hooded asp: blades fall from high beyond the far corner, magnets rise at its sides and fly at the hero, and rays glance off
/// the walls. When it falls, its little one slips out of the cloak.
/// </summary>
[Roster]
public static class VeiledAsp
{
    const int Cloak = 0xD8344A;

    /// <summary>
    /// The counts of 10 blades and 6 magnets appear again in the preloads below; raise them
    /// together, or the extra shots won't have been readied. Only the rays are warned of, for about
    /// as long as their clip takes to fire: 1.3 * .45 = .585, written as .58.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("The Veiled Asp", UnitID.desert_Boss_CloakSnake, Model.Of<VeiledAspModel>(), new CloakSnakeBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Zmeuka = Hatchling,
            BladeBullet = Blade,
            BladesAttacksCount = 10,
            BladesRainDropDelay = .22f,
            BladesRainCoolDown = 4,
            MagnetoBullet = Magnet,
            MagnetoAttackBulletsAmount = 6,
            MagnetoAttackCoolDown = 4,
            RayBullet = Ray,
            RaysAttackBulletsAmount = 5,
            RaysAttackRicochetsAmount = 3,
            RaysAttackCoolDown = 4,
        }, health: 22000, damage: 205, speed: 1.6)
            .Voice(VoiceKind.Hiss, pitch: .45)
            .Attack(Moves.Cast(1.2, fireAt: .6).As(CloakSnakeAnims.BladesRain), Sfx.Swing)
            .Attack(Moves.Puff(1, fireAt: .6).As(CloakSnakeAnims.MagnetoAttack), Sfx.Magic)
            .Attack(Moves.Roar(1.3, fireAt: .45).As(CloakSnakeAnims.RaysAttack), Sfx.Laser)
            .Warning(CloakSnakeAnims.RaysAttack, 7, seconds: .58, opening: 110)
            .Preload(Blade, 10)
            .Preload(Magnet, 6)
            .Build());

    /// <summary>What slips out of the cloak: small, quick and bitter.</summary>
    public static SceneObject Hatchling => Assets.Once(() =>
        BossProps.Biter("Asp's hatchling", Model.Of("Asp's hatchling", snake =>
        {
            snake.Torus(V(0, .1, 0), .24, .1, 0x58C04A).Fade(0x2E8A40);
            snake.Tube(0x58C04A, .13, .1, V(.1, .12, -.2), V(0, .36, -.04), V(0, .56, .06));
            // The hood is a thin plate, only .1 deep, set behind the head. Its front ends at .18
            // and the head's at .32, so the eyes at .3 stay clear of the hood.
            snake.Ball(V(0, .66, .08), V(.3, .22, .1), Cloak);
            snake.Ball(V(0, .64, .14), V(.16, .14, .18), 0x58C04A);
            snake.Eyes(V(.07, .7, .3), .09, 1.6, white: Lightning);
        }), scale: 1, health: 2400, damage: 120, speed: 2.6, VoiceKind.Hiss));

    /// <summary>
    /// Made on TopDownBulletComponent instead of one of the ready Shots, so its flight time, strike
    /// effect and hit sound are all given here.
    /// </summary>
    static SceneObject Blade => Assets.Once(() => BossProps.Thrown("Falling blade", new TopDownBulletComponent
    {
        timeToFly = .05f,
        OnCollisionEffect = EffectKit.Of("Blade strike", root => Fx.Debris(root, Steel, .9)),
        customHitSFX = BossKit.Sounds(Sfx.Hit),
    }, blade =>
    {
        blade.Cone(V(0, -.4, 0), V(0, .4, 0), .12, Steel).Gloss();
        // The guard is centred at .42, just past the cone's end at .4, so the two meet without a
        // gap.
        blade.Box(V(0, .42, 0), V(.3, .06, .08), .02, Brass);
    }, Steel, size: 2.2));

    /// <summary>
    /// The destroyer is added inside the Once factory, so it goes on the template a single time
    /// although the boss reads this property twice, for its attack and for the preload.
    /// </summary>
    static SceneObject Magnet => Assets.Once(() =>
    {
        var magnet = Shots.Straight(new("Asp's magnet", Magic, Size: 1.3), shot => shot.speed = 7.5f);
        magnet.Add(new DelayedObjectDestroyer());
        return magnet;
    });

    static SceneObject Ray => Assets.Once(() => Shots.Straight(new("Asp's ray", Size: 1), ray => ray.speed = 8.5f));
}
