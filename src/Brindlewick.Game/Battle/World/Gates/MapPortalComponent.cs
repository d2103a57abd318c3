using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>The doorway at a room's exit. It lights up at the clear, in the colour of the kind of room behind it.</summary>
public sealed class MapPortalComponent : Component
{
    public string gateID = "";
    public AudioClipList? appearClips;
    public AudioClipList? enterClips;
    public AudioClip? constantNoize;

    /// <summary>What moves when it lights up, such as its bars. Each tween runs from closed to open.</summary>
    public Tween[] opening = [];

    List<ParticleEmitter> particles = [];

    public MapListType Type { get; set; }

    public MapPortalComponent Init(MapListType nextMapType)
    {
        gateID = SceneObject.Id.ToString();
        particles = SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        Type = nextMapType;
        SetPortalColor();
        particles.exFullClear(true);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeRebuild, true);
        GameCore.events.Subscribe<GameEvents.Map.BeforeTransition>(BeforeTransition, true);
        return this;
    }

    public MapPortalComponent SetPortalColor()
    {
        particles.exSetColor(ConfigManager.levels.getColorByType(Type));
        return this;
    }

    public MapPortalComponent Activate(bool state)
    {
        particles.exFullClear(true);
        foreach (var tween in opening)
        {
            tween.ResetToStart();
            tween.Enabled = false;
            if (state)
                tween.PlayForward();
        }

        if (!state)
            return this;

        particles.exFullReset(true);
        if (GameCore.sounds.effectActive)
            appearClips?.playRandomClip(1);

        return this;
    }

    void BeforeRebuild(GameEvents.Map.BeforeMapRebuild e) => GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(BeforeRebuild);

    void BeforeTransition(GameEvents.Map.BeforeTransition e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeTransition>(BeforeTransition);
        enterClips?.playRandomClip(1);
    }
}
