namespace Brindlewick.Localization;

/// <summary>Gives a label in the world the text of one key, each time it is enabled.</summary>
public sealed class LocaleTranslator_TextMesh : Component
{
    public string locale_id = "ID_PLAY";

    /// <summary>Puts every word on a line of its own.</summary>
    public bool newWorldNewLine;

    WorldLabel? textComp;

    public bool CheckText()
    {
        if (textComp == null)
            textComp = Get<WorldLabel>();

        return true;
    }

    protected override void OnEnabled()
    {
        CheckText();
        if (textComp == null)
            return;

        var locales = UtilsManager.locales;
        string text = locales[locale_id, autoFixAr: false];
        if (newWorldNewLine)
            text = text.Replace(' ', '\n') + '\n';

        textComp.Text = locales.CurrentLanguage == LocaleManager.Lang.AR ? ArabicShaper.Shape(text) : text;
    }
}
