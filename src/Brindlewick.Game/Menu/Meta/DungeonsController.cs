namespace Brindlewick.Menu.Meta;

/// <summary>The dungeons. None is open yet.</summary>
public sealed class DungeonsController : Singleton<DungeonsController>
{
    public List<SingleDungeonData> dungeonsArray = [];
}

/// <summary>The terms of one dungeon.</summary>
public sealed class SingleDungeonData : DataAsset
{
    public int DungeonID;
    public int EnergyCost;

    /// <summary>Seconds between two entries.</summary>
    public int CooldownTimer;

    public int TriesCount;
    public int Stages;

    /// <summary>The world whose end opens the dungeon.</summary>
    public int OpenDungeon;

    public DayOfWeek FirstDay;
    public DayOfWeek SecondDay;
}
