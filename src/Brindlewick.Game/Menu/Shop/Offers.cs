namespace Brindlewick.Menu.Shop;

/// <summary>Chooses the special offers. There are none yet.</summary>
public sealed class SpecialDealController : Singleton<SpecialDealController>;

/// <summary>The authored special offers. There are none yet.</summary>
public sealed class OffersLoader : DataAsset;
