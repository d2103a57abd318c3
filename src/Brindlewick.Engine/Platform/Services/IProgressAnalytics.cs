namespace Brindlewick.Engine;

/// <summary>
/// The service that follows each player's progress: sessions, levels, the tutorial, payments, purchases in game currency,
/// progression through rooms and named events. Parameter values are texts, 32-bit whole numbers or doubles.
/// </summary>
public interface IProgressAnalytics
{
    void Initialize(string appKey, string secretKey);

    void SetUserId(string userId);

    void CurrentLevel(int level);

    void SetApplicationVersion(string version);

    /// <summary>Whether the service writes its own diagnostics.</summary>
    void SetActiveLog(bool active);

    void StartSession();

    void EndSession();

    /// <summary>A step of the tutorial; -1 marks its start and -2 its end.</summary>
    void Tutorial(int step);

    void LevelUp(int level, IReadOnlyDictionary<string, int> balances);

    void RealPayment(string? transactionId, float price, string? productId, string? currencyCode);

    void InAppPurchase(string purchaseId, string purchaseType, int amount, int price, string currency);

    /// <param name="purchased">Bought with money rather than earned in play.</param>
    void CurrencyAccrual(int amount, string currency, bool purchased);

    void StartProgression(string location, int difficulty);

    /// <param name="duration">In whole seconds.</param>
    void EndProgression(string location, bool completed, long duration);

    void CustomEvent(string name, IReadOnlyList<(string Name, object? Value)> parameters);
}
