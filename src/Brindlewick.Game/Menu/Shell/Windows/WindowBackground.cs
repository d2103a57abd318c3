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

    /// <summary>
    /// Shows the veil of a kind over the page, with a blurred still of the page beneath it for <see cref="WindowBackType.blured"/>.
    /// A window that takes the place of another while this lies behind it with a still keeps that still: the page beneath both
    /// is the same, and drawing it again would cost the window's first frame as much as drawing the page whole.
    /// </summary>
    public void Show(WindowBackType kind)
    {
        veil.Sprite = veils.GetValueOrDefault(kind, plainVeil);
        bool blurred = kind == WindowBackType.blured;
        bool kept = blurred && still.Enabled && SceneObject.ActiveSelf && blur.GetRT(SceneObject.Id) != null;
        if (!blurred && still.Enabled)
            blur.ClearRT(SceneObject.Id);

        if (blurred && !kept)
        {
            // The picture is of the page alone: a window that this one replaces leaves its veil, and the still that lay under it,
            // standing until now, and they would darken the picture, or black it out while the still has no picture yet.
            (still.Enabled, veil.Enabled) = (false, false);
            blur.SaveScreen(SceneObject.Id, withInterface: true);
            blur.BlurScreen(SceneObject.Id, BlurPasses, picture => still.Texture = picture);
        }

        (still.Enabled, veil.Enabled) = (blurred, true);
        SceneObject.SetActive(true);
    }

    protected override void OnDisabled() => blur.ClearRT(SceneObject.Id);
}
