namespace Brindlewick.Engine;

/// <summary>One rectangle drawn into a render texture, placed in fractions of it from the bottom left corner.</summary>
public readonly record struct CanvasQuad(Vector2 Position, Vector2 Size, Texture Texture, Vector4 UvScaleOffset, Vector4 Tint);

/// <summary>
/// A picture drawn at run time. Quads are only noted down: the window replays them when the picture is shown, and reading a
/// pixel works them out for that pixel alone. What a camera or <see cref="Graphics.Blit"/> draws exists only in a window.
/// </summary>
public sealed class RenderTexture(int width, int height, string name = "render texture") : Texture(name, width, height, () => [])
{
    readonly List<CanvasQuad> quads = [];

    /// <summary>The premultiplied colour under the quads.</summary>
    public Vector4 Background { get; private set; }

    public IReadOnlyList<CanvasQuad> Quads => quads;

    /// <summary>Goes up with every change of the background or the quads.</summary>
    public int Version { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsCreated { get; private set; } = true;

    public override byte[] Pixels => Premultiplied.Paint(Width, Height, Sample);

    public override byte[] PixelsInto(ref byte[]? buffer) => Pixels;

    public void Clear(Color color)
    {
        Background = Premultiplied.From(color);
        quads.Clear();
        Version++;
    }

    /// <summary>Draws a texture, or a plain colour when there is none.</summary>
    public void DrawQuad(
        Vector2 position, Vector2 size, Color color, Texture? texture = null, Vector4? uvScaleOffset = null, bool additive = false)
    {
        var tint = Premultiplied.From(color);
        var place = uvScaleOffset ?? ShaderProperty.WholeTexture;
        quads.Add(new CanvasQuad(position, size, texture ?? White, place, additive ? tint with { W = 0 } : tint));
        Version++;
    }

    /// <summary>Draws with the material's present colour, main texture, and that texture's scale and offset.</summary>
    public void DrawQuad(Vector2 position, Vector2 size, Material material)
    {
        var tint = material.Has(ShaderProperty.ColorTint) ? material.GetColor(ShaderProperty.ColorTint) : Color.White;
        DrawQuad(position, size, material.Color * tint, material.MainTexture, material.MainTextureScaleOffset, material.Additive);
    }

    /// <summary>An ordinary texture of the quads drawn so far, which later drawing leaves alone.</summary>
    public Texture ToTexture(string name)
    {
        var frozen = new RenderTexture(Width, Height) { Background = Background };
        frozen.quads.AddRange(quads);
        return new Texture(name, Width, Height, () => frozen.Pixels);
    }

    public void Release()
    {
        IsCreated = false;
        Graphics.Device?.Release(this);
    }

    public override Vector4 Sample(Vector2 uv)
    {
        var value = Background;
        foreach (var quad in quads)
        {
            var inside = (uv - quad.Position) / quad.Size;
            if (inside is not { X: >= 0 and < 1, Y: >= 0 and < 1 })
                continue;

            var place = quad.UvScaleOffset;
            var texel = quad.Texture.Sample(inside * new Vector2(place.X, place.Y) + new Vector2(place.Z, place.W));
            value = Premultiplied.Over(texel * quad.Tint, value);
        }

        return Vector4.Min(value, Vector4.One);
    }
}
