namespace Brindlewick.Battle.Bosses;

// The ground shadow of a boss that leaves the floor, which fades while it is up.
public abstract partial class BossUnit
{
    /// <summary>
    /// How dark a shadow is: a sprite's or the blob's that every unit has, so that a boss whose template names no shadow still fades
    /// its own. None reads as fully there.
    /// </summary>
    protected static float AlphaOf(Renderer? shadow) =>
        shadow switch { BlobShadow blob => blob.Color.A, SpriteRenderer sprite => sprite.Color.A, _ => 1 };

    protected static void SetAlpha(Renderer? shadow, float alpha)
    {
        if (shadow is BlobShadow blob)
            blob.Color = blob.Color with { A = alpha };
        else if (shadow is SpriteRenderer sprite)
            sprite.Color = sprite.Color with { A = alpha };
    }
}
