/*
 * Turns shader property names into integer ids once, when the class is initialised, and shares
 * them with the code that sets material values, renderer overrides and property blocks. Each
 * string must match the property's name in the shader exactly; the compiler can't check it, so a
 * wrong letter shows only at run time. The fields are readonly and not const because the ids come
 * from a call, so they can't serve as case labels.
 */
namespace Brindlewick;

public static partial class Constants
{
    /// <summary>The ids of the shader properties that the game sets, so that no frame looks one up by name.</summary>
    public static class ShadeVars
    {
        public static readonly int MainTex = ShaderProperty.Id("_MainTex");
        /// <summary>
        /// By the usual _ST convention, a texture's scale in x and y and its offset in z and w, the
        /// same layout that getUvOffset returns.
        /// </summary>
        public static readonly int MainTexST = ShaderProperty.Id("_MainTex_ST");
        public static readonly int Shadows = ShaderProperty.Id("_Shadows");
        public static readonly int Explode = ShaderProperty.Id("_Explode");
        public static readonly int Height = ShaderProperty.Id("_Height");
        public static readonly int Width = ShaderProperty.Id("_Width");
        /// <summary>
        /// LightMover writes its light's position here on each frame, with w at 0.
        /// </summary>
        public static readonly int Origin = ShaderProperty.Id("_Origin");
        public static readonly int TexTileCount = ShaderProperty.Id("_TileMax");
        public static readonly int TexTile = ShaderProperty.Id("_Tile");
        public static readonly int Transparency = ShaderProperty.Id("_Transparency");
        public static readonly int PortalZCoord = ShaderProperty.Id("_PortalZCoord");
        public static readonly int PortalColor = ShaderProperty.Id("_PortalColor");
        /// <summary>
        /// The previews of RendererPropsController write 0.25, 0.5 or 0.75 here.
        /// </summary>
        public static readonly int Progress = ShaderProperty.Id("_Progress");
        /// <summary>
        /// Within this class the simple name Color means this id, not the colour type.
        /// </summary>
        public static readonly int Color = ShaderProperty.Id("_Color");
        /// <summary>
        /// GarlandColorRandomer sets this to a random garland colour after clearing the renderer's
        /// other overrides.
        /// </summary>
        public static readonly int ColorB = ShaderProperty.Id("_ColorB");
        public static readonly int CustomColor = ShaderProperty.Id("_CustomColor");
        public static readonly int ScaleMatrix = ShaderProperty.Id("_ScaleMatrix");
        public static readonly int Albedo = ShaderProperty.Id("_Albedo");
        public static readonly int ClipProgress = ShaderProperty.Id("_ClipProgress");
        public static readonly int ClipRadius = ShaderProperty.Id("_ClipRadius");
        public static readonly int ClipOrigin = ShaderProperty.Id("_ClipOrigin");
        /// <summary>
        /// The string differs from the field's name, as with TexelSize and GroundOffset, so search
        /// the shaders for the string.
        /// </summary>
        public static readonly int Visibility = ShaderProperty.Id("_Vis");
        public static readonly int Fill = ShaderProperty.Id("_Fill");
        public static readonly int TexelSize = ShaderProperty.Id("_TSize");
        public static readonly int DestroyValue = ShaderProperty.Id("_DestroyValue");
        public static readonly int FadeColor = ShaderProperty.Id("_FadeColor");
        public static readonly int FadeIntensity = ShaderProperty.Id("_FadeIntensity");
        public static readonly int TexelX = ShaderProperty.Id("_TexelX");
        public static readonly int TexelY = ShaderProperty.Id("_TexelY");
        public static readonly int DissolveAmount = ShaderProperty.Id("_DissolveAmount");
        public static readonly int FirstTex = ShaderProperty.Id("_FirstTex");
        public static readonly int FirstTex_ST = ShaderProperty.Id("_FirstTex_ST");
        public static readonly int SecondTex = ShaderProperty.Id("_SecondTex");
        public static readonly int SecondTex_ST = ShaderProperty.Id("_SecondTex_ST");
        public static readonly int GroundOffset = ShaderProperty.Id("_GroundOff");
        public static readonly int Noize = ShaderProperty.Id("_Noize");
        public static readonly int Grow = ShaderProperty.Id("_Grow");
        public static readonly int Burn = ShaderProperty.Id("_Burn");
        public static readonly int ShieldAppear = ShaderProperty.Id("_Appear");
        public static readonly int ShieldEdge = ShaderProperty.Id("_Edge");
        public static readonly int Lerp = ShaderProperty.Id("_Lerp");
    }
}
