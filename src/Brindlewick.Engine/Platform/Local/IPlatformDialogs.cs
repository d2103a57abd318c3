namespace Brindlewick.Engine;

/// <summary>The screens of the local store, ads and support desk. A callback runs once, when the player is done.</summary>
public interface IPlatformDialogs
{
    void ConfirmPurchase(StoreProduct product, Action<bool> answered);

    /// <summary>The callback learns whether the placard was watched to its end.</summary>
    void ShowAd(bool rewarded, Action<bool> closed);

    void ShowSupport();
}
