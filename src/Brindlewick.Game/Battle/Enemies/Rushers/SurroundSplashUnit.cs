namespace Brindlewick.Battle.Enemies;

/// <summary>Shoots once its marker has grown, and bursts into rushers when it dies.</summary>
public class SurroundSplashUnit : EnemyUnit
{
    const float ShrinkTime = 0.2f;

    /// <summary>The aim in AI time, and the marker's growth in seconds.</summary>
    public float AimTimer = 0.75f;

    public SceneObject aimHighlight = null!;

    /// <summary>The template of the clones, which are splitting rushers; none for an ordinary death.</summary>
    public SceneObject? AfterSliceSpawnPrefab;

    public int DuplicateClonesCount = 2;

    public int SliceCount => DuplicateClonesCount;
    public SceneObject? SliceTo => AfterSliceSpawnPrefab;
    public override float AimTime => AimTimer;

    protected override void OnInit()
    {
        // A split pools the unit in the middle of whatever it was doing.
        Walk_StopMovement(false);
        AimingFreeze();
        aimHighlight.SetActive(false);
        base.OnInit();
    }

    protected override void OnBeforeDie()
    {
        ChangeUnitMaterial(DefaultMaterial);
        if (AfterSliceSpawnPrefab == null)
        {
            base.OnBeforeDie();
            return;
        }

        for (int i = 0; i < DuplicateClonesCount; i++)
            CloneSelf<StupidRushSlicingUnit>(Clones.Angle(i, DuplicateClonesCount));

        StartRoutine(DelayedDie());
    }

    protected virtual IEnumerator DelayedDie()
    {
        yield return Wait.EndOfFrame;

        OnDie();
    }

    protected virtual T? CloneSelf<T>(float directionAngle)
        where T : AUnit => Clones.SplitOff(this, AfterSliceSpawnPrefab, directionAngle) as T;

    protected override IEnumerator Aiming()
    {
        aimHighlight.SetActive(true);
        yield return ScaleMarker(0, 1, AimTimer);

        aimHighlight.LocalScale = Vector3.One;
        yield return base.Aiming();
    }

    protected override IEnumerator AimingStopper()
    {
        yield return ScaleMarker(1, 0, ShrinkTime);

        aimHighlight.SetActive(false);
        yield return base.AimingStopper();
    }

    IEnumerator ScaleMarker(float from, float to, float seconds)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            aimHighlight.LocalScale = new Vector3(Maths.Lerp(from, to, Ease.Do(time / seconds, EaseType.easeOut_x3, 1)));
            yield return null;
        }
    }
}
