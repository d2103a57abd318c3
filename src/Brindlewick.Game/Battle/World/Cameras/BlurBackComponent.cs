namespace Brindlewick.Battle.World;

/// <summary>A window's backdrop: a blurred still of the battle, behind which the battle itself need not be drawn.</summary>
public sealed class BlurBackComponent : Component
{
    const int Passes = 5;

    int blurID = -1;
    RawImage bgImage = null!;
    CameraBlurController? blur;
    Camera? camera;

    /// <summary>Shared, since windows may close in another order than they opened in.</summary>
    static Covers Shown => Runtime.State<Covers>();

    protected override void OnCreated()
    {
        blurID = SceneObject.Id;
        bgImage = SceneObject.Require<RawImage>();
        camera = GameCore.ui.camera.camRef;
        blur = GameCore.ui.camera.cameraBlurController;
    }

    protected override void OnEnabled()
    {
        if (blur == null || camera == null)
            return;

        blur.SaveScreen(blurID);
        blur.BlurScreen(blurID, Passes, picture => bgImage.Texture = picture);
        bgImage.Texture = blur.GetRT(blurID);
        bgImage.Enabled = true;

        if (Shown.Backdrops.Count == 0)
            Shown.camMask = camera.CullingMask;

        Shown.Backdrops.Add(this);
        camera.CullingMask = Layers.Mask(Layers.UI);
    }

    protected override void OnDisabled()
    {
        bgImage.Enabled = false;
        blur?.ClearRT(blurID);
        if (Shown.Backdrops.Remove(this) && Shown.Backdrops.Count == 0)
            camera?.CullingMask = Shown.camMask;
    }

    sealed class Covers
    {
        public readonly List<BlurBackComponent> Backdrops = [];

        /// <summary>What the camera drew before the first backdrop.</summary>
        public int camMask = -1;
    }
}
