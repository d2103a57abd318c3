namespace Brindlewick.Battle.World;

/// <summary>A colour property and the colours that it may take.</summary>
public readonly record struct StringColors(string name, List<Color> colors);

/// <summary>Gives each copy of an object its own random colours.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class RendererColorsUpdater : Component
{
    public Renderer[] Targets = [];
    public List<StringColors> CustomShaderColors = [];

    protected override void OnCreated()
    {
        var chosen = new PropertyBlock();
        foreach (var (name, colors) in CustomShaderColors)
            chosen.SetColor(ShaderProperty.Id(name), colors.exRandomItem());

        foreach (var target in Targets)
            target.SetPropertyBlock(chosen);
    }
}
