namespace Brindlewick.Localization;

/// <summary>Gives a label the text of one key and the font of the language.</summary>
public sealed class LocaleTranslator : ALocalizedLabel
{
    public string locale_id = "ID_PLAY";

    /// <summary>Kept, since asking the locator while the game closes would make a new service.</summary>
    [NotCopied]
    LocaleManager? locales;

    public void OnLanguageChanged(LocaleManager.Lang newLanguage, Font font)
    {
        if (!CheckText())
            return;

        textComp.Font = font;
        textComp.Text = UtilsManager.locales[locale_id];
    }

    protected override void OnEnabled()
    {
        locales = UtilsManager.locales;
        if (CheckText())
        {
            SwitchFont();
            textComp.Text = locales[locale_id];
        }

        locales.OnLanguageChanged -= OnLanguageChanged;
        locales.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled()
    {
        if (locales != null)
            locales.OnLanguageChanged -= OnLanguageChanged;
    }
}
