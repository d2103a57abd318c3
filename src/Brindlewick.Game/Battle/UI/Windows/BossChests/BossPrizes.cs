/*
 * Roll fills the list in a fixed order: skills first, then at most one piece of equipment, then
 * materials for the places still free. The wanted total limits equipment and materials but not
 * skills, and the list may also end up shorter than wanted.
 */
namespace Brindlewick.Battle.UI;

/// <summary>Rolls what a boss's chests may hold.</summary>
public static class BossPrizes
{
    /// <summary>The least that the equipment roll can come to, in percent.</summary>
    const float LowestRoll = 0.5f;

    public static List<RewardHolder> Roll(BossDropList table)
    {
        var prizes = new List<RewardHolder>();
        var wanted = Rng.Range(table.afterBossWindow_totalDropCountMin, table.afterBossWindow_totalDropCountMax);
        if (table.afterBossWindow_skillCount >= 1)
        {
            // The default skill comes on top of the drawn ones: a skill count of 2 asks for 3
            // prizes in all.
            prizes.Add(new RewardHolder(ConfigManager.globals.defaultSkill, 1));
            var skills = GameCore.battle.skills.DrawSkillsFor(SkillDropFrom.BossWindow, table.afterBossWindow_skillCount);
            prizes.AddRange(skills.Select(skill => new RewardHolder(skill, 1)));
        }

        // The roll is never below 0.5, so a chance of 0.5 or less never gives equipment. Nothing
        // is rolled when the skills have already filled the list.
        var hasEquipment = prizes.Count < wanted && Rng.Range(LowestRoll, 100f) < table.afterBossWindow_equipDropChance;
        if (hasEquipment && table.afterBossWindow_equip.Count > 0)
            prizes.Add(new RewardHolder(Rng.Pick(table.afterBossWindow_equip), 1));

        AddMaterials(prizes, table.afterBossWindow_regularDrop, wanted - prizes.Count);
        prizes.RemoveAll(prize => prize.item is null);
        return prizes;
    }

    /// <summary>No material comes twice before all have come; refilling the bag costs a pass.</summary>
    static void AddMaterials(List<RewardHolder> prizes, List<MaterialItemInfo> materials, int passes)
    {
        // A copy, because picking empties the bag and the drop table must keep its entries.
        var bag = new List<MaterialItemInfo>(materials);
        for (; passes > 0; passes--)
        {
            if (bag.Count == 0)
            {
                // With two materials and five passes, the third pass only refills, so four prizes
                // come out. Because a refill uses up a pass, the loop also ends when there are no
                // materials at all.
                bag.AddRange(materials);
                continue;
            }

            var entry = Rng.Pick(bag);
            bag.Remove(entry);
            if (entry is { material: { } material, countVariants.Count: > 0 })
                prizes.Add(new RewardHolder(material, Rng.Pick(entry.countVariants)));
        }
    }
}
