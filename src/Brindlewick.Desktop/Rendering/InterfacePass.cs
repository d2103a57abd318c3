using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>Draws the canvases over the world, with the models and effects that stand inside windows.</summary>
sealed class InterfacePass(GL gl, QuadBatch batch, FlatPainter flat, RendererPainter painter, TextureStore textures)
{
    readonly UiDrawList list = new();

    /// <summary>The entries of a hidden tree whose pictures are handed over ahead.</summary>
    readonly UiDrawList hidden = new();

    readonly PropertyBlock scratch = new();

    /// <summary>The runs of a model's triangles that reach into the parts of the screen drawn again.</summary>
    readonly List<(int First, int Count)> runs = [];

    /// <summary>Where each canvas starts among the entries from the first drawn on.</summary>
    (Canvas Canvas, int Start)[] shifted = new (Canvas, int)[16];

    /// <summary>The first entry that is drawn: all before it lie under one that hides the whole screen.</summary>
    int first;

    public bool HasModels { get; private set; }

    /// <summary>
    /// Whether an entry hides the whole screen, as a page's opaque backdrop does, so that neither the world nor the entries
    /// before it need be drawn.
    /// </summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Where the entries drawn last differ from those of the frame before.</summary>
    public ChangedAreas Changes { get; } = new();

    /// <summary>The labels that stand in the world.</summary>
    public ReadOnlySpan<UiItem> WorldItems => list.WorldItems;

    public void Gather(int pixelHeight, ArtLoader art)
    {
        list.Build((float)pixelHeight / Screen.Height);
        int cover = LastCover(list.Items);
        (HidesWorld, first) = (cover >= 0, Math.Max(cover, 0));
        HasModels = false;
        Gather(list.Items, art);
        Gather(list.WorldItems, art);
    }

    /// <summary>
    /// Notes what the entries from the first drawn on show, for <see cref="Changes"/>. Only a frame that hides the world can be
    /// compared with the last, and only if the last was drawn from entries alone into the picture that is drawn over.
    /// </summary>
    public void Compare(int pixelHeight, bool overLast)
    {
        if (HidesWorld)
            Changes.Compare(list.Items[first..], Shifted(), pixelHeight, overLast);
        else
            Changes.Forget();
    }

    /// <summary>
    /// Compares the entries, which hide the world, with those of the picture kept beneath a window (see
    /// <see cref="ChangedAreas.KeepUnder"/>); <see cref="ChangedAreas.TakeBackUnder"/> undoes it once they are drawn.
    /// </summary>
    public void CompareUnder(int pixelHeight) => Changes.CompareUnder(list.Items[first..], Shifted(), pixelHeight);

    ReadOnlySpan<(Canvas Canvas, int Start)> Shifted()
    {
        var canvases = list.Canvases;
        if (shifted.Length < canvases.Length)
            shifted = new (Canvas, int)[canvases.Length * 2];

        for (int i = 0; i < canvases.Length; i++)
            shifted[i] = (canvases[i].Canvas, canvases[i].Start - first);

        return shifted.AsSpan(0, canvases.Length);
    }

    /// <param name="within">Draws only this part of the screen, and passes by the entries outside it, as they were noted last.</param>
    /// <param name="addedOnly">Draws only the entries that <see cref="ChangedAreas.Added"/> holds, wherever they lie.</param>
    public void Draw(RenderTarget target, Rect? within = null, bool addedOnly = false)
    {
        batch.Begin(View.Onto(Screen.Size, target.Height), reorders: true);
        gl.Enable(EnableCap.ScissorTest);
        Rect? clip = null;
        bool inModel = false;
        var items = list.Items[first..];
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            bool passed = (within is { } part && !Changes.Reaches(i, part)) || (addedOnly && !Changes.IsAdded(i));
            if (item.Clip != clip)
            {
                Clip(within is { } limit ? item.Clip.Intersect(limit) : item.Clip, target);
                clip = item.Clip;
            }

            if (item.Renderer is not { } renderer)
            {
                if (!passed)
                    DrawQuad(item);

                inModel = false;
                continue;
            }

            // A model lies over all that came before it, other models too, so each starts with empty depth.
            if (!inModel && RendererPainter.IsModel(renderer))
            {
                gl.ClearDepthBuffer();
                inModel = true;
            }

            if (!passed)
                painter.Draw(renderer, item.Color);
        }

        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Draws the entries again within parts of the screen that do not overlap, passing by those that reach into none of them,
    /// as they were noted last. A software renderer fills whatever lies within the scissor, so flat entries are drawn part by
    /// part, each within that part alone, and a model, whose triangles cost more than its pixels, once within the box of the
    /// parts that it reaches into, with only the triangles that reach into them where its silhouette is known; the caller's
    /// stencil keeps it out of the rest of that box.
    /// </summary>
    public void DrawAreas(RenderTarget target, List<Rect> areas)
    {
        batch.Begin(View.Onto(Screen.Size, target.Height), reorders: true);
        gl.Enable(EnableCap.ScissorTest);
        var all = Box(areas, reachedBy: -1);
        var items = list.Items[first..];
        bool inModel = false;
        for (int start = 0; start < items.Length;)
        {
            if (items[start].Renderer is { } model && RendererPainter.IsModel(model))
            {
                // A model lies over all that came before it, other models too, so each starts with empty depth.
                if (!inModel)
                {
                    Clip(all, target);
                    gl.ClearDepthBuffer();
                    inModel = true;
                }

                int index = start++;
                var reached = Box(areas, reachedBy: index);
                if (!reached.IsEmpty)
                {
                    Clip(items[index].Clip.Intersect(reached), target);
                    painter.Draw(model, items[index].Color, Changes.TrianglesWithin(index, areas, runs) ? runs : null);
                }

                continue;
            }

            int end = start + 1;
            while (end < items.Length && !(items[end].Renderer is { } next && RendererPainter.IsModel(next)))
                end++;

            foreach (var area in areas)
            {
                Rect? clip = null;
                for (int i = start; i < end; i++)
                {
                    if (!Changes.Reaches(i, area))
                        continue;

                    ref readonly var item = ref items[i];
                    if (item.Clip != clip)
                    {
                        Clip(item.Clip.Intersect(area), target);
                        clip = item.Clip;
                    }

                    if (item.Renderer is { } renderer)
                        painter.Draw(renderer, item.Color);
                    else
                        DrawQuad(item);
                }
            }

            (start, inModel) = (end, false);
        }

        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The box around the areas, or those that an entry reaches into by its place; empty for none.</summary>
    Rect Box(List<Rect> areas, int reachedBy)
    {
        Rect box = default;
        foreach (var area in areas)
        {
            if (reachedBy < 0 || Changes.Reaches(reachedBy, area))
                box = box.IsEmpty ? area : Rect.Between(Vector2.Min(box.Min, area.Min), Vector2.Max(box.Max, area.Max));
        }

        return box;
    }

    public void DrawQuads(ReadOnlySpan<UiItem> items)
    {
        foreach (ref readonly var item in items)
            DrawQuad(item);
    }

    void Gather(ReadOnlySpan<UiItem> items, ArtLoader art)
    {
        foreach (ref readonly var item in items)
        {
            art.Ask(item.Sprite?.Texture ?? item.Texture);
            art.Ask(item.Material);
            if (item.Renderer is not { } renderer)
                continue;

            // A model under the cover counts too: whether the interface is multisampled must not hang on what hides what.
            RendererPainter.CatchUp(renderer);
            art.Ask(renderer, inSight: true);
            HasModels |= RendererPainter.IsModel(renderer);
        }
    }

    /// <summary>The last entry that hides the whole screen, or -1. A picture counts as opaque once it is on the card.</summary>
    int LastCover(ReadOnlySpan<UiItem> items)
    {
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (HidesScreen(items[i]))
                return i;
        }

        return -1;
    }

    bool HidesScreen(in UiItem item)
    {
        var (corner, opposite) = (item.A.AsVector2(), item.C.AsVector2());
        if (item.Renderer != null || item.Color.A < 1 || item.TopColor.A < 1 || !CoversScreen(item.Clip) || !IsUpright(item)
            || !CoversScreen(Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite))))
            return false;

        var look = Appearance.Of(item.Material, null, scratch);
        return look is { IsInvisible: false, HasEffects: false, Additive: false, Flash.W: <= 0, Tint.W: >= 1 }
            && look.Shader is not (Shader.Wipe or Shader.Darkness)
            && textures.IsOpaque(item.Sprite?.Texture ?? item.Texture ?? Texture.White);
    }

    static bool IsUpright(in UiItem item) => item.A.X == item.B.X && item.C.X == item.D.X && item.A.Y == item.D.Y && item.B.Y == item.C.Y;

    static bool CoversScreen(Rect rect) => rect.X <= 0 && rect.Y <= 0 && rect.XMax >= Screen.Width && rect.YMax >= Screen.Height;

    /// <summary>Hands the pictures of the quads from the first drawn on to the card, at the sizes that they will be drawn at.</summary>
    public void PlaceAhead(int pixelHeight) => Place(list.Items[first..], pixelHeight, ahead: false);

    /// <summary>
    /// Paints the pictures and builds the meshes of a hidden tree's first frame, and hands the pictures to the card at the sizes
    /// that they will be drawn at: that of the tree at rest, and half of it, since an opening scales the tree up from smaller.
    /// </summary>
    /// <param name="scales">Whether its opening scales it (see <see cref="IGraphicsDevice.HandOverAhead"/>).</param>
    public void HandOverAhead(SceneObject root, int pixelHeight, ArtLoader art, bool scales = true)
    {
        hidden.BuildHidden(root, (float)pixelHeight / Screen.Height, scales);
        foreach (ref readonly var item in hidden.Items)
        {
            art.Ask(item.Sprite?.Texture ?? item.Texture);
            art.Ask(item.Material);
            if (item.Renderer is { } renderer)
                art.Ask(renderer, inSight: true);
        }

        art.Finish();
        Place(hidden.Items, pixelHeight, ahead: true);
    }

    void Place(ReadOnlySpan<UiItem> items, int pixelHeight, bool ahead)
    {
        var view = View.Onto(Screen.Size, pixelHeight);
        foreach (ref readonly var item in items)
        {
            if (item.Renderer != null || (item.Sprite?.Texture ?? item.Texture) is RenderTexture)
                continue;

            var look = Appearance.Of(item.Material, null, scratch);
            if (look.IsInvisible || look.Shader == Shader.Wipe)
                continue;

            var quad = new Quad(new(item.A, item.UvA, 0), new(item.B, item.UvB, 0), new(item.C, item.UvC, 0), new(item.D, item.UvD, 0));
            var picture = item.Sprite?.Texture ?? item.Texture ?? Texture.White;
            var region = item.Sprite?.UvScaleOffset ?? ShaderProperty.WholeTexture;
            batch.Place(quad, picture, region, view, ahead);
            if (ahead)
                batch.Place(quad, picture, region, view, ahead, shrink: 2);
        }
    }

    void Clip(Rect clip, RenderTarget target)
    {
        batch.Flush();
        var scale = new Vector2(target.Width, target.Height) / Screen.Size;
        var min = Vector2.Round(clip.Min * scale);
        var size = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    void DrawQuad(in UiItem item)
    {
        var look = Appearance.Of(item.Material, null, scratch);
        if (look.IsInvisible)
            return;

        flat.Use(look);
        uint bottom = look.Pack(item.Color);
        uint top = look.Pack(item.TopColor);
        if (look.Shader == Shader.Wipe && scratch.GetTexture(ShaderProperty.FirstTex) != null)
        {
            DrawWipe(item, bottom);
            return;
        }

        var quad = new Quad(
            new(item.A, item.UvA, bottom), new(item.B, item.UvB, top), new(item.C, item.UvC, top), new(item.D, item.UvD, bottom));
        batch.Add(quad, item.Sprite?.Texture ?? item.Texture ?? Texture.White, item.Sprite?.UvScaleOffset ?? ShaderProperty.WholeTexture);
    }

    /// <summary>The two pictures roll downwards like the reel of a slot machine.</summary>
    void DrawWipe(in UiItem item, uint color)
    {
        float fill = Math.Clamp(scratch.GetFloat(ShaderProperty.Fill), 0, 1);
        var right = item.D - item.A;
        var up = item.B - item.A;
        var leaving = Quad.From(item.A, right, up * (1 - fill), color, new Rect(0, fill, 1, 1 - fill));
        var coming = Quad.From(item.A + up * (1 - fill), right, up * fill, color, new Rect(0, 0, 1, fill));
        DrawReel(leaving, ShaderProperty.FirstTex, ShaderProperty.FirstTexST);
        DrawReel(coming, ShaderProperty.SecondTex, ShaderProperty.SecondTexST);
    }

    void DrawReel(in Quad quad, int textureId, int placeId)
    {
        if (scratch.GetTexture(textureId) is { } texture)
            batch.Add(quad, texture, scratch.GetVector(placeId, ShaderProperty.WholeTexture));
    }
}
