namespace Brindlewick.Engine;

/// <summary>The screens of the local store and the local ads. Each calls back once, when the player is done with it.</summary>
public interface IPlatformDialogs
{
    void ConfirmPurchase(StoreProduct product, Action<bool> answered);

    /// <summary>The callback learns whether the placard was watched to its end.</summary>
    void ShowAd(bool rewarded, Action<bool> closed);
}
