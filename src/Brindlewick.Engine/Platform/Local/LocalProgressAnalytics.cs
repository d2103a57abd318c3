/*
 * Turns each call into one record and hands it to JsonLines over the delegate given at
 * construction. It keeps no state between calls and checks no order: an EndSession without a
 * StartSession is written all the same. Record and field names are literals, some of them unlike
 * the C# names, so renaming a method leaves the output alone while editing a literal changes it.
 */
namespace Brindlewick.Engine;

/// <summary>Writes each call that it would send as a JSON line. The keys it is started with are never written.</summary>
public sealed class LocalProgressAnalytics(Action<string> record) : IProgressAnalytics
{
    readonly JsonLines lines = new(record);

    /// <summary>
    /// Reduces each key to whether it has any characters: an empty appKey gives appKeyGiven false.
    /// A null key throws here.
    /// </summary>
    public void Initialize(string appKey, string secretKey) =>
        lines.Write("Initialize", ("appKeyGiven", appKey.Length > 0), ("secretKeyGiven", secretKey.Length > 0));

    public void SetUserId(string userId) => lines.Write("UserId", ("id", userId));

    public void CurrentLevel(int level) => lines.Write("CurrentLevel", ("level", level));

    public void SetApplicationVersion(string version) => lines.Write("ApplicationVersion", ("version", version));

    public void SetActiveLog(bool active) => lines.Write("SetActiveLog", ("active", active));

    public void StartSession() => lines.Write("StartSession");

    public void EndSession() => lines.Write("EndSession");

    public void Tutorial(int step) => lines.Write("Tutorial", ("step", step));

    public void LevelUp(int level, IReadOnlyDictionary<string, int> balances) =>
        lines.Write("LevelUp", ("level", level), ("balances", balances));

    /// <summary>
    /// The nullable arguments are passed on as they come, with no default put in their place.
    /// </summary>
    public void RealPayment(string? transactionId, float price, string? productId, string? currencyCode) =>
        lines.Write("RealPayment", ("transactionId", transactionId), ("price", price), ("productId", productId), ("currency", currencyCode));

    public void InAppPurchase(string purchaseId, string purchaseType, int amount, int price, string currency) =>
        lines.Write(
            "InAppPurchase", ("purchaseId", purchaseId), ("purchaseType", purchaseType), ("amount", amount), ("price", price),
            ("currency", currency));

    /// <summary>
    /// The flag is written as a word: true gives "Purchased", false gives "Earned".
    /// </summary>
    public void CurrencyAccrual(int amount, string currency, bool purchased) =>
        lines.Write("CurrencyAccrual", ("amount", amount), ("currency", currency), ("accrual", purchased ? "Purchased" : "Earned"));

    public void StartProgression(string location, int difficulty) =>
        lines.Write("StartProgressionEvent", ("location", location), ("difficulty", difficulty));

    public void EndProgression(string location, bool completed, long duration) =>
        lines.Write("EndProgressionEvent", ("location", location), ("successfulCompletion", completed), ("duration", duration));

    /// <summary>
    /// The whole list sits under one field, so a parameter that is itself called "name" cannot
    /// clash with the event's name.
    /// </summary>
    public void CustomEvent(string name, IReadOnlyList<(string Name, object? Value)> parameters) =>
        lines.Write("CustomEvent", ("name", name), ("parameters", parameters));
}
