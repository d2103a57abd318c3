namespace Brindlewick.Persistence;

/// <summary>The answer to linking a social user.</summary>
public sealed class FBLinkResponse
{
    /// <summary>A <see cref="Constants.Social.LinkStatus"/>.</summary>
    public int status;

    public AccountInfo? info;
}

/// <summary>A glance at another account, so that the player can choose between it and the present one.</summary>
public sealed class AccountInfo
{
    public Dictionary<int, int> currency = [];
    public int experience;
}
