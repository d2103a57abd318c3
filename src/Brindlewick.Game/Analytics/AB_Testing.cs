namespace Brindlewick.Analytics;

/// <summary>Answers which variant of a test applies. There is one test, and everybody is in the same group.</summary>
public sealed class AB_Testing : ASingleton<AB_Testing>
{
    /// <summary>The variants are known from the start: nothing is fetched.</summary>
    readonly bool isReady = true;

    public bool ConfigReady => isReady;

    public bool IsBattlePassRealPayment() => true;
}
