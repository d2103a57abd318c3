namespace Brindlewick.Localization;

/// <summary>The short level label with its number, such as "Lv.12".</summary>
public static class LevelText
{
    /// <summary>For a label that follows the language, and so is set from the right in Arabic.</summary>
    public static string Short(int level) => Shaped(level, ArabicShaper.ShapeReversed);

    /// <summary>For a label that is set from left to right in every language, such as a tile's corner.</summary>
    public static string ShortLeftToRight(int level) => Shaped(level, ArabicShaper.Shape);

    /// <summary>
    /// The other languages end their label in a dot, which parts it from the number. The Arabic word has none, so a space
    /// does, and the word is read first, on the right.
    /// </summary>
    static string Shaped(int level, Func<string, string> shape)
    {
        var locales = UtilsManager.locales;
        var label = locales["ID_LEVEL_SHORT", false];
        return locales.CurrentLanguage == LocaleManager.Lang.AR ? shape($"{label} {level}") : $"{label}{level}";
    }
}
