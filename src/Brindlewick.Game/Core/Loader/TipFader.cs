namespace Brindlewick.Core;

/// <summary>A panel with a title and a text over the loader screen.</summary>
public sealed class TipFader : Component
{
    public Label header = null!;
    public Label text = null!;

    /// <summary>Whether a click closes the tip.</summary>
    public bool destroyable = true;

    public void SetFade(bool state) => SceneObject.SetActive(state);

    public void SetMessage(string title, string text)
    {
        header.Text = title;
        this.text.Text = text;
    }

    public void SetDestroyable(bool state) => destroyable = state;

    public void OnClick()
    {
        if (destroyable)
            SetFade(false);
    }
}
