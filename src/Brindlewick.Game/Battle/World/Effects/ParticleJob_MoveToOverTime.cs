namespace Brindlewick.Battle.World;

/// <summary>An effect that is aimed at something.</summary>
public interface ITargetOwner
{
    SceneObject? target { get; set; }
}

/// <summary>Draws an emitter's particles to a target, the harder the older they are.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class ParticleJob_MoveToOverTime : Component, ITargetOwner, IParticleJob
{
    public SceneObject? target { get; set; }

    public void Execute(Span<Particle> particles)
    {
        if (target == null)
            return;

        var targetPos = target.Position - SceneObject.Position;
        foreach (ref var particle in particles)
            particle.Position = Maths.Lerp(particle.Position, targetPos, Ease.Do(particle.Life, EaseType.easeIn_x3));
    }

    protected override void OnStarted() => SceneObject.Require<ParticleEmitter>().Job = this;
}
