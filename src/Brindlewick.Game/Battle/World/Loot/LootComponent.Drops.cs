/*
 * Turns a unit's drop lists into pick-ups on the floor. At a death, Drop rolls each entry of
 * dropList on its own, then may draw some from regularDropList by weight; DropFromStock instead
 * lets subclasses release entries as health falls. Both paths end in Scatter, which splits a count
 * into piles and throws them around the body. Init must come first, as it sets the manager that
 * runs the routines and the lists they read.
 */
using ItemId = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Battle.World;

public partial class LootComponent
{
    /// <summary>The first enemy to die from this room on leaves a new player's first item.</summary>
    const int FirstItemRoom = 11;

    const float FirstItemRange = 2;

    /// <summary>Into about how many pick-ups a stackable drop is split, at a death and at a hit.</summary>
    const int PilesAtDeath = 3, PilesAtHit = 2;

    static readonly Vector3 Lift = new(0, 0.5f, 0);

    /// <summary>How far from the body drops land, in cells.</summary>
    public float dropRange = 1;

    /// <summary>Replaces the world's list for ordinary enemies.</summary>
    public ADropList? customDrop;

    public ADropModifier? customModifier;

    /// <summary>A stackable item falls as one pick-up.</summary>
    public bool compactDrop;

    protected ADropList dropListInfo = null!;
    protected bool canDropCrystals;
    protected List<DropItemInfo> dropList = [];
    protected List<DropItemInfo> regularDropList = [];

    /// <summary>Runs all drop routines, so that they outlive the unit.</summary>
    protected DropManager dropManager = null!;

    bool tutor_FirstItemRecieved;
    int tutor_CurrentLevelIndex;

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;
    static PlayerUnit Hero => GameCore.battle.units.mainPlayerRef;

    public virtual void Init()
    {
        _exp = 0;
        dropManager = GameCore.battle.drop;
        dropListInfo = customDrop ?? GameCore.battle.world.CurrentWorld.EnemiesDrop.Get<ADropList>()!;
        UseEntriesOf(dropListInfo);
        canDropCrystals = Progress.GetPigStockpile().GetCanAddSafeCrystal;
        tutor_FirstItemRecieved = Progress.BattleTutorial_FirstItem;
        if (!tutor_FirstItemRecieved)
            tutor_CurrentLevelIndex = GameCore.battle.world.activeMapIndex;
    }

    public virtual void Drop() => dropManager.StartRoutine(EveryTimeDropRoutine());

    public virtual IEnumerator EveryTimeDropRoutine()
    {
        var modifiers = ConfigManager.dropMod;
        foreach (var entry in dropList)
        {
            if (Droppable(entry) is not { } item)
                continue;

            modifiers.ModifyEveryTimeDrop(item, out var countFactor, out var chanceFactor);
            if (!Roll(entry.DropChance * chanceFactor))
                continue;

            dropManager.StartRoutine(DropItemRoutine(item, CountOf(entry, countFactor)));
            yield return null;
        }

        var triggered = Rng.Range(0f, 100f) < modifiers.ModifyRegularTriggerChance(dropListInfo.RegularDropTriggerChance);
        // The flag is the one read in Init, so a unit set up before the first item fell skips its
        // regular drops here, whatever was rolled.
        if (!tutor_FirstItemRecieved)
            DropFirstItem();
        else if (triggered)
            dropManager.StartRoutine(RegularDropProgress());
    }

    public virtual IEnumerator RegularDropProgress()
    {
        var weighted = new List<RandomUtils.Input<DropItemInfo>>();
        foreach (var entry in regularDropList)
        {
            if (Droppable(entry) is not { } item)
                continue;

            ConfigManager.dropMod.ModifyRegularDrop(item, out _, out var chanceFactor);
            weighted.Add(new(entry, entry.DropChance * chanceFactor));
        }

        foreach (var entry in RandomUtils.GetItemByChance(weighted, dropListInfo.RegularDropMaxCount))
        {
            dropManager.StartRoutine(DropItemRoutine(entry.DropData!, RegularCountOf(entry)));
            yield return null;
        }
    }

    public IEnumerator DropItemRoutine(ItemData item, int moddedDropCount) =>
        Scatter(item, moddedDropCount, PilesAtDeath, () => UtilsManager.yields.WaitFor(MathF.Round(Rng.Range(0, 0.1f), 2)));

    public IEnumerator DropSingle(DropItemInfo? dropInfo)
    {
        if (dropInfo == null || Droppable(dropInfo) is not { } item)
            yield break;

        var count = RegularCountOf(dropInfo);
        count = HeroSkill<EventDropSkill>()?.CalcDropCount(count, item.drop) ?? count;
        // A draw of 0 to 4 waits a single frame, while a draw of 7 waits 0.07 seconds.
        yield return Scatter(item, count, PilesAtHit, () => Rng.Range(0, 15) is > 4 and var ticks
            ? UtilsManager.yields.WaitFor(ticks / 100f) : null);
    }

    protected void UseEntriesOf(ADropList list)
    {
        // Assigns the lists without copying them, so a subclass that wants other counts should
        // replace the lists, not edit their entries.
        regularDropList = list.dropList;
        dropList = list.everyTimeDrop;
    }

    /// <summary>Rolls, once each, the entries of a stock whose threshold the unit's health has reached.</summary>
    protected void DropFromStock(List<BossDropItemInfo> stock, float hpLevel)
    {
        for (var i = 0; i < stock.Count; i++)
        {
            var entry = stock[i];
            // An entry with threshold 0.5 stays in stock at health 0.6 and is rolled at 0.5 or
            // below.
            if (entry.HpLevelToDrop < hpLevel)
                continue;

            // Removal comes before the roll, so a failed roll is not repeated at the next hit.
            // Stepping back keeps the entry that moves into this slot from being skipped.
            stock.RemoveAt(i--);
            if (Roll(entry.DropChance))
                dropManager.StartRoutine(DropSingle(entry));
        }
    }

    IEnumerator Scatter(ItemData item, int count, int piles, Func<object?> pause)
    {
        // Read once, so later piles still fall from where the unit was when the scatter began.
        var source = owner.position + Lift;
        for (var dropped = 0; dropped < count;)
        {
            var target = source + Rng.Range(dropRange / 3, dropRange) * Core.VectorExtensions.RndDirection();
            var pickUp = UtilsManager.objects.GetOrCreateObject<ADrop>(item.itemPrefab);
            // Adding 1 keeps a stack from being 0 when the count is below the number of piles.
            // With 3 piles, a count of 10 gives stacks of 4 and so pick-ups of 4, 4 and 2; a count
            // of 2 gives 1 and 1.
            var stack = !pickUp.CanStack ? 1 : pickUp.StackInOne || compactDrop ? count : count / piles + 1;
            var carried = Math.Min(stack, count - dropped);
            dropped += stack;
            // The bonus comes after the split, so it does not use up the count. It is cut to a
            // whole number for each pile: at 30 percent a pile of 4 becomes 5, and a pile of 2
            // stays 2.
            if (item.drop == ItemId.Coin && Hero != null)
                carried += (int)(carried * Hero.stats.GetStatValue(Stats.GoldMult) / 100);

            pickUp.d_position = source;
            pickUp.Init(item, carried, target);
            yield return pause();
        }
    }

    void DropFirstItem()
    {
        // Progress is read again because another unit may have dropped the item since this one's
        // Init.
        if (tutor_CurrentLevelIndex < FirstItemRoom || Progress.BattleTutorial_FirstItem)
            return;

        Progress.BattleTutorial_FirstItem = true;
        GameCore.db.remote.UpdateProgress();
        var item = ConfigManager.dataBase.GetEquipItem(ItemId.Weapon_Slingshot, ItemType.Simple, 1)!;
        var pickUp = UtilsManager.objects.GetOrCreateObject<ADrop>(item.itemPrefab);
        pickUp.d_position = owner.position + Lift;
        pickUp.Init(item, 1, pickUp.d_position + Core.VectorExtensions.RndDirection() * FirstItemRange);
    }

    /// <summary>
    /// Gives null for an entry without an item, and for safe crystals while the stockpile cannot
    /// take them; callers then pass the entry over.
    /// </summary>
    ItemData? Droppable(DropItemInfo entry) => entry.DropData is { drop: ItemId.Safe_crystal } && !canDropCrystals ? null : entry.DropData;

    static int RegularCountOf(DropItemInfo entry)
    {
        ConfigManager.dropMod.ModifyRegularDrop(entry.DropData!, out var countFactor, out _);
        return CountOf(entry, countFactor);
    }

    static int CountOf(DropItemInfo entry, float factor)
    {
        // The fraction is cut off before the hero's skill is applied: 3 at a factor of 1.5 gives
        // 4. Without a hero or the skill, that count stands.
        var count = (int)(entry.DropCount * factor);
        return HeroSkill<MoreDropSkill>()?.CalcDropCount(count, entry.DropData!.drop) ?? count;
    }

    static T? HeroSkill<T>() where T : ASkill => Hero == null ? null : Hero.skills.GetSkillRef<T>();

    /// <summary>
    /// At 100 or more it succeeds without a draw, so modifiers may push a chance past 100.
    /// </summary>
    static bool Roll(float percent) => percent >= 100 || Rng.Range(0f, 100f) <= percent;
}
