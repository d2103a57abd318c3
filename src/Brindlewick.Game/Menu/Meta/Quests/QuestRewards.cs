using static Brindlewick.Constants.Analytics;
using Currency = Brindlewick.Constants.Items.Currency;
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// Grants a quest's rewards, or a stage's: the coins and gems of all its entries in one request to the server, the rest at once.
/// The quest is marked claimed before, so a slow or lost answer cannot pay it twice; a grant that fails is sent again by the server
/// client, and one named after the claim pays once though the claim is made again after a crash.
/// </summary>
static class QuestRewards
{
    /// <summary>How many rune sparks fly for a random rune pack, whatever its count.</summary>
    const int RunePackBurst = 10;

    /// <summary>What a grant handed out, for the action log and the reports.</summary>
    public sealed class Receipt
    {
        public List<ItemJson> Received { get; } = [];

        /// <summary>The last reward handled: the copy that a material went into the storage as, or the entry's item.</summary>
        public ItemData? Last { get; set; }
    }

    /// <param name="reported">Off for the one-quest window, which reports no material it grants.</param>
    /// <param name="claim">Names the claim, so that its coins and gems are paid once (<see cref="QuestController.RewardName"/>).</param>
    /// <param name="energyBurst">Sparks of the energy effect; none for as many as the points granted.</param>
    public static Receipt Grant(
        RandomRuneShards[] runes, RewardItem[] rewards, Vector3 from, bool reported, string claim, int? energyBurst = null)
    {
        var receipt = new Receipt();
        foreach (var pack in runes)
        {
            var material = pack.getRunes();
            MenuCore.storage.AddToStorage(material);
            MenuCore.effects.ShowEffect(CurrencyType.rune, from, RunePackBurst);
            receipt.Received.Add(new ItemJson(material, 1, material.count));
            receipt.Last = material;
        }

        var currency = new Dictionary<int, int>();
        foreach (var reward in rewards)
        {
            if (reward.item is not { } item)
                continue;

            receipt.Received.Add(new ItemJson(item.drop, item.itemType, 1, reward.count));
            receipt.Last = GrantOne(item, reward.count, currency, from, reported, energyBurst) ?? item;
        }

        ConfigManager.gameData.AddMoneyAndShowEffect(RecieveSource.Quests, currency, from, claim);
        ConfigManager.soundsDB.button_success.playRandomClip();
        return receipt;
    }

    /// <summary>Grants one entry; answers the copy that a material went into the storage as.</summary>
    static MaterialItemData? GrantOne(
        ItemData item, int count, Dictionary<int, int> currency, Vector3 from, bool reported, int? energyBurst)
    {
        switch (item)
        {
            case MaterialItemData { drop: Drop.Coin }:
                Add(currency, Currency.Soft, count);
                return null;
            case MaterialItemData { drop: Drop.Crystal }:
                Add(currency, Currency.Hard, count);
                return null;
            case MaterialItemData { drop: Drop.Energy }:
                MenuCore.energy.CurrentEnergy += count;
                MenuCore.effects.ShowEffect(CurrencyType.energy, from, energyBurst ?? count);
                return null;
            case MaterialItemData material:
                var stack = WithCount(material, count);
                MenuCore.storage.AddToStorage(stack);
                if (stack.IsRune)
                    MenuCore.effects.ShowEffect(CurrencyType.rune, from, count);
                else if (stack.drop == Drop.Key)
                    MenuCore.effects.ShowItemEffect(stack, from);
                else if (stack.itemImage is { } picture)
                    MenuCore.effects.ShowCustomEffect(picture, from, count);

                if (reported && !stack.IsRune)
                    GameCore.analytics.Send_MaterialsAction(ActionType.Get, ActionPlace.Get_Quest, stack, count, 0);

                return stack;
            default:
                // Each piece is an object of its own, so that raising one changes neither the others nor the authored reward.
                for (var piece = 0; piece < count; piece++)
                {
                    var copy = item.Duplicate();
                    MenuCore.storage.AddToStorage(copy);
                    MenuCore.effects.ShowItemEffect(copy, from);
                }

                return null;
        }
    }

    static void Add(Dictionary<int, int> currency, Currency id, int count) =>
        currency[(int)id] = currency.GetValueOrDefault((int)id) + count;

    public static MaterialItemData WithCount(MaterialItemData material, int count)
    {
        if (ConfigManager.dataBase.GetMaterialItem(material.drop, count, material.itemType) is { } stack)
            return stack;

        var copy = (MaterialItemData)material.Duplicate();
        copy.count = count;
        return copy;
    }
}
