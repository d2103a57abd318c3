/*
 * Draws one flask button as usable or dimmed, as UpgradeTips decides whenever it refreshes the
 * panel. A usable one passes its index to the pets' window on a press, then has the panel play its
 * effect.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>A kind of flask in the flask panel, with how many are stored.</summary>
public sealed class UpgradeLevelFlask : Component
{
    static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f, 0.7f);

    public Image backIcon = null!;
    public Image flaskIcon = null!;
    public Button selfButt = null!;
    public Label countText = null!;
    public ButtonEffect? buttEffect;

    public void ShowAsEnabled(HelperWindow wind, UpgradeTips owner, int indx, int count, bool levelUp)
    {
        backIcon.Color = flaskIcon.Color = countText.Color = Color.White;
        selfButt.Interactable = true;
        // The same button is set up again at each refresh, and without this a press would run the
        // older handlers too.
        selfButt.OnClick.Clear();
        selfButt.OnClick.Add(() =>
        {
            wind.UpgradeToNextLevel(indx);
            // Comes after the upgrade because, without a level-up, the effect's width follows the
            // pet's progress at that moment.
            owner.ShowEffect(levelUp);
        });
        if (buttEffect != null)
            buttEffect.Enabled = true;

        countText.Text = $"x{count}";
    }

    public void ShowAsDisabled(int count)
    {
        backIcon.Color = flaskIcon.Color = countText.Color = Dimmed;
        if (buttEffect != null)
            buttEffect.Enabled = false;

        selfButt.Interactable = false;
        selfButt.OnClick.Clear();
        countText.Text = $"x{count}";
    }
}
