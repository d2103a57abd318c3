namespace Brindlewick.Menu.Events;

/// <summary>Runs the three colours of the festival windows' garland through their gradients, each at its own pace.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class GarlandColorize : Component
{
    public const string colorR = "_ColorR", colorG = "_ColorG", colorB = "_ColorB";

    static readonly int[] Properties = [ShaderProperty.Id(colorR), ShaderProperty.Id(colorG), ShaderProperty.Id(colorB)];

    public Material? garland;

    public GarlandColorSetting rGarland = new(), gGarland = new(), bGarland = new();

    GarlandColorSetting[]? settings;

    protected override void OnFrame()
    {
        if (garland == null)
            return;

        var settings = this.settings ??= [rGarland, gGarland, bGarland];
        for (var channel = 0; channel < settings.Length; channel++)
        {
            // Beyond 0 to 1 the gradient holds its ends, so each light rests a while at its brightest and its darkest.
            var at = MathF.Sin(Time.Now * settings[channel].speed) + 0.5f;
            garland.SetColor(Properties[channel], settings[channel].gradient.Evaluate(at));
        }
    }
}

/// <summary>One colour of the garland: the gradient it runs through and how fast, in radians a second.</summary>
public sealed class GarlandColorSetting
{
    public Gradient gradient = new(Color.White);

    public float speed = 1;
}
