namespace Brindlewick.Content;

/// <summary>What the platforms in halls offer: a heal, a free skill, or a skill for watching an ad.</summary>
public static class HallBoosts
{
    public static MapHallBoost Of(MapBoostType kind, List<ASkill> skills) => kind switch
    {
        MapBoostType.Heal => Boost(kind, Icons.Heal, Palette.Health, [ConfigManager.globals.defaultSkill]),
        MapBoostType.Skill => Boost(kind, Icons.Scroll, Palette.Energy, Stackable(skills, SkillDropFrom.Random)),
        _ => Boost(kind, Icons.Gift, Palette.Magic, Stackable(skills, SkillDropFrom.Boost_AD)),
    };

    /// <summary>A platform does not ask the run's pool, so it keeps to skills that a second copy adds to.</summary>
    static List<ASkill> Stackable(List<ASkill> skills, SkillDropFrom source) =>
        skills.FindAll(skill => skill.CanDropFrom(source) && skill.GetCount() != 1) is { Count: > 0 } found
            ? found : [ConfigManager.globals.defaultSkill];

    static MapHallBoost Boost(MapBoostType kind, Sprite icon, int colour, List<ASkill> skills) => new()
    {
        BoostName = kind.ToString(),
        BoostType = kind,
        BoostColor = Palette.Tint(colour),
        BoostSkill = skills,
        BoostPreview = EffectKit.Of($"{kind} boost", root =>
        {
            Fx.Glow(root, .9, colour, .35);
            Fx.Billboard(root, icon, 1.3, SortingLayer.Glows).SortingOrder = 1;
        }),
        BoostOnPickUpVfx = EffectKit.Of($"{kind} boost taken", root => Fx.Sparkle(root, colour, 1.6)),
    };
}
