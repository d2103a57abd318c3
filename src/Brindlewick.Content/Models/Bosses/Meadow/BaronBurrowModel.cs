/*
 * Builds two hares from one class, chosen by the grown flag. Build makes the shared body, face and
 * ears, with the flag picking the colours of body and head, and calls Dress at the end only for
 * the grown hare. The flag also decides the name, so the two can be told apart although they are
 * one type.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A stout hare with one flopping ear. The grown one has a waistcoat, a top hat, a monocle and a carrot.</summary>
public sealed class BaronBurrowModel(bool grown) : Model
{
    const int Fur = 0xFFF0E6;
    const int Pink = 0xFF9AB0;
    const int Velvet = 0x7A3FC8;

    /// <summary>
    /// Made without arguments, the hare is the grown one; the leveret has to be asked for with
    /// false.
    /// </summary>
    public BaronBurrowModel()
        : this(grown: true)
    {
    }

    public override string Name => grown ? base.Name : "LeveretModel";

    protected override void Build()
    {
        Ball(V(0, .42, 0), V(.5, .43, .44), grown ? Velvet : 0xD8A878).Fade(grown ? Darker(Velvet) : Fur);
        Ball(V(0, .3, -.48), .17, White);
        Mirror(() => Ball(V(.3, .08, .28), V(.17, .1, .28), Fur).Rot(0, 20));
        Ball(V(0, .98, .1), V(.42, .35, .36), grown ? Fur : 0xE8BC90);
        Eyes(V(.17, 1.07, .37), .115, 1.1, white: 0xFFD8D8);
        Mirror(() =>
        {
            Ball(V(.11, .87, .41), V(.14, .09, .09), White);
            Box(V(.045, .75, .44), V(.08, .15, .04), .015, White).Glow();
        });
        Ball(V(0, .94, .49), V(.06, .04, .04), Pink);

        // The upright and the flopping ear swing differently at rest but share the same wind-up
        // and strike, so they attack together.
        Part("EarUp", V(-.24, 1.2, 0), () =>
        {
            Ball(V(-.34, 1.6, 0), V(.13, .42, .07), Fur).Rot(0, 0, 14);
            Ball(V(-.34, 1.6, .05), V(.065, .3, .04), Pink).Rot(0, 0, 14).Bare();
        }).Swing(6, 0, 5).WindUp(-35).Strike(25);
        Part("EarDown", V(.24, 1.2, 0), () => Tube(Fur, .08, .12, V(.24, 1.2, 0), V(.42, 1.55, 0), V(.68, 1.5, .05), V(.76, 1.26, .08)))
            .Swing(0, 0, 7).WindUp(-35).Strike(25);
        Point("Muzzle", V(0, .78, .5));

        // The moving Arm is made in Dress, so a leveret has ears that move but no part named Arm.
        if (grown)
            Dress();
    }

    void Dress()
    {
        Drum(V(0, 1.28, .1), .25, .04, 0x342A66);
        Drum(V(0, 1.3, .1), .16, .32, 0x342A66);
        Torus(V(0, 1.37, .1), .16, .035, 0xF5473D);
        // The monocle's ring is centred almost on the eye at (.17, 1.07, .37) and stands .1 in
        // front of it; move the eyes and the ring must follow.
        Torus(V(.18, 1.07, .47), .135, .02, Brass).Rot(90, 12).Gloss();
        for (int button = 0; button < 2; button++)
            Ball(V(0, .48 - button * .17, .44), .05, Brass).Gloss();

        Capsule(V(-.42, .6, .05), V(-.55, .42, .25), .1, Fur);
        Part("Arm", V(.42, .6, .05), () =>
        {
            Capsule(V(.42, .6, .05), V(.62, .46, .3), .1, Fur);
            Cone(V(.66, .72, .4), V(.64, .12, .42), .13, 0xFF8A2A);
            // Leaves fan out from one spot on the carrot's top, with tips at x .55, .68 and .81.
            for (int leaf = -1; leaf <= 1; leaf++)
                Cone(V(.66, .8, .4), V(.68 + leaf * .13, 1.04, .42), .05, 0x4FC23A);
        }).WindUp(-70, 30).Strike(-20, -60);
    }
}
