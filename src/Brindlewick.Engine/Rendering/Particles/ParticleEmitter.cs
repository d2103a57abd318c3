namespace Brindlewick.Engine;

/// <summary>
/// A source of small sprites. Whether it plays follows from the clock alone; the particles themselves are only worked out when
/// a window draws them, with random numbers of their own, so effects never change the course of a game.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>None draws a soft glow.</summary>
    public Sprite? Sprite;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive;

    public Facing Facing = Facing.Camera;

    /// <summary>A particle's width as a multiple of its height.</summary>
    public float Stretch = 1;

    public bool PlayOnEnable = true;
    public bool Loop;

    /// <summary>How long one round of emitting lasts, in seconds.</summary>
    public float Duration = 1;

    /// <summary>The wait between playing and the first round, in seconds.</summary>
    public float StartDelay;

    /// <summary>Particles per second.</summary>
    public float EmissionRate;

    /// <summary>Particles per world unit that the object moves.</summary>
    public float EmissionPerUnit;

    /// <summary>Particles at the start of each round.</summary>
    public int BurstCount;

    public int MaxParticles = 200;
    public EmitterShape Shape;

    /// <summary>In the object's units.</summary>
    public float ShapeRadius;

    public Vector3 ShapeScale = Vector3.One;

    /// <summary>Where a cone or a box sends its particles, in the object's space.</summary>
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>How far a particle may stray from the direction, in degrees.</summary>
    public float Spread = 20;

    /// <summary>In seconds.</summary>
    public FloatRange StartLifetime = 1;

    /// <summary>In the object's units per second.</summary>
    public FloatRange StartSpeed = 0;

    /// <summary>Height, in the object's units.</summary>
    public FloatRange StartSize = 0.3f;

    /// <summary>In degrees.</summary>
    public FloatRange StartRotation = 0;

    /// <summary>In degrees per second.</summary>
    public FloatRange Spin = 0;

    public Color StartColor = Color.White;

    /// <summary>Each particle's colour is also multiplied by a random point of this.</summary>
    public Gradient? RandomColors;

    /// <summary>Multiplies the colour as a particle ages; none fades it out over the second half of its life.</summary>
    public Gradient? ColorOverLife;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float EndSize = 1;

    /// <summary>Downward pull, in the object's units per second squared; negative rises.</summary>
    public float Gravity;

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag;

    /// <summary>How fast particles circle the object's upright axis, in degrees per second.</summary>
    public float Orbit;

    public float SimulationSpeed = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool IgnoreTimeScale;

    /// <summary>Particles stay where they were born; when off they move with the object.</summary>
    public bool WorldSpace = true;

    /// <summary>When set, particles move with this object instead.</summary>
    public SceneObject? CustomSpace;

    public IParticleJob? Job;

    float playedAt = float.NegativeInfinity;
    float stoppedAt = float.NegativeInfinity;
    bool clearedSinceStop = true;

    public ParticleEmitter() => SortingLayer = SortingLayer.Sparks;

    public bool IsEmitting => Clock < EmissionEnd;

    /// <summary>True while it emits and for as long after as a particle can live.</summary>
    public bool IsPlaying => IsEmitting || (!clearedSinceStop && Clock < EmissionEnd + StartLifetime.Max / SimulationSpeed);

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, ShapeScale * (2 * ShapeRadius)).Transformed(SceneObject.Matrix);

    float Clock => IgnoreTimeScale ? Time.UnscaledNow : Time.Now;

    float EmissionEnd => Loop ? stoppedAt : Math.Min(stoppedAt, playedAt + (StartDelay + Duration) / SimulationSpeed);

    /// <summary>Starts emitting. A loop that is running goes on undisturbed.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Begin());

    /// <summary>Stops emitting and lets the live particles die out.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static emitter => emitter.End());

    /// <summary>Removes the live particles.</summary>
    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Wipe());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        End();
        Wipe();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        End();
        Wipe();
    }

    static void ApplyBelow(SceneObject parent, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Child(i);
            if (child.Get<ParticleEmitter>() is { } emitter)
                action(emitter);

            ApplyBelow(child, action);
        }
    }

    void Apply(bool withChildren, Action<ParticleEmitter> action)
    {
        action(this);
        if (withChildren)
            ApplyBelow(SceneObject, action);
    }

    void Begin()
    {
        if (!SceneObject.ActiveInHierarchy || (Loop && IsEmitting))
            return;

        if (!IsPlaying)
            Wipe();

        playedAt = Clock;
        stoppedAt = float.PositiveInfinity;
        clearedSinceStop = false;
        burstsDone = 0;
        lastPosition = null;
    }

    void End() => stoppedAt = Math.Min(stoppedAt, Clock);

    void Wipe()
    {
        count = 0;
        simulatedTo = Clock;
        clearedSinceStop = !IsEmitting;
    }
}
