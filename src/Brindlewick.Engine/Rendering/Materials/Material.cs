namespace Brindlewick.Engine;

/// <summary>
/// A shader with its values, shared by the renderers that use it. Game code changes materials, so each game makes its own.
/// </summary>
public sealed class Material(string name, Shader shader = Shader.Toon) : PropertyBlock, IShared
{
    public string Name { get; } = name;
    public Shader Shader { get; } = shader;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>The colour of a flash and of a dissolving edge.</summary>
    public Color Glow { get; set; } = new(1, 0.93f, 0.7f, 1);

    public IReadOnlyList<EffectBinding> Effects { get; private set; } = EffectBinding.Usual;

    public Color Color
    {
        get => Has(ShaderProperty.Color) ? GetColor(ShaderProperty.Color) : Color.White;
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTex);
        set => SetTexture(ShaderProperty.MainTex, value);
    }

    public Vector4 MainTextureScaleOffset
    {
        get => GetVector(ShaderProperty.MainTexST, ShaderProperty.WholeTexture);
        set => SetVector(ShaderProperty.MainTexST, value);
    }

    /// <summary>Gives a float property another meaning than its usual one: no effect at one value, all of it at the other.</summary>
    public Material With(string property, MaterialEffect effect, float from = 0, float to = 1)
    {
        var binding = new EffectBinding(property, effect, from, to);
        Effects = [.. Effects.Where(other => other.Property != binding.Property), binding];
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Name, Shader) { Additive = Additive, Glow = Glow, Effects = Effects };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
