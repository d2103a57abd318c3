/*
 * Builds a spirit that widens out of a lamp, with the lamp, trunk and chest as the still body and
 * the head and arms as moving parts. The turban, ruby and plume are made in the head part, so they
 * turn with the face. Mirror wraps both the arm part and its Palm point, which gives each side an
 * arm and a palm. Muzzle and Heart are set once, on the middle line.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A broad-shouldered spirit of the hot wind rising out of a brass lamp, in a great turban with a ruby, arms crossed.</summary>
public sealed class SiroccoModel : Model
{
    const int Spirit = 0x37B8E8;
    const int Turban = 0xFFF4DA;
    const int Ruby = 0xE8344F;
    const int Sash = 0x8A5CF0;

    public override double Hover => .1;

    protected override void Build()
    {
        Ball(V(0, .12, 0), V(.42, .16, .3), Brass).Gloss();
        Tube(Brass, .09, .04, V(.32, .14, 0), V(.58, .2, 0), V(.7, .36, 0));
        Torus(V(0, .26, 0), .18, .05, Brass);
        // The tube grows from radius .1 at the lamp's neck to .42 at the waist, where the sash at
        // y .82 covers its upper end.
        Tube(Spirit, .1, .42, V(0, .3, 0), V(.08, .52, 0), V(0, .86, 0)).Fade(White);
        Torus(V(0, .82, 0), .36, .07, Sash);
        Ball(V(0, 1.02, 0), V(.5, .3, .36), Spirit).Fade(0x2480C0);

        Part("Head", V(0, 1.22, 0), () =>
        {
            Ball(V(0, 1.42, .04), V(.3, .28, .28), Spirit);
            Eyes(V(.12, 1.47, .28), .115, 1.3, white: Lightning);
            Smile(V(0, 1.32, .29), .16, -.2);
            Tube(Ink, .05, .02, V(-.14, 1.27, .27), V(0, 1.3, .3), V(.14, 1.27, .27)).Bare();
            Ball(V(0, 1.72, 0), V(.44, .24, .4), Turban).Gloss();
            Torus(V(0, 1.64, 0), .38, .07, Lighter(Turban, .2));
            Ball(V(0, 1.74, .38), .08, Ruby).Gloss();
            Cone(V(0, 1.86, .2), V(.05, 2.22, -.08), .06, Ruby);
        }).Swing(0, 0, 4).Strike(12);

        Mirror(() =>
        {
            Part("Arm", V(.42, 1.1, 0), () =>
            {
                // The tube bends at an elbow at (.66, .92, .1), then comes up and forward to the
                // hand. WindUp and Strike have opposite signs, so the arm swings back past its
                // rest.
                Tube(Spirit, .14, .1, V(.44, 1.1, 0), V(.66, .92, .1), V(.66, 1.1, .32));
                Ball(V(.64, 1.18, .38), .15, Spirit);
                Torus(V(.64, 1.02, .26), .12, .04, Brass);
            }).Swing(0, 0, 5).WindUp(-35, 0, 40).Strike(50, 0, -20);
            Point("Palm", V(.64, 1.18, .5));
        });

        Point("Muzzle", V(0, 1.1, .6));
        // Heart lies just in front of the chest, whose surface ends at z .36, and .15 behind
        // Muzzle at the same height.
        Point("Heart", V(0, 1.1, .45));
    }
}
