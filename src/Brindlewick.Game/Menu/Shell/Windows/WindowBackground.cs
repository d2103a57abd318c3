namespace Brindlewick.Menu.Shell;

/// <summary>Lies behind the open window and keeps presses from the pages.</summary>
public sealed class WindowBackground : Component
{
    const int BlurPasses = 4;

    public Image veil = null!;

    /// <summary>By kind; any other kind gets the plain one.</summary>
    public Dictionary<WindowBackType, Sprite> veils = [];

    public Sprite plainVeil = null!;

    /// <summary>Under the veil, a blurred still of the menu.</summary>
    public RawImage still = null!;

    public CameraBlurController blur = null!;

    public void Show(WindowBackType kind)
    {
        veil.Sprite = veils.GetValueOrDefault(kind, plainVeil);
        still.Enabled = kind == WindowBackType.blured;
        if (still.Enabled)
        {
            blur.SaveScreen(SceneObject.Id, withInterface: true);
            blur.BlurScreen(SceneObject.Id, BlurPasses, picture => still.Texture = picture);
        }

        SceneObject.SetActive(true);
    }

    protected override void OnDisabled() => blur.ClearRT(SceneObject.Id);
}
