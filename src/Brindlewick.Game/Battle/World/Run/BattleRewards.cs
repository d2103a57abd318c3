/*
 * Settles the loot of one battle, with HandOver as the way in. Sort splits the hero's storage into
 * currency totals and items to keep, BookTotals enters the totals, and then the data is saved, the
 * money requested from the server and the run reported. OnMoneyGranted runs later, as the callback
 * of that request, and reads the same totals. These and the rewards list only grow, so an instance
 * serves a single HandOver.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Battle.World;

/// <summary>Turns what the hero carries out of a battle into storage, currency and progress, and reports it.</summary>
sealed class BattleRewards(PlayerUnit hero)
{
    /// <summary>
    /// World and level are read when the object is made, so that must happen while the battle's
    /// world is still the current one.
    /// </summary>
    readonly Constants.World.ID world = GameCore.battle.world.CurrentWorld.WorldID;

    /// <summary>The room reached; one past the last for a finished world.</summary>
    readonly int level = GameCore.battle.world is { worldFinished: true } run ? run.MaxMapIndex + 1 : GameCore.battle.world.activeMapIndex;

    /// <summary>What the server's action log is told.</summary>
    readonly List<ItemJson> rewards = [];

    /// <summary>
    /// Summed up in Sort. Coins and gems go into the server's receipt, piggyGems into the pig
    /// stockpile and toys into the Xmas data.
    /// </summary>
    int coins, gems, piggyGems, toys;

    static GameDataConfig Player => ConfigManager.gameData;
    static RemoteDataManager Server => GameCore.db.remote;
    static AnalyticsManager Analytics => GameCore.analytics;

    public void HandOver()
    {
        Server.RatingProgress(GameCore.battle.units.getPlayerScore(), null, null);
        Player.AddExp(hero.loot.expirience);
        Player.SetKillog(GameCore.battle.units.getKillListCopy(hero.id).ToDictionary(kill => (int)kill.Key, kill => kill.Value));
        Player.SetWorldLevelIndex(world, level);
        // Experience is listed from the hero's own counter; Sort passes over experience items, so
        // they add nothing to it.
        AddReward(Drop.Experience, hero.loot.expirience);

        foreach (var (item, count) in hero.loot.UnitStorage)
            Sort(item, count);

        // Has to follow the loop, as the totals are complete only then, and come before LogAction,
        // which sends the rewards list it adds to.
        BookTotals();
        var receipt = new Dictionary<int, int> { [(int)Currency.Hard] = gems, [(int)Currency.Soft] = coins };
        Player.SetBattleItems(receipt);
        GameCore.db.userData.Storage.SaveStorage();
        GameCore.localData.Get<Local_QuestsData>().SaveQuests();

        foreach (var (talent, uses) in GameCore.battle.skills.usedTalents)
            Analytics.Send_OnAbilityReport(talent, uses);

        // The reports on received coins and gems wait for the callback; the action log and the run
        // report below do not.
        Server.RecieveMoney(RecieveSource.Battle, receipt, OnMoneyGranted, null);
        Server.LogAction(
            Constants.UserActions.AfterBattleReward, rewards, [], new Dictionary<string, object> { ["w"] = (int)world, ["l"] = level });
        ReportRun();
    }

    void Sort(ItemData item, int count)
    {
        switch (item.drop)
        {
            case Drop.Experience:
                break;
            case Drop.Coin:
                coins += count;
                break;
            case Drop.Crystal:
                gems += count;
                break;
            case Drop.Safe_crystal:
                piggyGems += count;
                break;
            case Drop.Event_XMassOrb:
                toys += count;
                break;
            default:
                // Items are listed and stored at once, while currencies wait for BookTotals: coin
                // stacks of 30 and 20 end up as one reward of 50.
                AddReward(item.drop, count);
                Store(item, count);
                Analytics.Send_ItemRecieve(item, count, ItemRecieveSource.battle_reward, false, false);
                break;
        }
    }

    static void Store(ItemData item, int count)
    {
        // A pack is a kind of material, but among the materials it would lose its slot.
        if (item is MaterialItemData material and not ItemPackItemData)
        {
            // A material is stored as one entry that carries the count, set on the looted object
            // itself.
            material.count = count;
            Analytics.Send_MaterialsAction(ActionType.Get, ActionPlace.Get_Battle, material, count, 0);
            Player.AddNewStorageMaterial(material);
            return;
        }

        // Anything else takes one entry per piece, each a duplicate of its own: a count of 3 adds
        // three, and 0 adds none.
        for (var piece = 0; piece < count; piece++)
            Player.AddNewStorageItem(item.Duplicate());
    }

    /// <summary>
    /// Totals of zero are left out of the rewards. Toys are booked and reported but never listed
    /// among them.
    /// </summary>
    void BookTotals()
    {
        if (gems > 0)
            AddReward(Drop.Crystal, gems);

        if (coins > 0)
            AddReward(Drop.Coin, coins);

        if (toys > 0)
        {
            GameCore.db.userData.Progress.XmasData.AddToys(toys);
            Analytics.Send_NY_GetBalls(world, toys);
        }

        if (piggyGems > 0)
        {
            AddReward(Drop.Safe_crystal, piggyGems);
            GameCore.db.userData.Progress.GetPigStockpile().SetSafeCrystal(piggyGems);
            Analytics.Send_MoneyBox_GetGems(world, piggyGems);
        }
    }

    void AddReward(Drop id, int count)
    {
        // Keeps one entry per drop: a further count for the same ID is added to the entry already
        // there.
        if (rewards.Find(reward => reward.ID == id) is { } listed)
            listed.item_cnt += count;
        else
            rewards.Add(new ItemJson(id, ItemType.Simple, 1, count));
    }

    void OnMoneyGranted()
    {
        if (coins > 0)
        {
            Analytics.Send_CoinsReceive(coins, CoinReceiving.after_battle);
            // Passes on the coins of the whole battle as one event, not one for each stack.
            GameCore.events.Trigger(new GameEvents.Menu.Quests.SoftCurrencyAdd { value = coins });
        }

        if (gems > 0)
            Analytics.Send_GemsReceive(gems, GemsReceiving.after_battle);
    }

    /// <summary>
    /// Sends the kinds of item carried, without their counts, and each skill once even if the hero
    /// has it several times.
    /// </summary>
    void ReportRun() => Analytics.Send_RunFinish(
        world,
        (int)hero.stats.GetGreatestStatValue(Stats.Health),
        (int)hero.stats.GetGreatestStatValue(Stats.Damage),
        level,
        hero.lastLevel,
        GameCore.battle.units.GetBossKills(),
        [.. hero.loot.UnitStorage.Keys],
        [.. hero.skills.SkillList.Distinct()]);
}
