using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The pictures of the loader screen.</summary>
static class LoaderArt
{
    const int SpinnerDots = 8;

    /// <summary>The hero and a crab before the towers of the sunken city.</summary>
    public static Sprite Island => Picture.Paint("Loader island", 810, 900, canvas =>
    {
        var view = ModelView.Map with { PixelsPerUnit = 92 };
        canvas.DrawModel(new SunkenCityIslandModel(), 405, 560, view);
        canvas.DrawModel(new CrabModel(), 560, 660, view with { Yaw = 215, PixelsPerUnit = 105 });
        canvas.DrawModel(new DiverModel(), 395, 690, view with { Yaw = 172, Pitch = 18, PixelsPerUnit = 150 });
    });

    /// <summary>A ring of bubbles that grow towards its head.</summary>
    public static Sprite Spinner => Picture.Paint("Loader spinner", 96, 96, canvas =>
    {
        for (int dot = 0; dot < SpinnerDots; dot++)
        {
            var (sin, cos) = Math.SinCos(dot * Math.Tau / SpinnerDots);
            double radius = 3 + dot * .9;
            canvas.Disc(48 + 34 * cos, 48 + 34 * sin, radius + 2.5, Brush.Fill(Ink));
            canvas.Disc(48 + 34 * cos, 48 + 34 * sin, radius, Brush.Fill(Title));
        }
    });
}
