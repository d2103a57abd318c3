namespace Brindlewick.Battle.Enemies;

/// <summary>Packs snowballs, then throws them onto free cells around the target.</summary>
public class SnowManRange : EnemyUnit
{
    const float CellShift = 0.5f;

    /// <summary>The radius around the target in which the snowballs land, in cells.</summary>
    public float onTargetShift;
    public SceneObject snowBallBullet = null!;

    /// <summary>The snowball in his hand.</summary>
    public SceneObject fakeSnowBall = null!;

    bool packing;

    public enum @anims
    {
        rangeAttack = 4,
        prepearSnowBalls = 5,
    }

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        packing = false;
        fakeSnowBall.SetActive(false);
        Shoot_CustomAttack(RangeAttack());
    }

    protected override void OnReload()
    {
        base.OnReload();

        // Between the two clips the attack is not over: the brain would walk him off before the throw.
        playingClip |= packing;
    }

    IEnumerator RangeAttack()
    {
        playingClip = true;
        packing = true;
        Animator_SetState(anims.prepearSnowBalls);
        yield return Shoot_OnFireWait;
        fakeSnowBall.SetActive(true);
        yield return Shoot_OnReloadWait;

        packing = false;
        Animator_SetState(anims.rangeAttack);
        Shoot_ResetFireTriggers();
        yield return Shoot_OnFireWait;
        Throw();
        yield return Shoot_OnReloadWait;

        playingClip = false;
        Shoot_ReloadSkill(RangeAttack(), stats.GetStatValue(Stats.Cooldown));
    }

    void Throw()
    {
        float damage = stats.GetStatValue(Stats.Damage);
        fakeSnowBall.SetActive(false);
        var cells = BUtils.GetAllFreeMapCellsInRadius(Shoot_basicTarget!.position, onTargetShift);
        for (int i = 0; i < stats.GetStatValue(Stats.BulletCount); i++)
        {
            var point = cells.exRandomItemAndRemove().AddRndShift(CellShift);
            BUtils.a_InitSimpleBullet(snowBallBullet, this, damage, 0, weaponHolder.Position, point, 1, false);
        }
    }
}
