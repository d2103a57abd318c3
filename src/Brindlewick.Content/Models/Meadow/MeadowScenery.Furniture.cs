/*
 * Builds the meadow's smaller furniture: blocks, fence, brambles, pumpkin and gate. BuildBlock
 * chooses between hay, logs and a planted stone, with HayBale and LogPile doing the first two.
 * Stump is shared: LogPile lays it on its side, and Pillar stands it upright. Greenery and
 * blossoms come from Crowns and Petals, so they follow a subclass's colours, while wood and straw
 * are constants.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

public partial class MeadowScenery
{
    protected override void BuildBlock(Model m, int kind)
    {
        if (kind < 2)
        {
            HayBale(m, turned: kind == 1);
        }
        else if (kind == 2)
        {
            LogPile(m);
        }
        else
        {
            m.Box(V(0, .48, 0), V(.98, .98, .96), .2, FieldStone).Fade(0x7F7C9C);
            m.Bush(V(-.12, .9, .12), .5, Crowns[2]);
            m.Bloom(V(.2, 1.02, -.2), .75, Petals[0]);
        }
    }

    protected override void BuildFence(Model m) => m.In(default, V(12, 0, 0), 1, () =>
    {
        m.Box(V(0, .3, .06), V(1, .12, .06), .02, Timber);
        m.Box(V(0, .68, .06), V(1, .12, .06), .02, Timber);
        // Dividing by 3.0 matters: whole-number division would put all three pickets at 0 instead
        // of -.33, 0 and .33.
        for (var picket = -1; picket <= 1; picket++)
            m.Plate(V(picket / 3.0, .5, 0), Bone, .07, -.11, -.5, .11, -.5, .11, .45, 0, .62, -.11, .45).Fade(CutWood);
    });

    /// <summary>A bed of brambles.</summary>
    protected override void BuildSpikes(Model m)
    {
        m.Box(V(0, .02, 0), V(.94, .08, .94), .04, 0x5A3A4A);
        m.Torus(V(0, .1, 0), .3, .08, 0x7A3F8A);
        m.Around(5, _ => m.Cone(V(0, .1, .28), V(0, .52, .38), .1, Bone).Fade(0xB070B8), 20);
        m.Cone(default, V(0, .55, 0), .12, Bone).Fade(0xB070B8);
    }

    /// <summary>A pumpkin.</summary>
    protected override void BuildCrate(Model m)
    {
        m.Around(6, _ => m.Ball(V(0, .34, .2), V(.22, .34, .25), 0xFFA030).Fade(0xD8601C));
        m.Tube(0x3F8A3A, .08, .05, V(0, .6, 0), V(.02, .8, 0), V(.14, .88, 0));
    }

    /// <summary>
    /// The part's pivot is at x 1.35, the outer end of the rails, so each door hinges at its post
    /// and the two meet at x 0.
    /// </summary>
    protected override void BuildGateBars(Model m) => m.Mirror(() => m.Part("Door", V(1.35, 0, .15), () =>
    {
        for (var picket = 0; picket < 4; picket++)
        {
            // Serves as both half the height and the height of the centre, which keeps the foot on
            // the ground. The tips fall from 2.52 in the middle to 1.92 at the hinge.
            var half = 1.15 - picket * .1;
            m.Plate(V(.17 + picket * .34, half, .2), Bone, .08, -.14, -half, .14, -half, .14, half, 0, half + .22, -.14, half).Fade(CutWood);
        }

        m.Box(V(.68, .5, .12), V(1.35, .16, .08), .03, Timber);
        m.Box(V(.68, 1.45, .12), V(1.35, .16, .08), .03, Timber);
        m.Torus(V(.2, 1, .08), .12, .045, Brass).Rot(90).Gloss();
    }));

    static void HayBale(Model m, bool turned) => m.In(default, V(0, turned ? 90 : 0, 0), 1, () =>
    {
        m.Box(V(0, .47, 0), V(.97, .94, .97), .13, Straw).Fade(0xC8862E);
        // Slightly taller and deeper than the bale, so that the bands stand out from its surface.
        m.Mirror(() => m.Box(V(.24, .47, 0), V(.06, .97, 1), .03, 0xA85A30).Bare());
        for (var stalk = 0; stalk < 4; stalk++)
            m.Box(V(m.Vary.Within(.15), .94, stalk * .2 - .3), V(.4, .015, .025), .005, stalk % 2 == 0 ? 0xFFF2B0 : 0xE0A838).Flat();
    });

    static void LogPile(Model m) => m.Mirror(() =>
    {
        // Two heights, mirrored, make four logs. The turn of -90 points a stump's top towards -z,
        // so each log runs from z .47 to -.47 with its cut end in front.
        foreach (var height in new[] { .24, .7 })
            m.In(V(.24, height, .47), V(-90, 0, 0), 1, () => Stump(m, default, .23, .94));
    });

    static void Stump(Model m, Vector3 at, double radius, double height)
    {
        // The flared foot takes a fixed .25 of the height, so the height must be greater than
        // that.
        m.Lathe(at, Timber, 0, 0, radius * 1.15, 0, radius, .25, radius, height, 0, height).Fade(Wood);
        m.Drum(at + V(0, height - .03, 0), radius * .86, .05, CutWood).Bare();
        m.Torus(at + V(0, height + .01, 0), radius * .48, .02, Timber).Flat();
    }
}
