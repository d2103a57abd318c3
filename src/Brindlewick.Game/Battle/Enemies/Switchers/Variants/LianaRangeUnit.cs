namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher that leaves a spike behind whenever it has walked into another cell.</summary>
public class LianaRangeUnit : MeeleRangeUnit
{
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
        Restart(ref onStepRoutine, SpikeTrail.OnStepChecker(this, SpawnSpike));
    }

    void SpawnSpike(Vector2 cell)
    {
        var spot = isPokletochkam ? Map.MapGridToWorldCoords(cell) : position + SceneObject.Forward * zOffsetSpike;
        var spike = SpikeTrail.Plant(this, spikePrefab, spot, spikeDamageMultiplier);
        if (destroyType == SpikeDestroyType.MoveDown)
            spike.InitMovingDown(SpikeTrail.WitherTime, spot, spot with { Y = SunkenHeight }, EaseType.linear);
        else
            SpikeTrail.GrowAndWither(spike);

        GrowLianaAudio?.playRandomClip(1);
    }
}
