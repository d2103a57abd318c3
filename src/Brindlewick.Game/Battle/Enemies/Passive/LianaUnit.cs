namespace Brindlewick.Battle.Enemies;

/// <summary>Leaves a short-lived spike on every cell that it leaves.</summary>
public class LianaUnit : EnemyUnit
{
    /// <summary>Its reach, in cells.</summary>
    public float unitMeleeRange = 0.6f;
    public AudioClipList? GrowLianaAudio;

    /// <summary>A zone with a <see cref="DelayedObjectDestroyer"/>.</summary>
    public SceneObject spikePrefab = null!;

    /// <summary>A factor on the unit's damage.</summary>
    public float spikeDamageMultiplier = 1;

    /// <summary>Plays no part: every spike lives equally long.</summary>
    public float skikeLifeTime = 3;

    Routine? onStepRoutine;

    public override float meleeRange => unitMeleeRange;

    protected override void OnInit()
    {
        base.OnInit();
        Restart(ref onStepRoutine, SpikeTrail.OnStepChecker(this, SpawnSpike));
    }

    void SpawnSpike(Vector2 cell)
    {
        SpikeTrail.GrowAndWither(SpikeTrail.Plant(this, spikePrefab, Map.MapGridToWorldCoords(cell), spikeDamageMultiplier));
        GrowLianaAudio?.playRandomClip(1);
    }
}
