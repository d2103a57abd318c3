namespace Brindlewick.Battle.Skills;

/// <summary>The hero hits harder, and his hits heal him.</summary>
public sealed class Power_ESkill : ABuffTalent
{
    public AudioClipList? powerSfx;
    public SceneObject powerEffectPrefab = null!;

    /// <summary>Damage added, as a factor of the hero's skill power.</summary>
    public TalentSkillParam AttackBoost = new();

    /// <summary>The percentage of damage dealt that heals.</summary>
    public TalentSkillParam Vampiric = new();

    public override void Init(PlayerUnit owner) => owner.StartRoutine(RageRoutine(owner));

    IEnumerator RageRoutine(PlayerUnit owner)
    {
        powerSfx?.playRandomClip();
        return Boost(owner, powerEffectPrefab, (Stats.Damage, Powered(owner, AttackBoost)), (Stats.Vampiric, ValueOf(Vampiric)));
    }
}
