namespace Brindlewick.Menu.Shell;

/// <summary>Texts with numbers or names in them.</summary>
public static class MenuText
{
    /// <summary>Fills the places first, since the right-to-left fix would tear them apart.</summary>
    public static string Format(string key, params object[] values)
    {
        var locales = UtilsManager.locales;
        return MenuCore.FixIfArabic(string.Format(locales.NumberFormat, locales[key, false], values));
    }

    public static string Tinted(string text, Color colour) => $"<color=#{colour.ToHex()}>{text}</color>";

    /// <summary>The text of a key for a label that is set from left to right, such as a tile's corner: Arabic in the order shown.</summary>
    public static string LeftToRight(string key, params object[] values)
    {
        var text = string.Concat([UtilsManager.locales[key, false], .. values]);
        return UtilsManager.locales.CurrentLanguage == LocaleManager.Lang.AR ? ArabicShaper.Shape(text) : text;
    }
}
