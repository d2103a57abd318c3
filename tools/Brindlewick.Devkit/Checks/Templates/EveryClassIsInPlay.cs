namespace Brindlewick.Devkit;

/// <summary>A class of shot, skill, talent, perk, enemy or boss that no content uses is code that no player meets.</summary>
public sealed class EveryClassIsInPlay : IContentRule
{
    static readonly Type[] Families = [typeof(ABullet), typeof(ASkill), typeof(AEpicSkill), typeof(APerk), typeof(ACharSkill)];

    /// <summary>Empty, plain in all but name, or for development only.</summary>
    static readonly string[] Spare =
    [
        "BulletLianaSpawnerComponent", "StaticClusterBulletComponent",
        "SupportSkill", "StaffCommonItemSkill", "DrillCommonItemSkill", "ItemSkill", "EmptySkill", "Empty_ESkill",
        "MiraPerkSkill", "DragonPerkSkill", "HobuPerkSkill",
        "TestArcherUnit", "SquidRushUnit", "JumpShootUnit", "AimShootingUnit", "ArcherDummyUnit", "MultiAttackUnit",
    ];

    public IEnumerable<string> Check(Catalogue content)
    {
        // A shot or a skill counts only when something refers to it, and the database lists every skill.
        var roots = content.All<DataAsset>().Where(asset => asset is not ASkill).Concat<object>(content.All<AUnit>());
        var used = new Catalogue(roots, skipped: ConfigManager.dataBase.allGameSkills).All<object>().Select(each => each.GetType())
            .ToHashSet();
        return from type in typeof(ABullet).Assembly.GetTypes()
               where !type.IsAbstract && IsPlayed(type) && !used.Contains(type) && !Spare.Contains(type.Name)
               orderby type.Namespace, type.Name
               select $"no content uses {type.Name}";
    }

    static bool IsPlayed(Type type) =>
        Families.Any(type.IsAssignableTo)
        || (type.IsAssignableTo(typeof(AUnit)) && (type.Namespace == typeof(ElmaxUnit).Namespace
            || type.Namespace == typeof(SingulBossUnit).Namespace));
}
