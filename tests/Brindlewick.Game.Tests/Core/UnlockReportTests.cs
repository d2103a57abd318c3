/*
 * Follows the item_unlocked event from a reward collected in the menu to the recorded analytics
 * calls. Receive collects one item at a time, and the test then reads the events back in the order
 * in which they were logged. A piece counts once per rarity, and a rune causes no such event.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests;

public sealed class UnlockReportTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_piece_is_reported_unlocked_the_first_time_it_comes_in_a_rarity_also_across_a_restart()
    {
        Receive(Drop.Weapon_Bow, ItemType.Rare);
        Receive(Drop.Weapon_Bow, ItemType.Rare);
        Receive(Drop.Weapon_Bow, ItemType.Legend);
        Receive(Drop.RedRune, ItemType.Simple);
        // The rare bow comes once more after the restart and must stay silent, so what was already
        // reported has to outlive the process.
        game.Run(2).Restart().RunToFirstScene();
        Receive(Drop.Weapon_Bow, ItemType.Rare);
        Receive(Drop.Legs_Miner, ItemType.Simple);

        Assert.Equal(
            [
                "ItemName = Weapon_Bow, ItemType = Weapon, ItemRarity = 2, ItemLevel = 1",
                "ItemName = Weapon_Bow, ItemType = Weapon, ItemRarity = 3, ItemLevel = 1",
                "ItemName = Legs_Miner, ItemType = Armor_Legs, ItemRarity = 0, ItemLevel = 1",
            ],
            ServiceRecords.Calls(game, AnalyticsRecords.Events, "LogEvent")
                .Where(line => (string?)line["name"] == "item_unlocked")
                .Select(line => ServiceRecords.Parameters(line["parameters"]))
                .Select(text => text[text.IndexOf("ItemName")..]));
    }

    void Receive(Drop drop, ItemType rarity)
    {
        // A drop that is no material gives null from the first lookup and is then looked up as
        // equipment.
        var database = ConfigManager.dataBase;
        MenuCore.CollectReward(database.GetMaterialItem(drop, 1, rarity) ?? (ItemData?)database.GetEquipItem(drop, rarity, 1), RewardOrigin.AfterBattle);
        game.Step();
    }
}
