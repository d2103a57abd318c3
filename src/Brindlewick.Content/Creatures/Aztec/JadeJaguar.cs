/*
 * Pairs a plain EnemyUnit with a weapon of three tricks, a boomerang, a burrower and a spike
 * orbit, so the attacks are chosen in the weapon and not in the unit. Template gathers stats,
 * size, move and brain, and names this model through Of. Build places the shapes in one shared
 * space and wraps the moving limbs in named parts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A temple guard with a blade that comes back, and two ways of raising spikes.</summary>
[Roster]
public sealed class JadeJaguar : Model
{
    const int Pelt = 0xFFA53A;
    const int Spot = 0x6A3520;
    const int Jade = 0x2FD0A0;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Jade jaguar", UnitID.dungeon_mob, Of<JadeJaguar>(), new EnemyUnit())
            .Stats(health: 340, damage: 70, speed: 1.8, cooldown: 2.8)
            .Size(radius: .46, mass: 3)
            .Moves(Moves.Swipe(1.1).As(2))
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Tricks(
                Sfx.Swing,
                Shots.Boomerang("Jaguar"),
                Shots.Burrower("Jaguar"),
                Shots.SpikeOrbit("Jaguar")))
            .Voice(VoiceKind.Growl)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .36, 0), V(.27, .28, .23), Pelt);
        Torus(V(0, .55, 0), .22, .07, Jade).Gloss();
        Ball(V(0, .9, .03), V(.38, .32, .32), Pelt);
        Eyes(V(.165, .97, .28), .115, 1, Spot, Jade);
        Ball(V(0, .78, .29), V(.16, .1, .1), Bone);
        Ball(V(0, .84, .38), .045, Spot);
        Mirror(() =>
        {
            Ball(V(.28, 1.18, 0), V(.12, .12, .06), Spot);
            Ball(V(.31, .84, .19), .05, Spot).Bare();
            Cone(V(.08, 1.15, -.12), V(.2, 1.62, -.2), .09, Jade);
            Part("Leg", V(.12, .2, 0), () => Capsule(V(.13, .2, 0), V(.15, .08, .04), .09, Pelt)).Stride();
        });
        // The arm stands outside Mirror, so just the side at positive x has one. The jade blade is
        // drawn inside the same part and therefore follows the arm through WindUp and Strike.
        Part("Arm", V(.24, .48, 0), () =>
        {
            Capsule(V(.24, .48, 0), V(.42, .4, .16), .075, Pelt);
            Tube(Jade, .07, .03, V(.44, .4, .18), V(.66, .6, .22), V(.58, .9, .22)).Gloss();
        }).WindUp(-60).Strike(50);
        // The point given to Part equals the tube's first point, so the tail swings from where it
        // joins the body.
        Part("Tail", V(0, .25, -.2), () => Tube(Pelt, .06, .06, V(0, .25, -.2), V(-.3, .25, -.4), V(-.48, .55, -.4))).Swing(0, 20);
    }
}
