/*
 * Builds the hero's weapons as models, from shapes laid along +z. Each public method hands a name,
 * two colours and a build callback to Weapon, which forms the model's full name, runs the callback
 * and then adds the point "Muzzle". The methods share no state, so a new weapon needs only its own
 * callback.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The hero's kinds of weapon, in any colours. Each is held at the origin, points along +z and has a point "Muzzle".</summary>
public static partial class WeaponModels
{
    public static Model Harpoon(int shaft = Wood, int metal = Brass) => Weapon("Harpoon", shaft, metal, m =>
    {
        m.Capsule(V(0, 0, -.15), V(0, 0, .36), .075, shaft);
        m.Torus(V(0, 0, .36), .075, .035, metal).Rot(90);
        m.Capsule(V(0, 0, .3), V(0, 0, .7), .028, Steel);
        m.Cone(V(0, 0, .7), V(0, 0, .95), .085, Steel).Gloss();
        m.Mirror(() => m.Cone(V(.03, 0, .72), V(.15, 0, .58), .04, Steel));
    });

    public static Model Bow(int limbs = Wood, int metal = Brass) =>
        Weapon("Bow", limbs, metal, m => m.In(V(0, 0, .12), V(0, 0, -40), 1, () =>
        {
            m.Capsule(V(-.48, 0, -.05), V(.48, 0, -.05), .012, White).Flat();
            m.Capsule(V(0, 0, -.08), V(0, 0, .42), .022, Bone);
            m.Cone(V(0, 0, .42), V(0, 0, .6), .06, Steel);
            m.Mirror(() =>
            {
                // Ends exactly where the string ends, at x .48 and z -.05, so move both together.
                m.Tube(limbs, .06, .035, V(0, 0, .22), V(.26, 0, .17), V(.48, 0, -.05));
                m.Ball(V(.49, 0, -.06), .055, metal).Gloss();
            });
        }));

    public static Model Slingshot(int fork = Wood, int band = Badge) =>
        Weapon("Slingshot", fork, band, m => m.In(V(.06, 0, .08), V(35, 0, 0), 1, () =>
        {
            m.Capsule(V(0, -.12, 0), V(0, .2, 0), .055, fork);
            m.Ball(V(0, .32, -.22), .08, Steel).Gloss();
            m.Mirror(() =>
            {
                m.Tube(fork, .05, .045, V(0, .18, 0), V(.15, .28, 0), V(.18, .5, 0));
                m.Capsule(V(.18, .45, 0), V(.04, .32, -.24), .025, band);
            });
        }));

    public static Model Staff(int shaft = Wood, int orb = Energy) =>
        Weapon("Staff", shaft, orb, m => m.Wand(shaft, orb, () => m.Torus(V(0, .64, 0), .09, .04, Brass).Gloss()));

    public static Model Gun(int stock = Wood, int metal = Brass) => Weapon("Gun", stock, metal, m =>
    {
        m.Tube(stock, .09, .07, V(0, -.08, -.16), V(0, .04, -.02), V(0, .06, .25));
        // The pairs are radius and distance along the barrel. The flare's furthest edge, .5 from
        // the start at z .1, reaches z .6, where Weapon puts the muzzle.
        m.Lathe(V(0, .09, .1), metal, 0, 0, .075, 0, .075, .32, .16, .5, .1, .48).Rot(90).Gloss();
        m.Dot(V(0, .09, .58), .11, .11, Ink);
    });

    /// <summary>
    /// Both colours go into the name as six hex digits, so colourings differ in name: "Bow",
    /// 0x5FD9B0 and 0xFFC23D give "Bow 5FD9B0 FFC23D".
    /// </summary>
    static Model Weapon(string name, int first, int second, Action<Model> build) => Model.Of($"{name} {first:X6} {second:X6}", m =>
    {
        build(m);
        // Set outside the callback, so the tilt of the bow or slingshot does not move it.
        m.Point("Muzzle", V(0, 0, .6));
    });
}
