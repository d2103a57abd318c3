using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>
/// The still behind a blurred window is taken from the last frame where the page covers the screen, or from the page as a window
/// that has gone since came over it, and looks as the page drawn whole for it does.
/// </summary>
[Collection(nameof(Photographer))]
public sealed class WindowStillTests
{
    /// <summary>Passes of blur, as behind a window.</summary>
    const int Passes = 4;

    /// <summary>
    /// How far apart a pixel of the two blurred stills may lie, in 255ths: the kept frame is scaled down to the still, which
    /// moves the edges of a model by a part of a pixel against one drawn at the still's own size.
    /// </summary>
    const int Tolerance = 8;

    [Theory]
    [InlineData("standing", true)]
    [InlineData("recoloured", true)]
    [InlineData("new canvas", true)]
    [InlineData("veil gone", false)]
    [InlineData("window came and went", true)]
    public void A_still_from_the_last_frame_looks_as_the_page_drawn_whole(string sinceLastFrame, bool fromLastFrame)
    {
        using var game = Photographer.InMenu();
        game.OpenEquipment();
        var veil = Canvas.Create("veil", order: 100).SceneObject;
        UiRect.Create("veil", veil).Stretch().SceneObject.Add<RawImage>().Texture = Texture.Solid("veil", 8, 8, Color.Black);
        veil.SetActive(sinceLastFrame == "veil gone");
        for (int i = 0; i < 60; i++)
        {
            game.Step();
            Photographer.Take(smooth: false);
        }

        switch (sinceLastFrame)
        {
            case "veil gone":
                veil.SetActive(false);
                break;
            case "window came and went":
                // A veil that lets the page show, as a window's does, lies over the page for a while and is gone for the still.
                var window = Canvas.Create("window", order: 100).SceneObject;
                var shade = UiRect.Create("shade", window).Stretch().SceneObject.Add<RawImage>();
                (shade.Texture, shade.Color) = (Texture.Solid("shade", 8, 8, Color.Black), Color.White with { A = 0.5f });
                for (int i = 0; i < 10; i++)
                {
                    game.Step();
                    Photographer.Take(smooth: false);
                }

                window.SetActive(false);
                break;
            case "recoloured":
                Scenes.FindAll<Image>().Last(image => image.SceneObject.ActiveInHierarchy && image.Enabled).Color = Color.Red;
                break;
            case "new canvas":
                var cover = UiRect.Create("cover", Canvas.Create("canvas", order: 100).SceneObject)
                    .Pin(new Vector2(0.5f), Vector2.Zero, new Vector2(300));
                cover.SceneObject.Add<RawImage>().Texture = Texture.Solid("cover", 8, 8, Color.Green);
                break;
        }

        var camera = Camera.Main!;
        var (fromLast, whole) = (new RenderTexture(Screen.Width / 3, Screen.Height / 3), new RenderTexture(Screen.Width / 3, Screen.Height / 3));
        int callsFromLast = Photographer.TakeStill(camera, fromLast, whole: false);
        int callsWhole = Photographer.TakeStill(camera, whole, whole: true);

        Assert.True(
            callsFromLast * 2 < callsWhole == fromLastFrame, $"{callsFromLast} draw calls from the last frame against {callsWhole} drawn whole");
        AssertAlike(Blurred(whole), Blurred(fromLast));
    }

    /// <summary>
    /// A blurred window that takes the place of a veiled one pictures the page as one opened over the page alone does: neither the
    /// veil of the window before nor its own still, which has no picture yet, lies in it.
    /// </summary>
    [Fact]
    public void A_blurred_window_that_replaces_a_veiled_one_has_the_page_behind_it()
    {
        using var game = Photographer.InMenu();
        game.OpenEquipment();
        var windows = MenuCore.windows;
        windows.OpenWindow<InfoWindow>(WindowBackType.blured, WindowBGPos.overAll, closeOther: false);
        var alone = Brightness(StillBehind(game));
        windows.CloseCurrentWindow();

        windows.OpenWindow<InfoWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: false);
        Settle(game);
        windows.OpenWindow<ErrorWindow>(WindowBackType.blured, WindowBGPos.overAll, closeOther: true);

        Assert.InRange(Brightness(StillBehind(game)), alone * .9, alone * 1.1);
    }

    static Photo StillBehind(HeadlessGame game)
    {
        Settle(game);
        var background = MenuCore.windows.background;
        return Photographer.Read(background.blur.GetRT(background.SceneObject.Id)!);
    }

    static void Settle(HeadlessGame game)
    {
        for (int i = 0; i < 20; i++)
        {
            game.Step();
            Photographer.Take(smooth: false);
        }
    }

    static double Brightness(Photo photo) =>
        photo.Pixels.Where((_, i) => i % Texture.BytesPerPixel != 3).Average(value => (double)value);

    static Photo Blurred(RenderTexture still)
    {
        var blur = new Material("Blur", Shader.Blur);
        blur.SetFloat(ShaderProperty.TexelX, 1f / still.Width);
        blur.SetFloat(ShaderProperty.TexelY, 1f / still.Height);
        var (source, goal) = (still, new RenderTexture(still.Width, still.Height));
        for (int pass = 1; pass <= Passes; pass++)
        {
            blur.SetFloat(ShaderProperty.TSize, pass);
            Graphics.Blit(source, goal, blur);
            (source, goal) = (goal, source);
        }

        return Photographer.Read(source);
    }

    static void AssertAlike(Photo expected, Photo actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        int worst = 0;
        for (int i = 0; i < expected.Pixels.Length; i++)
        {
            if (i % Texture.BytesPerPixel != 3)
                worst = Math.Max(worst, Math.Abs(expected.Pixels[i] - actual.Pixels[i]));
        }

        Assert.True(worst <= Tolerance, $"a pixel of the blurred stills differs by {worst}/255");
    }
}
