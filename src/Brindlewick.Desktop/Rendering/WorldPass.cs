namespace Brindlewick.Desktop;

/// <summary>Draws what a camera sees, layer by layer: ground, models, what stands among them, then effects and shots.</summary>
sealed class WorldPass(QuadBatch batch, RendererPainter painter, InterfacePass ui, Handover handover)
{
    /// <summary>How far outside the view a renderer's bounds may lie and still be drawn, for leaning and facing, in world units.</summary>
    const float SightMargin = 2.5f;

    /// <summary>More trails and glows than this would bury the hero, so beyond it they fade.</summary>
    const float CrowdOfGlows = 130;

    readonly List<Renderer> shown = [];

    /// <summary>The order of <see cref="shown"/>. An entry holds no reference, so the sort moves it without telling the collector.</summary>
    readonly List<Entry> entries = [];
    View view;
    int glows;

    public bool HasModels { get; private set; }

    /// <summary>Finds and orders what is in sight.</summary>
    public void Gather(Camera? camera, int pixelHeight, ArtLoader art)
    {
        shown.Clear();
        entries.Clear();
        HasModels = false;
        glows = 0;
        if (camera == null)
            return;

        view = View.Through(camera, pixelHeight);
        var renderers = Graphics.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!Layers.Holds(camera.CullingMask, renderer.SceneObject.Layer) || renderer.Canvas is { InWorld: false })
                continue;

            bool inSight = IsInSight(renderer);
            art.Ask(renderer, inSight);
            if (inSight)
                Add(renderer);
        }

        entries.Sort();
    }

    public void Draw(ReadOnlySpan<UiItem> labels)
    {
        batch.Begin(view);
        int next = 0;
        DrawUpTo(SortingLayer.Shadows, DepthMode.Ignore, ref next);

        // The ground covers most of the window, so it is worth painting while the models are set up.
        batch.Flush();
        handover.BeforeModels();
        DrawUpTo(SortingLayer.ForeGround, DepthMode.Test, ref next);
        batch.Flush();
        handover.AfterModels();
        ui.DrawQuads(labels);
        DrawUpTo(SortingLayer.EnemyShots, DepthMode.Ignore, ref next);
        batch.Flush();
        shown.Clear();
        entries.Clear();
    }

    /// <summary>Draws the labels among the world on their own, over what the world's last <see cref="Draw"/> left.</summary>
    public void DrawLabels(ReadOnlySpan<UiItem> labels)
    {
        batch.Begin(view);
        batch.Depth = DepthMode.Ignore;
        ui.DrawQuads(labels);
        batch.Flush();
    }

    /// <summary>Beams share the layer, but they hurt and must stay plain to see.</summary>
    static bool IsMereGlow(Renderer renderer) => renderer is { SortingLayer: SortingLayer.Glows } and (SpriteRenderer or TrailRenderer);

    bool IsInSight(Renderer renderer)
    {
        RendererPainter.CatchUp(renderer);
        return renderer is ParticleEmitter emitter ? !emitter.Particles.IsEmpty : view.Sees(renderer.Bounds, SightMargin);
    }

    void Add(Renderer renderer)
    {
        HasModels |= RendererPainter.IsModel(renderer);
        glows += IsMereGlow(renderer) ? 1 : 0;

        // Solid models go first and nearest first, which spares the pixels behind them; see-through things go farthest first.
        bool isSolid = painter.IsSolid(renderer);
        float distance = renderer.SortingLayer == SortingLayer.Default ? Vector3.Dot(renderer.SceneObject.Position, view.Forward) : 0;
        int order = isSolid && renderer.SortingLayer == SortingLayer.Default ? int.MinValue : renderer.SortingOrder;
        entries.Add(new Entry(((int)renderer.SortingLayer, order, isSolid ? distance : -distance, renderer.ShownAs), shown.Count));
        shown.Add(renderer);
    }

    void DrawUpTo(SortingLayer last, DepthMode depth, ref int next)
    {
        batch.Depth = depth;
        var faded = Color.White.WithAlpha(Math.Min(1, CrowdOfGlows / glows));
        for (; next < entries.Count && entries[next].Order.Layer <= (int)last; next++)
        {
            var renderer = shown[entries[next].Index];
            painter.Draw(renderer, IsMereGlow(renderer) ? faded : Color.White);
        }
    }

    /// <summary>Compared by its order alone, field by field; as its own comparison the sort calls it directly, not through a delegate.</summary>
    readonly record struct Entry((int Layer, int Order, float Distance, long Age) Order, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            var (a, b) = (Order, other.Order);
            int by = a.Layer.CompareTo(b.Layer);
            if (by == 0)
                by = a.Order.CompareTo(b.Order);

            if (by == 0)
                by = a.Distance.CompareTo(b.Distance);

            return by != 0 ? by : a.Age.CompareTo(b.Age);
        }
    }
}
