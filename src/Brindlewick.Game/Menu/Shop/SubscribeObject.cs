namespace Brindlewick.Menu.Shop;

/// <summary>How long a gem subscription runs.</summary>
public enum SubscribeType
{
    DaySubscribe = 10,
    WeekSubscribe = 20,
    MounthSubscribe = 30,
    YearSubscribe = 40,
}

/// <summary>A pack that pays gems at once and then on every day that it runs.</summary>
public sealed class SubscribeObject : DataAsset
{
    public SubscribeType subType;
    public Constants.IAP.ProductID productID;
    public string subNameID = "";
    public string subInfoID = "";
    public int firstGemsReward = 100;
    public int dailyGemsReward = 100;

    public SubscribeType SubType => subType;
    public Constants.IAP.ProductID ProductID => productID;
    public string SubNameID => subNameID;
    public string SubInfoID => subInfoID;
    public int FirstGemsReward => firstGemsReward;
    public int DailyGemsReward => dailyGemsReward;
}
