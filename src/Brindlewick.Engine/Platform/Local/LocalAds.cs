namespace Brindlewick.Engine;

/// <summary>Shows a short placard for an ad, and rewards the player who does not skip it.</summary>
public sealed class LocalAds(IPlatformDialogs? dialogs) : IAdService
{
    const int NoAdError = 1;

    bool started;
    bool showing;
    bool interstitialLoaded;

    public event Action<AdNotice>? Noticed;

    public event Action<string, int>? RewardedFailed;

    /// <summary>The id of a player who has opted out of tracking.</summary>
    public string AdvertiserId => Guid.Empty.ToString();

    public bool IsRewardedAvailable => CanShow;

    public bool IsInterstitialReady => CanShow && interstitialLoaded;

    bool CanShow => started && !showing && dialogs != null;

    public void Start(string appKey, string userId)
    {
        started = true;
        Tell(CanShow ? AdNotice.RewardedAvailable : AdNotice.RewardedUnavailable);
    }

    public void LoadInterstitial() => interstitialLoaded = true;

    public void ShowRewarded(string placement)
    {
        if (!IsRewardedAvailable)
        {
            Runtime.Defer(() => RewardedFailed?.Invoke("No ad to show", NoAdError));
            return;
        }

        showing = true;
        Tell(AdNotice.RewardedOpened);
        dialogs!.ShowAd(rewarded: true, watched =>
        {
            showing = false;
            if (watched)
                Tell(AdNotice.Rewarded);

            Tell(AdNotice.RewardedClosed);
            Tell(AdNotice.RewardedAvailable);
        });
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            Tell(AdNotice.InterstitialFailed);
            return;
        }

        showing = true;
        interstitialLoaded = false;
        Tell(AdNotice.InterstitialOpened);
        dialogs!.ShowAd(rewarded: false, _ =>
        {
            showing = false;
            Tell(AdNotice.InterstitialClosed);
        });
    }

    /// <summary>The placard counts the game's own frames, so it pauses with the game.</summary>
    public void SetPaused(bool paused)
    {
    }

    void Tell(AdNotice notice) => Runtime.Defer(() => Noticed?.Invoke(notice));
}
