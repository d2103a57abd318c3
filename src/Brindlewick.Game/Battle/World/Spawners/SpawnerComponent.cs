/*
 * Brings units into play at this object's position through UnitSpawning.BringIn, at once with
 * Spawn or after a timed marker glow with NiceSpawn. Init comes first, since NiceSpawn shows the
 * marker only if enableHighlight, which Init sets, allows it. IsCountingDown is true while a
 * delayed unit is still due.
 */
namespace Brindlewick.Battle.World;

/// <summary>A marked spot of a room at which a wave's unit appears, at once or after a glowing countdown.</summary>
public sealed class SpawnerComponent : Component
{
    const float HideTime = 0.25f;

    /// <summary>Seconds in which the marker reaches full strength.</summary>
    public float HideDelay = 1;

    public SpriteRenderer SpawnerHighlight = null!;
    public SceneObject? SpawnEffect;

    /// <summary>
    /// A count and not a flag, because NiceSpawn calls can overlap: when the first of two ends, 1
    /// is left and IsCountingDown stays true.
    /// </summary>
    int countdowns;

    /// <summary>The number of the enemy list that it draws on, counted from 1.</summary>
    public int spawnerIndex { get; set; }

    public bool enableHighlight { get; set; }
    public bool IsCountingDown => countdowns > 0;

    public void Init(int sIndex, bool showHighlight, bool isActive)
    {
        spawnerIndex = sIndex;
        enableHighlight = showHighlight;
        SpawnerHighlight.Enabled = showHighlight && isActive;
    }

    public void Spawn(SceneObject? template)
    {
        if (template == null)
            return;

        UnitSpawning.BringIn(template, SceneObject.Position);
        SpawnerHighlight.Enabled = false;
    }

    public void NiceSpawn(SceneObject template, float timeToSpawn)
    {
        SpawnerHighlight.Enabled = enableHighlight;
        StartRoutine(SpawnRoutine(template, timeToSpawn));
    }

    protected override void OnDisabled() => countdowns = 0;

    IEnumerator SpawnRoutine(SceneObject template, float timeToSpawn)
    {
        countdowns++;
        for (var elapsed = 0f; elapsed < timeToSpawn; elapsed += Time.Delta)
        {
            SetAlpha(elapsed / HideDelay);
            yield return null;
        }

        SetAlpha(1);
        // BringIn throws for a template without an AUnit or a collider; the count must drop even
        // then, or IsCountingDown would stay true until the component is disabled.
        try
        {
            UnitSpawning.BringIn(template, SceneObject.Position);
        }
        finally
        {
            countdowns--;
        }

        if (enableHighlight)
            StartRoutine(HideSpawner(HideTime));
    }

    IEnumerator HideSpawner(float hideTime)
    {
        // Put back once the marker is off, so that the fade leaves no trace in the colour.
        var color = SpawnerHighlight.Color;
        for (var elapsed = 0f; elapsed < hideTime; elapsed += Time.Delta)
        {
            SetAlpha(elapsed / HideDelay);
            yield return null;
        }

        SpawnerHighlight.Enabled = false;
        SpawnerHighlight.Color = color;
    }

    void SetAlpha(float alpha) => SpawnerHighlight.Color = SpawnerHighlight.Color.ChangeAlpha(alpha);
}
