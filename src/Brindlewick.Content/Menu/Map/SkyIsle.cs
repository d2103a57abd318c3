/*
 * Paints the backdrop of a map world and models the isle that stands before it. Sky lays its
 * shapes from back to front, so the order of the calls decides what covers what. Build lays the
 * crag and path before the scenery; Castle works in the isle's coordinates, while the windmill,
 * balloon and puffs are modelled round their own origins, and In moves and scales them to the
 * point given.
 */
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A floating isle with a white castle, a windmill and a moored balloon, cloud puffs drifting below it.</summary>
public sealed class SkyIsle : Isle
{
    const int Marble = 0xF4F0E8;
    const int MarbleShade = 0xB8BCD8;
    const int Roof = 0x5A7AE8;
    const int Puff = 0xF4F8FF;

    /// <summary>A bright high sky with clouds below the world on the map.</summary>
    public static Sprite Sky => Picture.Paint("Sky isles sky", 540, 1080, canvas =>
    {
        canvas.Flood(Downward(0, 1080, Colour(0x2A5AC8), Colour(0x5A9AF0), Colour(0xA8D8FF), Colour(0xE8F4FF)));
        canvas.DrawSunbeams(540, 820, .14);
        // The clouds keep to the left and right of the 540-wide picture, leaving its middle open.
        // Their outline is drawn round the origin, so that each can be placed and scaled by one
        // point.
        foreach (var (x, y, size) in new[] { (90, 260, 1.1), (450, 330, 1.3), (60, 600, .9), (490, 650, .8) })
        {
            canvas.At(x, y, () => canvas.Shape(
                "M-60 20a22 22 0 0 1 6 -42a32 32 0 0 1 60 -12a26 26 0 0 1 44 16a20 20 0 0 1 4 38Z", Fill(0xFFFFFF, .6)), scale: size);
        }

        canvas.Shape("M0 860Q90 800 200 850T380 830T540 850V1080H0Z", Fill(0xFFFFFF, .85));
        // The front bank has no opacity given, unlike the one behind it, and is painted last to
        // cover that bank's lower part.
        canvas.Shape("M0 940Q140 890 290 945T540 920V1080H0Z", Fill(0xD8E8FF));
    });

    protected override void Build()
    {
        Crag(ground: 0x9ADA8A, groundShade: 0x4A9A7A, cliff: 0xB8B4D8, cliffShade: 0x5A5A98, creeper: 0x7FD07A);
        Path(0xE8E4F4);
        Castle();
        Windmill(V(-2.6, 0, .6));
        Balloon(V(2.7, 0, .4));
        // Even the largest puff stays below the ground: its top is .58 + .32 = .9 high, which at
        // size 1.1 gives -1.1 + .99 = -.11.
        foreach (var (x, z, size) in new[] { (-3.2, -1.8, .9), (3.1, -1.6, 1.1), (0, -2.6, .8) })
            CloudPuff(V(x, -1.1, z), size);

        Visitor();
    }

    void Castle()
    {
        Box(V(0, .9, 1.2), V(2, 1.8, 1.6), .08, Marble).Fade(MarbleShade);
        // One tower is described at x 1.05 and mirrored to the other side. The cone's radius of .5
        // overhangs the .4 of the drum as eaves.
        Mirror(() =>
        {
            Drum(V(1.05, 0, .5), .4, 2.5, Marble).Fade(MarbleShade);
            Cone(V(1.05, 2.5, .5), V(1.05, 3.4, .5), .5, Roof);
        });
        // The wall's face is at z 1.2 - .8 = .4 and the door reaches to .33, so it stands out
        // instead of being buried.
        Box(V(0, .55, .38), V(.6, 1.1, .1), .05, Darker(Roof, .2)).Flat();
        Torus(V(0, 1.75, 1.2), .5, .05, Brass);
        Ball(V(0, 2.05, 1.2), .14, Brass).Gloss();
    }

    void Windmill(Vector3 at) => In(at, Vector3.Zero, .9, () =>
    {
        Lathe(V(0, 0, 0), Marble, .34, 0, .24, 1.5, 0, 1.5).Fade(MarbleShade);
        Cone(V(0, 1.5, 0), V(0, 1.9, 0), .3, Roof);
        Part("Sails", V(0, 1.35, .3), () => Around(4, _ => Box(V(0, 1.75, .32), V(.14, .8, .03), .02, 0xE8EEF8), 45)).Spin(0, 0, 1);
    });

    void Balloon(Vector3 at) => In(at, Vector3.Zero, .8, () =>
    {
        Box(V(0, .2, 0), V(.4, .3, .4), .06, 0xB8733A);
        Ball(V(0, 1.3, 0), V(.55, .6, .55), 0xF0544A).Fade(Darker(0xF0544A, .25));
        // These thin balls are .01 larger than the envelope in height and depth, so only their
        // edges show through it as stripes. Each one crosses the whole envelope, so three give six
        // stripes.
        Around(3, _ => Ball(V(0, 1.3, 0), V(.14, .61, .56), Bone));
        // One rope is set inside a corner of the basket, starting just under its rim at .35, and
        // turned to the other three.
        Around(4, _ => Capsule(V(.16, .34, .16), V(.3, .8, .3), .02, Ink));
    });

    void CloudPuff(Vector3 at, double scale) => In(at, Vector3.Zero, scale, () =>
    {
        Ball(V(0, .35, 0), V(.6, .32, .46), Puff).Fade(0xC8D4F0);
        Ball(V(-.32, .5, .04), .28, Puff);
        Ball(V(.26, .58, -.02), .32, Puff);
    });
}
