namespace Brindlewick.GameEvents.Ads;

/// <summary>Raised when the availability of rewarded video changes.</summary>
public struct Loaded : IEventInfo
{
    /// <summary>Ad unit.</summary>
    public string unitID;

    /// <summary>Ad kind.</summary>
    public AdTypes adType;
}

/// <summary>Raised when a rewarded video opens.</summary>
public struct Displayed : IEventInfo
{
    /// <summary>Ad unit.</summary>
    public string unitID;

    /// <summary>Ad kind.</summary>
    public AdTypes adType;
}

/// <summary>Raised when an ad cannot be shown or ends without a reward.</summary>
public struct Canceled : IEventInfo
{
    /// <summary>Ad unit.</summary>
    public string unitID;

    /// <summary>Ad kind.</summary>
    public AdTypes adType;
}

/// <summary>Raised when the ad provider starts playing an ad.</summary>
public struct OnAdStart : IEventInfo
{
    /// <summary>Ad unit.</summary>
    public string unitID;

    /// <summary>Ad kind.</summary>
    public AdTypes adType;

    /// <summary>Whether a reward was received.</summary>
    public bool rewardRecieved;
}

/// <summary>Raised when a rewarded video closes.</summary>
public struct OnAdOverlayClosed : IEventInfo
{
    /// <summary>Ad kind.</summary>
    public AdTypes adType;
}

/// <summary>Raised when a rewarded video or an interstitial is clicked.</summary>
public struct Clicked : IEventInfo
{
    /// <summary>Ad unit.</summary>
    public string unitID;

    /// <summary>Ad kind.</summary>
    public AdTypes adType;
}

/// <summary>Raised when a rewarded video grants its reward.</summary>
public struct RewardRecieved : IEventInfo
{
    /// <summary>Ad unit.</summary>
    public string unitID;

    /// <summary>Ad kind.</summary>
    public AdTypes adType;
}
