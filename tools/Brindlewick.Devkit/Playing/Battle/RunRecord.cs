using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>How one room went.</summary>
public sealed record RoomRecord(int Index, string Name)
{
    public float Seconds { get; set; }
    public float HealthLost { get; set; }

    public override string ToString() => $"room {Index} ({Name}), {Seconds:0} s, lost {HealthLost:0} health";
}

/// <summary>What the autoplayer has seen of a run so far.</summary>
public sealed class RunRecord
{
    public List<RoomRecord> Rooms { get; } = [];
    public List<string> Skills { get; } = [];

    /// <summary>The kinds of window that opened.</summary>
    public HashSet<Type> Windows { get; } = [];

    public int RoomReached => Rooms.LastOrDefault()?.Index ?? 0;

    /// <summary>The room that took the most seconds, so that a fight that drags on is seen even when it is won.</summary>
    public RoomRecord? Longest => Rooms.MaxBy(room => room.Seconds);

    public bool Won { get; private set; }
    public bool Died { get; private set; }
    public int Level { get; private set; }
    public int Coins { get; private set; }
    public int Gems { get; private set; }
    public int Experience { get; private set; }
    public int Equipment { get; private set; }

    /// <summary>The runes found, by the slot that each upgrades.</summary>
    public SortedDictionary<EquipType, int> Runes { get; private set; } = [];

    public override string ToString() =>
        $"{(Won ? "won" : Died ? "died" : "left")} in room {RoomReached} after {Rooms.Sum(room => room.Seconds):0} s at level {Level}"
        + $" with {Coins} coins, {Gems} gems, {Experience} experience, {Equipment} pieces"
        + $", runes: {(Runes.Count == 0 ? "none" : string.Join(", ", Runes.Select(rune => $"{rune.Value} {rune.Key}")))}"
        + (Longest is { } longest ? $", longest room {longest.Index} ({longest.Name}) {longest.Seconds:0} s" : "");

    internal void Note(PlayerUnit hero, LevelMapData room, float seconds)
    {
        if (Rooms.LastOrDefault() is not { } last || last.Index != room.currentIndex || last.Name != room.Name)
            Rooms.Add(new RoomRecord(room.currentIndex, room.Name));

        Rooms[^1].Seconds += seconds;

        // The end of the run clears the count.
        if (hero.DamagePerMap != 0)
            Rooms[^1].HealthLost = hero.DamagePerMap;

        Won = Battlefield.Run.worldFinished;
        Died = !hero.isAlive;
        Level = hero.lastLevel;
        Coins = hero.loot.GetCount(Drop.Coin);
        Gems = hero.loot.GetCount(Drop.Crystal);
        Experience = hero.loot.expirience;
        Equipment = hero.loot.UnitStorage.Where(loot => loot.Key is EquipItemData).Sum(loot => loot.Value);
        Runes = new(hero.loot.UnitStorage.Where(loot => loot.Key is MaterialItemData { IsRune: true })
            .GroupBy(loot => (EquipType)((MaterialItemData)loot.Key).type)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(loot => loot.Value)));
    }
}
