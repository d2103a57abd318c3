/*
 * Sets both pictures of the wipe together; how far it has gone is a separate material value that
 * SkillItem drives.
 */
namespace Brindlewick.Battle.UI;

/// <summary>Feeds a material that wipes from one picture to another.</summary>
static class WipeMaterial
{
    /// <summary>
    /// Makes a missing icon draw as transparent instead of leaving the previous texture on the
    /// material.
    /// </summary>
    static readonly Sprite Nothing = new(Texture.Solid("no icon", 1, 1, Color.Clear));

    public static void Show(Material material, Sprite? first, Sprite? second)
    {
        Set(material, ShaderProperty.FirstTex, ShaderProperty.FirstTexST, first ?? Nothing);
        Set(material, ShaderProperty.SecondTex, ShaderProperty.SecondTexST, second ?? Nothing);
    }

    static void Set(Material material, int texture, int placement, Sprite sprite)
    {
        material.SetTexture(texture, sprite.Texture);
        material.SetVector(placement, sprite.UvScaleOffset);
    }
}
