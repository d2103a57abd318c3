namespace Brindlewick.Battle.World;

public static class SpriteExtensions
{
    /// <summary>The sprite's place in its texture: scale in x and y, offset in z and w.</summary>
    public static Vector4 getUvOffset(this Sprite sprite) => sprite.UvScaleOffset;
}

public static class ColorExtensions
{
    public static Color ChangeAlpha(this Color color, float a) => color.WithAlpha(a);
}
