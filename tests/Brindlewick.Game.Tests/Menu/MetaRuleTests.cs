/*
 * Proves that the content rules notice broken data, by damaging the loaded quests, bestiary and
 * map chests on purpose and reading what the rules report. Each test starts its own headless game
 * and disposes of it at the end. The helpers at the foot fetch the quest pools and the bestiary
 * out of a catalogue, so that the mistakes change the same objects that the rules read.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public sealed class MetaRuleTests
{
    /// <summary>
    /// Each key is a piece of the finding's text, and its action makes the mistake that should
    /// cause it. Indexes count from 0 while findings count from 1: clearing fullStages[1] is
    /// reported at stage 2.
    /// </summary>
    static readonly Dictionary<string, Action<Catalogue>> Mistakes = new()
    {
        ["does not fit the"] = content => Pools(content)[0].poolSize = 40,
        ["kept out of the pool's list"] = content => Pools(content)[1].dataHolder.Add(Pools(content)[1].finishQuest!),
        ["is in the pools more than once"] = content => Pools(content)[2].dataHolder.Add(Pools(content)[0].dataHolder[0]),
        ["only one timer quest"] = content => Pools(content)[1].dataHolder[0].questType = QuestType.timerQuest,
        ["which only a ladder follows"] = content => Pools(content)[2].dataHolder.OfType<QuestData>().Last().questType = QuestType.islandLevel,
        ["target below 1 at stage 2"] = content => Pools(content)[2].dataHolder.OfType<SpecialQuestData>().First().fullStages[1].needToDoneStage = 0,
        ["before its first kill"] = content => Book(content).bookMarks[0].pageData.bookMobDatas[0].awardStages[0].needKills = 0,
        ["does not rise"] = content => Book(content).bookMarks[1].pageData.bookMobDatas[0].awardStages[1].needKills = 1,
        ["kinds for"] = content => Book(content).mobs = Book(content).mobs[..3],
        ["opens page"] = content => Book(content).bookMarks[2].markIndex = 7,
    };

    [Fact]
    public void Each_mistake_in_the_quest_pools_or_the_bestiary_is_found()
    {
        using var game = HeadlessGame.InMenu();
        var content = new Catalogue(GameCore.quests, MenuCore.dayBook);
        IContentRule[] rules = [new QuestPoolsCanBeFinished(), new BestiaryPagesAreWhole()];

        foreach (var (finding, make) in Mistakes)
        {
            // Mistakes are not undone and pile up in one catalogue, so the finding must be absent
            // first; else an earlier mistake could pass for this one.
            Assert.DoesNotContain(finding, Findings(), StringComparison.Ordinal);
            make(content);
            Assert.Contains(finding, Findings(), StringComparison.Ordinal);
        }

        string Findings() => string.Join('\n', rules.SelectMany(rule => rule.Check(content)));
    }

    /// <summary>
    /// Rules find nothing wrong in a catalogue that lacks their subject, so this guards against a
    /// check that passes for want of content.
    /// </summary>
    [Fact]
    public void The_content_check_sees_the_quests_and_the_bestiary()
    {
        using var game = HeadlessGame.InMenu();
        var content = CheckContentVerb.Everything();

        Assert.NotEmpty(content.All<QuestController>());
        Assert.NotEmpty(content.All<DayBookController>());
    }

    [Fact]
    public void A_world_of_the_map_without_chests_or_a_chest_out_of_reach_is_found()
    {
        using var game = HeadlessGame.InMenu();
        var content = CheckContentVerb.Everything();
        var chests = content.All<MapChestsRewards>().Single().chests;
        var rule = new MapChestsLineEveryWorld();
        // The untouched chests must give no finding, or the exact list below would hold more than
        // the three mistakes.
        Assert.Empty(rule.Check(content));

        chests.RemoveAll(chest => chest.world == Constants.World.ID.Snow);
        // Indexes are used after the removal, and the expected findings need both chests to be
        // Atlantis's, the second at room 10. Stage 41 is one past its 40 rooms.
        chests[0] = chests[0] with { stage = 41 };
        chests[1] = chests[1] with { items = [new(Constants.Items.Drop.Weapon_Bow, (ItemType)99, 1, 1)] };

        Assert.Equal(
            [
                "Snow has no chest along the map", "the chest of Atlantis at room 41 lies outside its 40 rooms",
                "the chest of Atlantis at room 10 holds an unknown item Weapon_Bow of rarity 99",
            ],
            rule.Check(content).ToList());
    }

    static List<QuestDataHolder> Pools(Catalogue content) => content.All<QuestController>().First().quests;

    static DayBookController Book(Catalogue content) => content.All<DayBookController>().First();
}
