namespace Brindlewick.GameEvents.Menu.Helpers;

/// <summary>Raised when the pet window has filled its list and shows its current pet.</summary>
public struct SelectHelperToView : IEventInfo
{
    /// <summary>The pet shown.</summary>
    public HelperData selectedHelper;
}

/// <summary>Raised when the player makes a pet the current pet.</summary>
public struct SelectHelper : IEventInfo
{
    /// <summary>The pet chosen.</summary>
    public HelperData selectedHelper;
}

/// <summary>Raised when the pet selection window is disabled.</summary>
public struct HelpersMapNotification : IEventInfo
{
    /// <summary>True when no current pet is set.</summary>
    public bool value;
}

/// <summary>Raised when the pet window switches to a pet's skills.</summary>
public struct OpenHelperUpgradeTab : IEventInfo;

/// <summary>Raised when the pet window switches to the list of all pets.</summary>
public struct OpenHelperSelectTab : IEventInfo;
