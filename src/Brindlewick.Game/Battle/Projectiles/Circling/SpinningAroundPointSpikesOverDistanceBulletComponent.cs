namespace Brindlewick.Battle.Projectiles;

/// <summary>A circling shot that raises a spike in each cell that it passes.</summary>
public class SpinningAroundPointSpikesOverDistanceBulletComponent : SpinningAroundPointBulletComponent
{
    const float Buried = -1.5f;
    const float Risen = -0.01f;

    public SceneObject spikePrefab = null!;
    public SceneObject? spikeDestroyVfx;

    /// <summary>Seconds between two looks at the cell.</summary>
    public float delayBetweenSpikes = 0.25f;

    /// <summary>A spike's life, in seconds.</summary>
    public float spikeDelay = 3;

    /// <summary>Seconds that a spike takes to rise.</summary>
    public float spikeRiseUpSpeed = 0.5f;

    public Vector2 mapCell => CellUnder;

    protected override IEnumerator BulletMovement()
    {
        StartRoutine(WatchSteps(delayBetweenSpikes, SpawnSpike));
        return base.BulletMovement();
    }

    /// <summary>The spike rises under the shot, not in the cell that it has left.</summary>
    void SpawnSpike(Vector2 cell)
    {
        var spike = PlantSpike(spikePrefab, b_position);
        spike.InitMovingUp(spikeRiseUpSpeed, spikeDelay, b_position with { Y = Buried }, b_position with { Y = Risen }, EaseType.linear);
        spike.callback = () => BUtils.PlayImpact(spikeDestroyVfx, spike.position);
    }
}
