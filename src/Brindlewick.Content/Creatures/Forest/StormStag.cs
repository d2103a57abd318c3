/*
 * Gives HurlerKit a near motion, a far motion and the ring to send, with Reach among the figures
 * that tune the pair. Build draws the stag with head and antlers as one part, so the crackling
 * crown follows the head as it dips. The body's pose comes from the far motion and the head's from
 * its own WindUp and Strike, and the two add up.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>
/// A great stag with crackling antlers. Close by he butts; further off he lowers his head and sends a ring of sparks rolling, joined
/// by lightning that hurts whoever crosses it.
/// </summary>
[Roster]
public sealed class StormStag : Model
{
    const int Hide = 0xC87A4A, Belly = 0xFFE0B0, Antler = 0xFFF07A;

    static SceneObject Ring => Shots.LightningRing("Storm stag's ring");

    /// <summary>
    /// fireAt is a fraction of the motion's length: .7 of 1.1 puts the shot .77 seconds in, at
    /// normal speed.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => HurlerKit.Template(new("Storm stag", UnitID.forest_Bragon, Of<StormStag>(), Ring,
        Far: Moves.Blow("Lower antlers", 1.1, Tip(25) + Push(-.1), Tip(-10) + Push(.15), fireAt: .7), Near: Moves.Lunge(.9))
    {
        ThrowSound = Sfx.Zap,
        Health = 520,
        Damage = 95,
        Cooldown = 2.6,
        Reach = 1.8,
        Body = (.55, 5),
        Pitch = .7,
    }));

    protected override void Build()
    {
        Ball(V(0, .62, -.1), V(.34, .32, .5), Hide).Fade(Darker(Hide, .35));
        Ball(V(0, .52, .05), V(.24, .2, .3), Belly);
        Part("Head", V(0, .9, .3), () =>
        {
            Ball(V(0, 1.02, .42), V(.22, .22, .26), Hide).Fade(Darker(Hide, .2));
            Ball(V(0, .94, .64), V(.12, .1, .1), Belly);
            Ball(V(0, .96, .74), .05, Ink).Gloss();
            Eyes(V(.14, 1.1, .58), .11, 1.1, Ink, Antler);
            Mirror(() =>
            {
                Ball(V(.22, 1.2, .34), V(.1, .05, .06), Hide).Rot(0, 0, -30);
                // The two cones below start on this curve, at about y 1.44 and 1.62. If the antler
                // is bent differently, shift their first points as well or the tines will hang
                // loose.
                Tube(Antler, .05, .03, V(.1, 1.22, .36), V(.28, 1.52, .3), V(.42, 1.72, .2)).Glow();
                Cone(V(.24, 1.44, .32), V(.36, 1.56, .5), .03, Antler).Glow();
                Cone(V(.34, 1.62, .26), V(.52, 1.7, .36), .03, Antler).Glow();
            });
            Halo(V(0, 1.55, .25), .5, Darker(Lightning, .45));
        }).Swing(4).WindUp(25).Strike(-15);
        Mirror(() =>
        {
            Part("Leg", V(.2, .4, .26), () => Capsule(V(.2, .4, .26), V(.2, .04, .3), .07, Darker(Hide, .2))).Stride();
            Part("Hind", V(.2, .4, -.4), () => Capsule(V(.2, .4, -.4), V(.2, .04, -.36), .08, Darker(Hide, .2))).Stride(-30);
        });
        Cone(V(0, .74, -.58), V(0, .86, -.76), .08, Belly);
        // The nose ends at z .74 + .05 = .79, so the ring starts just ahead of it. The point lies
        // outside the Head part and does not belong to its swing.
        Point("Muzzle", V(0, .9, .8));
    }
}
