using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>Draws the canvases over the world, with the models and effects that stand inside windows.</summary>
sealed class InterfacePass(GL gl, QuadBatch batch, FlatPainter flat, RendererPainter painter)
{
    readonly UiDrawList list = new();
    readonly PropertyBlock scratch = new();

    public bool HasModels { get; private set; }

    /// <summary>The labels that stand in the world.</summary>
    public ReadOnlySpan<UiItem> WorldItems => list.WorldItems;

    public void Gather(int pixelHeight, ArtLoader art)
    {
        list.Build((float)pixelHeight / Screen.Height);
        HasModels = false;
        Gather(list.Items, art);
        Gather(list.WorldItems, art);
    }

    public void Draw(RenderTarget target)
    {
        batch.Begin(View.Onto(Screen.Size, target.Height));
        gl.Enable(EnableCap.ScissorTest);
        Rect? clip = null;
        bool inModel = false;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Clip != clip)
                Clip(item.Clip, target);

            clip = item.Clip;
            if (item.Renderer is not { } renderer)
            {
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

            painter.Draw(renderer, item.Color);
        }

        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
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

            RendererPainter.CatchUp(renderer);
            art.Ask(renderer, inSight: true);
            HasModels |= RendererPainter.IsModel(renderer);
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
