using static Brindlewick.Constants.Analytics;
using ItemId = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Events;

/// <summary>
/// How the seasonal events hand over what they give: coins and gems through the server under the event's source, energy onto the
/// energy counter, every other material and each piece of equipment into the bag; and, unless told otherwise, one action log
/// for each.
/// </summary>
public static class EventGrant
{
    /// <summary>Icons that fly for a material stack at most.</summary>
    public const int MostIcons = 15;

    /// <param name="item">A material with its count set, or a piece of equipment.</param>
    /// <param name="winter">Reports the winter event's analytics; the autumn one reports its own at the caller.</param>
    /// <param name="from">Where the icons fly from; none leaves the flight to the caller.</param>
    /// <param name="particles">How many coin or gem icons fly.</param>
    /// <param name="reward">
    /// Names a reward that is had once (<see cref="RewardNames"/>), so that its coins or gems are paid once however often it is
    /// claimed; none for a purchase, which may be made again.
    /// </param>
    /// <param name="logged">Writes the grant into the action log; the candy exchange keeps none.</param>
    public static void Give(
        ItemData item, RecieveSource source, Constants.UserActions action, Vector3? from, bool winter, int particles = 10,
        Action? onCurrency = null, List<ItemJson>? spent = null, string? reward = null, bool logged = true)
    {
        var remote = GameCore.db.remote;
        if (item is EquipItemData piece)
        {
            MenuCore.storage.AddToStorage(piece);
            if (from is { } start)
                MenuCore.effects.ShowItemEffect(piece, start);
            if (winter)
                GameCore.analytics.Send_ItemRecieve(piece, 1, ItemRecieveSource.event_xmas, true, false);

            if (logged)
                remote.LogAction(action, [new ItemJson(piece, 1, 1)], spent ?? []);

            return;
        }

        if (item is not MaterialItemData material)
            return;

        var count = material.count;
        switch (material.drop)
        {
            case ItemId.Coin:
                remote.RecieveMoney(source, new() { [(int)Constants.Items.Currency.Soft] = count }, () =>
                {
                    Fly(CurrencyType.coin, from, particles);
                    if (winter)
                        GameCore.analytics.Send_CoinsReceive(count, CoinReceiving.event_xmas);

                    onCurrency?.Invoke();
                }, reward: reward);
                break;
            case ItemId.Crystal:
                remote.RecieveMoney(source, new() { [(int)Constants.Items.Currency.Hard] = count }, () =>
                {
                    Fly(CurrencyType.gem, from, particles);
                    if (winter)
                        GameCore.analytics.Send_GemsReceive(count, GemsReceiving.event_xmas);

                    onCurrency?.Invoke();
                }, reward: reward);
                break;
            case ItemId.Energy:
                MenuCore.energy.CurrentEnergy += count;
                Fly(CurrencyType.energy, from, particles);
                if (winter)
                    GameCore.analytics.Send_EnergyGet(count, EnergyGetFrom.Xmas_Event);
                break;
            default:
                MenuCore.storage.AddToStorage(material);
                if (winter)
                    GameCore.analytics.Send_MaterialsAction(ActionType.Get, ActionPlace.Get_Event_Xmas, material, count, 0);

                if (from is { } start)
                {
                    if (material.drop == ItemId.Key)
                        MenuCore.effects.ShowItemEffect(material, start);
                    else
                        MenuCore.effects.ShowCustomEffect(material.itemImage, start, Math.Min(count, MostIcons));
                }

                break;
        }

        if (logged)
            remote.LogAction(action, [new ItemJson(material, 1, count)], spent ?? []);
    }

    static void Fly(CurrencyType currency, Vector3? from, int particles)
    {
        if (from is { } start)
            MenuCore.effects.ShowEffect(currency, start, particles);
    }

    /// <summary>A copy of the material with that count, or the equipment itself, whose count is always one.</summary>
    public static ItemData? Counted(ItemData? item, int count)
    {
        if (item is not MaterialItemData material)
            return item;

        var copy = (MaterialItemData)material.Duplicate();
        copy.count = count;
        return copy;
    }
}
