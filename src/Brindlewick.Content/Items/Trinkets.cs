/*
 * Lists the accessories and artifacts, eighteen pieces that belong to no suit. Each row names a
 * drop, a text key, an icon and one special stat with its value, and the two helpers add the stat
 * that its slot shares before passing it to ItemCatalogue.Piece. The whole list is built on each
 * call to All, not as it is enumerated.
 */
using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>Accessories, which add damage, and artifacts, which add health. Each has a knack of its own besides.</summary>
public static class Trinkets
{
    /// <summary>Every piece, in its lowest rarity.</summary>
    public static IEnumerable<EquipItemData> All() =>
    [
        Accessory(Drop.Acsessory_Book, "BOOK", Icons.Book, Stats.ExperienceMult, 4),
        Accessory(Drop.Acsessory_Clock, "CLOCK", Icons.Clock, Stats.SkillMaxEnergy, 8),
        Accessory(Drop.Acsessory_Compass, "COMPASS", ItemIcons.Compass, Stats.GoldMult, 4),
        Accessory(Drop.Acsessory_Knife, "KNIFE", ItemIcons.Knife, Stats.CritChance, 2),
        Accessory(Drop.Acsessory_Magnifier, "MAGNIFIER", ItemIcons.Magnifier, Stats.Accuracy, 4),
        Accessory(Drop.Acsessory_Pickaxe, "PICKAXE", ItemIcons.Pickaxe, Stats.Armor, 2),
        Accessory(Drop.Acsessory_Rope, "ROPE", ItemIcons.Rope, Stats.Evasion, 2),

        Artifact(Drop.Artifact_Atlantis, "ATLANITS", ItemIcons.Pearl, Stats.HealMultiplier, 6),
        Artifact(Drop.Artifact_Meadow, "MEADOW", ItemIcons.Clover, Stats.CritChance, 2),
        Artifact(Drop.Artifact_Aztec, "AZTEC", ItemIcons.SunIdol, Stats.SkillsPower, 6),
        Artifact(Drop.Artifact_Lava, "LAVA", Icons.Flame, Stats.Damage, 4),
        Artifact(Drop.Artifact_Grave, "GRAVE", ItemIcons.Lantern, Stats.VampiricOnKill, 2),
        Artifact(Drop.Artifact_Desert, "DESERT", ItemIcons.Scarab, Stats.GoldMult, 4),
        Artifact(Drop.Artifact_Forest, "FOREST", ItemIcons.Acorn, Stats.ExperienceMult, 4),
        Artifact(Drop.Artifact_Sky, "SKY", Icons.Wing, Stats.Evasion, 2),
        Artifact(Drop.Artifact_Snow, "SNOW", Icons.Snowflake, Stats.Armor, 2),
        Artifact(Drop.Artifact_Dice, "DICE", ItemIcons.Dice, Stats.CritChance, 3),
        Artifact(Drop.Artifact_Midas, "MIDAS", ItemIcons.Glove, Stats.GoldMult, 8),
    ];

    /// <summary>
    /// The knack should be a stat other than Damage, as it is in every row, or the piece would list
    /// Damage twice. The compass, for example, ends up with 6 damage and 4 GoldMult.
    /// </summary>
    static EquipItemData Accessory(Drop drop, string key, Icon icon, Stats knack, float value)
    {
        return ItemCatalogue.Piece(drop, EquipType.Acsessory, key, icon, [new(Stats.Damage, 6), new(knack, value)]);
    }

    /// <summary>
    /// Works like Accessory with 70 health as the shared stat, so here the knack may be Damage: the
    /// lava artifact gives 70 health and 4 damage.
    /// </summary>
    static EquipItemData Artifact(Drop drop, string key, Icon icon, Stats knack, float value)
    {
        return ItemCatalogue.Piece(drop, EquipType.Artifact, key, icon, [new(Stats.Health, 70), new(knack, value)]);
    }
}
