/*
 * Builds a caterpillar from one fixed front ring, four trailing rings that are parts of their own,
 * and a head. Segment draws a ring for all five, and each trailing ring swings wider and later
 * than the one before it, so a wave runs down the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A rearing blue caterpillar with gold rings, magenta spines and pincers.</summary>
public sealed class ThousandfootModel : Model
{
    /// <summary>
    /// Hide and Belly are public because CrawlerSegmentModel colours its loose ring with them.
    /// </summary>
    public const int Hide = 0x4F7BF0;
    public const int Belly = 0xBFE8FF;

    protected override void Build()
    {
        Segment(V(0, .36, .18), .37);

        // The body curls to one side: a straight one would hide behind the head.
        for (int index = 1; index <= 4; index++)
        {
            var (sin, cos) = double.SinCos(index * .55);
            // The centres lie on a circle of radius .72 round x .72, z .18; index 0 would land on
            // the front ring. Index 4 gives about (1.14, .26, -.40). Height and radius both shrink
            // by .025 a step, so the undersides stay level at y -.01.
            var at = V(.72 * (1 - cos), .36 - index * .025, .18 - .72 * sin);
            // The turn of 30 degrees a step nearly matches the .55 radians, about 31.5 degrees,
            // along the curve. The callbacks read the loop's shared index, so they must run before
            // the loop moves on.
            Part($"Segment{index}", V(0, .3, .18), () => In(at, V(0, -index * 30, 0), 1, () => Segment(V(0), .37 - index * .025)))
                .Swing(0, 4 * index, lag: index * .16);
        }

        Part("Head", V(0, .5, .3), () =>
        {
            Ball(V(0, .82, .48), V(.44, .4, .38), 0xFF8A3A).Fade(0xF0503A).Gloss();
            Eyes(V(.19, .92, .76), .135, 1.1);
            Mouth(V(0, .66, .82), .16, .08);
            Mirror(() =>
            {
                Tube(Bone, .075, .015, V(.28, .62, .7), V(.34, .5, .92), V(.13, .46, 1.04));
                Tube(Hide, .04, .025, V(.16, 1.16, .42), V(.28, 1.48, .4), V(.46, 1.56, .5));
                Ball(V(.48, 1.56, .52), .09, Brass).Gloss();
            });
        }).Swing(4, 6).WindUp(-25).Strike(25);
        Point("Muzzle", V(0, .3, 1));
    }

    void Segment(Vector3 at, double radius)
    {
        Ball(at, radius, Hide).Fade(Belly).Gloss();
        // Half a radius behind the centre, a ball's cross-section is about .87 of its radius, so a
        // ring of .86 hugs the surface.
        Torus(at + V(0, 0, -radius * .5), radius * .86, .04, Brass).Rot(90);
        Cone(at + V(0, radius * .8, 0), at + V(0, radius + .3, -.08), .08, EnemyShot);
        foreach (int side in (int[])[-1, 1])
        {
            Cone(at + V(side * radius * .7, radius * .45, 0), at + V(side * (radius + .24), radius * .9, -.06), .07, EnemyShot);
            Ball(at + V(side * radius * .85, -radius * .78, 0), .09, Brass);
        }
    }
}
