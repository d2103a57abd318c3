using static Brindlewick.Constants.Items;

namespace Brindlewick.Battle.World;

/// <summary>Knows the pick-ups on the floor, and runs the routines that put them there.</summary>
public sealed class DropManager : ASingletonMonoConcrete<DropManager>
{
    /// <summary>Items too common for a name label.</summary>
    static readonly Drop[] IGNORE = [Drop.Coin, Drop.Heart, Drop.UNDEFINED, Drop.BattlePass, Drop.Energy, Drop.Money_Pack, Drop.Experience];

    readonly List<ADrop> dropList = [];

    public IReadOnlyList<ADrop> Drops => dropList;
    public int totalDropCount => dropList.Count;

    static BattleDropUI dropUI => GameCore.ui.battle.battleDropController;

    public int dropCount(ItemData item) => dropList.Count(drop => drop.ItemInfo == item);

    public void addDrop(ADrop drop)
    {
        if (dropList.Contains(drop))
            return;

        dropList.Add(drop);
        if (HasLabel(drop))
            dropUI.RegisterDrop(drop);
    }

    public void removeDrop(ADrop drop)
    {
        if (dropList.Remove(drop) && HasLabel(drop))
            dropUI.RemoveDrop(drop);
    }

    public void collectAll(AUnit owner)
    {
        for (var i = 0; i < dropList.Count; i++)
            dropList[i].CollectStart(owner);
    }

    public void Reset() => dropList.Clear();

    /// <summary>This object outlives the battle, so drops that are still falling must end with it.</summary>
    public void Clear()
    {
        StopAllRoutines();
        dropList.Clear();
    }

    static bool HasLabel(ADrop drop) => Array.IndexOf(IGNORE, drop.ItemInfo.drop) < 0;
}
