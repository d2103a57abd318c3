/*
 * Builds a fish from a fixed body and three moving parts: jaw, lure and tail. The two constructor
 * colours tint the body and the fins, and the constructor without arguments supplies a default
 * pair. Upper teeth belong to the body and lower fangs to the jaw, so the mouth opens when the jaw
 * swings.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A round, furious fish behind a lantern.</summary>
public sealed class AnglerfishModel(int scales, int fins) : Model
{
    const int Navy = 0x1E1F66;

    public AnglerfishModel()
        : this(0x4F6BF0, 0xB07CFF)
    {
    }

    public override double Hover => .15;

    protected override void Build()
    {
        Ball(V(0, .55, 0), V(.52, .47, .5), scales).Fade(Mix(scales, Navy, .75)).Gloss();
        Ball(V(0, .43, .3), V(.4, .22, .24), Maw).Flat();
        for (int yaw = -30; yaw <= 30; yaw += 30)
            Tooth(V(0, .6, .08) + Dir(yaw) * .44f, -.13, .042);

        Eyes(V(.23, .78, .35), .135, 1, Navy, 0xFFF07A, 22);
        Mirror(() =>
        {
            Ball(V(.58, .45, -.05), V(.22, .09, .05), fins).Rot(0, 20, -15);
            Ball(V(.58, .55, -.05), V(.22, .09, .05), fins).Rot(0, 20, 35);
        });

        Part("Jaw", V(0, .35, 0), () =>
        {
            Ball(V(0, .22, .2), V(.47, .16, .44), Lighter(scales, .27));
            Dot(V(0, .38, .56), .15, .05, 0xFF6A8A);
            // The fangs stand at -51, -17, 17 and 51 degrees. The remainder is 0 for the first and
            // last, so the outer two are .27 long and the inner two .13.
            for (int fang = 0; fang < 4; fang++)
                Tooth(V(0, .28, .2) + Dir(fang * 34 - 51) * .41f, fang % 3 == 0 ? .27 : .13, .055);
        }).Swing(7).WindUp(28).Strike(-10);

        Part("Lure", V(0, .95, 0), () =>
        {
            Tube(scales, .045, .025, V(0, .95, 0), V(0, 1.3, .02), V(.08, 1.42, .25), V(.14, 1.3, .44));
            // The ball covers the end of the stalk, and the halo shares its centre. Move all three
            // together.
            Ball(V(.14, 1.22, .47), .11, 0xFFF7B0).Glow();
            Halo(V(.14, 1.22, .47), .5, 0xFFC840);
        }).Swing(6, 0, 8, lag: .25).Strike(30);

        Part("Tail", V(0, .55, -.4), () =>
        {
            Ball(V(0, .78, -.62), V(.05, .3, .16), fins).Rot(-40);
            Ball(V(0, .45, -.64), V(.05, .26, .15), fins).Rot(50);
        }).Swing(0, 22);
        Point("Muzzle", V(0, .45, .55));
    }

    /// <summary>
    /// The sign of length sets the direction: negative hangs from the upper jaw, positive points up
    /// from the lower one.
    /// </summary>
    void Tooth(Vector3 root, double length, double radius) => Cone(root, root + V(0, length, .035), radius, White).Glow();
}
