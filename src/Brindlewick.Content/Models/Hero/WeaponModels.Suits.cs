/*
 * Defines the weapons that belong to particular suits. Each factory hands Weapon a name, its two
 * colours and a callback that builds the shape lying along +z, the way the rig's holder expects
 * it. The guns start from Barrel and the staffs from Wand, then add what sets them apart. The
 * colour parameters differ in meaning: some guns take the metal, others fix it and use the second
 * colour for a ribbon, spark or sweet.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

// The suits' weapons that are held like one of the five kinds, but have a shape of their own.
public static partial class WeaponModels
{
    public static Model Crossbow(int stock, int metal) => Weapon("Crossbow", stock, metal, m =>
    {
        m.Box(V(0, .02, .16), V(.11, .11, .66), .04, stock);
        m.Cone(V(0, .1, .42), V(0, .1, .66), .06, Steel);
        m.Mirror(() =>
        {
            // The bow's limb ends at (.4, .04, .24), where the string begins, and the string runs
            // to the middle line, where its mirror image meets it. Move the shared point in both
            // calls.
            m.Tube(metal, .05, .03, V(0, .04, .44), V(.22, .04, .4), V(.4, .04, .24));
            m.Capsule(V(.4, .04, .24), V(0, .09, .05), .012, White).Flat();
        });
    });

    public static Model Drill(int casing, int metal) => Weapon("Drill", casing, metal, m =>
    {
        m.Capsule(V(0, .06, -.05), V(0, .06, .18), .15, casing).Gloss();
        m.Cone(V(0, .06, .28), V(0, .06, .85), .16, metal).Gloss();
        // The rings follow the taper of the cone. At z .34, .48 and .62 their radii are .145, .105
        // and .065, close to the cone's own width there. The tilt of 78 instead of 90 makes them
        // look like a thread.
        for (var turn = 0; turn < 3; turn++)
            m.Torus(V(0, .06, .34 + turn * .14), .145 - turn * .04, .025, Darker(metal, .3)).Rot(78);
    });

    public static Model Pistol(int stock, int metal) => Weapon("Pistol", stock, metal, m => m.Barrel(stock, metal, length: .5));

    public static Model Revolver(int stock, int metal) => Weapon("Revolver", stock, metal, m =>
    {
        m.Barrel(stock, metal, length: .58);
        m.Prism(V(0, .09, .08), Lighter(metal, .3), 6, 0, 0, .125, 0, .125, .18, 0, .18).Rot(90);
    });

    public static Model Rifle(int stock, int ribbon) => Weapon("Rifle", stock, ribbon, m =>
    {
        m.Barrel(stock, Brass, length: .78);
        m.Box(V(0, .1, .26), V(.22), .03, ribbon);
        m.Mirror(() => m.Ball(V(.07, .26, .26), V(.07, .05, .04), stock));
    });

    public static Model Boltgun(int stock, int spark) => Weapon("Boltgun", stock, spark, m =>
    {
        m.Barrel(stock, Steel, length: .5);
        m.Ball(V(0, .09, .58), .09, Lighter(spark, .7)).Fade(spark).Glow();
        // The coils step forward through z .18, .29 and .40 and shrink from .11 to .08 towards the
        // lit tip.
        for (var coil = 0; coil < 3; coil++)
            m.Torus(V(0, .09, .18 + coil * .11), .11 - coil * .015, .03, spark).Rot(90);
    });

    public static Model CandyBlaster(int stock, int sweet) => Weapon("Candy blaster", stock, sweet, m =>
    {
        // The stock colour is passed twice, so grip and barrel match.
        m.Barrel(stock, stock, length: .55);
        m.Ball(V(0, .27, .14), .15, sweet).Gloss();
        for (var stripe = 0; stripe < 3; stripe++)
            m.Torus(V(0, .09, .3 + stripe * .12), .06, .028, Badge).Rot(80);
    });

    public static Model Claws(int claw, int fur) => Weapon("Claws", claw, fur, m =>
    {
        m.Ball(V(0, 0, .08), V(.17, .13, .17), fur);
        // The claws start at z .18, inside the paw, which reaches .25, and spread from .09 apart
        // at the root to .15 at the tip.
        for (var toe = -1; toe <= 1; toe++)
            m.Tube(claw, .045, .01, V(toe * .09, .03, .18), V(toe * .13, .08, .38), V(toe * .15, -.02, .56));
    });

    public static Model Sai(int antler, int grip) => Weapon("Sai", antler, grip, m =>
    {
        m.Capsule(V(0, 0, -.14), V(0, 0, .16), .055, grip);
        m.Tube(antler, .055, .012, V(0, 0, .16), V(0, 0, .85));
        m.Mirror(() => m.Tube(antler, .045, .012, V(0, 0, .18), V(.16, 0, .28), V(.17, 0, .54)));
    });

    /// <summary>
    /// The wings start .08 from the middle, inside the orb's radius of .13, so they seem to grow
    /// out of it.
    /// </summary>
    public static Model BatWand(int shaft, int orb) => Weapon("Bat wand", shaft, orb, m => m.Wand(shaft, orb, () =>
        m.Mirror(() => m.Tube(shaft, .06, .015, V(.08, .76, 0), V(.24, .94, 0), V(.38, .74, 0)))));

    public static Model SnowThrower(int shaft, int orb) => Weapon("Snow thrower", shaft, orb, m => m.Wand(shaft, orb, () =>
    {
        // The rays point to -120, -60, 0, 60 and 120 degrees; the sixth place, 180, stays free
        // because the shaft comes up there.
        for (var ray = -2; ray <= 2; ray++)
            m.In(V(0, .78, 0), V(0, 0, ray * 60), 1, () => m.Cone(V(0, .1, 0), V(0, .3, 0), .055, White));
    }));

    /// <summary>A pistol grip under a plain barrel.</summary>
    static void Barrel(this Model m, int stock, int metal, double length)
    {
        m.Tube(stock, .09, .07, V(0, -.08, -.16), V(0, .04, -.02), V(0, .06, .15));
        // The length is the z at which the barrel ends, not its extent: .5 gives a barrel from .05
        // to .5. Parts set on the muzzle are placed by the same measure.
        m.Capsule(V(0, .09, .05), V(0, .09, length), .06, metal).Gloss();
    }

    /// <summary>An upright shaft with a lit orb, round which <paramref name="ornament"/> builds.</summary>
    static void Wand(this Model m, int shaft, int orb, Action ornament) => m.In(V(.06, 0, .04), V(42, 15, 0), 1, () =>
    {
        m.Tube(shaft, .035, .05, V(0, -.35, 0), V(.02, .2, 0), V(0, .66, 0));
        m.Ball(V(0, .78, 0), .13, Lighter(orb, .7)).Fade(orb).Glow();
        m.Halo(V(0, .78, 0), .4, orb);
        // Called within the same callback as the shaft, so an ornament is placed in the wand's own
        // upright coordinates, with the orb at y .78, and tilts along with it.
        ornament();
    });
}
