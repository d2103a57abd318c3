namespace Brindlewick.Battle.UI;

/// <summary>A window that waits to be shown, with what its <see cref="AWindow.Show"/> will be given.</summary>
public readonly record struct WindowQueueData(AWindow window, object? data);

/// <summary>Opens the merchant's window.</summary>
public sealed class ATUdata
{
    public ActiveTraderUnit trader = null!;
    public List<MerchItem> items = [];
}

/// <summary>Opens the vampire's window.</summary>
public sealed class AVUdata
{
    public ActiveVampireUnit vamp = null!;
    public List<ASkill> skills = [];
}

/// <summary>Opens the <see cref="ResurrectionWindow"/>.</summary>
public sealed class RessurectionData
{
    public PlayerUnit player = null!;
    public Action? onRefuse;
}

/// <summary>Opens the <see cref="MoreGoldWindow"/> for the coins that are missing.</summary>
public sealed class MoreGoldWindowData
{
    public int count;
    public TraderWindow parent = null!;
}

/// <summary>Opens the <see cref="DonateWindow"/> for the gems that are missing.</summary>
public sealed class DonateWindowData
{
    public int count;
    public TraderWindow parent = null!;
}

/// <summary>Opens the <see cref="BigTipWindow"/>.</summary>
public sealed class BigTipWindowData
{
    public string Header = "";
    public string Text = "";
    public Sprite? Image;
}
