namespace Brindlewick.Battle.World;

/// <summary>One owner's shadow; the matrix places the unit square in fractions of the canvas.</summary>
public readonly record struct DrawShadowStruct(SceneObject owner, Matrix4x4 matrix);

/// <summary>Collects shadows by sprite and owner, and redraws them all into a canvas that it keeps.</summary>
[NamedOnly("Nothing makes one: each shadow is a BlobShadow drawn under its owner.")]
public sealed class ShadowTextureMaker : ATextureCanvas<ShadowTextureMaker>
{
    readonly Dictionary<Sprite, List<DrawShadowStruct>> drawQueue = [];

    public RenderTexture? Result => canvas;

    public ShadowTextureMaker Begin()
    {
        foreach (var shadows in drawQueue.Values)
            shadows.Clear();

        return this;
    }

    /// <summary>Adds a shadow, or moves the one that the owner has in this sprite.</summary>
    public ShadowTextureMaker RegisterShadow(SceneObject owner, Sprite sprite, Matrix4x4 matrix)
    {
        if (!drawQueue.TryGetValue(sprite, out var shadows))
            drawQueue[sprite] = shadows = [];

        if (shadows.FindIndex(shadow => shadow.owner == owner) is >= 0 and var known)
            shadows[known] = new(owner, matrix);
        else
            shadows.Add(new(owner, matrix));

        return this;
    }

    public ShadowTextureMaker DrawBatches()
    {
        ClearCurrentTarget();
        foreach (var (sprite, shadows) in drawQueue)
        {
            foreach (var (_, matrix) in shadows)
                DrawSprite(sprite, matrix.Translation.XY, new Vector2(matrix.M11, matrix.M22), drawMaterial!.Color);
        }

        return this;
    }

    public ShadowTextureMaker Dispose()
    {
        ReleaseCanvas();
        return this;
    }
}
