namespace Brindlewick.Engine;

/// <summary>Turns property names into numbers, and lists those that the renderer reads.</summary>
public static class ShaderProperty
{
    // Names only ever gain a number, so one table serves every game of the process.
    static readonly Dictionary<string, int> Ids = [];

    /// <summary>The scale and offset that show a texture whole.</summary>
    public static readonly Vector4 WholeTexture = new(1, 1, 0, 0);

    /// <summary>The picture of an unlit mesh or a line, and its scale and offset.</summary>
    public static readonly int MainTex = Id("_MainTex");
    public static readonly int MainTexST = Id("_MainTex_ST");

    /// <summary>The part of its texture that a plain sprite shows, as scale and offset.</summary>
    public static readonly int AtlasUV = Id("_AtlasUV");

    /// <summary>How far above its object a thing is drawn: negative for the mark on the ground of something that hovers.</summary>
    public static readonly int GroundOffset = Id("_GroundOff");

    /// <summary>Colours that multiply what is drawn.</summary>
    public static readonly int Color = Id("_Color");
    public static readonly int ColorTint = Id("_ColorTint");
    public static readonly int Albedo = Id("_Albedo");
    public static readonly int CustomColor = Id("_CustomColor");

    /// <summary>Colours that replace the pure red, green and blue pieces of a model.</summary>
    public static readonly int ColorR = Id("_ColorR");
    public static readonly int ColorG = Id("_ColorG");
    public static readonly int ColorB = Id("_ColorB");

    /// <summary>Squashes a figure about its feet, along the world's axes.</summary>
    public static readonly int ScaleMatrix = Id("_ScaleMatrix");

    /// <summary>Hides what lies beyond this z of the world, with a glow along the cut.</summary>
    public static readonly int PortalZCoord = Id("_PortalZCoord");
    public static readonly int PortalColor = Id("_PortalColor");

    /// <summary>Hides what lies outside this sphere.</summary>
    public static readonly int ClipOrigin = Id("_ClipOrigin");
    public static readonly int ClipRadius = Id("_ClipRadius");

    /// <summary>Which picture of a strip is shown, and how many the strip has.</summary>
    public static readonly int Tile = Id("_Tile");
    public static readonly int TileMax = Id("_TileMax");

    /// <summary>The inputs of <see cref="Shader.Floor"/>.</summary>
    public static readonly int Shadows = Id("_Shadows");
    public static readonly int Width = Id("_Width");
    public static readonly int Height = Id("_Height");
    public static readonly int Origin = Id("_Origin");

    /// <summary>The inputs of <see cref="Shader.Wipe"/>.</summary>
    public static readonly int FirstTex = Id("_FirstTex");
    public static readonly int FirstTexST = Id("_FirstTex_ST");
    public static readonly int SecondTex = Id("_SecondTex");
    public static readonly int SecondTexST = Id("_SecondTex_ST");
    public static readonly int Fill = Id("_Fill");

    /// <summary>The inputs of <see cref="Shader.Blur"/>.</summary>
    public static readonly int TexelX = Id("_TexelX");
    public static readonly int TexelY = Id("_TexelY");
    public static readonly int TSize = Id("_TSize");
    public static readonly int FadeColor = Id("_FadeColor");
    public static readonly int FadeIntensity = Id("_FadeIntensity");

    public static int Id(string name)
    {
        lock (Ids)
            return Ids.TryGetValue(name, out int id) ? id : Ids[name] = Ids.Count + 1;
    }
}
