namespace Brindlewick.Battle.Skills;

/// <summary>Whoever hits the walking hero takes a share of it too.</summary>
public class ReflectDamageOnRun : AActiveSkill
{
    /// <summary>Off turns it round: while he stands.</summary>
    [SkillParam]
    public bool AddOnRun = true;

    /// <summary>The share of the damage.</summary>
    [SkillParam]
    public float reflectAmount = 0.25f;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnWalk(OnWalk);

    void OnWalk(AUnit owner, bool walking)
    {
        if (walking == AddOnRun)
            owner.skills.SubscribeOnTakeDamage(Reflect);
        else
            owner.skills.UnsubscribeOnTakeDamage(Reflect);
    }

    void Reflect(AUnit owner, AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage)
    {
        if (damagger != null && damagger.isAlive)
            damagger.TakeDamage(owner, reflectAmount * MathF.Abs(calculatedDamage), dmgType, DmgSource.BySkills);
    }
}
