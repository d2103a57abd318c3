/*
 * Works from the outside in: the controller's list, then each pool, then each quest, with the
 * quest's ID and the pool's name put before a mistake on the way back. Checks that span the pools,
 * on repeated IDs and on timer quests, run last over one flattened list. Plain quests and staged
 * ones (SpecialQuestData) are held to different rules, and the two tables of types decide what
 * each may count.
 */
namespace Brindlewick.Devkit;

/// <summary>
/// The quest pools must let a player finish what they draw: a pool that keeps more quests than it has, a finish-all quest inside
/// its own pool, a kind that counts nothing where it stands or a target of 0 leaves a quest, and with it the finish-all quest,
/// stuck or paid for nothing.
/// </summary>
public sealed class QuestPoolsCanBeFinished : RuleForEach<QuestController>
{
    static readonly QuestType[] StagedOnly = [QuestType.getLevel, QuestType.helperStars, QuestType.manyHelpersToStars, QuestType.islandLevel];

    /// <summary>
    /// upgradeItem and helperLevel are missing from StagedOnly, so plain and staged quests may both
    /// use them. StagedOnly must stay declared above this field: static fields are initialised in
    /// the order of the text, and the spread reads it.
    /// </summary>
    static readonly QuestType[] StagedKinds = [QuestType.upgradeItem, QuestType.helperLevel, .. StagedOnly];

    protected override IEnumerable<string> Mistakes(QuestController controller)
    {
        if (controller.quests.Count < 3)
        {
            yield return "there must be a daily, a weekly and a campaign pool";
            // The checks below tell the pools apart by their place, so a short list ends the rule
            // here.
            yield break;
        }

        var pools = controller.quests.Take(3).ToList();
        foreach (var (index, pool) in pools.Index())
        {
            // PoolMistakes judges by place whether a pool is drawn from, so place and dateType
            // must agree.
            if ((int)pool.dateType != index)
                yield return $"pool {index} is a {pool.dateType} pool";

            foreach (var mistake in PoolMistakes(pool, index))
                yield return $"{pool.Name}: {mistake}";
        }

        // Distinct works inside one pool: a finish quest that also stands in its own list counts
        // once here, while a quest shared by two pools counts twice and is caught. OfType drops
        // the null of a pool without a finish quest.
        var all = pools.SelectMany(pool => pool.dataHolder.Append(pool.finishQuest).Distinct()).OfType<QuestData>().ToList();
        foreach (var twice in all.GroupBy(quest => quest.questID).Where(group => group.Count() > 1))
            yield return $"{twice.Key} is in the pools more than once";

        // The start of a timer is kept once for all timer quests.
        if (all.Count(quest => quest.questType == QuestType.timerQuest) > 1)
            yield return "there may be only one timer quest";
    }

    static IEnumerable<string> PoolMistakes(QuestDataHolder pool, int index)
    {
        var drawn = index < (int)QuestDateType.campaign;
        // The pattern also fails on null, so a missing finish quest and one without awesomeQuest
        // give the same line.
        if (drawn && pool.finishQuest is not { awesomeQuest: true })
            yield return "a daily or weekly pool needs a finish-all quest";
        else if (!drawn && pool.finishQuest != null)
            yield return "the campaign pool has no finish-all quest";

        if (pool.finishQuest != null && pool.dataHolder.Contains(pool.finishQuest))
            yield return "the finish-all quest must be kept out of the pool's list";

        // Only quests that pass QuestDeeds.InGame count: with six listed and four passing, a
        // poolSize of 4 is accepted and 5 is reported.
        if (drawn && (pool.poolSize < 1 || pool.poolSize > pool.dataHolder.Count(QuestDeeds.InGame)))
            yield return $"a draw of {pool.poolSize} does not fit the {pool.dataHolder.Count(QuestDeeds.InGame)} quests that can be done";

        foreach (var quest in pool.dataHolder)
        {
            if (quest.dateType != pool.dateType)
                yield return $"{quest.questID} is authored for the {quest.dateType} pool";

            if (quest.awesomeQuest)
                yield return $"{quest.questID} is a finish-all quest inside the list";

            foreach (var mistake in QuestMistakes(quest))
                yield return $"{quest.questID} {mistake}";
        }
    }

    static IEnumerable<string> QuestMistakes(QuestData quest)
    {
        if (quest.questInfoID.Length == 0)
            yield return "has no text";

        if (quest is not SpecialQuestData staged)
        {
            if (StagedOnly.Contains(quest.questType))
                yield return $"counts {quest.questType}, which only a ladder follows";

            if (quest.needToDone < 1)
                yield return "has a target below 1";

            if (quest.rewardItems.Length + quest.packOfRune.Length == 0)
                yield return "pays nothing";

            // A plain quest has no fullStages to check, and a staged one is judged by its stages
            // instead of its own needToDone.
            yield break;
        }

        if (!StagedKinds.Contains(quest.questType))
            yield return $"is a ladder of {quest.questType}, which a ladder does not follow";

        if (staged.fullStages.Length == 0)
            yield return "is a ladder without stages";

        foreach (var (index, stage) in staged.fullStages.Index())
        {
            if (stage.needToDoneStage < 1)
                yield return $"has a target below 1 at stage {index + 1}";

            if (stage.stageReward.Length + stage.stageRunePack.Length == 0)
                yield return $"pays nothing at stage {index + 1}";
        }
    }
}
