/*
 * Hands the level-up window one painted sprite for each language in the table, and an English one
 * as the default. Lettering fits any phrase into the same 900 by 300 picture, so the image needs
 * no change of size. Fill here means the brush, which is why places are written with their class
 * name.
 */
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;
using Lang = Brindlewick.Localization.LocaleManager.Lang;

namespace Brindlewick.Content;

/// <summary>The golden lettering that announces a new level, painted for each language.</summary>
static class LevelUpView
{
    const int Width = 900;
    const int Height = 300;

    static readonly (Lang Language, string Words)[] Translations =
    [
        (Lang.RU, "НОВЫЙ УРОВЕНЬ!"),
        (Lang.UA, "НОВИЙ РІВЕНЬ!"),
        (Lang.IT, "NUOVO LIVELLO!"),
        (Lang.FR, "NIVEAU SUPÉRIEUR !"),
        (Lang.DE, "NEUE STUFE!"),
        (Lang.ES, "¡NUEVO NIVEL!"),
        (Lang.PT, "NOVO NÍVEL!"),
        (Lang.PL, "NOWY POZIOM!"),
        (Lang.CZ, "NOVÁ ÚROVEŇ!"),
        (Lang.KO, "레벨 업!"),
        (Lang.AR, ArabicShaper.Shape("مستوى جديد!")),
    ];

    public static void Add(BattleWindowsUI windows)
    {
        var window = new LevelUpLabelWindow
        {
            defSprite = Lettering("LEVEL UP!"),
            lngSprites = [.. Translations.Select(entry => new SpriteToLng(entry.Language, Lettering(entry.Words)))],
        };

        window.imageHolder = windows.AddOverlay(window, fades: false).AddGroup("Holder", Place.Sized(Width, Height));
        window.image = window.imageHolder.AddImage(window.defSprite, Place.Fill());
    }

    static Sprite Lettering(string words) => Picture.Paint($"Lettering {words}", Width, Height, canvas =>
    {
        const float Size = 140;
        const float Margin = 60;
        using var letters = Fonts.Lettering(words, Size);
        var box = letters.TightBounds;
        canvas.Oval(Width / 2, Height / 2, Width * .38, Height * .2, Fill(Brass, .7, 28));
        canvas.Translate(Width / 2, Height / 2);
        // Shrinks long phrases and never enlarges short ones: 1200 wide gives 780 / 1200 = .65.
        canvas.Scale(Math.Min(1, (Width - 2 * Margin) / box.Width));
        // Puts the middle of the letters 6 below the centre. The later shift of 12 lifts the face
        // to 6 above it, so the ink left behind reads as depth and the whole stays centred. Each
        // layer must be drawn in this order, widest first.
        canvas.Translate(-box.MidX, -box.MidY + 6);
        canvas.DrawPath(letters, Pen(Ink, 30));
        canvas.Translate(0, -12);
        canvas.DrawPath(letters, Pen(Ink, 30));
        canvas.DrawPath(letters, Pen(0xD8601A, 10));
        canvas.DrawPath(letters, Downward(box.Top, box.Bottom, Colour(0xFFFBE0), Colour(0xFFD84A), Colour(0xFFA020)));
    });
}
