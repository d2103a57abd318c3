namespace Brindlewick.Localization;

/// <summary>Fits the label on its object to the language's script, once in its life.</summary>
public abstract class ALocalizedLabel : Component
{
    /// <summary>Whether Arabic also turns left alignment into right.</summary>
    public bool changeAlignment;

    [NotCopied]
    protected Label textComp = null!;

    /// <summary>True only the first time that the label is found, so texts that code writes later are left alone.</summary>
    public bool CheckText()
    {
        if (textComp != null || !SceneObject.ActiveInHierarchy || Get<Label>() is not { } label)
            return false;

        textComp = label;
        return true;
    }

    protected void SwitchFont()
    {
        var locales = UtilsManager.locales;
        if (locales.CurrentLanguage == LocaleManager.Lang.KO)
        {
            textComp.Style = FontStyles.Normal;
            textComp.Font = locales.KoreanFont;
        }
        else if (locales.CurrentLanguage == LocaleManager.Lang.AR)
        {
            textComp.RightToLeft = true;
            textComp.Font = locales.ArabicFont;
            if (changeAlignment)
                textComp.Alignment = Mirrored(textComp.Alignment);
        }
    }

    static TextAlign Mirrored(TextAlign alignment) => alignment switch
    {
        TextAlign.TopLeft => TextAlign.TopRight,
        TextAlign.Left => TextAlign.Right,
        TextAlign.BottomLeft => TextAlign.BottomRight,
        TextAlign.MidlineLeft => TextAlign.MidlineRight,
        _ => alignment,
    };
}
