/*
 * Paints three skies, each from back to front: a gradient over the full height, then clouds, ruins
 * or embers, then hills or trees reaching the bottom edge. Later strokes cover earlier ones, so
 * the order of calls sets the depth. MapPage takes each property as a function and reads it when
 * it adds that world.
 */
using static Brindlewick.Content.Brush;

namespace Brindlewick.Content;

/// <summary>The skies behind the map's dry worlds.</summary>
public static class Backdrops
{
    /// <summary>
    /// The hill outlines spell out 540 and 1080 themselves, so a change of size must be made there
    /// too.
    /// </summary>
    const int Width = 540;
    const int Height = 1080;

    public static Sprite Meadow => Picture.Paint("Meadow sky", Width, Height, canvas =>
    {
        canvas.Flood(Downward(0, Height, Colour(0x3F9BEF), Colour(0x7CCBF5), Colour(0xC8F0E8), Colour(0xC8F0C0)));
        canvas.DrawSunbeams(Width, 800, .16);
        foreach (var (x, y, size) in new[] { (70, 300, 1.0), (470, 370, 1.2), (40, 640, .8), (500, 690, .7) })
        {
            canvas.At(x, y, () => canvas.Shape(
                "M-60 20a22 22 0 0 1 6 -42a32 32 0 0 1 60 -12a26 26 0 0 1 44 16a20 20 0 0 1 4 38Z", Fill(0xFFFFFF, .55)), scale: size);
        }

        canvas.Shape("M0 800Q120 720 250 790T540 760V1080H0Z", Fill(0x7CC88A));
        canvas.Shape("M0 850Q160 900 300 850T540 860V1080H0Z", Fill(0x48A868));
        canvas.Shape("M0 940Q140 890 290 945T540 920V1080H0Z", Fill(0x25805A));
    });

    public static Sprite Jungle => Picture.Paint("Jungle sky", Width, Height, canvas =>
    {
        canvas.Flood(Downward(0, Height, Colour(0x6A3FA8), Colour(0xE0607A), Colour(0xFFB060), Colour(0xE08A50)));
        canvas.Disc(420, 330, 70, Fill(0xFFE9A8, .5));
        foreach (var (x, y, size) in new[] { (60, 830, 1.3), (480, 840, 1.6) })
        {
            // The outline stands on its own y = 0, 160 wide and 112 high, so scaling leaves its
            // foot in place; at 1.6 it is 256 wide.
            canvas.At(x, y, () =>
                canvas.Shape("M-80 0v-22h16v-22h16v-22h16v-22h14v-24h36v24h14v22h16v22h16v22h16v22Z", Fill(0xA8506A)), scale: size);
        }

        var vary = new Scatter(5);
        foreach (var (colour, foot) in new[] { (0x2F7060, 860), (0x184A50, 950) })
        {
            // Thirteen circles, 45 apart and at least 34 in radius, overlap sideways into
            // treetops; the slab fills in below them.
            for (var x = 0; x <= Width; x += 45)
                canvas.Disc(x, foot + vary.Within(16), vary.Between(34, 52), Fill(colour));

            canvas.Slab(0, foot, Width, Height, 0, Fill(colour));
        }
    });

    public static Sprite Caldera => Picture.Paint("Caldera sky", Width, Height, canvas =>
    {
        canvas.Flood(Downward(0, Height, Colour(0x1E1238), Colour(0x4A1E50), Colour(0xB0405A), Colour(0xF08A48)));
        var vary = new Scatter(9);
        // Embers may lie as low as 760, so the mountains must come after them to cover those
        // behind.
        for (var ember = 0; ember < 26; ember++)
            canvas.Disc(vary.Between(0, Width), vary.Between(120, 760), vary.Between(2, 5), Fill(0xFFC060, vary.Between(.3, .7)));

        canvas.Shape("M0 860L70 700L130 760L200 620L250 600L300 640L360 560L440 720L540 650V1080H0Z", Fill(0x5A2A58));
        canvas.Shape("M245 600L262 520L282 600Z", Fill(0xFFB050, .55));
        canvas.Shape("M0 930Q130 860 270 920T540 880V1080H0Z", Fill(0x3A1E4A));
        canvas.Shape("M0 1000Q150 960 300 1010T540 990V1080H0Z", Fill(0x24143A));
    });
}
