namespace Brindlewick.Menu.Shell;

/// <summary>A panel that names and describes what is being held down. It also serves the battle's windows, at any time scale.</summary>
public sealed class HintController : Component
{
    /// <summary>Its distance above the pointer, in canvas units.</summary>
    const float Lift = 300;

    public SceneObject panel = null!;
    public Label nameText = null!;
    public Label descriptionText = null!;

    /// <summary>Plays forward as the panel appears, and back as it closes.</summary>
    public Tween appear = null!;

    public void ShowHint(string name, string description) => ShowHint(name, description, Input.PointerPosition);

    public void ShowHint(string name, string description, Vector2 pointer)
    {
        nameText.Text = name;
        descriptionText.Text = description;
        panel.SetActive(true);
        panel.Position = panel.Position with { Y = pointer.Y + Lift };
        appear.Finished.Remove(HideAtOnce);
        appear.Replay();
    }

    public void HideHint(bool force)
    {
        if (force || !panel.ActiveInHierarchy)
        {
            HideAtOnce();
            return;
        }

        appear.Finished.Add(HideAtOnce, once: true);
        appear.PlayReverse();
    }

    void HideAtOnce() => panel.SetActive(false);
}
