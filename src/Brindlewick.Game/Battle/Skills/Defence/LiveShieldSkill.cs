namespace Brindlewick.Battle.Skills;

/// <summary>Kills build up armour, which is gone again when the next room starts.</summary>
[EditableSkill]
public class LiveShieldSkill : AActiveSkill
{
    /// <summary>Where the owner keeps the armour granted in this room.</summary>
    public const string skill_val_id = "live_shield_armor_val";

    [SkillParam]
    public float armorPerKill = 5;

    /// <summary>The most armour to be had in one room, by level.</summary>
    [SkillParam]
    public List<float> ArmorOnStack = [];

    public override int GetCount() => ArmorOnStack.Count;

    public override void Init(AUnit owner)
    {
        if (!AddPick(owner))
            return;

        owner.skills.SubscribeOnKill(OnKill);
        owner.skills.SubscribeOnLevelChange(OnLevelChange);
        owner.skills.SetSkillNumber(skill_val_id, 0);
    }

    static void OnLevelChange(AUnit owner)
    {
        owner.stats.AddStat(Stats.Armor, -owner.skills.GetSkillData<float>(skill_val_id));
        owner.skills.SetSkillNumber(skill_val_id, 0);
    }

    void OnKill(AUnit owner, AUnit target)
    {
        float granted = owner.skills.GetSkillData<float>(skill_val_id);
        if (!TryGetLevel(ArmorOnStack, owner, out float cap) || granted >= cap)
            return;

        float gain = MathF.Min(armorPerKill, cap - granted);
        owner.stats.AddStat(Stats.Armor, gain);
        owner.skills.SetSkillNumber(skill_val_id, granted + gain);
    }
}
