namespace Brindlewick.Battle.Skills;

/// <summary>The hero hits harder, and shoots and walks faster.</summary>
public sealed class Rage_ESkill : ABuffTalent
{
    public AudioClipList? rageSfx;
    public SceneObject rageEffectPrefab = null!;

    /// <summary>Damage added, as a factor of the hero's skill power.</summary>
    public TalentSkillParam AttackBoost = new();

    /// <summary>A share of the present attack speed.</summary>
    public TalentSkillParam AttackSpeedBoost = new();

    /// <summary>A share of the present walking speed.</summary>
    public TalentSkillParam SpeedBoost = new();

    public override void Init(PlayerUnit owner) => owner.StartRoutine(RageRoutine(owner));

    IEnumerator RageRoutine(PlayerUnit owner)
    {
        rageSfx?.playRandomClip();
        return Boost(
            owner,
            rageEffectPrefab,
            (Stats.Damage, Powered(owner, AttackBoost)),
            (Stats.AttackSpeed, ValueOf(AttackSpeedBoost) * owner.stats.GetStatValue(Stats.AttackSpeed)),
            (Stats.Speed, ValueOf(SpeedBoost) * owner.stats.GetStatValue(Stats.Speed)));
    }
}
