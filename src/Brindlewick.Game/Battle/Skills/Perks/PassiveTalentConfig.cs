namespace Brindlewick.Battle.Skills;

/// <summary>All passive talents, in the order of their page.</summary>
public class PassiveTalentConfig : DataAsset
{
    public List<PassiveTalantData> passiveTalantDatas = [];

    public PassiveTalantData? GetTalentData(int id) => passiveTalantDatas.Find(talent => (int)talent.iDTalent == id);
}
