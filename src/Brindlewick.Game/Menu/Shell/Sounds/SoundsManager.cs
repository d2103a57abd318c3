namespace Brindlewick.Menu.Shell;

/// <summary>Plays music, one-shot effects and keyed loops across scenes, under the player's two switches.</summary>
public sealed class SoundsManager : ASingletonMonoConcrete<SoundsManager>
{
    readonly Dictionary<object, AudioSource> loops = [];
    readonly Stack<AudioSource> freeLoops = [];
    readonly List<AudioSource> pitched = [];
    AudioSource ambient = null!;
    AudioSource effects = null!;
    bool mutedByAd;
    long lastEffectFrame = -1;

    public SoundsDataBase db => ConfigManager.soundsDB;

    public bool effectActive => Settings.sounds_fx_enabled;

    public bool ambientActive => Settings.sounds_ambient_enabled;

    public bool audioEnabled => effectActive || ambientActive;

    static Local_GameSettings Settings => GameCore.localData.Get<Local_GameSettings>();

    public static void SelfAwake() => Get();

    /// <summary>Subscribes again after the event bus was cleared.</summary>
    public void ReloadEvents()
    {
        GameCore.events.Subscribe<GameEvents.Ads.OnAdStart>(OnAdStart, true);
        GameCore.events.Subscribe<GameEvents.Ads.OnAdOverlayClosed>(OnAdClosed, true);
    }

    public void Ambient(bool on)
    {
        Settings.sounds_ambient_enabled = on;
        GameCore.localData.Update<Local_GameSettings>();
        Switch(ambient, on);
    }

    public void FX(bool on)
    {
        Settings.sounds_fx_enabled = on;
        GameCore.localData.Update<Local_GameSettings>();
        FX_Stop();
        foreach (var loop in loops.Values)
            Switch(loop, on);
    }

    /// <summary>The clip is kept while music is off, so that switching it on plays the right piece.</summary>
    public void Ambient_Play(AudioClip? clip)
    {
        if (ambient.Clip == clip && ambient.IsPlaying)
            return;

        ambient.Clip = clip;
        Switch(ambient, ambientActive);
    }

    public void Ambient_Stop() => ambient.Stop();

    public void FX_Play(AudioClip? clip, float volume = 1)
    {
        if (!effectActive)
            return;

        effects.PlayOneShot(clip, volume);
        lastEffectFrame = Time.Frame;
    }

    /// <summary>Plays through a random one of the effect mixer groups, which differ in pitch.</summary>
    public void FX_PlayPitched(AudioClip? clip)
    {
        if (pitched.Count == 0)
            pitched.AddRange(ConfigManager.globals.vfxMixer.Select(group => AddSource(loop: false, group)));

        // Drawn even when silent, so that the sound switch never changes how a seed plays out.
        var source = pitched.Count == 0 ? effects : Rng.Pick(pitched);
        if (effectActive)
            source.PlayOneShot(clip);
    }

    /// <summary>Ends every one-shot sound.</summary>
    public void FX_Stop()
    {
        lastEffectFrame = -1;
        effects.Stop();
        pitched.ForEach(source => source.Stop());
    }

    public void FX_PlayCustomTakeDamage(UnitID unit_id, DamageType dmgType, bool fadeFx)
    {
        var common = fadeFx ? db.battle_hit_faded : dmgType == DamageType.Crit ? db.battle_hit_crit : db.battle_hit;
        db.unitHits.GetValueOrDefault(unit_id, common).playRandomClip();
    }

    public void FX_PlayCustomDeath(UnitID unit_id) => db.unitDeaths.GetValueOrDefault(unit_id, db.battle_death).playRandomClip();

    public void FX_PlayCustomSFX(DamageType type) => db.explosions.GetValueOrDefault(type)?.playRandomClip();

    /// <summary>Starts a loop under a key, unless that key loops already.</summary>
    public void FX_PlayLoop(object objID, AudioClip? clip)
    {
        if (clip is null || loops.ContainsKey(objID))
            return;

        var source = freeLoops.Count > 0 ? freeLoops.Pop() : AddSource(loop: true);
        source.Clip = clip;
        loops[objID] = source;
        Switch(source, effectActive);
    }

    public void FX_StopLoop(object objID)
    {
        if (!loops.Remove(objID, out var source))
            return;

        source.Stop();
        source.Clip = null;
        freeLoops.Push(source);
    }

    public void ClearLoops()
    {
        foreach (var key in loops.Keys.ToArray())
            FX_StopLoop(key);
    }

    protected override void OnCreated()
    {
        ambient = AddSource(loop: true);
        effects = AddSource(loop: false);
        Audio.PressSound = Click;
        ReloadEvents();
    }

    static void Switch(AudioSource source, bool on)
    {
        if (on && source.Clip is not null)
            source.Play();
        else
            source.Stop();
    }

    AudioSource AddSource(bool loop, AudioMixerGroup? group = null)
    {
        return SceneObject.Add(new AudioSource { Loop = loop, Group = group, Volume = mutedByAd ? 0 : 1 });
    }

    /// <summary>For a press that has made no sound of its own. It draws no random take, so presses do not change a seed's run.</summary>
    void Click()
    {
        if (lastEffectFrame != Time.Frame)
            FX_Play(db.button_click.clips.FirstOrDefault());
    }

    void OnAdStart(GameEvents.Ads.OnAdStart e) => MuteForAd(true);

    void OnAdClosed(GameEvents.Ads.OnAdOverlayClosed e) => MuteForAd(false);

    void MuteForAd(bool muted)
    {
        mutedByAd = muted;
        foreach (var source in SceneObject.GetAll<AudioSource>())
            source.Volume = muted ? 0 : 1;
    }
}
