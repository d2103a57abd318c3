/*
 * Puts a witch together in one Build pass. Robe, collar and sleeves go straight onto the body,
 * while head and staff are named parts with motions of their own. Shapes inside a part keep the
 * coordinates of the whole model, so a part's point and its shapes have to be moved together.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A grand green-faced witch under a hat like a steeple, with a lantern of skull-fire on a crooked staff.</summary>
public sealed class HemlockModel : Model
{
    const int Robe = 0x8A3CD8;
    const int Skin = 0x9BE85A;
    const int Hat = 0x2E2070;
    const int Witchfire = 0x7CFF9A;

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Robe, 0, 0, .58, 0, .52, .2, .36, .5, .26, .78, 0, .82).Fade(0x4A1E8A);
        Torus(V(0, .06, 0), .55, .06, Lighter(Robe));
        Mirror(() => Capsule(V(.28, .7, 0), V(.46, .48, .16), .1, Robe));

        Part("Head", V(0, .82, 0), () =>
        {
            Ball(V(0, 1.02, .06), V(.33, .3, .3), Skin).Fade(0x5AA83A);
            Eyes(V(.13, 1.08, .32), .115, 1, white: Witchfire);
            Smile(V(0, .92, .34), .18, -.3);
            Cone(V(0, 1.02, .33), V(0, .9, .52), .07, Skin);
            Ball(V(0, .89, .52), .04, 0x5AA83A);
            Torus(V(0, 1.24, 0), .52, .07, Hat).Rot(-8);
            Tube(Hat, .3, .02, V(0, 1.26, 0), V(0, 1.66, -.06), V(.08, 1.96, -.24), V(.22, 2.06, -.36));
            Torus(V(0, 1.34, 0), .29, .05, Brass).Rot(-8);
            // Stepping by 2 takes lock_ from -1 straight to 1, which gives one lock at x -.3, one
            // at .3 and none down the middle of the face.
            for (int lock_ = -1; lock_ <= 1; lock_ += 2)
                Tube(0xD8F0FF, .07, .03, V(lock_ * .3, 1.08, -.06), V(lock_ * .4, .86, -.1), V(lock_ * .34, .62, -.06));
        }).Swing(0, 0, 4).Strike(10);

        Part("Staff", V(.46, .5, .16), () =>
        {
            Ball(V(.5, .46, .2), .1, Skin);
            Tube(Wood, .05, .04, V(.54, .02, .24), V(.5, .7, .26), V(.6, 1.12, .22), V(.54, 1.36, .24));
            // Skull and halo share a centre above the staff's tip at 1.36, and the Skulls point
            // lies .14 in front of it; shift one and the others must follow.
            this.Skull(V(.54, 1.5, .26), eyes: Witchfire, scale: .55);
            Halo(V(.54, 1.5, .26), .45, Witchfire);
        }).Swing(4).WindUp(-40, 15).Strike(60, -20);

        Point("Skulls", V(.54, 1.5, .4));
        Point("Muzzle", V(0, .9, .6));
    }
}
