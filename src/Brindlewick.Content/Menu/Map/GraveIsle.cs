/*
 * Builds the graveyard world's diorama and paints its moonlit sky. Build lays Isle's rock and
 * path, puts the mausoleum at the back, sets trees, headstones and lanterns around it, and ends
 * with the jar and the hero. Flame tints the door, its halo and the lanterns, so the green light
 * changes in one place.
 */
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Graveyard;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A mausoleum among headstones and bare trees, its door and lanterns lit green.</summary>
public sealed class GraveIsle : Isle
{
    const int Flame = 0x9CFFB8;
    const int Wall = 0xB4AECA;
    const int WallShade = 0x6A6290;
    const int Roof = 0x4A4A7A;

    /// <summary>A moonlit sky behind the world on the map.</summary>
    public static Sprite Sky => Picture.Paint("Grave sky", 540, 1080, canvas =>
    {
        canvas.Flood(Downward(0, 1080, Colour(0x141838), Colour(0x2A2A60), Colour(0x5A4A8A), Colour(0x8A6A9A)));
        canvas.Disc(400, 300, 78, Fill(0xFFF4DA, .85));
        // A faint disc in a sky colour, set up and to the left, dims most of the moon and leaves a
        // brighter rim at the lower right.
        canvas.Disc(372, 282, 70, Fill(0x2A2A60, .3));
        var vary = new Scatter(50);
        for (var star = 0; star < 30; star++)
            canvas.Disc(vary.Between(0, 540), vary.Between(40, 640), vary.Between(1.5, 3.5), Fill(0xFFF4DA, vary.Between(.3, .8)));

        canvas.Shape("M0 830Q130 760 260 820T540 790V1080H0Z", Fill(0x3A3268));
        canvas.Shape("M60 800V735L75 720L90 735V800ZM440 790V740Q455 715 470 740V790Z", Fill(0x3A3268));
        canvas.Shape("M0 900Q150 860 300 905T540 880V1080H0Z", Fill(0x262050));
    });

    protected override void Build()
    {
        Crag(ground: 0x7A9A8A, groundShade: 0x3A5A6A, cliff: 0x8A84A8, cliffShade: 0x2E2A58, creeper: 0x7FB07A);
        Path(0xC4C6DA);
        Mausoleum();
        this.DeadTree(V(-2.7, 0, .9), 1.05, 0x5A4A6A);
        this.DeadTree(V(2.8, 0, 1.3), .85, 0x5A4A6A);
        // The third number is the kind of headstone, passed on unchanged; the farthest stone,
        // about 3.3 from the centre, still stands on the level top.
        foreach (var (x, z, kind) in new[] { (-2.3, -.6, 0), (-1.5, .3, 1), (2.1, -.4, 2), (2.9, -1.4, 0), (1.6, .6, 1), (-2.9, -1.6, 2) })
            this.Headstone(V(x, 0, z), .55, 0xC4C6DA, kind);

        Mirror(() => this.GraveLantern(V(1.05, 0, -1.3), Flame));
        Visitor();
    }

    void Mausoleum()
    {
        // The heights stack: the plinth ends at .3, the walls run from there to 2.1, and the roof
        // rises 1.3 to 3.4, just under the ball. A change to one moves all above it.
        Box(V(0, .15, 1), V(2.8, .3, 2.2), .06, Wall).Fade(WallShade);
        Box(V(0, 1.2, 1.1), V(2.1, 1.8, 1.7), .07, Wall).Fade(WallShade);
        Mirror(() => this.Column(V(.88, .3, .15), 1.8, whole: true, scale: .55));
        Prism(V(0, 2.1, 1.1), Roof, 4, 1.6, 0, 0, 1.3).Rot(0, 45, 0).Fade(Darker(Roof, .3));
        // The wall's front is at z = .25 and the door's at .19, so the door shows in front of it.
        Box(V(0, 1, .24), V(.72, 1.2, .1), .05, Lighter(Flame, .4)).Fade(Darker(Flame, .3)).Glow();
        Halo(V(0, 1, .1), 1.4, Darker(Flame, .4));
        Ball(V(0, 3.5, 1.1), .13, Brass).Gloss();
    }
}
