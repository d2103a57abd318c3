/*
 * Writes global shader vectors, each group only if its add flag is set: the screen size once on
 * start, the rest on each frame. The values derive from Time.Now, the camera's forward direction
 * or random draws, and go out through Set. The component outlives scene loads, and a duplicate
 * drops out in OnCreated.
 */
namespace Brindlewick.Battle.World;

/// <summary>Keeps waves, noise and the camera's direction up to date in the shaders' global values.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class ShaderVarsEx : Component
{
    /// <summary>The battle camera, fetched again while it is missing.</summary>
    SceneObject? _cameraTransform;

    static readonly int _cameraAngleID = ShaderProperty.Id("_cameraAngle");
    static readonly int _cameraAngleReverseID = ShaderProperty.Id("_cameraAngleReverse");
    static readonly int _fastSinTimeID = ShaderProperty.Id("_fastSinTime");
    static readonly int _fastSinTimePlusID = ShaderProperty.Id("_fastSinTimePlus");
    static readonly int _fastSinTimeMinusID = ShaderProperty.Id("_fastSinTimeMinus");
    static readonly int _fastCosTimeID = ShaderProperty.Id("_fastCosTime");
    static readonly int _fastCosTimePlusID = ShaderProperty.Id("_fastCosTimePlus");
    static readonly int _fastCosTimeMinusID = ShaderProperty.Id("_fastCosTimeMinus");
    static readonly int _noizeVecticalID = ShaderProperty.Id("_noizeVectical");
    static readonly int _noizeHorizontalID = ShaderProperty.Id("_noizeHorizontal");
    static readonly int _randomVarsID = ShaderProperty.Id("_randomVars");
    static readonly int _screenResolution = ShaderProperty.Id("_screenResolution");
    static readonly int _customTime = ShaderProperty.Id("_customTime");

    /// <summary>
    /// Each vector carries one clock at four speeds: at 3 seconds, TimeRates gives (3, 6, 12, 24),
    /// so a shader picks its speed by component.
    /// </summary>
    static readonly Vector4 TimeRates = new(1, 2, 4, 8);
    static readonly Vector4 WaveRates = new(2, 4, 8, 16);
    static readonly Vector4 NoiseRates = new(0.5f, 2, 8, 12);

    public bool addCameraAngle;
    public bool addFastSinTime, addFastSinTimePlus, addFastSinTimeMinus;
    public bool addFastCosTime, addFastCosTimePlus, addFastCosTimeMinus;
    public bool addNoizeHorizontal, addNoizeVertical;
    public bool addRandomVars;
    public bool addScreenRes;
    public bool addCustomTime;

    protected override void OnCreated()
    {
        // Must come before KeepAcrossScenes, so that a duplicate is not marked to outlive the
        // scene.
        if (this.DestroyIfSingletonExist())
            return;

        _cameraTransform = GameCore.ui.camera.camTrans;
        SceneObject.KeepAcrossScenes();
    }

    /// <summary>
    /// Width and height go in x and y; z and w stay 0.
    /// </summary>
    protected override void OnStarted() => Set(addScreenRes, _screenResolution, new Vector4(Screen.Size, 0, 0));

    protected override void OnFrame()
    {
        var now = Time.Now;
        if (_cameraTransform == null)
            _cameraTransform = GameCore.ui.camera.camTrans;
        Set(addCustomTime, _customTime, TimeRates * now);

        // While the camera is missing or destroyed, both directions are skipped and the globals
        // keep their last values.
        if (addCameraAngle && _cameraTransform is { IsDestroyed: false } camera)
        {
            Set(true, _cameraAngleID, new Vector4(camera.Forward, 0));
            Set(true, _cameraAngleReverseID, new Vector4(-camera.Forward, 0));
        }

        // The sine is worked out once for up to three outputs, and not at all when none is wanted.
        if (addFastSinTime || addFastSinTimePlus || addFastSinTimeMinus)
        {
            var sine = Vector4.Sin(WaveRates * now);
            Set(addFastSinTime, _fastSinTimeID, sine);
            // Shifts the wave from -1..1 to 0..1, and the Minus form to -1..0: a sine of 0.5 gives
            // 0.75 here and -0.25 there.
            Set(addFastSinTimePlus, _fastSinTimePlusID, (sine + Vector4.One) / 2);
            Set(addFastSinTimeMinus, _fastSinTimeMinusID, (sine - Vector4.One) / 2);
        }

        if (addFastCosTime || addFastCosTimePlus || addFastCosTimeMinus)
        {
            var cosine = Vector4.Cos(WaveRates * now);
            Set(addFastCosTime, _fastCosTimeID, cosine);
            Set(addFastCosTimePlus, _fastCosTimePlusID, (cosine + Vector4.One) / 2);
            Set(addFastCosTimeMinus, _fastCosTimeMinusID, (cosine - Vector4.One) / 2);
        }

        // Vertical noise holds x at 0 and moves along y, horizontal noise the reverse. At 1 second
        // the four vertical samples lie at y = 0.5, 2, 8 and 12.
        if (addNoizeVertical)
            Set(true, _noizeVecticalID, Noise(Vector4.Zero, NoiseRates * now));

        if (addNoizeHorizontal)
            Set(true, _noizeHorizontalID, Noise(NoiseRates * now, Vector4.Zero));

        // Tested here and not left to Set, whose arguments are evaluated before its own test: four
        // numbers would be drawn from Rng even when unwanted.
        if (addRandomVars)
            Set(true, _randomVarsID, new Vector4(Rng.Value, Rng.Value, Rng.Value, Rng.Value));
    }

    /// <summary>
    /// Pairs the vectors component by component, so each of the four results is a separate 2D noise
    /// sample.
    /// </summary>
    static Vector4 Noise(Vector4 x, Vector4 y) =>
        new(Maths.PerlinNoise(x.X, y.X), Maths.PerlinNoise(x.Y, y.Y), Maths.PerlinNoise(x.Z, y.Z), Maths.PerlinNoise(x.W, y.W));

    static void Set(bool wanted, int property, Vector4 value)
    {
        if (wanted)
            Graphics.Globals.SetVector(property, value);
    }
}
