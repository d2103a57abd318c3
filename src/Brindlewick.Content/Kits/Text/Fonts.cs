using SkiaSharp;

namespace Brindlewick.Content;

/// <summary>The game's typefaces. Each borrows the characters that it lacks from the system's fonts.</summary>
public static class Fonts
{
    static readonly Lazy<SKTypeface> Bold = Embedded("OpenSans-Bold.ttf");
    static readonly Lazy<SKTypeface> ExtraBold = Embedded("OpenSans-ExtraBold.ttf");

    /// <summary>Titles, numbers and all outlined text.</summary>
    public static Font Heavy { get; } = new SkiaFont(ExtraBold, ExtraBold);

    /// <summary>Running text on a panel.</summary>
    public static Font Body { get; } = new SkiaFont(Bold, ExtraBold);

    public static Font Arabic { get; } = new SkiaFont(Bold, ExtraBold, "ar");

    public static Font Korean { get; } = new SkiaFont(Bold, ExtraBold, "ko");

    /// <summary>The outline of a line of heavy text, for lettering in pictures.</summary>
    public static SKPath Lettering(string text, float size) => ((SkiaFont)Heavy).Lettering(text, size);

    static Lazy<SKTypeface> Embedded(string file) => new(() =>
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });
}
