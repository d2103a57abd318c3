/*
 * Paints tinted quads into a render texture through a material that the caller supplies. Setup and
 * SetMaterial come first, then Begin, which clears the target, then the draws, then End. The draw
 * overloads all lead to Draw, and those that take pixels pass through Share on the way. NightMaker
 * goes through this cycle in each late frame and changes the material between draws.
 */
namespace Brindlewick.Battle.UI;

/// <summary>Draws pictures into a texture that is repainted every frame.</summary>
public sealed class UpdateTextureMaker
{
    Material? drawMaterial;
    Color bgColor;

    public RenderTexture? Result { get; private set; }

    public int ResultWidth { get; private set; }

    public int ResultHeight { get; private set; }

    public UpdateTextureMaker Setup(int width, int height, Color background)
    {
        ResultWidth = width;
        ResultHeight = height;
        // A render texture holds graphics memory that has to be released explicitly. Result is a
        // new object after this, so a display that shows the old one must be given it again.
        Result?.Release();
        Result = new RenderTexture(width, height);
        bgColor = background;
        return this;
    }

    public UpdateTextureMaker SetMaterial(Material material)
    {
        drawMaterial = material;
        return this;
    }

    public UpdateTextureMaker Begin()
    {
        if (Result is null)
            throw new InvalidOperationException("RenderTExture is not Initialized, call \"Setup\" first");

        if (drawMaterial is null)
            throw new InvalidOperationException("Draw Material is null, call \"SetMaterial\" first");

        Result.Clear(bgColor);
        return this;
    }

    public UpdateTextureMaker End()
    {
        // Takes the last picture and its region off the material, which belongs to the caller and
        // outlives the frame.
        drawMaterial?.MainTexture = null;
        drawMaterial?.MainTextureScaleOffset = ShaderProperty.WholeTexture;
        return this;
    }

    /// <summary>Place and size are shares of the target.</summary>
    public UpdateTextureMaker DrawTexture(Texture src, Vector2 uv, Vector2 scale, Color col) =>
        Draw(src, ShaderProperty.WholeTexture, uv, scale, col);

    public UpdateTextureMaker DrawTexture(Texture src, int x, int y, Vector2 scale, Color col) => DrawTexture(src, Share(x, y), scale, col);

    public UpdateTextureMaker DrawTexture(Texture src, int x, int y, int width, int height, Color col) =>
        DrawTexture(src, x, y, Share(width, height), col);

    public UpdateTextureMaker DrawSprite(Sprite src, Vector2 uv, Vector2 scale, Color col) =>
        Draw(src.Texture, src.UvScaleOffset, uv, scale, col);

    public UpdateTextureMaker DrawSprite(Sprite src, int x, int y, Vector2 scale, Color col) => DrawSprite(src, Share(x, y), scale, col);

    public UpdateTextureMaker DrawSprite(Sprite src, int x, int y, int width, int height, Color col) =>
        DrawSprite(src, x, y, Share(width, height), col);

    /// <summary>
    /// Turns pixels into shares of the target, for places and sizes alike: x 480 on a width of 1920
    /// gives 0.25. Without the casts, integer division would make it 0.
    /// </summary>
    Vector2 Share(int x, int y) => new((float)x / ResultWidth, (float)y / ResultHeight);

    UpdateTextureMaker Draw(Texture texture, Vector4 part, Vector2 uv, Vector2 scale, Color colour)
    {
        // Relies on Begin for the null checks on the material and the target. Colour, picture and
        // region are state of the material, so they must be set before the quad is drawn.
        drawMaterial!.Color = colour;
        drawMaterial.MainTexture = texture;
        drawMaterial.MainTextureScaleOffset = part;
        Result!.DrawQuad(uv, scale, drawMaterial);
        return this;
    }
}
