namespace Brindlewick.Battle.Pets;

// A skill leaves its queue when it is cast, and joins the end of it again after its cooldown.
public abstract partial class ABattleHelperUnit
{
    /// <summary>The least pause between two casts, in seconds, as reported to the brain.</summary>
    public float MinSkillAttackDelay = 3;

    Routine? Helper_OnFireWait;
    Routine? Helper_OnReloadWait;
    protected bool Helper_canFire;
    bool Helper_canReload;

    /// <summary>The next fire event belongs to a skill, and fires no basic shot.</summary>
    protected bool Helper_hookBasicAttack;

    bool skillHasEnded;

    public List<AHelperSkill> Helper_skillsAttack { get; } = [];

    public List<AHelperSkill> Helper_skillsSupport { get; } = [];

    /// <summary>The cast that is running.</summary>
    public Routine? Helper_CurrentSkill { get; private set; }

    /// <summary>The skill of the last pick; none when no skill was usable.</summary>
    public AHelperSkill? Helper_CurrentSkillLink { get; private set; }

    /// <summary>What a skill waits on until its animation's fire event.</summary>
    public Routine? Helper_WaitFire => Helper_OnFireWait;

    public Routine? Helper_WaitReload => Helper_OnReloadWait;

    public void Helper_InitCustomSkills()
    {
        Helper_OnFireWait = Helper_OnReloadWait = Helper_CurrentSkill = null;
        Helper_CurrentSkillLink = null;
        Helper_canFire = Helper_canReload = Helper_hookBasicAttack = false;
        Helper_skillsAttack.Clear();
        Helper_skillsSupport.Clear();
    }

    /// <summary>Takes up one skill per star.</summary>
    public void Helper_AddCustomSkills()
    {
        var unlocked = Math.Min(data.stars, data.skills.Length);
        for (var i = 0; i < unlocked; i++)
        {
            var skill = data.skills[i];
            skill.Index = i;
            if (skill.ChangesSides)
                StopSparing($"{skill.Name} was taken up");

            skill.SkillLevel = Math.Max(1, skill.SkillLevel);
            if (skill.SkillType == HelperSkillType.ActiveSupport)
                Helper_skillsSupport.Add(skill);
            else if (skill.SkillType == HelperSkillType.ActiveAttack)
                Helper_skillsAttack.Add(skill);
            else
                StartRoutine(skill.SkillAttackRoutine(this, _ => { }));
        }
    }

    public virtual bool Helper_HasAttackSkill() => Pick(Helper_skillsAttack);

    public virtual bool Helper_HasSupportSkill() => Pick(Helper_skillsSupport);

    public virtual float Helper_SkillAttack() => Helper_SpawnSkill(Helper_skillsAttack, OnAttackSkillEnd);

    public virtual float Helper_SkillSupport() => Helper_SpawnSkill(Helper_skillsSupport, OnSupportSkillEnd);

    /// <summary>Plays a skill's animation in place of the basic attack, and readies the waits for its events.</summary>
    public void Helper_StartSkillAnim<T>(T animation_id, bool hookOnFire) where T : struct, Enum
    {
        Helper_hookBasicAttack = hookOnFire;
        Shoot_basicTarget = brainsData.target;
        Shoot_StopShooting();
        Shoot_BasicAttackNoTarget(2);
        Animator_SetState(animation_id);
        playingClip = true;
        Helper_ResetFireTriggers(true);
    }

    public void Helper_ResetFireTriggers(bool hookOnFire)
    {
        Helper_canFire = Helper_canReload = false;
        Helper_hookBasicAttack = hookOnFire;
        StopRoutine(Helper_OnFireWait);
        StopRoutine(Helper_OnReloadWait);
        Helper_OnFireWait = StartRoutine(Helper_WaitUntilFire());
        Helper_OnReloadWait = StartRoutine(Helper_WaitUntilReload());
    }

    protected override void OnFire()
    {
        Helper_canFire = true;
        if (!Helper_hookBasicAttack)
            base.OnFire();

        Helper_hookBasicAttack = false;
    }

    protected override void OnReload()
    {
        Helper_canReload = true;
        base.OnReload();
    }

    /// <summary>Walks the queue once from a random place, up to the first skill that can be used.</summary>
    protected virtual void Helper_GetUsefulSkill(List<AHelperSkill> queue)
    {
        var index = Rng.Range(0, queue.Count);
        for (var tried = 0; !queue[index].CanUseSkill(this) && tried < queue.Count; tried++)
            index = (index + 1) % queue.Count;

        Helper_CurrentSkillLink = queue[index].CanUseSkill(this) ? queue[index] : null;
    }

    protected virtual float Helper_SpawnSkill(List<AHelperSkill> queue, Action<float> callback)
    {
        var skill = Helper_CurrentSkillLink!;
        queue.Remove(skill);

        // A skill may call back before its start has even returned.
        skillHasEnded = false;
        var cast = StartRoutine(skill.SkillAttackRoutine(this, callback));
        Helper_CurrentSkill = skillHasEnded ? null : cast;
        return MinSkillAttackDelay;
    }

    bool Pick(List<AHelperSkill> queue)
    {
        if (Helper_CurrentSkill != null || queue.Count == 0)
            return false;

        Helper_GetUsefulSkill(queue);
        return Helper_CurrentSkillLink != null;
    }

    void OnAttackSkillEnd(float reloadTime) => EndSkill(reloadTime, Helper_skillsAttack);

    void OnSupportSkillEnd(float reloadTime) => EndSkill(reloadTime, Helper_skillsSupport);

    void EndSkill(float reloadTime, List<AHelperSkill> queue)
    {
        skillHasEnded = true;
        StopRoutine(Helper_CurrentSkill);
        Helper_CurrentSkill = null;
        StartRoutine(SkillCooldown(Helper_CurrentSkillLink!, reloadTime, queue));
    }

    static IEnumerator SkillCooldown(AHelperSkill skill, float time, List<AHelperSkill> queue)
    {
        yield return UtilsManager.yields.WaitFor(time);
        queue.Add(skill);
    }

    IEnumerator Helper_WaitUntilFire()
    {
        while (!Helper_canFire)
            yield return null;

        Helper_OnFireWait = null;
    }

    IEnumerator Helper_WaitUntilReload()
    {
        while (!Helper_canReload)
            yield return null;

        Helper_OnReloadWait = null;
    }
}
