namespace Brindlewick.Battle.Skills;

/// <summary>May bring its owner back from death, once.</summary>
[EditableSkill]
public class RessurectionSkill : ATableSkill<RessurectionSkill.ReflectDamageStack>
{
    public const string skill_id = SecondLife.Key;

    public SceneObject? resShield;
    public SceneObject? resVfx;

    /// <summary>The chance in percent, the share of full health to come back with, and the seconds of immortality.</summary>
    public record struct ReflectDamageStack(float activateChance, float healthRestore, float sheildTime);

    protected override void Hook(SkillComponent host) => host.SubscribeOnBeforeDie(OnBeforeDie);

    void OnBeforeDie(AUnit owner, AUnit? damagger, float damage)
    {
        if (SecondLife.IsDue(owner) && TryGetLevel(owner, out var level) && SkillMoves.Roll(level.activateChance))
            SecondLife.Grant(this, owner, level.healthRestore, level.sheildTime, resShield, resVfx);
    }
}
