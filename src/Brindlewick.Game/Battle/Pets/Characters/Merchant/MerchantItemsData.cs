namespace Brindlewick.Battle.Pets;

/// <summary>What the merchant of one world may offer.</summary>
public sealed class MerchantItemsData : DataAsset
{
    /// <summary>Adds the run's merchant skills to the authored offers.</summary>
    public bool includeSkills;
    public MerchItem[] items = [];

    readonly List<MerchItem> resultList = new(64);

    /// <summary>The list is shared and refilled by every call.</summary>
    public List<MerchItem> getItems()
    {
        resultList.Clear();
        resultList.AddRange(items);
        if (includeSkills)
        {
            var skills = new List<ASkill>();
            GameCore.battle.skills.GetSkillsFor(skills, SkillDropFrom.Merchant);
            resultList.AddRange(skills.Select(MerchItem.For));
        }

        return resultList;
    }
}
