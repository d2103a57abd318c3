/*
 * Gives a unit its target ring and ground shadow, and lets effects swap or override the materials
 * of its model. InitSelectors attaches the ring and shadow once per object; at each life BeginLife
 * calls FindRenderers, then saves the result of GetUnitMaterials in StartMaterials. From then on
 * the Change methods walk renders, and ChangeUnitMaterialToStart pairs it with StartMaterials by
 * index. Selection works apart from this, switching the ring on and off and growing it through a
 * routine.
 */
namespace Brindlewick.Battle.Units;

// The target ring, the shadow, and the materials of the model.
public abstract partial class AUnit
{
    const float SelectorAppearTime = 0.25f;
    const float SelectorHeight = 0.05f;
    const float ShadowHeight = 0.025f;
    const float ShadowToSelector = 0.75f;

    public Renderer? shadowSprite;
    public AUnitHighlight? selectionHighlight;

    /// <summary>A ring of the unit's own; none takes the common one.</summary>
    public SceneObject? selectionUniqHighlight;

    public bool showUnitFakeShadow = true;

    /// <summary>The full size of the ring, which also sizes the shadow.</summary>
    public Vector3 selectionHighlightScale = Vector3.One;

    /// <summary>What material effects work on. Empty entries and all but meshes are passed over.</summary>
    public Renderer?[] renders = [];

    /// <summary>
    /// Unlike renders, this list leaves out what is not a mesh and keeps the ring, so an index in
    /// one need not fit the other.
    /// </summary>
    public MeshRenderer[] filters = [];
    public MeshRenderer? render_selector;
    public Material?[] StartMaterials = [];

    /// <summary>A scratch block for effects that set many values at once.</summary>
    public readonly PropertyBlock mProp = new();

    protected Routine? selectorRoutine;
    /// <summary>
    /// BeginLife reads this back from the ring itself, so a reused unit starts with the state its
    /// ring really has.
    /// </summary>
    protected bool selectorActive;

    public virtual void InitSelectors()
    {
        var globals = ConfigManager.globals;
        if (selectionHighlight == null)
        {
            var ring = Attach(selectionUniqHighlight ?? globals.unitSelectionItem, SelectorHeight, 0);
            selectionHighlight = ring.Require<AUnitHighlight>();
            selectionHighlight.Init(selectionHighlightScale);
        }

        if (shadowSprite == null && showUnitFakeShadow)
            shadowSprite = Attach(globals.unitFakeShadow, ShadowHeight, selectionHighlightScale.X * ShadowToSelector).Require<Renderer>();
    }

    /// <summary>Shows or hides the ring that marks the hero's target.</summary>
    public virtual void Selection(bool show)
    {
        if (show == selectorActive)
            return;

        // Growth still under way is stopped first, or two routines could set the size of one ring.
        StopRoutine(selectorRoutine);
        selectorActive = show;
        if (selectionHighlight == null)
            return;

        selectionHighlight.SceneObject.SetActive(show);
        if (show)
            selectorRoutine = StartRoutine(SelectorAppear());
    }

    public virtual void ChangeUnitMaterial(Material? newMaterial)
    {
        foreach (var renderer in renders)
            Swap(renderer, newMaterial);
    }

    public virtual void ChangeUnitMaterialToStart()
    {
        // UseRenderersOf can change renders after StartMaterials was saved, so the lengths may
        // differ: with five renderers and three saved materials only the first three are restored.
        for (int i = 0; i < Math.Min(renders.Length, StartMaterials.Length); i++)
            Swap(renders[i], StartMaterials[i]);
    }

    /// <summary>
    /// Entries that are no mesh give null rather than being dropped, which keeps the result in step
    /// with renders.
    /// </summary>
    public virtual Material?[] GetUnitMaterials() => Array.ConvertAll(renders, renderer => (renderer as MeshRenderer)?.Material);

    public virtual void ChangeRenderersPropF(int key, float val)
    {
        foreach (var renderer in renders)
            OverridesOf(renderer)?.SetFloat(key, val);
    }

    public virtual void ChangeRenderersPropC(int key, Color val)
    {
        foreach (var renderer in renders)
            OverridesOf(renderer)?.SetColor(key, val);
    }

    public virtual void ChangeRenderersPropM(int key, Matrix4x4 val)
    {
        foreach (var renderer in renders)
            OverridesOf(renderer)?.SetMatrix(key, val);
    }

    public virtual void ChangeRenderersPropV(int key, Vector4 val)
    {
        foreach (var renderer in renders)
            OverridesOf(renderer)?.SetVector(key, val);
    }

    public virtual void ChangeRenderersPropV(int key, Vector3 val) => ChangeRenderersPropV(key, new Vector4(val, 0));

    public virtual void ChangeRenderersPropM_Selector(int key, Matrix4x4 val) => OverridesOf(render_selector)?.SetMatrix(key, val);

    public virtual void ChangeRenderersPropI_Selector(int key, int val) => OverridesOf(render_selector)?.SetInt(key, val);

    protected virtual IEnumerator SelectorAppear()
    {
        // The size follows the elapsed share: zero at first, half at time 0.125. The loop ends
        // before it reaches the full size, so the last Init has to set it.
        for (float time = 0; time < SelectorAppearTime; time += Time.Delta)
        {
            selectionHighlight!.Init(selectionHighlightScale * time / SelectorAppearTime);
            yield return null;
        }

        selectionHighlight!.Init(selectionHighlightScale);
    }

    /// <summary>Points the material effects at the renderers below an object.</summary>
    protected void UseRenderersOf(SceneObject root)
    {
        // The ring's entry becomes null, which material effects skip. For that, render_selector
        // must be set before this runs.
        renders = [.. root.GetAllInChildren<Renderer>(true).Select(renderer => renderer == render_selector ? null : renderer)];
        filters = [.. root.GetAllInChildren<MeshRenderer>(true)];
    }

    static PropertyBlock? OverridesOf(Renderer? renderer) => (renderer as MeshRenderer)?.Overrides;

    // The picture stays with the renderer, whatever it is drawn with.
    static void Swap(Renderer? renderer, Material? material)
    {
        if (renderer is not MeshRenderer)
            return;

        // The picture is pinned once, from the first material seen to have one; later swaps find
        // the override and leave it.
        if (renderer.Material?.MainTexture is { } picture && !renderer.Overrides.Has(ShaderProperty.MainTex))
            renderer.Overrides.SetTexture(ShaderProperty.MainTex, picture);

        renderer.Material = material;
    }

    void FindRenderers()
    {
        mProp.Clear();
        render_selector = selectionHighlight?.GetInChildren<Renderer>(true) as MeshRenderer;
        UseRenderersOf(SceneObject);
        // The ring stays with the pooled unit, so values set on it in one life could otherwise
        // show in the next.
        ChangeRenderersPropM_Selector(Constants.ShadeVars.ScaleMatrix, Matrix4x4.Identity);
        ChangeRenderersPropI_Selector(Constants.ShadeVars.Noize, 0);
    }

    SceneObject Attach(SceneObject template, float height, float scale)
    {
        var copy = template.Copy(SceneObject);
        copy.LocalPosition = new Vector3(0, height, 0);
        copy.LocalScale = new Vector3(scale);
        return copy;
    }
}
