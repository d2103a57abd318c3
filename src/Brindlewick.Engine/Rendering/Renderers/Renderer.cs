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

    /// <summary>Replaces the overrides with a copy of the block's values; none clears them.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => Overrides.CopyFrom(block);

    protected override void OnEnabled()
    {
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
}
