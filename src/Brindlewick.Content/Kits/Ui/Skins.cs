using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The interface's nine-slice pictures, one pixel to a canvas unit.</summary>
public static class Skins
{
    public const int Rounding = 30;
    public const int Lip = 9;
    public const int Edge = 4;

    /// <summary>The stretched middle of a slice, in pixels.</summary>
    const int Middle = 24;

    /// <summary>A raised panel: ink edge, darker lip, graded face, light bevel.</summary>
    public static Sprite Panel(int colour, int rounding = Rounding, int lip = Lip, int edge = Edge)
    {
        int border = rounding + 2;
        int width = 2 * border + Middle;
        int height = width + lip;
        return Picture.Paint($"Panel {colour:X6} {rounding} {lip} {edge}", width, height, canvas =>
        {
            // Yellows turn green when darkened towards blue, so they are darkened towards orange.
            bool warm = Channels(colour).X > .9f;
            int inner = rounding - edge;
            int face = width - 2 * edge;
            int bevel = Math.Min(4, lip);
            if (edge > 0)
                canvas.Slab(0, 0, width, height, rounding, Fill(Ink));

            canvas.Slab(edge, edge, face, face + lip, inner, Fill(Darker(Mix(colour, 0xB03000, warm ? .4 : 0), .28)));
            canvas.Slab(edge, edge, face, face, inner, Downward(0, width, Colour(Lighter(colour, .55)), Colour(colour)));
            var grade = Downward(
                border, width - border, Colour(Lighter(colour, .16)), Colour(colour), Colour(Mix(colour, warm ? 0xFF7010 : Deep, .2)));
            canvas.Slab(edge + bevel / 2, edge + bevel, face - bevel, face - bevel, inner, grade);
        }, 100, border: new SpriteBorder(border, border + lip, border, border));
    }

    /// <summary>A flat, rounded ground, sunk in if it has an edge. A white one without an edge can be tinted.</summary>
    public static Sprite Flat(int colour = White, int rounding = Rounding, int edge = 0)
    {
        int border = rounding + 2;
        int size = 2 * border + 4;
        return Picture.Paint($"Flat {colour:X6} {rounding} {edge}", size, size, canvas =>
        {
            if (edge > 0)
                canvas.Slab(0, 0, size, size, rounding, Fill(Darker(colour, .75)));

            canvas.Slab(edge, edge * 1.5, size - 2 * edge, size - 2.5 * edge, rounding - edge, Fill(colour));
        }, 100, border: new SpriteBorder(border));
    }

    /// <summary>A white outline, to mark what is chosen.</summary>
    public static Sprite Outline => Picture.Paint("Outline", 96, 96, canvas =>
    {
        canvas.Slab(10, 10, 76, 76, 32, Pen(White, 10, .6, 3));
        canvas.Slab(10, 10, 76, 76, 32, Pen(White, 7));
    }, 100, border: new SpriteBorder(46));

    /// <summary>A banner with folded tails, for titles; it stretches sideways only.</summary>
    public static Sprite Banner(int colour) => Picture.Paint($"Banner {colour:X6}", 240, 130, canvas =>
    {
        foreach (string tail in new[] { "M70 32H5L26 78L5 124H82V100Z", "M170 32H235L214 78L235 124H158V100Z" })
        {
            canvas.Shape(tail, Fill(Darker(colour, .28)));
            canvas.Shape(tail, Pen(Ink, Edge + 1));
        }

        canvas.Slab(44, 0, 152, 108, 20, Fill(Ink));
        canvas.Slab(48, 4, 144, 100, 16, Fill(Darker(colour, .3)));
        canvas.Slab(48, 4, 144, 92, 16, Fill(Lighter(colour, .5)));
        canvas.Slab(49, 8, 142, 88, 15, Downward(8, 96, Colour(Lighter(colour, .18)), Colour(Darker(colour, .08))));
    }, 100, border: new SpriteBorder(100, 0, 100, 0));

    /// <summary>The frame of an item of that rarity rank, with its glowing well; it keeps its proportions.</summary>
    public static Sprite ItemFrame(int rank) => Frame(Rarity(rank), RarityWell(rank));

    public static Sprite Frame(int colour, int well) => Picture.Paint($"Frame {colour:X6} {well:X6}", 184, 184, canvas =>
    {
        canvas.Slab(0, 0, 184, 184, 36, Fill(Ink));
        canvas.Slab(4, 4, 176, 176, 32, Fill(Darker(colour, .35)));
        canvas.Slab(4, 4, 176, 168, 32, Downward(0, 184, Colour(Lighter(colour, .55)), Colour(colour)));
        canvas.Slab(6, 8, 172, 164, 32, Downward(0, 184, Colour(Lighter(colour, .2)), Colour(Darker(colour, .12))));
        canvas.Slab(15, 15, 154, 148, 23, Radial(92, 88, 92, Colour(Lighter(colour, .15)), Colour(Mix(colour, well, .65)), Colour(well)));
    });

    /// <summary>The deep sea behind the menu's pages, for the whole screen.</summary>
    public static Sprite Sea => Picture.Paint("Sea", 540, 1080, canvas =>
    {
        var vary = new Scatter(3);
        canvas.Flood(Downward(0, 1080, Colour(0x1FA8CC), Colour(0x1680B8), Colour(0x10508F), Colour(0x0D2A62)));
        canvas.DrawSunbeams(540, 900, .2);
        foreach (var (colour, foot, first) in new[] { (0x10508F, 800, -10), (0x0D3572, 910, 20) })
        {
            for (int x = first; x < 560; x += 62)
            {
                int tall = (int)(vary.Between(30, 80) + Math.Abs(x - 250) * .4);
                string dome = $"M{x} {foot}v{-tall}h-4v-8h4q0 -26 20 -34l2 -14l2 14q20 8 20 34h4v8h-4v{tall}Z";
                string ruin = $"M{x} {foot}v{-tall}l8 -8l8 6v{tall / 2}q12 -22 24 0v{-tall / 3}l14 -6V{foot}Z";
                canvas.Shape(x / 62 % 2 == 0 ? dome : ruin, Fill(colour));
            }

            canvas.Slab(0, foot - 1, 540, 400, 0, Fill(colour));
        }

        for (int weed = 0; weed < 14; weed++)
        {
            int x = weed < 7 ? weed * 14 - 6 : 546 - (weed - 7) * 14;
            int tall = (int)vary.Between(170, 310) - weed % 7 * 14;
            canvas.Shape($"M{x} 1090q-20 {-tall / 3} 0 {-tall / 2}t6 {-tall / 2}q22 {tall / 4} 6 {tall / 2}t6 {tall / 2}Z", Fill(0x0A2558));
        }
    });
}
