namespace Brindlewick.Menu.Events;

/// <summary>
/// The milestones of one level's gem bar: entry 1 is the least the bank can be broken with, the last is what it holds at most.
/// </summary>
public sealed class GemValue
{
    public int[] gemValues = [];

    public int Least => gemValues[1];

    public int Capacity => gemValues[^1];
}

/// <summary>The piggy bank's six levels, each with its bar.</summary>
public sealed class PigStockpileConfig : DataAsset
{
    public List<GemValue> gemValuesList = [];

    /// <summary>The store product that breaks the bank at a level index; each level costs more than the one before.</summary>
    public static Constants.IAP.ProductID Product(int levelIndex) => levelIndex switch
    {
        0 or 1 => Constants.IAP.ProductID.deal_pack_2,
        2 => Constants.IAP.ProductID.deal_pack_5,
        3 => Constants.IAP.ProductID.deal_pack_6,
        4 => Constants.IAP.ProductID.deal_pack_10,
        _ => Constants.IAP.ProductID.deal_pack_12,
    };
}
