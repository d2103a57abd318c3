namespace Brindlewick.Battle.UI;

/// <summary>Numbers that share a label with translated text.</summary>
static class Numerals
{
    public static bool IsRightToLeft => UtilsManager.locales.CurrentLanguage == LocaleManager.Lang.AR;

    /// <summary>An Arabic label is set from right to left, so its numbers are handed over backwards.</summary>
    public static string InReadingOrder(string digits) => IsRightToLeft ? digits.Reverse() : digits;
}
