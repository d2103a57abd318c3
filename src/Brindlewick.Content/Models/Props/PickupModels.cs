/*
 * Defines the collectable items as named models. Each property or method hands Model.Of a name and
 * a callback that builds the solids, most of them inside one In frame that tilts the whole item.
 * Chest takes its colours as arguments and writes them into its name, so chests of different
 * colours have different names.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What lies on the floor to be collected, each about half a cell wide and facing -z.</summary>
public static class PickupModels
{
    public static Model Coin => Model.Of("Coin", m => m.In(V(0, .26, 0), V(-55, 0, 0), 1, () =>
    {
        m.Drum(V(0, -.04, 0), .22, .08, 0xF7A81E).Gloss();
        m.Torus(Vector3.Zero, .21, .05, 0xFFD84A).Gloss();
        // The numbers are x and y pairs: four tips .14 out, with inner corners at .04 between
        // them, make a star. It lies just above the coin's face, which is at .04.
        m.Plate(V(0, .045, 0), 0xFFF6B8, .02, 0, .14, .04, .04, .14, 0, .04, -.04, 0, -.14, -.04, -.04, -.14, 0, -.04, .04).Rot(90).Flat();
    }));

    public static Model Experience => Model.Of("Experience", m =>
    {
        m.Ball(V(0, .2, 0), .15, 0xE8FFC0).Fade(Health).Gloss();
        m.Halo(V(0, .2, 0), .42, 0x40A030);
    });

    public static Model Heart => Model.Of("Heart", m => m.In(V(0, .1, 0), V(35, 0, 0), 1, () =>
    {
        // One tube widens from the point at the bottom to a lobe, and its mirror image makes the
        // other half. The lobe reaches .04 past the middle, so the halves merge.
        m.Mirror(() => m.Tube(0xFF5A66, .04, .17, Vector3.Zero, V(.13, .3, 0)).Scale(1, 1, .7).Fade(Blood).Gloss());
        m.Halo(V(0, .25, 0), .55, 0x803040);
    }));

    public static Model Gem => Model.Of("Gem", m => m.In(V(0, .05, 0), V(30, 0, 0), 1, () =>
    {
        m.Prism(Vector3.Zero, 0xFF9AE0, 6, 0, 0, .27, .3, .16, .44, 0, .44).Fade(0xD030C0).Gloss();
        m.Halo(V(0, .28, 0), .55, 0x702070);
    }));

    public static Model Bag => Model.Of("Bag", m => m.In(Vector3.Zero, V(25, 0, 0), 1, () =>
    {
        // The last pair drops from .6 to .56, which leaves a shallow dip in the bag's mouth.
        m.Lathe(Vector3.Zero, 0xD99552, 0, 0, .22, .02, .3, .16, .24, .36, .09, .46, .18, .6, 0, .56).Fade(Wood);
        m.Torus(V(0, .46, 0), .1, .04, Badge);
        m.Ball(V(0, .22, -.27), V(.1, .1, .04), Brass).Gloss();
    }));

    /// <summary>A treasure chest about one cell wide that faces +z; its part "Lid" opens by a negative turn about x.</summary>
    public static Model Chest(int wood = 0xB5652E, int lid = 0xD8483F, int metal = Brass) =>
        Model.Of($"Chest {wood:X6} {lid:X6} {metal:X6}", m =>
        {
            m.Box(V(0, .22, 0), V(.9, .44, .62), .05, wood).Fade(Darker(wood, .2));
            m.Mirror(() => m.Box(V(.3, .22, 0), V(.12, .46, .67), .03, metal));
            // The gold rises to .54 and the closed lid comes down to .42, so it shows only once
            // the lid lifts.
            m.Ball(V(0, .44, 0), V(.38, .1, .24), 0xFFE45A).Flat();
            // The pivot is the top back edge of the box, half its .62 depth behind the middle, so
            // the lid turns as on a hinge. The solids inside still use the chest's own
            // coordinates.
            m.Part("Lid", V(0, .44, -.31), () =>
            {
                m.Box(V(0, .58, 0), V(.94, .32, .66), .14, lid).Gloss();
                m.Mirror(() => m.Box(V(.3, .59, 0), V(.13, .35, .71), .06, metal).Gloss());
                m.Box(V(0, .45, .34), V(.18, .22, .07), .03, metal).Gloss();
                m.Dot(V(0, .44, .38), .025, .045, Ink);
            }).WindUp(0, 0, 3).Strike(-70);
        });
}
