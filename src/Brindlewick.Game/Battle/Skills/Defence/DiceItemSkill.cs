namespace Brindlewick.Battle.Skills;

/// <summary>At death a die is cast: back at full health, back by a thread, or dead after all.</summary>
[EditableSkill]
public class DiceItemSkill : ASkill
{
    public const string skill_id = SecondLife.Key;

    const float BadReturnHealth = 0.01f;

    public SceneObject? resShield;
    public SceneObject? resVfx;

    [SkillParam]
    public List<ReflectDamageStack> stackData = [];

    /// <summary>The chance of a return with a hundredth of full health, in percent.</summary>
    [SkillParam]
    public float badResurectChance = 10;

    /// <summary>The chance of a return at full health, in percent.</summary>
    [SkillParam]
    public float goodResurectChance = 5;

    /// <summary>Only the seconds of immortality are read.</summary>
    public record struct ReflectDamageStack(float activateChance, float healthRestore, float sheildTime);

    public override void Init(AUnit owner) => owner.skills.SubscribeOnBeforeDie(OnBeforeDie);

    void OnBeforeDie(AUnit owner, AUnit? damagger, float damage)
    {
        if (!SecondLife.IsDue(owner) || !TryGetLevel(stackData, owner, out var level))
            return;

        float roll = Rng.Range(0f, 100f);
        if (roll < goodResurectChance + badResurectChance)
            SecondLife.Grant(this, owner, roll < goodResurectChance ? 1 : BadReturnHealth, level.sheildTime, resShield, resVfx);
    }
}
