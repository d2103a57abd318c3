namespace Brindlewick.Desktop;

/// <summary>Where the portrait picture lies in a window of any shape, in pixels from the window's corner.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, bool HasBars)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        const int Tallness = Screen.Height / Screen.Width;
        int width = Math.Max(1, Math.Min(windowWidth, windowHeight / Tallness));
        int height = width * Tallness;
        bool hasBars = width != windowWidth || height != windowHeight;
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, hasBars);
    }

    /// <summary>From a pixel of the window, counted from its top left corner, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2((pixel.X - X) / Width, 1 - (pixel.Y - Y) / Height) * Screen.Size;
}
