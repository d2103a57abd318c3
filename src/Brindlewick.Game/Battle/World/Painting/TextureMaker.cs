/*
 * Guards both ends of a painting: Begin needs a canvas and a material before it clears the target,
 * and End turns the canvas into Result before it releases it.
 */
namespace Brindlewick.Battle.World;

/// <summary>Paints one texture: <c>Setup</c>, <c>SetMaterial</c>, <c>Begin</c>, any number of draws, <c>End</c>.</summary>
public sealed class TextureMaker : ATextureCanvas<TextureMaker>
{
    /// <summary>
    /// Null until the first End, despite its type.
    /// </summary>
    public Texture Result { get; private set; } = null!;

    public TextureMaker Begin()
    {
        if (canvas == null)
            throw new InvalidOperationException("RenderTExture is not Initialized, call \"Setup\" first");

        if (drawMaterial == null)
            throw new InvalidOperationException("Draw Material is null, call \"SetMaterial\" first");

        return ClearCurrentTarget();
    }

    public TextureMaker End()
    {
        Result = canvas!.ToTexture($"floor_shadowmap_{canvas.Width}x{canvas.Height}");
        // Keeps the last drawn texture and its tiling from staying on the material.
        drawMaterial?.MainTexture = null;
        drawMaterial?.MainTextureScaleOffset = ShaderProperty.WholeTexture;
        ReleaseCanvas();
        return this;
    }
}
