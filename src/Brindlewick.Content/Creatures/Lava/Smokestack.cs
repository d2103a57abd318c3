/*
 * Sets up a stationary trap enemy and its look. Template combines the unit, its shot and its stats
 * with the model that Build shapes. The two meet at the name "Crater", which Template looks up to
 * place the flames.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A little volcano that coughs up another ember whenever its first one bounces.</summary>
[Roster]
public sealed class Smokestack : Model
{
    const int Rock = 0x8A5C4C;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Smokestack", UnitID.lava_Volcano, Of<Smokestack>(), new StaticTrapUnitWithoutAttackAnimation
            {
                bullet = Shots.LeadWeaver("Smokestack", ember => ember.speed = 5),
                ricoshetsCount = 2,
            })
            .Kind(UnitType.Trap)
            .Stats(health: 260, damage: 60)
            .Size(radius: .52)
            .Brain(Brains.Turret())
            .Voice(VoiceKind.Stone, .8)
            .With((_, root) =>
            {
                TrapKit.FaceTheHero(root);
                Fx.Flames(root.Find("Crater")!, .7);
            })
            .Build());

    protected override void Build()
    {
        // The numbers after 9 are pairs of radius and height: the rim peaks at .98 and the centre
        // dips to .9, a bowl for the glowing ball.
        Prism(Vector3.Zero, Lighter(Rock, .2), 9, 0, 0, .58, 0, .46, .4, .26, .85, .3, .98, 0, .9).Fade(Darker(Rock));
        Ball(V(0, .96, 0), V(.25, .09, .25), 0xFFD040).Glow();
        // The 62 degree offset keeps the three lava streams off the face.
        Around(3, _ => Tube(Fire, .08, .04, V(0, .95, .25), V(.03, .72, .31), V(-.02, .45, .44)).Glow(), 62);
        Eyes(V(.15, .56, .36), .115, frown: 1, white: 0xFFF07A);
        Mouth(V(0, .27, .46), .19, .09);
        Point("Crater", V(0, 1, 0));
    }
}
