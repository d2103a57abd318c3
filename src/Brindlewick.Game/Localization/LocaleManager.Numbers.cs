using System.Globalization;

namespace Brindlewick.Localization;

// How the languages write the numbers that are shown. Numbers that are stored, sent or read back stay invariant.
public sealed partial class LocaleManager
{
    /// <summary>The European languages write a decimal comma: 2,5 s.</summary>
    static readonly NumberFormatInfo DecimalComma = NumberFormatInfo.ReadOnly(new NumberFormatInfo
    {
        NumberDecimalSeparator = ",",
        PercentDecimalSeparator = ",",
        CurrencyDecimalSeparator = ",",
        NumberGroupSeparator = " ",
        PercentGroupSeparator = " ",
        CurrencyGroupSeparator = " ",
    });

    /// <summary>How the current language writes a shown number.</summary>
    public NumberFormatInfo NumberFormat => NumberFormatOf(CurrentLanguage);

    /// <summary>English, Arabic and Korean write a decimal point, the rest a comma.</summary>
    public static NumberFormatInfo NumberFormatOf(Lang language) =>
        language is Lang.EN or Lang.AR or Lang.KO ? NumberFormatInfo.InvariantInfo : DecimalComma;
}
