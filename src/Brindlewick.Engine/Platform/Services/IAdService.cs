namespace Brindlewick.Engine;

/// <summary>Shows video ads. Its notices arrive on the main thread, never inside the call.</summary>
public interface IAdService
{
    event Action<AdNotice>? Noticed;

    /// <summary>A rewarded video could not be shown: the description and the code of the error.</summary>
    event Action<string, int>? RewardedFailed;

    string AdvertiserId { get; }
    bool IsRewardedAvailable { get; }
    bool IsInterstitialReady { get; }

    /// <summary>Starts both kinds of ad for a player, and keeps track of the network from then on.</summary>
    void Start(string appKey, string userId);

    void LoadInterstitial();

    void ShowRewarded(string placement);

    void ShowInterstitial();

    void SetPaused(bool paused);
}

/// <summary>What happened to an ad. The reward and the close of a rewarded video come in either order.</summary>
public enum AdNotice
{
    RewardedAvailable,
    RewardedUnavailable,
    RewardedOpened,
    RewardedClicked,
    Rewarded,
    RewardedClosed,
    InterstitialOpened,
    InterstitialClicked,
    InterstitialClosed,
    InterstitialFailed,
}
