namespace Brindlewick.Battle.Enemies;

/// <summary>Leaves a short-lived spike on every cell that it leaves.</summary>
public class LianaUnit : EnemyUnit
{
    const float CheckPeriod = 0.25f;
    const float SpikeGrowsFor = 0.25f;
    const float SpikeStaysFor = 0.5f;
    const float SpikeShrinksFor = 3;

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
        Restart(ref onStepRoutine, OnStepChecker());
    }

    IEnumerator OnStepChecker()
    {
        yield return Battlefield.Wait(CheckPeriod);
        var last = mapCell;
        while (isAlive)
        {
            if (mapCell != last)
                SpawnSpike(last);

            last = mapCell;
            yield return Battlefield.Wait(CheckPeriod);
        }
    }

    void SpawnSpike(Vector2 cell)
    {
        float damage = stats.GetStatValue(Stats.Damage) * spikeDamageMultiplier;
        var spike = BUtils.a_InitSimpleBullet(spikePrefab, this, damage, 0, Map.MapGridToWorldCoords(cell), Vector3.Zero, 1, false);
        spike.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);
        spike.SceneObject.Require<DelayedObjectDestroyer>()
            .InitScaleUpDown(SpikeStaysFor, SpikeGrowsFor, SpikeShrinksFor, Vector3.One, Vector3.Zero, EaseType.easeIn_x3);
        GrowLianaAudio?.playRandomClip(1);
    }
}
