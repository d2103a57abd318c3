namespace Brindlewick.Battle.Enemies;

/// <summary>Shoots once its marker has grown, and bursts into rushers when it dies.</summary>
public class SurroundSplashUnit : AMarkerAimer
{
    /// <summary>The template of the clones, which are splitting rushers; none for an ordinary death.</summary>
    public SceneObject? AfterSliceSpawnPrefab;

    public int DuplicateClonesCount = 2;

    public SurroundSplashUnit() => AimTimer = 0.75f;

    public int SliceCount => DuplicateClonesCount;
    public SceneObject? SliceTo => AfterSliceSpawnPrefab;

    protected override void OnInit()
    {
        // A split pools the unit in the middle of whatever it was doing.
        Walk_StopMovement(false);
        AimingFreeze();
        base.OnInit();
    }

    protected override void OnBeforeDie()
    {
        if (!Clones.TrySplit(this, SliceTo, SliceCount))
            base.OnBeforeDie();
    }
}
