/*
 * Holds the passive skills that the pets' Definitions point to. Every property passes a key, an
 * icon and a filled perk to Gift, which wraps them in a HelperSkillPassive, so gifts differ only
 * in those three.
 */
namespace Brindlewick.Content;

/// <summary>What a fully grown pet gives to every pet, once this passive skill has its second level.</summary>
[Roster]
public static class PetGifts
{
    public static HelperSkillPassive ThickShell => Assets.Once(() =>
        Gift("PRUD_HP", Icons.Shield.With(Icons.Heart), new PrudPerkSkill { AddHealthValue = 150 }));

    public static HelperSkillPassive GentleWard => Assets.Once(() =>
        Gift("MIRA_RES", Icons.Paw.With(Icons.Clock), new MiraPerkSkill { deltaCooldownTime = 10 }));

    public static HelperSkillPassive GrimResolve => Assets.Once(() =>
        Gift("OIJO_MD", Icons.Skull.With(Icons.Heart), new OijuPerkSkill { AddHealthValue = 250 }));

    /// <summary>
    /// Shares its perk class with DragonsMight; only the amount differs, 20 here and 30 there.
    /// </summary>
    public static HelperSkillPassive DesertWrath => Assets.Once(() =>
        Gift("SETEM_MD", Icons.Sword.With(Icons.Wind), new SettemPerkSkill { stat = Stats.Damage, valueAdd = 20 }));

    public static HelperSkillPassive MoltenCore => Assets.Once(() =>
        Gift("GOLEM_CH", Icons.Target.With(Icons.Flame), new LavaGolemPerkSkill { stat = Stats.CritChance, CritBoostPercent = 6 }));

    public static HelperSkillPassive SpiritFlame => Assets.Once(() =>
        Gift("SHAMAN_FIRE", Icons.Flame.With(Icons.Paw), new ShamanPerkSkill { skillForHelper = ElementSkills.Ember }));

    /// <summary>
    /// Uses the same perk class as SpiritFlame, with Venom in place of Ember as the skill handed to
    /// helpers.
    /// </summary>
    public static HelperSkillPassive SporeTouch => Assets.Once(() =>
        Gift("TROLL_PA", Icons.Venom.With(Icons.Leaf), new ShamanPerkSkill { skillForHelper = ElementSkills.Venom }));

    public static HelperSkillPassive DragonsMight => Assets.Once(() =>
        Gift("WISPY_MD", Icons.Swords.With(Icons.Flame), new SettemPerkSkill { stat = Stats.Damage, valueAdd = 30 }));

    /// <summary>
    /// The key names both perk and skill and completes both text IDs: PRUD_HP gives
    /// ID_HELPER_SKILL_PASSIVE_NAME_PRUD_HP. Renaming a key therefore needs matching texts.
    /// </summary>
    static HelperSkillPassive Gift(string key, Icon icon, APerk perk)
    {
        perk.Name = key;
        return new HelperSkillPassive
        {
            Name = key,
            skillNameID = $"ID_HELPER_SKILL_PASSIVE_NAME_{key}",
            skillDescID = $"ID_HELPER_SKILL_PASSIVE_DES_{key}",
            skillImage = icon.OnTile(Palette.Brass),
            passiveSkill = perk,
        };
    }
}
