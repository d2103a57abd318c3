namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher that leaves a spike behind whenever it has walked into another cell.</summary>
public class LianaRangeUnit : MeeleRangeUnit
{
    const float StepCheckSeconds = 0.25f;
    const float WitherSeconds = 3;
    const float SunkenHeight = -0.35f;

    public AudioClipList? GrowLianaAudio;

    /// <summary>A shot with a <see cref="DelayedObjectDestroyer"/>.</summary>
    public SceneObject spikePrefab = null!;

    /// <summary>A factor on the damage of a spike.</summary>
    public float spikeDamageMultiplier = 1;

    /// <summary>Spikes stand in the middle of the cell that was left.</summary>
    public bool isPokletochkam;

    /// <summary>Otherwise they stand this many cells ahead of the liana.</summary>
    public float zOffsetSpike = -1;

    public SpikeDestroyType destroyType = SpikeDestroyType.ScaleUpDown;
    Routine? onStepRoutine;

    public enum SpikeDestroyType
    {
        ScaleUpDown = 1,
        MoveDown = 2,
    }

    protected override void OnInit()
    {
        base.OnInit();
        Restart(ref onStepRoutine, OnStepChecker());
    }

    IEnumerator OnStepChecker()
    {
        yield return Battlefield.Wait(StepCheckSeconds);

        var last = mapCell;
        while (isAlive)
        {
            if (mapCell != last)
                SpawnSpike(last);

            last = mapCell;
            yield return Battlefield.Wait(StepCheckSeconds);
        }
    }

    void SpawnSpike(Vector2 cell)
    {
        var spot = isPokletochkam ? Map.MapGridToWorldCoords(cell) : position + SceneObject.Forward * zOffsetSpike;
        var spike = EnemyMoves.TakeShot<ABullet>(spikePrefab);
        spike.b_position = spot;
        spike.Init(this, Damage * spikeDamageMultiplier, 0, spot, Vector3.Zero, 1);
        spike.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);

        var life = spike.SceneObject.Require<DelayedObjectDestroyer>();
        if (destroyType == SpikeDestroyType.MoveDown)
            life.InitMovingDown(WitherSeconds, spot, spot with { Y = SunkenHeight }, EaseType.linear);
        else
            life.InitScaleUpDown(delay: 0.5f, spawnTime: 0.25f, WitherSeconds, Vector3.One, Vector3.Zero, EaseType.easeIn_x3);

        GrowLianaAudio?.playRandomClip(1);
    }
}
