namespace Brindlewick.LocalData;

/// <summary>The device's copy of one dungeon's definition.</summary>
public sealed class DungeonItemInfo
{
    public int dungeonID;

    /// <summary>Seconds for which the dungeon stays closed after a run.</summary>
    public int cooldown;

    public int stages;

    /// <summary>The location whose finishing opens the dungeon.</summary>
    public int openDungeonID;

    /// <summary>Tries per day.</summary>
    public int tries;

    public DayOfWeek firstDay;
    public DayOfWeek secondDay;
}
