/*
 * Writes one stat of a pet into two labels: its present value, and either a plus-signed gain with
 * an arrow or neither.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>A stat of the shown pet, with what the next star adds.</summary>
public sealed class OneStatHolder : Component
{
    public const string PLUS = "+";

    public Label originalStat = null!;
    public Label modifiedStat = null!;
    public Image upArrow = null!;

    public void ShowStat(int defaultStat, int upStat)
    {
        originalStat.Text = $"{defaultStat}";
        modifiedStat.Text = $"{PLUS}{upStat}";
        upArrow.SceneObject.SetActive(true);
    }

    public void ShowStat(int defaultStat)
    {
        originalStat.Text = $"{defaultStat}";
        // Wipes the gain that the other overload may have left in the same label.
        modifiedStat.Text = "";
        upArrow.SceneObject.SetActive(false);
    }
}
