namespace Brindlewick.GameEvents.System;

/// <summary>Raised every second of the time service's ticker.</summary>
public struct SecondTick : IEventInfo;

/// <summary>Raised every half minute of the time service.</summary>
public struct HalfMin_Tick : IEventInfo;

/// <summary>Raised every minute of the time service.</summary>
public struct Minute_Tick : IEventInfo;

/// <summary>Raised when the support desk reports its count of unread messages.</summary>
public struct SupportMessage : IEventInfo
{
    /// <summary>Number of unread support-desk messages.</summary>
    public int count;
}

/// <summary>Raised when the transition service starts loading the menu or battle scene.</summary>
public struct SceneLoadStart : IEventInfo
{
    /// <summary>The scene about to load.</summary>
    public Constants.System.Scene sceneToLoad;
}

/// <summary>Raised when the scene load and the unloading of the assets no longer needed have finished.</summary>
public struct SceneLoadEnd : IEventInfo
{
    /// <summary>The scene now loaded.</summary>
    public Constants.System.Scene loadedScene;
}
