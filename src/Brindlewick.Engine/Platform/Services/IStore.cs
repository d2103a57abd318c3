namespace Brindlewick.Engine;

/// <summary>Sells products for real money. Its answers reach the listener on the main thread, never inside the call.</summary>
public interface IStore
{
    /// <summary>Connects, and then delivers again every purchase that an earlier run left unfinished.</summary>
    void Connect(IReadOnlyList<CatalogEntry> catalog, IStoreListener listener);

    StoreProduct? Find(string productId);

    void Purchase(StoreProduct product, string payload);

    /// <summary>The goods are handed over, so the store may forget the transaction.</summary>
    void Finish(string transactionId);
}

/// <summary>Hears what the store has to say.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreOutage reason);

    void ProcessPurchase(StoreProduct product, string transactionId);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    /// <summary>The purchase waits for someone's approval, and will be processed or fail later.</summary>
    void OnDeferred(StoreProduct product);
}

/// <summary>A product as the game registers it, with its list price in dollars.</summary>
public sealed record CatalogEntry(string Id, string Title, decimal Price);

/// <summary>A product as the store offers it to this player.</summary>
public sealed record StoreProduct(string Id, string Title, string Description, decimal Price, string PriceText, string Currency);

public enum StoreOutage
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailure
{
    PurchasingUnavailable,
    UserCancelled,
    PaymentDeclined,
    Unknown,
}
