namespace Brindlewick.Devkit;

/// <summary>
/// A new player's first run ends before ordinary enemies drop anything, so every boss must leave the runes that upgrade the gear
/// he starts with.
/// </summary>
public sealed class BossesLeaveRunesForTheStartGear : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var slots = ConfigManager.tutorial.startItemsList.Select(item => (RuneEffect)item.equipType).Distinct();
        foreach (var list in new[] { world.BossDrop, world.FinalBossDrop }.Select(holder => holder?.Get<BossDropList>()).OfType<BossDropList>())
        {
            foreach (var slot in slots.Where(slot => !list.everyTimeDrop.Exists(
                entry => entry.DropData is MaterialItemData rune && rune.type == slot && entry.DropChance >= 100 && entry.DropCount > 0)))
                yield return $"its bosses do not always leave the rune for the {slot} that every hero starts with";
        }
    }
}
