namespace Brindlewick.Content;

/// <summary>
/// Chained settings for an emitter made by <see cref="Fx.Emit"/>. A lone number stands for a range from 70% of it up to it.
/// </summary>
public static class EmitterChain
{
    const double RangeFloor = .7;

    /// <summary>So many particles at once.</summary>
    public static ParticleEmitter Once(this ParticleEmitter emitter, int count, double delay = 0)
    {
        emitter.BurstCount = count;
        emitter.StartDelay = (float)delay;
        emitter.Duration = .05f;
        return emitter;
    }

    /// <summary>So many particles a second, until stopped.</summary>
    public static ParticleEmitter Stream(this ParticleEmitter emitter, double rate)
    {
        emitter.EmissionRate = (float)rate;
        emitter.Loop = true;
        return emitter;
    }

    public static ParticleEmitter Life(this ParticleEmitter emitter, double seconds)
    {
        emitter.StartLifetime = UpTo(seconds);
        return emitter;
    }

    /// <summary>The size at birth, and the factor on it at death.</summary>
    public static ParticleEmitter Size(this ParticleEmitter emitter, double size, double growth = 1)
    {
        emitter.StartSize = emitter.BurstCount == 1 ? (float)size : UpTo(size);
        emitter.EndSize = (float)growth;
        return emitter;
    }

    /// <summary>Flies off in all directions, slowing down.</summary>
    public static ParticleEmitter Scatter(this ParticleEmitter emitter, double speed, double drag = 5)
    {
        emitter.Shape = EmitterShape.Sphere;
        emitter.StartSpeed = new FloatRange((float)speed * .4f, (float)speed);
        emitter.Drag = (float)drag;
        return emitter;
    }

    /// <summary>Flies along a direction, straying by up to <paramref name="spread"/> degrees.</summary>
    public static ParticleEmitter Spray(this ParticleEmitter emitter, Vector3 direction, double speed, double spread = 20)
    {
        emitter.Shape = EmitterShape.Cone;
        emitter.Direction = direction;
        emitter.StartSpeed = UpTo(speed);
        emitter.Spread = (float)spread;
        return emitter;
    }

    /// <summary>Is born anywhere within that radius.</summary>
    public static ParticleEmitter From(this ParticleEmitter emitter, double radius, EmitterShape? shape = null)
    {
        emitter.ShapeRadius = (float)radius;
        emitter.Shape = shape ?? emitter.Shape;
        return emitter;
    }

    /// <summary>A negative pull rises.</summary>
    public static ParticleEmitter Fall(this ParticleEmitter emitter, double gravity)
    {
        emitter.Gravity = (float)gravity;
        return emitter;
    }

    /// <summary>Starts at any angle and turns either way at up to that many degrees a second.</summary>
    public static ParticleEmitter Tumble(this ParticleEmitter emitter, double spin = 200)
    {
        emitter.StartRotation = new FloatRange(0, 360);
        emitter.Spin = new FloatRange((float)-spin, (float)spin);
        return emitter;
    }

    /// <summary>Points where it flies, that many times as long as it is high.</summary>
    public static ParticleEmitter Streaked(this ParticleEmitter emitter, double stretch = 3.5)
    {
        emitter.Facing = Facing.Heading;
        emitter.Stretch = (float)stretch;
        return emitter;
    }

    /// <summary>Lies on the ground, under the actors.</summary>
    public static ParticleEmitter Flat(this ParticleEmitter emitter)
    {
        emitter.Facing = Facing.Ground;
        emitter.SortingLayer = SortingLayer.Shadows;
        return emitter;
    }

    /// <summary>Adds light.</summary>
    public static ParticleEmitter Bright(this ParticleEmitter emitter)
    {
        emitter.Additive = true;
        emitter.SortingLayer = SortingLayer.Glows;
        return emitter;
    }

    /// <summary>Goes through these colours as it ages, and fades out in the last.</summary>
    public static ParticleEmitter Through(this ParticleEmitter emitter, params int[] colours)
    {
        emitter.ColorOverLife = new Gradient([.. colours.Select(colour => Palette.Tint(colour)), Palette.Tint(colours[^1], 0)]);
        return emitter;
    }

    /// <summary>Moves with its object instead of being left behind.</summary>
    public static ParticleEmitter Attached(this ParticleEmitter emitter)
    {
        emitter.WorldSpace = false;
        return emitter;
    }

    /// <summary>Waits for the game to play it; so do the emitters below it.</summary>
    public static ParticleEmitter OnCue(this ParticleEmitter emitter)
    {
        foreach (var each in emitter.SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            each.PlayOnEnable = false;
            each.Stop(withChildren: false);
            each.Clear(withChildren: false);
        }

        return emitter;
    }

    /// <summary>
    /// Fits a whole effect to a window: that many canvas units to a cell, moving with the window and playing through a pause.
    /// </summary>
    public static ParticleEmitter InWindow(this ParticleEmitter emitter, double unitsPerCell = 120)
    {
        emitter.SceneObject.LocalScale = V(unitsPerCell);
        foreach (var each in emitter.SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            each.Attached().IgnoreTimeScale = true;

        return emitter;
    }

    /// <summary>Places and scales a whole effect under its parent.</summary>
    public static ParticleEmitter At(this ParticleEmitter emitter, Vector3 position, double scale = 1)
    {
        emitter.SceneObject.LocalPosition = position;
        emitter.SceneObject.LocalScale *= (float)scale;
        return emitter;
    }

    static FloatRange UpTo(double value) => new((float)(value * RangeFloor), (float)value);
}
