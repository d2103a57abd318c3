/*
 * Defines a wandering thrower whose weapon holds a mine layer, a laser trap and a shell. Template
 * adds a SplashRadius stat of 1.1 to the usual ones, and a callback sets the prism's laser
 * duration and length to 2.5 each. Build draws body, head and pack as fixed shapes, with legs,
 * throwing arm and tail as moving parts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Sets a mine layer loose, throws a prism that sweeps the floor with light, and fires a shell.</summary>
[Roster]
public sealed class TinkerMonkey : Model
{
    const int Fur = 0xA8603A;
    const int Face = 0xFFD8A8;
    const int Pack = 0x3F7FE0;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Tinker monkey", UnitID.dungeon_mob, Of<TinkerMonkey>(), new EnemyUnit())
            .Stats(health: 210, damage: 55, speed: 2, cooldown: 4, more: (Stats.SplashRadius, 1.1))
            .Moves(Moves.Lob().As(2))
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Tricks(
                Sfx.Throw,
                Shots.MineLayer("Monkey"),
                Shots.LaserTrap("Monkey", prism => (prism.laserDuration, prism.laserLength) = (2.5f, 2.5f)),
                Shots.Shell("Monkey")))
            .Voice(VoiceKind.Chirp, .9)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .34, 0), V(.24, .26, .22), Fur);
        Box(V(0, .48, -.28), V(.46, .5, .24), .07, Pack);
        Ball(V(0, .84, .03), V(.35, .32, .3), Fur);
        Ball(V(0, .72, .22), V(.22, .14, .15), Face);
        Eyes(V(.14, .92, .26), .105, .8);
        Smile(V(0, .7, .37), .1);
        // The brass rings repeat the eyes' x and y, .14 and .92, and sit slightly further forward;
        // move them along with the Eyes call.
        Mirror(() =>
        {
            Torus(V(.14, .92, .3), .125, .03, Brass).Rot(90);
            Ball(V(.4, .88, 0), V(.13, .14, .06), Face);
            Part("Leg", V(.1, .2, 0), () => Capsule(V(.12, .2, 0), V(.15, .07, .05), .075, Fur)).Stride();
        });
        // The steel rod and ring belong to the arm's part, so the tool turns with it from -70 to
        // 50.
        Part("Arm", V(.2, .48, 0), () =>
        {
            Capsule(V(.2, .48, 0), V(.44, .42, .14), .06, Fur);
            Capsule(V(.46, .36, .16), V(.6, .7, .18), .035, Steel);
            Torus(V(.63, .79, .18), .08, .04, Steel).Rot(90);
        }).WindUp(-70).Strike(50);
        // The four points curl the tail out to x -.62 and back to -.45, on the side away from the
        // throwing arm.
        Part("Tail", V(0, .2, -.2), () => Tube(Fur, .05, .04, V(0, .18, -.2), V(-.45, .2, -.3), V(-.62, .55, -.3), V(-.45, .66, -.3)))
            .Swing(0, 15);
    }
}
