namespace Brindlewick.Engine;

/// <summary>The ways in which a material can draw.</summary>
public enum Shader
{
    /// <summary>Meshes get two tones and an outline; flat things are drawn as they are.</summary>
    Toon,

    /// <summary>Toon, flashing in "_Color" for as long and as hard as "_ScaleMatrix" stretches the figure upwards.</summary>
    Hit,

    /// <summary>A mesh shows "_MainTex" without light, and is sorted like a sprite.</summary>
    Unlit,

    /// <summary>
    /// A sprite on the ground, shaded where the picture "_Shadows" is white, which is "_Width" wide around "_Origin" and "_Height" long from it.
    /// A "_MainTex" replaces the sprite and is placed likewise, scaled and moved by "_MainTex_ST".
    /// </summary>
    Floor,

    /// <summary>"_SecondTex" pushes "_FirstTex" out downwards as "_Fill" runs from 0 to 1.</summary>
    Wipe,

    /// <summary>Covers the scene in "_Color" where the picture is black, lets it through where it is white, and keeps pure red.</summary>
    Darkness,

    /// <summary>For <see cref="Graphics.Blit"/>: blurs by "_TSize" texels and fades towards "_FadeColor" by "_FadeIntensity".</summary>
    Blur,
}
