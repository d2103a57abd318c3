/*
 * Builds a low body, mirrored legs and a separate Head part that carries the eyes, reeds and
 * mouth. Shapes inside a Part keep the model's own coordinates, so moving the head means shifting
 * its pivot and every shape in it together. The Tongue point is declared within Head, while Throat
 * belongs to the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A squat, warty bog frog in a crown of reeds: a wide head that is almost all mouth, bulging golden eyes, a pale belly and big
/// webbed feet.
/// </summary>
public sealed class CroakmireModel : Model
{
    const int Skin = 0x6FB83A;
    const int DeepSkin = 0x2F6E3A;
    const int Belly = 0xE8E0A0;
    const int Wart = 0x9BE85A;
    const int Reed = 0xC89A4A;

    protected override void Build()
    {
        Ball(V(0, .42, -.05), V(.6, .42, .55), Skin).Fade(DeepSkin).Gloss();
        Ball(V(0, .36, .26), V(.42, .3, .3), Belly);
        Mirror(() =>
        {
            Part("Leg", V(.4, .25, -.1), () =>
            {
                Ball(V(.5, .22, -.15), V(.22, .2, .34), Skin).Fade(DeepSkin);
                Ball(V(.58, .04, .16), V(.24, .04, .2), DeepSkin);
            }).Stride(20);
            // The front foot stays outside Leg, so only the hind leg and its foot take part in the
            // stride.
            Ball(V(.3, .08, .4), V(.16, .04, .14), DeepSkin);
            Ball(V(.28, .62, -.2), .06, Wart);
            Ball(V(.45, .48, -.3), .05, Wart);
        });

        Part("Head", V(0, .7, .1), () =>
        {
            Ball(V(0, .82, .12), V(.56, .3, .46), Skin).Fade(DeepSkin).Gloss();
            Ball(V(0, .68, .42), V(.46, .08, .16), Maw);
            Mirror(() =>
            {
                Ball(V(.28, 1.08, .18), .17, Skin).Gloss();
                Ball(V(.1, .92, -.15), .05, Wart);
            });
            Eyes(V(.28, 1.1, .3), .14, 1.8, white: 0xFFC23D, yaw: 4);
            // Odd reeds lean further out: tips sit at x .18 for index 0, 2 and 4, and at .23 for 1
            // and 3.
            Around(5, index => Cone(V(.12, 1.02, -.12), V(.18 + .05 * (index % 2), 1.42, -.2), .04, Reed), offset: 180);
            Point("Tongue", V(0, .72, .6));
        }).Swing(3, 0, 0).Strike(-18);

        Point("Throat", V(0, .6, .62));
    }
}
