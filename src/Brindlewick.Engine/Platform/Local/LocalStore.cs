/*
 * Sells the catalogue given to Connect, which must come first because it sets the listener and the
 * products. A confirmed purchase passes from Purchase to Settle, which saves it in the preferences
 * and then defers its delivery; Finish removes it. Whatever is still saved is delivered again by
 * the next Connect.
 */
using System.Globalization;

namespace Brindlewick.Engine;

/// <summary>A store that asks to confirm and charges nothing. Like a real one, it remembers a purchase until it is finished.</summary>
public sealed class LocalStore(IPlatformDialogs? dialogs) : IStore
{
    /// <summary>Holds one line per unfinished purchase: its transaction id, a space, its product id.</summary>
    const string UnfinishedKey = "LocalStore.Unfinished";

    const string CounterKey = "LocalStore.Transactions";

    Dictionary<string, StoreProduct> products = [];
    IStoreListener listener = null!;

    /// <summary>
    /// Each read parses the preference afresh and each write replaces it whole. A missing or empty
    /// value gives an empty array.
    /// </summary>
    static string[] Unfinished
    {
        get => (Platform.Preferences.Get(UnfinishedKey) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        set => Platform.Preferences.Set(UnfinishedKey, string.Join('\n', value));
    }

    public void Connect(IReadOnlyList<CatalogEntry> catalog, IStoreListener listener)
    {
        this.listener = listener;
        // Two entries with the same id make ToDictionary throw.
        products = catalog.Select(Offer).ToDictionary(product => product.Id);
        Runtime.Defer(() =>
        {
            listener.OnInitialized();
            foreach (var line in Unfinished)
            {
                // A line that does not split into exactly two parts, or whose product has left the
                // catalogue, is skipped but stays saved.
                if (line.Split(' ') is [var transactionId, var productId] && Find(productId) is { } product)
                    listener.ProcessPurchase(product, transactionId);
            }
        });
    }

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public void Purchase(StoreProduct product, string payload)
    {
        if (dialogs == null)
            Runtime.Defer(() => listener.OnPurchaseFailed(product, PurchaseFailure.PurchasingUnavailable));
        else
            dialogs.ConfirmPurchase(product, confirmed => Settle(product, confirmed));
    }

    /// <summary>
    /// The added space keeps "local-1" from also removing "local-12".
    /// </summary>
    public void Finish(string transactionId) =>
        Unfinished = [.. Unfinished.Where(line => !line.StartsWith(transactionId + " ", StringComparison.Ordinal))];

    void Settle(StoreProduct product, bool confirmed)
    {
        if (!confirmed)
        {
            Runtime.Defer(() => listener.OnPurchaseFailed(product, PurchaseFailure.UserCancelled));
            return;
        }

        // A missing or unreadable counter starts at 1; a saved 7 gives "local-8".
        var number = int.TryParse(Platform.Preferences.Get(CounterKey), out var last) ? last + 1 : 1;
        var transactionId = $"local-{number}";
        Platform.Preferences.Set(CounterKey, $"{number}");
        // Saved before the delivery is deferred, so a run that ends in between does not lose the
        // purchase.
        Unfinished = [.. Unfinished, $"{transactionId} {product.Id}"];
        Runtime.Defer(() => listener.ProcessPurchase(product, transactionId));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 5 becomes "$5.00" everywhere.
    /// </summary>
    static StoreProduct Offer(CatalogEntry entry) =>
        new(entry.Id, entry.Title, entry.Title, entry.Price, "$" + entry.Price.ToString("0.00", CultureInfo.InvariantCulture), "USD");
}
