namespace Brindlewick.Battle.Pets;

/// <summary>Greets a pet that has just joined the player: its model, its name and what it does.</summary>
public sealed class HelperShowcaseWindow : MenuWindow
{
    public Label nameText = null!;
    public Label descriptionText = null!;
    public SceneObject modelHolder = null!;

    /// <summary>Bumped at each fill, so that a model that loads late for an earlier pet is dropped.</summary>
    int fills;

    public HelperData? Shown { get; private set; }

    public async void Init(HelperData data)
    {
        Shown = data;
        var locales = UtilsManager.locales;
        nameText.Text = locales[data.nameID, true];
        descriptionText.Text = locales[data.descID, true];
        modelHolder.DestroyChildren();
        int fill = ++fills;
        try
        {
            var template = await data.MenuUnit;
            if (fill == fills && modelHolder != null)
                template.Copy(modelHolder);
        }
        catch (Exception error)
        {
            Bugsnag.Notify(new InvalidDataException($"Pets Error: Showcase Model = [{data.id}] - {error.Message}", error));
        }
    }
}
