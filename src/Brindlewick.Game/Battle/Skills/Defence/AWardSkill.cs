namespace Brindlewick.Battle.Skills;

/// <summary>Stops a share of one kind of damage.</summary>
public abstract class AWardSkill : AActiveSkill
{
    /// <summary>The share that is stopped, by level.</summary>
    [SkillParam]
    public List<float> damageReduce = [];

    public override int GetCount() => damageReduce.Count;

    public override void Init(AUnit owner)
    {
        if (AddPick(owner))
            owner.skills.SubscribeOnBeforeTakeDamage(Soften);
    }

    protected abstract bool Wards(AUnit? damagger, DmgSource src);

    void Soften(AUnit owner, AUnit? damagger, ref float damage, DamageType dmgType, DmgSource src)
    {
        if (Wards(damagger, src) && TryGetLevel(damageReduce, owner, out float share))
            damage -= share * damage;
    }
}
