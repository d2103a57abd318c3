namespace Brindlewick.Battle.Bosses;

/// <summary>An ordinary enemy with a boss's rotation of attacks, but without its reload timer, its loot or its loyalty.</summary>
public class MultiAttackUnit : EnemyUnit
{
    /// <summary>AI time between two picks.</summary>
    public float MinSkillAttackDelay = 3;

    /// <summary>The template of the ground markers, for attacks that need one.</summary>
    public SceneObject? CommonBulletHighlight;

    public readonly List<IEnumerator> Enemy_canUseAttack = [];
    public Routine? Enemy_OnFireWait;
    public Routine? Enemy_OnReloadWait;
    public bool Enemy_canFire;
    public bool Enemy_canReload;

    /// <summary>The next fire event belongs to an attack, and leaves the weapon alone.</summary>
    public bool hookFire;

    public virtual bool CanUseRandomAttack() => Enemy_canUseAttack.Count > 0;

    /// <summary>Starts an attack of the pool, and answers how long the AI should wait before it picks again.</summary>
    public virtual float RandomAttack()
    {
        if (Enemy_canUseAttack.Count == 0)
            return 0;

        StartRoutine(Enemy_canUseAttack.exRandomItemAndRemove());
        return MinSkillAttackDelay;
    }

    public void Enemy_StartAttack<T>(T animation_id, bool hookBasicAttack) where T : struct, Enum
    {
        Enemy_canFire = false;
        Enemy_canReload = false;
        hookFire = hookBasicAttack;
        Shoot_basicTarget = target;
        Shoot_StopShooting();
        Animator_SetState(animation_id);
        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        Enemy_ResetFireTriggers();
    }

    public void Enemy_ResetFireTriggers()
    {
        Restart(ref Enemy_OnFireWait, Enemy_WaitUntilFire());
        Restart(ref Enemy_OnReloadWait, Enemy_WaitUntilReload());
    }

    public override void Shoot_BasicAttackNoTarget(int state)
    {
        if (playingClip)
            return;

        Shoot_StartReloading(false);
        playingClip = true;
    }

    public override void Walk_LookSmoothAt(Vector3 targetPosition) =>
        rotation = Maths.Slerp(rotation, Quaternion.LookRotation(targetPosition - position), Time.Delta * BossUnit.SlowTurnRate);

    public override void StopAI()
    {
        CleaAttackPoints();
        base.StopAI();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Enemy_canUseAttack.Clear();
        hookFire = false;
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        Walk_StopMovement(false);
        StopAI();
    }

    protected override void OnFire()
    {
        Enemy_canFire = true;
        if (!hookFire)
            base.OnFire();

        hookFire = false;
    }

    protected override void OnReload()
    {
        Enemy_canReload = true;
        base.OnReload();
    }

    protected override IEnumerator OnStartReload(float speed)
    {
        yield return null;
        Shoot_basicReload = null;
        playingClip = false;
    }

    IEnumerator Enemy_WaitUntilFire()
    {
        while (!Enemy_canFire)
            yield return null;

        Enemy_OnFireWait = null;
    }

    IEnumerator Enemy_WaitUntilReload()
    {
        while (!Enemy_canReload)
            yield return null;

        Enemy_OnReloadWait = null;
    }
}
