namespace Brindlewick.Battle.Bosses;

// The clip of an attack, and the waits for its fire and reload events.
public abstract partial class BossUnit
{
    /// <summary>Seconds for which the reload timer waits to hear of a new clip.</summary>
    const float LongestClipSearch = 1;

    /// <summary>Yield this to wait for the clip's fire event.</summary>
    public Routine? ShootBoss_OnFireWait;

    /// <summary>Yield this to wait for the clip's reload event.</summary>
    public Routine? ShootBoss_OnReloadWait;

    public Routine? ShootBoss_AttackProgress;
    public bool ShootBoss_canFire;
    public bool ShootBoss_canReload;

    /// <summary>The reload timer runs: neither an attack of the pool nor the basic one may start.</summary>
    public bool ShootBoss_attackInProgress;

    /// <summary>The next fire event belongs to an attack, and leaves the weapon alone.</summary>
    public bool hookFire;

    bool windingUp;

    /// <summary>How many times a restart of the AI has cut the clip of a running attack short.</summary>
    protected int ClipCuts { get; private set; }

    public void ShootBoss_StartAttack<T>(T animation_id, bool hookAttack = true, bool startReloadTimer = true) where T : struct, Enum =>
        ShootBoss_StartAttack(System.Runtime.CompilerServices.Unsafe.BitCast<T, int>(animation_id), hookAttack, startReloadTimer);

    public void ShootBoss_StartAttack(int animation_id, bool hookAttack = true, bool startReloadTimer = true)
    {
        hookFire = hookAttack;
        windingUp = false;
        Shoot_basicTarget = target;
        Shoot_StopShooting();

        // The clip comes first, since the basic reload measures the one that is being entered.
        Animator_SetState(animation_id);
        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        Boss_ResetFireTriggers();
        if (startReloadTimer)
            Restart(ref ShootBoss_AttackProgress, AttackReloadTimer());
    }

    /// <summary>Arms both waits anew. An attack that still waited on the old ones goes on.</summary>
    public void Boss_ResetFireTriggers()
    {
        ShootBoss_canFire = false;
        ShootBoss_canReload = false;
        Restart(ref ShootBoss_OnFireWait, Boss_WaitUntilFire());
        Restart(ref ShootBoss_OnReloadWait, Boss_WaitUntilReload());
    }

    /// <summary>Only keeps the basic attack and the AI away for as long as an attack's clip plays.</summary>
    public override void Shoot_BasicAttackNoTarget(int state)
    {
        if (playingClip)
            return;

        Shoot_StartReloading(false);
        playingClip = true;
    }

    /// <summary>Starts an attack of several clips, and keeps the AI away in the frame between this clip and the next.</summary>
    protected void StartWindUp<T>(T clip) where T : struct, Enum
    {
        ShootBoss_StartAttack(clip);
        windingUp = true;
    }

    /// <summary>Goes on to a further clip of the same attack.</summary>
    protected void PlayNext<T>(T clip) where T : struct, Enum
    {
        playingClip = true;
        Animator_SetState(clip);
    }

    protected override void OnFire()
    {
        ShootBoss_canFire = true;
        if (!hookFire)
            FireWeapon();

        hookFire = false;
    }

    /// <summary>What a fire event does when no attack has claimed it.</summary>
    protected virtual void FireWeapon() => base.OnFire();

    protected override void OnReload()
    {
        ShootBoss_canReload = true;
        base.OnReload();
        playingClip |= windingUp;
        windingUp = false;
    }

    protected override IEnumerator OnStartReload(float speed)
    {
        yield return null;
        Shoot_basicReload = null;
        playingClip = false;
    }

    protected IEnumerator Boss_WaitUntilFire()
    {
        while (!ShootBoss_canFire)
            yield return null;

        ShootBoss_OnFireWait = null;
    }

    protected IEnumerator Boss_WaitUntilReload()
    {
        while (!ShootBoss_canReload)
            yield return null;

        ShootBoss_OnReloadWait = null;
    }

    /// <summary>
    /// For an attack that acts at each of many fire events: waits for the next one, or until the clip is cut short after
    /// <paramref name="cuts"/>, from when on no event of it will come.
    /// </summary>
    protected IEnumerator NextFire(int cuts)
    {
        while (!ShootBoss_canFire && ClipCuts == cuts)
            yield return null;
    }

    /// <summary>The same for the reload event that ends such an attack.</summary>
    protected IEnumerator NextReload(int cuts)
    {
        while (!ShootBoss_canReload && ClipCuts == cuts)
            yield return null;
    }

    protected IEnumerator AttackReloadTimer()
    {
        ShootBoss_attackInProgress = true;
        for (float time = 0; Animator_Ctrl is { EnteringLength: 0 } && time < LongestClipSearch; time += Time.Delta)
            yield return null;

        yield return Wait((Animator_Ctrl?.Entering ?? Animator_Ctrl?.State)?.Clip.Length ?? 0);
        yield return Wait(MinSkillAttackDelay);
        ShootBoss_attackInProgress = false;
        ShootBoss_AttackProgress = null;
    }

    // A boss that counts as busy until its attack ends would never start the next one, which is what frees a waiting attack.
    void SkipEventsOfCutClip()
    {
        ClipCuts++;
        ShootBoss_canFire = true;
        ShootBoss_canReload = true;
        hookFire = false;
        windingUp = false;
    }

    void ForgetAttackClip()
    {
        End(ref ShootBoss_OnFireWait);
        End(ref ShootBoss_OnReloadWait);
        End(ref ShootBoss_AttackProgress);
        ShootBoss_canFire = ShootBoss_canReload = ShootBoss_attackInProgress = hookFire = windingUp = false;
    }
}
