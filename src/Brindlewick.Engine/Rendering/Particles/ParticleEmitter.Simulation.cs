/*
 * Advances an emitter's particles only when asked, by replaying the time since the last call in
 * steps of about a sixtieth of a second. CatchUp works out the steps, and in each one Emit adds
 * newborns, Move ages and shifts the live ones and drops the dead, and then the job sees the
 * result. Live particles fill the front of one array, up to the count. Begin and Wipe reset part
 * of this state, so a replay starts from their clock time.
 */
namespace Brindlewick.Engine;

public sealed partial class ParticleEmitter
{
    const float StepSeconds = 1f / 60;

    /// <summary>The most that is made up for after nobody looked, in seconds.</summary>
    const float LongestCatchUp = 3;

    Particle[] particles = [];
    int count;
    /// <summary>
    /// Rounds whose burst is already settled, whether it was given or skipped.
    /// </summary>
    int burstsDone;
    float simulatedTo;
    float owed;
    Vector3? lastPosition;

    [NotCopied]
    uint noise;

    /// <summary>The particles as of the last <see cref="CatchUp"/>.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>From the particles' space to the world.</summary>
    public Matrix4x4 SpaceToWorld => CustomSpace != null ? CustomSpace.Matrix : WorldSpace ? Matrix4x4.Identity : SceneObject.Matrix;

    /// <summary>
    /// Without a gradient, alpha stays 1 until half of life, then falls evenly: at 0.75 it is 2 -
    /// 1.5 = 0.5.
    /// </summary>
    public Color ColorOf(in Particle particle) =>
        particle.Color * (ColorOverLife?.Evaluate(particle.Life) ?? new Color(1, 1, 1, Math.Min(1, 2 - 2 * particle.Life)));

    public float SizeOf(in Particle particle) => particle.Size * (1 + (EndSize - 1) * particle.Life);

    /// <summary>Brings the particles up to the present time.</summary>
    public void CatchUp()
    {
        float now = Clock;
        if (!IsPlaying && count == 0)
            simulatedTo = now;

        if (now - simulatedTo > LongestCatchUp)
        {
            // Older time is skipped, and the survivors go too, as they would have missed that
            // stretch.
            simulatedTo = now - LongestCatchUp;
            count = 0;
        }

        // A gap under half a step gives no steps and leaves simulatedTo alone, so short frames add
        // up until one is due.
        int steps = (int)MathF.Round((now - simulatedTo) / StepSeconds);
        if (steps <= 0 || !Matrix4x4.Invert(SpaceToWorld, out var worldToSpace))
            return;

        var toSpace = SceneObject.Matrix * worldToSpace;
        var to = toSpace.Translation;
        // With no last position, as after Begin, the distance is zero, so a jump before playing
        // emits nothing.
        var from = lastPosition ?? to;
        for (int i = 1; i <= steps; i++)
        {
            toSpace.Translation = Vector3.Lerp(from, to, (float)i / steps);
            Emit(toSpace, Vector3.Distance(from, to) / steps);
            Move(toSpace, StepSeconds * SimulationSpeed);
            Job?.Execute(particles.AsSpan(0, count));
            simulatedTo += StepSeconds;
        }

        simulatedTo = now;
        lastPosition = to;
    }

    void Emit(in Matrix4x4 toSpace, float distance)
    {
        // Measured at the middle of the step, which keeps rounding errors away from the edges of
        // rounds.
        float playing = (simulatedTo + StepSeconds / 2 - playedAt) * SimulationSpeed - StartDelay;
        if (playing < 0 || clearedSinceStop || simulatedTo > EmissionEnd)
            return;

        owed += EmissionRate * StepSeconds * SimulationSpeed + EmissionPerUnit * distance;
        int round = Loop && Duration > 0 ? (int)(playing / Duration) : 0;
        if (burstsDone <= round)
        {
            burstsDone = round + 1;
            // A burst whose particles would all be dead by now is skipped. Rounds passed over in a
            // long gap get none.
            owed += playing - round * Duration < StartLifetime.Max ? BurstCount : 0;
        }

        int due = (int)owed;
        // The fraction carries over: 1.5 a step gives 1, 2, 1, 2. Births beyond MaxParticles are
        // dropped, not owed.
        owed -= due;
        for (; due > 0 && count < MaxParticles; due--)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Max(8, count * 2));

            particles[count++] = Spawn(toSpace);
        }
    }

    void Move(in Matrix4x4 toSpace, float seconds)
    {
        var pull = new Vector3(0, -Gravity * ScaleOf(toSpace) * seconds, 0);
        // Exponential decay makes the slowing independent of step length.
        float kept = MathF.Exp(-Drag * seconds);
        var orbit = Matrix4x4.CreateRotationY(float.DegreesToRadians(Orbit * seconds), toSpace.Translation);
        int alive = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            // A zero lifetime ends here, before Life could divide by it.
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (Orbit != 0)
                particle.Position = Vector3.Transform(particle.Position, orbit);

            // Packs survivors forward in order; alive never passes the particle being read, so
            // none is overwritten unread.
            particles[alive++] = particle;
        }

        count = alive;
    }

    Particle Spawn(in Matrix4x4 toSpace)
    {
        // The order of draws fixes the picture; moving a Next call changes every later value.
        var (place, heading) = PickOnShape();
        return new Particle
        {
            Position = Vector3.Transform(place * ShapeScale, toSpace),
            Velocity = Vector3.TransformNormal(heading * StartSpeed.At(Next()), toSpace),
            Color = RandomColors == null ? StartColor : StartColor * RandomColors.Evaluate(Next()),
            Size = StartSize.At(Next()) * ScaleOf(toSpace),
            Rotation = StartRotation.At(Next()),
            Spin = Spin.At(Next()),
            Lifetime = StartLifetime.At(Next()),
        };
    }

    (Vector3 Place, Vector3 Heading) PickOnShape()
    {
        var (sin, cos) = float.SinCosPi(2 * Next());
        var level = new Vector3(cos, 0, sin);
        // The square root spreads points evenly over the disc's area; the cube root below does so
        // for volume.
        if (Shape is EmitterShape.Disc or EmitterShape.Ring)
            return (level * ShapeRadius * (Shape == EmitterShape.Ring ? 1 : MathF.Sqrt(Next())), level);

        if (Shape is EmitterShape.Sphere or EmitterShape.Dome)
        {
            float height = Shape == EmitterShape.Dome ? Next() : 2 * Next() - 1;
            var outwards = level * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
            return (outwards * ShapeRadius * MathF.Cbrt(Next()), outwards);
        }

        var axis = Vector3.Normalize(Direction);
        // Crossing with an axis nearly parallel to the direction would give almost no length to
        // normalize.
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var across = side * cos + Vector3.Cross(axis, side) * sin;
        var (stray, along) = float.SinCosPi(Spread / 180 * MathF.Sqrt(Next()));
        var place = Shape == EmitterShape.Box
            ? new Vector3(Next(), Next(), Next()) - new Vector3(0.5f)
            : across * ShapeRadius * MathF.Sqrt(Next());
        return (place, axis * along + across * stray);
    }

    static float ScaleOf(in Matrix4x4 matrix) => Vector3.TransformNormal(Vector3.UnitY, matrix).Length();

    /// <summary>A number from 0 to 1 by xorshift, seeded by the order of showing so that pictures can be repeated.</summary>
    float Next()
    {
        // Xorshift would stay at zero forever, so zero can mean unseeded, and the last bit is
        // forced on.
        if (noise == 0)
            noise = (uint)ShownAs * 2654435761 | 1;

        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        // 24 bits fit a float exactly, so the result stays below 1.
        return (noise >> 8) / (float)(1 << 24);
    }
}
