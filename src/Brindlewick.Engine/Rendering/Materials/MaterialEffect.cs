namespace Brindlewick.Engine;

/// <summary>What a number can do to the look of a renderer, from 0 (nothing) to 1 (all of it).</summary>
public enum MaterialEffect
{
    None,

    /// <summary>Crumbles away with a glowing edge.</summary>
    Dissolve,

    /// <summary>Turns see-through.</summary>
    Fade,

    /// <summary>Lights up in the material's glow colour.</summary>
    Flash,

    /// <summary>Turns black.</summary>
    Char,

    /// <summary>Shrinks towards its origin.</summary>
    Shrink,

    /// <summary>A sprite is hidden from its rim towards its centre; run backwards, a crack spreads.</summary>
    Conceal,

    /// <summary>A band of light passes across.</summary>
    Shine,
}

/// <summary>Lets a float property run an effect: none of it at <paramref name="From"/>, all of it at <paramref name="To"/>.</summary>
public readonly record struct EffectBinding(int Property, MaterialEffect Effect, float From, float To)
{
    public EffectBinding(string property, MaterialEffect effect, float from, float to)
        : this(ShaderProperty.Id(property), effect, from, to)
    {
    }

    /// <summary>What properties mean on a material that does not say otherwise.</summary>
    public static IReadOnlyList<EffectBinding> Usual { get; } =
    [
        new("_DissolveAmount", MaterialEffect.Dissolve, 1, 0),
        new("_ClipProgress", MaterialEffect.Dissolve, 1, 0),
        new("_DestroyValue", MaterialEffect.Dissolve, 0, 1),
        new("_Appear", MaterialEffect.Dissolve, 0.8f, 1),
        new("_Vis", MaterialEffect.Fade, 1, 0),
        new("_Transparency", MaterialEffect.Fade, 1, 0),
        new("_Explode", MaterialEffect.Flash, 0, 1.2f),
        new("_Lerp", MaterialEffect.Flash, 0, 1),
        new("_Edge", MaterialEffect.Flash, 0, 10),
        new("_Burn", MaterialEffect.Char, 0, 6),
        new("_Grow", MaterialEffect.Shrink, 1, 0),
        new("_Progress", MaterialEffect.Conceal, 1, 0),
    ];

    public float Strength(float value) => Math.Clamp((value - From) / (To - From), 0, 1);
}
