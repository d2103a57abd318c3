namespace Brindlewick.Analytics;

/// <summary>Answers which variant of a test applies. There is one test, and everybody is in the same group.</summary>
public sealed class AB_Testing : ASingleton<AB_Testing>
{
    public bool ConfigReady => true;

    public bool IsBattlePassRealPayment() => true;
}
