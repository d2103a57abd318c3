namespace Brindlewick.Battle.Pets;

/// <summary>
/// The dragon: he grows with his stars, his basic attack is a burst of shots from his weapon holder, and his skills leave
/// from his mouth, his tail and the base of his body.
/// </summary>
public sealed class Dragon_BattleHelper : ABattleHelperUnit
{
    public enum Moves
    {
        Breath = 4,
        Eat = 5,
        Tail = 6,
        Mark = 7,
        Meteors = 8,
    }

    const float Reach = 1;

    public SceneObject mouthTrans = null!;
    public SceneObject tailTrans = null!;

    /// <summary>What the health bar and the shadow follow.</summary>
    public SceneObject basisTrans = null!;

    /// <summary>Largest distance between a basic-attack aim point and the target, in world units.</summary>
    public float shiftOnTargetPos = .25f;

    /// <summary>Scale added for each star above the first.</summary>
    public float sizeGrowthPerOneStar = .25f;

    public override float meleeRange
    {
        get => Reach;
        set => base.meleeRange = value;
    }

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        TuneHealthBar();
    }

    public override void InitSelectors()
    {
        base.InitSelectors();
        shadowSprite?.SceneObject.SetParent(basisTrans);
    }

    public void TuneHealthBar()
    {
        if (hpbarCtrl is UnitsHealthbarFollowCustomTransform bar)
            bar.customTransformToFolow = basisTrans;
    }

    public void HelperSizeInit() => SceneObject.LocalScale = new Vector3(1 + sizeGrowthPerOneStar * (data.stars - 1));

    public void SetAnimationSpeed(float speed) => Animator_PlaySpeed = speed;

    /// <summary>Walks along the room's path to a point, and ends when the walk ends.</summary>
    public IEnumerator RunToTarget(Vector3 targetPos)
    {
        pathV2?.Clear();
        pathV3?.Clear();
        var path = Map.CalcPath(mapCell, Map.WorldToMapGrid(targetPos), skipCorners: true);
        Walk_StopMovement(false);
        Walk_WalkingRoutine = StartRoutine(MovePathCoroutine(path, checkBorders: true));
        while (Walk_WalkingRoutine != null && Walk_WalkingRoutine.IsRunning)
            yield return null;
    }

    protected override void OnInit()
    {
        base.OnInit();
        HelperSizeInit();

        // A breath cut short by his death would leave a pooled dragon slowed.
        SetAnimationSpeed(1);
    }

    protected override void OnFire() => FireBurst(target =>
    {
        var direction = Rng.OnUnitCircle.OnFloor.Normalized;
        return (weaponHolder.Position, target + direction * Rng.Range(0, shiftOnTargetPos));
    });
}
