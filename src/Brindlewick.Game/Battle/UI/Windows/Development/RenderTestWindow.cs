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

    /// <summary>One for each of the <see cref="Variants"/>.</summary>
    public RawImage[] images = [];

    public Sprite first = null!;
    public Sprite second = null!;
    public Image target = null!;

    Camera cam = null!;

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
        foreach (var (image, variant) in images.Zip(Variants))
        {
            image.Texture = cam.TargetTexture = new RenderTexture(Screen.Width / TargetsPerSide, Screen.Height / TargetsPerSide, variant);
            cam.Render();
        }

        cam.TargetTexture = null;
        foreach (var image in images)
            image.Enabled = true;
    }

    public void BttnClick() => GameCore.support.OpenChat();

    protected override void OnDisabled() => ReleaseTargets();

    void ReleaseTargets()
    {
        foreach (var image in images)
        {
            (image.Texture as RenderTexture)?.Release();
            image.Texture = null;
            image.Enabled = false;
        }
    }
}
