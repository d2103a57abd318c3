namespace Brindlewick.Menu.Shop;

public enum AdTypes
{
    Rewarded = 0,
    Interstitial = 1,
}

/// <summary>Turns one ad service into the game's ad events.</summary>
public interface IAdProvider
{
    int LastAdLoaded { get; }
    int LastAdDelay { get; }

    void InitProvider();

    bool CanPlayAd(AdTypes type);

    void PlayAd(AdTypes type, Constants.Analytics.AdWatchTypes watchType);
}
