namespace Brindlewick.Content;

/// <summary>Skills that lengthen the way of a shot.</summary>
[Roster]
public static class PathSkills
{
    public static ASkill Pierce => Assets.Once(() => new FlyThroughSkill { PenetrationChance = 100, NextTargetDamageReduce = .67f }
        .Named("FlyThrough", "SKILL_NAME_FlyThrough", "SKILL_FlyThrough").Offered(SkillClass.Damage, limit: 1).Pictured(Icons.Spear));

    public static ASkill Bounce => Assets.Once(() => new RicochetWallsSkill { ricochetCount = 2 }
        .Named("RicochetWalls", "SKILL_NAME_BOUNCE", "SKILL_BOUNCE").Offered(SkillClass.Damage, limit: 2).Pictured(Icons.Wind));

    // Fills a short offer unless a better filler is authored.
    [Authors(Order = int.MaxValue)]
    static void Fill(GlobalConfig globals) => globals.defaultSkill ??= Bounce;
}
