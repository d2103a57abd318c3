/*
 * Renders quads into a texture through one shared material. Setup creates the texture and
 * SetMaterial supplies the material; both must come before drawing, and clearing needs Setup. The
 * overloads with pixel arguments convert to fractions, and all drawing ends in the DrawTexture
 * that takes two vectors.
 */
namespace Brindlewick.Battle.World;

/// <summary>An off-screen canvas onto which sprites and textures are drawn as coloured rectangles. Calls chain.</summary>
public abstract class ATextureCanvas<TSelf> where TSelf : ATextureCanvas<TSelf>
{
    protected RenderTexture? canvas;
    protected Material? drawMaterial;

    Color bgColor;

    public int ResultWidth { get; set; }
    public int ResultHeight { get; set; }

    /// <summary>
    /// The cast holds only if a subclass names itself as TSelf.
    /// </summary>
    protected TSelf Self => (TSelf)this;

    /// <summary>
    /// Only stores the background; ClearCurrentTarget paints it. The previous texture is released
    /// first, so a result still in use must be copied before the next Setup.
    /// </summary>
    public TSelf Setup(int textureWidth, int textureHeight, Color background)
    {
        ResultWidth = textureWidth;
        ResultHeight = textureHeight;
        bgColor = background;
        ReleaseCanvas();
        canvas = new RenderTexture(textureWidth, textureHeight);
        return Self;
    }

    public TSelf SetMaterial(Material? pencilMaterial)
    {
        drawMaterial = pencilMaterial;
        return Self;
    }

    public TSelf ClearCurrentTarget()
    {
        canvas!.Clear(bgColor);
        return Self;
    }

    /// <summary>Position and size are fractions of the canvas, from its bottom left corner.</summary>
    public TSelf DrawSprite(Sprite sprite, Vector2 position, Vector2 size, Color color)
    {
        // Limits the quad to the sprite's own region of its texture, and must be set before the
        // draw.
        drawMaterial!.MainTextureScaleOffset = sprite.getUvOffset();
        return DrawTexture(sprite.Texture, position, size, color);
    }

    public TSelf DrawSprite(Sprite sprite, int x, int y, Vector2 size, Color color) => DrawSprite(sprite, Fraction(x, y), size, color);

    public TSelf DrawSprite(Sprite sprite, int x, int y, int width, int height, Color color) =>
        DrawSprite(sprite, Fraction(x, y), Fraction(width, height), color);

    public TSelf DrawTexture(Texture? texture, Vector2 position, Vector2 size, Color color)
    {
        drawMaterial!.Color = color;
        drawMaterial.MainTexture = texture;
        canvas!.DrawQuad(position, size, drawMaterial);
        return Self;
    }

    public TSelf DrawTexture(Texture? texture, int x, int y, Vector2 size, Color color) =>
        DrawTexture(texture, Fraction(x, y), size, color);

    public TSelf DrawTexture(Texture? texture, int x, int y, int width, int height, Color color) =>
        DrawTexture(texture, Fraction(x, y), Fraction(width, height), color);

    /// <summary>
    /// Can be called repeatedly, since the field is null after the first release.
    /// </summary>
    protected void ReleaseCanvas()
    {
        canvas?.Release();
        canvas = null;
    }

    /// <summary>
    /// The casts avoid integer division, which would turn 64 of 256 into 0 instead of 0.25.
    /// </summary>
    Vector2 Fraction(int x, int y) => new((float)x / ResultWidth, (float)y / ResultHeight);
}
