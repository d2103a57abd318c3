namespace Brindlewick.Battle.Projectiles;

/// <summary>A balanced lob that releases further shots where it ends, once per launch.</summary>
public abstract class ABalancedClusterLob : ABalancedLob
{
    /// <summary>How far from its cell's centre a scattered lob may land.</summary>
    const float Scatter = 0.5f;

    public ClusterType clusterType;

    /// <summary>Of a ring or a scatter.</summary>
    public int bulletsCount = 1;

    /// <summary>Of the shot that flies on.</summary>
    public int ricochetsCount = 1;

    /// <summary>The radius of a scatter, in cells.</summary>
    public float randomOnTargetShift;

    public SceneObject clusterBullet = null!;

    /// <summary>End at the aim's own height, not on the ground.</summary>
    public bool customTargetPosHight;

    /// <summary>Grow from one scale to the other in <see cref="lasting"/> seconds.</summary>
    public bool inflateScaleOnStart;

    public float startScaleMult, finScaleMult = 1;
    public float lasting = 0.5f;
    public bool repeatMassDmgOnBulletDeath;

    public enum ClusterType
    {
        Default,
        SpotOnTheGround,
        CircleAttack,
        SimpleForwardBullet,
        CircleParabolaAttack,
    }

    protected override bool RepeatsDamage => repeatMassDmgOnBulletDeath;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        Throw(owner, damage, index, start, finish, toGround: !customTargetPosHight);
        if (inflateScaleOnStart)
            StartRoutine(BUtils.c_AUnitLerpScaleRoutine(owner, SceneObject, new Vector3(startScaleMult), new Vector3(finScaleMult),
                lasting));

        StartMoving();
    }

    public override void DestroyBullet(bool force)
    {
        if (inflateScaleOnStart)
            b_scale = new Vector3(finScaleMult);

        base.DestroyBullet(force);
    }

    public void SpawnClusterBulletsController()
    {
        switch (clusterType)
        {
            case ClusterType.SpotOnTheGround:
                Fire(b_position with { Y = Ground }, b_position, 1);
                break;
            case ClusterType.CircleAttack:
                BUtils.a_CircleBulletsAttack(owner_unit, clusterBullet, bulletsCount, damage, b_position, true);
                break;
            case ClusterType.SimpleForwardBullet:
                Fire(b_position, (end - start).Flat.Normalized, ricochetsCount);
                break;
            case ClusterType.CircleParabolaAttack:
                InitCircleParabolaAttack();
                break;
        }
    }

    void InitCircleParabolaAttack()
    {
        var cells = BUtils.GetAllFreeMapCellsInRadius(b_position, randomOnTargetShift);
        for (int i = 0; i < bulletsCount && cells.Count > 0; i++)
            Fire(b_position, (cells.exRandomItemAndRemove() with { Y = Ground }).AddRndShift(Scatter), 1);
    }

    void Fire(Vector3 from, Vector3 aim, int ricochets) =>
        BUtils.a_InitSimpleBullet(clusterBullet, owner_unit, damage, 0, from, aim, ricochets, false);
}
