namespace Brindlewick.Menu.Shell;

/// <summary>The chests along each world of the map. The menu configuration file may replace it.</summary>
public sealed class MapChestsRewards : DataAsset
{
    public List<MapChestReward> chests = [];
}

/// <summary>What the chest at one room of a world holds.</summary>
public sealed record MapChestReward(Constants.World.ID world, int stage, List<ItemJson> items);
