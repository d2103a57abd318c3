namespace Brindlewick.Battle.World;

/// <summary>The burst of a boss's chest, called by its opening clip. The prize is handed out on this event.</summary>
public sealed class PlayParticle : Component, IAnimationListener
{
    public ParticleEmitter particle = null!;

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(play))
            play();
    }

    public void play()
    {
        particle.Play(true);
        GameCore.events.Trigger(new GameEvents.Battle.Chests.Open());
    }
}
