namespace Brindlewick.Battle.Skills;

/// <summary>The hero is nobody's target and hard to hit, but slower.</summary>
public sealed class Invisibility_ESkill : ABuffTalent
{
    public AudioClipList? vanishSfx;

    /// <summary>The share of his speed that the hero keeps.</summary>
    public TalentSkillParam InvisSpeedMod = new();

    /// <summary>In evasion points.</summary>
    public TalentSkillParam InvisEvasionAddon = new();

    public override void Init(PlayerUnit owner) => owner.StartRoutine(InvisRoutine(owner));

    IEnumerator InvisRoutine(PlayerUnit owner)
    {
        float slowing = owner.stats.GetStatValue(Stats.Speed) * (1 - ValueOf(InvisSpeedMod));
        float evasion = ValueOf(InvisEvasionAddon);
        vanishSfx?.playRandomClip();
        owner.SetTransparent(true);
        owner.stats.AddStat(Stats.Evasion, evasion);
        owner.stats.AddStat(Stats.Speed, -slowing);
        yield return Battlefield.Wait(ValueOf(ActiveTime));

        owner.stats.AddStat(Stats.Evasion, -evasion);
        owner.stats.AddStat(Stats.Speed, slowing);
        owner.SetTransparent(false);
    }
}
