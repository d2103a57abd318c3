/*
 * Keeps a label to one LocaleTranslator by giving a new key to the component already there.
 */
namespace Brindlewick.Content;

// The kit's tie to the language service.
public static partial class Ui
{
    static partial void AttachTranslation(Label label, string key)
    {
        if (label.Get<LocaleTranslator>() is { } translator)
            translator.locale_id = key;
        else
            label.SceneObject.Add(new LocaleTranslator { locale_id = key, changeAlignment = true });
    }
}
