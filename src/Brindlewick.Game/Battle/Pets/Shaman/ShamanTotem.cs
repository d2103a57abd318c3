/*
 * Runs a totem's life as a chain of routines: Init starts Totem, which waits in turn for the fall,
 * the skill's routine and the removal. The current step is kept beside the outer routine so that a
 * map rebuild can stop both midway. Either ending goes through StoreSelf, which lowers the owner's
 * totem count and returns the object to the store. Init must run for each use, since it sets the
 * state that StoreSelf clears.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>A totem that falls from the sky beside a unit, runs one skill's work for a while and crumbles. A room change takes it at once.</summary>
public sealed class ShamanTotem : Component
{
    const float FallHeight = 25;
    const float FallScale = 25;
    const float EffectHeight = .15f;
    const float AuraHeight = .05f;
    const float AuraGrowth = .25f;
    const float FallSoundDelay = 1.1f;

    public Shaman_BattleHelper? owner;

    /// <summary>Its aura on the floor, which shows how far it works.</summary>
    public BulletHighlightComponent? auraHighlight;

    /// <summary>Seconds of the fall.</summary>
    public float spawnFlyTime = 1.5f;

    public SceneObject? spawnVfx;
    public AudioClipList? totemFallSfx;

    IEnumerator? totemSkillRoutineSrc;
    Routine? totemRoutine;
    Routine? totemCurrentState;
    /// <summary>
    /// True from Init until StoreSelf, so one totem lowers the owner's count only once.
    /// </summary>
    bool standing;

    public Vector3 position => SceneObject.Position;

    public void Init(Shaman_BattleHelper helper, IEnumerator skillLogic, Vector3 at, float radius)
    {
        auraHighlight?.SceneObject.SetActive(false);
        totemSkillRoutineSrc = skillLogic;
        owner = helper;
        standing = true;
        totemRoutine = StartRoutine(Totem(at, radius));
        StartRoutine(SoudDelay());
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(OnMapChangeDestroy, true);
        // Counted before the fall begins, so a totem still in the air already takes one of the
        // owner's places.
        helper.TotemAdd();
    }

    IEnumerator SoudDelay()
    {
        yield return UtilsManager.yields.WaitFor(FallSoundDelay);
        totemFallSfx?.playRandomClip();
    }

    IEnumerator Totem(Vector3 at, float radius)
    {
        yield return totemCurrentState = StartRoutine(Spawn(at));

        if (auraHighlight != null)
        {
            auraHighlight.SceneObject.SetActive(true);
            auraHighlight.b_position = at with { Y = AuraHeight };
            // SetSize gets the diameter: a radius of 3 gives 6.
            auraHighlight.SetSize(radius * 2).ScaleUp(AuraGrowth);
        }

        // The iterator's body first runs here, after landing, so a skill that reads the totem's
        // position at its start gets the final spot.
        if (totemSkillRoutineSrc != null)
            yield return totemCurrentState = StartRoutine(totemSkillRoutineSrc);

        yield return totemCurrentState = StartRoutine(Destroy());
    }

    IEnumerator Spawn(Vector3 at)
    {
        var top = new Vector3(0, FallHeight, Battlefield.Map.mapBounds.Max.Z);
        for (var t = 0f; t < spawnFlyTime; t += Time.Delta)
        {
            var e = Ease.Do(t / spawnFlyTime, EaseType.easeIn_x2);
            SceneObject.Position = Vector3.Lerp(top, at, e);
            // Shrinks while falling: an eased share of 0.5 gives a scale of 13, halfway from 25 to
            // 1.
            SceneObject.LocalScale = Vector3.One * Maths.Lerp(FallScale, 1, e);
            yield return null;
        }

        // The loop's last frame falls short of the full share, so the exact place and size are set
        // here.
        SceneObject.Position = at;
        SceneObject.LocalScale = Vector3.One;
        DelayedObjectDestroyer.Play(spawnVfx, at with { Y = EffectHeight }, 1);
    }

    IEnumerator Destroy()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(OnMapChangeDestroy);
        DelayedObjectDestroyer.Play(ConfigManager.globals.defaultOnDieEffect, position with { Y = EffectHeight }, 1);
        StoreSelf();
        yield break;
    }

    void OnMapChangeDestroy(GameEvents.Map.BeforeMapRebuild e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(OnMapChangeDestroy);
        StopRoutine(totemCurrentState);
        StopRoutine(totemRoutine);
        StoreSelf();
    }

    void StoreSelf()
    {
        // A totem is stored once, whichever of its ends comes first.
        if (!standing)
            return;

        standing = false;
        owner?.TotemRemove();
        auraHighlight?.SceneObject.SetActive(false);
        UtilsManager.objects.Store(SceneObject);
    }
}
