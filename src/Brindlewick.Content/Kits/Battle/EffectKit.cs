namespace Brindlewick.Content;

/// <summary>Templates of pooled effects: <c>EffectKit.Of("Ice burst", root => Fx.Burst(root, Palette.Ice))</c>.</summary>
public static class EffectKit
{
    /// <summary>
    /// Built once for the name. It serves callers that give it a lifetime and callers that expect it to know its own,
    /// which is <paramref name="seconds"/>.
    /// </summary>
    public static SceneObject Of(string name, Action<SceneObject> dress, double seconds = 1) => Assets.Once(name, () =>
    {
        var effect = Roster.NewTemplate(name);
        dress(effect);
        effect.Add(new DelayedObjectDestroyer { particlesToStop = effect.GetAllInChildren<ParticleEmitter>() });
        effect.Add(new BulletCollisionEffectDestroyer { delay = (float)seconds });
        return effect;
    });

    /// <summary>An effect, as <see cref="Of"/> builds it, that is also heard each time it is shown.</summary>
    public static SceneObject Heard(string name, AudioClip[] takes, Action<SceneObject> dress, double seconds = 1) => Of(name, effect =>
    {
        dress(effect);
        effect.Add(new SoundOnShow { sound = new AudioClipList(takes) });
    }, seconds);

    /// <summary>What a skill hangs on a shot: motes of a colour left along its way. Built once for the name.</summary>
    public static SceneObject Trail(string name, int colour, Sprite? mote = null) => Assets.Once(name, () =>
    {
        var motes =
            new ParticleEmitter { Sprite = mote ?? FxSprites.Glow, StartColor = Palette.Tint(colour), Loop = true, EmissionPerUnit = 3 };
        return Roster.NewTemplate(name).Add(motes).Life(.3).Size(.45, .2).Scatter(.8).SceneObject;
    });

    /// <summary>Plays its sound whenever its object is taken from the pool.</summary>
    sealed class SoundOnShow : Component
    {
        public AudioClipList sound = null!;

        protected override void OnEnabled() => sound.playRandomClip(1, isPitch: true);
    }
}
