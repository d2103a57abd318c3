namespace Brindlewick.Localization;

/// <summary>The short level label with its number, such as "Lv.12".</summary>
public static class LevelText
{
    /// <summary>For a label that follows the language, and so is set from the right in Arabic.</summary>
    public static string Short(int level) => Shaped(level, ArabicShaper.ShapeReversed);

    /// <summary>For a label that is set from left to right in every language, such as a tile's corner.</summary>
    public static string ShortLeftToRight(int level) => Shaped(level, ArabicShaper.Shape);

    /// <summary>
    /// Most languages end their label in a dot, which parts it from the number. An Arabic word has none, so a space does, and the
    /// word is read first, on the right. A label in Latin letters, as the Arabic one is since its word would not fit a tile's
    /// corner, reads from the left there too.
    /// </summary>
    static string Shaped(int level, Func<string, string> shape)
    {
        var locales = UtilsManager.locales;
        var label = locales["ID_LEVEL_SHORT", false];
        if (locales.CurrentLanguage != LocaleManager.Lang.AR)
            return $"{label}{level}";

        return shape(label.Any(char.IsAsciiLetter) ? $"{label}{level}" : $"{label} {level}");
    }
}
