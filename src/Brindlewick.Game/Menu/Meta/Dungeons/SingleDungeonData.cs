namespace Brindlewick.Menu.Meta;

/// <summary>The terms of one dungeon. The controller lists them in the order of the window's cards.</summary>
public sealed class SingleDungeonData : DataAsset
{
    public Constants.World.ID DungeonID;

    /// <summary>Kept with the terms; the card has an energy cost of its own.</summary>
    public int EnergyCost = 10;

    /// <summary>Seconds for which the dungeon stays shut after a start.</summary>
    public int CooldownTimer = 600;

    /// <summary>Tries of a day, and what a bought refill gives.</summary>
    public int TriesCount = 3;

    /// <summary>The rooms shown as the dungeon's goal.</summary>
    public int Stages = 100;

    /// <summary>The location whose finishing opens the dungeon: a campaign world, which the map marks when it is done.</summary>
    public Constants.World.ID OpenDungeon;

    /// <summary>The dungeon's two weekdays. No card closes on them: see <see cref="DungeonAction"/>.</summary>
    public DayOfWeek FirstDay;

    public DayOfWeek SecondDay;
}
