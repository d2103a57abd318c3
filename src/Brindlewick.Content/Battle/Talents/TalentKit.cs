using static Brindlewick.Battle.Skills.TalentSkillParam;

namespace Brindlewick.Content;

/// <summary>Finishes a talent whose own fields are filled in. A <c>[Roster]</c> class puts it into the database.</summary>
public static class TalentKit
{
    /// <summary>All talents, in the order in which they open.</summary>
    public static List<TalentData> All => [.. Roster.Listed<TalentData>().OrderBy(talent => talent.unlockLevel)];

    /// <summary>A number as it is at level 1.</summary>
    public static TalentSkillParam Number(double atFirst, double perLevel = 0) =>
        new() { _value = (float)(atFirst - perLevel), _boostPerLevel = (float)perLevel };

    /// <summary>
    /// A factor of the hero's skill power that gains a tenth with each level, and fills the description's {0}.
    /// Show no other kind: the menu raises every shown number by the talent perk, which in battle only raises skill power.
    /// </summary>
    public static TalentSkillParam Power(double atFirst)
    {
        var factor = Number(atFirst, atFirst / 10);
        factor._formatIndex = 0;
        factor._calcType = SkillValType.MulBySkillPower;
        return factor;
    }

    /// <summary>Its texts are "ID_TALENT_NAME_" and "ID_TALENT_DES_" followed by <paramref name="key"/>.</summary>
    public static TalentData Talent(Constants.Talents.ID id, string key, Icon icon, int opensAt, int energy, AEpicSkill skill) => new()
    {
        Name = id.ToString(),
        id = id,
        nameID = $"ID_TALENT_NAME_{key}",
        descriptionID = $"ID_TALENT_DES_{key}",
        unlockLevel = opensAt,
        skill = Assets.Add(skill.Priced(id.ToString(), icon, energy)),
    };

    /// <summary>The hero gains about three energy a second while he shoots, and holds 100.</summary>
    public static AEpicSkill Priced(this AEpicSkill skill, string name, Icon icon, int energy)
    {
        skill.Name = skill.skillName = name;
        skill.skillPreview = icon.ToSprite(192);
        skill.EnergyCost = Number(energy);
        return skill;
    }

    [Authors]
    static void Fill(ItemDataBase database) => database.allGameTalents = All;
}
