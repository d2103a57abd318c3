/*
 * Builds a turtle whose legs stride and whose right arm strikes with a spear. That arm takes the
 * name in Gestures.Arm, so the Beckon motion can turn it too. The left arm is a bare capsule
 * outside any part, so it has no motion of its own.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A turtle on its hind legs, with a headband and a spear.</summary>
public sealed class TurtleModel : Model
{
    public const string Spear = "Spear";

    const int Skin = 0x9AD84E;
    const int Shell = 0xB8703A;
    const int Belly = 0xFFE6A0;

    protected override void Build()
    {
        Ball(V(0, .46, -.14), V(.46, .44, .36), Shell).Fade(0x7A4426).Gloss();
        Torus(V(0, .46, -.02), .42, .06, Brass).Rot(90);
        Ball(V(0, .44, .08), V(.33, .36, .24), Belly);
        Mirror(() => Part("Leg", V(.2, .2, 0), () => Ball(V(.22, .09, .1), V(.15, .1, .19), Skin)).Stride());
        Capsule(V(-.32, .58, .08), V(-.48, .4, .2), .09, Skin);

        Ball(V(0, 1, .1), V(.32, .28, .3), Skin).Gloss();
        Torus(V(0, 1.14, .08), .27, .045, HeroSuit);
        Cone(V(-.2, 1.14, -.14), V(-.46, 1.04, -.26), .07, HeroSuit);
        Eyes(V(.14, 1.01, .33), .095, frown: .5);
        Smile(V(0, .87, .37), .16);

        Part(Gestures.Arm, V(.32, .58, .08), () =>
        {
            Capsule(V(.32, .58, .08), V(.52, .5, .22), .09, Skin);
            // Nested in the arm so that the spear follows its swing, yet with a joint of its own
            // at the hand; its shapes still use model coordinates.
            Part(Spear, V(.55, .5, .25), () =>
            {
                Capsule(V(.55, .06, .25), V(.55, 1.2, .25), .03, Wood);
                Cone(V(.55, 1.16, .25), V(.55, 1.5, .25), .09, Steel).Gloss();
            });
        }).WindUp(-50).Strike(80);
        Point("Muzzle", V(0, .6, .45));
    }
}
