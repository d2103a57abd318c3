namespace Brindlewick.Tavrel;

/// <summary>The kinds of packet that the partner's live analytics take. The numbers are stored with waiting packets.</summary>
public enum DefaultEvents
{
    Login = 0,
    Tutorial_Start = 1,
    Tutorial_End = 2,
    InAppPurchase = 3,
    Register = 4,
    LevelProgress = 5,
    Custom = 99999,
}

public enum GamePlatforms
{
    Android = 1,
    iOS = 2,
}

/// <summary>The partner's games; each packet says which one it comes from.</summary>
public enum GameID
{
    Brindlewick = 0,
    Wrenhollow = 1,
    Marrowfield = 2,
    Duskvane = 3,
    Fernquarry = 4,
    Ambertide = 5,
}
