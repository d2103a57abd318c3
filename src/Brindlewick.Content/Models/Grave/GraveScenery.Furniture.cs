/*
 * Builds the churchyard's furniture: tombs, railings, spikes, caskets and gate wings, each in an
 * override that adds shapes to the model it is handed and keeps no state. The stone and flame
 * colours are read from Colours and Flame, which are virtual, so a derived scenery recolours these
 * pieces without repeating their geometry. Iron, wood, brass and moss stay as they are.
 */
using static Brindlewick.Content.Graveyard;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

public partial class GraveScenery
{
    /// <summary>A stone tomb with a lid, a wreath or a lantern on top.</summary>
    protected override void BuildBlock(Model m, int kind)
    {
        m.Box(V(0, .42, 0), V(.92, .84, .9), .06, Colours.Wall).Fade(Mix(Colours.Wall, Slate, .55));
        m.Box(V(0, .9, 0), V(1, .2, .98), .06, Colours.Trim).Fade(Colours.Wall);
        m.Box(V(0, .4, -.45), V(.6, .34, .03), .02, Mix(Colours.Wall, Slate, .4)).Flat();
        // Kinds 1 and 2 pick the wreath and the lantern; any other value, zero and negatives
        // included, falls through to a plain raised slab.
        if (kind == 1)
            m.Torus(V(0, 1.02, 0), .22, .06, Moss).Bare();
        else if (kind == 2)
            m.GraveLantern(V(.2, 1, .1), Flame);
        else
            m.Box(V(0, 1.04, 0), V(.7, .08, .7), .03, Mix(Colours.Trim, Slate, .25));
    }

    /// <summary>Iron railings on a stone kerb.</summary>
    protected override void BuildFence(Model m)
    {
        m.Box(V(0, .08, 0), V(1, .16, .36), .04, Colours.Wall).Fade(Mix(Colours.Wall, Slate, .5));
        m.In(Vector3.Zero, V(12, 0, 0), 1, () =>
        {
            m.Capsule(V(-.5, .3, 0), V(.5, .3, 0), .04, Iron);
            m.Capsule(V(-.5, .8, 0), V(.5, .8, 0), .04, Iron);
            // The 3.0 keeps the division fractional: the bars stand at -.33, 0 and .33, where
            // integer division would put them all at 0. The gap of a third also carries on evenly
            // into a neighbouring fence one unit away.
            for (int bar = -1; bar <= 1; bar++)
                m.IronBar(V(bar / 3.0, .1, 0), .95);
        });
    }

    /// <summary>Bones and a broken slab bristling with iron spikes.</summary>
    protected override void BuildSpikes(Model m)
    {
        m.Box(V(0, .02, 0), V(.94, .08, .94), .03, Darker(Colours.Grout, .3));
        m.Around(4, _ => m.Prism(V(0, .05, .3), Lighter(Colours.Trim, .3), 4, .14, 0, 0, .55).Fade(Colours.Wall), 45);
    }

    /// <summary>A small casket, lid askew.</summary>
    protected override void BuildCrate(Model m)
    {
        m.Prism(V(0, 0, 0), Wood, 6, .4, 0, .42, .55, 0, .56).Fade(Darker(Wood, .35)).Scale(1, 1, .7);
        m.Box(V(.03, .6, 0), V(.8, .08, .56), .03, Lighter(Wood, .15)).Rot(0, 0, 6);
        m.Box(V(0, .35, -.3), V(.08, .3, .02), .01, Brass).Flat();
        m.Box(V(0, .42, -.3), V(.22, .07, .02), .01, Brass).Flat();
    }

    /// <summary>The two wings of a wrought-iron gate, with a skull at the lock.</summary>
    protected override void BuildGateBars(Model m) => m.Mirror(() => m.Part("Door", V(1.35, 0, .15), () =>
    {
        // The bars stand at .17, .51, .85 and 1.19 while their size drops from 2.2 to 1.78, in
        // step with the upper rail, which sinks from 1.7 to 1.6 over the same stretch.
        for (int bar = 0; bar < 4; bar++)
            m.IronBar(V(.17 + bar * .34, 0, .15), 2.2 - bar * .14);

        m.Capsule(V(0, .5, .15), V(1.35, .5, .15), .055, Iron);
        m.Capsule(V(0, 1.7, .15), V(1.35, 1.6, .15), .055, Iron);
        m.Torus(V(.7, 1.1, .15), .25, .04, Iron).Rot(90);
        m.In(V(.17, 1.05, .04), V(0, 180, 0), .35, () => m.Skull(Vector3.Zero, Flame));
    }));
}
