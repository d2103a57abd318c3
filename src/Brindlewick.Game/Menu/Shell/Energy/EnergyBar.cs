namespace Brindlewick.Menu.Shell;

/// <summary>The energy counter of the top bar, with the time to the next point while it is not full.</summary>
public sealed class EnergyBar : Component
{
    public Label amount = null!;
    public Label timer = null!;

    public void ShowEnergy(int current, int max)
    {
        amount.Text = $"{current}/{max}";
        timer.SceneObject.SetActive(current < max);
    }

    public void ShowWait(int seconds) => timer.Text = UpdateManager.TimeToStr(seconds);
}
