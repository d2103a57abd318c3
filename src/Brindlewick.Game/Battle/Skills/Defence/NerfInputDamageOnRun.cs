namespace Brindlewick.Battle.Skills;

/// <summary>The hero takes less damage while he walks.</summary>
public class NerfInputDamageOnRun : AActiveSkill
{
    /// <summary>Off turns it round: while he stands.</summary>
    [SkillParam]
    public bool AddOnRun = true;

    /// <summary>The share of the damage that is stopped.</summary>
    [SkillParam]
    public float nerfDamageAmount = 0.1f;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnWalk(OnWalk);

    void OnWalk(AUnit walker, bool walking)
    {
        if (walking == AddOnRun)
            walker.skills.SubscribeOnBeforeTakeDamage(Soften);
        else
            walker.skills.UnsubscribeOnTakeDamage(Soften);
    }

    void Soften(AUnit owner, AUnit? damagger, ref float damage, DamageType dmgType, DmgSource src) => damage -= damage * nerfDamageAmount;
}
