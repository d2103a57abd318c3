namespace Brindlewick.Engine;

/// <summary>Something to be drawn. Renderers are plain data: the window reads them, and a game without one pays nothing.</summary>
public abstract class Renderer : Component
{
    /// <summary>The shared material; none draws in the usual way.</summary>
    public Material? Material;

    public SortingLayer SortingLayer;

    /// <summary>Within a sorting layer, higher orders are drawn later.</summary>
    public int SortingOrder;

    PropertyBlock? overrides;
    int listIndex;

    [NotCopied]
    Material? ownMaterial;

    /// <summary>What stands above the object, worked out on first need and forgotten whenever it may change; see <see cref="Forget"/>.</summary>
    [NotCopied]
    Canvas? canvas;

    [NotCopied]
    Figure? figure;

    [NotCopied]
    bool placed;

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Values that hold for this renderer alone and go before its material's.</summary>
    public PropertyBlock Overrides => overrides ??= new PropertyBlock();

    public bool HasOverrides => overrides is { IsEmpty: false };

    /// <summary>Rises with each renderer that is shown, and keeps the order of equals steady.</summary>
    public long ShownAs { get; private set; }

    /// <summary>A material that only this renderer uses, copied from the shared one on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial == null || ownMaterial != Material)
                Material = ownMaterial = Material?.Copy() ?? new Material(SceneObject.Name);

            return ownMaterial;
        }
    }

    /// <summary>As <see cref="Engine.Canvas.Of"/> answers for the object. Every renderer is drawn every frame, and a walk up its ancestors reads all their components.</summary>
    public Canvas? Canvas
    {
        get
        {
            Place();
            return canvas;
        }
    }

    /// <summary>As <see cref="Engine.Figure.Around"/> answers for the object.</summary>
    public Figure? Figure
    {
        get
        {
            Place();
            return figure;
        }
    }

    /// <summary>Replaces the overrides with a copy of the block's values; none clears them.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => Overrides.CopyFrom(block);

    /// <summary>
    /// Makes every renderer at or below an object work out its canvas and figure afresh: one was made or destroyed there. A
    /// renderer also forgets them when it or an ancestor is given another parent while it is active, and when it is enabled,
    /// since an inactive tree hears of no change above it.
    /// </summary>
    internal static void Forget(SceneObject top)
    {
        for (int i = 0; i < top.Components.Count; i++)
        {
            if (top.Components[i] is Renderer renderer)
                renderer.placed = false;
        }

        for (int i = 0; i < top.ChildCount; i++)
            Forget(top.Child(i));
    }

    internal override void OnAncestorsChanged() => placed = false;

    protected override void OnEnabled()
    {
        placed = false;
        var state = Graphics.State;
        listIndex = state.Renderers.Count;
        ShownAs = ++state.RenderersShown;
        state.Renderers.Add(this);
    }

    protected override void OnDisabled()
    {
        var shown = Graphics.State.Renderers;
        var last = shown[^1];
        shown[listIndex] = last;
        last.listIndex = listIndex;
        shown.RemoveAt(shown.Count - 1);
    }

    /// <summary>One walk for both: the nearest canvas and the outermost figure.</summary>
    void Place()
    {
        // A renderer that is drawn has been enabled since its tree was last inactive, so it has heard of every change. One that is
        // switched off may have been moved unheard in an inactive tree; it is not drawn, so it walks at each ask.
        if (placed && IsLive)
            return;

        (canvas, figure) = (null, null);
        for (var step = SceneObject; step is not null; step = step.Parent)
        {
            canvas ??= step.Get<Canvas>();
            figure = step.Get<Figure>() ?? figure;
        }

        placed = true;
    }
}
