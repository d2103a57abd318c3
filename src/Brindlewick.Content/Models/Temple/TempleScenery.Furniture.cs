/*
 * Builds the pieces that stand in the temple's court: blocks, bamboo fence, spikes, urn and gate.
 * The methods take their colours from the Colours property and the class's constants, so a derived
 * temple with other Colours recolours walls and trim while the jade and ochre stay. Blocks borrow
 * Face and Carve from the rest of the class.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

public partial class TempleScenery
{
    protected override void BuildBlock(Model m, int kind)
    {
        m.Box(V(0, .45, 0), V(.92, .9, .9), .07, Colours.Wall).Fade(Mix(Colours.Wall, 0x5A2A40, .5));
        m.Box(V(0, .92, 0), V(1, .24, .98), .075, Colours.Trim);
        // Kind 1 wears a face, kind 0 an ochre band and the others a jade one, on the -z side.
        if (kind == 1)
            Face(m, V(0, .36, -.45), .9);
        else
            m.Box(V(0, .36, -.45), V(.92, .16, .03), .01, kind == 0 ? Ochre : Jade).Flat();

        // The carving is tipped by 90 degrees to lie on the block's top.
        if (kind == 2)
            m.Fern(V(0, 1.04, 0), .55, Leaves);
        else
            Carve(m, V(0, 1.04, 0), V(90, kind * 90, 0), .7, Mix(Colours.Trim, Groove, .45));
    }

    /// <summary>Sharpened bamboo, lashed together.</summary>
    protected override void BuildFence(Model m) => m.In(default, V(12, 0, 0), 1, () =>
    {
        // Canes stand at x -.375, -.125, .125 and .375, and alternate between tips at 1.1 and
        // 1.25.
        for (var cane = 0; cane < 4; cane++)
        {
            var height = 1 + cane % 2 * .15;
            m.Lathe(V(cane * .25 - .375, 0, 0), 0xD8DC68, .1, 0, .1, height - .2, 0, height + .1).Fade(0x5F9A3A);
        }

        m.Capsule(V(-.5, .55, -.1), V(.5, .55, -.1), .05, Groove);
    });

    protected override void BuildSpikes(Model m)
    {
        m.Box(V(0, .02, 0), V(.94, .08, .94), .03, 0x4A3048);
        // The 45 degree start puts the four spikes towards the corners.
        m.Around(4, _ => m.Prism(V(0, .05, .32), Bone, 4, .17, 0, 0, .55).Fade(0xC88A50), 45);
    }

    /// <summary>A painted urn.</summary>
    protected override void BuildCrate(Model m)
    {
        m.Lathe(default, Ochre, 0, 0, .26, 0, .43, .3, .41, .55, .24, .72, .3, .84, 0, .86).Fade(0xA03838).Gloss();
        m.Torus(V(0, .42, 0), .42, .05, Jade).Bare();
        m.Ball(V(0, .86, 0), V(.24, .1, .24), Colours.Trim);
        m.Ball(V(0, .98, 0), .07, Jade);
    }

    /// <summary>Two stone leaves that make a jaguar's face.</summary>
    protected override void BuildGateBars(Model m) => m.Mirror(() => m.Part("Door", V(1.35, 0, .15), () =>
    {
        // The leaf spans x .015 to 1.345, so its outer edge meets the part's origin at 1.35, where
        // it hinges, and the mirrored pair leaves a gap of .03. The features below step towards -z
        // to lie in front of it.
        m.Box(V(.68, 1.3, .22), V(1.33, 2.6, .2), .05, Jade).Fade(0x12685C);
        m.Box(V(.62, 1.85, .1), V(.6, .3, .08), .04, Brass).Rot(0, 0, 16);
        m.Box(V(.58, 1.84, .05), V(.13, .24, .05), .02, Ink).Flat();
        m.Box(V(.12, 1.38, .1), V(.26, .24, .1), .04, Ochre);
        m.Box(V(.42, .7, .1), V(.84, .62, .06), .03, Maw).Flat();
        m.Cone(V(.58, 1, .04), V(.58, .45, .04), .13, Bone);
        m.Cone(V(.2, 1, .04), V(.2, .72, .04), .1, Bone);
    }));
}
