using static Brindlewick.Constants.Items;

namespace Brindlewick.Battle.World;

/// <summary>A unit's loot. On the hero it is the bag of the run; on an enemy it decides what falls at its death.</summary>
public partial class LootComponent : Component
{
    public delegate void PickUpData(ItemData type, int count);

    float _exp;

    protected AUnit owner = null!;

    public event PickUpData? OnPickUp;

    /// <summary>What was collected. Each drop entry has its own copy of an item, so several keys may share an id.</summary>
    public Dictionary<ItemData, int> UnitStorage { get; } = [];

    public int expirience => (int)_exp;

    /// <summary>Kinds of things held other than coins and gems.</summary>
    public int dropCount => UnitStorage.Keys.Count(item => item.drop > Constants.Items.Drop.Crystal);

    /// <summary>
    /// The entries of a bag that hold something, to be shown as tiles. Money that was spent keeps its entry at 0, experience is
    /// counted apart from its entry, and a run may be saved before its purse fills: none of them is a thing in hand.
    /// </summary>
    public static IEnumerable<KeyValuePair<ItemData, int>> Held(IEnumerable<KeyValuePair<ItemData, int>> loot) =>
        loot.Where(entry => entry.Value > 0);

    public void Collect(ItemData dropInfo, int count)
    {
        var isExperience = dropInfo.drop == Constants.Items.Drop.Experience;
        Restore(dropInfo, isExperience ? 0 : count);
        if (isExperience)
            _exp += count + (int)(owner.stats.GetStatValue(Stats.ExperienceMult) / 100 * count);

        Announce(dropInfo, count);
        OnPickUp?.Invoke(dropInfo, count);
    }

    /// <summary>Adds to the bag without telling anyone.</summary>
    public void Restore(ItemData dropInfo, int count) => UnitStorage[dropInfo] = GetCount(dropInfo) + count;

    public void ResetExp(int val) => _exp = val;

    public int GetItemsCount() => UnitStorage.Count;

    public int GetCount(ItemData item) => UnitStorage.GetValueOrDefault(item);

    public int GetCount(Constants.Items.Drop id) => UnitStorage.Where(held => held.Key.drop == id).Sum(held => held.Value);

    /// <summary>Adds to an item that is held already. Always answers 0.</summary>
    public int AddCount(Constants.Items.Drop id, int count)
    {
        TryChange(id, count);
        return 0;
    }

    /// <summary>False when none of the currency was ever collected. That there is enough is for the caller to check.</summary>
    public bool TakeMoney(Currency type, int count) =>
        TryChange(type == Currency.Soft ? Constants.Items.Drop.Coin : Constants.Items.Drop.Crystal, -count);

    protected override void OnCreated() => owner = Get<AUnit>()!;

    bool TryChange(Constants.Items.Drop id, int change)
    {
        if (UnitStorage.Keys.FirstOrDefault(item => item.drop == id) is not { } held)
            return false;

        UnitStorage[held] += change;
        Announce(held, change);
        return true;
    }

    void Announce(ItemData item, int count) =>
        GameCore.events.Trigger(new GameEvents.Player.ItemRecieved { player = owner as PlayerUnit, item = item, count = count });
}
