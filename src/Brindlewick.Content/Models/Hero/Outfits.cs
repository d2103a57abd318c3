/*
 * Holds the costumes as data: colours plus callbacks that add shapes to a model. The Outfit
 * records are made once, when the class is initialised, but their callbacks run only when an
 * OutfitModel is built. Hat is called from Head, after the face and hair and in coordinates
 * centred on the head; Extra is called from Torso, in body coordinates, and so comes with the suit
 * and not with the helmet. The extension methods at the end are the shapes that costumes share.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The costumes of the suits and of the other heroes.</summary>
public static class Outfits
{
    const int Leather = 0x7A4A34;
    const int Coal = 0x3A3468;
    const int Red = 0xE8384A;
    const int Ginger = 0xFF8A30;
    const int Leaf = 0x4FB84A;
    const int Jade = 0x2FC49A;

    public static Outfit Ranger { get; } = new("Ranger", 0x8CB84A, Bone, Leather, m =>
    {
        m.Brimmed(0xC08A48, crown: .26, band: Leaf);
        m.Tube(Red, .06, .02, V(.27, .3, 0), V(.42, .55, -.1), V(.44, .72, -.3));
    });

    /// <summary>
    /// Skin and Trim are both Bone, and OutfitModel paints the hands with Trim, so hands and mask
    /// match. The beak starts at z .3, inside the head, which leaves no gap at its root.
    /// </summary>
    public static Outfit Doctor { get; } = new("Doctor", Coal, Bone, 0x5A3A4A, m =>
    {
        m.Brimmed(Coal, crown: .3, band: Magic);
        m.Tube(Bone, .13, .02, V(0, -.13, .3), V(0, -.15, .58), V(0, -.3, .76));
        m.Goggles(-.02, .35, Brass);
    }) { Skin = Bone, Hair = Coal, Extra = m => m.Cape(Coal) };

    public static Outfit Nomad { get; } = new("Nomad", 0x8A5CF0, Brass, Red, m =>
    {
        m.Torus(V(0, .2, 0), .32, .13, Bone);
        m.Ball(V(0, .36, 0), V(.33, .22, .33), Bone);
        m.Ball(V(0, .26, .42), .08, Red).Gloss();
        m.Tube(Energy, .05, .02, V(0, .32, .4), V(0, .56, .4), V(0, .68, .28));
    }) { Skin = 0xF0BE90, Hair = Coal };

    public static Outfit Temple { get; } = new("Temple", Jade, Brass, Leather, m =>
    {
        m.Cap(Coal);
        m.Torus(V(0, .19, 0), .35, .07, Brass).Gloss();
        // The feathers fan from -52 to 52 degrees in steps of 26. Comparing the remainder with 0
        // also works for negative numbers, where -1 % 2 is -1. The inner callback captures the
        // loop variable, which a for loop shares between its passes, so the colour is right only
        // if the callback runs during its own pass.
        for (var feather = -2; feather <= 2; feather++)
            m.In(V(0, .1, 0), V(0, 0, feather * 26), 1, () => m.Ball(V(0, .48, 0), V(.1, .24, .04), feather % 2 == 0 ? Jade : Red));
    }) { Skin = 0xE0A474, Hair = Coal };

    public static Outfit Miner { get; } = new("Miner", 0x4F7BD8, 0xFF9A30, Leather, m =>
    {
        m.Cap(0xFFC82E).Gloss();
        m.Drum(V(0, .12, .03), .47, .05, 0xFFC82E);
        m.Ball(V(0, .3, .36), .11, 0xFFFBD8).Glow();
    });

    public static Outfit Woodland { get; } = new("Woodland", 0x2F9A58, 0xC8E870, Leather, m =>
    {
        m.Hood(0x2F9A58);
        m.Tube(0x2F9A58, .2, .03, V(0, .3, -.15), V(0, .48, -.35), V(0, .35, -.6));
    }) { Extra = m => m.Cape(0x227848) };

    public static Outfit Aviator { get; } = new("Aviator", 0xB5652E, White, Coal, m =>
    {
        m.Cap(Leather);
        m.Mirror(() => m.Ball(V(.37, -.05, 0), V(.08, .2, .16), Leather));
        m.Goggles(.24, .35, Brass);
    });

    /// <summary>
    /// Trim and Skin hold the same green because the hands are painted with Trim; a change to one
    /// needs the other.
    /// </summary>
    public static Outfit Stitched { get; } = new("Stitched", 0x6A5A98, 0x9CD878, Coal, m =>
    {
        m.Box(V(0, .3, 0), V(.72, .26, .66), .08, Coal);
        m.Mirror(() => m.Drum(V(.36, -.08, 0), .07, .17, Steel).Rot(0, 0, -90));
    }) { Skin = 0x9CD878, Hair = Coal };

    public static Outfit Vampire { get; } = new("Vampire", Coal, Red, Coal, m =>
    {
        m.Cap(Coal).Gloss();
        // The fangs start at y -.18, just under the smile that OutfitModel draws at -.17, so they
        // must move with it.
        m.Mirror(() => m.Cone(V(.06, -.18, .34), V(.06, -.29, .33), .028, White));
    }) { Skin = 0xEEE4FF, Hair = Coal, Extra = m => m.Cape(Red) };

    public static Outfit Cat { get; } = new("Cat", 0xFFA040, White, White, m =>
    {
        m.Hood(0xFFA040);
        m.Mirror(() => m.Cone(V(.24, .3, 0), V(.36, .66, 0), .16, 0xFFA040));
    }) { Extra = m => m.Tail(0xFFA040, .06) };

    public static Outfit Reindeer { get; } = new("Reindeer", 0xB07848, Bone, Coal, m =>
    {
        m.Cap(0xB07848);
        m.Ball(V(0, -.09, .38), .06, Red).Gloss();
        m.Mirror(() =>
        {
            m.Tube(Bone, .05, .03, V(.2, .35, 0), V(.34, .55, 0), V(.33, .78, 0));
            m.Capsule(V(.32, .53, 0), V(.52, .63, 0), .035, Bone);
        });
    });

    public static Outfit Elf { get; } = new("Elf", Leaf, Red, Red, m =>
    {
        m.Nightcap(Leaf, Red, Brass);
        // The ears repeat the value of DiverModel.Skin, which this outfit uses by default. A new
        // skin colour must be set here as well.
        m.Mirror(() => m.Cone(V(.35, -.03, 0), V(.62, .1, 0), .09, 0xFFD9B3));
    });

    public static Outfit Minotaur { get; } = new("Minotaur", 0x8A4A3A, Brass, Coal, m =>
    {
        m.Hood(0x8A4A3A);
        m.Horns(Bone);
        m.Torus(V(0, -.12, .39), .05, .018, Brass).Rot(90);
    }) { Extra = m => m.Tail(0x8A4A3A, .04) };

    public static Outfit Santa { get; } = new("Santa", Red, White, Coal, m =>
    {
        m.Nightcap(Red, White, White);
        // At the height of the mouth, -.17, the beard reaches only to about z .30, so the smile at
        // .34 stays in view.
        m.Ball(V(0, -.32, .22), V(.28, .17, .17), White);
    });

    /// <summary>
    /// With no hair, OutfitModel skips the locks that would otherwise show under the bucket. The
    /// bucket's outline is given as pairs of radius and height, from .32 wide at the rim to .23 at
    /// the top.
    /// </summary>
    public static Outfit Snowman { get; } = new("Snowman", 0xF0F8FF, Red, 0xC8E0F8, m =>
    {
        m.Lathe(V(0, .24, 0), 0x7C9CD0, 0, 0, .32, 0, .23, .36, 0, .36).Rot(0, 0, 8).Gloss();
        m.Cone(V(0, -.09, .33), V(0, -.1, .66), .07, Fire);
    }) { Skin = 0xF0F8FF, Hair = null };

    /// <summary>
    /// The cap and the two tails share the colour of Hair, so they read as one head of hair. Change
    /// the three values together.
    /// </summary>
    public static Outfit Cara { get; } = new("Cara", 0x2FB8C8, Bone, Leather, m =>
    {
        m.Cap(0xF0584E);
        m.Goggles(.26, .33, Brass);
        m.Mirror(() => m.Tube(0xF0584E, .13, .05, V(.38, .12, -.1), V(.56, -.02, -.1), V(.54, -.3, -.08)));
    }) { Hair = 0xF0584E };

    public static Outfit Dracken { get; } = new("Dracken", 0xF0583A, 0xFFD860, 0xB02848, m =>
    {
        m.Ball(V(0, -.17, .28), V(.2, .12, .18), 0xFF8A5A);
        m.Mirror(() => m.Tube(Bone, .09, .015, V(.2, .27, 0), V(.28, .5, -.08), V(.26, .64, -.26)));
        for (var spike = 0; spike < 3; spike++)
            m.On(Vector3.Zero, V(.36), 0, 60 + spike * 32, () => m.Cone(Vector3.Zero, V(0, 0, .17), .08, 0xFFD860));
    })
    {
        Skin = 0xF0583A,
        Hair = null,
        Extra = m =>
        {
            m.Tail(0xF0583A, .12);
            // The numbers after the thickness of .04 are the wing's outline, five points in pairs;
            // an added corner needs two numbers.
            m.Mirror(() => m.Plate(V(.12, .55, -.24), 0xB02848, .04, 0, 0, .3, -.15, .42, .02, .62, 0, .45, .38));
        },
    };

    public static Outfit Torvald { get; } = new("Torvald", 0x4F6BB8, 0xD8B890, Leather, m =>
    {
        m.Cap(0xA5BEE0).Gloss();
        m.Torus(V(0, .15, 0), .38, .05, Brass);
        m.Horns(Bone);
        m.Ball(V(0, -.37, .2), V(.24, .15, .16), Ginger);
        m.Mirror(() => m.Tube(Ginger, .09, .04, V(.12, -.38, .26), V(.14, -.5, .3), V(.13, -.62, .3)));
    }) { Hair = Ginger };

    /// <summary>Hair or a close cap over the crown.</summary>
    static Piece Cap(this Model m, int colour) => m.Ball(V(0, .16, -.04), V(.41, .28, .39), colour);

    static void Hood(this Model m, int colour)
    {
        // The ball is pushed back, so its front ends at z .28 while the face reaches .37 and stays
        // uncovered. The ring then frames the opening.
        m.Ball(V(0, .03, -.11), V(.46, .43, .39), colour);
        m.Torus(V(0, -.01, .18), .34, .07, Lighter(colour, .25)).Rot(90);
    }

    static void Brimmed(this Model m, int colour, double crown, int band)
    {
        m.Drum(V(0, .22, 0), .54, .05, colour);
        // The crown rises from just above the brim by the given height. The band has the same
        // radius, .3, so it lies half sunk in the crown; widen both together.
        m.Drum(V(0, .24, 0), .3, crown, colour);
        m.Torus(V(0, .31, 0), .3, .04, band);
    }

    static void Nightcap(this Model m, int colour, int rim, int bobble)
    {
        m.Tube(colour, .33, .04, V(0, .18, -.03), V(.03, .46, -.05), V(.22, .64, -.08), V(.44, .52, -.08));
        m.Torus(V(0, .18, 0), .35, .08, rim);
        // The bobble hangs just past the last point of the tube, so it must follow if the tip is
        // moved.
        m.Ball(V(.47, .47, -.08), .09, bobble);
    }

    /// <summary>
    /// Height decides how the goggles are worn: -.02 puts the Doctor's over the eyes, while .24 and
    /// .26 push the Aviator's and Cara's up onto the cap.
    /// </summary>
    static void Goggles(this Model m, double height, double forward, int rim)
    {
        m.Mirror(() => m.Torus(V(.14, height, forward), .1, .035, rim).Rot(90).Gloss());
    }

    static void Horns(this Model m, int colour) => m.Mirror(() => m.Tube(colour, .1, .015, V(.33, .22, 0), V(.56, .32, 0), V(.58, .62, 0)));

    /// <summary>
    /// Placed in body coordinates, for use from Extra. It reaches back to z -.32, past the torso's
    /// -.23, so it shows from behind.
    /// </summary>
    static void Cape(this Model m, int colour) => m.Ball(V(0, .4, -.2), V(.34, .32, .12), colour);

    static void Tail(this Model m, int colour, double thickness)
    {
        // Only the root takes the given thickness; the tip is fixed at .035, so a thinner tail
        // would widen towards its end.
        m.Tube(colour, thickness, .035, V(0, .3, -.2), V(.1, .22, -.48), V(.25, .45, -.62));
    }
}
