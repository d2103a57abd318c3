namespace Brindlewick.Battle.World;

/// <summary>The burst of a boss's chest, called by its opening clip. The prize is handed out on this event.</summary>
public sealed class PlayParticle : Component, IAnimationListener
{
    public ParticleEmitter particle = null!;

    /// <summary>Heard with the particles, if any. Its first take plays, so that the sound draws nothing from a seed's sequence.</summary>
    public AudioClipList? sound;

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(play))
            play();
    }

    public void play()
    {
        particle.Play(true);
        if (sound?.clips.FirstOrDefault() is { } clip)
            GameCore.sounds.FX_Play(clip);
        GameCore.events.Trigger(new GameEvents.Battle.Chests.Open());
    }
}
