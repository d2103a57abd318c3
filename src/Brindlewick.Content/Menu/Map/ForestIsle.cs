/*
 * Builds the forest world's diorama and paints its evening sky. Build starts with Isle's rock and
 * path, then places trees, toadstools and timber around the oak, and ends with the jar and the
 * hero. The ring and its halo share the centre (0, .2) and the Glow colour, so they should be
 * moved or recoloured together.
 */
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Woodland;

namespace Brindlewick.Content;

/// <summary>An ancient oak among firs, a ring of glowing toadstools at its roots and a woodcutter's stump by the path.</summary>
public sealed class ForestIsle : Isle
{
    const int Glow = 0xB8FF8A;

    /// <summary>An evening sky over the treetops, with fireflies.</summary>
    public static Sprite Sky => Picture.Paint("Forest sky", 540, 1080, canvas =>
    {
        canvas.Flood(Downward(0, 1080, Colour(0x10304A), Colour(0x1E5A6A), Colour(0x5A9A7A), Colour(0xC8D890)));
        var vary = new Scatter(70);
        for (var fly = 0; fly < 26; fly++)
            canvas.Disc(vary.Between(0, 540), vary.Between(300, 900), vary.Between(1.5, 3.5), Fill(0xE8FF90, vary.Between(.3, .8)));

        // The treetops come after the fireflies, which may lie as low as 900, and so hide those
        // behind them.
        canvas.Shape("M0 820L40 700L80 820L110 720L150 820L200 690L250 820L300 730L340 820L390 700L440 820L490 720L540 820V1080H0Z",
            Fill(0x1E4A48));
        canvas.Shape("M0 900Q150 860 300 905T540 880V1080H0Z", Fill(0x143638));
    });

    protected override void Build()
    {
        Crag(ground: 0x6AAA7A, groundShade: 0x3A6A5A, cliff: 0x9A8A78, cliffShade: 0x3A3A48, creeper: 0x8CC878);
        Path(0xD8C898);
        this.Oak(V(0, 0, 1), 1.25, 0x4E9A4A);
        this.FairyRing(V(0, 0, .2), 1.2, Glow);
        // The firs keep to the sides, leaving the oak and path in view, and within the rock's
        // level top, which ends at radius 3.5.
        foreach (var (x, z, scale) in new[] { (-2.6, .8, 1.0), (2.7, 1.2, .9), (-2.9, -1, .7), (2.4, -.8, .75) })
            this.Fir(V(x, 0, z), scale, Needles);

        this.Stump(V(1.6, 0, -.3), .9);
        this.Log(V(-1.7, 0, -.5), 1.2, 0x8CC878);
        Halo(V(0, .3, .2), 1.3, Darker(Glow, .4));
        Visitor();
    }
}
