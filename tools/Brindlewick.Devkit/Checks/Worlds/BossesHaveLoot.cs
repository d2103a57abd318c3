namespace Brindlewick.Devkit;

/// <summary>Every boss reads one of the world's two boss lists, and the chests after it need prizes.</summary>
public sealed class BossesHaveLoot : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        foreach (var list in new[] { world.BossDrop, world.FinalBossDrop }.Select(holder => holder?.Get<BossDropList>()))
        {
            if (list == null)
                yield return "it needs both boss drop lists";
            else if (list.afterBossWindow_totalDropCountMin < 2
                || list.afterBossWindow_regularDrop.Exists(prize => prize.countVariants.Count == 0))
                yield return "its boss chests need at least two prizes, each with an amount";
        }
    }
}
