namespace Brindlewick.Battle.UI;

/// <summary>For developers: shows the camera's picture in nine render targets, and a material fed with two sprites.</summary>
public sealed class RenderTestWindow : AWindow
{
    /// <summary>The variant that each image stands for. The renderer has a single format, so these only name the targets.</summary>
    public static readonly IReadOnlyList<string> Variants =
    [
        "default", "RGB565", "ARGB4444",
        "ARGB32 depth 24", "ARGB32 depth 24 linear", "ARGB32 depth 24 sRGB",
        "RGB565 depth 24", "ARGB4444 depth 24", "default depth 24",
    ];

    const int TargetsPerSide = 3;

    /// <summary>One image for each of the <see cref="Variants"/>, in their order.</summary>
    public RawImage img1 = null!, img2 = null!, img3 = null!, img4 = null!, img5 = null!, img6 = null!, img7 = null!, img8 = null!,
        img9 = null!;

    public Sprite first = null!;
    public Sprite second = null!;
    public Image target = null!;

    Camera cam = null!;

    RawImage[] Images => [img1, img2, img3, img4, img5, img6, img7, img8, img9];

    public static Vector4 GetSpriteUV_Offset(Sprite spr) => spr.UvScaleOffset;

    public override void Show(object? data)
    {
        base.Show(data);
        cam = CurrentRun.Camera;
        WipeMaterial.Show(target.Material!, first, second);
    }

    public void InitTextures()
    {
        ReleaseTargets();
        foreach (var (image, variant) in Images.Zip(Variants))
        {
            image.Texture = cam.TargetTexture = new RenderTexture(Screen.Width / TargetsPerSide, Screen.Height / TargetsPerSide, variant);
            cam.Render();
        }

        cam.TargetTexture = null;
        foreach (var image in Images)
            image.Enabled = true;
    }

    public void BttnClick() => GameCore.support.OpenChat();

    protected override void OnDisabled() => ReleaseTargets();

    void ReleaseTargets()
    {
        foreach (var image in Images)
        {
            (image.Texture as RenderTexture)?.Release();
            image.Texture = null;
            image.Enabled = false;
        }
    }
}
