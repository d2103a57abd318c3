namespace Brindlewick.Battle.Enemies;

/// <summary>A rusher that bursts into smaller ones, without a death clip.</summary>
[DeafToOwnSide]
public class StupidRushSlicingUnit : MeleeStupidRushUnit
{
    /// <summary>The template of the clones; none for an ordinary death.</summary>
    public SceneObject? AfterSliceSpawnPrefab;

    public int DuplicateClonesCount = 2;

    public int SliceCount => DuplicateClonesCount;
    public SceneObject? SliceTo => AfterSliceSpawnPrefab;

    protected override void OnInit()
    {
        // A split pools the unit in mid-stride.
        Walk_StopMovement(false);
        base.OnInit();
    }

    protected override void OnBeforeDie()
    {
        if (!Clones.TrySplit(this, SliceTo, SliceCount))
            base.OnBeforeDie();
    }
}
