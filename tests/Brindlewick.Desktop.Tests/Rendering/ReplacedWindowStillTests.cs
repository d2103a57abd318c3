using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>A blurred window that takes the place of another shows the page beneath, not the veil of the one it replaced.</summary>
[Collection(nameof(Photographer))]
public sealed class ReplacedWindowStillTests
{
    /// <summary>In 255ths: the veil that a still once took in came out nearly black, against the page's own colours.</summary>
    const double Tolerance = 12;

    [Fact]
    public void An_error_over_another_window_is_blurred_from_the_page_as_one_over_the_page_is()
    {
        using var game = Photographer.InMenu();
        var windows = MenuCore.windows;
        Settle(game);
        windows.CallErrorWindow("");
        Settle(game);
        double overThePage = Brightness();
        windows.CloseCurrentWindow();

        windows.OpenWindow<InfoWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        Settle(game);
        windows.CallErrorWindow("");
        Settle(game);

        Assert.IsType<ErrorWindow>(windows.curOpenedWnd);
        Assert.InRange(Brightness(), overThePage - Tolerance, overThePage + Tolerance);
    }

    /// <summary>The mean of the colour channels of the still behind the open window.</summary>
    static double Brightness()
    {
        var photo = Photographer.Read((RenderTexture)MenuCore.windows.background.still.Texture!);
        long sum = 0;
        for (int i = 0; i < photo.Pixels.Length; i++)
        {
            if (i % Texture.BytesPerPixel != 3)
                sum += photo.Pixels[i];
        }

        return sum / (photo.Pixels.Length * 3.0 / 4);
    }

    static void Settle(HeadlessGame game)
    {
        for (int i = 0; i < 30; i++)
        {
            game.Step();
            Photographer.Take(smooth: false);
        }
    }
}
