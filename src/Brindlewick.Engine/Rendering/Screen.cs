namespace Brindlewick.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. The origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 2160;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}
