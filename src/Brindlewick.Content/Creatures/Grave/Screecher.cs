/*
 * Supplies BursterKit with a bat's numbers, shot and looks. Template passes Wave and a ring of 10
 * to the kit, which provides the unit itself; this class adds the hover height and the body that
 * Build draws. The angles on the named parts are what moves the throat and wings.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A great eared bat. It hangs still, puffs out its throat and screeches a ring of waves all round.</summary>
[Roster]
public sealed class Screecher : Model
{
    const int Fur = 0x5A3A8A, Wing = 0x9A5AE0, Ears = 0xFF9AB8;

    static SceneObject Wave => Shots.Straight(new("Screech", Size: 1.1), wave => wave.speed = 5);

    public static SceneObject Template => Assets.Once(() =>
        BursterKit.Template(new("Screecher", UnitID.grave_Netopir, Of<Screecher>(), Wave, Ring: 10)
        {
            Health = 260,
            Damage = 70,
            Speed = 1.5,
            Cooldown = 2.6,
            Pitch = 1.1,
        }));

    public override double Hover => .3;

    protected override void Build()
    {
        Ball(V(0, .62, 0), V(.44, .48, .4), Fur).Fade(Darker(Fur));
        Part("Throat", V(0, .46, .24), () => Ball(V(0, .46, .28), V(.24, .2, .15), Ears).Fade(Darker(Ears, .2))).Swing(3)
            .Thrust(0, 0, .1);
        Eyes(V(.17, .78, .34), .14, .8, white: Lightning);
        Smile(V(0, .62, .39), .18, -.3);
        Cone(V(0, .7, .4), V(0, .64, .5), .05, Ears);
        Mirror(() =>
        {
            Cone(V(.2, .98, 0), V(.46, 1.5, -.06), .2, Fur);
            // The inner ear is thinner than the fur cone, .1 against .2, and starts .07 further
            // forward, so the pink shows in front instead of being buried in the fur.
            Cone(V(.22, 1.02, .07), V(.42, 1.4, .02), .1, Ears).Bare();
            Part("Wing", V(.36, .9, 0), () =>
            {
                // The numbers after .05 go in twos, seven corners of the wing's outline, so add or
                // remove them in pairs.
                Plate(V(.42, .9, 0), Wing, .05, 0, .06, .24, .02, .34, -.3, .3, -.64, .16, -.52, .06, -.72, -.06, -.5).Rot(0, 70, 0)
                    .Fade(Darker(Wing, .4));
                Capsule(V(.4, .92, 0), V(.5, .3, .04), .04, Fur);
                Cone(V(.42, .96, .02), V(.46, 1.12, .04), .04, Bone);
            }).Swing(0, 0, 6).WindUp(0, 0, 40).Strike(0, 0, -10);
        });
    }
}
