/*
 * Paints a night backdrop and models the snowy isle before it. Sky goes from the farthest layer to
 * the nearest: gradient, lights, stars, peaks and snowfield, each over the last. Build lays the
 * crag and path, then adds the throne in the isle's coordinates and the hut and firs through In,
 * which places and scales models built round their own origins.
 */
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A snowy crag with a throne of ice at its top, pines round its foot and a toymaker's hut with a lit window.</summary>
public sealed class SnowIsle : Isle
{
    const int Pine = 0x2F8A5A;

    /// <summary>A cold night sky with the northern lights behind the world on the map.</summary>
    public static Sprite Sky => Picture.Paint("Snow sky", 540, 1080, canvas =>
    {
        canvas.Flood(Downward(0, 1080, Colour(0x0E1A48), Colour(0x1E3A80), Colour(0x4A70B8), Colour(0xA8C8F0)));
        // Both bands begin at x -20 and end at 560, so their cut ends fall outside the 540-wide
        // picture.
        canvas.Shape("M-20 260Q140 180 280 250T560 200", Pen(0x58E0A0, 40, .35));
        canvas.Shape("M-20 330Q160 260 300 320T560 280", Pen(0x8A70F0, 28, .25));
        // Each star draws its x, y, size and opacity from `vary` in that order; a draw added or
        // removed here changes the stars after it. None is centred lower than 620, which keeps
        // them above the highest peak at 700.
        var vary = new Scatter(90);
        for (var star = 0; star < 34; star++)
            canvas.Disc(vary.Between(0, 540), vary.Between(30, 620), vary.Between(1.5, 3.5), Fill(White, vary.Between(.3, .85)));

        canvas.Shape("M0 820L90 740L170 800L270 700L380 790L460 730L540 780V1080H0Z", Fill(0xD8E4FA));
        canvas.Shape("M0 900Q150 860 300 905T540 880V1080H0Z", Fill(0xB8CCEE));
    });

    protected override void Build()
    {
        Crag(ground: 0xF0F6FF, groundShade: 0xA8BCE8, cliff: 0x7A90C8, cliffShade: 0x2E3A80, creeper: 0xCFF4FF);
        Path(0xC8D8F0);
        Throne();
        Hut(V(2.4, 0, -.8));
        foreach (var (x, z, size) in new[] { (-2.6, .6, 1.1), (-1.9, -.9, .8), (2.9, 1.1, .9), (-2.9, -1.8, .7), (1.5, .9, .7) })
            Fir(V(x, 0, z), size);

        Visitor();
    }

    void Throne()
    {
        Box(V(0, .2, 1), V(2.4, .4, 1.8), .08, 0xB8E0FF).Fade(0x4A6AB8).Gloss();
        // The back begins at height .3, a little inside the seat, whose top is at .4, so no gap
        // shows between them.
        Box(V(0, 1.3, 1.5), V(1.6, 2, .5), .08, 0xB8E0FF).Fade(0x4A6AB8).Gloss();
        // The remainder is taken before the multiplication, so the tips stand at 3, 3.4, 3, 3.4
        // and 3.
        Around(5, spike => Cone(V(.6, 2.3, 0), V(.6, 3 + spike % 2 * .4, 0), .14, 0xCFF4FF).Gloss(), 0);
        Halo(V(0, 1.6, 1.2), 1.6, Ice);
    }

    void Hut(Vector3 at) => In(at, V(0, -20, 0), .8, () =>
    {
        Box(V(0, .6, 0), V(1.4, 1.2, 1.1), .06, 0xC86A4A).Fade(0x8A3A3A);
        // The eighth of a turn brings the four-sided roof's edges parallel to the walls.
        Prism(V(0, 1.2, 0), White, 4, 1.1, 0, 0, .8).Rot(0, 45, 0).Fade(0xB8CCF0);
        Box(V(0, .6, .56), V(.4, .4, .04), .03, 0xFFD86A).Glow();
    });

    void Fir(Vector3 at, double size) => In(at, Vector3.Zero, size, () =>
    {
        Drum(V(0, 0, 0), .08, .25, Wood);
        // The numbers are pairs of radius and height. At height .4 the radius steps out from .26
        // to .36, which makes the ledge between two tiers of branches.
        Lathe(V(0, .2, 0), Pine, .45, 0, .26, .4, .36, .4, .18, .8, 0, 1.3).Fade(0x1A5A48);
        Ball(V(0, 1.3, 0), V(.1, .06, .1), White);
    });
}
