namespace Brindlewick.Devkit;

/// <summary>The database lists every skill, but a player meets only those that a pool, an item, a suit or a unit names.</summary>
public sealed class EverySkillIsPlaced : IContentRule
{
    public IEnumerable<string> Check(Catalogue content)
    {
        var listed = ConfigManager.dataBase.allGameSkills;
        var holders = content.All<DataAsset>().Where(asset => asset is not ASkill).Concat<object>(content.All<AUnit>());
        return listed.Except(new Catalogue(holders, skipped: listed).All<ASkill>())
            .Select(skill => $"{skill.Name}: nothing offers, grants or carries it");
    }
}
