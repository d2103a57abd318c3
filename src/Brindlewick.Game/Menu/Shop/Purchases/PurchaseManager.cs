using static Brindlewick.Constants.IAP;

namespace Brindlewick.Menu.Shop;

/// <summary>What every buyer uses to sell for real money. The buyer hears the outcome on the bus and grants its own reward.</summary>
public sealed class PurchaseManager : ASingletonMonoConcrete<PurchaseManager>
{
    IAPManager iap = null!;

    public bool IsPurchaseInitialized => iap.m_PurchaseInited;

    public bool IsPurchaseInProgress => iap.m_PurchaseInProgress;

    public static void SelfAwake() => Get().Init();

    public void Init() => iap = IAPManager.Get();

    /// <summary>Starts a purchase. False means that it was dropped: no event will come, so the buyer must stop listening.</summary>
    /// <param name="onDeferred">Called when the outcome is put off. The buyer frees the screen and keeps listening.</param>
    public bool Buy(ProductID id, int offerID, List<ItemJson> reward, Action? onDeferred = null) =>
        iap.Buy(ProductsIDCount.MapNames[id], offerID, reward, onDeferred);

    public ProductInfo? GetProductInfo(ProductID id) => iap.GetProductInfo(ProductsIDCount.MapNames[id]);
}
