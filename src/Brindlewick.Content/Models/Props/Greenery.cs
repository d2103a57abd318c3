/*
 * Adds plants to a model that the caller is building, each as an extension method that places
 * solids and returns nothing. Most open a local frame with In, so their numbers are measured from
 * the plant's foot at scale 1, while Flower and Vine work in the caller's own frame. Around
 * repeats a leaf, petal or spike about the upright axis, and the model's Vary makes the sizes or
 * turns of some plants uneven. Flower builds its stalk and leaves the head to Bloom.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Land plants for scenery and dioramas. At scale 1 the trees are about 2.7 high and the others about 1.</summary>
public static class Greenery
{
    const int Stalk = 0x3FA84A;
    const int LeafShade = 0x14604A;

    public static void Tree(this Model m, Vector3 at, double scale, int leaves) => m.In(at, default, scale, () =>
    {
        m.Tube(Wood, .24, .14, default, V(.08, .7, 0), V(0, 1.5, 0));
        m.Ball(V(0, 2.35, 0), .45, Lighter(leaves, .15)).Fade(leaves);
        // The radius is drawn inside the callback, so each clump gets its own. The fade darkens
        // from the crown down: .25 in this ring and .4 in the lower, wider one.
        m.Around(5, _ => m.Ball(V(0, 2.05, .42), m.Vary.Between(.34, .42), leaves).Fade(Darker(leaves, .25)));
        m.Around(7, _ => m.Ball(V(0, 1.55, .62), m.Vary.Between(.34, .42), leaves).Fade(Darker(leaves, .4)), 20);
    });

    /// <summary>
    /// The trunk's foot is the local origin, so the lean tips the palm about its foot and leaves
    /// that at the given point.
    /// </summary>
    public static void Palm(this Model m, Vector3 at, double scale, double lean) => m.In(at, V(0, 0, lean), scale, () =>
    {
        m.Tube(0xB87848, .17, .1, default, V(.12, 1.1, 0), V(0, 2.2, 0)).Fade(Wood);
        m.Around(6, _ => m.Tube(0x6CD84A, .2, .04, V(0, 2.2, 0), V(0, 2.5, .45), V(0, 2.35, .9), V(0, 1.95, 1.1)).Fade(0x1F9A58));
    });

    public static void Bush(this Model m, Vector3 at, double scale, int leaves) => m.In(at, V(0, m.Vary.Within(90), 0), scale, () =>
    {
        m.Ball(V(0, .42, 0), .4, Lighter(leaves, .1)).Fade(Mix(leaves, LeafShade, .5));
        m.Around(4, _ => m.Ball(V(0, .2, .32), m.Vary.Between(.26, .33), leaves).Fade(Mix(leaves, LeafShade, .7)));
    });

    public static void Mushroom(this Model m, Vector3 at, double scale, int cap) => m.In(at, default, scale, () =>
    {
        // Shared by the cap and its spots, so that the spots stay on the surface when the cap is
        // reshaped.
        var (middle, radii) = (V(0, .65, 0), V(.55, .32, .55));
        m.Drum(default, .2, .6, Bone);
        m.Ball(middle, radii, cap).Gloss();
        // Spots alternate between 25 and 50 degrees up. With five of them, the last and the first
        // are neighbours at the same height.
        m.Around(5, spot => m.On(middle, radii, 0, 25 + spot % 2 * 25, () => m.Dot(default, .09, .07, White)));
    });

    /// <summary>A flower's head alone, lying flat.</summary>
    public static void Bloom(this Model m, Vector3 at, double scale, int petals, int heart = Brass) => m.In(at, V(-25, 0, 0), scale, () =>
    {
        m.Ball(V(0, .03, 0), .09, heart);
        m.Around(5, _ => m.Ball(V(0, 0, .16), V(.1, .04, .11), petals));
    });

    public static void Flower(this Model m, Vector3 at, double scale, int petals)
    {
        // No local frame is open here, so the scale is applied by hand to the offset and to the
        // stalk's thickness. At scale 2 the head sits .9 up and .3 towards -z.
        var head = at + V(0, .45, -.15) * (float)scale;
        m.Capsule(at, head, .035 * scale, Stalk);
        m.Bloom(head, scale, petals);
    }

    public static void Sunflower(this Model m, Vector3 at, double scale) => m.In(at, V(0, 0, m.Vary.Within(10)), scale, () =>
    {
        m.Capsule(default, V(0, .95, 0), .04, Stalk);
        m.Mirror(() => m.Ball(V(.17, .45, 0), V(.17, .04, .09), Stalk).Rot(0, 0, 25));
        m.In(V(0, 1, -.06), V(-40, 0, 0), 1, () =>
        {
            m.Ball(V(0, .02, 0), V(.16, .07, .16), 0x7A4228);
            m.Around(9, _ => m.Ball(V(0, 0, .23), V(.07, .03, .12), 0xFFD83A));
        });
    });

    /// <summary>A tuft of tall spikes in flower.</summary>
    public static void Lupins(this Model m, Vector3 at, double scale, int petals) => m.In(at, default, scale, () => m.Around(3, _ =>
    {
        // Each spike draws its own height. The stalk takes the lower half of the line to the tip
        // and the blossom the upper half, so both must use the same tip.
        var tip = V(0, m.Vary.Between(.85, 1.15), .3);
        m.Capsule(default, tip * .5f, .035, Stalk);
        m.Tube(Lighter(petals, .25), .13, .04, tip * .5f, tip).Fade(petals);
    }, m.Vary.Within(60)));

    /// <summary>A rosette of long leaves that arch outwards.</summary>
    public static void Fern(this Model m, Vector3 at, double scale, int leaves) => m.In(at, default, scale, () => m.Around(7, leaf =>
    {
        // Even leaves are tilted by 28 degrees and keep the plain colour; odd ones are tilted by
        // 55 and are lighter by .18.
        m.In(default, V(leaf % 2 == 0 ? -28 : -55, 0, 0), 1,
            () => m.Ball(V(0, 0, .42), V(.14, .035, .42), Lighter(leaves, leaf % 2 * .18)).Fade(Mix(leaves, LeafShade, .55)));
    }, m.Vary.Within(60)));

    /// <summary>A creeper that hangs down a face looking to -z.</summary>
    public static void Vine(this Model m, Vector3 from, double length, int leaves)
    {
        m.Tube(Mix(leaves, LeafShade, .5), .05, .03, from, from + V(.08, -length * .4, -.03), from + V(-.05, -length, -.03));
        // Leaves hang .28 apart, and 3.5 of them per unit of length cover .98 of it, so none
        // starts below the stem's end. A length of 2 gives seven, the last 1.68 down; a length of
        // zero gives none.
        for (var leaf = 0; leaf < length * 3.5; leaf++)
            m.Ball(from + V(leaf % 2 * .24 - .1, -leaf * .28, -.07), V(.14, .09, .04), leaves).Rot(0, 0, leaf % 2 == 0 ? 30 : -30);
    }
}
