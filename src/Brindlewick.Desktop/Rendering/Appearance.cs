/*
 * Merges a material's properties with a renderer's overrides into the values that one draw needs.
 * Of starts from Plain, fills the caller's scratch block and reads shape, colours and effects from
 * it, in that order: the hit flash is worked out from the squash matrix, and the effects then
 * scale the tint that the colours gave. The result tells whether there is anything to draw and
 * whether effects are needed, packs vertex colours and passes its effects to a shader program.
 */
namespace Brindlewick.Desktop;

/// <summary>What a material and a renderer's overrides come to, worked out for one draw.</summary>
struct Appearance
{
    /// <summary>How much taller a figure is at the height of a hit's wobble.</summary>
    const float WobbleStretch = 0.25f;

    const float HitFlash = 0.85f;
    /// <summary>
    /// A clip radius or portal depth this large counts as no limit, so HasEffects ignores it.
    /// </summary>
    const float Unbounded = 1e6f;

    /// <summary>
    /// Start from this and not from a default value, whose zero tint and scale would count as
    /// invisible.
    /// </summary>
    public static readonly Appearance Plain = new()
    {
        Tint = Vector4.One,
        Glow = new Vector3(1, 0.93f, 0.7f),
        ClipSphere = new Vector4(0, 0, 0, Unbounded),
        Portal = new Vector4(0.56f, 1, 0.94f, Unbounded),
        Squash = Matrix4x4.Identity,
        Recolor = Matrix4x4.Identity,
        TexturePlace = ShaderProperty.WholeTexture,
        Scale = 1,
    };

    public Shader Shader;
    public bool Additive;

    /// <summary>Straight alpha.</summary>
    public Vector4 Tint;

    /// <summary>Colour and strength.</summary>
    public Vector4 Flash;

    /// <summary>Strengths of dissolve, conceal, char and shine.</summary>
    public Vector4 Effects;

    public Vector3 Glow;
    public Vector4 ClipSphere;
    public Vector4 Portal;
    public Matrix4x4 Squash;
    public Matrix4x4 Recolor;
    public float Scale;
    public Texture? Texture;
    public Vector4 TexturePlace;

    /// <summary>All its values by property, until the next appearance is worked out in the same scratch block.</summary>
    public PropertyBlock? Values;

    /// <summary>
    /// A fade or a shrink of 1 ends up here too, as they bring the tint's alpha or the scale to 0.
    /// </summary>
    public readonly bool IsInvisible => Tint.W <= 0 || Effects.X >= 1 || Scale <= 0;

    /// <summary>Whether it needs the slower shader.</summary>
    public readonly bool HasEffects => Effects != Vector4.Zero || ClipSphere.W < Unbounded || Portal.W < Unbounded || !Recolor.IsIdentity;

    public static Appearance Of(Renderer renderer, PropertyBlock scratch) =>
        Of(renderer.Material, renderer.HasOverrides ? renderer.Overrides : null, scratch);

    /// <summary>
    /// With neither material nor overrides, the scratch block is left untouched and Values stays
    /// null.
    /// </summary>
    public static Appearance Of(Material? material, PropertyBlock? overrides, PropertyBlock scratch)
    {
        var look = Plain;
        if (material == null && overrides == null)
            return look;

        scratch.CopyFrom(material);
        scratch.Overlay(overrides);
        look.Values = scratch;
        if (material != null)
        {
            look.Shader = material.Shader;
            look.Additive = material.Additive;
            // Set before the effects are read, because a flash takes its colour from the glow.
            look.Glow = material.Glow.ToVector4().AsVector3();
        }

        look.ReadShape(scratch);
        look.ReadColors(scratch);
        look.ReadEffects(scratch, material?.Effects ?? EffectBinding.Usual);
        return look;
    }

    /// <summary>A colour under this tint, as the vertices of flat things carry it: alpha 0 adds light.</summary>
    public readonly uint Pack(Color color, bool additive = false)
    {
        var tinted = color.ToVector4() * Tint;
        float alpha = Math.Clamp(tinted.W, 0, 1);
        // The colour is multiplied by its alpha: under a plain tint, white at alpha 0.5 becomes
        // 0.5 in all four channels, or keeps 0.5 in colour with alpha 0 when additive.
        return Premultiplied.Pack(new Vector4(tinted.AsVector3() * alpha, additive || Additive ? 0 : alpha));
    }

    /// <summary>Hands the effects to a program that was compiled with them.</summary>
    public readonly void SetEffects(ShaderProgram program)
    {
        program.Set("effects", Effects);
        program.Set("glow", Glow);
        program.Set("clipSphere", ClipSphere);
        program.Set("portal", Portal);
    }

    void ReadShape(PropertyBlock values)
    {
        Squash = values.GetMatrix(ShaderProperty.ScaleMatrix);
        // The radius replaces the vector's own W; without one, nothing is clipped.
        ClipSphere = values.GetVector(ShaderProperty.ClipOrigin) with { W = values.GetFloat(ShaderProperty.ClipRadius, Unbounded) };
        Portal = values.GetVector(ShaderProperty.PortalColor, Portal) with { W = values.GetFloat(ShaderProperty.PortalZCoord, Unbounded) };
        Texture = values.GetTexture(ShaderProperty.MainTex);
        TexturePlace = values.GetVector(ShaderProperty.MainTexST, TexturePlace);
        // Picks one tile of a horizontal strip. The width is divided first, as the offset counts
        // in tiles: from width 1 and offset 0, tile 2 of 4 gives width 0.25 and offset 0.5.
        if (values.GetFloat(ShaderProperty.TileMax) is > 0 and var tiles)
        {
            TexturePlace.X /= tiles;
            TexturePlace.Z += TexturePlace.X * values.GetFloat(ShaderProperty.Tile);
        }
    }

    void ReadColors(PropertyBlock values)
    {
        var color = values.GetVector(ShaderProperty.Color, Vector4.One);
        Tint = values.GetVector(ShaderProperty.ColorTint, Vector4.One)
            * values.GetVector(ShaderProperty.Albedo, Vector4.One)
            * values.GetVector(ShaderProperty.CustomColor, Vector4.One);
        // A hit's colour becomes the flash and leaves the tint alone. Its strength follows the
        // vertical stretch: 1.125 gives 0.425, 1.25 or more gives 0.85, and 1 or less gives none.
        if (Shader == Shader.Hit)
            Flash = color with { W = HitFlash * Math.Clamp((Squash.M22 - 1) / WobbleStretch, 0, 1) };
        else
            Tint *= color;

        // A row that is not set stays that of the identity, so an untouched matrix does not call
        // for the slower shader.
        Recolor.X = values.GetVector(ShaderProperty.ColorR, Recolor.X);
        Recolor.Y = values.GetVector(ShaderProperty.ColorG, Recolor.Y);
        Recolor.Z = values.GetVector(ShaderProperty.ColorB, Recolor.Z);
    }

    void ReadEffects(PropertyBlock values, IReadOnlyList<EffectBinding> bindings)
    {
        for (int i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            // A property that is absent is skipped, so its strength is not worked out from a
            // default.
            if (values.Has(binding.Property))
                Add(binding.Effect, binding.Strength(values.GetFloat(binding.Property)));
        }
    }

    void Add(MaterialEffect effect, float strength)
    {
        // Effects that share a target combine differently: the strongest dissolve or flash wins,
        // the last conceal, char or shine stands, and fades and shrinks multiply, so two fades of
        // 0.5 leave a quarter of the alpha.
        switch (effect)
        {
            case MaterialEffect.Dissolve:
                Effects.X = Math.Max(Effects.X, strength);
                break;
            case MaterialEffect.Conceal:
                Effects.Y = strength;
                break;
            case MaterialEffect.Char:
                Effects.Z = strength;
                break;
            case MaterialEffect.Shine:
                // A shine that has reached 1 is over: 0.6 is kept, 1 becomes 0.
                Effects.W = strength < 1 ? strength : 0;
                break;
            case MaterialEffect.Fade:
                Tint.W *= 1 - strength;
                break;
            case MaterialEffect.Shrink:
                Scale *= 1 - strength;
                break;
            // A weaker or equal flash does not replace one already there, including that of a hit.
            case MaterialEffect.Flash when strength > Flash.W:
                Flash = new Vector4(Glow, strength);
                break;
        }
    }
}
