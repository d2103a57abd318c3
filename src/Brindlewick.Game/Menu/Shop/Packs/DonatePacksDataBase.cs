namespace Brindlewick.Menu.Shop;

/// <summary>The gem packs that are offered inside a battle.</summary>
public sealed class DonatePacksDataBase : ASingletonObject<DonatePacksDataBase>
{
    /// <summary>In the order shown.</summary>
    public List<DonatePackInfo> packInfo = [];
}

/// <summary>One gem pack and its looks.</summary>
public sealed class DonatePackInfo
{
    public Constants.IAP.ProductID PackID;
    public string NameID = "";
    public AssetData BgSprite = null!;
    public AssetData PreviewSprite = null!;
}
