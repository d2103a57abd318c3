/*
 * Keeps a pair of pictures per caller's id. SaveScreen draws the camera into the first, and
 * BlurScreen then blurs back and forth between the two, so it must come second. ClearRT frees the
 * pair, which also ends a blur still under way.
 */
namespace Brindlewick.Battle.World;

/// <summary>The two working pictures of one blur, and whichever holds the latest result.</summary>
public sealed class TxSet(RenderTexture a, RenderTexture b)
{
    public readonly RenderTexture RT_A = a;
    public readonly RenderTexture RT_B = b;
    public RenderTexture? LAST;
}

/// <summary>Takes small pictures of the screen and blurs them, one pass a frame, to lie behind windows.</summary>
public sealed class CameraBlurController : Component
{
    /// <summary>Screen pixels per pixel of the picture.</summary>
    public int PIXEL_SCALE = 3;

    public Material blur = null!;

    Camera cam = null!;
    GlobalConfig cfg = null!;

    readonly Dictionary<int, TxSet> rt_map = [];

    protected override void OnCreated()
    {
        cam = SceneObject.Require<Camera>();
        cfg = ConfigManager.globals;
        rt_map.Clear();
    }

    public TxSet GetSet(int id)
    {
        // An id keeps its pictures, at the size the screen had when they were made, until ClearRT
        // drops them.
        if (!rt_map.TryGetValue(id, out var set))
            rt_map[id] = set = new TxSet(NewPicture(), NewPicture());

        return set;

        RenderTexture NewPicture() => new(Screen.Width / PIXEL_SCALE, Screen.Height / PIXEL_SCALE);
    }

    public RenderTexture? GetRT(int id) => rt_map.GetValueOrDefault(id)?.LAST;

    public void SaveScreen(int id, bool withInterface = false)
    {
        var set = GetSet(id);
        blur.SetFloat(Constants.ShadeVars.TexelX, 1f / set.RT_A.Width);
        blur.SetFloat(Constants.ShadeVars.TexelY, 1f / set.RT_A.Height);
        blur.SetColor(Constants.ShadeVars.FadeColor, cfg.ui_battle_blurFadeColor);
        blur.SetFloat(Constants.ShadeVars.FadeIntensity, cfg.ui_battle_blurFadeIntensity);

        var mask = cam.CullingMask;
        // Without the interface the camera's current mask is ignored, so the battle is drawn even
        // while a backdrop has narrowed the camera to the UI layer.
        cam.CullingMask = withInterface ? mask : ~Layers.Mask(Layers.UI);
        cam.Render(set.RT_A, withInterface);
        // The same camera draws the live view, so its own mask must come back.
        cam.CullingMask = mask;
        set.LAST = set.RT_A;
    }

    public void BlurScreen(int id, int passes, Action<RenderTexture>? onFrame) => StartRoutine(Blur(GetSet(id), passes, onFrame));

    public void ClearRT(int id)
    {
        if (!rt_map.Remove(id, out var set))
            return;

        set.RT_A.Release();
        set.RT_B.Release();
    }

    IEnumerator Blur(TxSet set, int passes, Action<RenderTexture>? onFrame)
    {
        var (source, goal) = (set.RT_A, set.RT_B);
        for (var pass = 1; pass <= passes; pass++)
        {
            // Set anew before each blit, because blurs under other ids share this material.
            blur.SetFloat(Constants.ShadeVars.TexelSize, pass);
            Graphics.Blit(source, goal, blur);
            onFrame?.Invoke(goal);
            // After the swap below, source is this newest result and goal the older picture, ready
            // to be overwritten.
            set.LAST = goal;
            (source, goal) = (goal, source);
            yield return Wait.EndOfFrame;

            // The window may have closed meanwhile.
            if (!source.IsCreated)
                yield break;
        }

        // A plain copy leaves both pictures with the final result. After 5 passes that is RT_B,
        // last given to the callback, copied into RT_A, which becomes LAST.
        Graphics.Blit(source, goal);
        set.LAST = goal;
    }
}
