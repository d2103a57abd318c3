/*
 * Checks what the chests after a boss contain and how they, the reroll and the continue button pay
 * out. Table narrows the current world's drop table to three runes given one at a time, so Won,
 * the sum of those runes in the hero's loot, equals the number of rune prizes granted. The tests
 * call it before they open the window.
 */
namespace Brindlewick.Game.Tests;

public sealed class BossChestTests : BattleInterfaceTest
{
    readonly List<MaterialItemData> materials;

    public BossChestTests() => materials = [.. ConfigManager.dataBase.items.OfType<MaterialItemData>().Where(item => item.IsRune).Take(3)];

    int Won => materials.Sum(Hero.loot.GetCount);

    [Theory]
    [InlineData(5, 0, 0, 4)]
    [InlineData(3, 0, 100, 3)]
    [InlineData(4, 2, 0, 4)]
    [InlineData(1, 2, 0, 3)]
    public void The_prize_list_has_no_empty_entries_and_a_refill_costs_a_place(int wanted, int skills, float equipChance, int prizes)
    {
        var table = Table(wanted);
        (table.afterBossWindow_skillCount, table.afterBossWindow_equipDropChance) = (skills, equipChance);
        GameCore.battle.skills.GetAllSkils().ForEach(skill => skill.DropFromMask |= SkillDropFrom.BossWindow);
        // Wanting 5 of three runes gives 4: the three, a place lost to the refill, and one more. A
        // certain equip drop from an empty list adds no blank entry, and two skills with 1 wanted
        // still give 3.
        Assert.Equal(prizes, BossPrizes.Roll(table).Count);
    }

    [Fact]
    public void Continuing_before_the_burst_grants_the_prize_and_leaves_nothing_listening()
    {
        Table(3);
        var window = Open<BossVictoryWindow>();

        Game.Press(window.chests[0].actionButton).Press(window.continueButton);
        // A chest handler still subscribed would answer this and could grant a second prize.
        GameCore.events.Trigger(new GameEvents.Battle.Chests.Open());
        Game.Run(2);

        Assert.Equal(1, Won);
    }

    [Fact]
    public void One_paid_reroll_opens_a_second_chest_with_another_prize()
    {
        Table(3);
        SetGems(50);
        RunOutOfAds();
        var window = Open<BossVictoryWindow>();
        Game.Press(window.chests[0].actionButton).Run(1).Press(window.chests[1].actionButton).Run(1);
        Assert.Equal(1, Won);

        DoubleClick(window.repeatGemButton);
        Game.Run(1).Press(window.chests[1].actionButton).Run(1);

        // The double click is charged once, 50 - 20 = 30, and two runes held once each prove that
        // the second prize differs.
        Assert.Equal((30, 2), (Gems, materials.Count(item => Hero.loot.GetCount(item) == 1)));
        Assert.False(window.repeatGemButton.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(30, 1, true)]
    public void A_reroll_is_offered_only_while_a_prize_remains(int wanted, int won, bool offered)
    {
        Table(wanted);
        var window = Open<BossVictoryWindow>();

        Game.Press(window.chests[2].actionButton).Run(1);

        Assert.Equal((won, offered), (Won, window.repeatAdButton.SceneObject.ActiveSelf));
        Assert.True(Finger.CanReach(window.continueButton));
    }

    /// <summary>Makes the world's table one of three materials only.</summary>
    BossDropList Table(int wanted)
    {
        var table = World.CurrentWorld.getBossDrop;
        // Equal bounds fix the number drawn. The table is the world's own, so what callers change
        // on the returned object counts too.
        table.afterBossWindow_totalDropCountMin = table.afterBossWindow_totalDropCountMax = wanted;
        table.afterBossWindow_skillCount = 0;
        table.afterBossWindow_equip = [];
        table.afterBossWindow_regularDrop = materials.ConvertAll(item => new MaterialItemInfo { material = item, countVariants = [1] });
        return table;
    }
}
