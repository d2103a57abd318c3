/*
 * Ties each perk's id to optional stats and an optional counted skill, in rows searched by numeric
 * id.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>A table of perks by their stats and skill.</summary>
public class PerksConfig : DataAsset
{
    public List<PerkParam> perks = [];

    /// <summary>
    /// Scans in list order, so the first of duplicate ids wins; null means no row matched or its
    /// row has no skill.
    /// </summary>
    public PerkSkill? getSkill(int id) => perks.Find(perk => (int)perk.perkID == id)?.perkSkill;
}

public class PerkParam
{
    public Constants.Perks.ID perkID = Constants.Perks.ID.Default;
    public StatsData? perkStats;
    public PerkSkill? perkSkill;

    public Constants.Perks.ID PerkID => perkID;
    public StatsData? PerkStats => perkStats;
    public PerkSkill? PerkSkill => perkSkill;
}

public class PerkSkill
{
    public ASkill? skill;
    public int skillsCount;

    public ASkill? Skill => skill;
    public int SkillsCount => skillsCount;
}
