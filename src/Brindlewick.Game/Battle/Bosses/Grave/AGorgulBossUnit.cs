namespace Brindlewick.Battle.Bosses;

/// <summary>
/// One of the three stone statues that guard the sleeping overlord. It wakes on its own a few seconds after it is raised and then
/// fights with its one attack; the overlord may pull all three together for a while.
/// </summary>
public abstract class AGorgulBossUnit : BossUnit
{
    public const int StonePose = 10;
    public const int WakingPose = 8;
    public const int UnitePose = 6;

    const float EarliestWaking = 2;
    const float LatestWaking = 4;
    const float WakingTime = 3.5f;

    /// <summary>Asleep or attacking: the overlord waits for all three to be free before it unites them.</summary>
    public bool busy = true;

    /// <summary>Its own attack runs, which keeps the AI away.</summary>
    public bool dibilAttack;

    Routine? waking;

    public override bool Shoot_playingClip => base.Shoot_playingClip || dibilAttack;

    /// <summary>Cells along x by which it stands apart from the others.</summary>
    protected abstract float Shift { get; }

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        // An earlier death switched it off, and a statue that cannot be hit would keep the room from being cleared.
        unitCollider.Enabled = true;
        (busy, dibilAttack) = (true, false);
        base.Init(originalPrefab, unitStats);
        OfferOwnAttack();
        StopAI();
        position += new Vector3(Shift, 0, 0);
        Animator_SetState(StonePose);
        Restart(ref waking, AYAYA());
    }

    public override void StartAI()
    {
        base.StartAI();
        dibilAttack = false;
        busy = false;
    }

    /// <summary>Takes the pose of the united body, which cannot be hit.</summary>
    public virtual void AnimationUnite()
    {
        Animator_SetState(UnitePose);
        Selection(false);
        canBeAttacked = false;
        unitRbody?.IsKinematic = true;
    }

    /// <summary>Steps out of the united body.</summary>
    public virtual void UniteFinish()
    {
        position += new Vector3(Shift, 0, 0);
        canBeAttacked = true;
        unitRbody?.IsKinematic = false;
    }

    /// <summary>Wakes up.</summary>
    public IEnumerator AYAYA()
    {
        yield return Wait(Rng.Range(EarliestWaking, LatestWaking));

        Animator_SetState(WakingPose);
        yield return Wait(WakingTime);

        StartAI();
        unitRbody?.IsKinematic = false;
        busy = false;
        waking = null;
    }

    /// <summary>Puts the statue's one attack into the pool.</summary>
    protected abstract void OfferOwnAttack();

    /// <summary>The pool holds the attack already.</summary>
    protected bool Offers(string attack) => ShootBoss_canUseAttack.Exists(each => each.Name == attack);
}
