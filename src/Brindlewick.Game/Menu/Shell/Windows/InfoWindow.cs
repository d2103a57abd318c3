/*
 * Fills a title and a text by looking up two locale keys at the moment Init is called.
 */
namespace Brindlewick.Menu.Shell;

/// <summary>A title and a text.</summary>
public sealed class InfoWindow : MenuWindow
{
    public Label title = null!;
    public Label text = null!;

    public void Init(string nameLocaleID, string infoLocaleID)
    {
        title.Text = UtilsManager.locales[nameLocaleID];
        text.Text = UtilsManager.locales[infoLocaleID];
    }
}
