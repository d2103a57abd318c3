/*
 * Bridges the platform's ad service and the event bus. AdsManager calls InitProvider on its own
 * creation, but the service starts only once the player is logged in, because it is given the
 * user's id. PlayAd notes the watch type, announces the start and asks the service to show the ad;
 * the rest arrives through OnNotice and OnRewardedFailed. A rewarded ad leads to a reward event,
 * or to a cancel when showing it fails or when the grace period after its close passes without a
 * reward. The fields that link these notices describe one ad at a time.
 */
using Ads = Brindlewick.GameEvents.Ads;

namespace Brindlewick.Menu.Shop;

/// <summary>Starts the ad service after the login, shows its ads, and turns its notices into events and analytics.</summary>
public sealed class IronSrcAdProvider : ASingletonMonoConcrete<IronSrcAdProvider>, IAdProvider
{
    /// <summary>Seconds after the close within which the service may still report the reward.</summary>
    const float LateRewardGrace = 1;

    /// <summary>
    /// Set by PlayAd and read by the later notices, which do not say what the ad was watched for.
    /// </summary>
    Constants.Analytics.AdWatchTypes adWatchType;

    /// <summary>Device time at which a rewarded video last became available, in unix seconds.</summary>
    int lastLoaded;

    /// <summary>Seconds between the last two such moments.</summary>
    int lastDelay;

    /// <summary>The rewarded ad that runs has given its reward.</summary>
    bool rewardRecieved;

    /// <summary>The rewarded ad that runs has closed its window.</summary>
    public bool rewardClosed { get; private set; }

    /// <summary>
    /// Set when a rewarded ad closes before its reward. CountDown does not clear it on finishing,
    /// so it may hold a routine that has already ended.
    /// </summary>
    Routine? failCountdown;

    public static string APP_KEY => GameSettings.Current.AdAppKey;

    public int LastAdLoaded => 0;

    public int LastAdDelay => 0;

    static IAdService Service => Platform.Get<IAdService>();

    public void InitProvider()
    {
        if (GameCore.db.remote.LoggedIn)
            UserLogin(default);
        else
            GameCore.events.Subscribe<GameEvents.Login.Success>(UserLogin, true);
    }

    /// <summary>
    /// Each refused check of a rewarded ad is sent to analytics, so polling this would add a report
    /// every time. The interstitial check sends none.
    /// </summary>
    public bool CanPlayAd(AdTypes type)
    {
        if (type != AdTypes.Rewarded)
            return type == AdTypes.Interstitial && Service.IsInterstitialReady;

        if (Service.IsRewardedAvailable)
            return true;

        GameCore.analytics.Send_AdCheckFail(Service.AdvertiserId);
        return false;
    }

    /// <summary>
    /// Does not test whether an ad is ready; AdsManager asks CanPlayAd first.
    /// </summary>
    public void PlayAd(AdTypes type, Constants.Analytics.AdWatchTypes watchType)
    {
        // The last ad's countdown would be taken for this one's cancel.
        StopCountdown();
        adWatchType = watchType;
        GameCore.events.Trigger(new Ads.OnAdStart { unitID = "", adType = AdTypes.Rewarded, rewardRecieved = false });
        if (type == AdTypes.Rewarded)
            Service.ShowRewarded(watchType.ToString());
        else if (type == AdTypes.Interstitial)
            Service.ShowInterstitial();
    }

    protected override void OnAppPaused(bool paused) => Service.SetPaused(paused);

    /// <summary>
    /// InitProvider also calls this directly with a default event when the login is already done,
    /// so nothing here may rely on the contents of e.
    /// </summary>
    void UserLogin(GameEvents.Login.Success e)
    {
        GameCore.events.Unsubscribe<GameEvents.Login.Success>(UserLogin);
        Service.Start(APP_KEY, GameCore.db.userData.ID ?? "");
        try
        {
            Service.Noticed += OnNotice;
            Service.RewardedFailed += OnRewardedFailed;
            Service.LoadInterstitial();
        }
        catch (Exception error)
        {
            Bugsnag.Notify(new InvalidProgramException($"InitProvider AD ::  {error.Message} [{error.StackTrace}] - {adWatchType}"));
        }
    }

    void OnNotice(AdNotice notice)
    {
        switch (notice)
        {
            case AdNotice.RewardedAvailable:
                OnRewardedAvailable();
                break;
            case AdNotice.RewardedUnavailable:
                GameCore.analytics.Send_AdFailedToLoad(Service.AdvertiserId);
                break;
            case AdNotice.RewardedOpened:
                // Clears what the previous ad left; its reward would otherwise keep this ad's
                // close from starting the countdown.
                rewardRecieved = false;
                rewardClosed = false;
                GameCore.analytics.Send_AdRewardStart(adWatchType, lastDelay);
                GameCore.events.Trigger(new Ads.Displayed { unitID = "", adType = AdTypes.Rewarded });
                break;
            case AdNotice.RewardedClicked:
                OnClicked(AdTypes.Rewarded);
                break;
            case AdNotice.Rewarded:
                rewardRecieved = true;
                GameCore.analytics.Send_AdRewardFinish(adWatchType);
                // The reward may follow the close. The countdown is then running and would send a
                // cancel after the reward.
                StopCountdown();
                GameCore.events.Trigger(new Ads.RewardRecieved { unitID = "", adType = AdTypes.Rewarded });
                break;
            case AdNotice.RewardedClosed:
                rewardClosed = true;
                // Sent at once, while the outcome may still be open. If the reward came first, no
                // countdown starts; if it comes 0.4 seconds after the close, it stops the
                // countdown and no cancel is sent.
                AnnounceEnd(AdTypes.Rewarded);
                if (!rewardRecieved)
                    failCountdown = StartRoutine(CountDown(adWatchType));

                break;
            case AdNotice.InterstitialOpened:
                GameCore.analytics.Send_AdInterstitialStart(adWatchType);
                break;
            case AdNotice.InterstitialClicked:
                OnClicked(AdTypes.Interstitial);
                break;
            case AdNotice.InterstitialClosed:
                AnnounceEnd(AdTypes.Interstitial);
                // An interstitial brings no reward notice, so the cancel is what tells a waiting
                // screen that it is over.
                AnnounceCancel();
                Service.LoadInterstitial();
                break;
            case AdNotice.InterstitialFailed:
                AnnounceEnd(AdTypes.Interstitial);
                break;
        }
    }

    void OnRewardedAvailable()
    {
        var now = UtilsManager.time.TimeStamp32;
        // The first time there is no earlier moment to subtract, so the unscaled clock is used.
        // After that, moments 1000 and 1045 give 45.
        lastDelay = lastLoaded == 0 ? (int)Time.UnscaledNow : now - lastLoaded;
        lastLoaded = now;
        GameCore.events.Trigger(new Ads.Loaded { unitID = "", adType = AdTypes.Rewarded });
    }

    void OnClicked(AdTypes type)
    {
        GameCore.analytics.Send_AdRewardClick(adWatchType);
        GameCore.events.Trigger(new Ads.Clicked { unitID = "", adType = type });
    }

    /// <summary>
    /// The cancel goes out without the grace period, since a failed show leaves no late reward to
    /// wait for.
    /// </summary>
    void OnRewardedFailed(string description, int code)
    {
        AnnounceEnd(AdTypes.Rewarded);
        AnnounceCancel();
        Bugsnag.Notify(new InvalidProgramException($"RewardedVideoAdShowFailedEvent {description} [{code}] - {adWatchType}"));
    }

    /// <summary>
    /// Takes the watch type when the ad closes, so the report does not depend on what adWatchType
    /// holds after the wait. Stopping the routine during the wait drops both the cancel and its
    /// report.
    /// </summary>
    static IEnumerator CountDown(Constants.Analytics.AdWatchTypes watchType)
    {
        yield return UtilsManager.yields.WaitFor(LateRewardGrace);
        AnnounceCancel();
        GameCore.analytics.Send_AdRewardCancel(watchType);
    }

    void StopCountdown() => CoroutineExtensions.End(failCountdown, ref failCountdown);

    /// <summary>Brings back the sounds that the ad's start has muted.</summary>
    static void AnnounceEnd(AdTypes type) => GameCore.events.Trigger(new Ads.OnAdOverlayClosed { adType = type });

    static void AnnounceCancel() => GameCore.events.Trigger(new Ads.Canceled { unitID = "", adType = AdTypes.Rewarded });
}
